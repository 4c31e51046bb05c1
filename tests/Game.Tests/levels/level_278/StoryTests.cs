/*
 * Drives the story handlers of LevelManager_278 directly and checks the state they leave, both
 * live and after a relaunch. A relaunch is a second Bench278 built from the flags, and where
 * needed the done clues and finished sequences, that the first one left behind; its Script call
 * replays them. The save is reached through the static SaveManager, so a first bench is disposed
 * before the second is made. Snapshot turns the visible state into lines of text, which lets one
 * test compare a step with its replay.
 */
using System.Reflection;
using Zenu_Common;
using Zenu_Common.Zenu_Level_278;

namespace Zenu.Game.Tests.Levels.Level278;

/// <summary>Level 278's script on a bench whose save is written before the script starts, as a reopened level finds it.</summary>
public sealed class StoryTests
{
    /// <summary>
    /// The right answer gives the short total and RopeUses uses of the rope, the wrong one the long
    /// total and a single use.
    /// </summary>
    [Theory]
    [InlineData(true, LevelManager_278.ShortTotal, LevelManager_278.RopeUses)]
    [InlineData(false, LevelManager_278.LongTotal, 1)]
    public void An_answer_fixes_the_levels_length_and_the_right_one_finishes_the_clues_it_makes_needless(bool right, int total, int ropeUses)
    {
        using var bench = new Bench278();
        var script = bench.Script();
        Answer(script, right);
        Assert.Equal(total, bench.Level.ProgressManager.totalObjectCount);
        Assert.Equal(ropeUses, Rope(bench).ObjectLifeTime);
        Assert.Equal(right, script.currectoptionA);
        // For the wrong answer this line just says that not all of those clues are done; the count
        // of zero below rules out that some of them are.
        Assert.Equal(right, LevelManager_278.SkippedByRightAnswer.All(bench.Router.IsDone));
        Assert.Equal(right ? LevelManager_278.SkippedByRightAnswer.Length : 0, SaveManager.LevelData.completedHints.Count);
        Assert.False(script.OptionPanel!.IsActive);
        Assert.Equal(right, script.CurrectOption[0]!.IsActive);
        Assert.Equal(!right, script.WrongOption[0]!.IsActive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_question_is_answered_once_and_a_second_answer_changes_nothing_also_after_a_relaunch(bool rightFirst)
    {
        string[] saved;
        // The block ends the first bench before the second opens, so what the relaunch needs is
        // copied into saved while the bench is still there.
        using (var bench = new Bench278())
        {
            var script = bench.Script();
            Answer(script, rightFirst);
            // The opposite handler is called although the panel is already hidden, so the refusal
            // has to come from the script and not from the missing buttons.
            Answer(script, !rightFirst);
            Assert.Equal(rightFirst ? LevelManager_278.ShortTotal : LevelManager_278.LongTotal, bench.Level.ProgressManager.totalObjectCount);
            Assert.Equal(rightFirst, script.currectoptionA);
            Assert.False(script.WrongOption[0]!.IsActive && script.CurrectOption[0]!.IsActive);
            saved = [.. bench.Flags];
        }

        // Exactly one flag is saved. Had the second answer written its own, the relaunch would
        // find both.
        Assert.Equal([rightFirst ? Flags.CorrectOption : Flags.WrongOption], saved);
        using var again = new Bench278(saved);
        var reopened = again.Script();
        Assert.Equal(rightFirst ? LevelManager_278.ShortTotal : LevelManager_278.LongTotal, again.Level.ProgressManager.totalObjectCount);
        Assert.True(reopened.taskonetime);
        // The reopened script must refuse the other answer too, so its flags stay equal to the
        // saved ones.
        Answer(reopened, !rightFirst);
        Assert.Equal(saved, again.Flags);
    }

    /// <summary>
    /// With both flags saved the two results part: the total stays the long one, while
    /// currectoptionA comes back true.
    /// </summary>
    [Theory]
    [InlineData(new[] { "CorrectOption" }, LevelManager_278.ShortTotal, true)]
    [InlineData(new[] { "WrongOption" }, LevelManager_278.LongTotal, false)]
    [InlineData(new[] { "WrongOption", "CorrectOption" }, LevelManager_278.LongTotal, true)]
    public void A_saved_answer_brings_its_length_back_and_a_save_with_both_keeps_the_long_one(string[] flags, int total, bool right)
    {
        using var bench = new Bench278(flags);
        var script = bench.Script();
        Assert.Equal(total, bench.Level.ProgressManager.totalObjectCount);
        Assert.Equal(right, script.currectoptionA);
        Assert.False(script.OptionPanel!.IsActive);
    }

    /// <summary>Every step, taken and then relaunched, leaves the scene as it was before the relaunch.</summary>
    [Theory]
    [InlineData("StartCutSceneCompleted")]
    [InlineData("Level18_CorrectOption")]
    [InlineData("Level18_WrongOption")]
    [InlineData("BG3_TextCompletedall")]
    [InlineData("StartCutSceneCompleted FinalCutsceneshow")]
    [InlineData("BG1_HiddenEnablenextset")]
    [InlineData("BG1_HiddenEnablenextset BG1_HiddenEnablenextset")]
    [InlineData("BG1_HiddenEnablenextset BG1_HiddenEnablenextset BG1_HiddenEnablenextset")]
    [InlineData("BG1_HinddengameCompleted")]
    [InlineData("BG2_HinddengameCompleted")]
    [InlineData("BG1_RopeLadderDrag")]
    [InlineData("BG1_RopewithHookeDrag")]
    [InlineData("BG1_BamboosLadderDrag")]
    [InlineData("BG1_DoorOpen")]
    [InlineData("BG2_BoxSolvingClueViewed")]
    [InlineData("BG2_BoxSolvingCompleted")]
    [InlineData("BG2_Rope2Enablefun")]
    [InlineData("BG3_CuboardSolvingCompleted")]
    [InlineData("BG3_PuzzleCompleted")]
    [InlineData("BG3_RadioSolvingCompleted")]
    [InlineData("zoomprocesscompleted")]
    [InlineData("zoomprocesscompleted zoomprocesscompleted")]
    [InlineData("BG4_SolvingClueViewed")]
    [InlineData("FinaltaskCountfun")]
    [InlineData("FinaltaskCountfun FinaltaskCountfun")]
    public void A_relaunch_after_its_steps_shows_what_the_steps_showed(string handlers)
    {
        string[] saved, live;
        (int, int[])[] finished;
        using (var bench = new Bench278())
        {
            var script = bench.Script();
            // The names are looked up as public methods, and a name repeated in a row calls that
            // handler again to take its next step. A misspelt or renamed handler gives null here
            // and fails at Invoke.
            var steps = handlers.Split(' ').Select(static handler => typeof(LevelManager_278).GetMethod(handler)!).ToArray();
            // The steps before the last are preparation, so the first snapshot is taken just ahead
            // of the step under test.
            foreach (var step in steps[..^1])
                step.Invoke(script, null);
            var before = Snapshot(bench, script);
            steps[^1].Invoke(script, null);
            bench.Run(.1f);
            live = Snapshot(bench, script);
            // The last step must change something the snapshot records. Otherwise the comparison
            // after the relaunch could pass without proving anything.
            Assert.NotEqual(before, live);
            (saved, finished) = ([.. bench.Flags], Bench278.Finished);
        }

        // The arguments are evaluated before the constructor runs, so the completed hints are
        // copied out of the shared save before the new bench writes its own.
        using var again = new Bench278(saved, [.. SaveManager.LevelData.completedHints], finished);
        var reopened = again.Script();
        again.Run(.1f);
        // The lines are compared in order, so one differing object, counter or clue fails the row.
        // The reopened bench runs the same tenth of a second as the first, to be compared at the
        // same point.
        Assert.Equal(live, Snapshot(again, reopened));
    }

    [Fact]
    public void The_openers_of_the_first_game_take_clicks_at_the_third_step_and_again_at_the_fourth()
    {
        using var bench = new Bench278();
        var script = bench.Script();
        // Two calls are not enough to switch the openers on; the third does it.
        for (var call = 0; call < 2; call++)
            script.BG1_HiddenEnablenextset();
        Assert.All(script.BG1_hiidenbut, static opener => Assert.False(opener!.Enabled));
        script.BG1_HiddenEnablenextset();
        Assert.All(script.BG1_hiidenbut, static opener => Assert.True(opener!.Enabled));
        script.BG1_HiddenEnablenextset();
        // Four calls leave three flags: the fourth step writes none, so it cannot be told from the
        // third after a relaunch.
        Assert.Equal([Flags.OpenersOne, Flags.OpenersTwo, Flags.OpenersOn], bench.Flags);
    }

    [Fact]
    public void The_last_tasks_third_step_completes_the_second_task_also_when_the_first_two_came_back_from_a_save()
    {
        using var bench = new Bench278([Flags.LastTaskOne, Flags.LastTaskTwo]);
        var script = bench.Script();
        // The two saved flags must fill the first two places of the array, so that a single
        // further call counts as the third step.
        Assert.Equal([true, true, false], script.lasktaskcount);
        script.FinaltaskCountfun();
        Assert.Contains(Flags.SecondTask, bench.Flags);
        var flags = bench.Flags.Count;
        // A call beyond the third must not write a flag, hence the count taken just before it.
        script.FinaltaskCountfun();
        Assert.Equal(flags, bench.Flags.Count);
    }

    /// <summary>
    /// The talk plays again when its unfinished flag stands alone. The completed flag beside it
    /// cancels that, and without flags nothing has begun.
    /// </summary>
    [Theory]
    [InlineData(new[] { "BG3TextNotCompleted" }, true)]
    [InlineData(new[] { "BG3TextNotCompleted", "BG3TextCompleted" }, false)]
    [InlineData(new string[0], false)]
    public void A_talk_left_unfinished_is_heard_again_from_its_first_line(string[] flags, bool playing)
    {
        using var bench = new Bench278(flags);
        var script = bench.Script();
        Assert.Equal(playing, script.BG3_Text.started);
        Assert.Equal(playing, script.BG3_Text.dialoguePanel!.IsActive);
        // The key ending in 0 shows that the talk begins at its first line; with no talk running
        // there is no line to check.
        if (playing)
            Assert.Equal("Zenu_L278_keeper_0", script.BG3_Text.Dialog.LocalizationKey);
    }

    [Fact]
    public void A_talk_that_has_ended_is_not_started_again()
    {
        using var bench = new Bench278();
        var script = bench.Script();
        // The talk is marked as ended before it is called, so the call has to look at that state
        // and leave the talk alone.
        script.BG3_TextCompletedall();
        script.BG3_Textcall();
        Assert.False(script.BG3_Text.started);
    }

    /// <summary>
    /// Finds of the first game leave all three covers on. In the second game finds 0 to 3 take the
    /// first two covers, and finds 4 and 6 take the third.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 4, 8 }, new int[0], new[] { true, true, true })]
    [InlineData(new int[0], new[] { 0, 1, 2, 3 }, new[] { false, false, true })]
    [InlineData(new int[0], new[] { 4, 6 }, new[] { true, true, false })]
    public void Saved_finds_come_back_as_done_clues_and_the_second_games_finds_take_their_covers(int[] first, int[] second, bool[] covers)
    {
        using var bench = new Bench278([.. first.Select(Flags.FirstFind), .. second.Select(Flags.SecondFind)]);
        var script = bench.Script();
        // The sequences are compared in the order of the clue list, so the ids in a row have to be
        // given in that order.
        Assert.Equal(first, script.BG1_hinthiddenmanager!.HintClueObjects.Where(static clue => clue.IsCompleted).Select(static clue => clue.UniqueID));
        Assert.Equal(second, script.BG2_hinthiddenmanager!.HintClueObjects.Where(static clue => clue.IsCompleted).Select(static clue => clue.UniqueID));
        Assert.Equal(covers, script.hiidenobjfalse.Select(static cover => cover!.IsActive));
    }

    [Fact]
    public void The_closing_cutscene_comes_back_after_a_relaunch_and_the_level_ends_when_it_is_over()
    {
        using var bench = new Bench278([Flags.OpeningSeen, Flags.FinalCutscene]);
        var script = bench.Script();
        Assert.True(script.cutsceneobj!.IsActive);
        // Showing the cutscene again must not end the level by itself; that waits for
        // Level18Completed, which is called here in place of the cutscene's end.
        Assert.False(bench.LevelEnded);
        script.Level18Completed();
        Assert.True(bench.LevelEnded);
    }

    /// <summary>
    /// Calls the handler and not the button, so an answer can also be given while the panel is
    /// hidden.
    /// </summary>
    private static void Answer(LevelManager_278 script, bool right)
    {
        if (right)
            script.Level18_CorrectOption();
        else
            script.Level18_WrongOption();
    }

    private static InventoryObjectCollectable Rope(Bench278 bench) =>
        bench.Level.InventoryObjectManager.FindInventoryObjectCollectable(LevelManager_278.RopeItem, 0)!;

    /// <summary>All that a player could see or meet of the story: its objects, counters, remarks, clues, steps and lengths.</summary>
    private static string[] Snapshot(Bench278 bench, LevelManager_278 script)
    {
        // The fields are found by reflection, so a new public field of a type listed below is
        // compared without a change here. A field of another type, or one that is null, leaves no
        // line.
        var seen = new List<string>();
        foreach (var field in typeof(LevelManager_278).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            switch (field.GetValue(script))
            {
                case Node node:
                    seen.Add($"{field.Name} {node.IsActive}");
                    break;
                case Node?[] nodes:
                    // The collider is recorded beside the visibility, because an object can be
                    // shown and still not take clicks. A null entry keeps its line with blanks, so
                    // the indexes stay aligned.
                    seen.AddRange(nodes.Select((node, index) => $"{field.Name}[{index}] {node?.IsActive} {node?.Get<BoxCollider>()?.Enabled}"));
                    break;
                case Button?[] buttons:
                    seen.AddRange(buttons.Select((button, index) => $"{field.Name}[{index}] {button?.Enabled}"));
                    break;
                case OnClickShowMultipleTexts remark:
                    seen.Add($"{field.Name} {remark.CanShowText}");
                    break;
                case bool or int:
                    seen.Add($"{field.Name} {field.GetValue(script)}");
                    break;
                case bool[] steps:
                    seen.Add($"{field.Name} {string.Join(",", steps)}");
                    break;
            }
        }

        // What follows is state kept outside the script's own fields: the radio's win, the level's
        // length, the rope's uses, the done clues and the animation steps.
        seen.Add($"locked {script.objectFlipManager.iswin}");
        seen.Add($"total {bench.Level.ProgressManager.totalObjectCount} rope {Rope(bench).ObjectLifeTime}");
        seen.Add($"clues {string.Join(",", Enumerable.Range(0, Bench278.Clues).Where(bench.Router.IsDone))}");
        foreach (var sequence in bench.Level.AnimationManager.Animations)
        {
            // The three values are written apart, so a step that is done but differs in whether it
            // can be played or dragged still counts as a difference.
            foreach (var step in sequence.AnimationTypes)
                seen.Add($"step {sequence.UniqueID}/{step.UniqueID} {step.CanPlay} {step.CanDragDrop} {step.IsDone}");
        }

        return [.. seen];
    }
}
