using Zenu.Scenes.Kit;

namespace Zenu.Scenes.Levels.Level262;

/// <summary>
/// Level 262, the Frost Fair: the snowy square, the clockmaker's yard and the clock loft. The builder reads like the
/// walkthrough, place by place; each partial file holds one place.
/// </summary>
public sealed partial class FrostFair
{
    public const string Scene = "Zenu_262", Name = "Zenu_L262";

    public static readonly LevelSetup Setup = new(Scene, Name, "levels/level_262", Number: 262, Music: "sounds/music-calm",
        Hints: () => new Zenu_Common.Zenu_Level_.HintManager_262());

    /// <summary>The level's hint router, which the kit has made from <see cref="Setup"/>.</summary>
    private Zenu_Common.Zenu_Level_.HintManager_262 Router => (Zenu_Common.Zenu_Level_.HintManager_262)_level.Frame.Hints;

    /// <summary>Bag items by id; the bag's slot of each is named so.</summary>
    public static readonly (int Id, string Name)[] ItemNames =
    [
        (0, "coal-shovel"), (1, "tin-kettle"), (2, "hot-kettle"), (3, "winding-key"), (4, "grate-hook"), (5, "tower-key"),
        (6, "clock-gear"), (7, "ice-chisel"), (8, "oil-can"), (9, "brass-pin"), (22, "pendulum-bob"),
    ];

    private readonly Level _level;
    private readonly Arming _arming;
    private Background _fair = null!, _yard = null!, _loft = null!;

    private FrostFair(Level level)
    {
        _level = level;
        _arming = Arming.In(level);
    }

    public static void Register() => Level.Register(Setup, level => new FrostFair(level).Build());

    private void Build()
    {
        foreach (var (id, name) in ItemNames)
            _level.Item(id, name, Key($"Item_{id}"));
        _fair = _level.Background("bg0");
        _yard = _level.Background("bg1");
        _loft = _level.Background("bg2");
        _fair.Exit("yard-arch", to: _yard);
        _yard.Exit("back-to-fair", to: _fair).Exit("tower-stairs", to: _loft);
        _loft.Exit("back-to-yard", to: _yard);

        BuildScript();
        BuildFair();
        BuildYard();
        BuildLoft();
        BuildStory();
    }

    private static string Key(string name) => $"{Name}_{name}";

    /// <summary>A bag pickup whose name is the item's own text.</summary>
    private static Pickup Take(Place place, string piece, int item, int? clue = null) =>
        place.Pickup(piece, item, clue, textKey: Key($"Item_{item}"));

    private Item Bag(int item) => _level.Item(item, textKey: Key($"Item_{item}"));

    private static readonly string Wrong = Key("Wrong");
}
