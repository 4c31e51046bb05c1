/*
 * Checks how level 274's script moves the story on and how it rebuilds the scene from saved flags.
 * Open starts the script on a bench holding the flags an earlier session would have left, so a
 * relaunch is a second bench given the first one's flags. Tests then call the script's methods,
 * let time run where something is delayed, and look at the saved flags, the active nodes, the done
 * clues and the events raised.
 */
using Zenu_Common.Zenu_Level_274;

namespace Zenu.Game.Tests.Levels.Level274;

public sealed class StoryTests
{
    /// <summary>
    /// The listener is added once the script is built, so only openings after that are counted. The
    /// count is returned as a function because it keeps changing after Open returns. The caller
    /// disposes the bench.
    /// </summary>
    private static (Bench274 Bench, LevelManager_274 Script, Func<int> Opened) Open(params string[] flags)
    {
        var bench = new Bench274(flags);
        var script = bench.Script();
        var opened = 0;
        script.BG2puzzleManager.OnPuzzleOpened.AddListener(() => opened++);
        return (bench, script, () => opened);
    }

    public static TheoryData<int[], bool> FuseDrops => new()
    {
        { [0, 1, 2], true },
        { [2, 0, 1], true },
        { [1, 1, 0], false },                                    // one fuse twice is still two fuses
        { [0, 2], false },
    };

    [Theory]
    [MemberData(nameof(FuseDrops))]
    public void The_third_fuse_closes_the_box_on_all_three_and_opens_the_lamps_half_a_second_later_once(int[] fuses, bool full)
    {
        var (bench, script, opened) = Open();
        using var _ = bench;
        // The row's numbers index the three drag methods from zero: 0 calls Fuse1Drag and 2 calls
        // Fuse3Drag.
        foreach (var fuse in fuses)
            new Action[] { script.Fuse1Drag, script.Fuse2Drag, script.Fuse3Drag }[fuse]();
        // Looks at 0.4 and then at 0.6 seconds, which brackets the half second between the third
        // fuse and the opening.
        bench.Run(.4f);
        Assert.Equal(0, opened());
        bench.Run(.2f);

        Assert.Equal(full ? 1 : 0, opened());
        Assert.Equal(full, bench.Flags.Contains(Flags.AllFuses));
        Assert.Equal(full, script.OnFuseObg!.IsActive && script.Bg2PuzzleBtn!.IsActive);
        Assert.Equal(!full, script.Dubfuse!.IsActive && script.PuzzlePieceDragZSBtn!.IsActive);
        // Each fuse saves its flag once however often it is dropped: 1, 1, 0 leaves two fuse
        // flags.
        Assert.Equal(fuses.Distinct().Count(), bench.Flags.Count(Flags.Fuse.Contains));
    }

    /// <summary>
    /// The columns are the saved flags, whether the filled box shows and whether the lamps' opener
    /// shows. Three fuse flags are enough for the filled box even without AllFuses, and Flags.Fuses
    /// takes the opener away again.
    /// </summary>
    public static TheoryData<string[], bool, bool> FuseRelaunches => new()
    {
        { [.. Flags.Fuse, Flags.AllFuses], true, true },
        { [.. Flags.Fuse], true, true },                          // left in the half second after the third fuse
        { [.. Flags.Fuse, Flags.AllFuses, Flags.Fuses], true, false },
        { [Flags.Fuse[0], Flags.Fuse[1]], false, false },
    };

