/*
 * Plays the court's puzzles and refusals as a player would and checks what the game says, draws
 * and keeps. Each test takes a game and its runner from PlayUntil, which stops just before the
 * named move, so the same test can then make that move with Play or try something else. The runner
 * walks between views, while presses and drags go through the game itself. Remarks are read a few
 * frames after the input and compared by text key. Tests that relaunch the game go back to the
 * view first, then look at the same pieces again.
 */
using Zenu_Common.Zenu_Level_261.DiffNumberSolvingCustom;
using Zenu_Common.Zenu_Level_261.RotateSolving;
using static Zenu.Kit.Tests.Levels.Level261Play;

namespace Zenu.Kit.Tests.Levels;

/// <summary>
/// Level 261's court played with the pointer up to a move: the book's clasp and pages, a wrong moon order, a tapped dial ring, and
/// the court's pictures after their steps and after a relaunch.
/// </summary>
public sealed class Level261FairPlayTests
{
    [Fact]
    public void The_clasped_book_says_so_opens_after_its_clasp_stays_on_its_last_page_and_can_be_read_again_later()
    {
        // The game stops with the clasp still shut, so the first click on the book has to be
        // refused; the same book is opened after the clasp's move below.
        var (game, runner) = PlayUntil("book-clasp");
        using var _ = game;
        runner.GoTo("zs01");
        game.Click("zs01/book");
        game.Step(2);
        Assert.Equal("Zenu_L261_BookClasped", Remark(game));
        runner.Settle();
        // Checked once everything has settled, so a book that opened late, after its remark, would
        // be caught too.
        Assert.DoesNotContain("ip00", runner.State.OpenViews);

        Play(runner, "book-clasp");
        game.Until(() => runner.State.OpenViews.Contains("ip00"), 3, "the book to open after its clasp");
        Assert.False(game.Sees("zs01/book-chain"), "the chain is still round the opened book");
        foreach (var page in (string[])["page-button-1", "page-button-2", "page-button-3"])
            Play(runner, page);
        // A view that closes itself after the last page would do so during this wait; checking
        // straight after the press would miss it.
        game.Wait(2);
        Assert.Contains("ip00", runner.State.OpenViews);
        Assert.True(game.Sees("ip00/moon-page"), "the moon page did not stay up");

        // Everything in the lectern is done now; it and the book still open, to be read again.
        runner.GoTo("bg0");
        Assert.False(game.Sees("bg0/lectern-chain"), "the court still draws the chain");
        // Going to bg0 left both close-ups, so the way back is clicked step by step, from bg0 to
        // zs01 to ip00, to prove that each hotspot still answers.
        game.Click("bg0/lectern");
        game.Until(() => runner.State.OpenViews.Contains("zs01"), 3, "the lectern to open again");
        game.Click("zs01/book");
        game.Until(() => runner.State.OpenViews.Contains("ip00"), 3, "the book to open again");
    }

