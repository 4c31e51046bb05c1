/*
 * Level 265 is brought to a chosen moment by replaying walkthrough moves, then handled directly
 * with clicks, presses and drags, and judged by the remark on show or by which pieces are drawn.
 * PlayUntil stops just before a named move; PlayPastTheFuses and Level265Game.PlayToService first
 * carry the game to the later stretches, whose moves fit only from there. Says reads the remark
 * showing at that moment, so waits of 3.5 seconds come before many actions to let an older remark
 * go. Several tests repeat their checks after Relaunch(kill: true), to show that the state was
 * saved and is drawn again from the save.
 */
using Zenu.Scenes.Levels.Level265;
using Zenu_Common.Zenu_Level_265;

namespace Zenu.Kit.Tests.Levels;

/// <summary>Level 265 played with the pointer: what the toolbox and the work under Marigold say too early, and pictures that follow the game.</summary>
public sealed class Level265FairPlayTests
{
    /// <summary>
    /// Plays the part's moves up to, but not including, the first one on the target, so that the
    /// target is still untouched. The game must already stand at the beginning of that part. A
    /// target that no move has gives an index of -1, and Take then plays nothing at all.
    /// </summary>
    private static WalkthroughRunner PlayUntil(GameDriver game, Walkthrough part, string target)
    {
        var runner = new WalkthroughRunner(game, part, Level265Game.LoadTexts);
        foreach (var move in part.Moves.Take(part.Moves.FindIndex(move => move.Target == target)))
            runner.Play(move);
        return runner;
    }

    /// <summary>
    /// Checks the remark showing now, without waiting for a later one. The key is given without its
    /// prefix: "Tub_Reach" is compared with "Zenu_L265_Tub_Reach".
    /// </summary>
    private static void Says(GameDriver game, string key)
    {
        var remarks = game.Find<AlphaTextManager>();
        // Two frames give the remark time to come up after the action before it is read.
        game.Step(2);
        Assert.True(remarks is { IsShowingText: true } && remarks.AlphaText.LocalizationKey == $"Zenu_L265_{key}",
            $"wanted {key}, saw {(remarks.IsShowingText ? remarks.AlphaText.LocalizationKey : "nothing")}");
    }

    /// <summary>A press held on a piece, once the last remark has gone, shows the piece's remark.</summary>
    private static void PressSays(GameDriver game, WalkthroughRunner runner, string piece, string key)
    {
        game.Wait(3.5f);
        game.Press(game.Reach(piece));
        Says(game, key);
        // The press is let go only after the check, so the remark is read while the piece is still
        // held.
        game.Release();
        runner.Settle();
    }

    [Fact]
    public void Every_press_on_the_toolbox_before_its_clues_says_how_many_symbols_and_where_they_are()
    {
        using var game = Level265Game.Start();
        var runner = new WalkthroughRunner(game, Level265Game.BeforeFuses, Level265Game.LoadTexts);
        runner.Settle();
        runner.GoTo("zs20");
        // The presses take in all three wheels, both turning directions, a face and the opening
        // button, since each of these could answer in its own way.
        foreach (var press in new[] { "Wheel 0/Up", "Wheel 1/Down", "Wheel 2/Up", "Wheel 1/Face", "Wheels/Open" })
        {
            game.Wait(3.5f);
            game.Click($"zs20/{press}");
            Says(game, "Symbols_NotYet");
        }

        // Each wheel still showing symbol 0 proves that the presses were answered with words
        // alone.
        Assert.All(Enumerable.Range(0, 3), wheel => Assert.True(game.Sees($"zs20/Wheel {wheel}/Symbol 0"), $"wheel {wheel} turned while the lock waits for its clues"));
    }

    [Fact]
    public void The_booklets_two_symbols_count_as_read_once_its_cover_is_off_also_after_a_relaunch()
    {
        using var game = Level265Game.Start();
        // Play stops before the move on the booklet's clue, so nothing but the uncovered page can
        // have marked it as read.
        var runner = PlayPastTheFuses(game, "booklet-clue");
        runner.Settle();
        Assert.True(game.Find<Zenu_Common.Zenu_Level_265.LevelManager_265>().SymbolNumberSolving.NumberOfClues[1], "the page was shown, yet not read");
        runner.Relaunch(kill: true);
        // The level manager is looked up again instead of being kept from before, so that the flag
        // is read from the relaunched game. Index 1 is the booklet's clue; the sticker's is index
        // 0.
        Assert.True(game.Find<Zenu_Common.Zenu_Level_265.LevelManager_265>().SymbolNumberSolving.NumberOfClues[1], "after a relaunch the page counts as unread");
    }

