/*
 * Plays level 278 up to a chosen point and then does what a player without the answer might do:
 * press too early, drop a part in the wrong place, or only look at a clue. PlayUntil brings the
 * game to that point, and the test goes on with the runner it returns or with the GameDriver.
 * Remarks, positions and save flags then show whether the board refused, answered or took the look
 * as a reading. The last test plays the whole right answer and stops just before its final move.
 */
using Zenu_Common.Zenu_Level_278;

namespace Zenu.Kit.Tests.Levels;

/// <summary>Level 278 as a newcomer meets it: every board answers before it is ready, and a look at a clue counts as reading it.</summary>
public sealed class Level278BlindTests
{
    private static bool Saved(string flag) => SaveManager.LevelData.customSave.Contains(flag);

    /// <summary>The right answer's way played up to the move that <paramref name="stop"/> picks, that move left out.</summary>
    private static WalkthroughRunner PlayUntil(GameDriver game, Func<WalkMove, bool> stop)
    {
        var walk = Level278Game.RightToFloor;
        var runner = new WalkthroughRunner(game, walk, Level278Game.LoadTexts);
        // Stops at the first move that matches, even if later ones match too. If none matches, the
        // whole walk is played and nothing fails here, so a renamed place or target shows only in
        // the checks that follow.
        foreach (var move in walk.Moves.TakeWhile(move => !stop(move)))
            runner.Play(move);
        return runner;
    }

    [Fact]
    public void The_radio_says_what_it_still_waits_for_until_a_look_at_the_postcard_wakes_its_tiles()
    {
        using var game = Level278Game.Start();
        var runner = PlayUntil(game, move => move.Place == "bg2" && move.Target == "rug");
        void Press(string expected)
        {
            runner.GoTo("zs10");
            runner.Settle();
            // Remembers whether the bare side was showing, so that the check after the press
            // proves the tile did not turn, whichever side was up.
            var shown = game.Sees("zs10/tile-0-bare");
            // Pressed where the tile is drawn, whatever lies over it.
            game.Click(game.CenterOf(game.Find("zs10/tile-0-bare")));
            game.Wait(.3f);
            Assert.Equal(shown, game.Sees("zs10/tile-0-bare"));
            Assert.Equal($"Zenu_L278_{expected}", game.RemarkKey());
        }

        Press("Tiles_Asleep");
        // The spanner's work on the transmitter moves the radio on by one need: the same press now
        // asks for the picture.
        runner.Play(new WalkMove(WalkMove.Kind.Use, "bg2", "transmitter", "spanner"));
        Press("Tiles_NoPicture");
        // Opening the postcard's view is the whole action; the flag must follow with no click on
        // the card.
        runner.Play(new WalkMove(WalkMove.Kind.Open, "zs14", ""));
        game.Until(() => Saved(Flags.FlipClue), 2, "a look at the postcard to count as seeing it");
        runner.GoTo("zs10");
        // Press clicks at a point whatever covers it, so it works on sleeping tiles too; CanReach
        // is what shows that they are awake.
        game.Until(() => game.CanReach("zs10/tile-0-bare"), 2, "the tiles to wake");
    }

    [Fact]
    public void A_look_at_the_note_reads_it_and_the_sliders_wait_for_that_look()
    {
        using var game = Level278Game.Start();
        // Stops before the first move at the note's view, so the note is still unread when the
        // slider is dragged.
        var runner = PlayUntil(game, move => move.Place == "zs05");
        runner.GoTo("zs04");
        runner.Settle();
        var slider = game.Find("zs04/slider-0");
        var at = slider.Position;
        game.Drag(game.CenterOf(slider), game.CenterOf(game.Find("zs04/notch-1")));
        // Leaves time for the slider to slide back, since its position must then equal the one
        // read before the drag exactly.
        game.Wait(.8f);
        Assert.Equal(at, game.Find("zs04/slider-0").Position);
        // Only the start of the key is compared, so any of the sliders' remarks will do.
        Assert.StartsWith("Zenu_L278_Sliders_", game.RemarkKey());

        runner.GoTo("zs05");
        runner.Settle();
        game.Until(() => Saved(Flags.BoxClue), 2, "a look at the note to read it");
    }