    [Fact]
    public void The_placed_crescent_shows_on_the_wall_a_wrong_moon_order_rattles_the_tiles_and_says_so_and_the_right_order_opens_the_lock()
    {
        var (game, runner) = PlayUntil("moon-tile-0");
        using var _ = game;
        runner.GoTo("zs15");
        Assert.True(game.Sees("zs15/moon-tile-placed"), "the moon wall's fourth slot is empty with the crescent placed");
        runner.GoTo("zs13");
        var moons = game.Find<DiffNumberSolving>();
        foreach (var tile in (int[])[3, 2, 1, 0])
            game.Click($"zs13/moon-tile-{tile}");
        // Four presses only fill the order. This remark says the moons are in, whatever their
        // order; the verdict comes when moon-lock is clicked below.
        Assert.Equal("Zenu_L261_MoonsIn", Remark(game));
        game.Wait(.5f);
        Assert.True(game.Find("zs13/moon-tile-2").Scale.X < 1, "a pressed moon stands out of the wall instead of sinking in");
        runner.Settle();
        var tileNode = game.Find("zs13/moon-tile-0");
        // Taken after Settle, so that the pressed tile is at rest and later distances measure the
        // rattle alone.
        var rest = tileNode.AnchoredPosition;
        game.Click("zs13/moon-lock");
        var widest = 0f;
        // A rattle swings out and back, so the largest distance over twelve frames is kept; the
        // place in the last frame alone could be close to rest.
        for (var frame = 0; frame < 12; frame++)
        {
            game.Step();
            widest = Math.Max(widest, Vector2.Distance(rest, tileNode.AnchoredPosition));
        }

        Assert.True(widest > 3, $"the tiles moved only {widest} units on a wrong order");
        Assert.Equal("Zenu_L261_Alpha_3", Remark(game));
        game.Wait(1);
        // Compared without tolerance: the tile must come back exactly, or repeated wrong orders
        // could make it creep along the wall.
        Assert.Equal(rest, tileNode.AnchoredPosition);
        // ClickIndex at 0 shows that the four wrong presses were dropped, so the next order is
        // counted from its first tile.
        Assert.Equal(0, moons.ClickIndex);

        Play(runner, "moon-tile-0");
        Assert.True(runner.State.Level!.AnimationManager.FindAnimationTypes(58, 0) is { IsDone: true }, "the right order did not open the lock");
    }

    /// <summary>Things drawn to look at but holding nothing: a press on each says something, and the remark goes on release.</summary>
    [Theory]
    [InlineData("item-battery", "bg0", "barrel", "Zenu_L261_Barrel")]
    [InlineData("item-battery", "bg0", "urn", "Zenu_L261_Urn")]
    [InlineData("item-battery", "bg0", "main-gate", "Zenu_L261_MainGate")]
    [InlineData("item-battery", "bg0", "door-slot", "Zenu_L261_DoorSlot")]
    [InlineData("item-battery", "bg0", "side-gate-bars", "Zenu_L261_SideGate")]
    [InlineData("item-eye-2", "zs17", "props", "Zenu_L261_NestLitter")]
    [InlineData("sword-drop-0", "zs20", "knight", "Zenu_L261_Knight")]
    [InlineData("stand-drop", "bg1", "prop-window", "Zenu_L261_Prop_Window")]
    [InlineData("stand-drop", "bg1", "prop-helmet-0", "Zenu_L261_Prop_Helmet")]
    [InlineData("stand-drop", "bg2", "prop-urn-0", "Zenu_L261_Prop_Urn")]
    [InlineData("stand-drop", "bg2", "torch-bracket", "Zenu_L261_Alpha_15")]
    [InlineData("rat", "bg3", "prop-toolbox", "Zenu_L261_Prop_Toolbox")]
    [InlineData("stand-drop", "zs23", "flint-drop", "Zenu_L261_BrazierCold")]
    [InlineData("stand-drop", "zs23", "stand-drop", "Zenu_L261_StandEmpty")]
    [InlineData("flint-drop", "zs23", "flint-drop", "Zenu_L261_CoalsWaiting")]
    [InlineData("flint-drop", "zs23", "prop-shield", "Zenu_L261_Prop_Shield")]
    [InlineData("item-battery", "bg0", "court-torch-right", "Zenu_L261_Prop_CourtTorch")]
    [InlineData("item-battery", "zs01", "prop-candle", "Zenu_L261_Prop_LecternCandle")]
    [InlineData("stand-drop", "bg2", "prop-skull-4", "Zenu_L261_Prop_Skulls")]
    [InlineData("rock-drop", "zs26", "rock", "Zenu_L261_AlcoveRock")]
    public void A_press_on_a_thing_that_holds_nothing_says_so(string playUntil, string view, string piece, string textKey)
    {
        // The starting move picks the state as well as the place: flint-drop in zs23 answers
        // BrazierCold when played until stand-drop, but CoalsWaiting when played until flint-drop.
        var (game, runner) = PlayUntil(playUntil);
        using var _ = game;
        runner.GoTo(view);
        game.Wait(1);
        // The piece is held down while the remark is read, because letting go takes the remark
        // away; a plain click would have released it before the check.
        game.Press(game.Reach($"{view}/{piece}"));
        game.Step(2);
        Assert.Equal(textKey, Remark(game));
        game.Release();
        runner.Settle();
    }

