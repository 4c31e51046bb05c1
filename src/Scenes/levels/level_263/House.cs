using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_263;

namespace Zenu.Scenes.Levels.Level263;

/// <summary>
/// Level 263, Aunt Odile's house: the front hall, the study, the kitchen and the playroom. The builder reads like the
/// walkthrough, room by room; each partial file holds one room.
/// </summary>
public sealed partial class House
{
    public const string Scene = "Zenu_263", Name = "Zenu_L263";
    private const string Wrong = "Zenu_L263_Wrong";

    public static readonly LevelSetup Setup = new(Scene, Name, "levels/level_263", Number: 263, Hints: () => new HintManager_263());

    /// <summary>The level's hint router, which the kit has made from <see cref="Setup"/>.</summary>
    private HintManager_263 Router => (HintManager_263)_level.Frame.Hints;

    /// <summary>Bag items by id; the bag's picture of each is "bag-" and its name.</summary>
    public static readonly string[] ItemNames =
    [
        "letter-opener", "walking-stick", "oil-can", "crank-handle", "brown-key", "cupboard-key", "magnet", "green-key", "silver-key",
        "screwdriver", "window-key", "ladle", "die", "hairpin", "brass-lever", "matches", "copper-hook", "brass-key", "birdseed",
        "cake-tin-key", "jar-opener", "dust-cloth", "tin-soldier", "block-b", "note", "tile-2", "tile-8", "block-c", "letter",
        "paper-ball-0", "paper-ball-1", "plank", "paper",
    ];

    private readonly Level _level;
    private readonly Arming _arming;
    private Background _hall = null!, _study = null!, _kitchen = null!, _playroom = null!;

    private House(Level level)
    {
        _level = level;
        _arming = Arming.In(level);
    }

    public static void Register() => Level.Register(Setup, level => new House(level).Build());

    private void Build()
    {
        LevelTexts.Keep(_level, _arming);
        _level.Items(ItemNames, id => $"Zenu_L263_Item_{id}");
        _hall = _level.Background("bg0");
        _study = _level.Background("bg1");
        _kitchen = _level.Background("bg2");
        _playroom = _level.Background("bg3");
        _hall.Exit("green-door-open", to: _playroom).Exit("brown-door-open", to: _study);
        _study.Exit("back-to-hall", to: _hall).Exit("kitchen-door-open", to: _kitchen);
        _kitchen.Exit("back-to-study", to: _study);
        _playroom.Exit("back-to-hall", to: _hall);

        BuildScript();
        BuildHall();
        BuildStudy();
        BuildKitchen();
        BuildPlayroom();
        BuildStory();
    }

    /// <summary>A bag pickup whose name is the item's own text.</summary>
    private static Pickup Take(Place place, string piece, int item, int? clue = null, int uses = 1) =>
        place.Pickup(piece, item, clue, uses, textKey: $"Zenu_L263_Item_{item}");

    private Item Bag(int item) => _level.Item(item, textKey: $"Zenu_L263_Item_{item}");

    /// <summary>A code's view says which lock its figures are for, at the first look into it and when its code is clicked.</summary>
    private void TellsItsLock(CloseUp view, Step read, string textKey)
    {
        _level.CheckText(textKey);
        read.Then(() => _level.Manager.ShowAlphaText(textKey));
        view.ClueViewed(() =>
        {
            if (view.Node.IsActive)
                _level.Manager.ShowAlphaText(textKey);
        });
    }

    /// <summary>Runs the step that the script has let play, once the close-up that it shut has gone.</summary>
    private Action OnceShut(int sequence, int step = 0) =>
        () => _arming.Later(_level.Manager.ZoomShotManager.ZoomShotAnimationDuration + .1f, () => _arming.Arm(sequence, step), block: true);
}
