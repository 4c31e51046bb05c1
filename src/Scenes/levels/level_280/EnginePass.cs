using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_280;

namespace Zenu.Scenes.Levels.Level280;

/// <summary>
/// Level 280, the chapter's last: the old engine works at the top of the pass, where the keeper's gate, his yard and car,
/// the engine house, the bridge over the gorge and the keep beyond it stand between the player and the chapter's end. The
/// builder reads like the walkthrough, place by place; each partial file holds one place. The level's own script saves and
/// restores the story; the scene wires every hotspot, step and host to its handlers.
/// </summary>
public sealed partial class EnginePass
{
    public const string Scene = "Zenu_280", Name = "Zenu_L280";

    public static readonly LevelSetup Setup = new(Scene, Name, "levels/level_280", Number: 280, Music: "sounds/music-calm",
        Hints: () => new HintManager_280());

    public const int CarKey = 0, Torch = 1, Jerrycan = 2, Spanner = 3, EngineKey = 4;

    /// <summary>Bag items by id; the bag's picture of each is "bag-" and its name.</summary>
    public static readonly (int Id, string Name)[] ItemNames = [
        (CarKey, "car-key"), (Torch, "torch"), (Jerrycan, "jerrycan"), (Spanner, "spanner"), (EngineKey, "engine-key"),
        (LevelManager_280.CutterItem, "cutter"), (LevelManager_280.NumberItem, "note"),
        (LevelManager_280.BG4SearchItem, "winch-handle"), (FirstTile, "piece-3"), (SecondTile, "piece-7"), (LevelManager_280.GearItem, "gear"),
        (ChartItem, "paper"), (LevelManager_280.BG6SearchItem, "token"),
    ];

    private static readonly string Wrong = Key("Wrong");

    private readonly Level _level;
    private readonly Arming _arming;
    private Background _gate = null!, _yard = null!, _engine = null!, _store = null!, _bridge = null!, _keep = null!;

    private EnginePass(Level level)
    {
        _level = level;
        _arming = Arming.In(level);
    }

    public static void Register() => Level.Register(Setup, level => new EnginePass(level).Build());

    private HintManager_280 Router => (HintManager_280)_level.Frame.Hints;

    private void Build()
    {
        LevelTexts.Keep(_level, _arming);
        foreach (var (id, name) in ItemNames)
            _level.Item(id, name, Key($"Item_{id}"));
        _gate = _level.Background("bg0");
        _yard = _level.Background("bg1");
        _engine = _level.Background("bg2");
        _store = _level.Background("bg3");
        _bridge = _level.Background("bg4");
        _keep = _level.Background("bg5");

        BuildScript();
        BuildBag();
        BuildGate();
        BuildYard();
        BuildEngineHouse();
        BuildStore();
        BuildBridge();
        BuildKeep();
        BuildProps();
        BuildLastToken();
        BuildTasks();
    }

    private static string Key(string name) => $"{Name}_{name}";

    /// <summary>A bag pickup whose name is the item's own text.</summary>
    private static Pickup Take(Place place, string piece, int item, int? clue = null) =>
        place.Pickup(piece, item, clue, textKey: Key($"Item_{item}"));

    /// <summary>
    /// A board in a close-up's own drawing with its rule and solution cards ("name_Rule", "name_Solution"), its turning sound
    /// and the router's solving hint id; the host's id counts from one.
    /// </summary>
    private static SolvingFrame Frame(CloseUp view, string board, int solving, int clue, string name, string sound, bool beside = false)
    {
        var frame = new SolvingFrame(view, board, solving + 1, clue, Key($"{name}_Rule"), Key($"{name}_Solution"), beside);
        frame.Host.AudioManager!.AudioClips = [Assets.Sound($"sounds/{sound}")];
        frame.Clue.Record.SolvingHintID = solving;
        return frame;
    }

    private Item Bag(int item) => _level.Item(item, textKey: Key($"Item_{item}"));

    /// <summary>
    /// A step that the story lets play for its trigger (a lid, a door) plays as soon as its close-up shows: watched each
    /// frame, so also when the close-up already stands open as the story lets it, and after a relaunch.
    /// </summary>
    private void PlaysWhenShown(CloseUp view, int sequence, int step)
    {
        _level.Manager.Node.Add(new EachFrame(() =>
        {
            if (view.Node.IsActive && _level.Manager.AnimationManager.FindAnimationTypes(sequence, step) is { CanPlay: true, IsDone: false })
                _level.Manager.AnimationManager.PlayAnimation(sequence, step, true);
        }));
    }
}
