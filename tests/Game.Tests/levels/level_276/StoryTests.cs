/*
 * Starts level 276's script on saves with chosen flags and checks which dialogue, statue, step,
 * animation and clue state comes back. A test hands its flags to a Bench276, calls Script() to
 * build and start the script from them, then calls the script's methods as the scene would and
 * reads the script, the router and the bench's flags. A relaunch is played by copying the flags
 * out of one bench, disposing it and handing the copy to a second. The save is the one thing the
 * two benches are meant to have in common, so whatever the second shows must have come from a
 * flag.
 */
using Zenu_Common.Zenu_Level_276;

namespace Zenu.Game.Tests.Levels.Level276;

/// <summary>Level 276's script on a bench whose save is written before the script starts, as a reopened level finds it.</summary>
public sealed class StoryTests
{
    /// <summary>
    /// Dialogue 0 is marked both started and ended, so no dialogue runs when the script starts.
    /// With the end flag missing the opening would play again, and tests that read
    /// DialogueManager.started would see the wrong dialogue.
    /// </summary>
    private static readonly string[] Opened = [Flags.Opening, Flags.Started(0), Flags.Ended(0)];

    /// <summary>
    /// playing is the index of the dialogue that must be running after the start, or -1 for none. A
    /// start flag without its end flag means a replay: with 2Started alone dialogue 2 runs again,
    /// while adding 2Ended gives -1.
    /// </summary>
    [Theory]
    [InlineData(new string[0], 0)]
    [InlineData(new[] { "chartext", "0Started" }, 0)]
    [InlineData(new[] { "chartext", "0Started", "0Ended" }, -1)]
    [InlineData(new[] { "chartext", "0Started", "0Ended", "FouthBGtext", "2Started" }, 2)]
    [InlineData(new[] { "chartext", "0Started", "0Ended", "FouthBGtext", "2Started", "2Ended" }, -1)]
    [InlineData(new[] { "chartext", "0Started", "0Ended", "1Started" }, 1)]
    public void A_dialogue_left_unfinished_plays_again_and_the_opening_only_on_a_first_start(string[] saved, int playing)
    {
        using var bench = new Bench276(saved);
        var script = bench.Script();
        Assert.Equal(playing >= 0, script.DialogueManager.started);
        // The index is compared only while a dialogue runs, as -1 is this test's own mark for none
        // and not a value expected of currentCount.
        if (playing >= 0)
            Assert.Equal(playing, script.DialogueManager.currentCount);
        // Exactly one copy is wanted. The empty save proves that the script writes the flag, the
        // other rows that it does not write it a second time.
        Assert.Single(bench.Flags, Flags.Opening);
        // Dialogue 1 belongs to a zoom shot, so replaying it has to reopen that shot as well. With
        // no shot open the left side is null, which equals no id, and the comparison gives false
        // as the other rows expect.
        Assert.Equal(playing == 1, bench.Level.ZoomShotManager.OpenedZoomShot?.UniqueID == LevelManager_276.DialogueZoom);
        Assert.Equal(playing == 1 ? LevelManager_276.DialogueClue : null, bench.Router.SelectedHint?.UniqueID);
    }

