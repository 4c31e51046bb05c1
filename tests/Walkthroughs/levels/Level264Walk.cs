using Zenu.Scenes.Levels.Level264;
using Zenu_Common.Zenu_Level_264;

namespace Zenu.Walkthroughs;

/// <summary>Level 264's walkthrough, in two parts round the lighthouse's laser board, which a test plays by its own pointer moves.</summary>
public static class Level264Walk
{
    private static readonly Walkthrough Views = new Walkthrough(StarLantern.Scene)
        .View("zs00", "bg0", "toy-chest").View("zs01", "bg0", "dolls-house").View("zs02", "bg0", "rocking-horse").View("zs03", "bg0", "toy-theatre")
        .View("ip02", "zs03", "stage").View("zs04", "bg0", "train-shelf").View("zs05", "bg0", "window-seat").View("zs06", "bg0", "study-door")
        .View("zs07", "bg0", "wardrobe").View("ip00", "bg0", "block-box").View("ip01", "bg0", "sewing-basket")
        .View("zs08", "bg1", "desk").View("zs09", "bg1", "globe").View("ip04", "zs09", "compass-rose").View("ip03", "zs09", "globe-castle")
        .View("zs10", "bg1", "cat-light").View("zs11", "bg1", "fireplace").View("zs12", "bg1", "bookcase").View("zs13", "bg1", "lighthouse")
        .View("zs14", "bg1", "corner-cupboard").View("zs16", "zs14", "cupboard-open").View("zs15", "bg1", "floor-hatch").View("zs17", "bg1", "ceiling-hatch")
        .View("zs18", "bg1", "ladder-spot")
        .View("zs19", "bg2", "wooden-box").View("ip09", "zs19", "box-open").View("zs20", "bg2", "dumbwaiter").View("zs21", "bg2", "key-box")
        .View("ip06", "zs21", "key-box-open").View("ip07", "bg2", "orrery").View("zs22", "bg2", "under-beam").View("ip05", "zs22", "doll-tag")
        .View("zs23", "bg2", "clock").View("zs24", "bg2", "telescope").View("zs25", "bg2", "lantern-risen").View("zs26", "bg2", "sea-trunk")
        .View("ip08", "bg2", "trapdoor-open")
        .Exit("bg0", "bg1", "study-door-open").Exit("bg1", "bg0", "back-to-nursery").Exit("bg1", "bg2", "attic-way").Exit("bg2", "bg1", "back-down");

    /// <summary>The nursery, and the study up to the lighthouse's three prisms.</summary>
    public static readonly Walkthrough BeforeLaser = Views.Places()
        .Clicks("bg0", "item-torch", "item-train-key", "dumbwaiter-hatch")
        .Clicks("zs00", "chest-lid", "item-skipping-rope", "item-star-block", "item-wind-up-key")
        .Clicks("zs01", "house-front", "item-star-block", "item-screwdriver", "item-battery")
        .Clicks("zs02", "saddle", "item-brass-crank", "item-magnet").Use("magnet", "bg0", "floor-grate")
        .Click("zs03", "curtain-cord").Use("screwdriver", "zs03", "stage-trapdoor").Click("zs03", "item-star-block")
        .Use("train-key", "zs04", "engine").Use("screwdriver", "zs04", "tender-front").Click("zs04", "item-brass-key")
        .Click("zs05", "item-wardrobe-key").Use("brass-crank", "zs05", "jack-box").Click("zs05", "item-magic-wand")
        .Clicks("ip01", "item-sixpence", "item-scissors").Use("brass-key", "ip01", "basket-drawer").Click("ip01", "item-knitting-needle")
        .Use("skipping-rope", "ip02", "backdrop").Use("magic-wand", "ip02", "magician-hand").Use("wind-up-key", "ip02", "magician-key").Click("ip02", "item-study-key")
        .Use("star-block", "ip00", "hole-0").Use("star-block", "ip00", "hole-1").Use("star-block", "ip00", "hole-2").Click("ip00", "lid-sprung")
        .Clicks("bg0", "special-net", "special-rod")
        .Use("wardrobe-key", "zs07", "wardrobe-lock").Click("zs07", "item-coat-hanger")
        .Use("study-key", "zs06", "door-lock")
        .Clicks("bg1", "item-prism", "chandelier", "speaking-tube", "special-crook", "special-duster")
        .Use("scissors", "zs08", "parcel-string").Click("zs08", "item-grandfathers-note").Use("knitting-needle", "zs08", "pen-drawer").Click("zs08", "item-north-point")
        .Use("sixpence", "zs10", "battery-door").Use("battery", "zs10", "battery-open").Use("coat-hanger", "bg1", "under-bookcase").Click("bg1", "item-cat-card")
        .Use("cat-card", "zs10", "card-frame")
        .Drags("zs10", "board", [.. Lamps()])
        .Click("zs10", "item-west-point")
        .Click("zs11", "fire-screen").Use("torch", "zs11", "chimney").Click("zs11", "item-star-glass")
        .Click("bg1", "item-east-point")
        .Use("brass-handle", "bg1", "globe-winder")
        .Use("north-point", "ip04", "point-n").Use("east-point", "ip04", "point-e")
        .Clicks("zs12", "library-steps", "item-south-point")
        .Use("south-point", "ip04", "point-s").Use("west-point", "ip04", "point-w").Click("ip03", "banner")
        .Drags("zs12", "board", [.. Books()])
        .Click("zs12", "item-door-knob")
        .Search("bg1", "curio-cabinet", "ho-cabinet Game", StarLantern.CabinetFinds)
        .Use("glass-prism", "zs13", "lamp-room").Use("glass-prism", "zs13", "lamp-room").Use("glass-prism", "zs13", "lamp-room");

