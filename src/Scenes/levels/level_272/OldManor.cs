using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_272;

namespace Zenu.Scenes.Levels.Level272;

/// <summary>
/// Level 272, the old manor: Great-aunt Edda's house on the hill, shut since she died. The builder reads like the
/// walkthrough, place by place; each partial file holds one place. The level's own script saves and restores the story;
/// the scene wires every hotspot, step and host to its handlers.
/// </summary>
public sealed partial class OldManor
{
    public const string Scene = "Zenu_272", Name = "Zenu_L272";

    public static readonly LevelSetup Setup = new(Scene, Name, "levels/level_272", Number: 272, Music: "sounds/music-calm",
        Hints: () => new HintManager_272());

    public const int Crowbar = LevelManager_272.CrowBarItem, Axe = LevelManager_272.AxeItem, Matchbox = LevelManager_272.BoxItem, Piece = 10,
        NurseryKey = LevelManager_272.HiddenGameReward;

    private readonly Level _level;
    private readonly Arming _arming;
    private Background _garden = null!, _hall = null!, _library = null!, _nursery = null!, _study = null!, _attic = null!;

    private OldManor(Level level)
    {
        _level = level;
        _arming = Arming.In(level);
    }

    public static void Register() => Level.Register(Setup, level => new OldManor(level).Build());

    private HintManager_272 Router => (HintManager_272)_level.Frame.Hints;

    /// <summary>The bag items with their art names, in the order they are made; the coins between the train and the doll.</summary>
    private static IEnumerable<(int Id, string Name)> ItemNames() =>
    [
        (Crowbar, "crowbar"), (Axe, "axe"), (Matchbox, "matchbox"), (Piece, "piece"), (NurseryKey, "nursery-key"), (Knob, "knob"),
        (Lighter, "lighter"), (Teddy, "teddy"), (Top, "top"), (Train, "train"),
        .. CoinItems.Select((item, coin) => (item, $"coin-{coin}")),
        (Doll, "doll"), (StudyKey, "study-key"), (SecondPiece, "piece-2"), (AtticKey, "attic-key"), (Note, "note"), (Screw, "screw"), (Book, "book"),
    ];

    private void Build()
    {
        LevelTexts.Keep(_level, _arming);
        foreach (var (id, name) in ItemNames())
            _level.Item(id, name, Key($"Item_{id}"));
        _garden = _level.Background("bg0");
        _hall = _level.Background("bg1");
        _library = _level.Background("bg2");
        _nursery = _level.Background("bg3");
        _study = _level.Background("bg4");
        _attic = _level.Background("bg5");

        BuildScript();
        BuildGarden();
        BuildHall();
        BuildLibrary();
        BuildNursery();
        BuildStudy();
        BuildAttic();
        BuildBag();
        BuildStory();
    }

    private static string Key(string name) => $"{Name}_{name}";

    /// <summary>A bag pickup whose name is the item's own text.</summary>
    private static Pickup Take(Place place, string piece, int item, int? clue = null, int uses = 1) =>
        place.Pickup(piece, item, clue, uses, textKey: Key($"Item_{item}"));

    private Item Bag(int item) => _level.Item(item, textKey: Key($"Item_{item}"));

    /// <summary>Runs a handler each time its node is pressed, beside whatever else answers the press.</summary>
    private sealed class Pressed : Component, IPressHandler
    {
        public Action Handler = () => { };

        public void OnPress(PointerEvent pointer) => Handler();
    }
}
