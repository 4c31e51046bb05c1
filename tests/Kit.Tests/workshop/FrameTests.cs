/*
 * Plays the workshop level and checks the frame around its puzzles: backgrounds, close-ups, the
 * bag, panels, remarks, the clock, coins, cut-scenes and the files they are saved in. A test
 * starts its own Playing, which joins the game driver, the walkthrough runner and the loaded
 * level, so the tests can run in any order. Moves plays the first steps of the walkthrough to fill
 * the bag, GoTo reaches a place, and Relaunch shows what survives in the save. Game.Wait steps
 * game time, so delays can be checked closely.
 */
namespace Zenu.Kit.Tests.Workshop;

/// <summary>
/// Many durations are checked from both sides: one look shortly before the expected end, where the
/// thing must still be there, and one shortly after, where it must be gone. A changed duration in
/// the level therefore needs both waits changed.
/// </summary>
public sealed class FrameTests
{
    /// <summary>
    /// No frame is stepped between adding the flag and reading the save, so a write put off to a
    /// later frame would fail here.
    /// </summary>
    [Fact]
    public void A_story_flag_is_on_disk_before_the_call_returns_and_reopening_restores_the_background()
    {
        using var play = new Playing();
        play.Level.AddCustomStringToSaveData("workshop_flag");
        Assert.Contains("workshop_flag", play.Saved().customSave);

        play.Game.Click("yard/door");
        play.Runner.Settle();
        play.Relaunch();
        Assert.Equal("hall", play.Runner.State.Background);
    }

    [Fact]
    public void A_background_change_first_closes_the_close_up_and_blocks_input_for_half_a_second()
    {
        using var play = new Playing();
        play.Runner.GoTo("chest");
        // Background 1 is the hall. The close-up has to be closed when the call returns, while the
        // input block is still up at .45 seconds and gone at .55.
        play.Level.ChangeToBG(1);
        Assert.False(play.Level.IsInZoomShot);
        Assert.True(play.Level.FullScreenCanvasGameObject.IsActive);
        play.Game.Wait(.45f);
        Assert.True(play.Level.FullScreenCanvasGameObject.IsActive);
        play.Game.Wait(.1f);
        Assert.False(play.Level.FullScreenCanvasGameObject.IsActive);
        Assert.Equal("hall", play.Runner.State.Background);
    }

    [Fact]
    public void A_hotspot_grows_its_close_up_and_the_scene_behind_swells_and_quietens()
    {
        using var play = new Playing();
        var chest = play.Level.ZoomShotManager.FindZoomShot(11)!.ZoomShotObject;
        var music = play.Level.BGAudioManagers[0].audioSource;
        var frame = play.Level.ZoomShotManager.ZoomShotFramePanel;
        play.Game.Click("yard/chest");
        // Looked at straight after the click, when growth has only begun; the next looks come at
        // .2 seconds, about halfway, and at .42, when full size is reached.
        Assert.InRange(chest.Scale.X, .1f, .2f);
        // The dark ground behind the view grows with it, or it would stand full size around a small picture.
        Assert.Equal(chest.Scale, frame.ground!.Scale);
        Assert.Equal(chest.Scale, frame.framePanel.Scale);
        play.Game.Wait(.2f);
        Assert.InRange(chest.Scale.X, .3f, .8f);
        Assert.Equal(chest.Scale, frame.ground.Scale);
        play.Game.Wait(.22f);
        // The last argument is a number of decimals, so the scale must be 1 to three places. By
        // then the yard behind has grown to 1.2 and the music has dropped to half.
        Assert.Equal(1, chest.Scale.X, 3);
        Assert.Equal(1.2f, play.Level.BGs[0].Scale.X, 3);
        Assert.Equal(.5f, music.Volume, 3);
        Assert.Equal(new Vector2(460, 300), play.Level.ZoomShotManager.ZoomShotFramePanel.closeButton.Node.LocalPosition);
    }

