using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_264;

namespace Zenu.Scenes.Levels.Level264;

/// <summary>
/// Level 264, the Star Lantern: the Wren house's nursery, Grandfather Wren's study and his attic observatory, where Pip sits on
/// a beam in the dark. The builder reads like the walkthrough, room by room; each partial file holds one room, the story
/// around them, the special bag or the boards of the solvings.
/// </summary>
public sealed partial class StarLantern
{
    public const string Scene = "Zenu_264", Name = "Zenu_L264";

    public static readonly LevelSetup Setup = new(Scene, Name, "levels/level_264", Number: 264, Music: "sounds/music-calm",
        Hints: () => new HintManager_264());

    /// <summary>Bag items by id; the bag's picture of each is "bag-" and its name.</summary>
    public static readonly string[] ItemNames =
    [
        "skipping-rope", "wind-up-key", "star-block", "screwdriver", "battery", "brass-crank", "magnet", "brass-key", "torch",
        "magic-wand", "scissors", "knitting-needle", "study-key", "brass-handle", "train-key", "coat-hanger", "door-knob",
        "dancers-note", "matches", "oil-can", "pendulum", "trunk-key", "planet", "winding-key", "cat-card", "north-point", "cushion",
        "glass-prism", "rope-ladder", "brass-gear", "rag-doll", "wardrobe-key", "grandfathers-note", "star-glass", "pulley-handle",
        "east-point", "south-point", "west-point", "postcard", "train-ticket", "sixpence", "lantern-weight",
    ];

    private static readonly string Wrong = Key("Wrong");

    private readonly Level _level;
    private readonly Arming _arming;
    private Background _nursery = null!, _study = null!, _attic = null!;

    private StarLantern(Level level)
    {
        _level = level;
        _arming = Arming.In(level);
    }

    /// <summary>The level's hint router, which the kit has made from <see cref="Setup"/>.</summary>
    private HintManager_264 Router => (HintManager_264)_level.Frame.Hints;

    public static void Register() => Level.Register(Setup, level => new StarLantern(level).Build());

    private void Build()
    {
        LevelTexts.Keep(_level, _arming);
        _level.Items(ItemNames, id => Key($"Item_{id}"));
        _nursery = _level.Background("bg0");
        _study = _level.Background("bg1");
        _attic = _level.Background("bg2");
        _study.Exit("back-to-nursery", to: _nursery);
        _attic.Exit("back-down", to: _study);

        BuildScript();
        BuildNursery();
        BuildStudy();
        BuildAttic();
        BuildBag();
        BuildRemarks();
        BuildStory();
    }

    /// <summary>A bag pickup whose name is the item's own text.</summary>
    private static Pickup Take(Place place, string piece, int item, int? clue = null, int id = 0, int uses = 1) =>
        place.Pickup(piece, item, clue, uses, id, Key($"Item_{item}"));

    private Item Bag(int item) => _level.Item(item, textKey: Key($"Item_{item}"));

    public const int ItemsPanel = 99;

    private InnerPanel? _pictures;

    /// <summary>The bag pictures, as a panel that is never opened: the pickups of things the story hands over.</summary>
    private InnerPanel Pictures => _pictures ??= _level.Panel("items", id: ItemsPanel);

    /// <summary>How long the globe's close-up takes to open before its globe turns.</summary>
    private const float AfterStepSeconds = Step.DefaultSeconds + .1f;

    /// <summary>
    /// Starts the step while its view is still open, then runs the story's handler, which may close the view: the step's end
    /// state comes all the same, and the view shows it when it opens again.
    /// </summary>
    private static void ThenStory(Action play, Action handler)
    {
        play();
        handler();
    }
}
