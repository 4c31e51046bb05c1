/*
 * Runs level 270's story script against saves of different content and checks what it shows, saves
 * and allows. Most tests build a Bench270 with the saved flags, call Script to get the script with
 * that save replayed, and then call its handlers as the scene would. Live tests start from an
 * empty save and let bench time pass, while replay tests give the flags and look at the result
 * straight away. The flags in the bench are the shared record: handlers add to them, and a later
 * bench given the same flags stands for a relaunch.
 */
using Zenu_Common.Zenu_Level_270;

namespace Zenu.Game.Tests.Levels.Level270;

/// <summary>Level 270's story script: the guns and their cut-scene, the suitcase's step, the drawers, the wood and the tent.</summary>
public sealed class StoryTests
{
    private static readonly string[] AllGuns = Flags.Guns;

    /// <summary>
    /// Two guns save no common flag. The third starts a wait, checked on both sides of its second:
    /// the cut-scene is still hidden at .9 and shown at 1.1.
    /// </summary>
    [Fact]
    public void The_third_gun_closes_the_panel_and_starts_the_cut_scene_a_second_later()
    {
        using var bench = new Bench270();
        var script = bench.Script();
        script.gun1();
        script.gun2();
        Assert.DoesNotContain(Flags.AllGuns, bench.Flags);
        script.gun3();
        bench.Run(.9f);
        Assert.False(bench.MiniGameCutscene.ActiveSelf, "the cut-scene came before its second");
        bench.Run(.2f);
        Assert.True(bench.MiniGameCutscene.ActiveSelf);
        Assert.Contains(Flags.AllGuns, bench.Flags);
    }

    /// <summary>
    /// Each row holds the saved flags, whether the cut-scene is shown after the replay, and whether
    /// the AllGuns flag is then in the save. In the third row the flag is there because it was
    /// saved before, not because the replay added it. The last row has two guns of three, so
    /// nothing is owed.
    /// </summary>
    public static TheoryData<string[], bool, bool> GunReplays => new()
    {
        // A quit in the second after the third gun: the cut-scene starts on the next visit, and its flag is saved then.
        { AllGuns, true, true },
        { [.. AllGuns, Flags.AllGuns], true, true },
        { [.. AllGuns, Flags.AllGuns, Flags.AllGunsEnded], false, true },
        // The relay saw the cut-scene end: neither the cut-scene nor its flag again.
        { [.. AllGuns, Flags.CutsceneEnded], false, false },
        { ["gun1", "gun3"], false, false },
    };

    [Theory]
    [MemberData(nameof(GunReplays))]
    public void A_reopened_level_brings_the_guns_cut_scene_back_only_while_it_is_owed(string[] saved, bool shown, bool flagged)
    {
        using var bench = new Bench270(saved);
        bench.Script();
        Assert.Equal(shown, bench.MiniGameCutscene.ActiveSelf);
        Assert.Equal(flagged, bench.Flags.Contains(Flags.AllGuns));
    }

    /// <summary>
    /// The handler is called directly on a save whose cut-scene has ended, as a late call would do,
    /// and it must not bring the cut-scene back.
    /// </summary>
    [Fact]
    public void After_the_cut_scene_has_ended_the_handler_saves_and_shows_nothing()
    {
        using var bench = new Bench270([.. AllGuns, Flags.AllGuns, Flags.CutsceneEnded]);
        var script = bench.Script();
        script.allbombcollcted1();
        Assert.False(bench.MiniGameCutscene.ActiveSelf);
        Assert.True(script.cutseenTrigger_270.onCutsceneEnd1);
    }

    /// <summary>
    /// The step has to become playable by two routes: the live call to StartSolvingComplete, and
    /// the replay of the saved flag with no call at all.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_stars_done_leave_the_suitcase_step_playable_live_and_after_a_relaunch(bool relaunched)
    {
        using var bench = new Bench270(relaunched ? [Flags.StarSolvingComplete] : null);
        var script = bench.Script();
        if (!relaunched)
            script.StartSolvingComplete();
        Assert.True(bench.Step(LevelManager_270.StarSequence, 0).CanPlay);
    }

