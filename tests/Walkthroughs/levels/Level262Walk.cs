/*
 * Holds level 262's solution as two recorded walks with the Frost Fortune board between them,
 * since its falling coins can't be recorded as fixed moves. A runner plays BeforeFortune,
 * PlayFortune then opens the board and plays or skips it, and a runner on AfterFortune finishes
 * the level. A player led by hints uses All instead and calls FortuneIfOpen to deal with the board
 * when it appears. Both ways of playing share DragChains, which asks Chain for a move and drags it
 * until the manager stops play.
 */
using Zenu.Scenes.Levels.Level262;
using Zenu_Common.Zenu_Level_262;
using Zenu_Common.Zenu_Level_262.Puzzle_1;

namespace Zenu.Walkthroughs;

/// <summary>Level 262's walkthrough, and a player's way with the Frost Fortune board, whose new coins fall at random.</summary>
public static class Level262Walk
{
    /// <summary>
    /// Each View names a close-up, the place it opens from and the thing to press there; each Exit
    /// names a way between scenes. The scenes lie in a row, so bg0 and bg2 are joined only through
    /// bg1. This field must stay above the two walks, because static fields are initialised from
    /// top to bottom and both walks start from it.
    /// </summary>
    private static readonly Walkthrough Views = new Walkthrough(FrostFair.Scene)
        .View("zs05", "bg0", "noticeboard").View("ip16", "zs05", "clock-note").View("zs00", "bg0", "chestnut-stall").View("zs03", "bg0", "bench")
        .View("zs18", "bg0", "shop-front").View("zs24", "bg1", "stove").View("zs42", "bg1", "workbench").View("zs40", "bg1", "bauble-rack")
        .View("zs44", "bg1", "drain").View("zs31", "bg1", "tower-door").View("zs50", "bg2", "loft-window").View("zs53", "bg2", "winch")
        .View("zs60", "bg2", "trunk").View("zs65", "bg2", "clock-works")
        .Exit("bg0", "bg1", "yard-arch").Exit("bg1", "bg0", "back-to-fair").Exit("bg1", "bg2", "tower-stairs").Exit("bg2", "bg1", "back-to-yard");

    /// <summary>Up to the Frost Fortune machine, which <see cref="PlayFortune"/> plays.</summary>
    public static readonly Walkthrough BeforeFortune = Views.Places()
        .Click("zs05", "icicles").Click("zs00", "stall-snow").Click("zs00", "item-coal-shovel")
        .Use("coal-shovel", "zs03", "drift").Click("zs03", "item-tin-kettle")
        .Use("tin-kettle", "zs24", "hob").Click("zs24", "item-hot-kettle").Click("zs42", "toolbox-lid").Click("zs42", "item-ice-chisel")
        .Drags("zs40", "baubles", [.. Enumerable.Range(0, Codes.BaubleColours).SelectMany(group => Pair(group))])
        .Click("zs40", "rack-drawer").Click("zs40", "item-grate-hook").Use("grate-hook", "zs44", "grate");

    /// <summary>
    /// Starts with the tower key and relies on what the first walk left in the bag: the hot kettle
    /// for the board's ice and the ice chisel for the fountain. Within the walk, an item is picked
    /// up before the move that uses it, so moves can't be reordered freely.
    /// </summary>
    public static readonly Walkthrough AfterFortune = Views.Places()
        .Click("bg1", "item-tower-key")
        .Use("hot-kettle", "zs05", "board-ice").Click("zs05", "poster").Click("ip16", "note-clue").Dial("zs18", "shutter-lock", Codes.ShutterCode)
        .Click("zs18", "shutter-handle").Click("zs18", "item-winding-key").Click("bg0", "shop-bell")
        .Use("ice-chisel", "bg0", "fountain-ice").Click("bg0", "item-clock-gear")
        .Use("tower-key", "zs31", "keyhole")
        .Click("zs50", "window-latch").Click("zs50", "item-oil-can").Use("oil-can", "zs53", "winch-axle").Click("zs53", "winch-crank")
        .Click("zs60", "trunk-rope").Click("zs60", "item-brass-pin").Click("zs60", "trunk-lid")
        .Search("bg2", "trunk-open", "ho-trunk Game", FrostFair.HiddenThings)
        .Use("brass-pin", "zs65", "pin-drop").Use("clock-gear", "zs65", "gear-drop")
        .Drags("zs65", "gear-train", "gear-piece-0>axle-1", "gear-piece-0>axle-2", "gear-piece-1>axle-3", "gear-piece-1>axle-4", "gear-piece-1>axle-5")
        .Use("pendulum-bob", "zs65", "pendulum-drop").Use("winding-key", "zs65", "winding-drop");

    /// <summary>The whole level's recorded solutions, for a player led by the hint button.</summary>
    public static Walkthrough All() => LevelGame.Joined(BeforeFortune, AfterFortune);

    /// <summary>The moves after the machine but the last few, which a test plays by hand.</summary>
    public static Walkthrough AfterFortuneBut(int last)
    {
        // Only the moves are cut short; the solutions are copied whole. With last = 1 the walk
        // stops before the winding key is dropped, which is the move that ToEldasLastWords makes
        // itself.
        var walk = Views.Places();
        walk.Moves.AddRange(AfterFortune.Moves.SkipLast(last));
        walk.Solutions.AddRange(AfterFortune.Solutions);
        return walk;
    }