    [Fact]
    public void The_pushed_stone_eye_says_where_it_went()
    {
        var (game, runner) = PlayUntil("skull-eye");
        using var _ = game;
        Play(runner, "skull-eye");
        // The remark is polled for up to the limit of 3, since it comes some time after the move
        // and not on a known frame.
        game.Until(() => Remark(game) == "Zenu_L261_EyePushed", 3, "the pushed eye to say where it went");
    }

    [Fact]
    public void A_tapped_dial_ring_rocks_says_to_drag_it_and_stays_on_its_slot()
    {
        var (game, runner) = PlayUntil("ring-0");
        using var _ = game;
        runner.GoTo("ip01");
        var ring = game.Find("ip01/ring-0");
        // The angle before the tap serves twice: three frames later the ring must have left it,
        // and after the wait it must be back within .01 of it.
        var start = ring.Rotation;
        game.Click("ip01/ring-0");
        game.Step(3);
        Assert.Equal(RotateSolving_L261.TapText, Remark(game));
        Assert.NotEqual(start, ring.Rotation);
        game.Wait(1);
        Assert.Equal(start, ring.Rotation, .01f);
        // The tap must not count as solving the ring, even though the ring moved and came back.
        Assert.False(game.Find<RotateSolvingManager_L261>().CircleScript[0].isWin);
    }

    /// <summary>
    /// A bag item dropped on a piece that takes none is answered: a remark piece says its remark, any other piece that answers
    /// the pointer says the kit's refusal, and a close-up's hotspot opens the close-up when the item is wanted inside it.
    /// </summary>
    [Theory]
    [InlineData("book-clasp", "battery", "zs01", "book", "Zenu_Kit_Wrong", "zs01")]
    [InlineData("sword-drop-0", "red-sword", "zs20", "knight", "Zenu_L261_Knight", "zs20")]
    [InlineData("ball-drop", "shears", "ip01", "ring-0", "Zenu_Kit_Wrong", "ip01")]
    [InlineData("gear-drop-left", "gear", "zs12", "props", "Zenu_L261_GearWhere", "zs12")]
    [InlineData("lever-drop", "lever-handle", "zs12", "props", "Zenu_L261_LeverWhere", "zs12")]
    public void A_drop_on_a_piece_that_takes_no_items_is_answered(string playUntil, string item, string view, string piece, string? textKey, string opens)
    {
        var (game, runner) = PlayUntil(playUntil);
        using var _ = game;
        runner.GoTo(view);
        game.Wait(1);
        var slot = game.Find($"Bag/{item}");
        // Read before the drag and compared at the end, so that an item spent on a piece that
        // refuses it is noticed.
        var count = slot.Get<InventorySlot>()!.CurrentCount;
        // Dropped where the pointer hits the piece itself: the middle of a ring is the ball's cup.
        var target = game.Reach($"{view}/{piece}");
        game.Drag(game.Reach(slot), target);
        game.Step(2);
        // A null key leaves the remark unchecked and tests only the open view and the item count.
        if (textKey is not null)
            Assert.Equal(textKey, Remark(game));
        // The last entry of OpenViews is the view on top. In each row here it equals the view gone
        // to, so the refused drop must leave that view in front.
        game.Until(() => runner.State.OpenViews.LastOrDefault() == opens, 3, $"{opens} to be the open view");
        // Gives the refused item time to get back to its slot before its count is read.
        game.Wait(.5f);
        Assert.Equal(count, slot.Get<InventorySlot>()!.CurrentCount);
    }

