/*
 * Bakes the art of one level and checks it against what the level's scene expects to find. Views
 * bakes the folder once and keeps each layout by its view name; the tests then check the canvas
 * size, the pieces listed per view and the bag pictures. Both name checks go through Has, which
 * looks a part up by its id within one view. The lists are written by hand, so a piece that the
 * scene starts to use is checked only after it has been added here.
 */
using Zenu.Baker;

namespace Zenu.LevelArt.Tests;

/// <summary>
/// The Wren house (264): every view bakes on the full canvas, and every piece that the level's scene shows, hides, moves or
/// hits is drawn in the view where the scene looks for it.
/// </summary>
public sealed class Level264ArtTests
{
    /// <summary>
    /// The same folder is baked and then listed, so both calls must use this one path.
    /// </summary>
    private const string Folder = "levels/level_264";

    /// <summary>By view, the pieces the scene names; the boards of the solvings are drawn and named on their own sheets.</summary>
    private static readonly Dictionary<string, string> Pieces = new()
    {
        ["bg0"] = "block-box dolls-house jack-shut jack-sprung toy-chest-shut toy-chest-opened dumbwaiter-hatch floor-grate item-brass-handle item-torch item-train-key rocking-horse sewing-basket shelf-train shelf-train-run special-net special-rod study-door study-door-open toy-chest toy-theatre train-shelf wardrobe window-seat",
        ["bg1"] = "floor-hatch-lid floor-hatch-hole globe-ball-shut globe-opened attic-ladder attic-way back-to-nursery bookcase cat-light ceiling-hatch chandelier chandelier-bare corner-cupboard curio-cabinet desk fireplace floor-hatch card-corner globe globe-handle globe-winder item-cat-card item-east-point item-gear item-matches item-planet item-prism lighthouse rug rug-rolled speaking-tube special-crook special-duster under-bookcase",
        ["bg2"] = "back-down clock cushion-placed doll-fallen dome-open dome-shut dumbwaiter floor-below-beam item-cushion item-gear item-oil-can item-planet item-rope-ladder item-star-glass key-box ladder-hung lantern-hole lantern-risen lower-beam orrery pip pip-lower sea-trunk stars telescope trapdoor-open under-beam wooden-box",
        ["zs00"] = "chest-lid chest-open item-skipping-rope item-star-block item-wind-up-key",
        ["zs01"] = "house-front house-open item-battery item-screwdriver item-star-block",
        ["zs02"] = "item-brass-crank item-magnet saddle",
        ["zs03"] = "curtain curtain-cord item-star-block stage stage-hat stage-hat-up stage-trapdoor trapdoor-open",
        ["zs04"] = "engine item-brass-key tender-front tender-open train",
        ["zs05"] = "item-magic-wand item-wardrobe-key jack-box jester",
        ["zs06"] = "door door-lock drum drum-right robot",
        ["zs07"] = "item-coat-hanger wardrobe-doors wardrobe-lock wardrobe-open",
        ["zs08"] = "item-grandfathers-note item-north-point item-winding-key parcel-open parcel-string pen-drawer pen-drawer-open secret-drawer secret-drawer-open",
        ["zs09"] = "compass-rose globe-ball globe-ball-turned globe-castle globe-open winder-handle winder-socket",
        ["zs10"] = "battery-door battery-in battery-open board card-frame card-in-frame cat-lamps item-west-point tummy-door tummy-open",
        ["zs11"] = "cabinet-curios chimney fire-screen item-star-glass",
        ["zs12"] = "board compartment compartment-open cover-board item-door-knob item-south-point library-steps steps-along",
        ["zs13"] = "lamp-lit lamp-room laser-board prism-0 prism-1 prism-2 window-0 window-1 window-2",
        ["zs14"] = "cupboard-doors cupboard-open wheels",
        ["zs15"] = "hatch-bolt hatch-lid hatch-open item-gear item-postcard",
        ["zs16"] = "dancer dancer-box dancer-drawer item-dancers-note item-star-glass",
        ["zs17"] = "hatch-ring",
        ["zs18"] = "attic-door attic-door-open door-socket",
        ["zs19"] = "board box-lid box-open",
        ["zs20"] = "car-up item-gear winch",
        ["zs21"] = "board key-box-lid key-box-open",
        ["zs22"] = "board doll-tag item-rag-doll trapdoor trapdoor-up",
        ["zs23"] = "board clock-door clock-keyhole clock-open item-train-ticket item-trunk-key pendulum-hook pendulum-hung",
        ["zs24"] = "gear-0 gear-1 gear-2 gear-3 pivot telescope-swung telescope-tube spindle-0 spindle-1 spindle-2 spindle-3",
        ["zs25"] = "glass-0 glass-1 glass-2 glass-3 lantern-glass lantern-lit wick wick-lit lantern-window-0 lantern-window-1 lantern-window-2 lantern-window-3",
        ["zs26"] = "item-lantern-weight item-lantern-weight-2 trunk-lid trunk-lock trunk-open",
        ["ip00"] = "block-0 block-1 block-2 lid lid-sprung special-bow hole-0 hole-1 hole-2",
        ["ip01"] = "basket-drawer drawer-open item-knitting-needle item-scissors item-sixpence",
        ["ip02"] = "backdrop backdrop-up hat-lifted item-study-key magician-hand magician-hat magician-key wand-held",
        ["ip03"] = "banner",
        ["ip04"] = "point-e point-e-in point-n point-n-in point-s point-s-in point-w point-w-in rose-centre",
        ["ip05"] = "tag",
        ["ip06"] = "item-planet item-pulley-handle",
        ["ip07"] = "item-star-glass orrery-crank planet-0 planet-1 planet-2 planet-3 arm-0 arm-1 arm-2 arm-3",
        ["ip08"] = "weight-0 weight-1 chain-0 chain-1",
        ["ip09"] = "item-pendulum item-planet",
        ["items"] = "special-bow special-crook special-duster special-hand special-net special-rod",
        ["ho-cabinet"] = "ho-0 ho-1 ho-2 ho-3 ho-4 ho-5",
        ["cutscene"] = "ending middle opening",
        ["hint-0"] = "hint",
        ["hint-1"] = "hint",
        ["hint-2"] = "hint",
        ["hint-4"] = "hint",
        ["hint-5"] = "hint",
        ["hint-6"] = "hint",
    };