    [Fact]
    public void The_drive_draws_the_tarp_the_chain_and_the_ramps_only_while_the_close_ups_have_them_also_after_a_relaunch()
    {
        using var game = Level265Game.Start();
        var runner = PlayUntil(game, Level265Game.BeforeFuses, "ramp-spot");
        runner.GoTo("bg0");
        string[] gone = ["store-tarp", "barrow-chain", "barrow-ramps"];
        // The wheelbarrow must be in sight as well: if the drive itself were not showing, its
        // missing pieces would prove nothing.
        Assert.All(gone, piece => Assert.True(game.Sees("bg0/wheelbarrow") && !game.Sees($"bg0/{piece}"), $"the drive still draws {piece}"));
        runner.Relaunch(kill: true);
        runner.GoTo("bg0");
        Assert.All(gone, piece => Assert.False(game.Sees($"bg0/{piece}"), $"after a relaunch the drive draws {piece} again"));
    }

    [Fact]
    public void A_special_object_found_flies_into_the_special_bags_button_which_counts_it_also_after_a_relaunch()
    {
        using var game = Level265Game.Start();
        var runner = PlayUntil(game, Level265Game.BeforeFuses, "item-broom");
        // The earlier find has to finish its flight first, so that the count starts from a steady
        // 1/6.
        game.Wait(2.5f);
        Assert.Equal("1/6", game.TextOf("Found/Count"));
        // The picture shows big with the count still at one, then shrinks on its way to the button, which counts it as it lands.
        var (widest, narrowest, countWhileBig) = (0f, float.MaxValue, "");
        // The flight is measured after every frame, because the picture is gone again by the time
        // the move and the wait are over.
        game.AfterFrame = () =>
        {
            if (!game.Sees("bag-broom found"))
                return;
            var width = game.Find("bag-broom found").WorldRect.Width;
            // The count is read only when the width reaches a new maximum, so what remains at the
            // end is the text shown when the picture was at its largest.
            if (width > widest)
                (widest, countWhileBig) = (width, game.TextOf("Found/Count"));
            narrowest = Math.Min(narrowest, width);
        };
        runner.Play(Level265Game.BeforeFuses.Moves.First(move => move.Target == "item-broom"));
        game.Wait(2);
        // The hook is removed before the relaunch, so that later frames are not measured.
        game.AfterFrame = null;
        Assert.True(widest > 0, "the broom's picture did not show");
        Assert.Equal("1/6", countWhileBig);
        // The picture must have shrunk to under half its greatest width: one that was 400 wide at
        // its largest has to be seen below 200.
        Assert.True(narrowest < widest * .5f, $"the broom's picture did not fly to the special bag ({widest} to {narrowest} wide)");
        Assert.Equal("2/6", game.TextOf("Found/Count"));
        runner.Relaunch(kill: true);
        runner.Settle();
        Assert.Equal("2/6", game.TextOf("Found/Count"));
    }

    [Fact]
    public void Under_the_van_before_the_gloves_each_part_says_what_comes_first_and_the_shelf_has_no_oil_left()
    {
        using var game = Level265Game.Start();
        Level265Game.PlayToService(game);
        // Stopping before the move on the hands leaves the gloves unworn, which is the state each
        // of the three refusals below depends on.
        var runner = PlayUntil(game, Level265Game.AfterHook, "hands");
        runner.GoTo("bg2");
        Assert.False(game.Sees("bg2/oil-can-shelf"), "the bay's shelf still draws the oil that was taken");
        foreach (var (item, onto, key) in new[]
        {
            ("spanner", "old-filter", "Filter_Hot"), ("new-oil-filter", "filter-seat", "Filter_First"), ("drain-tub", "tub-spot", "Gloves_First"),
        })
        {
            game.Wait(3.5f);
            // The move is made up here, not taken from the walkthrough, because it is one the
            // level has to refuse.
            runner.Play(new WalkMove(WalkMove.Kind.Use, "zs71", onto, item));
            Says(game, key);
            runner.Settle();
            // A refused item must be back in the bag, or the level could no longer be finished
            // with it.
            Assert.True(game.Sees($"Bag/{item}"), $"the {item} did not come back to the bag");
        }

        runner.Relaunch(kill: true);
        runner.GoTo("bg2");
        Assert.False(game.Sees("bg2/oil-can-shelf"), "after a relaunch the bay's shelf draws the oil again");
    }