    [Theory]
    [MemberData(nameof(FuseRelaunches))]
    public void A_relaunch_with_three_fuses_in_shows_the_filled_box_and_the_lamps_opener_until_they_are_solved(string[] flags, bool filled, bool opener)
    {
        var (bench, script, opened) = Open(flags);
        using var _ = bench;
        // A full second outlasts the half-second delay, so an opening replayed by the relaunch
        // would be counted below.
        bench.Run(1);
        Assert.Equal(filled, script.OnFuseObg!.IsActive);
        Assert.Equal(!filled, script.Dubfuse!.IsActive);
        Assert.Equal(opener, script.Bg2PuzzleBtn!.IsActive);
        Assert.Equal(0, opened());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_second_white_statue_moves_the_pair_once_in_either_order_also_after_a_relaunch(bool relaunch)
    {
        var (bench, script, _) = Open();
        var played = 0;
        bench.Step(LevelManager_274.StatueSequence, LevelManager_274.StatueStep).OnStarted.AddListener(() => played++);
        // Dropping the same statue twice must not pass for the pair, so the shared flag is still
        // missing here.
        script.DragWhiteStatue2();
        script.DragWhiteStatue2();
        Assert.DoesNotContain(Flags.TwoStatues, bench.Flags);
        if (relaunch)
        {
            // The flags are copied while the first bench is still alive, then handed to the second
            // one as its save.
            var saved = bench.Flags.ToArray();
            bench.Dispose();
            (bench, script, _) = Open(saved);
            // The new bench has its own sequence step, so the count starts again and a new
            // listener is needed on that step.
            played = 0;
            bench.Step(LevelManager_274.StatueSequence, LevelManager_274.StatueStep).OnStarted.AddListener(() => played++);
        }

        script.DragWhiteStatue();
        // The repeated drop must neither save the flag a second time nor play the step again.
        script.DragWhiteStatue();
        Assert.Single(bench.Flags, Flags.TwoStatues);
        Assert.Equal(1, played);
        // Disposed by hand because bench is assigned again for the relaunch, which a using
        // variable does not allow.
        bench.Dispose();
    }

    /// <summary>
    /// Only TaskShown holds the opening back: with the lever and the first lock's clue already
    /// saved, it still plays.
    /// </summary>
    [Theory]
    [InlineData(new string[0], true)]
    [InlineData(new[] { Flags.Lever, Flags.FirstLockClue }, true)]
    [InlineData(new[] { Flags.TaskShown }, false)]
    public void The_opening_plays_at_every_start_until_the_first_task_has_been_shown(string[] flags, bool opening)
    {
        var (bench, script, _) = Open(flags);
        using var _ = bench;
        Assert.Equal(opening, script.StartingCutscene!.IsActive);
        // Called twice to show that the flag is saved only once.
        script.taskshowfun();
        script.taskshowfun();
        Assert.Single(bench.Flags, Flags.TaskShown);
        Assert.True(script.StartingCutsceneFinish);
    }

    [Fact]
    public void The_paper_made_whole_shows_the_first_locks_answer_and_unlocks_its_wheels_also_after_a_relaunch()
    {
        foreach (var relaunch in new[] { false, true })
        {
            // The relaunch run starts with the flag saved and calls nothing, so the same end state
            // has to come from restoring alone.
            var (bench, script, _) = Open(relaunch ? [Flags.FirstLockClue] : []);
            using var _ = bench;
            if (!relaunch)
                script.BG1BaseNumberSolvingClue();
            Assert.True(script.AnsPaper!.IsActive && !script.SolvingIamge!.IsActive);
            Assert.True(script.Bg1Solving.IsAllCluesViewed);
            Assert.True(bench.IsDone(LevelManager_274.FirstLockClue));
        }
    }

    /// <summary>
    /// Restoring both clues unlocks the lock just as finding them does, but it must leave the
    /// selected hint alone. Nothing may be selected after the relaunch, hence the null-tolerant
    /// read.
    /// </summary>
    [Fact]
    public void Only_the_live_second_clue_of_the_second_lock_selects_its_hint()
    {
        var (bench, script, _) = Open();
        using (bench)
        {
            script.BG4BaseNumberSolvingClue1();
            script.BG4BaseNumberSolvingClue2();
            Assert.True(script.Bg4Solving.IsAllCluesViewed);
            Assert.Equal(LevelManager_274.SecondClueSelected, bench.Router.SelectedHint?.UniqueID);
        }

        (bench, script, _) = Open(Flags.SecondLockClue1, Flags.SecondLockClue2);
        using (bench)
        {
            Assert.True(script.Bg4Solving.IsAllCluesViewed);
            Assert.NotEqual(LevelManager_274.SecondClueSelected, bench.Router.SelectedHint?.UniqueID);
        }
    }

    /// <summary>
    /// Pairs each solved flag with the name of the node that opens its board; the test finds the
    /// node by that name.
    /// </summary>
    public static TheoryData<string, string> Solved => new()
    {
        { Flags.Swap, "ring opener" },
        { Flags.Order, "panel opener" },
        { Flags.FirstLock, "first lock" },
        { Flags.SecondLock, "second lock" },
        { Flags.Butterflies, "butterfly opener" },
        { Flags.HiddenGame, "hidden game" },
    };

    [Theory]
    [MemberData(nameof(Solved))]
    public void A_solved_board_comes_back_with_its_opener_hidden_and_its_hint_done(string flag, string opener)
    {
        var (bench, script, _) = Open(flag);
        using var _ = bench;
        // Single throws unless exactly one of these nodes bears the name, so a renamed opener
        // fails the test here.
        var node = new[]
        {
            script.SwapSolvingBtn, script.OrderClickBtn, script.BG1BaseNumberSolvingBtn, script.SolvingBtn, script.Bg5PuzzleBtn, script.HiddenBtn,
        }.Single(node => node!.Name == opener)!;
        Assert.False(node.IsActive);
        // The last arm takes any flag not named above it, so a new row in Solved needs its own arm
        // or it is checked against the hidden game's clue.
        var clue = flag switch
        {
            Flags.Swap => LevelManager_274.SwapClue,
            Flags.Order => LevelManager_274.OrderClue,
            Flags.FirstLock => LevelManager_274.FirstLockOpened,
            Flags.SecondLock => LevelManager_274.SecondLockOpened,
            Flags.Butterflies => LevelManager_274.ButterflyClue,
            _ => LevelManager_274.HiddenGameClue,
        };
        Assert.True(bench.IsDone(clue));
    }

    [Theory]
    [InlineData(Flags.SwapHint, "ring")]
    [InlineData(Flags.OrderHint, "buttons")]
    [InlineData(Flags.PaperHint, "paper")]
    public void A_paid_solving_hint_keeps_its_side_hint_after_a_relaunch_whether_or_not_the_solving_is_solved(string flag, string host)
    {
        foreach (var solved in new[] { false, true })
        {
            // Each hint flag is restored alone and then together with Flags.Swap; the side hint
            // has to show both times.
            var (bench, script, _) = Open(solved ? [flag, Flags.Swap] : [flag]);
            using var _ = bench;
            var solving = new[] { script.SwapSolving1, script.OrderSolving, script.PaperSolving }.Single(solving => solving.Node.Name == host);
            Assert.True(solving.SolvingSideHint!.IsActive);
        }
    }

    /// <summary>
    /// Either flag alone brings the ending back. TaskShown is saved with it, which keeps the
    /// opening from playing at the same start.
    /// </summary>
    [Theory]
    [InlineData(Flags.Task3)]
    [InlineData(Flags.Ending)]
    public void A_relaunch_after_the_last_task_shows_the_ending_again(string flag)
    {
        var (bench, script, _) = Open(Flags.TaskShown, flag);
        using var _ = bench;
        Assert.True(script.EndingCutscene!.IsActive);
    }
}