    /// <summary>
    /// Names are given without the bag- prefix that their pictures carry on the items sheet. The
    /// name of a piece in a view may differ from its bag name: the views draw item-gear and
    /// item-prism, while the bag has brass-gear and glass-prism.
    /// </summary>
    private static readonly string[] BagItems =
    [
        "skipping-rope", "wind-up-key", "star-block", "screwdriver", "battery", "brass-crank", "magnet", "brass-key", "torch",
        "magic-wand", "scissors", "knitting-needle", "study-key", "brass-handle", "train-key", "coat-hanger", "door-knob",
        "dancers-note", "matches", "oil-can", "pendulum", "trunk-key", "planet", "winding-key", "cat-card", "north-point", "cushion",
        "glass-prism", "rope-ladder", "brass-gear", "rag-doll", "wardrobe-key", "grandfathers-note", "star-glass", "pulley-handle",
        "east-point", "south-point", "west-point", "postcard", "train-ticket", "sixpence", "lantern-weight",
    ];

    /// <summary>
    /// Baking runs when a test first reads Value, and the later tests share the result. If it
    /// throws, Lazy keeps the exception and throws it again at each later read, so one broken
    /// drawing can fail all three tests with the same message.
    /// </summary>
    private static readonly Lazy<Dictionary<string, ArtLayout>> Views = new(() =>
    {
        var bakery = Bakery.Shared;
        // Baking comes first, because the layouts are then listed and read back from the same
        // bakery.
        bakery.BakeAll([Folder]);
        // The folder's list is narrowed to layout files by their extension, compared ordinally.
        // The file name without its extension becomes the key, so the layout file of zs00 is found
        // as zs00, the form used in Pieces. Two files with the same bare name would make
        // ToDictionary throw.
        return bakery.List(Folder).Where(path => path.EndsWith(ArtLayout.Extension, StringComparison.Ordinal))
            .ToDictionary(path => Path.GetFileNameWithoutExtension(path), path => ArtLayout.FromBytes(bakery.Read(path)!));
    });

    [Fact]
    public void EveryViewBakesOnTheFullCanvas()
    {
        // Without this minimum, the loop below would pass on an empty folder. Pieces names 49
        // views, so a count of 53 or more means that the size check also covers views with no
        // pieces listed.
        Assert.True(Views.Value.Count >= 53, $"only {Views.Value.Count} views were found");
        // The check stops at the first view of the wrong size and names it with its measures, so
        // several wrong views come to light one run at a time.
        foreach (var (name, layout) in Views.Value)
            Assert.True(layout.Box.Width == 1920 && layout.Box.Height == 1080, $"{name} is {layout.Box.Width}x{layout.Box.Height}");
    }

    [Fact]
    public void EveryPieceThatTheSceneNamesIsDrawn()
    {
        // Gathers every missing piece before failing, so one run lists them all, each with its
        // view, as in "zs17: hatch-ring". A piece is looked for in the view it is listed under and
        // nowhere else: item-star-block stands under zs00, zs01 and zs03 and must be drawn in all
        // three. Names are split at single spaces, so a doubled space would add an empty name to
        // the search.
        var missing = Pieces.SelectMany(view => view.Value.Split(' ').Where(piece => !Has(view.Key, piece)).Select(piece => $"{view.Key}: {piece}")).ToList();
        Assert.True(missing.Count == 0, "not drawn: " + string.Join(", ", missing));
    }

    [Fact]
    public void EveryBagItemHasItsPicture()
    {
        // Each name gets its prefix here: torch is looked up as bag-torch on the items sheet.
        var missing = BagItems.Where(name => !Has("items", $"bag-{name}")).ToList();
        Assert.True(missing.Count == 0, "no bag picture: " + string.Join(", ", missing));
        // A guard on the list itself: dropping a name by accident fails here, and adding an item
        // means raising this number too. It counts entries only, so a name written twice in place
        // of another would still make 42.
        Assert.Equal(42, BagItems.Length);
    }

    /// <summary>
    /// A view that was not baked gives false and does not throw, so each of its pieces is reported
    /// as missing. The part may sit at any depth in the layout, but its id must match exactly,
    /// upper and lower case included.
    /// </summary>
    private static bool Has(string view, string piece) =>
        Views.Value.TryGetValue(view, out var layout) && layout.Subtree().Any(part => part.Id == piece);
}