    /// <summary>
    /// The first value names the move at which play stops, the second lists piece:remark pairs
    /// parted by spaces. The old filter stands in two rows: stopped at "hands" it answers
    /// Filter_Hot, and stopped at "old-filter", with the gloves on, it answers Filter_Spanner.
    /// </summary>
    [Theory]
    [InlineData("hands", "old-filter:Filter_Hot drain-plug:Plug_NotYet hands:Gloves_First")]
    [InlineData("old-filter", "old-filter:Filter_Spanner drain-plug:Plug_NotYet tub-spot:Tub_Spot")]
    [InlineData("drain-plug", "drain-plug:Plug_Spanner filler-neck:Oil_NotYet")]
    public void Under_the_van_a_click_on_each_part_says_what_it_wants_now(string until, string answers)
    {
        using var game = Level265Game.Start();
        Level265Game.PlayToService(game);
        var runner = PlayUntil(game, Level265Game.AfterHook, until);
        runner.GoTo("zs71");
        // The text is split first into pairs and then at the colon: "hands:Gloves_First" presses
        // zs71/hands and expects Zenu_L265_Gloves_First.
        foreach (var (piece, key) in answers.Split(' ').Select(pair => pair.Split(':')).Select(pair => (pair[0], pair[1])))
            PressSays(game, runner, $"zs71/{piece}", key);
    }

    [Fact]
    public void The_lighter_dropped_on_the_heaters_plate_or_a_knob_says_where_its_flame_goes()
    {
        using var game = Level265Game.Start();
        // With the pilot still unlit the lighter has not done its work, so it is in the bag for
        // all three drops.
        var runner = PlayUntil(game, Level265Game.BeforeFuses, "pilot");
        runner.GoTo("zs40");
        foreach (var onto in new[] { "heater-plate", "knob-2", "knob-5" })
        {
            game.Wait(3.5f);
            game.Drag(game.Find("Bag/lighter"), game.Find($"zs40/{onto}"));
            Says(game, "Lighter_Pilot");
            runner.Settle();
            Assert.True(game.Sees("Bag/lighter"), "the lighter did not come back to the bag");
        }
    }

    [Fact]
    public void The_ramps_dropped_on_the_van_from_the_drive_open_her_close_up_and_say_to_look_closer()
    {
        using var game = Level265Game.Start();
        var runner = PlayUntil(game, Level265Game.BeforeFuses, "ramp-spot");
        runner.GoTo("bg0");
        game.Wait(3.5f);
        game.Drag(game.Find("Bag/ramps"), game.Find("bg0/van"));
        var remarks = game.Find<AlphaTextManager>();
        game.Step(2);
        // This remark belongs to the kit and not to the level, so its key lacks the prefix that
        // Says adds and is compared here directly.
        Assert.True(remarks is { IsShowingText: true, AlphaText.LocalizationKey: "Zenu_Kit_LookCloser" }, remarks.AlphaText.LocalizationKey);
        // The remark alone is not enough: the ramps' place must come within reach, which shows
        // that the close-up did open.
        game.Until(() => game.CanReach("zs08/ramp-spot"), 3, "the van's close-up to open");
    }

    [Fact]
    public void The_chained_ramps_and_their_padlock_say_what_holds_them()
    {
        using var game = Level265Game.Start();
        // Stopped before the padlock's move, the chain still holds the ramps, so both pieces are
        // there to be pressed.
        var runner = PlayUntil(game, Level265Game.BeforeFuses, "barrow-padlock");
        runner.GoTo("zs13");
        foreach (var (piece, key) in new[] { ("barrow-padlock", "Padlock_Key"), ("ramps-in-barrow", "Ramps_Chained") })
            PressSays(game, runner, $"zs13/{piece}", key);
    }

    [Fact]
    public void Under_the_van_the_gloves_go_on_wherever_they_are_dropped_and_the_spanner_on_the_bare_seat_is_refused()
    {
        using var game = Level265Game.Start();
        Level265Game.PlayToService(game);
        var runner = PlayUntil(game, Level265Game.AfterHook, "hands");
        runner.GoTo("zs71");
        // Down in the open, below the sump and beside the tub's place, where nothing else is drawn.
        var view = game.Find("zs71/hands").WorldRect;
        // The drop point lies 0.38 of the hands' height away from their centre: for a height of
        // 500 that is 190. It keeps the same place in the view if the picture is resized.
        var open = game.CenterOf(game.Find("zs71/hands")) + new System.Numerics.Vector2(0, view.Height * .38f);
        game.Drag(game.Reach(runner.BagSlot("work-gloves")), open);
        runner.Settle();
        Assert.True(game.Sees("zs71/gloves-on"), "the gloves dropped in the open under her did not go on");

        // The spanner takes the old filter off first, which leaves the seat bare for the second
        // try with the same tool.
        runner.Play(new WalkMove(WalkMove.Kind.Use, "zs71", "old-filter", "spanner"));
        runner.Settle();
        game.Wait(3.5f);
        runner.Play(new WalkMove(WalkMove.Kind.Use, "zs71", "filter-seat", "spanner"));
        var remarks = game.Find<AlphaTextManager>();
        game.Step(2);
        // Only the drain plug's remark is ruled out; another remark, or none, passes here. The
        // refusal itself is shown by the spanner's return to the bag.
        Assert.False(remarks is { IsShowingText: true, AlphaText.LocalizationKey: "Zenu_L265_Plug_NotYet" }, "the spanner on the filter's seat spoke of the drain plug");
        runner.Settle();
        Assert.True(game.Sees("Bag/spanner"), "the spanner did not come back to the bag");
    }

