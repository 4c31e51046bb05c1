using Zenu.Scenes.Levels.Level264;

namespace Zenu.Kit.Tests.Levels;

/// <summary>Level 264 played with the pointer up to a move: what a try on the wrong thing says, and pictures that follow the game.</summary>
public sealed class Level264FairPlayTests
{
    private static (GameDriver Game, WalkthroughRunner Runner) PlayUntil(string target)
    {
        var game = Level264Game.Start();
        var runner = new WalkthroughRunner(game, Level264Walk.BeforeLaser, Level264Game.LoadTexts);
        var moves = Level264Walk.BeforeLaser.Moves;
        foreach (var move in moves.Take(moves.FindIndex(move => move.Target == target)))
            runner.Play(move);
        return (game, runner);
    }

    /// <summary>Opens the place, presses the piece and checks the remark; the view must still be open after a wait.</summary>
    private static void PressSays(GameDriver game, WalkthroughRunner runner, string place, string piece, string key)
    {
        runner.GoTo(place);
        game.Wait(3);
        Assert.True(game.Sees($"{place}/{piece}"), $"{place} closed by itself");
        game.Press(game.Reach($"{place}/{piece}"));
        Says(game, key);
        game.Release();
    }

    private static void Says(GameDriver game, string key)
    {
        var remarks = game.Find<AlphaTextManager>();
        game.Step(2);
        Assert.True(remarks is { IsShowingText: true } && remarks.AlphaText.LocalizationKey == $"Zenu_L264_{key}",
            $"wanted {key}, saw {(remarks.IsShowingText ? remarks.AlphaText.LocalizationKey : "nothing")}");
    }

    [Theory]
    [InlineData("engine", "bg0", "train-key", "train-shelf", "TrainFromAfar")]
    [InlineData("battery-open", "zs10", "battery", "board", "BatteryOnCat")]
    [InlineData("battery-door", "zs10", "battery", "battery-door", "BatteryOnCat")]
    [InlineData("item-east-point", "bg0", "star-glass", "block-box", "BlockBox_Glass")]
    [InlineData("globe-winder", "bg1", "brass-crank", "globe-winder", "Globe_Crank")]
    [InlineData("fire-screen", "zs11", "torch", "chimney", "Chimney_Dark")]
    [InlineData("jack-box", "zs05", "wind-up-key", "jack-box", "Jack_WindUp")]
    [InlineData("point-s", "ip04", "west-point", "point-w", "Compass_AfterEast")]
    public void An_item_tried_too_early_or_from_the_wrong_side_says_what_is_wanted_and_goes_back_to_the_bag(string before, string place,
        string item, string onto, string key)
    {
        var (game, runner) = PlayUntil(before);
        using var _ = game;
        game.Wait(3);
        runner.Play(new WalkMove(WalkMove.Kind.Use, place, onto, item));
        Says(game, key);
        runner.Settle();
        Assert.True(game.Sees($"Bag/{item}"), $"the {item} did not come back to the bag");
    }

    [Fact]
    public void The_opened_study_door_speaks_first_and_shows_its_task_card_after_never_both_at_once()
    {
        var (game, runner) = PlayUntil("door-lock");
        using var _ = game;
        var door = Level264Walk.BeforeLaser.Moves.First(move => move.Target == "door-lock");
        runner.GoTo(door.Place);
        runner.Perform(door);
        var dialogue = game.Find<BaseDialogueManager>().dialoguePanel!;
        var phone = game.Find<TaskManager>().LevelPhone.LevelPhoneCanvas;
        var (spoke, carded) = (false, false);
        for (var frame = 0; frame < 60 * 20 && !(spoke && carded && !phone.IsActive); frame++)
        {
            game.Step();
            Assert.False(dialogue.IsActive && phone.IsActive, "the dialogue and the task card are up at once");
            spoke |= dialogue.IsActive;
            carded |= phone.IsActive && spoke;
        }

        Assert.True(spoke, "the study door said nothing");
        Assert.True(carded, "no task card followed the dialogue");
    }

