/*
 * Checks level 272's story script: the lamp panel, the counters, the timed texts and what a
 * reopened level restores. Each test builds a Bench272, optionally with saved flags, finished
 * sequence steps or done clues, and then calls Script, which brings up the script and applies that
 * saved state. Play is imitated by calling the script's methods and running simulated time. The
 * results are read from the saved flags, the script's fields and the visibility of its nodes.
 */
using Zenu_Common.Zenu_Level_272;

namespace Zenu.Game.Tests.Levels.Level272;

public sealed class StoryTests
{
    private static bool[] LightHintsDone(Bench272 bench) => [.. LevelManager_272.LightClues.Select(bench.IsDone)];

    /// <summary>
    /// Marks the lamps' hints done by hand, so that a later false can only come from the script
    /// clearing them.
    /// </summary>
    private static void CompleteLightHints(Bench272 bench)
    {
        foreach (var clue in LevelManager_272.LightClues)
            bench.Router.GetHintClueObject(clue)!.IsCompleted = true;
    }

    [Theory]
    [InlineData(new[] { 3, 0, 5, 1, 4, 2, 6 })]
    [InlineData(new[] { 3, 3, 0, 5, 5, 1, 4, 2, 6 })]      // a lamp already lit keeps the order
    public void The_lamps_lit_in_their_order_solve_the_panel_and_start_the_rooms_text(int[] presses)
    {
        using var bench = new Bench272();
        var script = bench.Script();
        // Everything but the last press, so the panel can be checked one lamp short of solved.
        foreach (var light in presses[..^1])
            script.LightOnfun(light);
        Assert.False(script.orderclickwin);
        // The nodes in Lightsoff show while their lamp is out, so only the one of lamp 6 is left.
        Assert.Equal([false, false, false, false, false, false, true], script.Lightsoff.Select(static off => off!.IsActive));

        script.LightOnfun(6);
        Assert.True(script.orderclickwin);
        Assert.Contains(Flags.OrderClickSolvingCompleted, bench.Flags);
        Assert.Contains(Flags.Bg4TextCall, bench.Flags);
        Assert.True(script.BG4_EnterText!.started);
        Assert.True(script.Bg4ButtonsOn[0]!.IsActive && !script.hidebutton!.IsActive);
        Assert.All(script.Lightsoff, off => Assert.False(off!.IsActive));

        // A solved panel takes no more presses: the list still holds the seven lamps in order,
        // without the repeats of the second case.
        script.LightOnfun(0);
        Assert.Equal(Boards.LightOrder, script.LightsOn);
    }

    [Fact]
    public void A_lamp_out_of_turn_puts_all_seven_out_and_offers_their_hints_again_at_once_and_half_a_second_later()
    {
        using var bench = new Bench272();
        var script = bench.Script();
        // Lamps 3 and 0 are right and 5 is due next, so pressing 1 breaks the order.
        script.LightOnfun(3);
        script.LightOnfun(0);
        CompleteLightHints(bench);

        script.LightOnfun(1);
        Assert.Empty(script.LightsOn);
        Assert.False(script.itorder);
        Assert.All(script.Lightsoff, off => Assert.True(off!.IsActive));
        Assert.DoesNotContain(true, LightHintsDone(bench));

        // The hints are marked done again to catch the second clearing, which comes half a second
        // after the first; without this step the later check would pass on the first clearing
        // alone.
        CompleteLightHints(bench);
        bench.Run(.6f);
        Assert.DoesNotContain(true, LightHintsDone(bench));
        Assert.DoesNotContain(Flags.OrderClickSolvingCompleted, bench.Flags);
    }

    /// <summary>
    /// Each row holds a counter, the number of calls to make and the flags it saves, one for each
    /// value it can reach.
    /// </summary>
    public static TheoryData<string, int, string[]> Counters => new()
    {
        { "box", 4, Flags.BoxUses },
        { "toys", 4, Flags.ToysPlaced },
        { "pieces", 3, Flags.PuzzlePieces },
    };