    [Fact]
    public void A_click_on_the_tub_drawn_in_the_bays_rafters_looks_up_there()
    {
        using var game = Level265Game.Start();
        var runner = PlayUntil(game, Level265Game.BeforeFuses, "chock");
        runner.GoTo("bg2");
        // The click goes to the middle of the drawn tub as a point on the screen, so whatever lies
        // on top there receives it, as it would for a player.
        game.Click(game.CenterOf(game.Find("bg2/drain-tub")));
        game.Until(() => game.CanReach("zs62/drain-tub"), 3, "the rafters' close-up to open");
    }

    [Fact]
    public void The_level_clock_waits_while_biscuits_dialogue_plays()
    {
        using var game = Level265Game.Start();
        var runner = PlayUntil(game, Level265Game.BeforeFuses, "bowl");
        var clock = game.Find<TimerManager>();
        game.Click("bg3/kennel");
        game.Until(() => game.Sees("Dialogue/Words"), 5, "Biscuit's dialogue");
        // The clock learns of the dialogue within a frame of its showing.
        game.Step();
        var before = clock.Timer;
        game.Wait(2);
        // The dialogue must still be running after the two seconds; otherwise the clock would have
        // had a reason to go on, and the comparison would mean nothing.
        Assert.True(game.Sees("Dialogue/Words"), "the dialogue ended before the clock could be read twice");
        Assert.Equal(before, clock.Timer);
    }

    [Fact]
    public void The_boots_glint_goes_from_the_yard_with_the_lighter_also_after_a_relaunch()
    {
        using var game = Level265Game.Start();
        var runner = PlayUntil(game, Level265Game.BeforeFuses, "item-lighter");
        runner.GoTo("bg3");
        // The glint is checked before the lighter is taken, so that its absence later is known to
        // be a change.
        Assert.True(game.Sees("bg3/boot-glint"), "the yard draws no glint in the boot while the lighter is in it");
        runner.Play(Level265Game.BeforeFuses.Moves.First(move => move.Target == "item-lighter"));
        runner.GoTo("bg3");
        Assert.False(game.Sees("bg3/boot-glint"), "the yard still draws the glint of the lighter that was taken");
        runner.Relaunch(kill: true);
        runner.GoTo("bg3");
        Assert.False(game.Sees("bg3/boot-glint"), "after a relaunch the yard draws the lighter's glint again");
    }

    /// <summary>Plays to the lit workshop, and on up to the move on that target.</summary>
    private static WalkthroughRunner PlayPastTheFuses(GameDriver game, string target)
    {
        // A runner plays only the part it was made for, so this one takes the first part to its
        // end and through the fuse board, and PlayUntil makes another for the part that follows.
        var runner = new WalkthroughRunner(game, Level265Game.BeforeFuses, Level265Game.LoadTexts);
        runner.Straight();
        Level265Game.PlayFuses(game, runner, skipping: false);
        return PlayUntil(game, Level265Game.BeforeHook, target);
    }

    /// <summary>
    /// Stops before the lock's own move, with both clues already read by the moves before it, and
    /// opens the lock's close-up with the wheels still unturned.
    /// </summary>
    private static WalkthroughRunner PlayToLock(GameDriver game)
    {
        var runner = PlayPastTheFuses(game, "symbol-lock");
        runner.GoTo("zs20");
        return runner;
    }