    /// <summary>From the desk's secret drawer to the ceiling hatch, where <see cref="UseCrook"/> drags the special bag's crook.</summary>
    public static readonly Walkthrough AfterLaser = Views.Places()
        .Click("zs08", "item-winding-key")
        .Clicks("bg1", "item-planet", "item-matches", "item-gear", "rug")
        .Use("brass-crank", "zs15", "hatch-bolt").Clicks("zs15", "item-postcard", "item-gear")
        .Open("zs17");

    /// <summary>From the attic door, once the crook has pulled the ladder down, to the Star Lantern.</summary>
    public static readonly Walkthrough AfterCrook = Views.Places()
        .Use("door-knob", "zs18", "door-socket")
        .Clicks("bg2", "item-planet", "item-oil-can", "item-cushion", "item-gear", "item-rope-ladder")
        .Drags("zs21", "board", [.. Cards()])
        .Clicks("ip06", "item-planet", "item-pulley-handle")
        .Click("zs20", "item-gear").Use("pulley-handle", "zs20", "winch")
        .Drags("zs19", "board", [.. Paths()])
        .Clicks("ip09", "item-planet", "item-pendulum")
        .Use("planet", "ip07", "arm-0").Use("planet", "ip07", "arm-1").Use("planet", "ip07", "arm-2").Use("planet", "ip07", "arm-3")
        .Click("ip07", "orrery-crank").Click("ip07", "item-star-glass")
        .Click("ip05", "tag").Click("zs22", "item-rag-doll")
        .Dial("zs14", "wheels", Codes.NumberLock)
        .Use("winding-key", "zs16", "dancer-box").Clicks("zs16", "item-dancers-note", "item-star-glass")
        .Drags("zs22", "board", [.. Codes.PinOrder.Select(static pin => $"pin-{pin}")])
        .Click("zs23", "item-train-ticket").Use("pendulum", "zs23", "pendulum-hook").Use("winding-key", "zs23", "clock-keyhole")
        .Drags("zs23", "board", [.. Clock()])
        .Click("zs23", "item-trunk-key")
        .Use("trunk-key", "zs26", "trunk-lock").Clicks("zs26", "item-lantern-weight", "item-lantern-weight-2")
        .Use("lantern-weight", "ip08", "chain-0").Use("lantern-weight", "ip08", "chain-1")
        .Use("oil-can", "zs24", "pivot")
        .Use("brass-gear", "zs24", "spindle-0").Use("brass-gear", "zs24", "spindle-1").Use("brass-gear", "zs24", "spindle-2").Use("brass-gear", "zs24", "spindle-3")
        .Click("bg2", "item-star-glass").Use("cushion", "bg2", "floor-below-beam").Use("rope-ladder", "bg2", "lower-beam")
        .Use("matches", "zs25", "wick")
        .Use("star-glass", "zs25", "lantern-glass").Use("star-glass", "zs25", "lantern-glass").Use("star-glass", "zs25", "lantern-glass").Use("star-glass", "zs25", "lantern-glass");