    [Fact]
    public void The_solved_laser_board_says_what_it_opened()
    {
        var game = Level264Game.Start();
        using var _ = game;
        var runner = new WalkthroughRunner(game, Level264Walk.BeforeLaser, Level264Game.LoadTexts);
        Level264Walk.Play(game, runner, Level264Walk.BeforeLaser, skipping: false);
        runner.Play(new WalkMove(WalkMove.Kind.Click, "zs13", StarLantern.LaserOpener));
        game.Wait(.5f);
        Level264Walk.DrawLaser(game, game.Find(StarLantern.LaserHost));
        var remarks = game.Find<AlphaTextManager>();
        game.Until(() => remarks.IsShowingText && remarks.AlphaText.LocalizationKey == "Zenu_L264_LaserWon", 5, "the board to say what it opened");
    }

    [Fact]
    public void The_train_key_winds_the_train_when_dropped_on_its_wagon()
    {
        var (game, runner) = PlayUntil("engine");
        using var _ = game;
        runner.GoTo("zs04");
        var train = game.Find("zs04/engine");
        game.Wait(1);
        game.CenterOf(train);
        // The far end of the train's drop area is the wagon, well clear of the cab where the key first went.
        var wagon = Camera.Of(train).WorldToScreen(train.ToWorld(train.Rect.Center + train.Rect.Size * new Vector2(.38f, 0)));
        game.Drag(game.Reach(runner.BagSlot("train-key")), wagon);
        runner.Settle();
        Assert.True(runner.State.Level!.AnimationManager.FindAnimationTypes(4, 0) is { IsDone: true }, "the train did not take its key on the wagon");
    }

    [Fact]
    public void The_gift_box_on_the_wardrobe_answers_a_click_and_a_drop()
    {
        var (game, runner) = PlayUntil("engine");
        using var _ = game;
        runner.GoTo("bg0");
        game.Wait(3);
        game.Click(game.Reach("bg0/wardrobe-gift"));
        Says(game, "Gift");
        game.Wait(3);
        var gift = game.Reach("bg0/wardrobe-gift");
        game.Drag(game.Reach(runner.BagSlot("train-key")), gift + new Vector2(0, 30), gift);
        Says(game, "Gift");
        runner.Settle();
        Assert.True(game.Sees("Bag/train-key"), "the train key did not come back from the gift");
    }

    [Fact]
    public void The_locked_sewing_drawer_says_so_when_pressed()
    {
        var (game, runner) = PlayUntil("basket-drawer");
        using var _ = game;
        runner.GoTo("ip01");
        game.Wait(3);
        game.Press(game.Reach("ip01/basket-drawer"));
        Says(game, "DrawerLocked");
        game.Release();
    }

    [Fact]
    public void The_opened_wardrobe_and_the_taken_net_show_in_every_view_and_again_after_a_relaunch()
    {
        var (game, runner) = PlayUntil("item-coat-hanger");
        using var _ = game;
        void Check(string when)
        {
            runner.GoTo("bg0");
            Assert.True(game.Sees("bg0/wardrobe-opened"), $"{when}: the nursery still draws the wardrobe shut");
            runner.GoTo("zs07");
            Assert.True(game.Sees("zs07/setting"), "the wardrobe did not open");
            Assert.False(game.Sees("zs07/net-leaning"), $"{when}: the wardrobe close-up still draws the net that was taken");
        }

        Check("played");
        runner.Relaunch(kill: true);
        runner.Settle();
        Check("relaunched");
    }