    /// <summary>
    /// With both clues read, a click on a wheel's face turns it on, rolling the next symbol in, and the lock's button says what is
    /// wrong: other symbols than Grandpa's, or his three in another order. Symbols: 0 spanner, 1 drop, 2 star, 5 paw.
    /// </summary>
    [Theory]
    [InlineData("000", "Symbols_Wrong")]
    [InlineData("512", null)]
    [InlineData("125", "Symbols_Order")]
    [InlineData("502", "Symbols_Wrong")]
    [InlineData("251", "Symbols_Order")]
    public void With_its_clues_read_the_lock_turns_by_its_wheels_faces_and_says_whether_the_symbols_or_their_order_are_wrong(string symbols, string? key)
    {
        using var game = Level265Game.Start();
        var runner = PlayToLock(game);
        var rolled = false;
        // Each character is the symbol wanted on the wheel at its position: "512" means five
        // clicks on wheel 0, one on wheel 1 and two on wheel 2.
        foreach (var (wheel, symbol) in symbols.Index())
        {
            // The wheels start at symbol 0 and a click moves on by one, so the turn number is also
            // the symbol that must come up; a wanted 0 needs no click.
            for (var turn = 1; turn <= symbol - '0'; turn++)
            {
                var face = game.Find($"zs20/Wheel {wheel}").Children.First(child => child.Name == $"Symbol {turn}");
                // The place of the coming symbol is noted before the click. If it differs right
                // after the click, the symbol is on its way in and did not just appear.
                var rest = face.LocalPosition;
                game.Click($"zs20/Wheel {wheel}/Face");
                rolled |= face.LocalPosition != rest;
                Assert.True(game.Sees($"zs20/Wheel {wheel}/Symbol {turn}"), $"a click on wheel {wheel}'s face did not bring up symbol {turn}");
            }
        }

        // For "000" no wheel is clicked, so there is no rolling to be seen.
        Assert.True(rolled || symbols == "000", "the symbols came up without rolling in");
        game.Wait(1);
        game.Click("zs20/Wheels/Open");
        // No key stands for the right answer, 512. Of the others, 125 and 251 hold the same three
        // symbols in another order, while 000 and 502 hold a 0 that is not among them.
        if (key is null)
        {
            // The open toolbox may be seen in either of two views, depending on whether the lock's
            // close-up has already given way.
            game.Until(() => game.Sees("zs29/toolbox-open") || game.Sees("zs20/toolbox-open"), 5, "the toolbox to open");
            return;
        }

        Says(game, key);
        runner.Settle();
        Assert.False(game.Find<Zenu_Common.Zenu_Level_265.LevelManager_265>().SymbolNumberSolving.IsCompleted, "the lock opened on the wrong symbols");
    }

    [Fact]
    public void The_paw_sticker_counts_as_read_once_Marigold_is_seen_on_her_ramps_also_after_a_relaunch()
    {
        using var game = Level265Game.Start();
        // The move that clicks the sticker is left unplayed, so the clue can only have been
        // counted by its being in sight.
        var runner = PlayUntil(game, Level265Game.BeforeFuses, "sticker");
        runner.Settle();
        // The manager is found anew at each call, so the same function serves before and after the
        // relaunch.
        bool Read() => game.Find<Zenu_Common.Zenu_Level_265.LevelManager_265>().SymbolNumberSolving.NumberOfClues[0];
        Assert.True(Read(), "the sticker in plain sight on her rear window counts as unread until it is clicked");
        runner.Relaunch(kill: true);
        Assert.True(Read(), "after a relaunch the sticker counts as unread");
    }

    /// <summary>Each pair that lights keeps its wire, a wrong pair draws none, and the board's reset takes every wire away.</summary>
    [Fact]
    public void The_fuse_board_draws_a_wire_for_each_lit_pair_and_its_reset_takes_them_away()
    {
        using var game = Level265Game.Start();
        var runner = new WalkthroughRunner(game, Level265Game.BeforeFuses, Level265Game.LoadTexts);
        runner.Straight();
        runner.Play(new WalkMove(WalkMove.Kind.Click, "bg1", "fuse-box"));
        game.Until(() => game.CanReach($"{Garage.FuseHost}/Back"), 5, "the fuse board to open");
        // Drags from one socket to the other by way of the point halfway, then waits a second so
        // that the wire, or the refusal, has settled before the board is read.
        void Join(int from, int to)
        {
            var (start, end) = (game.CenterOf(game.Find($"{Garage.FuseHost}/socket-{from}")), game.CenterOf(game.Find($"{Garage.FuseHost}/socket-{to}")));
            game.Drag(start, (start + end) / 2, end);
            game.Wait(1);
        }

        string[] circuits = [.. Codes.FuseTiles.Distinct()];
        // The circuits are listed in the order in which they first appear among the tiles, not in
        // the order they were joined, and the expected lists below must keep to that order.
        string[] Wired() => [.. circuits.Where(circuit => game.Sees($"{Garage.FuseHost}/wire-{circuit}"))];
        Join(0, 9);
        Assert.Equal(["lamp"], Wired());
        // Horn to fan: a wrong pair.
        Join(1, 7);
        Assert.Equal(["lamp"], Wired());
        // Socket 1 was part of the wrong pair just before, so this also shows that a failed try
        // leaves it free to be joined properly.
        Join(1, 11);
        Assert.Equal(["lamp", "horn"], Wired());
        game.Click($"{Garage.FuseHost}/Reset");
        game.Wait(1);
        Assert.Empty(Wired());
    }

