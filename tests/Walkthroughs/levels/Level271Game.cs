using Zenu.Scenes.Levels.Level271;
using Zenu_Common.Zenu_Level_271;

namespace Zenu.Walkthroughs;

/// <summary>
/// Starts the game straight into level 271 with its texts, as the loading page would, and gives its walkthrough in two parts
/// around the one thing a walkthrough's moves cannot say: the fuses swiped along their tracks on the breaker board's own screen.
/// </summary>
public static class Level271Game
{
    /// <param name="prepare">Sets what the player holds before the level opens: coins for its paid hints.</param>
    public static GameDriver Start(Action<GameData>? prepare = null) => LevelGame.Start(LakeCabin.Setup, LoadTexts, prepare);

    public static void LoadTexts() => LevelGame.LoadTexts(LakeCabin.Setup.Number);

    private static readonly Walkthrough Views = new Walkthrough(LakeCabin.Scene)
        .View("zs11", "bg0", "fireplace").View("zs00", "bg0", "photo-frame").View("zs03", "bg0", "mantelpiece")
        .View("zs08", "bg0", "writing-desk").View("zs14", "bg0", "sideboard").View("zs18", "bg0", "radio-cabinet")
        .View("zs25", "bg1", "slip-water").View("zs28", "bg1", "boat").View("zs31", "bg1", "tide-chart").View("zs32", "bg1", "tackle-chest")
        .View("zs33", "zs32", "chest-open").View("zs36", "bg1", "winch").View("zs39", "bg1", "wall-shelf").View("zs43", "bg1", "lobster-pot")
        .Exit("bg0", "bg1", "door-porch").Exit("bg1", "bg0", "path-to-cabin")
        .Exit("bg0", "bg2", "door-back").Exit("bg2", "bg0", "path-to-cabin").Exit("bg2", "bg1", "path-to-boathouse")
        .View("zs66", "bg2", "hut-door").View("zs56", "zs66", "wireless").View("zs61", "bg2", "sluice-gate").View("zs60", "bg2", "control-box")
        .View("zs85", "bg3", "tool-cube").View("zs95", "bg3", "breaker-board").View("zs99", "bg3", "tin-box").View("zs92", "bg3", "generator")
        .Exit("bg2", "bg3", "way-to-island").Exit("bg3", "bg2", "canoe-back");

    /// <summary>The cabin, from the fire tongs to the locker key behind the photo.</summary>
    public static readonly Walkthrough Cabin = Views.Places()
        .Click("zs11", "item-tongs").Clicks("bg0", "dust-sheet", "item-torch", "float-0", "float-1")
        .Open("zs00")
        .Drags("zs03", "statues-board", [.. Birds()])
        .Click("zs03", "item-brass-key")
        .Use("brass-key", "zs08", "drawer").Click("zs08", "item-screwdriver")
        .Use("screwdriver", "zs14", "gap-panel").Use("tongs", "zs14", "gap").Click("zs14", "item-fuse")
        .Use("fuse", "zs18", "fuse-clips").Click("zs18", "item-frame-key")
        .Use("frame-key", "zs00", "frame-catch").Click("zs00", "item-locker-key");

    /// <summary>The boathouse, from the dark corner to the jetty hut's key and the sluice handle in the lobster pot.</summary>
    public static readonly Walkthrough Boathouse = Views.Places()
        .Use("torch", "bg1", "net-corner").Clicks("bg1", "item-boathook", "float-2")
        .Use("boathook", "zs25", "bucket-floating").Click("zs25", "item-crank")
        .Click("bg1", "tarpaulin").Use("locker-key", "zs28", "locker").Click("zs28", "item-oil-can")
        .Click("zs31", "salt-crust").Dial("zs32", "padlock", Boards.Lock1Code)
        .Clicks("zs33", "item-winch-pawl", "float-3")
        .Use("oil-can", "zs36", "rust").Use("winch-pawl", "zs36", "pawl-slot").Use("crank", "zs36", "winch-axle")
        .Clicks("zs39", "shelf-back", "item-pot-key")
        .Use("pot-key", "zs43", "pot-lock").Clicks("zs43", "item-hut-key", "item-handle");

    /// <summary>
    /// The jetty: its two floats, the search under the upturned boat, the hut and Dad's wireless, the gate's boards and wheel, the
    /// keypad and the lever, and the canoe across to the island.
    /// </summary>
    public static readonly Walkthrough Jetty = Views.Places().Clicks("bg2", "float-4", "float-5")
        .Click("bg2", "net").Search("bg2", "boat-hull", "ho-hull Game", LakeCabin.HullThings)
        .Use("hut-key", "zs66", "padlock").Clicks("zs66", "item-oar", "item-note", "tuning-card")
        .Drags("zs56", "dials-board", [.. Dials()]).Click("zs56", "item-lever")
        .Use("gate-piece", "zs61", "slot-0").Use("gate-piece", "zs61", "slot-1").Use("gate-piece", "zs61", "slot-2").Use("gate-piece", "zs61", "slot-3")
        .Drags("zs61", "pieces-board", [.. Exchanges(Boards.PieceTargets, Boards.PieceStarts)])
        .Use("sluice-handle", "zs61", "wheel-hub")
        .Use("cover-key", "zs60", "cover-lock").Drags("zs60", "keypad-board", [.. Zenu_Common.Zenu_Level_271.Solving.Code.Select(static digit => $"key-{digit}"), "key-enter"])
        .Use("lever-arm", "zs60", "lever").Use("oar", "bg2", "canoe");