    [Fact]
    public void The_fourth_backgrounds_words_play_once_and_not_again_after_a_relaunch()
    {
        string[] saved;
        // The block disposes the first bench before the second is built; the flags are copied into
        // an array while the first still exists.
        using (var bench = new Bench276(Opened))
        {
            var script = bench.Script();
            script.FouthBGtext();
            Assert.Equal(2, script.DialogueManager.currentCount);
            // Skipping ends dialogue 2, so the next call meets a finished dialogue and must leave
            // started false.
            script.DialogueManager.Skip();
            script.FouthBGtext();
            Assert.False(script.DialogueManager.started);
            saved = [.. bench.Flags];
        }

        using var again = new Bench276(saved);
        var reopened = again.Script();
        reopened.FouthBGtext();
        Assert.False(reopened.DialogueManager.started);
        Assert.Single(again.Flags, Flags.FourthText);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void The_statue_is_armed_by_its_clue_and_four_parts_in_either_order_also_across_a_relaunch(bool clueFirst, bool relaunch)
    {
        // A using variable cannot be reassigned, and the relaunch puts a second bench in this one,
        // so each bench is disposed by hand.
        var bench = new Bench276(Opened);
        var script = bench.Script();
        if (clueFirst)
            script.ClueresBG3();
        // Three of the four parts are done before the possible relaunch. The single part that
        // follows can then complete the step only if the earlier three were restored from their
        // flags.
        for (var part = 0; part < 3; part++)
            Part(script);
        if (relaunch)
        {
            var saved = bench.Flags.ToArray();
            bench.Dispose();
            bench = new Bench276(saved);
            script = bench.Script();
        }

        Assert.False(script.StatueSolving.CanShowSolvingCanvas);
        Part(script);
        // With the clue last, all four parts are in and the statue must still be closed. No
        // further Part call follows, so ClueresBG3 has to arm the statue itself; with the clue
        // first, the check inside the fourth Part does it.
        if (!clueFirst)
        {
            Assert.False(script.StatueSolving.CanShowSolvingCanvas);
            script.ClueresBG3();
        }

        Assert.True(script.StatueSolving.CanShowSolvingCanvas);
        Assert.True(script.SolvingMana!.IsActive);
        Assert.Contains(Flags.StatueArmed, bench.Flags);
        bench.Dispose();
    }

    /// <summary>A part of the statue's step, after which the scene runs the statue's check.</summary>
    private static void Part(LevelManager_276 script)
    {
        script.MultipleProcess(Bench276.StatueStep);
        script.sidecanViewBg3();
    }

    /// <summary>
    /// The clue's flag alone arms nothing; the saved result of the check does. Once the statue is
    /// finished it stays armed, but its opener must be gone.
    /// </summary>
    [Theory]
    [InlineData(new[] { "sidecanViewBg3" }, true, true)]
    [InlineData(new[] { "sidecanViewBg3", "Sta", "StaComplete" }, true, false)]
    [InlineData(new[] { "ClueresBG3" }, false, false)]
    public void The_armed_statue_and_its_opener_come_back_after_a_relaunch_until_it_is_finished(string[] flags, bool armed, bool opener)
    {
        using var bench = new Bench276([.. Opened, .. flags]);
        var script = bench.Script();
        Assert.Equal(armed, script.StatueSolving.CanShowSolvingCanvas);
        Assert.Equal(opener, script.SolvingMana!.IsActive);
        Assert.Equal(flags.Contains(Flags.StatueComplete), script.Statue2!.IsActive);
        // The two statues stand in for each other: the finished flag shows Statue2 and hides
        // Statue1, and without it the reverse holds, so exactly one is active.
        Assert.NotEqual(flags.Contains(Flags.StatueComplete), script.Statue1!.IsActive);
    }

    /// <summary>
    /// restored is the length of the unbroken run of saved parts from part 0. With parts 0 and 2
    /// saved, part 1 is the gap, so the count is 1 and part 2 comes back undone; with part 1 alone
    /// it is 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { "statue0is Done", "statue2is Done" }, 1)]
    [InlineData(new[] { "statue1is Done" }, 0)]
    [InlineData(new[] { "statue0is Done", "statue1is Done", "statue2is Done", "statue3is Done", "statue4is Done" }, 5)]
    public void A_steps_parts_come_back_in_order_up_to_the_first_missing(string[] parts, int restored)
    {
        using var bench = new Bench276([.. Opened, .. parts]);
        var script = bench.Script();
        var step = script.multipleDragCheck[LevelManager_276.StatueEntry];
        Assert.Equal(restored, step.count);
        Assert.Equal(Enumerable.Range(0, 5).Select(part => part < restored), step.processList);
    }

    [Fact]
    public void A_step_raises_its_end_once_at_its_last_part_and_unknown_or_finished_steps_change_nothing()
    {
        using var bench = new Bench276(Opened);
        var script = bench.Script();
        var ends = 0;
        // Entry 0 is the step that OtherStep names. It has two parts, so the unknown name and the
        // first part must leave ends at 0 and the second part raises it to 1.
        script.multipleDragCheck[0].onAllProcessDone.AddListener(() => ends++);
        script.MultipleProcess("no such step");
        script.MultipleProcess(Bench276.OtherStep);
        Assert.Equal(0, ends);
        script.MultipleProcess(Bench276.OtherStep);
        // Counted once the step is complete, so that a flag written by the surplus third call
        // would show as a difference.
        var flags = bench.Flags.Count;
        script.MultipleProcess(Bench276.OtherStep);
        Assert.Equal(1, ends);
        Assert.Equal(flags, bench.Flags.Count);
        Assert.Equal(["barrow0is Done", "barrow1is Done"], bench.Flags.Where(static flag => flag.StartsWith("barrow", StringComparison.Ordinal)));
    }

    /// <summary>
    /// One turtle flag is not enough. The pillow row checks that its flag finishes the pillow's own
    /// step and leaves the turtle's alone.
    /// </summary>
    [Theory]
    [InlineData(new[] { "turtleremove1" }, false)]
    [InlineData(new[] { "turtleremove1", "turtleremove2" }, true)]
    [InlineData(new[] { "Pillowremove" }, false)]
    public void The_turtle_moves_back_only_with_both_of_its_flags(string[] flags, bool turtleGone)
    {
        using var bench = new Bench276([.. Opened, .. flags]);
        bench.Script();
        Assert.Equal(turtleGone, bench.Step(LevelManager_276.TurtleSequence, 2).IsDone);
        Assert.Equal(flags.Contains(Flags.Pillow), bench.Step(LevelManager_276.PillowSequence, 1).IsDone);
    }

    [Fact]
    public void The_end_cutscene_comes_back_after_a_relaunch_and_its_end_ends_the_level()
    {
        using var bench = new Bench276([.. Opened, Flags.Complete]);
        var script = bench.Script();
        Assert.True(script.Cut!.IsActive);
        // The saved flag brings back the cutscene but must not end the level by itself; that waits
        // for OnLevelCompleted.
        Assert.False(bench.LevelEnded);
        script.OnLevelCompleted();
        Assert.True(bench.LevelEnded);
    }

    [Theory]
    [InlineData("woodBerow", LevelManager_276.BarrowSequence)]
    [InlineData("SolvingDoor", LevelManager_276.DoorSequence)]
    [InlineData("CageSolvingBG3", LevelManager_276.CageSequence)]
    [InlineData("CubboardSolvingBG4", LevelManager_276.CupboardSequence)]
    public void A_saved_step_lets_its_animation_play_again_after_a_relaunch_and_no_other(string flag, int sequence)
    {
        using var bench = new Bench276([.. Opened, flag]);
        bench.Script();
        int[] all = [LevelManager_276.BarrowSequence, LevelManager_276.DoorSequence, LevelManager_276.CageSequence, LevelManager_276.CupboardSequence];
        // Comparing the whole row of four catches a flag that frees a wrong animation as well as
        // one that frees none. For SolvingDoor the expected row is false, true, false, false.
        Assert.Equal(all.Select(each => each == sequence), all.Select(each => bench.Step(each, 0).CanPlay));
    }

    [Fact]
    public void The_circle_solving_is_armed_by_its_clue_and_its_clue_picture_goes_also_after_a_relaunch()
    {
        string[] saved;
        using (var bench = new Bench276(Opened))
        {
            var script = bench.Script();
            Assert.False(script.CirclerotateBG4.CanShowSolvingCanvas);
            script.rotatesolBG4();
            Assert.True(script.CirclerotateBG4.CanShowSolvingCanvas);
            saved = [.. bench.Flags];
        }

        using var again = new Bench276(saved);
        var reopened = again.Script();
        Assert.True(reopened.CirclerotateBG4.CanShowSolvingCanvas);
        Assert.False(reopened.ClueImage!.IsActive);
    }

    /// <summary>
    /// first and second are the read marks expected in the two locks. The digit in a Clueview flag
    /// is the index into the second lock, so flags 0 and 2 give true, false, true, false; the last
    /// row shows that the order of saving does not matter.
    /// </summary>
    [Theory]
    [InlineData(new[] { "ClueViewBG2" }, new[] { true }, new[] { false, false, false, false })]
    [InlineData(new[] { "Clueview0", "Clueview2" }, new[] { false }, new[] { true, false, true, false })]
    [InlineData(new[] { "Clueview3", "Clueview1", "Clueview0", "Clueview2" }, new[] { false }, new[] { true, true, true, true })]
    public void The_locks_clues_read_come_back_after_a_relaunch(string[] flags, bool[] first, bool[] second)
    {
        using var bench = new Bench276([.. Opened, .. flags]);
        var script = bench.Script();
        Assert.Equal(first, script.Solving1!.NumberOfClues);
        Assert.Equal(second, script.Solving2!.NumberOfClues);
        Assert.Equal(second.All(static read => read), script.Solving2.IsAllCluesViewed);
    }
}
