using Zenu_Common.Zenu_Level_261;
using Zenu.Scenes.Kit;

namespace Zenu.Scenes.Levels.Level261;

/// <summary>
/// Level 261, the guarded ruin: the court, the hall of swords, the serpent crypt and the Quillock sanctum. The builder reads
/// like the walkthrough, place by place; each partial file holds one place.
/// </summary>
public sealed partial class Ruin
{
    public const string Scene = "Zenu_261", Name = "Zenu_L261";

    public static readonly LevelSetup Setup = new(Scene, Name, "levels/level_261", Number: 261, Hints: () => new HintManager_261());

    private readonly Level _level;
    private readonly Arming _arming;
    private Background _court = null!, _hall = null!, _crypt = null!, _sanctum = null!;

    private Ruin(Level level)
    {
        _level = level;
        _arming = Arming.In(level);
    }

    public static void Register() => Level.Register(Setup, level => new Ruin(level).Build());

    /// <summary>Bag items by id; the bag's slot of each is named so.</summary>
    public static readonly string[] ItemNames =
    [
        "battery", "ball", "screwdriver", "red-sword", "yellow-sword", "green-sword", "colour-hub", "crescent-tile", "blue-sword", "eye",
        "lever-handle", "wheel-left", "sun-key", "wheel-right", "shears", "flint", "crowbar", "torch", "spike", "picture-block", "gear",
        "oil-can", "lantern", "bone-key", "snake-key", "crank",
    ];

    private void Build()
    {
        LevelTexts.Keep(_level, _arming);
        BuildHintPictures();
        _level.Items(ItemNames, id => $"Zenu_L261_Item_{id}");
        _court = _level.Background("bg0");
        _hall = _level.Background("bg1");
        _crypt = _level.Background("bg2");
        _sanctum = _level.Background("bg3");
        BuildStory();
        // The ways back come first: the hint router points at them as its extra buttons 0 to 2.
        _hall.Exit("back-to-court", to: _court);
        _crypt.Exit("back-to-court", to: _court);
        _sanctum.Exit("back-to-crypt", to: _crypt);
        _court.Exit("gate-passage", to: _crypt, clue: 67).Exit("side-gate-passage", to: _hall, clue: 59);
        _crypt.Exit("sanctum-steps", to: _sanctum, clue: 129);

        BuildCourt();
        BuildGate();
        EyeGlints();
        BuildHall();
        BuildCrypt();
        BuildSanctum();
        BuildProps();
        BagPictures();
        _hall.SilverCoin("silver-coin-0", id: 1);
        _sanctum.SilverCoin("silver-coin-1", id: 2);
        _court.Glitter("item-eye-1");
        _crypt.Glitter("symbol-door").Glitter("heap-light");
        _sanctum.Glitter("height-tiles");

        Router.Glow = _level.Frame.Root.AddChild("Hint Glow", active: false).OnLayer(Layers.Hud).Sized(HintGlowSize, HintGlowSize)
            .Add(new Image { Sprite = Theme.Sprite(Skin.Glow) }).Node;
        _level.Task("Zenu_L261_Task_0", _swords[0].Item).Task("Zenu_L261_Task_1", _eyes[0].Item).Task("Zenu_L261_Task_2", _keys[0].Item);
        StartStory();
    }

    private InnerPanel _pictures = null!;

    /// <summary>
    /// Some things read at slot size only when drawn apart, larger and plainer than where they lie: the bag shows those pictures.
    /// </summary>
    private void BagPictures()
    {
        foreach (var (pickup, picture) in (ReadOnlySpan<(Pickup, string)>)
            [(_shears, "bag-shears"), (_leverHandle, "bag-lever-handle"), (_crescent, "bag-crescent-tile"), (_hub, "bag-colour-hub"),
                (_wheelLeft, "bag-wheel-left"), (_wheelRight, "bag-wheel-right")])
        {
            pickup.Item.Record.Sprite = BagPicture(picture);
        }

        // The torch is one item taken twice, cold from the coffin and burning from the brazier's stand: the bag shows it as it is.
        var torch = _coldTorch.Item.Record;
        var (cold, burning) = (BagPicture("bag-torch"), BagPicture("bag-torch-lit"));
        torch.Sprite = cold;
        void Lit()
        {
            torch.Sprite = burning;
            foreach (var slot in _level.Frame.Bag.InventorySlots.Where(slot => slot.InventoryObject == torch))
                slot.InventoryObjectImage.Sprite = torch.Sprite;
        }

        _torchInStand.Then(Lit).Replays(Lit);
    }

    private Sprite BagPicture(string picture) => _pictures.Piece(picture).Get<Image>()?.Sprite
        ?? throw new LevelException(Name, [$"the bag picture \"{picture}\" has no sprite"]);

    private Pickup _coldTorch = null!, _litTorch = null!;
    private Step _torchInStand = null!, _torchLit = null!;

    /// <summary>A bag pickup whose name is the item's own text.</summary>
    private static Pickup Take(Place place, string piece, int item, int? clue = null) =>
        place.Pickup(piece, item, clue, textKey: $"Zenu_L261_Item_{item}");

    /// <summary>A bag item by id, named by its own text.</summary>
    private Item Bag(int item) => _level.Item(item, textKey: $"Zenu_L261_Item_{item}");

    private const string Wrong = "Zenu_L261_Wrong";
    private const float HintGlowSize = 260;

    // The level's solvings in the hint router's numbering; each one's host id is one more.
    private const int MoonSolving = 0, ChestSolving = 1, ColourSolving = 2, DialSolving = 3, SymbolSolving = 4, HeightSolving = 5, AnimalSolving = 6;

    /// <summary>Gives a lock drawn in a view its hint clue and its paid skip, which sets it right as the player would.</summary>
    private static DrawnPuzzle Skippable(Place place, string piece, int solving, int clue, Func<bool> workable, Action solve, Vector2? aim = null) =>
        place.DrawnPuzzle(piece, id: solving + 1, clue, workable, solve, aim);
}