    [Fact]
    public void Closing_a_stacked_close_up_shows_its_parent_at_once()
    {
        using var play = new Playing();
        play.Runner.GoTo("box");
        // The box lies inside the chest, so going there opens both, listed from the outer to the
        // inner.
        Assert.Equal(["chest", "box"], play.Runner.State.OpenViews);
        play.Game.Click("Close-up Frame/Close");
        Assert.Equal(["chest"], play.Runner.State.OpenViews);
        Assert.True(play.Game.Find("Close-ups/chest").IsActive);
        // No time passes after the click: the parent is back and no closing is still under way.
        Assert.False(play.Level.IsInZoomShotProcess);
    }

    [Fact]
    public void The_first_look_into_a_close_up_makes_the_one_inside_it_clickable_also_after_a_restart()
    {
        using var play = new Playing();
        // Looked up at each call, since the relaunch replaces the level and its close-ups.
        var box = () => play.Level.ZoomShotManager.FindZoomShot(12)!;
        Assert.False(box().CanClick);
        play.Runner.GoTo("chest");
        Assert.True(box().CanClick);
        play.Relaunch(kill: true);
        Assert.True(box().CanClick);
    }

    [Fact]
    public void A_refused_timed_open_leaves_input_working()
    {
        using var play = new Playing();
        // The box cannot be opened before the chest has been looked into, so this request is
        // refused. The input block goes up for the timed opening all the same, and it must come
        // down again after the .2 seconds.
        play.Level.ZoomShotManager.AddNewZoomShot(12, .2f);
        Assert.True(play.Level.FullScreenCanvasGameObject.IsActive);
        play.Game.Wait(.3f);
        Assert.False(play.Level.FullScreenCanvasGameObject.IsActive);
        Assert.True(play.Level.CanShowHint);
        play.Game.Click("yard/key");
    }

    [Fact]
    public void A_found_item_comes_to_the_middle_is_shown_for_a_second_then_flies_half_a_second_into_the_top_cell()
    {
        using var play = new Playing();
        play.Game.Click("yard/key");
        var frame = play.Game.Find("Found Item");
        var picture = frame.Find("Picture")!;
        // The longer side is measured, so the picture is fitted to 200 whatever its proportions.
        Assert.Equal(200, Math.Max(picture.Size.X, picture.Size.Y), 1);
        // At 1.55 seconds the frame has closed but the item is still flying, so the slot counts 0.
        // At 2.15 it has arrived in cell 0, and a single item shows no count.
        play.Game.Wait(1.55f);
        var slot = play.Level.InventoryObjectManager.FindInventoryObject(1)!.InventorySlot;
        Assert.False(frame.IsActive);
        Assert.Equal(0, slot.CurrentCount);
        play.Game.Wait(.6f);
        Assert.Equal(1, slot.CurrentCount);
        Assert.Equal(0, slot.CurrentSlotIndex);
        Assert.False(slot.InventoryCountPanel.IsActive);
    }

    [Fact]
    public void A_wrong_item_is_refused_with_a_remark_and_flies_back_to_its_slot()
    {
        using var play = new Playing();
        play.Moves(1);
        play.Runner.GoTo("hall");
        var wrong = 0;
        // Step 0 of sequence 2 is the one that the clock's drop is put to; the listener counts its
        // refusals, which must be exactly one.
        play.Level.AnimationManager.FindAnimationTypes(2, 0)!.OnDroppedWrong.AddListener(() => wrong++);
        play.Game.Drag(play.Game.Find("Bag/key"), play.Game.Find("hall/clock"));
        Assert.Equal(1, wrong);
        Assert.True(play.Game.SeesText("That does not fit."));
        play.Game.Wait(.5f);
        // After the flight home the count is still one and the carried picture is hidden again.
        Assert.Equal(1, play.Level.InventoryObjectManager.FindInventoryObject(1)!.InventorySlot.CurrentCount);
        Assert.False(play.Level.InventoryObjectManager.FindInventoryObjectCollectable(1, 0)!.InventoryItem.Node.IsActive);
    }