    /// <summary>The crescent dropped on the moon wall's tiles, one view out from their close-up, is fitted there and then.</summary>
    [Fact]
    public void The_crescent_dropped_on_the_moon_walls_tiles_is_fitted_without_a_second_drag()
    {
        var (game, runner) = PlayUntil("tile-drop");
        using var _ = game;
        runner.GoTo("zs15");
        game.Wait(1);
        game.Drag(game.Reach(game.Find("Bag/crescent-tile")), game.Reach("zs15/moon-tiles"));
        runner.Settle();
        // Step 57 has to finish although the test never goes to zs13, the tiles' close-up; the
        // single drag in zs15 must do all the work.
        Assert.True(runner.State.Level!.AnimationManager.FindAnimationTypes(57, 0) is { IsDone: true }, "the crescent was not fitted");
        Assert.True(game.Sees("zs15/moon-tile-placed"), "the wall does not draw the fitted crescent");
        Assert.False(game.Sees("Bag/crescent-tile"), "the crescent is still in the bag");
    }

    [Fact]
    public void A_dial_ring_pressed_before_the_ball_says_it_is_held_and_one_dragged_off_its_notch_says_where_to_aim()
    {
        // One game serves both halves: ring-1 is pressed while the ball is still missing, then the
        // ball goes in and ring-0 is dragged.
        var (game, runner) = PlayUntil("ball-drop");
        using var _ = game;
        runner.GoTo("ip01");
        game.Wait(1);
        game.Press(game.Reach("ip01/ring-1"));
        game.Step(2);
        Assert.Equal(RotateSolving_L261.StuckText, Remark(game));
        game.Release();
        runner.Settle();

        Play(runner, "ball-drop");
        game.Wait(2);
        var ring = game.Find("ip01/ring-0");
        // The pointer works in screen units, so the ring's position is converted by the camera
        // that draws it before the path is built around it.
        var centre = Camera.Of(ring).WorldToScreen(ring.Position);
        // Nine points follow an arc of radius 140 from 90 to 130 degrees in steps of 5. Step 0
        // lies at centre + (0, 140) and step 8 at about centre + (-90, 107), so the ring is turned
        // by 40 degrees and let go away from its notch.
        game.Drag([.. Enumerable.Range(0, 9).Select(step =>
        {
            var angle = (90 + 40f * step / 8) * MathF.PI / 180;
            return centre + 140 * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        })]);
        game.Step(2);
        Assert.Equal(RotateSolving_L261.AimText, Remark(game));
        // The aim remark must go with an unsolved ring; a drag that happened to solve it would
        // make the remark pointless.
        Assert.False(game.Find<RotateSolvingManager_L261>().CircleScript[0].isWin);
    }

    [Fact]
    public void The_court_draws_what_its_close_ups_changed_and_draws_it_again_after_a_relaunch()
    {
        var (game, runner) = PlayUntil("sword-drop-0");
        using var _ = game;
        // Run once after play and once after a relaunch, with the label in each failure message.
        // It goes to bg0 itself, so it does not depend on which view the game comes back to. The
        // first list holds pieces that must have appeared, the second those that must be gone.
        void Check(string when)
        {
            runner.GoTo("bg0");
            foreach (var piece in (string[])["moon-tile-placed", "colour-hub-fitted", "colour-cabinet-open", "moon-compartment-open", "drain-grate-open", "ivy-cut"])
                Assert.True(game.Sees($"bg0/{piece}"), $"{when}: the court does not draw {piece}");
            foreach (var piece in (string[])["lectern-chain", "rubble-glints", "side-gate-bars", "crowbar-in-wall", "chest-cover-shut", "cart-hub"])
                Assert.False(game.Sees($"bg0/{piece}"), $"{when}: the court still draws {piece}");
        }

        Check("played");
        // Ends the game as a crash would, so the second check sees only what had been saved while
        // playing.
        runner.Relaunch(kill: true);
        runner.Settle();
        Check("relaunched");
    }