    /// <summary>When the hint has opened the machine, plays it as <see cref="PlayFortune"/> does.</summary>
    public static bool FortuneIfOpen(GameDriver game, WalkthroughRunner runner)
    {
        // Does nothing and returns false unless the board's Back button can be reached and its
        // manager still allows play, so it can be called at moments when the machine is shut.
        if (!game.CanReach("Frost Fortune/Back") || game.Find<Manager>() is not { canplay: true } manager)
            return false;
        DragChains(game, manager);
        game.Until(() => !game.Sees("Frost Fortune/Back"), 5, "the machine to close");
        return true;
    }

    /// <summary>Plays the level, skipping its boards, up to the last move, drops the winding key and waits for Elda's last words.</summary>
    public static (WalkthroughRunner Runner, DialogueManager_262 Talk) ToEldasLastWords(GameDriver game)
    {
        // The order matters: the second runner's walk begins with the tower key, so the machine
        // has to be finished first. The final drop is made by a plain drag, which lets the method
        // wait for the ending talk to start and return while it is still going on.
        var runner = new WalkthroughRunner(game, BeforeFortune, Level262Game.LoadTexts) { Skipping = true };
        runner.Straight();
        PlayFortune(game, runner, skipping: true);
        var rest = new WalkthroughRunner(game, AfterFortuneBut(1), Level262Game.LoadTexts) { Skipping = true };
        rest.Straight();
        rest.GoTo("zs65");
        game.Drag(game.Find("Bag/winding-key"), game.Find("zs65/winding-drop"));
        var talk = game.Find<LevelManager_262>().DialogueManager;
        game.Until(() => talk is { started: true, currentCount: LevelManager_262.EndingTalk }, 10, "Elda's last words");
        return (rest, talk);
    }

    /// <summary>Opens the machine and drags chains of three or more until the bar is full, or pays its skip.</summary>
    public static void PlayFortune(GameDriver game, WalkthroughRunner runner, bool skipping, Action<string>? look = null)
    {
        runner.Play(new WalkMove(WalkMove.Kind.Click, "bg1", "fortune-machine"));
        var manager = game.Find<Manager>();
        // Coins that are still growing are not ready to be traced, so the first look and the first
        // drag wait for them.
        game.Until(() => Coins(manager).All(coin => coin.IsGrown), 5, "the coins to grow in");
        look?.Invoke("fortune-open");
        if (manager.slider.FillAmount != 0)
            throw new InvalidOperationException($"the machine opened with its bar at {manager.slider.FillAmount}");
        if (skipping)
        {
            // The skip has to be confirmed in a panel of its own, and the two steps give that
            // panel time to come up.
            game.Click("Frost Fortune/Skip");
            game.Step(2);
            game.Confirm("PuzzleSkip", seconds: 0);
        }

        var drags = DragChains(game, manager);
        // Whole-number division makes the limit 12: a bar that fills after 11 chains is reported
        // as too quick, while 12 pass. A skipped board is exempt, since it may need no chain.
        if (!skipping && drags < 101 / 8)
            throw new InvalidOperationException($"the bar filled after {drags} chains");
        game.Until(() => !game.Sees("Frost Fortune/Back"), 5, "the machine to close");
        runner.Settle();
    }

    /// <returns>The chains dragged.</returns>
    private static int DragChains(GameDriver game, Manager manager)
    {
        // Counted outside the loop so that the total can be returned. The cap of 200 ends a board
        // that never fills; nothing is thrown here, and the callers' wait for the machine to close
        // finds it still open.
        var drag = 0;
        for (; drag < 200 && manager.canplay; drag++)
        {
            // Each chain brings new coins, so the board is waited for and searched afresh before
            // every drag.
            game.Until(() => Coins(manager).All(coin => coin.IsGrown), 5, "the coins to grow in");
            var chain = Chain(manager) ?? throw new InvalidOperationException("the Frost Fortune board has no chain of three");
            game.Drag([.. chain.Select(coin => game.CenterOf(coin.Node))]);
        }

        return drag;
    }

    /// <summary>The longest chain of one kind that the board shows, found as a player would trace it.</summary>
    public static List<Coin>? Chain(Manager manager)
    {
        // Walks from each coin to the first matching neighbour not yet in the chain, without ever
        // turning back. If A touches B and C, and C touches D, a walk from A may end at B with two
        // coins, but the one from D finds D, C, A, B. Trying every start makes up for such dead
        // ends. Chains under three don't count, a tie keeps the earlier one, and null means that
        // no walk reached three.
        List<Coin>? best = null;
        foreach (var start in Coins(manager))
        {
            var chain = new List<Coin> { start };
            while (chain[^1].ConnectedCoins.FirstOrDefault(next => next.code == start.code && next.Node.ActiveSelf && !chain.Contains(next)) is { } next)
                chain.Add(next);
            if (chain.Count >= 3 && chain.Count > (best?.Count ?? 0))
                best = chain;
        }

        return best;
    }

    /// <summary>
    /// Evaluated anew each time it is enumerated, so a condition that is polled sees coins that
    /// have since fallen in or been removed.
    /// </summary>
    public static IEnumerable<Coin> Coins(Manager manager) =>
        manager.startingCoins.Concat(manager.SpwanedCoins).Where(static coin => coin.Node.ActiveSelf && !coin.Node.IsDestroyed);

    /// <summary>
    /// Names the first two baubles of a colour group by their place in the table. If the groups ran
    /// 1, 0, 1, 0, group 0 would give bauble-1 and bauble-3.
    /// </summary>
    private static string[] Pair(int group) =>
        [.. Codes.BaubleGroups.Index().Where(piece => piece.Item == group).Take(2).Select(piece => $"bauble-{piece.Index}")];

}
