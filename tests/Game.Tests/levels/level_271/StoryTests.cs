/*
 * Checks the story script of level 271 through the flags it saves, the locks it opens and the
 * objects it shows. Each test builds a Bench271, in some cases with flags or finished animation
 * steps already saved, and then calls Script to start the level on that state. Anything that must
 * be seen during the start, such as a listener on an animation step, has to be in place before
 * Script is called.
 */
using Zenu_Common.Zenu_Level_271;

namespace Zenu.Game.Tests.Levels.Level271;

public sealed class StoryTests
{
    [Theory]
    [InlineData(new[] { 0, 1, 2, 3, 4, 5, 6, 7 })]
    [InlineData(new[] { 7, 3, 5, 0, 6, 2, 1, 4 })]
    public void The_second_task_ends_on_the_eighth_object_in_any_order_and_only_once(int[] order)
    {
        using var bench = new Bench271();
        var script = bench.Script();
        Action[] finds = [script.ObjectOne, script.ObjectTwo, script.Objectthree, script.Objectfour, script.Objectfive, script.ObjectSix, script.ObjectSeven, script.ObjectEight];
        foreach (var find in order[..7])
            finds[find]();
        Assert.DoesNotContain(Flags.SecondTask, bench.Flags);

        // The eighth find sets the flag; the repeated first find must not add it again, which
        // Assert.Single would catch as a second entry.
        finds[order[7]]();
        finds[order[0]]();
        Assert.Single(bench.Flags, Flags.SecondTask);
        Assert.Equal(Flags.Objects.Order(), bench.Flags.Intersect(Flags.Objects).Order());
    }

    [Theory]
    [InlineData(new string[0], true)]
    [InlineData(new[] { "BG1_isGlitterOff_1" }, true)]
    [InlineData(new[] { "BG1_isGlitterOff_0", "BG1_isGlitterOff_1" }, false)]
    public void A_glitter_clue_hides_once_both_its_steps_are_saved(string[] flags, bool shown)
    {
        using var bench = new Bench271(flags);
        var script = bench.Script();
        Assert.Equal(shown, script.BG1_GlitterClueButton!.IsActive);
        Assert.True(script.BG2_GlitterClueButton!.IsActive);

        script.BG1_isGlitterOff_0();
        // Saving step 0 leaves the clue visible only when nothing was saved before. With step 1
        // already saved it completes the pair and hides the clue, and with both saved the clue was
        // hidden from the start.
        Assert.Equal(flags.Length == 0, script.BG1_GlitterClueButton.IsActive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_keypad_takes_digits_only_after_its_clue_and_its_piece_then_opens_on_4857(bool clueFirst)
    {
        using var bench = new Bench271();
        var script = bench.Script();
        Action[] steps = clueFirst ? [script.ClueViewdigi, script.PieceDragBool] : [script.PieceDragBool, script.ClueViewdigi];
        steps[0]();
        script.Digital.HandleButtonClick(4);
        // The digit is dropped although CanClick is true, so that property alone does not tell
        // whether the keypad accepts input.
        Assert.Equal("", script.Digital.Core.Display);
        Assert.True(script.Digital.CanClick);
        Assert.False(script.DigitalSolving.CanShowSolvingCanvas);

        steps[1]();
        Assert.Single(bench.Flags, Flags.hintShowDigi);
        Assert.True(script.DigitalSolving.CanShowSolvingCanvas);
        foreach (var digit in new[] { 4, 8, 5, 7 })
            script.Digital.HandleButtonClick(digit);
        script.Digital.CheckAnswer();
        // A correct code completes the lock between .9 and 1.1 seconds after the check, not during
        // the call.
        Assert.Equal(0, bench.CompletionsAfter(.9f));
        Assert.Equal(1, bench.CompletionsAfter(.2f));
    }

    [Fact]
    public void A_reopened_level_lets_the_keypad_take_digits_again()
    {
        using var bench = new Bench271([Flags.ClueViewdigi, Flags.PieceDragBool, Flags.hintShowDigi]);
        var script = bench.Script();
        // Both conditions must come back from the saved flags, since no clue or piece is touched
        // in this session.
        Assert.True(script.ClueDigi && script.EnterBtn);
        script.Digital.HandleButtonClick(4);
        Assert.Equal("4", script.Digital.Core.Display);
    }

    [Theory]
    [InlineData(new[] { 3, 0, 2, 1 })]
    [InlineData(new[] { 0, 1, 2, 3 })]
    public void The_gate_swap_opens_on_the_fourth_placed_piece_in_any_order(int[] order)
    {
        using var bench = new Bench271();
        var script = bench.Script();
        Action[] drops = [script.Piece1drag, script.Piece2drag, script.Piece3drag, script.Piece4drag];
        foreach (var piece in order[..3])
            drops[piece]();
        Assert.False(script.PieceSwapSolving.bIsClueViewed);

        drops[order[3]]();
        // Dropping the last piece a second time must not save the flag twice.
        drops[order[3]]();
        Assert.Single(bench.Flags, Flags.BG3PieceWork);
        Assert.True(script.PieceSwapSolving.bIsClueViewed && script.piecesolvisible!.IsActive && !script.dragsolfalse!.IsActive);
    }

    [Theory]
    [InlineData(new string[0], false, false)]
    [InlineData(new[] { "GameComplete" }, true, false)]
    [InlineData(new[] { "GameComplete", "9Ended" }, false, true)]
    public void A_level_left_in_its_end_sequence_restarts_it_or_ends_when_its_last_talk_was_heard(string[] flags, bool restarts, bool ends)
    {
        using var bench = new Bench271(flags);
        var script = bench.Script();
        // The short run gives the level time to react to its saved flags. GameComplete alone shows
        // the end cut-scene in place of the start one; with 9Ended beside it the level ends and
        // the end cut-scene stays hidden.
        bench.Run(.1f);
        Assert.Equal(restarts, script.endCut!.IsActive);
        Assert.Equal(!restarts, script.StartCut!.IsActive);
        Assert.Equal(ends, bench.LevelEnded);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_reopened_level_pulls_the_lever_only_when_the_framework_has_not_restored_it(bool restored)
    {
        (int, int[])[] finished = restored ? [(LevelManager_271.GateSequence, [LevelManager_271.GateStep])] : [];
        using var bench = new Bench271([Flags.Lever], finished);
        var played = 0;
        // The listener has to be added before Script, because the lever's step is played while the
        // level starts. It counts 1 when only the flag was saved and 0 when the step was already
        // restored as finished.
        bench.Step(LevelManager_271.GateSequence, LevelManager_271.GateStep).OnStarted.AddListener(() => played++);
        bench.Script();
        Assert.Equal(restored ? 0 : 1, played);
    }
}