    /// <summary>
    /// Each thing that wants a bag item says what it wants when pressed, before the item is there; so does the scenery of the
    /// close-ups that are emptied early, pressed while they still open.
    /// </summary>
    [Theory]
    [InlineData("parcel-string", "zs08", "parcel-string", "Parcel_Tied")]
    [InlineData("pen-drawer", "zs08", "pen-drawer", "PenDrawer_Jammed")]
    [InlineData("parcel-string", "zs08", "pen-drawer", "PenDrawer_Jammed")]
    [InlineData("battery-door", "zs10", "battery-door", "Cat_Screw")]
    [InlineData("under-bookcase", "bg1", "under-bookcase", "Under_Bookcase")]
    [InlineData("card-frame", "zs10", "card-frame", "Cat_Frame")]
    [InlineData("fire-screen", "zs11", "chimney", "Chimney_Dark")]
    [InlineData("chimney", "zs11", "chimney", "Chimney_Lit")]
    [InlineData("floor-grate", "bg0", "floor-grate", "Grate")]
    [InlineData("hole-0", "ip00", "hole-0", "BlockBox_Hole")]
    [InlineData("item-wardrobe-key", "zs07", "net-leaning", "Net_Leaning")]
    [InlineData("card-frame", "zs10", "tummy-door", "Cat_Pouch")]
    [InlineData("globe-winder", "zs09", "globe-ball", "Globe_Ball")]
    [InlineData("globe-winder", "bg1", "globe-winder", "Globe_Socket")]
    [InlineData("globe-winder", "zs09", "winder-socket", "Globe_Socket")]
    [InlineData("lamp-room", "zs13", "lamp-room", "Lamp_Room")]
    [InlineData("stage-trapdoor", "zs03", "stage-trapdoor", "StageTrapdoor")]
    [InlineData("item-wardrobe-key", "zs07", "wardrobe-lock", "Wardrobe_Locked")]
    [InlineData("item-wardrobe-key", "zs05", "prop-seat-cupboard", "Seat_Cupboard")]
    [InlineData("hole-0", "ip00", "prop-pencil", "BlockBox_Pencil")]
    [InlineData("hole-0", "ip00", "prop-block", "BlockBox_Block")]
    [InlineData("basket-drawer", "ip01", "prop-pincushion", "Basket_Pincushion")]
    [InlineData("basket-drawer", "ip01", "prop-thimble", "Basket_Thimble")]
    public void A_thing_that_wants_an_item_says_what_it_wants_when_pressed(string before, string place, string piece, string key)
    {
        using var game = Level264Game.Start();
        var runner = new WalkthroughRunner(game, Level264Walk.BeforeLaser, Level264Game.LoadTexts);
        foreach (var move in Level264Walk.BeforeLaser.Moves.TakeWhile(move => move.Target != before))
            Level264Walk.Play(game, runner, move, skipping: false);
        PressSays(game, runner, place, piece, key);
    }

    /// <summary>The knitting needle frees the pen drawer's catch whether or not the parcel on the desk has been cut yet.</summary>
    [Fact]
    public void The_needle_opens_the_pen_drawer_before_the_parcel_is_cut()
    {
        var (game, runner) = PlayUntil("parcel-string");
        using var _ = game;
        runner.GoTo("zs08");
        game.Wait(3);
        game.Drag(game.Reach(runner.BagSlot("knitting-needle")), game.Reach("zs08/pen-drawer"));
        game.Until(() => game.Sees("zs08/pen-drawer-open"), 6, "the pen drawer to open");
        Assert.True(game.Sees("zs08/parcel-string"), "the parcel was cut as well");
    }

    /// <summary>The socket drawn on the globe's stand in its close-up takes the brass handle, as the small one in the study does.</summary>
    [Fact]
    public void The_brass_handle_dropped_on_the_socket_in_the_globe_close_up_turns_the_globe_and_stays_drawn_in_it()
    {
        var (game, runner) = PlayUntil("globe-winder");
        using var _ = game;
        runner.GoTo("zs09");
        game.Wait(3);
        game.Drag(game.Reach(runner.BagSlot("brass-handle")), game.Reach("zs09/winder-socket"));
        game.Until(() => game.Sees("zs09/compass-rose"), 6, "the globe to turn and show its compass rose");
        Assert.True(game.Sees("zs09/winder-handle"), "the close-up does not draw the handle in its socket");
        Assert.False(game.Sees("Bag/brass-handle"), "the handle is still in the bag");
        runner.Relaunch(kill: true);
        runner.Settle();
        runner.GoTo("bg1");
        Assert.True(game.Sees("bg1/globe-handle"), "after a relaunch the study does not draw the handle on the globe");
    }

    /// <summary>A compass point dropped out of turn goes back, and the rose says the order its points go in.</summary>
    [Fact]
    public void A_compass_point_dropped_out_of_turn_is_refused_with_the_order_said()
    {
        var (game, runner) = PlayUntil("point-n");
        using var _ = game;
        runner.GoTo("ip04");
        game.Wait(3);
        game.Drag(game.Reach(runner.BagSlot("east-point")), game.Reach("ip04/point-e"));
        Says(game, "Compass_Order");
        Assert.False(game.Sees("ip04/point-e-in"), "the east point went in before the north one");
    }