    [Theory]
    [MemberData(nameof(Counters))]
    public void A_counter_stops_at_its_last_value_and_saves_each_value_once(string counter, int calls, string[] flags)
    {
        using var bench = new Bench272();
        var script = bench.Script();
        // Choosing the method once lets the same loop and checks serve all three counters.
        Action count = counter switch
        {
            "box" => script.BG3_BoxRemovedCount,
            "toys" => script.BG4_ToyDraged,
            _ => script.PuzzlePieceDragCound,
        };
        for (var call = 0; call < calls; call++)
            count();
        // Intersect keeps the order in which the flags were saved but drops duplicates, so this
        // checks the order and the next line checks that none was saved twice.
        Assert.Equal(flags, bench.Flags.Intersect(flags));
        Assert.Equal(flags.Length, bench.Flags.Count(flags.Contains));
        Assert.Equal(flags.Length, counter switch { "box" => script.BG3_IwObjectDcCount, "toys" => script.ToyCount, _ => script.puzzlepiece });
        if (counter == "pieces")
            Assert.True(script.puzzleopen!.IsActive);
    }

    [Fact]
    public void The_coin_line_opens_only_with_all_five_coins_in()
    {
        using var bench = new Bench272();
        var script = bench.Script();
        for (var coin = 0; coin < 4; coin++)
            script.BG4_CoinDragCount(coin);
        // The check runs with coins 0 to 3 in and must leave the line shut; the same call after
        // coin 4 opens it.
        script.BG4_CheckCoinDragCount();
        Assert.DoesNotContain(Flags.AllCoinsDraged, bench.Flags);
        Assert.False(script.BG4_SolvingOpen!.IsActive);

        script.BG4_CoinDragCount(4);
        script.BG4_CheckCoinDragCount();
        Assert.Contains(Flags.AllCoinsDraged, bench.Flags);
        Assert.True(script.BG4_SolvingOpen.IsActive);
        // Opening the line also sets the coin sequence to play its steps in order.
        Assert.True(bench.Level.AnimationManager.FindAnimations(LevelManager_272.CoinSequence)!.FollowOrder);
    }

    [Fact]
    public void The_second_task_shows_its_completion_once_and_keeps_one_flag()
    {
        using var bench = new Bench272();
        var script = bench.Script();
        script.SecondTaskCompleted();
        script.SecondTaskCompleted();
        Assert.Single(bench.Flags, Flags.SecondTask);
        Assert.True(script.tasktwoonetime);
    }

    [Fact]
    public void The_knob_and_the_lighter_taken_put_their_drawer_away()
    {
        using var bench = new Bench272();
        var script = bench.Script();
        script.BG4_KnobCollect();
        // Ample time for the drawer to go if the knob alone were enough; it has to wait for the
        // lighter too.
        bench.Run(.5f);
        Assert.True(script.BG4_Innerzoom!.IsActive);
        script.BG4_LighterCollect();
        // The drawer stays for a moment after the second item and goes between .3 and .5 seconds
        // later.
        bench.Run(.3f);
        Assert.True(script.BG4_Innerzoom.IsActive);
        bench.Run(.2f);
        Assert.False(script.BG4_Innerzoom.IsActive);
    }

