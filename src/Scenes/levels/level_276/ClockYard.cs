using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_276;

namespace Zenu.Scenes.Levels.Level276;

/// <summary>
/// Level 276, the clock-maker's yard: his yard under the stopped tower clock, his workshop, his garden and his attic. The
/// builder reads like the walkthrough, place by place; each partial file holds one place. The level's own script saves and
/// restores the story; the scene wires every hotspot, step and host to its handlers.
/// </summary>
public sealed partial class ClockYard
{
    public const string Scene = "Zenu_276", Name = "Zenu_L276";

    public static readonly LevelSetup Setup = new(Scene, Name, "levels/level_276", Number: 276, Music: "sounds/music-calm",
        Hints: () => new HintManager_276());

    public const int WorkshopKey = 1, Crank = 2, AtticKey = 3, WindingKey = 4, RedStud = 8, BlueStud = 12, YellowStud = 13;
    public const int OilCan = LevelManager_276.HiddenGameReward, Pendulum = 15, Weight = 16, GreenStud = 17;

    /// <summary>Bag items by id; the bag's picture of each is "bag-" and its name.</summary>
    public static readonly (int Id, string Name)[] ItemNames =
    [
        (WorkshopKey, "workshop-key"), (Crank, "crank"), (AtticKey, "attic-key"), (WindingKey, "winding-key"), (RedStud, "stud-red"),
        (BlueStud, "stud-blue"), (YellowStud, "stud-yellow"), (OilCan, "oil-can"), (Pendulum, "pendulum"), (Weight, "weight"),
        (GreenStud, "stud-green"),
    ];

    private static readonly string Wrong = Key("Wrong");

    private readonly Level _level;
    private readonly Arming _arming;
    private Background _yard = null!, _workshop = null!, _garden = null!, _attic = null!;

    private ClockYard(Level level)
    {
        _level = level;
        _arming = Arming.In(level);
    }

    public static void Register() => Level.Register(Setup, level => new ClockYard(level).Build());

    private HintManager_276 Router => (HintManager_276)_level.Frame.Hints;

    private void Build()
    {
        LevelTexts.Keep(_level, _arming);
        foreach (var (id, name) in ItemNames)
            _level.Item(id, name, Key($"Item_{id}"));
        _yard = _level.Background("bg0");
        _workshop = _level.Background("bg1");
        _garden = _level.Background("bg2");
        _attic = _level.Background("bg3");

        BuildScript();
        BuildBag();
        BuildYard();
        BuildWorkshop();
        BuildGarden();
        LockHints();
        BuildAttic();
        BuildStory();
    }

    private static string Key(string name) => $"{Name}_{name}";

    /// <summary>A bag pickup whose name is the item's own text.</summary>
    private static Pickup Take(Place place, string piece, int item, int? clue = null) =>
        place.Pickup(piece, item, clue, textKey: Key($"Item_{item}"));

    private Item Bag(int item) => _level.Item(item, textKey: Key($"Item_{item}"));

    /// <summary>A remark on what has just happened, for a step's handler.</summary>
    private Action Says(string name)
    {
        _level.CheckText(Key(name));
        return () => _level.Manager.AlphaTextManager.ShowAlphaText(Key(name));
    }
}