    /// <summary>The nursery's toys and the globe corner's clutter answer a click with a word, clear of the hint button's corner.</summary>
    [Theory]
    [InlineData("bg0", "prop-kite", "Nursery_Kite")]
    [InlineData("bg0", "prop-teddy", "Nursery_Teddy")]
    [InlineData("bg0", "prop-picture", "Nursery_Picture")]
    [InlineData("bg0", "prop-top", "Nursery_Top")]
    [InlineData("bg0", "prop-duck", "Nursery_Duck")]
    [InlineData("bg0", "prop-book", "Nursery_Book")]
    [InlineData("zs09", "prop-pipe", "Globe_Pipe")]
    [InlineData("zs09", "prop-book", "Globe_Books")]
    [InlineData("bg1", "prop-umbrella", "Study_Umbrella")]
    [InlineData("bg1", "prop-mantel-clock", "Study_Clock")]
    [InlineData("zs08", "prop-drawers", "Desk_Drawers")]
    public void A_drawn_thing_that_plays_no_part_answers_a_click(string place, string piece, string key)
    {
        var (game, runner) = PlayUntil("item-prism");
        using var _ = game;
        runner.GoTo(place);
        game.Wait(3);
        game.Click(game.Reach($"{place}/{piece}"));
        Says(game, key);
        Assert.True(game.Sees($"{place}/{piece}"), $"the click on the {piece} left its view");
    }

    /// <summary>Plays the level past the laser board and up to the first move after it that fits; with the crook used when asked.</summary>
    private static (GameDriver Game, WalkthroughRunner Runner) PlayPastTheLaser(Func<WalkMove, bool> stop, bool crook = false)
    {
        var game = Level264Game.Start();
        var before = new WalkthroughRunner(game, Level264Walk.BeforeLaser, Level264Game.LoadTexts);
        Level264Walk.Play(game, before, Level264Walk.BeforeLaser, skipping: false);
        Level264Walk.PlayLaser(game, before, skipping: false);
        var after = new WalkthroughRunner(game, Level264Walk.AfterLaser, Level264Game.LoadTexts);
        if (!crook)
        {
            foreach (var move in Level264Walk.AfterLaser.Moves.TakeWhile(move => !stop(move)))
                Level264Walk.Play(game, after, move, skipping: false);
            after.Settle();
            return (game, after);
        }

        Level264Walk.Play(game, after, Level264Walk.AfterLaser, skipping: false);
        Level264Walk.UseCrook(game, after);
        var rest = new WalkthroughRunner(game, Level264Walk.AfterCrook, Level264Game.LoadTexts);
        foreach (var move in Level264Walk.AfterCrook.Moves.TakeWhile(move => !stop(move)))
            Level264Walk.Play(game, rest, move, skipping: false);
        rest.Settle();
        return (game, rest);
    }

    /// <summary>
    /// Things that have no place before the attic, tried where a newcomer tried them once the laser is solved, say that they belong
    /// to something bigger, or what the place wants instead; the item comes back to the bag.
    /// </summary>
    [Theory]
    [InlineData("bg1", "brass-gear", "prop-mantel-clock", "Study_ClockGear")]
    [InlineData("bg1", "winding-key", "prop-mantel-clock", "Study_ClockKey")]
    [InlineData("bg1", "winding-key", "globe-winder", "Globe_Key")]
    public void An_item_for_the_attic_tried_in_the_study_says_it_belongs_elsewhere(string place, string item, string onto, string key)
    {
        var (game, runner) = PlayPastTheLaser(static move => move.Place == "zs17");
        using var _ = game;
        runner.GoTo(place);
        game.Wait(1);
        game.Drag(game.Reach(runner.BagSlot(item)), game.Reach($"{place}/{onto}"));
        Says(game, key);
        runner.Settle();
        Assert.True(game.Sees($"Bag/{item}"), $"the {item} did not come back to the bag");
    }

    /// <summary>Grandfather's note found only after the lighthouse is lit is read for what is still ahead.</summary>
    [Fact]
    public void Grandfathers_note_found_after_the_lighthouse_is_read_for_what_is_still_ahead()
    {
        using var game = Level264Game.Start();
        var runner = new WalkthroughRunner(game, Level264Walk.BeforeLaser, Level264Game.LoadTexts);
        string[] later = ["zs08", "ip04", "zs12", "ip03"];
        var moves = Level264Walk.BeforeLaser.Moves;
        foreach (var move in moves.Where(move => !later.Contains(move.Place)))
            Level264Walk.Play(game, runner, move, skipping: false);
        runner.Settle();
        Assert.True(game.Sees("zs13/lamp-lit"), "the lighthouse was not lit before the parcel");
        foreach (var move in moves.Where(static move => move.Place == "zs08").Take(2))
            Level264Walk.Play(game, runner, move, skipping: false);
        game.Until(() => game.RemarkKey() == "Zenu_L264_Note_AfterLighthouse", 3, "the late note to be read for what is ahead");
    }

