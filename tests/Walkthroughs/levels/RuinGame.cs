/*
 * Scripts a full play of level 261 and gives tests what they need to run it. Start yields a driver
 * for the level, and Runner joins such a driver to Walk, the list of moves; both pass on
 * LoadTexts, so they share one level number. Walk extends Views, the map of places and passages,
 * while Turns and Numbered only spell out repeated clicks. Later moves spend items that earlier
 * ones pick up, so their order matters. Saved stands apart and reads the level's record back from
 * storage.
 */
using Zenu.Scenes.Levels.Level261;

namespace Zenu.Walkthroughs;

/// <summary>Starts the game straight into level 261 with its texts, as the loading page would, and gives its walkthrough.</summary>
public static class RuinGame
{
    /// <summary>
    /// The last argument sets the silver keys to 12 on the driver, so each game started here begins
    /// from the same count.
    /// </summary>
    public static GameDriver Start() => LevelGame.Start(Ruin.Setup, LoadTexts, game => game.SilverKeyCount = 12);

    /// <summary>The level's own record, as it stands on the device.</summary>
    public static Zenu_Common.LevelData Saved()
    {
        // The chapter goes in twice, as the folder and as the start of the file name: chapter C
        // and name N give "C/C_N_Data.json".
        var path = $"{Ruin.Setup.Chapter}/{Ruin.Setup.Chapter}_{Ruin.Name}_Data.json";
        // Checked before loading, so a level that has written no record yet fails with the path in
        // the message.
        if (!RecordFile.Exists(path))
            throw new FileNotFoundException($"{path} is missing");
        // Nothing is kept here between calls, so ask again after further play instead of holding
        // on to an earlier result.
        return RecordFile.Load<Zenu_Common.LevelData>(path);
    }

    /// <summary>
    /// Makes a new runner on each call, but all of them share the one static Walk.
    /// </summary>
    public static WalkthroughRunner Runner(GameDriver game) => new(game, Walk, LoadTexts);

    /// <summary>
    /// Handed over as a delegate by both Start and Runner, so the texts load when the receiver
    /// calls it, not when it is passed.
    /// </summary>
    private static void LoadTexts() => LevelGame.LoadTexts(Ruin.Setup.Number);

    /// <summary>A drawn lock's pieces, each clicked its number of times in turn.</summary>
    private static Walkthrough Turns(this Walkthrough walk, string place, string first, string[] pieces, int[] times, string? then = null) =>
        walk.Presses(place, first, [.. pieces.Zip(times).SelectMany(turn => Enumerable.Repeat(turn.First, turn.Second)), .. then is null ? [] : (string[])[then]]);

    /// <summary>
    /// Counts from zero: ("tile", 3) gives tile-0, tile-1 and tile-2. Where the result feeds Turns,
    /// the count must match the number of times given, because Zip stops at the shorter list and
    /// would drop the rest silently.
    /// </summary>
    private static string[] Numbered(string name, int count) => [.. Enumerable.Range(0, count).Select(k => $"{name}-{k}")];