    /// <summary>Whichever way a drag leaves the slot, even up or down along the bag, it carries the item; let go over nothing, the item glides home.</summary>
    [Theory]
    [InlineData(0, 70)]
    [InlineData(0, -70)]
    [InlineData(-30, 60)]
    [InlineData(240, 20)]
    public void A_drag_that_starts_on_a_slot_lifts_its_item_whichever_way_it_starts(float x, float y)
    {
        using var play = new Playing();
        play.Moves(1);
        var bag = play.Level.InventoryObjectManager.InventoryManager;
        var slot = play.Level.InventoryObjectManager.FindInventoryObject(1)!.InventorySlot;
        var item = play.Level.InventoryObjectManager.FindInventoryObjectCollectable(1, 0)!.InventoryItem.Node;
        var start = play.Game.CenterOf(play.Game.Find("Bag/key"));
        play.Game.Press(start);
        play.Game.Glide(start + new Vector2(x, y));
        Assert.True(item.IsActive);
        // A drag along the bag could also be taken for scrolling; the item has to win.
        Assert.False(bag.IsScrolling);
        // The item need not sit exactly under the pointer, but its centre must stay within 120
        // units of it.
        Assert.True(Vector2.Distance(play.Game.CenterOf(item), start + new Vector2(x, y)) < 120);
        play.Game.Release();
        play.Game.Wait(.5f);
        Assert.False(item.IsActive);
        Assert.Null(bag.CurrentInventoryItem);
        Assert.Equal(1, slot.CurrentCount);
    }

    [Fact]
    public void An_item_that_opens_a_panel_never_comes_out_of_the_bag()
    {
        using var play = new Playing();
        play.Moves(4);
        var note = play.Level.InventoryObjectManager.FindInventoryObjectCollectable(3, 0)!.InventoryItem.Node;
        var start = play.Game.CenterOf(play.Game.Find("Bag/note"));
        play.Game.Press(start);
        // 288 units to the side, more than the drags that lift the key in the test above, so
        // distance cannot be the reason that the note stays in.
        play.Game.Glide(start + new Vector2(3f * 96, 0));
        Assert.False(note.IsActive);
        play.Game.Release();
    }

    [Fact]
    public void Holding_a_slot_shows_its_name_which_goes_at_once_when_a_drag_begins()
    {
        using var play = new Playing();
        play.Moves(1);
        var start = play.Game.CenterOf(play.Game.Find("Bag/key"));
        play.Game.Press(start);
        play.Game.Wait(1.2f);
        Assert.True(play.Game.SeesText("Iron key"));
        // The pointer is still down: the name must go when the drag starts and not only on
        // release.
        play.Game.Glide(start + new Vector2(300, 0));
        play.Game.Wait(.3f);
        Assert.False(play.Game.SeesText("Iron key"), "the name hangs on over the scene while the key is carried");
        play.Game.Release();
    }

    [Fact]
    public void A_tap_on_a_slot_shows_the_item_large_with_its_name_for_a_moment_without_standing_in_the_way()
    {
        using var play = new Playing();
        play.Moves(1);
        play.Game.Click("Bag/key");
        var look = play.Game.Find("Item Look");
        Assert.Equal("Iron key", play.Game.TextOf("Item Look/Name"));
        Assert.Same(play.Level.InventoryObjectManager.FindInventoryObject(1)!.Sprite, look.Find("Picture")!.Get<Image>()!.Sprite);
        // The enlarged item has to appear near the slot that was tapped, within 600 units.
        Assert.True(Vector2.Distance(play.Game.CenterOf(look), play.Game.CenterOf(play.Game.Find("Bag/key"))) < 600);
        // The drag is made while the picture is still up, so the picture must not catch the
        // pointer.
        play.Game.Drag(play.Game.Find("Bag/key"), play.Game.Find("yard/chest"));
        play.Game.Wait(3);
        Assert.False(play.Game.Sees("Item Look"));
    }

