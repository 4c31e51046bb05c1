/*
 * Checks the words and pictures that tell a player what to do next in the house: remarks, clues,
 * the lock's hint, and things drawn both in a close-up and in its room. Each test lets a runner
 * play the walk up to just before one chosen move, then does that move, or a different one, by its
 * own clicks and drags. Expected words are looked up by localization key, so a change to a text
 * alone does not break a test. Until polls for something that must come in time, while a fixed
 * Wait gives something unwanted the chance to show itself.
 */
using Zenu.Scenes.Levels.Level263;
using Zenu_Common.Zenu_Level_263;
using Zenu_Common.Zenu_Level_263.Solving_1;

namespace Zenu.Kit.Tests.Levels;

/// <summary>What a newcomer met who played the house from the screen alone: clues read once are read, and a lock refuses in words.</summary>
public sealed class Level263BlindTests
{
    /// <summary>
    /// A property and not a field, so each use reads the list that the SaveManager holds at that
    /// moment.
    /// </summary>
    private static List<string> Saved => SaveManager.LevelData.customSave;

    [Fact]
    public void The_ring_knob_turns_only_once_the_three_eyes_are_looked_through_and_a_look_is_enough()
    {
        using var game = Level263Game.Start();
        var runner = new WalkthroughRunner(game, Level263Game.Before(move => move.Target == "toy-cupboard"), Level263Game.LoadTexts);
        runner.Straight();
        // The tiles can be in the ring before the toy cupboard is open: the knob then says what it waits for.
        foreach (var move in Level263Game.Walk.Moves.Where(static move => move.Place == "ip11" || move is { Place: "zs18", What: WalkMove.Kind.Use }))
            runner.Play(move);
        runner.Settle();
        runner.GoTo("zs18");
        game.Click("zs18/ring-knob");
        game.Until(() => game.SeesText(LocalizationManager.Localize("Zenu_L263_RingWaits")), 3, "the knob's remark");
        // The remark alone is not enough: the ring must also stay closed for a while after the
        // click.
        game.Wait(1.5f);
        Assert.False(game.Sees(House.RingHost));

        // The move that was held back is played only now, so the knob is tried both before and
        // after the eyes can be looked through.
        runner.Play(Level263Game.Walk.Moves.First(static move => move.Target == "toy-cupboard"));
        runner.Settle();
        // Each eye is only looked through, its card never clicked.
        foreach (var eye in (ReadOnlySpan<string>)["ip07", "ip08", "ip09"])
        {
            runner.GoTo(eye);
            runner.Settle();
        }

        // The first argument is the larger set: the save may hold other flags but must hold these
        // three.
        Assert.Subset(Saved.ToHashSet(), new HashSet<string> { Flags.Eye1, Flags.Eye2, Flags.Eye3 });
        runner.GoTo("zs18");
        game.Click("zs18/ring-knob");
        game.Until(() => game.Sees($"{House.RingHost}/ring-left"), 5, "the number ring");
    }

    [Fact]
    public void The_wound_music_box_shows_its_order_and_the_statues_move_without_a_click_on_the_lid()
    {
        using var game = Level263Game.Start();
        var runner = new WalkthroughRunner(game, Level263Game.Before(static move => move.Target == "statue-owl"), Level263Game.LoadTexts);
        runner.Straight();
        runner.Settle();
        // The clue is already saved before the statues are visited, with no click on the music
        // box's lid made by this test.
        Assert.Contains(Flags.StatueClue, Saved);
        runner.GoTo("zs21");
        var owl = game.Find("zs21/statue-owl");
        var place = owl.Position;
        var camera = Camera.Of(owl);
        // Reads the screen height of the owl and all its parts anew at each call. The parts are
        // paired by position in the list, so their order must be the same in both readings.
        float[] Heights() => [.. owl.Subtree().Select(part => camera.WorldToScreen(part.Position).Y)];
        var resting = Heights();
        game.Click("zs21/statue-owl");
        // The first statue picked stands well clear of its plinth, so that a newcomer sees which one is held.
        game.Wait(Customsolving.RaiseSeconds * 2);
        // The largest shift of any one part decides. Parts resting at 400 and 410 and now at 376
        // and 410 differ by 24 and 0, which is just enough.
        Assert.True(resting.Zip(Heights()).Max(static pair => Math.Abs(pair.First - pair.Second)) >= 24, "the picked statue hardly moved");
        game.Click("zs21/statue-cat");
        // The position kept from before the first click is the measure: the swap shows as soon as
        // the owl's own node stands elsewhere.
        game.Until(() => owl.Position != place, 3, "the owl to change places with the cat");
    }