    /// <summary>
    /// Must stay above Walk, since static fields are initialised in the order they are written and
    /// Walk starts from this one. Each view names itself, the place it opens from and the piece
    /// that opens it, so ip02 lies inside zs00, which lies in bg0. Exits run one way, so each
    /// return has its own entry. bg1 and bg3 have no direct link: the way between them is bg1, bg0,
    /// bg2, bg3.
    /// </summary>
    private static readonly Walkthrough Views = new Walkthrough(Ruin.Scene)
        .View("zs00", "bg0", "skull-pedestal").View("ip02", "zs00", "cap-numerals").View("zs01", "bg0", "lectern").View("ip00", "zs01", "book")
        .View("zs02", "bg0", "cart").View("zs03", "bg0", "colour-cabinet").View("zs11", "zs03", "colour-lock").View("ip01", "zs03", "dial-plate")
        .View("zs04", "bg0", "well").View("ip03", "zs04", "rim-numerals").View("zs18", "bg0", "stone-chest").View("zs14", "zs18", "chest-lock")
        .View("zs16", "bg0", "gatehouse-window").View("zs17", "zs16", "nest").View("zs15", "bg0", "moon-wall").View("zs13", "zs15", "moon-tiles")
        .View("zs05", "bg0", "rubble").View("zs06", "bg0", "drain-grate").View("zs07", "bg0", "ivy-curtain").View("zs19", "zs07", "statue-niche")
        .View("zs12", "bg0", "gear-housing").View("zs08", "zs12", "axle-left").View("zs09", "zs12", "axle-right").View("zs10", "zs12", "lever-slot")
        .View("zs20", "bg1", "altar").View("zs21", "bg1", "fallen-bell").View("zs23", "bg1", "brazier").View("zs22", "bg1", "reliquary")
        .View("zs24", "bg2", "serpent").View("ip04", "bg2", "symbol-door").View("ip08", "bg2", "coffin").View("ip05", "bg2", "offering-box")
        .View("zs26", "bg2", "crumbled-alcove").View("zs27", "zs26", "alcove-niche")
        .View("zs28", "bg3", "height-tiles").View("ip10", "bg3", "serpent-niche").View("zs30", "bg3", "switchboard").View("zs31", "bg3", "animal-pedestal")
        .View("ip09", "zs31", "animal-lock-open").View("ip06", "bg3", "machinery-corner").View("zs25", "bg3", "dark-stairwell")
        .View("ip07", "zs25", "stairwell-niche").View("zs29", "bg3", "quillock-door")
        .Exit("bg0", "bg2", "gate-passage").Exit("bg0", "bg1", "side-gate-passage").Exit("bg1", "bg0", "back-to-court")
        .Exit("bg2", "bg0", "back-to-court").Exit("bg2", "bg3", "sanctum-steps").Exit("bg3", "bg2", "back-to-crypt");