    /// <summary>The whole level's recorded solutions, for a player led by the hint button.</summary>
    public static Walkthrough All() => LevelGame.Joined(BeforeLaser, AfterLaser, AfterCrook);

    /// <summary>
    /// Plays a walkthrough move by move as a player would, with a board's pieces clicked one at a time and a moment between
    /// them for each to move, or its skip paid; the laser board and the crook in between, where their moves come.
    /// </summary>
    /// <returns>The boards skipped.</returns>
    public static int Play(GameDriver game, WalkthroughRunner runner, Walkthrough walk, bool skipping)
    {
        var skipped = 0;
        foreach (var move in walk.Moves)
            skipped += Play(game, runner, move, skipping);
        return skipped;
    }

    /// <summary>Plays one move as the whole walkthrough plays each of its moves.</summary>
    /// <returns>The boards skipped: one or none.</returns>
    public static int Play(GameDriver game, WalkthroughRunner runner, WalkMove move, bool skipping)
    {
        if (move.What != WalkMove.Kind.Drags)
        {
            runner.Play(move);
            return 0;
        }

        runner.Settle();
        runner.GoTo(move.Place);
        var skipped = Board(game, move, skipping);

        // What the solved board lets happen plays out before the next move.
        game.Wait(AfterBoardSeconds);
        runner.Settle();
        return skipped;
    }

    /// <summary>
    /// Plays a walkthrough as <see cref="Play(GameDriver, WalkthroughRunner, Walkthrough, bool)"/> does, quitting and relaunching after every move: a few frames into it, while it
    /// still plays, when <paramref name="midway"/> (a board is left the moment its last piece is pressed, before it completes).
    /// </summary>
    /// <returns>The settled state after each relaunch.</returns>
    public static List<string> Relaunching(GameDriver game, WalkthroughRunner runner, Walkthrough walk, bool midway)
    {
        var states = new List<string>();
        foreach (var move in walk.Moves)
        {
            runner.Settle();
            runner.GoTo(move.Place);
            if (move.What == WalkMove.Kind.Drags)
                Board(game, move, skipping: false);
            else
                runner.Perform(move);
            if (midway)
                game.Step(6);
            else
                runner.Settle();
            // The last move starts the ending; the level ends by itself, and a quit then would only play it again.
            if (runner.Ended || (move == walk.Moves[^1] && game.TryUntil(() => runner.Ended, EndingSeconds)))
                break;
            runner.Relaunch(kill: midway);
            runner.Settle();
            states.Add(runner.State.Snapshot());
        }

        return states;
    }

    /// <returns>1 when the board's skip was paid.</returns>
    private static int Board(GameDriver game, WalkMove move, bool skipping)
    {
        if (skipping)
        {
            game.Click($"{move.Place}/{move.Target}/Skip");
            game.Step(2);
            game.Confirm("SolvingSkip");
            return 1;
        }

        foreach (var piece in move.Item.Split(';'))
        {
            game.Click($"{move.Place}/{piece}");
            game.Wait(BoardMoveSeconds);
        }

        return 0;
    }

    /// <summary>Long enough for a book to change places, a card to turn or a hand to step.</summary>
    private const float BoardMoveSeconds = .9f, AfterBoardSeconds = 1.5f, EndingSeconds = 30;

    /// <summary>
    /// The laser board from the lighthouse: each lens dragged into the socket of its shape, each mirror's tail tapped to its
    /// last stop; or its skip paid. The board closes by itself two seconds after the fourth tail.
    /// </summary>
    public static void PlayLaser(GameDriver game, WalkthroughRunner runner, bool skipping)
    {
        runner.Play(new WalkMove(WalkMove.Kind.Click, "zs13", StarLantern.LaserOpener));
        game.Wait(.5f);
        SolveLaser(game, runner, skipping);
    }