    /// <summary>The fresh court draws the chest's lock under its cover, as the chest's close-up does, and the hub's glass in the cart.</summary>
    [Fact]
    public void The_fresh_court_draws_the_chests_shut_cover_and_the_hub_among_the_carts_load()
    {
        // Nothing is played here. These two pieces are among those that must be gone by
        // sword-drop-0, so this pins down the other end of their change.
        using var game = RuinGame.Start();
        var runner = RuinGame.Runner(game);
        runner.GoTo("bg0");
        Assert.True(game.Sees("bg0/chest-cover-shut"), "the court draws the chest's lock bare while its close-up shows it covered");
        Assert.True(game.Sees("bg0/cart-hub"), "nothing of the hub shows in the cart");
    }

    [Fact]
    public void The_hall_draws_the_altars_gear_until_it_is_taken_also_after_a_relaunch()
    {
        var (game, runner) = PlayUntil("bell-drop");
        using var _ = game;
        runner.GoTo("bg1");
        Assert.True(game.Sees("bg1/altar-front-open"), "the hall does not draw the open altar");
        // The open front and the taken gear are checked apart, because a hall that knew only that
        // the altar was opened would go on drawing the gear.
        Assert.False(game.Sees("bg1/altar-gear"), "the hall still draws the gear that was taken");
        runner.Relaunch(kill: true);
        runner.Settle();
        runner.GoTo("bg1");
        Assert.True(game.Sees("bg1/altar-front-open"), "relaunched: the hall does not draw the open altar");
        Assert.False(game.Sees("bg1/altar-gear"), "relaunched: the hall draws the taken gear again");
    }

    /// <summary>The cold torch's way to its fire is said wherever a newcomer tries it: the bracket, the flint, the charcoal.</summary>
    [Theory]
    [InlineData("torch", "bg2", "torch-bracket", "Zenu_L261_Alpha_15")]
    [InlineData("flint", "bg2", "torch-bracket", "Zenu_L261_FlintBracket")]
    [InlineData("flint", "zs23", "flint-drop", "Zenu_L261_BrazierCold")]
    [InlineData("flint", "bag", "torch", "Zenu_L261_FlintTorch")]
    public void The_cold_torch_and_the_flint_tried_in_the_wrong_place_say_where_the_fire_is(string item, string view, string piece, string textKey)
    {
        var (game, runner) = PlayUntil("stand-drop");
        using var _ = game;
        // The word bag stands for no view: such a row drops the item on another item in the bag,
        // flint on torch, so there is nowhere to go.
        if (view != "bag")
            runner.GoTo(view);
        game.Wait(1);
        var slot = game.Find($"Bag/{item}");
        var target = view == "bag" ? game.Reach(game.Find($"Bag/{piece}")) : game.Reach($"{view}/{piece}");
        // The drag passes through a point 30 units off the target in y and is let go on the target
        // itself.
        game.Drag(game.Reach(slot), target + new Vector2(0, 30), target);
        game.Step(2);
        Assert.Equal(textKey, Remark(game));
        runner.Settle();
        // A remark alone is not enough: after the refusal the item must be shown in the bag again,
        // or the player could not carry on.
        Assert.True(game.Sees($"Bag/{item}"), $"the {item} did not come back to the bag");
    }

    [Fact]
    public void The_bucket_tipped_before_the_gate_has_opened_says_it_holds_only_water()
    {
        var (game, runner) = PlayUntil("bucket");
        using var _ = game;
        Play(runner, "bucket");
        game.Until(() => Remark(game) == "Zenu_L261_BucketEmpty", 3, "the tipped bucket to say what it held");
        // With the gate still shut, tipping the bucket must not bring out the eye, which would let
        // the player take it too early.
        Assert.False(game.Sees("zs04/item-eye-0"));
    }