    [Fact]
    public void A_valve_dropped_on_the_radio_or_its_shutter_says_it_goes_in_the_transmitter()
    {
        using var game = Level278Game.Start();
        var runner = PlayUntil(game, move => move.Place == "bg2" && move.Target == "rug");
        runner.GoTo("bg2");
        runner.Settle();
        // The radio in the room and two pieces of its close-up must all give the same answer, so
        // the view is set again for each.
        foreach (var (place, piece) in (List<(string, string)>)[("bg2", "radio"), ("zs10", "tile-0-bare"), ("zs10", "board")])
        {
            runner.GoTo(place);
            runner.Settle();
            runner.Perform(new WalkMove(WalkMove.Kind.Use, place, piece, "valve"));
            game.Until(() => game.RemarkKey() == "Zenu_L278_Radio_Parts", 2, $"{place}/{piece} to say where the valve goes, not {game.RemarkKey()}");
        }
    }

    [Fact]
    public void The_rooms_drawing_of_the_cupboard_door_keeps_each_wheel_where_the_close_up_has_it()
    {
        using var game = Level278Game.Start();
        var runner = PlayUntil(game, move => move.Place == "zs08");
        var (from, to) = Boards.WheelMoves[0];
        // A wheel's number is the place of its starting peg in WheelStarts. If WheelStarts were 2,
        // 5 and the first move went from peg 5, the wheel would be number 1.
        var wheel = Array.IndexOf(Boards.WheelStarts, from);
        Assert.Equal(game.Find($"bg2/door-peg-{from}").Position, game.Find($"bg2/door-wheel-{wheel}").Position);
        runner.GoTo("zs08");
        runner.Settle();
        game.Drag(game.Find($"zs08/wheel-{wheel}"), game.Find($"zs08/peg-{to}"));
        // The roll has to finish before the room's drawing is compared, as the wheel belongs on
        // the new peg only then.
        game.Until(() => !game.Find<WhellManager>().ismoving, 2, "the wheel to roll");
        runner.GoTo("bg2");
        Assert.Equal(game.Find($"bg2/door-peg-{to}").Position, game.Find($"bg2/door-wheel-{wheel}").Position);
    }

    [Fact]
    public void The_searchs_reward_is_named_as_it_is_taken()
    {
        using var game = Level278Game.Start();
        // The reward is taken by a move before this one, and its remark is read at once, with no
        // Settle in between that could let it fade.
        PlayUntil(game, move => move.Target == "key-float");
        Assert.Equal("Zenu_L278_Hook_Taken", game.RemarkKey());
    }

    /// <summary>Things a newcomer clicked that said nothing, or opened something else: each answers for itself.</summary>
    [Theory]
    [InlineData("bg0", "boat", "Boat")]
    [InlineData("bg0", "cliff-ledge", "Ledge")]
    [InlineData("bg0", "hut-door-open", "Hut_Doorway")]
    [InlineData("bg1", "locker", "Chest_NotNeeded")]
    [InlineData("bg2", "desk-book", "Desk_Book")]
    public void A_press_on_a_thing_of_the_scene_answers_with_its_own_words_and_opens_nothing(string place, string piece, string key)
    {
        using var game = Level278Game.Start();
        // And binds tighter than or: the walk stops at the first move made in the place itself or,
        // for bg2 only, at the first move in zs09 if that comes sooner.
        var runner = PlayUntil(game, move => move.Place == place || move.Place == "zs09" && place == "bg2");
        runner.GoTo(place);
        runner.Settle();
        game.Click($"{place}/{piece}");
        game.Wait(.3f);
        Assert.Equal($"Zenu_L278_{key}", game.RemarkKey());
        Assert.False(game.Sees("zs10") || game.Sees("zs01"), "the press opened a close-up");
    }

    [Fact]
    public void The_match_that_lights_the_lamp_completes_its_task_with_no_click_more()
    {
        using var game = Level278Game.Start();
        var script = Level278Game.Right;
        var lit = false;
        // The callback runs before the last move, so the task must already be complete with that
        // move still unplayed.
        var last = script.PlayStraight(game, skipping: false, beforeLast: runner =>
        {
            game.Until(() => Saved(Flags.FirstTask), 3, "the lit lamp to complete its task");
            // Noted here, while the lit lamp is on show, and asserted later. If the callback were
            // not called, lit would stay false and the test would fail.
            lit = game.Sees("bg3/lamp-lens");
        });
        Assert.True(lit, "the lens is not drawn turning on the lit lamp");
        Assert.True(game.TryUntil(() => last.Ended, script.EndSeconds));
    }
}
