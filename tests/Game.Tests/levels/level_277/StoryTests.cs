/*
 * Checks what Level 277's script shows and saves, both when it starts from an existing save and
 * while its story handlers run. Saved flags go into the bench's constructor and the script is then
 * made with Script, so its starting state has to come from those flags. Other tests call the
 * handlers in the order the scene would and read the nodes, the flags, the hint router and the
 * completion count. Several gates are tried with their parts in different orders, since the result
 * must not depend on which came first.
 */
using Zenu_Common.Zenu_Level_277;

namespace Zenu.Game.Tests.Levels.Level277;

/// <summary>Level 277's script on a bench whose save is written before the script starts, as a reopened level finds it.</summary>
public sealed class StoryTests
{
    /// <summary>
    /// The save most tests begin from, with the opening already seen so that it does not show.
    /// </summary>
    private static readonly string[] Opened = [Flags.OpeningSeen];

    /// <summary>
    /// Each row gives the saved flags, then whether the opening and the ending show. Either the
    /// third task's flag or the ending's own flag is enough to bring the ending back.
    /// </summary>
    [Theory]
    [InlineData(new string[0], true, false)]
    [InlineData(new[] { "OnFirstCutSceneComplete" }, false, false)]
    [InlineData(new[] { "OnFirstCutSceneComplete", "ThirdTaskComplete" }, false, true)]
    [InlineData(new[] { "OnFirstCutSceneComplete", "ShowEndingCutScene" }, false, true)]
    public void The_opening_shows_until_it_is_seen_and_the_ending_comes_back_after_the_third_task(string[] saved, bool opening, bool ending)
    {
        using var bench = new Bench277(saved);
        var script = bench.Script();
        Assert.Equal(opening, script.StartingCutSceneObj!.IsActive);
        Assert.Equal(ending, script.EndingCutSceneObj!.IsActive);
    }

    /// <summary>What each gate shows after a relaunch: the hammer's tiles, the eagle, the pattern, the ball opener, the projector button.</summary>
    [Theory]
    [InlineData(new[] { "OnHammerDragged" }, "-----")]
    [InlineData(new[] { "OnLeverDragged", "OnHammerDragged" }, "H----")]
    [InlineData(new[] { "EagelePieceDragged0", "EagelePieceDragged2", "EagelePieceDragged1" }, "-----")]
    [InlineData(new[] { "AllEagelePieceDragged" }, "-E---")]
    [InlineData(new[] { "OnPencilDraggedForSolving", "OnEraserDraggedForSolving" }, "-----")]
    [InlineData(new[] { "OnEraserDraggedForSolving", "OnPencilSolvingClueViewed", "OnPencilDraggedForSolving" }, "--P--")]
    [InlineData(new[] { "OnBallDrag0", "OnBallDrag2" }, "-----")]
    [InlineData(new[] { "OnBallDrag2", "OnBallDrag0", "OnBallDrag1" }, "---B-")]
    [InlineData(new[] { "OnElectricPuzzleComplete" }, "-----")]
    [InlineData(new[] { "OnElectricPuzzleComplete", "OnRakeDragged" }, "----R")]
    public void Each_gate_comes_back_open_only_with_all_of_its_parts_in_whatever_order_they_were_saved(string[] flags, string shown)
    {
        using var bench = new Bench277([.. Opened, .. flags]);
        var script = bench.Script();
        // Builds one character for each gate in a fixed order, a letter if open and a dash if not.
        // The three solvings must be both visible and clickable to earn their letter, whereas the
        // ball opener and the projector button need only be visible. Lever and hammer saved
        // together give H----, and the hammer alone gives five dashes.
        var seen = string.Concat(
            script.HammerSolvingManagerObj!.IsActive && script.HammerSolvingCustomManager!.canClick ? 'H' : '-',
            script.EagleSolvingObj!.IsActive && script.EagleSolvingCustomManager!.canClick ? 'E' : '-',
            script.PencilSolvingManagerObj!.IsActive && script.PencilSolvingCustomManager!.canClick ? 'P' : '-',
            script.BallPuzzleOpenButton!.IsActive ? 'B' : '-',
            script.ProjectorOnButton!.IsActive ? 'R' : '-');
        Assert.Equal(shown, seen);
    }

    [Fact]
    public void The_ball_check_opens_the_ring_only_once_the_third_ball_is_in()
    {
        using var bench = new Bench277(Opened);
        var script = bench.Script();
        var opened = 0;
        script.BallPuzzleManager.OnPuzzleOpened.AddListener(() => opened++);
        // Balls 2 and 0 go in first, each followed by the check as in play, so the gate cannot
        // pass by merely seeing the highest number or by counting two.
        foreach (var ball in new[] { 2, 0 })
        {
            script.OnBallDrag(ball);
            script.CheckBallDrag();
        }

        Assert.Equal(0, opened);
        Assert.False(script.BallPuzzleOpenButton!.IsActive);
        script.OnBallDrag(1);
        script.CheckBallDrag();
        // The count must be exactly 1: the ring's opened event fires on the check after the last
        // ball and did not fire on the two before it.
        Assert.Equal(1, opened);
        Assert.True(script.BallPuzzleOpenButton.IsActive);
    }