    /// <summary>
    /// The nursery and the study draw what their close-ups changed, and so do the close-ups that show them from nearby: the opened
    /// toy chest, the sprung jack-in-the-box, the magician's hat raised on the stage, the open floor hatch, the opened globe and
    /// the searched cabinet beside the fireplace; also after a relaunch.
    /// </summary>
    [Fact]
    public void The_rooms_and_close_ups_nearby_draw_what_was_done_also_after_a_relaunch()
    {
        var (game, runner) = PlayPastTheLaser(static move => move.Place == "zs17");
        using var _ = game;
        void Check(string when)
        {
            runner.GoTo("bg0");
            foreach (var (piece, shown) in (ReadOnlySpan<(string, bool)>)[("toy-chest-opened", true), ("toy-chest-shut", false), ("jack-sprung", true), ("jack-shut", false)])
                Assert.True(game.Sees($"bg0/{piece}") == shown, $"{when}: the nursery {(shown ? "does not draw" : "still draws")} {piece}");
            Assert.True(Piece(game, "zs03", "stage-hat-up") && !Piece(game, "zs03", "stage-hat"), $"{when}: the stage still shows the hat on the boards");
            Assert.True(Piece(game, "zs03", "stage-magician") && !Piece(game, "zs03", "stage-magician-hat"), $"{when}: the stage does not show the magician with his hat raised");
            Assert.False(Piece(game, "zs11", "cabinet-curios"), $"{when}: the fireplace's close-up still shows the cabinet's curiosities");
            runner.GoTo("bg1");
            Assert.True(game.Sees("bg1/floor-hatch-hole") && !game.Sees("bg1/floor-hatch-lid"), $"{when}: the study draws the floor hatch shut");
            Assert.True(game.Sees("bg1/globe-opened") && !game.Sees("bg1/globe-ball-shut"), $"{when}: the study draws the opened globe shut");
        }

        Check("played");
        runner.Relaunch(kill: true);
        runner.Settle();
        Check("relaunched");
    }

    /// <summary>Whether a piece of a view is switched on, the view open or not.</summary>
    private static bool Piece(GameDriver game, string view, string piece)
    {
        var views = SceneLoader.Loaded.SelectMany(static scene => All(scene.Root)).Where(node => node.Name == view).ToList();
        var found = views.SelectMany(All).FirstOrDefault(node => node.Name == piece) ?? throw new InvalidOperationException($"{view} has no {piece}");
        return found.ActiveSelf;

        static IEnumerable<Node> All(Node node) => node.Children.SelectMany(All).Prepend(node);
    }

    /// <summary>
    /// With all five odd things found, the bag opens for use in the plain study: a thing let go where nothing takes it, or a wrong
    /// one on the hatch, is answered and flies home, and after a relaunch the crook dropped on the hatch as the study shows it
    /// brings the ladder down, and the play goes on up it.
    /// </summary>
    [Fact]
    public void The_full_special_bag_is_used_in_the_room_itself_and_the_crook_on_the_study_s_hatch_brings_the_ladder_down()
    {
        var (game, runner) = PlayPastTheLaser(static move => move.Place == "zs17");
        using var _ = game;
        Vector2 OpenBag()
        {
            runner.GoTo("bg1");
            game.Wait(1);
            game.Click(game.Find("Special Bag Button"));
            game.Until(() => game.Sees("Special Bag/special-net"), 3, "the special bag to open in the study");
            game.Wait(.6f);
            return game.CenterOf(game.Find("bg1/ceiling-hatch"));
        }

        var hatch = OpenBag();
        var net = game.CenterOf(game.Find("Special Bag/special-net"));
        game.Drag(net, net + new Vector2(300, 0), hatch);
        game.Wait(.4f);
        Assert.True(game.SeesText("That won't catch the ring of the hatch: it wants something long, with a hook at its end."),
            "the net dropped on the hatch got no word");
        game.Wait(.6f);
        Assert.True(Vector2.Distance(net, game.CenterOf(game.Find("Special Bag/special-net"))) < 1, "the net did not go home from the hatch");
        game.Drag(net, net + new Vector2(300, 0), net + new Vector2(600, 500));
        game.Wait(.4f);
        Assert.True(game.SeesText("Not there. One of my odd things is long enough, and hooked enough, to catch the ring of the hatch in the study " +
            "ceiling."), "the net let go where nothing takes it got no word");

        runner.Relaunch(kill: true);
        runner.Settle();
        hatch = OpenBag();
        var crook = game.CenterOf(game.Find("Special Bag/special-crook"));
        game.Drag(crook, crook + new Vector2(300, 0), hatch);
        runner.Settle();
        game.Until(() => game.Sees("bg1/attic-ladder"), 3, "the ladder to come down in the study");
        Assert.False(game.Sees("bg1/ceiling-hatch"), "the study still draws the shut hatch");
        var rest = new WalkthroughRunner(game, Level264Walk.AfterCrook, Level264Game.LoadTexts);
        Level264Walk.Play(game, rest, Level264Walk.AfterCrook.Moves[0], skipping: false);
        rest.Settle();
        Assert.True(game.Sees("zs18/attic-door-open") || game.Sees("bg1/attic-way"), "the attic door did not open after the ladder came down");
    }