    /// <summary>The island's shed up to the breaker board: its floats, Dad's note read, the steel cube opened on its code.</summary>
    public static readonly Walkthrough Shed = Views.Places().Clicks("bg3", "float-6", "float-7").Read("note")
        .Dial("zs85", "cube-lock", Boards.Lock2Code).Clicks("zs85", "item-plug", "item-fuel");

    /// <summary>After the fuses: the picture tiles in the tin box, and the generator started with plug, fuel and key.</summary>
    public static readonly Walkthrough Generator = Views.Places()
        .Drags("zs99", "tiles-board", [.. Pairs()]).Click("zs99", "item-starter")
        .Use("spark-plug", "zs92", "plug-socket").Use("fuel-can", "zs92", "fuel-cap").Use("starter-key", "zs92", "starter");

    /// <summary>The cabin, the boathouse and the jetty's floats, one after the other: the way the hint button is first led.</summary>
    public static readonly Walkthrough SoFar = LevelGame.Joined(Cabin, Boathouse, Views.Places().Clicks("bg2", "float-4", "float-5"));

    /// <summary>The places before the fuse board, one after the other.</summary>
    public static readonly Walkthrough BeforeFuses = LevelGame.Joined(Cabin, Boathouse, Jetty, Shed);

    /// <summary>The breaker board's fuses, on their own screen.</summary>
    public static readonly ScreenBoard Fuses = new("zs95", "fuse-board", LakeCabin.FuseHost, SwipeFuses);

    /// <summary>The level's two parts round the fuse board.</summary>
    public static readonly LevelScript Script = new()
    {
        Number = LakeCabin.Setup.Number,
        Start = Start,
        LoadTexts = LoadTexts,
        Stages = [new LevelStage.Moves(BeforeFuses), new LevelStage.Board(Fuses.Play), new LevelStage.Moves(Generator)],
        BoardIfOpen = FusesIfOpen,
        Router = typeof(HintManager_271),
        HintRequests = (40, 300),
    };

    /// <summary>When a hint has opened the fuse board, swipes its fuses as a player would.</summary>
    public static bool FusesIfOpen(GameDriver game) => Fuses.IfOpen(game);

    /// <summary>
    /// From the start: the two-move fuse right (shoving the grey one on to the red socket at the end), then up; the last fuse up.
    /// Each swipe drags the fuse to the socket it goes to.
    /// </summary>
    public static void SwipeFuses(GameDriver game)
    {
        var board = game.Find($"{LakeCabin.FuseHost}/puzzle-fuses").GetBelow<L11_P1_Manager>()!;
        foreach (var (fuse, to) in FuseSwipes)
        {
            game.Until(() => !board.Core.IsMoving, 5, "the fuses to settle");
            game.Drag($"{LakeCabin.FuseHost}/fuse-{fuse}", $"{LakeCabin.FuseHost}/node-{to}");
        }
    }

    /// <summary>The recorded answer: fuse and the socket its swipe aims at.</summary>
    private static readonly (int Fuse, int To)[] FuseSwipes = [(0, 4), (0, 1), (2, 4)];

    /// <summary>Each dial pressed round to its mark on the tuning card.</summary>
    private static IEnumerable<string> Dials() => Boards.DialStarts.Index().SelectMany(static dial =>
        Enumerable.Repeat($"dial-{dial.Index}", ((dial.Item - Boards.DialTargets[dial.Index]) % 12 + 12) % 12));

    /// <summary>The picture tiles turned up pair by pair.</summary>
    private static IEnumerable<string> Pairs() => Enumerable.Range(0, 4).SelectMany(static picture =>
        Boards.MemoryTiles.Index().Where(tile => tile.Item == picture).Select(static tile => $"tile-{tile.Index}"));

    /// <summary>The clicks of a swap board: each place in turn gets its figure by one exchange.</summary>
    private static IEnumerable<string> Exchanges(int[] targets, int[] starts) =>
        Level269Game.Exchanges(new Zenu_Common.Families.SwapBoard(targets, starts))
            .SelectMany(static pair => (string[])[$"statue-{pair.First}", $"statue-{pair.Second}"]);

    /// <summary>The birds' clicks: each place in turn gets its bird by one exchange.</summary>
    private static IEnumerable<string> Birds() => Exchanges(Boards.StatueTargets, Boards.StatueStarts);
}
