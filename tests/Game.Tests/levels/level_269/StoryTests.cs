/*
 * Checks how level 269's script turns story flags into visible objects, dialogue and playable
 * steps. Live cases start from an empty save and click; reopened cases give the flags, and where
 * needed the steps already finished, to Bench269 before bench.Script() brings up the script. The
 * order matters because the script sets up its scene from that state.
 */
using Zenu_Common.Zenu_Level_269;

namespace Zenu.Game.Tests.Levels.Level269;

public sealed class StoryTests
{
    [Theory]
    [InlineData(new[] { 2, 0, 1 })]
    [InlineData(new[] { 0, 1, 2 })]
    public void The_smoke_goes_on_the_click_that_clears_the_third_spot_in_any_order(int[] spots)
    {
        using var bench = new Bench269();
        var script = bench.Script();
        Action[] clicks = [script.SmokeClick1, script.SmokeClick2, script.SmokeClick3];
        clicks[spots[0]]();
        // A second click on the same spot must not count: three clicks on two spots raise that
        // spot's flag once and leave the smoke standing.
        clicks[spots[0]]();
        clicks[spots[1]]();
        Assert.DoesNotContain(Flags.SmokeRemove, bench.Flags);
        Assert.True(script.Smoke!.IsActive);
        Assert.Single(bench.Flags, Flags.Smoke(spots[0]));

        clicks[spots[2]]();
        // No time runs after the third click, so the flag, the hidden smoke and the three shown
        // objects all come from that one call.
        Assert.Single(bench.Flags, Flags.SmokeRemove);
        Assert.False(script.Smoke.IsActive);
        Assert.True(script.ButtonsTrue!.IsActive && script.Seattable!.IsActive && script.CarBackDoor!.IsActive);
    }

    [Theory]
    [InlineData(new[] { "SmokeClick1", "SmokeClick2", "SmokeClick3", "SmokeRemove" }, true)]
    [InlineData(new[] { "SmokeClick1", "SmokeClick2", "SmokeClick3", "SmokeRemove", "CarBackDoor1" }, false)]
    public void A_reopened_level_shows_the_back_door_after_the_smoke_unless_it_was_opened(string[] flags, bool door)
    {
        using var bench = new Bench269(flags);
        var script = bench.Script();
        Assert.False(script.Smoke!.IsActive);
        Assert.True(script.ButtonsTrue!.IsActive);
        Assert.Equal(door, script.CarBackDoor!.IsActive);
    }

    [Theory]
    [InlineData(new string[0], true)]
    [InlineData(new[] { "isTaskShowned" }, false)]
    [InlineData(new[] { "2Ended" }, false)]
    public void The_opening_shows_until_the_tasks_were_shown_or_the_first_dialogue_ended(string[] flags, bool shown)
    {
        using var bench = new Bench269(flags);
        Assert.Equal(shown, bench.Script().CutsceneEnable!.IsActive);
    }

    /// <summary>
    /// Either flag alone brings the talk back, while 3Ended stops it even with both others set.
    /// </summary>
    [Theory]
    [InlineData(new[] { "Bg3Dialogue" }, true)]
    [InlineData(new[] { "3Started" }, true)]
    [InlineData(new[] { "Bg3Dialogue", "3Started", "3Ended" }, false)]
    public void The_third_backgrounds_talk_comes_back_only_until_it_was_heard_to_its_end(string[] flags, bool plays)
    {
        using var bench = new Bench269(flags);
        var script = bench.Script();
        Assert.Equal(plays, script.dialoguemanager.started);
        // An unplayed talk leaves the count at 0.
        Assert.Equal(plays ? LevelManager_269.TalkDialogue : 0, script.dialoguemanager.currentCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_reopened_level_plays_the_photo_frames_step_only_when_the_framework_has_not_restored_it(bool restored)
    {
        (int, int[])[] finished = restored ? [(LevelManager_269.Bg2PuzzleSequence, [0])] : [];
        using var bench = new Bench269([Flags.BG2PuzzleCompleted], finished);
        var played = 0;
        // The listener has to be attached before Script(), because the replay starts the step
        // there and a later listener would count nothing.
        bench.Level.AnimationManager.FindAnimations(LevelManager_269.Bg2PuzzleSequence)!.AnimationTypes[0].OnStarted.AddListener(() => played++);
        bench.Script();
        Assert.Equal(restored ? 0 : 1, played);
        // The clue is done on both paths, whether the step was played or already restored.
        Assert.True(bench.Router.IsDone(LevelManager_269.Bg2PuzzleClue));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_can_takes_its_drops_after_a_reopening_and_the_handle_its_click_only_with_the_funnel_in(bool funnelIn)
    {
        (int, int[])[] finished = funnelIn ? [(LevelManager_269.FillSequence, [0, 1, 2, 3, 4])] : [];
        using var bench = new Bench269([Flags.CanFillCollect], finished);
        bench.Script();
        // Since && binds before ||, the two drag checks decide the result only while the funnel is
        // out.
        Assert.True(bench.Step(LevelManager_269.FillSequence, 3).CanDragDrop && bench.Step(LevelManager_269.FillSequence, 4).CanDragDrop || funnelIn);
        // Step 5 takes its click only when steps 0 to 4 came back as finished.
        Assert.Equal(funnelIn, bench.Step(LevelManager_269.FillSequence, 5).CanClick);
    }
}