    /// <summary>The floor hatch's bolt, the attic door's bare spindle and the run-down music box say what they want when pressed.</summary>
    [Theory]
    [InlineData("hatch-bolt", "zs15", "Hatch_Bolt", false)]
    [InlineData("door-socket", "zs18", "Attic_Spindle", true)]
    [InlineData("dancer-box", "zs16", "Dancer_Wind", true)]
    public void The_hatch_bolt_the_attic_spindle_and_the_music_box_say_what_they_want(string piece, string place, string key, bool crook)
    {
        var (game, runner) = PlayPastTheLaser(move => move.Target == piece, crook);
        using var _ = game;
        // Right after the crook, the ceiling hatch's close-up finishes behind the ladder's: the ladder's must stay open.
        PressSays(game, runner, place, piece, key);
    }

    /// <summary>The ladder's right rail passes behind the bookcase's edge: a click anywhere on the ladder opens the ladder, never the bookcase.</summary>
    [Fact]
    public void The_pulled_down_ladder_opens_from_its_right_rail_where_it_passes_the_bookcase()
    {
        var (game, runner) = PlayPastTheLaser(static _ => true, crook: true);
        using var _ = game;
        foreach (var y in new[] { 300f, 360f, 420f })
        {
            runner.GoTo("bg1");
            game.Wait(3);
            game.Click(new Vector2(1392, 1080 - y));
            game.Until(() => runner.State.OpenViews.Count > 0, 3, "a view to open");
            Assert.Equal(["zs18"], runner.State.OpenViews);
        }
    }

    /// <summary>An item used from low in a scrolled bag leaves the bag where it was scrolled, instead of jumping back to the top.</summary>
    [Fact]
    public void Using_an_item_from_a_scrolled_bag_keeps_the_bag_where_it_was()
    {
        var (game, runner) = PlayUntil("engine");
        using var _ = game;
        runner.GoTo("zs04");
        game.Wait(3);
        var bag = game.Find<InventoryManager>();
        var key = runner.BagSlot("train-key");
        var above = bag.CellsAbove;
        Assert.True(above > 0, "the train key should lie below the bag's window when the train is reached");
        game.Drag(game.CenterOf(key), game.Reach("zs04/engine"));
        runner.Settle();
        Assert.True(runner.State.Level!.AnimationManager.FindAnimationTypes(4, 0) is { IsDone: true }, "the train did not take its key");
        Assert.True(bag.CellsAbove >= above - 1 && bag.CellsAbove > 0, $"the bag jumped from {above} cells scrolled to {bag.CellsAbove}");
    }

    /// <summary>What a step changes in a close-up, the background draws too, also after a relaunch.</summary>
    [Theory]
    [InlineData("tender-front", "bg0", "shelf-train-run", "shelf-train")]
    [InlineData("item-cat-card", "bg1", "item-cat-card", "card-corner")]
    public void The_background_draws_what_the_step_changed_also_after_a_relaunch(string until, string place, string shown, string hidden)
    {
        var (game, runner) = PlayUntil(until);
        using var _ = game;
        void Check(string when)
        {
            runner.GoTo(place);
            Assert.True(game.Sees($"{place}/{shown}"), $"{when}: {place} does not draw {shown}");
            Assert.False(game.Sees($"{place}/{hidden}"), $"{when}: {place} still draws {hidden}");
        }

        Check("played");
        runner.Relaunch(kill: true);
        runner.Settle();
        Check("relaunched");
    }

