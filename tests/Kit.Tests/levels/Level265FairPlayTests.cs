namespace Zenu.Kit.Tests.Levels;

/// <summary>Level 265 played with the pointer: what the toolbox and the work under Marigold say too early, and pictures that follow the game.</summary>
public sealed class Level265FairPlayTests
{
    private static WalkthroughRunner PlayUntil(GameDriver game, Walkthrough part, string target)
    {
        var runner = new WalkthroughRunner(game, part, Level265Game.LoadTexts);
        foreach (var move in part.Moves.Take(part.Moves.FindIndex(move => move.Target == target)))
            runner.Play(move);
        return runner;
    }

    private static void Says(GameDriver game, string key)
    {
        var remarks = game.Find<AlphaTextManager>();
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
        foreach (var press in new[] { "Wheel 0/Up", "Wheel 1/Down", "Wheel 2/Up", "Wheels/Open" })
        {
            game.Wait(3.5f);
            game.Click($"zs20/{press}");
            Says(game, "Symbols_NotYet");
        }
    }

    [Fact]
    public void The_booklets_two_symbols_count_as_read_once_its_cover_is_off_also_after_a_relaunch()
    {
        using var game = Level265Game.Start();
        var runner = new WalkthroughRunner(game, Level265Game.BeforeFuses, Level265Game.LoadTexts);
        runner.Straight();
        Level265Game.PlayFuses(game, runner, skipping: false);
        runner = PlayUntil(game, Level265Game.BeforeHook, "booklet-clue");
        runner.Settle();
        Assert.True(game.Find<Zenu_Common.Zenu_Level_265.LevelManager_265>().SymbolNumberSolving.NumberOfClues[1], "the page was shown, yet not read");
        runner.Relaunch(kill: true);
        Assert.True(game.Find<Zenu_Common.Zenu_Level_265.LevelManager_265>().SymbolNumberSolving.NumberOfClues[1], "after a relaunch the page counts as unread");
    }

    [Fact]
    public void The_drive_draws_the_tarp_the_chain_and_the_ramps_only_while_the_close_ups_have_them_also_after_a_relaunch()
    {
        using var game = Level265Game.Start();
        var runner = PlayUntil(game, Level265Game.BeforeFuses, "ramp-spot");
        runner.GoTo("bg0");
        string[] gone = ["store-tarp", "barrow-chain", "barrow-ramps"];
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
        game.Wait(2.5f);
        Assert.Equal("1/6", game.TextOf("Found/Count"));
        runner.Play(Level265Game.BeforeFuses.Moves.First(move => move.Target == "item-broom"));
        game.Until(() => game.Sees("bag-broom to the bag"), 3, "the broom to fly to the special bag");
        game.Until(() => !game.Sees("bag-broom to the bag") && game.TextOf("Found/Count") == "2/6", 3, "the special bag to count the broom");
        runner.Relaunch(kill: true);
        runner.Settle();
        Assert.Equal("2/6", game.TextOf("Found/Count"));
    }

    [Fact]
    public void Under_the_van_before_the_gloves_each_part_says_what_comes_first_and_the_shelf_has_no_oil_left()
    {
        using var game = Level265Game.Start();
        Level265Game.PlayToService(game);
        var runner = PlayUntil(game, Level265Game.AfterHook, "hands");
        runner.GoTo("bg2");
        Assert.False(game.Sees("bg2/oil-can-shelf"), "the bay's shelf still draws the oil that was taken");
        foreach (var (item, onto, key) in new[]
        {
            ("spanner", "old-filter", "Filter_Hot"), ("new-oil-filter", "filter-seat", "Filter_First"), ("drain-tub", "tub-spot", "Gloves_First"),
        })
        {
            game.Wait(3.5f);
            runner.Play(new WalkMove(WalkMove.Kind.Use, "zs71", onto, item));
            Says(game, key);
            runner.Settle();
            Assert.True(game.Sees($"Bag/{item}"), $"the {item} did not come back to the bag");
        }

        runner.Relaunch(kill: true);
        runner.GoTo("bg2");
        Assert.False(game.Sees("bg2/oil-can-shelf"), "after a relaunch the bay's shelf draws the oil again");
    }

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
        foreach (var (piece, key) in answers.Split(' ').Select(pair => pair.Split(':')).Select(pair => (pair[0], pair[1])))
            PressSays(game, runner, $"zs71/{piece}", key);
    }

    [Fact]
    public void The_lighter_dropped_on_the_heaters_plate_or_a_knob_says_where_its_flame_goes()
    {
        using var game = Level265Game.Start();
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
        Assert.True(remarks is { IsShowingText: true, AlphaText.LocalizationKey: "Zenu_Kit_LookCloser" }, remarks.AlphaText.LocalizationKey);
        game.Until(() => game.CanReach("zs08/ramp-spot"), 3, "the van's close-up to open");
    }

    [Fact]
    public void The_chained_ramps_and_their_padlock_say_what_holds_them()
    {
        using var game = Level265Game.Start();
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
        var open = game.CenterOf(game.Find("zs71/hands")) + new System.Numerics.Vector2(0, view.Height * .38f);
        game.Drag(game.Reach(runner.BagSlot("work-gloves")), open);
        runner.Settle();
        Assert.True(game.Sees("zs71/gloves-on"), "the gloves dropped in the open under her did not go on");

        runner.Play(new WalkMove(WalkMove.Kind.Use, "zs71", "old-filter", "spanner"));
        runner.Settle();
        game.Wait(3.5f);
        runner.Play(new WalkMove(WalkMove.Kind.Use, "zs71", "filter-seat", "spanner"));
        var remarks = game.Find<AlphaTextManager>();
        game.Step(2);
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
        Assert.True(game.Sees("Dialogue/Words"), "the dialogue ended before the clock could be read twice");
        Assert.Equal(before, clock.Timer);
    }

    [Fact]
    public void The_boots_glint_goes_from_the_yard_with_the_lighter_also_after_a_relaunch()
    {
        using var game = Level265Game.Start();
        var runner = PlayUntil(game, Level265Game.BeforeFuses, "item-lighter");
        runner.GoTo("bg3");
        Assert.True(game.Sees("bg3/boot-glint"), "the yard draws no glint in the boot while the lighter is in it");
        runner.Play(Level265Game.BeforeFuses.Moves.First(move => move.Target == "item-lighter"));
        runner.GoTo("bg3");
        Assert.False(game.Sees("bg3/boot-glint"), "the yard still draws the glint of the lighter that was taken");
        runner.Relaunch(kill: true);
        runner.GoTo("bg3");
        Assert.False(game.Sees("bg3/boot-glint"), "after a relaunch the yard draws the lighter's glint again");
    }
}