    [Fact]
    public void The_ending_says_in_words_what_the_aunt_kept()
    {
        using var game = Level263Game.Start();
        var runner = new WalkthroughRunner(game, Level263Game.Before(static move => move.Target == "dust-sheet"), Level263Game.LoadTexts);
        runner.Straight();
        runner.Settle();
        runner.GoTo("zs22");
        game.Click("zs22/dust-sheet");
        // Waits for the caption itself, since it need not be there at the moment of the click.
        game.Until(() => game.SeesText(LocalizationManager.Localize("Zenu_L263_EndingCaption")), 4, "the words of what she kept");
        game.Screenshot(Path.Combine(Path.GetTempPath(), "l263c-ending.png"));
    }

    [Fact]
    public void The_hint_beside_a_lock_says_that_it_shows_the_answer()
    {
        using var game = Level263Game.Start();
        // Place and kind are matched together, so the walk stops in front of the dialling in zs02
        // and not at some other move there.
        var runner = new WalkthroughRunner(game, Level263Game.Before(static move => move is { Place: "zs02", What: WalkMove.Kind.Dial }), Level263Game.LoadTexts);
        runner.Straight();
        runner.Settle();
        runner.GoTo("zs02");
        Assert.True(game.Sees("zs02/Hint Buttons/Hint"));
        Assert.True(game.SeesText(LocalizationManager.Localize("Zenu_Kit_LockHint")), "the lock's hint has no words beside it");
        game.Screenshot(Path.Combine(Path.GetTempPath(), "l263c-lock-hint.png"));
    }

    [Fact]
    public void A_paper_ball_lands_in_the_cup_it_is_dropped_on_and_stays_there_after_a_quit()
    {
        using var game = Level263Game.Start();
        var runner = new WalkthroughRunner(game, Level263Game.Before(static move => move.Target == "cups"), Level263Game.LoadTexts);
        runner.Straight();
        runner.Settle();
        runner.GoTo("ip10");
        // The second ball, dropped on the left cup, is drawn in the left cup.
        var cups = game.Find("ip10/cups");
        game.CenterOf(cups);
        // A quarter of the width left of the centre is the middle of the left half. With a width
        // of 400 and the centre at 0 the point is -100, between -200 and 0. It is then turned from
        // the node's own space to the world's and to the screen's, where the drag ends.
        var left = Camera.Of(cups).WorldToScreen(cups.ToWorld(cups.Rect.Center - new Vector2(cups.Rect.Size.X / 4, 0)));
        game.Drag(game.Reach(runner.BagSlot("paper-ball-1")), left);
        runner.Settle();
        // Both cups are checked, because a ball drawn in each of them would satisfy the first half
        // alone.
        Assert.True(game.Sees("ip10/ball-in-0") && !game.Sees("ip10/ball-in-1"), "the ball is not in the cup it was dropped on");

        // A kill right after the drop shows that the chosen cup is saved, and not only that a ball
        // was used.
        runner.Relaunch(kill: true);
        runner.GoTo("ip10");
        Assert.True(game.Sees("ip10/ball-in-0") && !game.Sees("ip10/ball-in-1"), "the ball changed cups over a quit");
    }