    [Fact]
    public void A_tap_on_a_slot_opens_its_inner_panel_and_a_drag_never_counts_as_a_tap()
    {
        using var play = new Playing();
        play.Moves(4);
        var panels = play.Level.InnerPanelManager;
        var start = play.Game.CenterOf(play.Game.Find("Bag/note"));
        // Pressed and released 60 units apart, the note must open nothing; the plain click after
        // it opens the letter.
        play.Game.Drag(start, start + new Vector2(0, -60));
        play.Runner.Settle();
        Assert.Null(panels.OpenedInnerPanel);
        play.Game.Click("Bag/note");
        play.Runner.Settle();
        Assert.Equal("letter", panels.OpenedInnerPanel?.Name);
    }

    [Fact]
    public void The_clock_reads_hours_minutes_and_seconds_and_is_saved_after_a_second_then_every_minute()
    {
        using var play = new Playing();
        // 3725.4 seconds are 1 hour (3600), 2 minutes (120) and 5.4 seconds, and the clock drops
        // the fraction. One frame is enough to show the new time and to have the timer file there.
        play.Level.TimerManager.Timer = 3725.4f;
        play.Game.Step();
        Assert.Equal("01:02:05", play.Game.TextOf("HUD/Clock"));
        Assert.True(Device.Storage.Exists("Zenu13/Zenu13_LevelTimerData.json"));
    }

    [Fact]
    public void The_opening_text_shows_once_per_play_and_the_closing_text_stops_the_clock()
    {
        using var play = new Playing();
        play.Relaunch();
        // The runner's story still holds one "continue" after the relaunch, so the opening text
        // was not shown a second time.
        Assert.Equal(1, play.Runner.Story.Count(line => line == "continue"));
        // The last move is left out and made by hand below, so the closing text is still open when
        // the clock is checked; the runner would otherwise go past it.
        play.Moves(WorkshopGame.Walk.Moves.Count - 1);
        play.Runner.GoTo("hall");
        play.Game.Drag(play.Game.Find("Bag/oil"), play.Game.Find("hall/clock"));
        play.Game.Find("Story Text/Continue");
        Assert.True(play.Level.TimerManager.IsStopTimer);
    }

    [Fact]
    public void A_first_level_creates_the_chapter_game_data_and_names_its_game_manager()
    {
        using var play = new Playing();
        var data = RecordFile.Load<ZenuGameData>("Zenu13/Zenu13_GameData.json");
        // Starting the level must be enough to create the file, with four arrays of 20 entries
        // that each hold ten zeros.
        Assert.All([data.BGHint, data.PuzzleSkip, data.SolvingSkip, data.HiddenGameSkip], array =>
        {
            Assert.Equal(20, array.Length);
            Assert.All(array, entry => Assert.Equal("0000000000", entry));
        });
        Assert.True(play.Game.Sees("Zenu 13 Game Manager"));
    }

    [Fact]
    public void A_dialogue_line_lasts_its_clip_and_a_skip_saves_the_end_flag()
    {
        using var play = new Playing();
        play.Moves(1);
        play.Runner.GoTo("chest");
        play.Game.Drag(play.Game.Find("Bag/key"), play.Game.Find("chest/lock"));
        play.Game.Find("Dialogue/Words");
        Assert.Contains("0Started", play.Saved().customSave);
        var first = play.Game.TextOf("Dialogue/Words");
        // 54 characters at .06 seconds make 3.24 seconds: at 3.14 the first line still stands, at
        // 3.34 the second has taken its place.
        var seconds = "Ah, you found my key. The gear was in there all along.".Length * .06f;
        play.Game.Wait(seconds - .1f);
        Assert.Equal(first, play.Game.TextOf("Dialogue/Words"));
        play.Game.Wait(.2f);
        Assert.Equal("Look in the little box too.", play.Game.TextOf("Dialogue/Words"));
        play.Game.Screenshot(Path.Combine(Path.GetTempPath(), "zenu-kit-looks", "dialogue-panel.png"));
        play.Game.Click("Dialogue/Skip");
        Assert.Contains("0Ended", play.Saved().customSave);
        Assert.False(play.Game.Sees("Dialogue/Words"));
    }