    [Fact]
    public void The_solved_rings_leave_their_dial_open_on_the_freed_drawer_while_the_side_gate_rises()
    {
        var (game, runner) = PlayUntil("ring-0");
        using var _ = game;
        Play(runner, "ring-0");
        // Waits for the level's flag rather than for a picture, since ip01 should stay on top and
        // the gate is not part of that view.
        game.Until(() => runner.State.Level!.HasFlag(Zenu_Common.Zenu_Level_261.Flags.SideGateOpened), 8, "the side gate to rise");
        game.Wait(2);
        // After two more units of waiting the dial must still be on top, so a view that switches
        // to the gate late would fail here.
        Assert.Equal("ip01", runner.State.OpenViews.LastOrDefault());
        Assert.True(game.Sees("ip01/dial-drawer"), "the drawer under the rings is out of sight");
        Assert.True(game.Sees("ip01/drawer-glint"), "the freed drawer does not glint");
    }

    [Fact]
    public void The_freed_drawer_under_the_rings_shows_a_star_in_the_court_the_cabinet_and_itself_until_its_wheel_is_taken()
    {
        var (game, runner) = PlayUntil("dial-drawer");
        using var _ = game;
        runner.Settle();
        runner.GoTo("bg0");
        Assert.True(game.Sees("bg0/cabinet-glint"), "nothing in the court shows that the drawer under the rings came free");
        // The star has to be worked out again from the save, and it is looked for one view further
        // in, in zs03 instead of bg0.
        runner.Relaunch(kill: true);
        runner.Settle();
        runner.GoTo("zs03");
        Assert.True(game.Sees("zs03/dial-glint"), "relaunched: the cabinet shows nothing of the freed drawer");
        Play(runner, "dial-drawer");
        // Opening the drawer comes first and taking the wheel second; the star is checked only
        // after the wheel, which is what should end it.
        Play(runner, "item-wheel-right");
        runner.GoTo("bg0");
        Assert.False(game.Sees("bg0/cabinet-glint"), "the star stays after the wheel was taken");
    }

    [Fact]
    public void The_opened_symbol_door_glints_in_the_crypt_until_its_flint_is_taken_also_after_a_relaunch()
    {
        var (game, runner) = PlayUntil("item-flint");
        using var _ = game;
        runner.GoTo("bg2");
        runner.Settle();
        Assert.True(game.Sees("bg2/symbol-door-glint"), "nothing in the crypt shows that the symbol door opened behind its panel");
        runner.Relaunch(kill: true);
        runner.Settle();
        runner.GoTo("bg2");
        // The same look is repeated after the crash-like end, while the flint is still untaken, so
        // the glint must follow from saved state and not from having just watched the door open.
        Assert.True(game.Sees("bg2/symbol-door-glint"), "relaunched: the glint is gone with the flint still inside");
        Play(runner, "item-flint");
        runner.GoTo("bg2");
        Assert.False(game.Sees("bg2/symbol-door-glint"), "the glint stays after the flint was taken");
    }

    [Fact]
    public void Lifting_the_skull_s_cap_reads_its_numerals_for_the_chest_s_lock_without_opening_them_apart()
    {
        var (game, runner) = PlayUntil("item-ball");
        using var _ = game;
        Assert.DoesNotContain("ip02", runner.State.OpenViews);
        // The clue's mark is looked for in the save's own text, which shows it was recorded
        // although its view, ip02, is not open.
        Assert.Contains("BG1_BoxNumberSolving_1st_ClueViewed", SaveManager.LevelData.customSave);
    }

    [Fact]
    public void The_lantern_brought_to_its_hook_before_the_rope_says_the_rope_is_in_the_way()
    {
        var (game, runner) = PlayUntil("stair-rope");
        using var _ = game;
        // Makes the lantern's move ahead of stair-rope, the move the walkthrough has next, so the
        // hook must refuse it with a remark and the stairwell must stay unlit.
        Play(runner, "lantern-drop");
        Assert.Equal("Zenu_L261_LanternRope", Remark(game));
        Assert.False(game.Sees("zs25/stairwell-lit"));
    }