    [Fact]
    public void Once_the_glass_is_gone_the_nooks_say_what_they_take_and_the_playroom_draws_the_hand_and_what_is_in_them()
    {
        using var game = Level263Game.Start();
        var runner = new WalkthroughRunner(game, Level263Game.Before(static move => move.Target == "nook-2"), Level263Game.LoadTexts);
        runner.Straight();
        runner.Settle();
        runner.GoTo("zs17");
        game.Click("zs17/nook-1");
        game.Until(() => game.SeesText(LocalizationManager.Localize("Zenu_L263_NookOpen1")), 3, "the open nook's remark");
        // The new remark must replace the old one about the glass, not come beside it.
        Assert.False(game.SeesText(LocalizationManager.Localize("Zenu_L263_NooksBehindGlass")), "an open nook still speaks of the locked glass");

        var hand = game.Find("zs17/hand");
        // The cabinet's nodes are found here and kept, because they are still compared with the
        // room's after the view has moved to bg3.
        var nooks = Enumerable.Range(0, 5).Select(nook => game.Find($"zs17/nook-{nook}")).ToArray();
        runner.Play(Level263Game.Walk.Moves.First(static move => move.Target == "nook-2"));
        runner.Settle();
        runner.GoTo("bg3");
        Assert.True(game.Sees("bg3/room-nook-paper"), "the playroom's cabinet shows no paper in its nook");
        // The room's small hand sits on the nook where the cabinet's hand is now, also after it has hopped on.
        var roomHand = game.Find("bg3/room-hand");
        var roomNooks = Enumerable.Range(0, 5).Select(nook => game.Find($"bg3/room-nook-{nook}")).ToArray();
        // Gives the index, 0 to 4, of the nook closest to the hand; on a tie the lower index wins.
        // Each hand is measured against the nooks of its own cabinet, so the two can be compared
        // although they are drawn in different places.
        static int Nearest(Node[] nooks, Node at) => Enumerable.Range(0, 5).MinBy(nook => Vector2.DistanceSquared(nooks[nook].Position, at.Position));
        var seen = new HashSet<int>();
        // Looks four times, one hop apart. The room's hand gets up to a second to catch up at each
        // look, as the two need not move in the same step.
        for (var look = 0; look < 4; look++)
        {
            game.Until(() => Nearest(roomNooks, roomHand) == Nearest(nooks, hand), 1, "the room's hand on the cabinet's nook");
            seen.Add(Nearest(nooks, hand));
            game.Wait(House.HopSeconds);
        }

        // Without this, two hands that both stood still on the same nook would pass all four
        // looks.
        Assert.True(seen.Count > 1, "the hand never hopped while the playroom was shown");
    }

    [Theory]
    [InlineData("photo-print", "ip00", "Zenu_L263_PhotoRead")]
    [InlineData("recipe", "ip03", "Zenu_L263_RecipeRead")]
    public void A_code_read_in_its_view_is_tied_in_words_to_the_lock_it_opens(string clue, string view, string remark)
    {
        using var game = Level263Game.Start();
        var runner = new WalkthroughRunner(game, Level263Game.Before(move => move.Target == clue), Level263Game.LoadTexts);
        runner.Straight();
        runner.Settle();
        runner.GoTo(view);
        // Entering the view is enough: the clue's own move is left unplayed, and nothing is
        // clicked before the words must show.
        game.Until(() => game.SeesText(LocalizationManager.Localize(remark)), 3, "the words that name the lock");
    }

    [Fact]
    public void The_letter_opener_is_taken_from_the_hall_tables_close_up_as_from_the_hall()
    {
        using var game = Level263Game.Start();
        var runner = new WalkthroughRunner(game, Level263Game.Before(static move => move.Target == "item-letter-opener"), Level263Game.LoadTexts);
        runner.Straight();
        runner.Settle();
        runner.GoTo("zs01");
        // Clicks the opener drawn in the close-up, while the walk's own move takes the one called
        // item-letter-opener. Both must lead to the same item in the bag.
        game.Click("zs01/table-opener");
        game.Until(() => game.Sees("Bag/letter-opener"), 5, "the letter opener in the bag");
        runner.Settle();
        // The drawing must go along with the item, or the opener would seem to be there to take a
        // second time.
        Assert.False(game.Sees("zs01/table-opener"), "the close-up still shows the opener that was taken");
    }
}