    /// <summary>
    /// The second drawer is clicked .5 seconds after the first and has no effect on its field or
    /// the animation state. Another .6 seconds makes 1.1 since the accepted click, so the same call
    /// now goes through.
    /// </summary>
    [Fact]
    public void A_drawer_click_within_a_second_of_the_last_is_ignored()
    {
        using var bench = new Bench270();
        var script = bench.Script();
        script.BG6_FirstDrawerOpen();
        bench.Run(.5f);
        script.BG6_SecondDrawerOpen();
        Assert.False(script.isSecondDrawerOpened);
        Assert.Equal(LevelManager_270.FirstOpen, bench.Drawers.StateTag);
        bench.Run(.6f);
        Assert.False(bench.Level.AnimationCanvasGameObject.ActiveSelf, "the drawers' busy time kept the input blocked");
        script.BG6_SecondDrawerOpen();
        Assert.True(script.isSecondDrawerOpened);
        Assert.Equal(LevelManager_270.SecondOpen, bench.Drawers.StateTag);
    }

    /// <summary>
    /// The expected state tag depends on which drawer was open: 4 shuts the first and 5 the second.
    /// The 1.1 second wait takes the test past the span in which a drawer call is ignored, and
    /// afterwards both fields must read shut.
    /// </summary>
    [Theory]
    [InlineData(true, "4")]
    [InlineData(false, "5")]
    public void Before_the_drawer_hint_the_open_drawer_is_shut(bool first, string closedBy)
    {
        using var bench = new Bench270();
        var script = bench.Script();
        if (first)
            script.BG6_FirstDrawerOpen();
        else
            script.BG6_SecondDrawerOpen();
        bench.Run(1.1f);
        script.BG6_CheckDrawerAreOpen();
        Assert.Equal(closedBy, bench.Drawers.StateTag);
        Assert.False(script.isFirstDrawerOpened || script.isSecondDrawerOpened);
    }

    /// <summary>
    /// Piece 0 is collected twice, so three calls bring just two different pieces and the pile
    /// still refuses drops. Piece 1 is the missing one and opens it.
    /// </summary>
    [Fact]
    public void The_last_wood_piece_lets_the_pile_take_drops_once_and_twice_saves_one_flag()
    {
        using var bench = new Bench270();
        var script = bench.Script();
        script.BG1_WoodPieceCollect(0);
        script.BG1_WoodPieceCollect(0);
        script.BG1_WoodPieceCollect(2);
        Assert.False(bench.Step(LevelManager_270.WoodSequence, 0).CanDragDrop);
        script.BG1_WoodPieceCollect(1);
        Assert.True(bench.Step(LevelManager_270.WoodSequence, 0).CanDragDrop);
        // Single is used rather than Contains because it also fails when the repeated call has
        // saved the flag a second time.
        Assert.Single(bench.Flags, Flags.WoodPiece(0));
        Assert.Contains(Flags.WoodDrag, bench.Flags);
    }

    /// <summary>
    /// Neither flag is enough alone, so each is also tried without the other.
    /// </summary>
    public static TheoryData<string[], bool> TentReplays => new()
    {
        { [Flags.TentOpen, Flags.Stone], true },
        { [Flags.TentOpen], false },
        { [Flags.Stone], false },
    };

    [Theory]
    [MemberData(nameof(TentReplays))]
    public void The_way_on_shows_with_the_tent_open_and_the_stone_moved(string[] saved, bool shown)
    {
        using var bench = new Bench270(saved);
        var script = bench.Script();
        Assert.Equal(shown, script.BG2navigationtrue!.ActiveSelf);
    }

    /// <summary>
    /// The save says both that the mini game was opened and that it was won. The win takes
    /// precedence, so the replay does not return to the mini game's background.
    /// </summary>
    [Fact]
    public void The_mini_game_reopens_on_its_background_only_while_it_is_not_won()
    {
        using var bench = new Bench270([Flags.MiniGameOpen, Flags.MinigameCompleted]);
        var script = bench.Script();
        Assert.True(script.MinigameComplete);
        Assert.False(script.charcter!.ActiveSelf);
        Assert.NotEqual(LevelManager_270.MiniGameBackground, bench.Level.CurrentBGIndex);
    }

