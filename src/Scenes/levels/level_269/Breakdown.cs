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

        BuildScript();
        BuildRoad();
        BuildHut();
        BuildCamp();
        BuildPumpHouse();
        // The ways between the places come last in each place's hint order: what is to do here is hinted first.
        _road.Exit("path-to-hut", to: _hut, clue: 18);
        _hut.Exit("path-to-camp", to: _camp, clue: 27).Exit("back-to-road", to: _road);
        _camp.Exit("path-to-pump", to: _pump, clue: 47).Exit("back-to-hut", to: _hut);
        _pump.Exit("back-to-camp", to: _camp);
        WayBack(_hut, "back-to-road", 84);
        WayBack(_camp, "back-to-hut", 83);
        WayBack(_pump, "back-to-camp", 82);
        BuildStory();
    }

    private static string Key(string name) => $"{Name}_{name}";

    /// <summary>
    /// A way back that the router names as a clue. It is never drawn for itself: the guide leads to another place when that place
    /// has something to do, so a way back pointed at for its own sake would only send the player to an empty place.
    /// </summary>
    private void WayBack(Background from, string hotspot, int clue) =>
        _level.Clues.Add(clue, from, from, HintType.BG, from.Piece(hotspot), completesOnAct: false).IsReady = static () => false;

    /// <summary>A bag pickup whose name is the item's own text.</summary>
    private static Pickup Take(Place place, string piece, int item, int? clue = null) =>
        place.Pickup(piece, item, clue, textKey: Key($"Item_{item}"));

    private Item Bag(int item) => _level.Item(item, textKey: Key($"Item_{item}"));
}