    /// <summary>The four star glasses are alike: once the wick burns, the lantern takes one on any window and fills from the top left.</summary>
    [Fact]
    public void A_star_glass_dropped_on_any_window_of_the_lit_lantern_goes_in_from_the_top_left()
    {
        var (game, runner) = PlayPastTheLaser(move => move.Target == "lantern-glass", crook: true);
        using var _ = game;
        runner.GoTo("zs25");
        game.Wait(3);
        game.Drag(game.CenterOf(runner.BagSlot("star-glass")), game.CenterOf(game.Find("zs25/lantern-window-3")));
        game.Until(() => game.Sees("zs25/glass-0"), 3, "the star glass dropped on the last window to go in");
        Assert.False(game.Sees("zs25/glass-3"));
    }
    /// <summary>
    /// In the attic, a try before its time says what must happen first: the planets go on from the sun out and the crank waits
    /// for all four, the gears wait for the stiff pivot, and the Star Lantern's top shows in the floor and says what it waits for.
    /// </summary>
    [Theory]
    [InlineData("arm-0", "ip07", "planet", "arm-2", "Orrery_Outwards")]
    [InlineData("arm-0", "ip07", null, "orrery-crank", "Orrery_Outwards")]
    [InlineData("pivot", "zs24", "brass-gear", "spindle-0", "Telescope_Stiff")]
    [InlineData("item-planet", "bg2", null, "lantern-hole", "Attic_LanternTop")]
    public void A_try_in_the_attic_before_its_time_says_what_must_happen_first(string stop, string place, string? item, string piece, string key)
    {
        var (game, runner) = PlayPastTheLaser(move => move.Target == stop, crook: true);
        using var _ = game;
        if (item is null)
        {
            PressSays(game, runner, place, piece, key);
            Assert.False(game.Sees("bg2/dome-open"), "the dome opened before the orrery had its planets");
            return;
        }

        runner.GoTo(place);
        game.Wait(3);
        game.Drag(game.CenterOf(runner.BagSlot(item)), game.CenterOf(game.Find($"{place}/{piece}")));
        Says(game, key);
    }
    /// <summary>The knob put on the little door: its close-up stays open while the door is seen swinging open.</summary>
    [Fact]
    public void The_attic_door_is_seen_opening_once_its_knob_is_on()
    {
        var (game, runner) = PlayPastTheLaser(move => move.Target == "door-socket", crook: true);
        using var _ = game;
        runner.GoTo("zs18");
        game.Wait(3);
        game.Drag(game.CenterOf(runner.BagSlot("door-knob")), game.CenterOf(game.Find("zs18/door-socket")));
        game.Until(() => game.Sees("zs18/attic-door-open"), 4, "the little door to be seen open in its close-up");
        Assert.Equal(["zs18"], runner.State.OpenViews);
    }

    /// <summary>
    /// The tall clock's face, once the ticket is taken, still waits for the clock to go: pressed, it says the pendulum is missing,
    /// then that the clock wants winding, and only then lets its hands be set.
    /// </summary>
    [Fact]
    public void The_tall_clock_s_face_waits_for_the_pendulum_and_the_winding_and_says_which_is_wanted()
    {
        var (game, runner) = PlayPastTheLaser(static move => move.Target == "pendulum-hook", crook: true);
        using var _ = game;
        runner.GoTo("zs23");
        game.Wait(3);
        void FaceSays(string key)
        {
            Assert.True(game.Sees("zs23/board/Asleep"), $"the clock's face open before it says {key}");
            game.Click(game.Find("zs23/board/Asleep"));
            Says(game, key);
        }

        FaceSays("Clock_Still");
        game.Drag(game.CenterOf(runner.BagSlot("pendulum")), game.CenterOf(game.Find("zs23/pendulum-hook")));
        game.Until(() => game.Sees("zs23/pendulum-hung"), 4, "the pendulum to hang in the clock");
        FaceSays("Clock_Unwound");
        game.Drag(game.CenterOf(runner.BagSlot("winding-key")), game.CenterOf(game.Find("zs23/clock-keyhole")));
        game.Until(() => !game.Sees("zs23/board/Asleep"), 4, "the wound clock's face to wake");
    }
}
