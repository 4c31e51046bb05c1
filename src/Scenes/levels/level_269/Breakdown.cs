using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_269;

namespace Zenu.Scenes.Levels.Level269;

/// <summary>
/// Level 269, the breakdown: Aunt Mira's old car boils over on a forest road at dusk. The road, the ranger's hut up the
/// path, the old scout camp with its eagle totem and the forest pump house. The builder reads like the walkthrough, place
/// by place; each partial file holds one place. The level's own script saves and restores the story; the scene wires every
/// hotspot, step and host to its handlers.
/// </summary>
public sealed partial class Breakdown
{
    public const string Scene = "Zenu_269", Name = "Zenu_L269";

    public static readonly LevelSetup Setup = new(Scene, Name, "levels/level_269", Number: 269, Music: "sounds/music-calm",
        Hints: () => new HintManager_269());

    /// <summary>Bag items by id; the bag's picture of each is "bag-" and its name.</summary>
    public static readonly (int Id, string Name)[] ItemNames =
    [
        (0, "lantern"), (1, "memo"), (2, "funnel"), (3, "lit-lantern"), (4, "wings"), (5, "can"), (6, "pump-key"), (7, "full-can"),
        (10, "matches"), (11, "axe"),
    ];

    private static readonly string Wrong = Key("Wrong");

    private readonly Level _level;
    private readonly Arming _arming;
    private Background _road = null!, _hut = null!, _camp = null!, _pump = null!;

    private Breakdown(Level level)
    {
        _level = level;
        _arming = Arming.In(level);
    }

    public static void Register() => Level.Register(Setup, level => new Breakdown(level).Build());

    private HintManager_269 Router => (HintManager_269)_level.Frame.Hints;

    private void Build()
    {
        LevelTexts.Keep(_level, _arming);
        foreach (var (id, name) in ItemNames)
            _level.Item(id, name, Key($"Item_{id}"));
        _road = _level.Background("bg0");
        _hut = _level.Background("bg1");
        _camp = _level.Background("bg2");
        _pump = _level.Background("bg3");
        _road.Exit("path-to-hut", to: _hut, clue: 18);
        _hut.Exit("back-to-road", to: _road, clue: 84).Exit("path-to-camp", to: _camp, clue: 27);
        _camp.Exit("back-to-hut", to: _hut, clue: 83).Exit("path-to-pump", to: _pump, clue: 47);
        _pump.Exit("back-to-camp", to: _camp, clue: 82);

        BuildScript();
        BuildRoad();
        BuildHut();
        BuildCamp();
        BuildPumpHouse();
        BuildStory();
    }

    private static string Key(string name) => $"{Name}_{name}";

    /// <summary>A bag pickup whose name is the item's own text.</summary>
    private static Pickup Take(Place place, string piece, int item, int? clue = null) =>
        place.Pickup(piece, item, clue, textKey: Key($"Item_{item}"));

    private Item Bag(int item) => _level.Item(item, textKey: Key($"Item_{item}"));
}
