/*
 * Builds the nodes that the two ball shooters share and ties them to a ShooterView, which gets the
 * board, barrel, aim, spare slot, effects and sounds as its fields. Board takes the game's colour
 * list, in which a ball's colour number is an index: the number gives a name, and the name picks
 * both the sprite and the tint. The order of a list therefore decides which marble a number shows.
 * Plate stands apart and makes a captioned number for the side.
 */
using Zenu_Common.HexBalls;

namespace Zenu.Scenes.MiniGames;

/// <summary>What both ball shooters' scenes build alike: the board with its cannon, the spare's cradle, the aim line and its sounds.</summary>
internal static class ShooterParts
{
    private const float Unit = Screen.UnitsPerWorldUnit;

    /// <summary>The marbles of either game by colour number, in the order of its colours.</summary>
    public static readonly IReadOnlyList<string> LevelColours = ["teal", "blue", "green", "sky", "sand", "orange", "pink", "purple"];
    /// <summary>
    /// The same number can mean another marble than in LevelColours: 3 is brown here and sky there,
    /// 4 is orange here and sand there.
    /// </summary>
    public static readonly IReadOnlyList<string> EndlessColours = ["teal", "blue", "green", "brown", "orange", "purple"];

    /// <summary>
    /// Keyed by the names in both colour lists. A listed name without an entry here would throw
    /// when a ball asks for its tint, since the range check in Board covers only the number.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, Color> Tints = new Dictionary<string, Color>
    {
        ["teal"] = new(.55f, 1, .92f),
        ["blue"] = new(.6f, .72f, 1),
        ["green"] = new(.7f, 1, .55f),
        ["sky"] = new(.75f, .93f, 1),
        ["sand"] = new(1, .87f, .65f),
        ["orange"] = new(1, .72f, .4f),
        ["pink"] = new(1, .7f, .86f),
        ["purple"] = new(.85f, .65f, 1),
        ["brown"] = new(1, .8f, .6f),
    };

    /// <summary>The board under the game's root, and the view that takes the pointer on the root's backdrop.</summary>
    public static ShooterView Board(Node game, IReadOnlyList<string> colours, Vector2 cannon, Vector2 spare)
    {
        var board = game.AddChild("Board");
        // The cannon and spare positions come in world units and are scaled by Unit; the offset of
        // 40 is already in screen units, so it is added after the scaling.
        board.AddChild("Cannon Base").At(cannon * Unit + new Vector2(0, -40)).Sized(260, 170)
            .Add(new Image { Sprite = Assets.Sprite(ShooterArt.Pieces, "cannon-base"), PreserveAspect = true });
        var barrel = board.AddChild("Cannon").At(cannon * Unit).Sized(200, 300);
        barrel.Add(new Image { Sprite = Assets.Sprite(ShooterArt.Pieces, "cannon"), PreserveAspect = true });
        var slot = board.AddChild("Spare").At(spare * Unit).Sized(140, 120);
        slot.Add(new Image { Sprite = Assets.Sprite(ShooterArt.Pieces, "cradle"), PreserveAspect = true, TakesHits = true });
        slot.AddChild("Arrows").At(0, 70).Sized(90, 60).Add(new Image { Sprite = Assets.Sprite(ShooterArt.Pieces, "swap-arrows"), PreserveAspect = true });
        slot.Label("Caption", "Zenu_MG_Shot_Swap", 200, 40, TextStyle.OnScene with { Size = 24 }).At(0, -68);
        var aim = board.AddChild("Aim");
        var landing = board.AddChild("Landing").Sized(68, 68);
        landing.Add(new Image { Sprite = Assets.Sprite(ShooterArt.Pieces, "landing"), PreserveAspect = true });
        var effects = game.AddChild("Effects");
        // BallSprite and BallTint accept a number outside the colour list: they answer with no
        // sprite and with white instead of failing.
        var view = game.Add(new ShooterView
        {
            Board = board,
            Cannon = barrel,
            Aim = aim,
            Landing = landing,
            SpareSlot = slot,
            Effects = effects,
            BallSprite = color => color >= 0 && color < colours.Count ? Assets.Sprite(ShooterArt.Pieces, $"ball-{colours[color]}") : null,
            BallTint = color => color >= 0 && color < colours.Count ? Tints[colours[color]] : Color.White,
            Sound = game.Add(new SoundSource { Group = SoundGroup.SFX }),
            Clips = new()
            {
                [ShotEventKind.Shot] = Assets.TrySound("shooter-shot"),
                [ShotEventKind.Landed] = Assets.TrySound("shooter-land"),
                [ShotEventKind.Popped] = Assets.TrySound("shooter-pop"),
                [ShotEventKind.Dropped] = Assets.TrySound("shooter-drop"),
                [ShotEventKind.Swapped] = Assets.TrySound("shooter-swap"),
                [ShotEventKind.Advancing] = Assets.TrySound("shooter-lower"),
                [ShotEventKind.Lost] = Assets.TrySound("shooter-lose"),
            },
        });
        // Rules is read when the cradle is pressed, not while the board is built, so it may be set
        // after this method returns but must be there before the first press.
        slot.AsButton().Does(() => view.Rules.Swap());
        return view;
    }

    /// <summary>A plate of the side: a caption over a number.</summary>
    public static Text Plate(Node parent, string name, string caption, Vector2 at)
    {
        var plate = parent.Panel(name, 250, 130, Skin.Pill).At(at.X, at.Y).Node;
        plate.Label("Caption", caption, 220, 44, TextStyle.Heading with { Size = 26 }).At(0, 28);
        return plate.Value("Value", "0", 200, 56, TextStyle.Number).At(0, -22);
    }
}
