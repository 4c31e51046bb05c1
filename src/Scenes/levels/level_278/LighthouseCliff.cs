using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_278;

namespace Zenu.Scenes.Levels.Level278;

/// <summary>
/// Level 278, the lighthouse cliff: the cove with the fisherman's hut, the cliff top, the keeper's room in the lighthouse's
/// foot and the lamp gallery. A storm is coming in, the lamp is dark and the keeper's radio silent. The builder reads like the
/// walkthrough, place by place; the level's own script saves and restores the story, and the scene wires every hotspot, step
/// and host to its handlers.
/// </summary>
public sealed partial class LighthouseCliff
{
    public const string Scene = "Zenu_278", Name = "Zenu_L278";

    public static readonly LevelSetup Setup = new(Scene, Name, "levels/level_278", Number: 278, Music: "sounds/music-calm",
        Hints: () => new HintManager_278());

    public const int RopeLadder = 0, Grapnel = 1, Rope = 2, Bamboo = 3, Twine = 4, OilCan = 5, Wick = 6, Valve = 7, Crank = 8,
        KeeperKey = 9, Spanner = 10, Matches = 11, Fuse = 12, BoatHook = LevelManager_278.FirstHiddenReward,
        BrassKey = LevelManager_278.SecondHiddenReward, LongRope = LevelManager_278.RopeItem;

    private readonly Level _level;
    private readonly Arming _arming;
    private Background _cove = null!, _top = null!, _room = null!, _gallery = null!;

    private LighthouseCliff(Level level)
    {
        _level = level;
        _arming = Arming.In(level);
    }

    public static void Register() => Level.Register(Setup, level => new LighthouseCliff(level).Build());

    private HintManager_278 Router => (HintManager_278)_level.Frame.Hints;

    /// <summary>The bag items with their art names, by id.</summary>
    private static readonly string[] ItemNames =
    [
        "rope-ladder", "grapnel", "rope", "bamboo", "twine", "oil-can", "wick", "valve", "crank", "keeper-key", "spanner", "matches",
        "fuse", "boat-hook", "brass-key", "long-rope",
    ];

    private void Build()
    {
        LevelTexts.Keep(_level, _arming);
        _level.Items(ItemNames, id => Key($"Item_{id}"));
        _cove = _level.Background("bg0");
        _top = _level.Background("bg1");
        _room = _level.Background("bg2");
        _gallery = _level.Background("bg3");

        BuildScript();
        BuildBag();
        BuildCove();
        BuildCliffTop();
        BuildRoom();
        BuildGallery();
        BuildStory();
    }

    private static string Key(string name) => $"{Name}_{name}";

    private static readonly string Wrong = Key("Wrong");

    /// <summary>A bag pickup whose name is the item's own text.</summary>
    private static Pickup Take(Place place, string piece, int item, int? clue = null, int uses = 1) =>
        place.Pickup(piece, item, clue, uses, textKey: Key($"Item_{item}"));

    private Item Bag(int item) => _level.Item(item, textKey: Key($"Item_{item}"));

    private bool Done(int sequence, int step) => _arming.IsDone(sequence, step);

    /// <summary>
    /// A note that is read by looking at it: the first time its close-up has opened, its reading step plays as a click on it
    /// would, with the words that say what was read.
    /// </summary>
    private void ReadOnSight(CloseUp view, Step read, string saidKey) => view.OnOpened(() =>
    {
        if (read.IsDone)
            return;
        _level.Manager.AnimationManager.PlayAnimation(read.Sequence.Record.UniqueID, read.Record.UniqueID, true);
        _level.Manager.ShowAlphaText(saidKey);
    });

    /// <summary>Runs a handler each time its node is pressed, beside whatever else answers the press.</summary>
    private sealed class Pressed : Component, IPressHandler
    {
        public Action Handler = () => { };

        public void OnPress(PointerEvent pointer) => Handler();
    }

    /// <summary>Keeps a piece shown exactly while its test holds, also after a relaunch.</summary>
    private void ShownWhile(Node piece, Func<bool> shown) => _level.Manager.Node.Add(new EachFrame(() =>
    {
        if (piece.ActiveSelf != shown())
            piece.SetActive(shown());
    }));
}