    [Fact]
    public void The_bag_draws_the_torch_cold_from_the_coffin_and_burning_from_the_brazier_also_after_a_relaunch()
    {
        var (game, runner) = PlayUntil("stand-drop");
        using var _ = game;
        // A function and not a stored slot, so that each call searches the running game again; a
        // slot found before the relaunch would belong to the old one. Single also fails the test
        // if the bag holds no torch, or more than one slot for it.
        var slot = () => game.Find<InventoryManager>().InventorySlots.Single(slot => slot.InventoryObject?.Name == "torch");
        // The bag shows the torch's own slot-sized pictures, never the long torch as it lies in a view.
        Sprite? Lying(string piece) => slot().InventoryObject.Collectables.Single(pickup => pickup.Name == piece).Sprite;
        Sprite? InBag() => slot().InventoryObjectImage.Sprite;
        var cold = InBag();
        // NotSame compares object identity: the bag's picture must be another sprite than the one
        // the pick-up lies in the view with.
        Assert.NotSame(Lying("item-torch"), cold);
        Play(runner, "stand-drop");
        Play(runner, "flint-drop");
        Play(runner, "item-torch-lit");
        runner.Settle();
        var lit = InBag();
        Assert.NotSame(cold, lit);
        Assert.NotSame(Lying("item-torch-lit"), lit);
        runner.Relaunch(kill: false);
        runner.Settle();
        // Names are compared this time, because a relaunched game may have loaded the same picture
        // as a new object.
        Assert.Equal(lit?.Name, InBag()?.Name);
    }

    [Fact]
    public void The_stone_chest_draws_its_fitted_wheels_and_the_court_its_gate_swung_open_also_after_a_relaunch()
    {
        var (game, runner) = PlayUntil("wheel-drop-1");
        using var _ = game;
        Play(runner, "wheel-drop-1");
        void Wheels(string when)
        {
            runner.GoTo("zs18");
            Assert.True(game.Sees("zs18/chest-wheel-0") && game.Sees("zs18/chest-wheel-2"), $"{when}: the chest's lock draws an empty window");
        }

        Wheels("played");
        runner.Relaunch(kill: true);
        runner.Settle();
        Wheels("relaunched");

        // Plays the moves strictly between wheel-drop-1 and item-eye-1. Skip(1) leaves out
        // wheel-drop-1 itself, which was already played above; the gate opens on the way.
        foreach (var move in RuinGame.Walk.Moves.SkipWhile(move => move.Target != "wheel-drop-1").Skip(1).TakeWhile(move => move.Target != "item-eye-1"))
            runner.Play(move);
        runner.GoTo("bg0");
        Assert.True(game.Sees("bg0/gate-leaves-open"), "the opened gate's doors are gone from the court");
        runner.Relaunch(kill: true);
        runner.Settle();
        runner.GoTo("bg0");
        Assert.True(game.Sees("bg0/gate-leaves-open"), "relaunched: the opened gate's doors are gone from the court");
    }

    [Fact]
    public void The_well_the_steps_and_the_nest_glint_in_the_court_from_the_gate_s_opening_until_their_eyes_are_taken()
    {
        var (game, runner) = PlayUntil("item-eye-0");
        using var _ = game;
        runner.GoTo("bg0");
        runner.Settle();
        string[] glints = ["bg0/eye-glint-0", "bg0/eye-glint-1", "bg0/eye-glint-2"];
        Assert.All(glints, glint => Assert.True(game.Sees(glint), $"{glint} does not show that the gate's light found an eye"));
        // The eyes are all taken before the relaunch, so the last check covers both that taking
        // them ends the glints and that this is remembered.
        foreach (var eye in new[] { "item-eye-0", "item-eye-1", "item-eye-2" })
            Play(runner, eye);
        runner.Relaunch(kill: false);
        runner.GoTo("bg0");
        runner.Settle();
        Assert.All(glints, glint => Assert.False(game.Sees(glint), $"{glint} still glints with its eye taken"));
    }
}
