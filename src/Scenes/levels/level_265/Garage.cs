using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_265;

namespace Zenu.Scenes.Levels.Level265;

/// <summary>
/// Level 265, the long weekend: Grandpa Tomas's driveway, his workshop, the inspection bay and the yard with Biscuit's kennel.
/// The builder reads like the walkthrough, place by place; each partial file holds one place. The level's own script saves
/// and restores the story; the scene wires every hotspot, step and host to its handlers.
/// </summary>
public sealed partial class Garage
{
    public const string Scene = "Zenu_265", Name = "Zenu_L265";

    public static readonly LevelSetup Setup = new(Scene, Name, "levels/level_265", Number: 265, Music: "sounds/music-calm",
        Hints: () => new HintManager_265());

    /// <summary>Bag items by id; the bag's slot of each is named so, and its picture is "bag-" and the name.</summary>
    public static readonly string[] ItemNames =
    [
        "ramp-key", "ramps", "work-gloves", "drain-tub", "new-oil-filter", "fresh-oil", "dog-biscuits", "tennis-ball", "lighter",
        "battery", "spanner",
    ];

    private readonly Level _level;
    private readonly Arming _arming;
    private Background _drive = null!, _workshop = null!, _bay = null!, _yard = null!;

    private Garage(Level level)
    {
        _level = level;
        _arming = Arming.In(level);
    }

    public static void Register() => Level.Register(Setup, level => new Garage(level).Build());

    private HintManager_265 Router => (HintManager_265)_level.Frame.Hints;

    private void Build()
    {
        LevelTexts.Keep(_level, _arming);
        _level.Items(ItemNames, id => Key($"Item_{id}"));
        _drive = _level.Background("bg0");
        _workshop = _level.Background("bg1");
        _bay = _level.Background("bg2");
        _yard = _level.Background("bg3");
        _drive.Exit("garage-door", to: _workshop).Exit("yard-gate", to: _yard);
        _workshop.Exit("back-to-drive", to: _drive).Exit("bay-curtain", to: _bay);
        _bay.Exit("back-to-workshop", to: _workshop);
        _yard.Exit("back-to-drive", to: _drive);

        BuildScript();
        BuildDrive();
        BuildWorkshop();
        BuildBay();
        BuildYard();
        BuildSpecialBag();
        BuildScenery();
        BuildStory();
    }

    private static string Key(string name) => $"{Name}_{name}";

    private static readonly string Wrong = Key("Wrong");

    /// <summary>A bag pickup whose name is the item's own text.</summary>
    private static Pickup Take(Place place, string piece, int item, int? clue = null, int uses = 1) =>
        place.Pickup(piece, item, clue, uses, textKey: Key($"Item_{item}"));

    private Item Bag(int item) => _level.Item(item, textKey: Key($"Item_{item}"));

    /// <summary>A remark that a piece gives while it is held, on a node of its own that the story can hide.</summary>
    private OnClickShowMultipleTexts NotYetOn(Place place, string piece, string textKey)
    {
        _level.CheckText(textKey);
        var over = place.Piece(piece);
        var node = over.AddChild($"{piece} not yet").Stretched();
        node.Add<HitArea>();
        return node.Add(new OnClickShowMultipleTexts { BaseLevelManager = _level.Manager, AlphaTexts = [textKey], CanShowText = true });
    }
}
