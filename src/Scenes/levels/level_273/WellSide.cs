using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_273;

namespace Zenu.Scenes.Levels.Level273;

/// <summary>
/// Level 273, the well-side: Nan's kitchen, her garden and the old well beyond it. The builder reads like the walkthrough,
/// place by place; each partial file holds one place. The level's own script saves and restores the story; the scene wires
/// every hotspot, step and host to its handlers.
/// </summary>
public sealed partial class WellSide
{
    public const string Scene = "Zenu_273", Name = "Zenu_L273";

    public static readonly LevelSetup Setup = new(Scene, Name, "levels/level_273", Number: 273, Music: "sounds/music-calm",
        Hints: () => new HintManager_273());

    public const int GreenPiece = 0, BluePiece = 1, Rope = 2, OilCan = 3, Hammer = 4, Brush = 11, Crank = 12;

    private readonly Level _level;
    private readonly Arming _arming;
    private Background _kitchen = null!, _garden = null!, _yard = null!;

    private WellSide(Level level)
    {
        _level = level;
        _arming = Arming.In(level);
    }

    public static void Register() => Level.Register(Setup, level => new WellSide(level).Build());

    private HintManager_273 Router => (HintManager_273)_level.Frame.Hints;

    private void Build()
    {
        LevelTexts.Keep(_level, _arming);
        _level.Items(["green-piece", "blue-piece", "rope"], id => Key($"Item_{id}"));
        _level.Item(Hammer, "hammer", Key($"Item_{Hammer}"));
        _level.Item(Brush, "brush", Key($"Item_{Brush}"));
        _level.Item(OilCan, "oil-can", Key($"Item_{OilCan}"));
        _level.Item(Crank, "crank", Key($"Item_{Crank}"));
        _kitchen = _level.Background("bg0");
        _garden = _level.Background("bg1");
        _yard = _level.Background("bg2");
        _kitchen.Exit("exit-garden", to: _garden);

        BuildScript();
        BuildBag();
        BuildKitchen();
        BuildGarden();
        BuildWell();
        BuildStory();
        // The level's remarks are long sentences: each stays at full strength long enough to be read.
        _arming.OnEveryStart(() => _level.Manager.AlphaTextManager.ShowHideTime = RemarkSeconds);
        // The router's glow over a thing the bag's item goes on, for a while after its hint.
        Router.Glow = _level.Frame.Root.AddChild("Hint Glow", active: false).OnLayer(Layers.Hud).Sized(HintGlowSize, HintGlowSize)
            .Add(new Image { Sprite = Theme.Sprite(Skin.Glow) }).Node;
    }

    private const float HintGlowSize = 260;

    public const float RemarkSeconds = 2.5f;

    private static string Key(string name) => $"{Name}_{name}";

    private static readonly string Wrong = Key("Wrong");

    /// <summary>A bag pickup whose name is the item's own text.</summary>
    private static Pickup Take(Place place, string piece, int item, int? clue = null) =>
        place.Pickup(piece, item, clue, textKey: Key($"Item_{item}"));

    private Item Bag(int item) => _level.Item(item, textKey: Key($"Item_{item}"));
}