    /// <summary>
    /// Items set the order. Four swords free gear-0 and the crowbar frees gear-1; both gears and
    /// the lever handle work the gatehouse lever. The torch from bg2 is lit at zs23, off bg1, then
    /// carried back, and the oil can likewise crosses from bg3 to bg1 for the lantern. Three keys
    /// finish at zs29. Turns with [1, 3, 1, 3] clicks wheel 0 once, wheel 1 three times and so on,
    /// eight clicks before the button. In the tilt board's solution a negative turn becomes
    /// turn-right, any other turn-left. The "Skull Board/" prefix also tells PlaceCamera which
    /// board to watch for.
    /// </summary>
    public static readonly Walkthrough Walk = Views
        // The court.
        .Clicks("zs00", "item-battery", "skull-eye", "skull-cap", "item-ball").Open("ip02")
        .Clicks("zs01", "item-crescent-tile", "item-screwdriver", "book-clasp").Clicks("ip00", "page-button-1", "page-button-2", "page-button-3")
        .Clicks("zs02", "item-shears", "item-colour-hub")
        .Use("colour-hub", "zs03", "hub-drop")
        .Turns("zs11", "colour-wheel-0", Numbered("colour-wheel", 4), [1, 3, 1, 3], then: "colour-lock-button")
        .Clicks("zs03", "item-lever-handle", "item-wheel-left")
        .Click("ip01", "dial-lid").Use("ball", "ip01", "ball-drop").Rotates("ip01", "ring-0", ("ring-0", 90, 140), ("ring-1", 120, 80))
        .Clicks("ip01", "dial-drawer", "item-wheel-right")
        .Clicks("zs04", "rope-knot", "winch", "bucket").Open("ip03")
        .Click("zs18", "lock-cover").Use("wheel-left", "zs14", "wheel-drop-0").Use("wheel-right", "zs14", "wheel-drop-1")
        .Turns("zs14", "number-wheel-1", Numbered("number-wheel", 4), [4, 2, 7, 5], then: "chest-lock-button").Click("zs18", "item-yellow-sword")
        .Click("zs16", "crow").Click("zs17", "twigs")
        .Use("crescent-tile", "zs13", "tile-drop").Presses("zs13", "moon-tile-0", [.. Numbered("moon-tile", 4), "moon-lock"])
        .Click("zs15", "item-crowbar")
        .Clicks("zs05", "shard-0", "shard-1", "shard-2", "shard-3", "shard-4", "shard-5", "shard-6", "item-blue-sword")
        .Use("screwdriver", "zs06", "screw-0").Use("screwdriver", "zs06", "screw-1").Clicks("zs06", "grate", "item-red-sword")
        .Use("shears", "zs07", "ivy").Click("zs07", "ivy-loose").Clicks("zs19", "statue-grip", "item-green-sword")
        // The hall, then the gate.
        .Use("red-sword", "zs20", "sword-drop-0").Use("blue-sword", "zs20", "sword-drop-1").Use("yellow-sword", "zs20", "sword-drop-2")
        .Use("green-sword", "zs20", "sword-drop-3").Clicks("zs20", "altar-lever", "item-gear-0")
        .Use("crowbar", "zs21", "bell-drop").Click("zs21", "item-gear-1")
        .Use("gear", "zs08", "gear-drop-left").Use("gear", "zs09", "gear-drop-right").Use("lever-handle", "zs10", "lever-drop").Click("zs10", "lever")
        .Click("zs04", "item-eye-0").Click("bg0", "item-eye-1").Click("zs17", "item-eye-2")
        // The crypt.
        .Use("eye", "zs24", "eye-drop-0").Use("eye", "zs24", "eye-drop-1").Use("eye", "zs24", "eye-drop-2")
        .Rotates("ip04", "disc-0", ("disc-0", 90, 60), ("disc-1", 90, 60), ("disc-2", 90, 60)).Click("ip04", "item-flint").Click("bg2", "stone-wheel")
        .Presses("bg2", "skull-board", ["skull-board", .. Zenu_Common.Zenu_Level_261.Puzzle1.TiltBoard.RecordedSolution
            .Select(turn => turn < 0 ? "Skull Board/turn-right" : "Skull Board/turn-left")])
        .Clicks("ip08", "lid-dust", "coffin-lid", "helmet", "item-torch")
        .Use("torch", "zs23", "stand-drop").Use("flint", "zs23", "flint-drop").Click("zs23", "item-torch-lit")
        .Use("torch", "bg2", "torch-bracket")
        .Search("bg2", "heap-light", "ho-heap", [.. new[] { "candle", "coin", "feather" }.SelectMany(kind => Enumerable.Range(0, 3).Select(k => $"ho-{kind}-{k}"))])
        .Use("crank", "ip05", "crank-drop").Clicks("ip05", "item-spike", "item-picture-block")
        .Use("spike", "zs26", "rock-drop").Clicks("zs27", "drum", "bottle", "height-carving")
        // The sanctum.
        .Click("bg3", "rat").Use("picture-block", "zs28", "tile-drop")
        .Turns("zs28", "tile-1", Numbered("tile", 3), [2, 2, 2]).Click("ip10", "item-snake-key")
        .Use("battery", "zs30", "battery-drop").Clicks("zs30", "plug-0", "plug-1", "plug-2", "plug-3")
        .Presses("zs31", "animal-0", [.. Numbered("animal", 5), "animal-lock"])
        .Clicks("ip09", "sun-niche-door", "sun-cloth", "item-sun-key")
        .Click("ip06", "item-oil-can").Use("oil-can", "zs22", "clasp-drop").Click("zs22", "item-lantern")
        .Click("zs25", "stair-rope").Use("lantern", "zs25", "lantern-drop").Clicks("ip07", "niche-cobweb", "item-bone-key")
        .Use("bone-key", "zs29", "key-drop-0").Use("snake-key", "zs29", "key-drop-1").Use("sun-key", "zs29", "key-drop-2");
}
