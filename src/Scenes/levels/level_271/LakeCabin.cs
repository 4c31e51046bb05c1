using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_271;

namespace Zenu.Scenes.Levels.Level271;

/// <summary>
/// Level 271, the lake cabin: Mira's family cabin by night, with the power off and everything behind one of her father's
/// locks. The builder reads like the walkthrough, place by place; each partial file holds one place. The level's own script
/// saves and restores the story; the scene wires every hotspot, step and host to its handlers: the cabin, the boathouse,
/// the jetty with its hut and sluice gate, and the island's generator shed.
/// </summary>
public sealed partial class LakeCabin
{
    public const string Scene = "Zenu_271", Name = "Zenu_L271";

    public static readonly LevelSetup Setup = new(Scene, Name, "levels/level_271", Number: 271, Music: "sounds/music-calm",
        Hints: () => new HintManager_271());

    /// <summary>Bag items by id; the bag's picture of each is "bag-" and its name.</summary>
    public static readonly (int Id, string Name)[] ItemNames =
    [
        (1, "tongs"), (2, "torch"), (3, "brass-key"), (4, "screwdriver"), (5, "fuse"), (6, "frame-key"), (7, "locker-key"), (8, "boathook"), (9, "crank"), (10, "oil-can"), (11, "winch-pawl"), (12, "pot-key"), (13, "hut-key"), (16, "sluice-handle"),
        (17, "oar"), (18, "note"), (19, "lever-arm"), (20, "spark-plug"), (21, "fuel-can"), (22, "starter-key"),
    ];

    private static readonly string Wrong = Key("Wrong");

    private readonly Level _level;
    private readonly Arming _arming;
    private Background _cabin = null!, _boathouse = null!, _jetty = null!, _island = null!;
    private InnerPanel _notePanel = null!;

    private LakeCabin(Level level)
    {
        _level = level;
        _arming = Arming.In(level);
    }

    public static void Register() => Level.Register(Setup, level => new LakeCabin(level).Build());

    private HintManager_271 Router => (HintManager_271)_level.Frame.Hints;

    private void Build()
    {
        LevelTexts.Keep(_level, _arming);
        foreach (var (id, name) in ItemNames)
            _level.Item(id, name, Key($"Item_{id}"));
        _cabin = _level.Background("bg0");
        _boathouse = _level.Background("bg1");
        _jetty = _level.Background("bg2");
        _island = _level.Background("bg3");

        BuildScript();
        BuildCabin();
        BuildBoathouse();
        BuildJetty();
        BuildIsland();
        // The ways come last in each place's hint order; the router shows them itself when their place's work is done.
        _cabin.Exit("door-porch", to: _boathouse, clue: 21, completes: false);
        _boathouse.Exit("path-to-cabin", to: _cabin, clue: 47, completes: false);
        _cabin.Exit("door-back", to: _jetty, clue: 22, completes: false);
        _jetty.Exit("path-to-cabin", to: _cabin);
        _jetty.Exit("path-to-boathouse", to: _boathouse, clue: 131, completes: false);
        _jetty.Exit("way-to-island", to: _island);
        _island.Exit("canoe-back", to: _jetty);
        BuildStory();
    }

    private static string Key(string name) => $"{Name}_{name}";

    /// <summary>A bag pickup whose name is the item's own text.</summary>
    private static Pickup Take(Place place, string piece, int item, int? clue = null) =>
        place.Pickup(piece, item, clue, textKey: Key($"Item_{item}"));

    private Item Bag(int item) => _level.Item(item, textKey: Key($"Item_{item}"));
}