    [Fact]
    public void Under_the_van_lies_in_the_dark_until_the_lamp_is_on_also_after_a_relaunch()
    {
        using var game = Level265Game.Start();
        Level265Game.PlayToService(game);
        // Play stops before the move on the lamp's switch, so the first look under the van is with
        // the lamp still off.
        var runner = PlayUntil(game, Level265Game.AfterHook, "lamp-switch");
        runner.GoTo("zs71");
        Assert.True(game.Sees("zs71/under-dark"), "under the van is drawn lit while it is too dark to work");
        runner.Play(Level265Game.AfterHook.Moves.First(move => move.Target == "lamp-switch"));
        runner.GoTo("zs71");
        Assert.False(game.Sees("zs71/under-dark"), "under the van stays dark with the lamp on");
        runner.Relaunch(kill: true);
        runner.GoTo("zs71");
        Assert.False(game.Sees("zs71/under-dark"), "after a relaunch under the van is dark again with the lamp on");
    }

    /// <summary>The fishing rod stands clear of the shelves, so that a click on it or beside it never opens their search instead.</summary>
    [Fact]
    public void The_fishing_rod_stands_clear_of_the_shelves_search_and_a_click_on_it_takes_it()
    {
        using var game = Level265Game.Start();
        var runner = PlayUntil(game, Level265Game.BeforeFuses, "item-fishing-rod");
        runner.GoTo("bg1");
        var rod = game.Find("bg1/item-fishing-rod");
        var search = game.Find("bg1/hidden-game-button");
        // The two areas may not overlap at all, since a click on the shared part could go to the
        // search in place of the rod.
        Assert.False(rod.WorldRect.Overlaps(search.WorldRect), $"the rod {rod.WorldRect} lies over the shelves' search {search.WorldRect}");
        game.Click(game.CenterOf(rod));
        game.Until(() => !game.Sees("bg1/item-fishing-rod"), 3, "the rod to be taken");
        Assert.False(game.Sees("ho-shelves Game/List"), "the click on the rod opened the shelves' search");
    }

    /// <summary>The odd things and the shelves' search twinkle where they lie, and the shelves' star goes once the search is done.</summary>
    [Fact]
    public void The_odd_things_and_the_shelves_twinkle_until_they_are_taken_or_searched()
    {
        using var game = Level265Game.Start();
        var runner = PlayUntil(game, Level265Game.BeforeFuses, "item-fishing-rod");
        runner.GoTo("bg1");
        Assert.True(game.Sees("bg1/item-fishing-rod/twinkle") && game.Sees("bg1/hidden-game-button/twinkle"), "the rod or the shelves do not twinkle");
        foreach (var (view, piece) in new[] { ("zs38", "item-boat-hook"), ("zs57", "item-dog-lead") })
        {
            runner.GoTo(view);
            Assert.True(game.Sees($"{view}/{piece}/twinkle"), $"{piece} does not twinkle");
        }

        var moves = Level265Game.BeforeFuses.Moves;
        // Plays from the rod's move up to, but not including, the padlock's. Were they at 10 and
        // 14, this would skip 10 and take 4, the moves 10 to 13.
        foreach (var move in moves.Skip(moves.FindIndex(move => move.Target == "item-fishing-rod")).Take(moves.FindIndex(move => move.Target == "barrow-padlock") - moves.FindIndex(move => move.Target == "item-fishing-rod")))
            runner.Play(move);
        runner.Settle();
        runner.GoTo("bg1");
        Assert.False(game.Sees("bg1/item-fishing-rod/twinkle") || game.Sees("bg1/hidden-game-button/twinkle"), "a star still twinkles where nothing is left");
        // The shelves give their own remark only once their search is done, so this confirms that
        // the search no longer takes the press.
        PressSays(game, runner, "bg1/shelves", "Workshop_Shelves");
    }

    [Fact]
    public void An_odd_thing_that_cannot_reach_the_tub_says_so_and_goes_back_to_the_special_bag()
    {
        using var game = Level265Game.Start();
        var runner = PlayPastTheFuses(game, "drain-tub");
        runner.GoTo("zs62");
        // With the tub still out of reach, a click on it brings out the special bag, from which
        // the rake can then be dragged.
        game.Click("zs62/drain-tub");
        game.Until(() => game.CanReach("Special Bag/bag-rake"), 5, "the special bag to open");
        game.Wait(3.5f);
        game.Drag(game.Find("Special Bag/bag-rake"), game.Find("zs62/drain-tub"));
        Says(game, "Tub_Reach");
        // The rake is waited for because its way back takes time; only then is the tub checked to
        // be still up there.
        game.Until(() => game.CanReach("Special Bag/bag-rake"), 3, "the rake to come back to the special bag");
        Assert.True(game.Sees("zs62/drain-tub"), "the rake brought the tub down");
    }

