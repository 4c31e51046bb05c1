using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_274;

namespace Zenu.Scenes.Levels.Level274;

/// <summary>
/// Level 274, the clock-maker's yard: his yard, workshop and cellar, the stair of his tower and his garden. The builder reads
/// like the walkthrough, place by place; each partial file holds one place. The level's own script saves and restores the
/// story; the scene wires every hotspot, step and host to its handlers.
/// </summary>
public sealed partial class ClockYard
{
    public const string Scene = "Zenu_274", Name = "Zenu_L274";

    public static readonly LevelSetup Setup = new(Scene, Name, "levels/level_274", Number: 274, Music: "sounds/music-calm",
        Hints: () => new HintManager_274());

    public const int Lever = LevelManager_274.LeverItem, Stick = LevelManager_274.StickItem, ToolBag = LevelManager_274.BagItem,
        Note = LevelManager_274.PaperItem, Gear = LevelManager_274.GearItem, Hammer = LevelManager_274.HammerItem,
        Rope = LevelManager_274.RopeItem, Owl = LevelManager_274.RewardItem, Hare = 20, Fuse = 21;

    private readonly Level _level;
    private readonly Arming _arming;
    private Background _yard = null!, _workshop = null!, _cellar = null!, _tower = null!, _garden = null!;

    private ClockYard(Level level)
    {
        _level = level;
        _arming = Arming.In(level);
    }

    public static void Register() => Level.Register(Setup, level => new ClockYard(level).Build());

    private HintManager_274 Router => (HintManager_274)_level.Frame.Hints;

    private static IEnumerable<(int Id, string Name)> ItemNames() =>
    [
        (Lever, "lever"), (Stick, "stick"), (ToolBag, "tool-bag"), (Note, "paper"), (Gear, "gear"), (Hammer, "hammer"), (Rope, "rope"),
        (Owl, "owl"), (Hare, "hare"), (Fuse, "fuse-short"),
    ];

    private void Build()
    {
        LevelTexts.Keep(_level, _arming);
        foreach (var (id, name) in ItemNames())
            _level.Item(id, name, Key($"Item_{id}"));
        _yard = _level.Background("bg0");
        _workshop = _level.Background("bg1");
        _cellar = _level.Background("bg2");
        _tower = _level.Background("bg3");
        _garden = _level.Background("bg4");

        BuildScript();
        BuildYard();
        BuildWorkshop();
        BuildTowerLock();
        BuildCellar();
        BuildGarden();
        BuildTower();
        BuildBag();
        BuildStory();
    }

    private static string Key(string name) => $"{Name}_{name}";

    private static readonly string Wrong = Key("Wrong");

    /// <summary>A bag pickup whose name is the item's own text.</summary>
    private static Pickup Take(Place place, string piece, int item, int? clue = null, int id = 0) =>
        place.Pickup(piece, item, clue, id: id, textKey: Key($"Item_{item}"));

    private Item Bag(int item) => _level.Item(item, textKey: Key($"Item_{item}"));
}