    [Fact]
    public void The_secret_doors_text_waits_five_seconds_in_play_but_comes_at_once_on_a_reopened_level()
    {
        using (var bench = new Bench272())
        {
            var script = bench.Script();
            script.SecretDoorText();
            // The two runs bracket the delay: not started at 4.8 seconds, started by 5.2.
            bench.Run(4.8f);
            Assert.False(script.Bg4_SecretDoor!.started);
            bench.Run(.4f);
            Assert.True(script.Bg4_SecretDoor.started);
        }

        // No time is run here, so the text must start while the saved state is applied. With the
        // end flag saved as well, it must not start at all.
        using (var bench = new Bench272([Flags.SecretDoorText]))
            Assert.True(bench.Script().Bg4_SecretDoor!.started);
        using (var bench = new Bench272([Flags.SecretDoorText, Flags.SecretDoorTextEnd]))
            Assert.False(bench.Script().Bg4_SecretDoor!.started);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_reopened_level_plays_the_first_door_unless_done_but_only_lets_the_second_play(bool restored)
    {
        (int, int[])[] finished = restored ? [(LevelManager_272.Bg1DoorSequence, [0])] : [];
        // Both door flags are saved in each case; only the finished step of the first door's
        // sequence differs.
        using var bench = new Bench272([Flags.Bg1DoorOpened, Flags.Bg2DoorOpened], finished);
        var (first, second) = (0, 0);
        // The listeners go on before Script is called, because the doors are played while the
        // level is being restored and a later listener would miss the start.
        bench.Step(LevelManager_272.Bg1DoorSequence, 0).OnStarted.AddListener(() => first++);
        bench.Step(LevelManager_272.Bg2DoorSequence, 0).OnStarted.AddListener(() => second++);
        bench.Script();
        Assert.Equal(restored ? 0 : 1, first);
        Assert.Equal(0, second);
        // The second door is not played on reopening but is left ready to be played.
        Assert.True(bench.Step(LevelManager_272.Bg2DoorSequence, 0).CanPlay);
    }

    [Theory]
    [InlineData(new string[0], false)]
    [InlineData(new[] { "BG2Clue1Viewed" }, false)]
    [InlineData(new[] { "OrderClickSolvingCompleted" }, true)]
    public void A_reopened_level_starts_the_light_panel_dark_unless_it_was_solved(string[] flags, bool solved)
    {
        // The lamps' clues are saved as done in every case, so an unsolved panel has to clear them
        // and a solved one has to leave them. The second case shows that progress elsewhere
        // doesn't count as solving it.
        using var bench = new Bench272(flags, done: LevelManager_272.LightClues);
        var script = bench.Script();
        Assert.Equal(solved, script.orderclickwin);
        Assert.All(LightHintsDone(bench), done => Assert.Equal(solved, done));
        Assert.Equal(solved, script.Bg4ButtonsOn[0]!.IsActive);
        Assert.Equal(!solved, script.Lightsoff[0]!.IsActive);
    }

    [Fact]
    public void A_reopened_level_lays_the_pictures_in_their_box_and_completes_it_again_but_keeps_a_taken_screw_away()
    {
        using var bench = new Bench272([Flags.ItsDoneCollected, Flags.ObjectCollecteBg6]);
        var script = bench.Script();
        // The completion follows shortly after the restore, so a little time is run before it is
        // counted.
        bench.Run(.1f);
        Assert.True(script.objectplace!.iswin);
        Assert.False(script.BG6_ScrewDc!.IsActive);
        Assert.True(bench.IsDone(LevelManager_272.PlaceBoxClue));
        Assert.Equal(1, bench.Completions);
    }

    [Fact]
    public void The_wheels_turn_only_once_their_clue_is_seen_also_on_a_reopened_level()
    {
        using (var bench = new Bench272())
        {
            var script = bench.Script();
            Assert.All(script.ScrollNumbersolving, wheel => Assert.False(wheel.Vertical));
            // Seeing the clue frees the wheels, shows the side panel and hides the text in the
            // same call; no time has to pass.
            script.BG5_ScrollNumberSolvingClueViewed();
            Assert.All(script.ScrollNumbersolving, wheel => Assert.True(wheel.Vertical));
            Assert.True(script.scrollnumber && script.BG5_ScrollNumberSolvingSidepanel!.IsActive && !script.BG5_scrooltext!.IsActive);
        }

        using (var bench = new Bench272([Flags.ScrollNumberClueViewed]))
        {
            // The saved flag alone frees the wheels, without the clue being viewed again.
            var script = bench.Script();
            Assert.True(script.scrollnumber);
            Assert.All(script.ScrollNumbersolving, wheel => Assert.True(wheel.Vertical));
        }
    }

    [Fact]
    public void The_final_cut_scene_comes_back_on_a_reopened_level_and_its_end_ends_the_level()
    {
        using var bench = new Bench272([Flags.StartingCutScene, Flags.FinalCutscene]);
        var script = bench.Script();
        Assert.True(script.CutSceneobj!.IsActive);
        // Made by hand with only its level manager set, which is all it needs to pass the end of
        // the cut scene on to the level.
        new CutSeneEnd { levelManager = script }.LevelCompleted();
        Assert.True(bench.LevelEnded);
    }

    [Fact]
    public void A_room_text_ends_by_both_its_signals_and_the_story_keeps_one_flag_and_plays_it_once()
    {
        using var bench = new Bench272();
        var script = bench.Script();
        var text = script.BG3_EnterText!;
        // Both signals lead to the same handler, so it can run twice for one showing and must
        // still save its end flag only once.
        text.onFullTextComplete.AddListener(script.BG3_TextshowedEnd);
        text.onAnimationEnd.AddListener(script.BG3_TextshowedEnd);
        script.BG3_TextShow();
        Assert.True(text.dialoguePanel!.IsActive);
        // Long enough for the text to play through and close its panel.
        bench.Run(2.2f);
        Assert.False(text.dialoguePanel.IsActive);
        Assert.True(script.bg3_textend);
        Assert.Single(bench.Flags, Flags.Bg3TextEnd);

        // The text has been shown already, so a second call must neither open the panel nor save
        // the call flag again.
        script.BG3_TextShow();
        Assert.False(text.dialoguePanel.IsActive);
        Assert.Single(bench.Flags, Flags.Bg3TextCall);
    }
}