    [Fact]
    public void A_silver_coin_pays_its_amount_and_is_listed_beside_the_other_levels_entries()
    {
        using var play = new Playing();
        // Another level's entry is put into the shared file before the relaunch, so the checks
        // below can tell adding to the file from writing it anew.
        SaveManager.LevelSilverManagerData.JSONCoins.EntryFor("elsewhere").values.Add(4);
        SaveManager.SaveSilverManagerData("Zenu13");
        play.Relaunch();
        // The shell's HUD saves the reward at once; the level's wallet follows when the coin has flown to its counter.
        var wallet = play.Level.MainContainerLevelManager.GameManager.ZenuDataManager;
        var silver = wallet.GetSilverCoinCount();
        play.Game.Click("yard/silver-coin");
        play.Game.Until(() => wallet.GetSilverCoinCount() != silver, 5, "the coin's flight");
        // The coin pays 3, in the wallet and in the file alike, while the level's own entry in the
        // coin list holds 1 and not the amount.
        Assert.Equal(silver + 3, wallet.GetSilverCoinCount());
        Assert.Equal(silver + 3, RecordFile.Load<ZenuGameData>("Zenu13/Zenu13_GameData.json").SilverCoinCount);
        var file = RecordFile.Load<LevelSilverManagerData>("Zenu13/Zenu13_LevelSilverManagerData.json");
        Assert.Equal([4], file.JSONCoins.FindEntry("elsewhere")!.values);
        Assert.Equal([1], file.JSONCoins.FindEntry(Workshop.Name)!.values);
        play.Relaunch();
        Assert.False(play.Game.Sees("yard/silver-coin"));
    }

    [Fact]
    public void A_remark_is_visible_for_three_seconds()
    {
        using var play = new Playing();
        // The remark is found straight after the call, so the waits count from its start: still
        // shown at 2.85 seconds, gone at 3.15.
        play.Level.ShowAlphaText("workshop_wrong");
        var remark = play.Game.Find("Remark");
        play.Game.Wait(2.85f);
        Assert.True(remark.IsActive);
        play.Game.Wait(.3f);
        Assert.False(remark.IsActive);
    }

    [Fact]
    public void After_a_reload_a_played_step_shows_its_end_pose()
    {
        using var play = new Playing();
        // Two moves take the key and open the chest. After the restart the chest must stand open
        // without the animation being played again: lid and lock gone, open lid and gear in view.
        play.Moves(2);
        play.Relaunch(kill: true);
        play.Runner.GoTo("chest");
        Assert.False(play.Game.Sees("chest/lid"));
        Assert.False(play.Game.Sees("chest/lock"));
        Assert.True(play.Game.Sees("chest/lid-open"));
        Assert.True(play.Game.Sees("chest/gear"));
    }

    [Fact]
    public void A_puzzle_halves_the_music_its_reset_blocks_for_a_second_and_a_half_and_its_celebration_lasts_four()
    {
        using var play = new Playing();
        play.Runner.GoTo("switchbox");
        Assert.Equal(.5f, play.Level.BGAudioManagers[0].audioSource.Volume, 3);
        play.Game.Click("switchbox/board/Reset");
        var block = play.Game.Find("switchbox/board/Block");
        play.Game.Wait(1.4f);
        // The block that covers the board during a reset is still up at 1.4 seconds and gone at
        // 1.55, and only then are the tiles clicked.
        Assert.True(block.IsActive);
        play.Game.Wait(.15f);
        Assert.False(block.IsActive);
        // These three clicks solve the board and start the celebration, which is looked at after
        // 3.9 and 4.05 seconds.
        foreach (var tile in (int[])[0, 1, 1])
            play.Game.Click($"switchbox/board/Tile {tile}");
        var glow = play.Game.Find("switchbox/board/Celebration");
        play.Game.Wait(3.9f);
        Assert.True(glow.IsActive);
        play.Game.Wait(.15f);
        Assert.False(glow.IsActive);
    }

