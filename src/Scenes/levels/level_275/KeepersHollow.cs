using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_275;

namespace Zenu.Scenes.Levels.Level275;

/// <summary>
/// Level 275, the keeper's hollow: the forest keeper's yard, his lodge, the stable behind it and the cellar under the stable.
/// The builder reads like the walkthrough, place by place; each partial file holds one place. The level's own script saves
/// and restores the story; the scene wires every hotspot, step and host to its handlers.
/// </summary>
public sealed partial class KeepersHollow
{
    public const string Scene = "Zenu_275", Name = "Zenu_L275";

    public static readonly LevelSetup Setup = new(Scene, Name, "levels/level_275", Number: 275, Music: "sounds/music-calm",
        Hints: () => new HintManager_275_());

    public const int LodgeKey = 1, LatchKey = 3, Crowbar = LevelManager_275.HiddenGameReward, Hay = LevelManager_275.HiddenGameOneReward,
        TrapRing = LevelManager_275.HiddenGameTwoReward, Tin = LevelManager_275.DeerDressing;

    private readonly Level _level;
    private readonly Arming _arming;
    private Background _yard = null!, _lodge = null!, _stable = null!, _cellar = null!;

    private KeepersHollow(Level level)
    {
        _level = level;
        _arming = Arming.In(level);
    }

    public static void Register() => Level.Register(Setup, level => new KeepersHollow(level).Build());

    private HintManager_275_ Router => (HintManager_275_)_level.Frame.Hints;

    /// <summary>The bag items with their art names.</summary>
    private static IEnumerable<(int Id, string Name)> ItemNames() =>
        [(LodgeKey, "lodge-key"), (LatchKey, "latch-key"), (Crowbar, "crowbar"), (Hay, "hay"), (TrapRing, "trap-ring"), (Tin, "first-aid-tin")];

    private void Build()
    {
        LevelTexts.Keep(_level, _arming);
        foreach (var (id, name) in ItemNames())
            _level.Item(id, name, Key($"Item_{id}"));
        _yard = _level.Background("bg0");
        _lodge = _level.Background("bg1");
        _stable = _level.Background("bg2");
        _cellar = _level.Background("bg3");

        BuildScript();
        BuildSpecialBag();
        BuildYard();
        BuildFawn();
        BuildLodge();
        BuildStable();
        BuildCellar();
        BuildPipes();
        BuildBag();
        BuildStory();
    }

    private static string Key(string name) => $"{Name}_{name}";

    /// <summary>A bag pickup whose name is the item's own text.</summary>
    private static Pickup Take(Place place, string piece, int item, int? clue = null, int uses = 1) =>
        place.Pickup(piece, item, clue, uses, textKey: Key($"Item_{item}"));

    private Item Bag(int item) => _level.Item(item, textKey: Key($"Item_{item}"));
}