    /// <summary>Put away by a click beside it or by its own button, the task phone takes that click: nothing behind it answers.</summary>
    [Theory]
    [InlineData("beside")]
    [InlineData("button")]
    public void The_task_phone_put_away_by_a_click_keeps_the_click_from_the_workshop_behind_it(string where)
    {
        using var game = Level265Game.Start();
        var runner = new WalkthroughRunner(game, Level265Game.BeforeFuses, Level265Game.LoadTexts);
        runner.Settle();
        runner.GoTo("bg1");
        // The phone comes up by itself with the first task, so it has to be gone before the test
        // raises it by its button.
        game.Until(() => !game.Sees("Phone Layer/Phone"), 8, "the first task to go");
        game.Wait(3.5f);
        game.Click("Phone");
        game.Until(() => game.CanReach("Phone Layer/Phone/Phone Down"), 2, "the phone to come up");
        // Risen, it takes the click that puts it away.
        game.Wait(1);
        var remarks = game.Find<AlphaTextManager>();
        // The point beside the phone is the middle of the fuse box, which has a remark of its own:
        // a click that got through would be heard.
        game.Click(where == "beside" ? game.CenterOf(game.Find("bg1/fuse-box")) : game.CenterOf(game.Find("Phone Layer/Phone/Phone Down")));
        game.Step(2);
        Assert.False(remarks.IsShowingText, $"the click that put the phone away reached the workshop: {remarks.AlphaText.LocalizationKey}");
        game.Until(() => !game.Sees("Phone Layer/Phone"), 2, "the phone to go down at once");
        // The background and the open views are joined into one list, so bg1 alone means that the
        // click opened no close-up either.
        Assert.Equal(["bg1"], [runner.State.Background, .. runner.State.OpenViews]);
        // The same spot is clicked again with the phone away. Its answer proves that the silence
        // before came from the phone and not from a dead spot.
        game.Click(game.CenterOf(game.Find("bg1/fuse-box")));
        Says(game, "Fuses_Damp");
    }

    /// <summary>Every drawn thing that plays no part answers a click and a dropped item with its own remark, and the item comes home.</summary>
    [Fact]
    public void Every_bit_of_scenery_answers_a_click_and_a_dropped_item_with_its_own_remark()
    {
        using var game = Level265Game.Start();
        // At this point of the part the work gloves are in the bag, and they serve as the dropped
        // item for every piece.
        var runner = PlayUntil(game, Level265Game.BeforeFuses, "item-spanner");
        // The shelves answer with their remark once searched; until then the search takes the click.
        foreach (var (place, piece, remark) in Garage.Scenery.Where(thing => thing.Place != "bg1" || !thing.Piece.StartsWith("shel", StringComparison.Ordinal)))
        {
            runner.GoTo(place);
            PressSays(game, runner, $"{place}/{piece}", remark);
            game.Wait(3.5f);
            // Reach looks for a point where the piece can be hit, which matters for scenery partly
            // hidden behind other things.
            game.Drag(game.Reach(runner.BagSlot("work-gloves")), game.Reach($"{place}/{piece}"));
            Says(game, remark);
            runner.Settle();
            Assert.True(game.Sees("Bag/work-gloves"), $"the gloves dropped on {piece} did not come home");
        }
    }