    /// <summary>For a player led by the hint button: when a hint has opened the laser board, solves it by its record.</summary>
    public static bool LaserIfOpen(GameDriver game, WalkthroughRunner runner)
    {
        if (!game.Sees(StarLantern.LaserHost))
            return false;
        SolveLaser(game, runner, skipping: false);
        return true;
    }

    private static void SolveLaser(GameDriver game, WalkthroughRunner runner, bool skipping)
    {
        var screen = game.Find(StarLantern.LaserHost);
        if (skipping)
        {
            game.Click($"{StarLantern.LaserHost}/{StarLantern.LaserOpener}-skip/Skip");
            game.Step(2);
            game.Confirm("SolvingSkip");
        }
        else
        {
            DrawLaser(game, screen);
        }

        game.Until(() => !screen.ActiveSelf, 5, "the laser board to close");
        runner.Settle();
    }

    /// <summary>On the open laser board, each lens dragged into the socket of its shape and each mirror's tail tapped to its last stop.</summary>
    public static void DrawLaser(GameDriver game, Node screen)
    {
        foreach (var (lens, slot) in Codes.LaserSlotOfPiece.Index())
        {
            game.Drag(screen.Find($"piece-{lens}")!, screen.Find($"slot-{slot}")!);
            game.Wait(.4f);
        }

        foreach (var (tail, stops) in Codes.TailWaypoints.Index())
        {
            for (var stop = 0; stop < stops; stop++)
            {
                game.Click(screen.Find($"tail-{tail}")!);
                game.Wait(.4f);
            }
        }
    }

    /// <summary>In the open ceiling hatch, the special bag open for use: the crook dragged from its slot onto the ring.</summary>
    public static void UseCrook(GameDriver game, WalkthroughRunner runner)
    {
        runner.Play(new WalkMove(WalkMove.Kind.Open, "zs17", ""));
        game.Until(() => game.Sees("Special Bag/special-crook"), 3, "the special bag to open");
        game.Wait(.6f);
        var crook = game.CenterOf(game.Find("Special Bag/special-crook"));
        game.Drag(crook, crook + new Vector2(300, 0), game.CenterOf(game.Find("zs17/hatch-ring")));
        runner.Settle();
    }

    /// <summary>Each meter's button pressed until its column shows the cats' fish.</summary>
    private static IEnumerable<string> Lamps() =>
        Codes.LampsLit.SelectMany(static (lit, meter) => Enumerable.Repeat($"button-{meter}", lit));

    /// <summary>Neighbouring books swapped, left to right, until the row spells the banner's word.</summary>
    private static IEnumerable<string> Books()
    {
        var row = Codes.BookLetters.ToCharArray();
        var books = Enumerable.Range(0, row.Length).ToArray();
        for (var place = 0; place < row.Length; place++)
        {
            for (var from = Array.IndexOf(row, Codes.BookWord[place], place); from > place; from--)
            {
                yield return $"book-{books[from - 1]}";
                yield return $"book-{books[from]}";
                (row[from - 1], row[from]) = (row[from], row[from - 1]);
                (books[from - 1], books[from]) = (books[from], books[from - 1]);
            }
        }
    }

    private static IEnumerable<string> Cards() => Codes.AnimalPairs.SelectMany(static pair => (string[])[$"card-{pair.First}", $"card-{pair.Second}"]);

    private static IEnumerable<string> Paths() =>
        Enumerable.Range(0, Codes.PathStarts.Length).SelectMany(static track =>
            Enumerable.Repeat($"button-{track}", (Codes.PathTargets[track] - Codes.PathStarts[track] + Codes.PathStops) % Codes.PathStops));

    private static IEnumerable<string> Clock() =>
        Enumerable.Range(0, Codes.ClockStarts.Length).SelectMany(static hand =>
            Enumerable.Repeat(hand == 0 ? "button-long" : "button-short", ClockPresses(hand)));

    /// <summary>Presses of a hand's button from its start to its target, in hour marks counter-clockwise from twelve.</summary>
    private static int ClockPresses(int hand)
    {
        var turn = hand == 0 ? 1 : -1;
        var (at, presses) = (Codes.ClockStarts[hand], 0);
        while (at != Codes.ClockTargets[hand] && presses < 12)
            (at, presses) = (((at + turn) % 12 + 12) % 12, presses + 1);
        return presses;
    }
}