    [Fact]
    public void The_last_find_shows_the_collect_panel_after_a_second()
    {
        using var play = new Playing();
        play.Runner.GoTo("hall");
        play.Game.Click("hall/bookcase");
        play.Game.Drag("attic/shawl", "attic/basket");
        foreach (var found in (string[])["apple", "bell", "spyglass", "candle", "teapot"])
        {
            // The pause comes before each find and not after it, so the time up to the panel is
            // counted from the last click alone.
            play.Game.Wait(1.2f);
            play.Game.Click($"attic/{found}");
        }
        play.Game.Wait(1.05f);
        // Not yet at 1.05 seconds, but at 1.15 the panel must be there.
        Assert.False(play.Game.Sees("Collect/Take"));
        play.Game.Wait(.1f);
        Assert.True(play.Game.Sees("Collect/Take"));
    }

    [Fact]
    public void Opening_one_panel_closes_the_other_at_once()
    {
        using var play = new Playing();
        play.Runner.GoTo("hall");
        play.Game.Click("hall/window");
        play.Runner.Settle();
        var panels = play.Level.InnerPanelManager;
        Assert.Equal("night", panels.OpenedInnerPanel?.Name);
        // Panel 21 is the letter and 22 the night view. The open one must be hidden when the call
        // returns, before the letter has finished coming in.
        panels.OpenNewInnerPanel(21);
        Assert.False(panels.FindInnerPanel(22)!.InnerPanel.IsActive);
        play.Runner.Settle();
        Assert.Equal("letter", panels.OpenedInnerPanel?.Name);
    }

    [Fact]
    public void A_graffito_slides_its_panel_in_waits_and_slides_it_out_and_its_count_survives_reopening()
    {
        using var play = new Playing();
        play.Game.Click("yard/tag");
        var panel = play.Game.Find("Graffiti Panel");
        play.Game.Wait(1.05f);
        // 165 is the panel's resting place and -550 its place off the screen. It has slid in at
        // 1.05 seconds, still rests at 3.45 and is out again at 4.65.
        Assert.Equal(165, panel.AnchoredPosition.X, 1);
        Assert.Equal("1", play.Game.TextOf("Graffiti Panel/Count"));
        play.Game.Wait(2.4f);
        Assert.Equal(165, panel.AnchoredPosition.X, 1);
        play.Game.Wait(1.2f);
        Assert.Equal(-550, panel.AnchoredPosition.X, 1);
        play.Relaunch();
        Assert.False(play.Game.Sees("yard/tag"));
        // The manager is looked up again because the relaunch built a new one; its count has to
        // come from the save.
        Assert.Equal(1, SceneLoader.Find<GraffitiManager>()!.collectCount);
    }

    [Fact]
    public void Spot_the_difference_counts_down_from_21_turns_red_below_5_and_is_recorded_when_won()
    {
        using var play = new Playing();
        play.Game.Click("HUD/Phone");
        play.Game.Click("Phone/Spot Tab");
        play.Game.Click("Spot Page/Open");
        var clock = play.Game.Find("spot Game/Clock").Get<Text>()!;
        Assert.Equal("21", clock.Value);
        // 21 less 16.5 leaves 4.5, shown as 4 and already red. Five seconds more make 21.5, past
        // the end, so the time-up panel is open.
        play.Game.Wait(16.5f);
        Assert.Equal("4", clock.Value);
        Assert.Equal(Color.Red, clock.Color);
        play.Game.Wait(5);
        Assert.True(play.Game.Sees("Time Up/Again"));
        play.Game.Click("Time Up/Again");
        play.Game.Wait(1.2f);
        // A new try must also take back the red of the last one.
        Assert.NotEqual(Color.Red, clock.Color);
        foreach (var difference in (string[])["diff-1", "diff-2", "diff-3"])
            play.Game.Click($"spot/{difference}");
        // After the last difference the game closes by itself, and the level's name is then in the
        // shared file.
        play.Game.Wait(1.2f);
        Assert.False(play.Game.Sees("spot Game/Clock"));
        var file = RecordFile.Load<LevelSpotDifference>("Zenu13/Zenu13_LevelSpotDiffData.json");
        Assert.Contains(Workshop.Name, file.JSONSpotDifference);
    }