    /// <summary>
    /// A sweep of clicks over each view, below its sky: every one answers, with a remark, a view that opens or changes, a step or a
    /// find. Clicks that land on the frame and the bag are left out.
    /// </summary>
    [Theory]
    [InlineData("bg0", 560)]
    [InlineData("bg1", 1020)]
    [InlineData("bg2", 1020)]
    [InlineData("bg3", 600)]
    [InlineData("zs29", 1020)]
    [InlineData("zs32", 1020)]
    [InlineData("zs40", 1020)]
    public void A_sweep_of_clicks_over_a_view_below_its_sky_finds_nothing_silent(string view, int skyline)
    {
        using var game = Level265Game.Start();
        var runner = PlayUntil(game, Level265Game.BeforeFuses, "item-spanner");
        var remarks = game.Find<AlphaTextManager>();
        // Silent points are gathered and not failed one by one, so that a single run reports all
        // of them for the view.
        var silent = new List<string>();
        // Screen points run from the bottom left, y up.
        for (var y = 90; y <= skyline; y += 90)
        {
            // The grid has 15 columns, from x 160 to 1840. A skyline of 560 gives 6 rows, y 90 to
            // 540, and so 90 points; one of 1020 gives 11 rows and 165 points.
            for (var x = 160; x <= 1880; x += 120)
            {
                // The click before may have opened a close-up or led elsewhere, so the view is set
                // up afresh for each point.
                runner.GoTo(view);
                runner.Settle();
                game.Until(() => !remarks.IsShowingText, 8, "the last remark to go");
                var point = new System.Numerics.Vector2(x, y);
                // Input.HitTest is static and takes no game, so this game's world is made the
                // current one before asking it.
                game.World.MakeCurrent();
                var hit = Input.HitTest(point);
                // Points on something outside the World branch are passed over. A point that hits
                // nothing is still clicked, and counts as silent if nothing happens.
                if (hit is not null && !hit.Path.Contains("/World/", StringComparison.Ordinal))
                    continue;
                // The saved state, the open views and the background are put into one text, so
                // that a single comparison after the click catches a change in any of them.
                var before = $"{runner.State.Snapshot()} {string.Join(",", runner.State.OpenViews)} {runner.State.Background}";
                game.Click(point);
                game.Step(8);
                var after = $"{runner.State.Snapshot()} {string.Join(",", runner.State.OpenViews)} {runner.State.Background}";
                // The fuse board and the shelves' search are looked for by their Back buttons, and
                // having one of them open counts as an answer.
                var host = game.CanReach($"{Garage.FuseHost}/Back") || game.CanReach("ho-shelves Game/Back");
                if (!remarks.IsShowingText && before == after && !runner.State.IsBusy && !host)
                    silent.Add($"{x},{y} on {hit?.Path ?? "nothing"}");
                // A board opened by the click is closed again, or it would lie over the view when
                // the next point is tried.
                foreach (var back in new[] { $"{Garage.FuseHost}/Back", "ho-shelves Game/Back" })
                {
                    if (game.CanReach(back))
                    {
                        game.Click(back);
                        game.Wait(1.5f);
                    }
                }
            }
        }

        Assert.Empty(silent);
    }

    [Fact]
    public void Grandpas_note_opens_again_to_be_read_again()
    {
        using var game = Level265Game.Start();
        var runner = PlayUntil(game, Level265Game.BeforeFuses, "item-spanner");
        runner.GoTo("ip00");
        Assert.True(game.CanReach("ip00/note-paper"), "the note, once read, does not open again to be read again");
    }

    [Fact]
    public void Gloves_left_in_the_glovebox_come_along_when_Marigold_rolls_into_the_bay_and_stay_after_a_relaunch()
    {
        using var game = Level265Game.Start();
        var runner = new WalkthroughRunner(game, Level265Game.BeforeFuses, Level265Game.LoadTexts);
        var moves = Level265Game.BeforeFuses.Moves;
        // The +1 takes in the ramps' own move, so Marigold does roll in, while the two moves that
        // would fetch the gloves are left out.
        foreach (var move in moves.Take(moves.FindIndex(move => move.Target == "ramp-spot") + 1).Where(move => move.Target is not ("glovebox" or "item-work-gloves")))
            runner.Play(move);
        runner.Settle();
        Assert.True(game.Sees("Bag/work-gloves"), "the gloves stayed in a glovebox that no view shows any more");
        runner.Relaunch(kill: true);
        runner.Settle();
        Assert.True(game.Sees("Bag/work-gloves"), "relaunched: the gloves are gone from the bag");
        // Led by the hint from here, the level goes on under her, never back to the glovebox out of sight.
        Assert.DoesNotContain("zs08", runner.State.OpenViews);
    }

    /// <summary>Once the symbol lock has given, the workshop draws Grandpa's toolbox open and without its padlock, also after a relaunch.</summary>
    [Fact]
    public void The_opened_toolbox_is_drawn_open_in_the_workshop_also_after_a_relaunch()
    {
        using var game = Level265Game.Start();
        var runner = PlayPastTheFuses(game, "item-battery");
        // Runs both checks under a label that tells in a failure message whether it came before or
        // after the relaunch. It goes to the workshop itself, so it can be called from any view.
        void Check(string when)
        {
            runner.GoTo("bg1");
            Assert.True(game.Sees("bg1/toolbox-opened"), $"{when}: the workshop does not draw the toolbox open");
            Assert.False(game.Sees("bg1/toolbox-shut"), $"{when}: the workshop still draws the toolbox shut with its padlock");
        }

        Check("played");
        runner.Relaunch(kill: true);
        runner.Settle();
        Check("relaunched");
    }
}