    [Fact]
    public void The_hammer_check_does_nothing_with_only_the_hammer_and_opens_the_solving_once_the_lever_is_in()
    {
        using var bench = new Bench277(Opened);
        var script = bench.Script();
        script.OnHammerDragged();
        // The check runs with the lever still missing and must leave the solving hidden and not
        // clickable. The same call after the lever opens it, so calling it early does no harm.
        script.BG2_HammerSolving();
        Assert.False(script.HammerSolvingManagerObj!.IsActive);
        Assert.False(script.HammerSolvingCustomManager!.canClick);
        script.OnLeverDragged();
        script.BG2_HammerSolving();
        Assert.True(script.HammerSolvingManagerObj.IsActive);
        Assert.True(script.HammerSolvingClueButton!.IsActive);
        Assert.True(script.HammerSolvingCustomManager.canClick);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_projector_button_appears_whichever_of_the_rake_and_the_electric_line_comes_last(bool rakeFirst)
    {
        using var bench = new Bench277(Opened);
        var script = bench.Script();
        if (rakeFirst)
            Rake(script);
        else
            script.OnElectricPuzzleComplete();
        // With one of the two parts in, whichever it is, the button stays hidden and the
        // projector's text may still show. The second part reverses both.
        Assert.False(script.ProjectorOnButton!.IsActive);
        Assert.True(script.ProjectorText!.CanShowText);
        // The electric handler is called alone, without CheckProjector, so it has to bring up the
        // button itself when the rake is already in place.
        if (rakeFirst)
            script.OnElectricPuzzleComplete();
        else
            Rake(script);
        Assert.True(script.ProjectorOnButton.IsActive);
        Assert.False(script.ProjectorText.CanShowText);
        Assert.True(script.GreenButton!.IsActive);
        Assert.False(script.RedButton!.IsActive);
        Assert.False(script.ElectricPuzzleOpeningButton!.IsActive);

        // The scene runs the projector's check after the rake is placed, as it does after the electric line.
        static void Rake(LevelManager_277 script)
        {
            script.OnRakeDragged();
            script.CheckProjector();
        }
    }

    /// <summary>
    /// Each row gives the saved clue flags, the number of clues used and the lamps lit. A lit lamp
    /// is written as its own index and a dark one as a dash, so flags 0 and 1 give a clue index of
    /// 2 and the lamps 01-.
    /// </summary>
    [Theory]
    [InlineData(new string[0], 0, "---")]
    [InlineData(new[] { "HammerSolvingClueIndex0" }, 1, "0--")]
    [InlineData(new[] { "HammerSolvingClueIndex0", "HammerSolvingClueIndex1" }, 2, "01-")]
    public void The_hammers_clue_replays_used_and_their_lamps_come_back_after_a_relaunch(string[] flags, int used, string lamps)
    {
        using var bench = new Bench277([.. Opened, Flags.Hammer, Flags.Lever, .. flags]);
        var hammer = bench.Script().HammerSolvingCustomManager!;
        Assert.Equal(used, hammer.ClueIndex);
        Assert.Equal(lamps, string.Concat(hammer.Light.Select((lamp, index) => lamp!.IsActive ? (char)('0' + index) : '-')));
    }

    [Fact]
    public void The_tree_skipped_puts_the_coin_in_the_mouth_and_the_eye_and_thorn_in_place_also_after_a_relaunch()
    {
        // Declared outside the first bench's block so that the flags outlive it. They are copied
        // before that bench is disposed and become the save of the second one.
        string[] saved;
        using (var bench = new Bench277(Opened))
        {
            var script = bench.Script();
            script.OnTreeProcessSkipped();
            Assert.Equal(LevelManager_277.TreeClues, bench.Router.SelectedHint?.UniqueID);
            saved = [.. bench.Flags];
        }

        // Only the flags carry over from the first bench, so the done clues 12 to 15 are handed
        // over separately. Everything checked below must then be rebuilt from these two lists.
        using var again = new Bench277(saved, done: [12, 13, 14, 15]);
        var reopened = again.Script();
        Assert.False(reopened.TreeSolvingManagerObj!.IsActive);
        Assert.False(reopened.DraggableCoin!.IsActive);
        Assert.True(reopened.TopCoinObj!.IsActive);
        // The eye and the thorn count as placed when the first object that their interaction state
        // lists to show is active.
        Assert.All([reopened.EyeDragScript!, reopened.ThornDragScript!], piece => Assert.True(piece.InteractionState!.objectsToShow[0]!.IsActive));
        Assert.True(again.Step(LevelManager_277.TreeSequence, 2).CanPlay);
    }

    [Fact]
    public void A_paid_skip_of_the_ball_ring_or_the_electric_line_completes_its_clue_and_its_host_once()
    {
        using var bench = new Bench277(Opened);
        var script = bench.Script();
        script.BallPuzzleSkipped();
        Assert.True(bench.Router.IsDone(LevelManager_277.BallClue));
        // Completions is a running total for the bench, so 1 here and 2 after the second skip mean
        // that each skip completed its puzzle exactly once.
        Assert.Equal(1, bench.Completions);
        script.OnElectricPuzzleSkipped();
        Assert.True(bench.Router.IsDone(LevelManager_277.ElectricClue));
        // Skipping the electric line must have the same effect on hints as solving it: the power
        // clue is closed and selected.
        Assert.True(bench.Router.GetHintClueObject(LevelManager_277.PowerClue)!.IsClose);
        Assert.Equal(LevelManager_277.PowerClue, bench.Router.SelectedHint?.UniqueID);
        Assert.Equal(2, bench.Completions);
    }

    [Fact]
    public void The_ending_shows_from_its_handler_and_the_end_relay_ends_the_level()
    {
        using var bench = new Bench277(Opened);
        var script = bench.Script();
        script.ShowEndingCutScene();
        Assert.True(script.EndingCutSceneObj!.IsActive);
        // Showing the ending does not end the level by itself. That happens only when
        // LevelComplete is called afterwards.
        Assert.False(bench.LevelEnded);
        script.LevelComplete();
        Assert.True(bench.LevelEnded);
    }
}