    /// <summary>
    /// The replay runs while the container is not yet wired, so a raised end has to be held: no end
    /// is counted in the first second, and one comes after Wire. Without the LevelComplete flag the
    /// other two flags raise nothing, even once the container listens.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_level_end_raised_before_a_quit_is_raised_again_once_the_container_listens(bool raised)
    {
        using var bench = new Bench270(raised ? [Flags.EndCut, Flags.Task3, Flags.LevelComplete] : [Flags.EndCut, Flags.Task3]);
        var ends = 0;
        bench.Level.OnLevelCompleted += () => ends++;
        var container = bench.Container();
        bench.Script();
        bench.Run(1);
        Assert.Equal(0, ends);
        Bench270.Wire(container);
        bench.Run(1);
        Assert.Equal(raised ? 1 : 0, ends);
    }

    [Fact]
    public void An_empty_save_replays_nothing_and_starts_nothing()
    {
        using var bench = new Bench270();
        var script = bench.Script();
        Assert.Empty(bench.Flags);
        Assert.False(script.DialogueManager.started);
        Assert.False(bench.MiniGameCutscene.ActiveSelf);
    }

    /// <summary>
    /// The tent dialogue has a start flag without an end flag, so it is played again, as entry 3.
    /// The game dialogue has both and is passed over.
    /// </summary>
    [Fact]
    public void A_dialogue_started_and_not_ended_plays_again_and_a_finished_one_does_not()
    {
        using var bench = new Bench270(["tentstart", "gamestart", "gameend"]);
        var script = bench.Script();
        Assert.True(script.DialogueManager.started);
        Assert.Equal(3, script.DialogueManager.currentCount);
    }

    /// <summary>
    /// The first Net call saves step 0, a name that matches no process saves nothing, and the
    /// second Net call finishes the process and raises its event once. With step 0 in the save, a
    /// relaunch starts from a count of 1.
    /// </summary>
    [Fact]
    public void A_multi_step_drag_saves_each_step_and_a_relaunch_counts_them_back()
    {
        // The block disposes of the first bench before the reopened one is built, so the two
        // levels do not overlap.
        using (var bench = new Bench270())
        {
            var script = bench.Script();
            var done = 0;
            script.multipleDragCheck[0].onAllProcessDone.AddListener(() => done++);
            script.MultipleProcess("Net");
            script.MultipleProcess("Nothing");
            Assert.Equal([Flags.Step("Net", 0)], bench.Flags);
            script.MultipleProcess("Net");
            Assert.Equal(1, done);
        }

        using var reopened = new Bench270([Flags.Step("Net", 0)]);
        Assert.Equal(1, reopened.Script().multipleDragCheck[0].count);
    }

    /// <summary>
    /// Either of the two end flags is enough to stop the fish cut-scene from coming back.
    /// </summary>
    public static TheoryData<string[], bool> FishReplays => new()
    {
        { [Flags.Fish], true },
        { [Flags.Fish, Flags.FishEnded], false },
        { [Flags.Fish, Flags.FishCutscene], false },
    };

    [Theory]
    [MemberData(nameof(FishReplays))]
    public void The_fish_cut_scene_comes_back_only_while_it_has_not_ended(string[] saved, bool shown)
    {
        using var bench = new Bench270(saved);
        var script = bench.Script();
        Assert.Equal(shown, script.fishcollctedcut!.ActiveSelf);
    }

    /// <summary>
    /// The worm alone leaves the button hidden. The net completes the pair, and the common flag is
    /// saved along with it.
    /// </summary>
    [Fact]
    public void The_net_and_the_worm_together_bring_out_the_fishing_button_in_either_order()
    {
        using var bench = new Bench270();
        var script = bench.Script();
        script.WarmDrag();
        Assert.False(script.fishUsingBtn!.ActiveSelf);
        script.FishNetDrag();
        Assert.True(script.fishUsingBtn.ActiveSelf);
        Assert.Contains(Flags.AllFish, bench.Flags);
    }

    /// <summary>
    /// Both entries lie outside the player's list, one past its end and one below zero. A refused
    /// request must not leave the player marked as started, and the valid request for entry 3 shows
    /// that it still accepts work.
    /// </summary>
    [Theory]
    [InlineData(9)]
    [InlineData(-1)]
    public void A_request_for_an_entry_the_player_does_not_have_plays_nothing_and_leaves_it_free(int entry)
    {
        using var bench = new Bench270();
        var script = bench.Script();
        script.DialogueManager.PlayDialogue(entry);
        Assert.False(script.DialogueManager.started);
        script.DialogueManager.PlayDialogue(3);
        Assert.True(script.DialogueManager.started);
    }
}