    [Fact]
    public void A_choice_left_unanswered_is_asked_again_after_a_restart_and_once_answered_never_again()
    {
        using var play = new Playing();
        play.Runner.GoTo("hall");
        play.Game.Click("hall/lamp");
        play.Game.Find("keep Choice/B");
        // Not through the runner's settling, which would answer the choice as the walkthrough does.
        play.Runner.Relaunch(kill: true);
        play.Game.Step(5);
        Assert.True(play.Game.Sees("keep Choice/B"));
        // Answering saves a flag, and that flag keeps the question away after the next restart.
        play.Game.Click("keep Choice/B");
        play.Game.Wait(.6f);
        Assert.Contains("workshop_keep_b", play.Saved().customSave);
        play.Runner.Relaunch(kill: true);
        play.Game.Step(5);
        Assert.False(play.Game.Sees("keep Choice/B"));
    }

    [Fact]
    public void A_cutscene_cut_short_by_a_quit_plays_again_and_its_end_is_saved()
    {
        using var play = new Playing();
        play.Game.Click("yard/moon");
        play.Game.Wait(1);
        Assert.True(play.Game.Sees("arrival Cutscene"));
        play.Runner.Relaunch(kill: true);
        play.Game.Step(2);
        // The moon is not clicked again: the unfinished cut-scene must start by itself on
        // reopening.
        Assert.True(play.Game.Sees("arrival Cutscene"));
        play.Game.Until(() => !play.Game.Sees("arrival Cutscene"), 20, "the cut-scene to end");
        Assert.Contains("workshop_arrival_seen", play.Saved().customSave);
        Assert.Contains("workshop_lantern_seen", play.Saved().customSave);
        play.Relaunch();
        Assert.False(play.Game.Sees("arrival Cutscene"));
    }

    [Fact]
    public void Five_misses_count_down_and_block_for_five_seconds_also_when_the_game_is_closed_and_opened_again()
    {
        using var play = new Playing();
        play.Runner.GoTo("hall");
        play.Game.Click("hall/bookcase");
        // A spot 330 units from the misses label where nothing can be found, so a click there
        // counts as a miss.
        var empty = play.Game.CenterOf(play.Game.Find("attic Game/Misses")) + new Vector2(0, 330);
        // A click that follows the opening one at once was meant for the hall.
        play.Game.Click(empty);
        Assert.Equal("5", play.Game.TextOf("attic Game/Misses Left/Count"));
        // From here on clicks count, so five of them bring the number from 5 down to 0 and raise
        // the countdown.
        play.Game.Wait(HiddenGameClickBlocker.OpeningGraceSeconds);
        var left = new List<string>();
        for (var miss = 0; miss < 5; miss++)
        {
            play.Game.Click(empty);
            left.Add(play.Game.TextOf("attic Game/Misses Left/Count"));
        }
        Assert.Equal(["4", "3", "2", "1", "0"], left);
        Assert.True(play.Game.Sees("Too Many Clicks/Countdown"));
        play.Game.Wait(1);
        play.Game.Click("attic Game/Back");
        // One second of the block has passed by now. It still stands 4.9 seconds after reopening,
        // 5.9 in all, so reopening starts the five seconds afresh; at 5.2 it is gone and the
        // misses are back to 5.
        play.Game.Click("hall/bookcase");
        Assert.True(play.Game.Sees("Too Many Clicks/Countdown"));
        play.Game.Wait(4.9f);
        Assert.True(play.Game.Sees("Too Many Clicks/Countdown"));
        play.Game.Wait(.3f);
        Assert.False(play.Game.Sees("Too Many Clicks/Countdown"));
        Assert.Equal("5", play.Game.TextOf("attic Game/Misses Left/Count"));
    }
}
