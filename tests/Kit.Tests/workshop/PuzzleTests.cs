/*
 * Opens the hall's safe in the puzzle host and checks what a hint and a timed challenge cost, what
 * a win pays, and when the host announces a stop or a continue. Host finds the one puzzle manager
 * even while it is inactive, so listeners can be attached before a puzzle is open. The two tests
 * about money first bring the wallet to 20 coins, which makes the later balances fixed numbers.
 */
namespace Zenu.Kit.Tests.Workshop;

/// <summary>The full-screen puzzle host's paid hint and its pauses.</summary>
public sealed class PuzzleTests
{
    private static PuzzleManager Host() => SceneLoader.FindAll<PuzzleManager>(includeInactive: true).Single();

    /// <summary>
    /// Opens the safe without its timed challenge and waits until the offer is gone, so that the
    /// caller's next click meets the puzzle.
    /// </summary>
    internal static void OpenSafe(Playing play)
    {
        play.Runner.GoTo("hall");
        play.Game.Click("hall/safe");
        play.Game.Click("Puzzle 1/Challenge/Decline");
        play.Game.Until(() => !play.Game.Sees("Puzzle 1/Challenge/Body"), 2, "the offer to close");
    }

    [Fact]
    public void A_paid_hint_asks_pauses_the_puzzle_while_asking_and_opens_again_free_after_a_restart()
    {
        using var play = new Playing();
        // Adds the difference, so the balance is 20 whatever it was: from 50 this adds -30.
        DataManager.Instance.AddGoldCoinCount(20 - DataManager.Instance.GetGoldCoinCount(), 0);
        play.Game.Step();
        OpenSafe(play);
        // Counting starts after the safe is open, so events from opening it are left out.
        var (stops, continues) = (0, 0);
        Host().OnPuzzleStop.AddListener(() => stops++);
        Host().OnPuzzleContinue.AddListener(() => continues++);

        play.Game.Click("Puzzle 1/Hint");
        var question = play.Game.Asked("PuzzlePaidHint", seconds: 2)!;
        Assert.Equal((1, 0), (stops, continues));
        Assert.Equal(5, play.Game.PriceOf(question));
        play.Game.Click($"{question}/Yes");
        Assert.Equal(1, continues);
        play.Game.Find("Puzzle 1/Hints/Paid");
        Assert.Equal(15, DataManager.Instance.GetGoldCoinCount());
        play.Game.Click("Puzzle 1/Close Hint");

        play.Relaunch();
        OpenSafe(play);
        play.Game.Click("Puzzle 1/Hint");
        play.Game.Find("Puzzle 1/Hints/Paid");
        // With no seconds to wait, this looks for the question at once; the hint was paid before
        // the restart and 15 coins must remain.
        Assert.Null(play.Game.Asked("PuzzlePaidHint", seconds: 0));
        Assert.Equal(15, DataManager.Instance.GetGoldCoinCount());
    }

    [Fact]
    public void A_won_timed_challenge_costs_five_and_pays_five_and_a_lost_one_pays_nothing()
    {
        // Each pass has its own game. In time the sum is 20 - 5 + 5 = 20; too late it is 20 - 5 =
        // 15.
        foreach (var late in (bool[])[false, true])
        {
            using var play = new Playing();
            var shell = DataManager.Instance;
            shell.AddGoldCoinCount(20 - shell.GetGoldCoinCount(), 0);
            play.Game.Step();
            play.Runner.GoTo("hall");
            play.Game.Click("hall/safe");
            play.Game.Click("Puzzle 1/Challenge/Accept");
            Assert.Equal(15, shell.GetGoldCoinCount());
            play.Game.Wait(.2f);
            // About 89.8 of the 90 seconds are left here and the clock drops the fraction. The
            // late pass waits 90 more, which takes it past the end.
            Assert.Equal("00:01:29", play.Game.TextOf("Puzzle 1/Challenge Clock/Timer"));
            if (!late)
                play.Game.Screenshot(Path.Combine(Path.GetTempPath(), "zenu-kit-looks", "puzzle-challenge-running.png"));
            if (late)
            {
                play.Game.Wait(90);
                Assert.True(play.Game.Sees("Puzzle 1/Time Out"));
            }
            // The same clicks solve the puzzle after the time has run out; only the reward is
            // lost.
            foreach (var tile in (int[])[0, 2, 2])
                play.Game.Click($"Puzzle 1/Tile {tile}");
            play.Game.Until(() => !play.Game.Sees("Puzzle 1/Frame"), 10, "the puzzle to close");
            play.Game.Wait(1.2f);
            Assert.Equal(late ? 15 : 20, shell.GetGoldCoinCount());
        }
    }

    [Fact]
    public void The_settings_page_stops_an_open_solving_but_no_puzzle()
    {
        using var play = new Playing();
        play.Runner.GoTo("switchbox");
        var solving = SceneLoader.FindAll<SolvingManager>().Single();
        var (solvingStops, puzzleStops) = (0, 0);
        solving.OnSolvingStop.AddListener(() => solvingStops++);
        Host().OnPuzzleStop.AddListener(() => puzzleStops++);
        play.Game.Click("HUD/Settings");
        play.Game.Find("Level Settings Page/Body");
        // The switchbox is a solving, so the puzzle host must stay silent although it is loaded in
        // the same level.
        Assert.Equal((1, 0), (solvingStops, puzzleStops));
        play.Game.Click("Level Settings Page/Close");
        Assert.False(play.Game.Sees("Level Settings Page/Body"));
    }
}
