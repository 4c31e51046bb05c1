/*
 * The tests bring level 268 to just before a chosen move, then do something else there with the
 * pointer and wait for the remark. PlayUntil finds that point in a walkthrough, and Says waits for
 * the key. Parts are played in the order Hall, Lab, eye board, ToCabinet and FromCabinet, since
 * each continues from the state the one before has left.
 */
using Zenu.Scenes.Levels.Level268;

namespace Zenu.Kit.Tests.Levels;

/// <summary>Level 268 played with the pointer: a wrong booking says where the numbers are, and what the door and the eye scanner say once their first part is done.</summary>
public sealed class Level268FairPlayTests
{
    private static string? Remark(GameDriver game)
    {
        // Returns null when nothing is showing, which Says reports as "nothing".
        var remarks = game.Find<AlphaTextManager>();
        return remarks.IsShowingText ? remarks.AlphaText.LocalizationKey : null;
    }

    /// <summary>
    /// Adds the level's prefix, so callers pass only the tail: "Door_Key" waits up to 4 seconds for
    /// Zenu_L268_Door_Key.
    /// </summary>
    private static void Says(GameDriver game, string key) =>
        game.Until(() => Remark(game) == $"Zenu_L268_{key}", 4, $"the words {key} (saw {Remark(game) ?? "nothing"})");

    /// <summary>
    /// Plays the moves before the first one that matches and leaves that one unplayed. If the part
    /// holds no match, the whole part is played.
    /// </summary>
    private static WalkthroughRunner PlayUntil(GameDriver game, Walkthrough part, Func<WalkMove, bool> stop)
    {
        var runner = new WalkthroughRunner(game, part, Level268Game.LoadTexts);
        foreach (var move in part.Moves.TakeWhile(move => !stop(move)))
            runner.Play(move);
        runner.Settle();
        return runner;
    }

    [Fact]
    public void A_wrong_flat_number_on_the_laptop_says_where_the_numbers_are()
    {
        using var game = Level268Game.Start();
        var runner = PlayUntil(game, Level268Game.Hall, static move => move.Place == "zs16");
        runner.GoTo("zs16");
        // The same key four times makes a complete wrong number; the remark is awaited without any
        // further press to confirm it.
        foreach (var _ in Enumerable.Range(0, 4))
            game.Click("zs16/key-1");
        Says(game, "Booking_Wrong");
    }

    [Theory]
    [InlineData("door", "Door_Key")]
    [InlineData("pupil-socket", "Eye_Lens_Now")]
    public void Once_its_first_part_is_done_a_press_says_what_comes_next(string piece, string key)
    {
        using var game = Level268Game.Start();
        // Only the pupil-socket case plays this runner, since the lab needs the finished hall. The
        // door case replaces it before any move is made.
        var runner = new WalkthroughRunner(game, Level268Game.Hall, Level268Game.LoadTexts);
        WalkMove next;
        if (piece == "door")
        {
            runner = PlayUntil(game, Level268Game.Hall, static move => move.Target == "door");
            // Single throws unless exactly one move has this target, so it is surely the move at
            // which PlayUntil stopped.
            next = Level268Game.Hall.Moves.Single(static move => move.Target == "door");
        }
        else
        {
            runner.Straight();
            runner = PlayUntil(game, Level268Game.Lab, static move => move.Target == "pupil-socket");
            next = Level268Game.Lab.Moves.Single(static move => move.Target == "pupil-socket");
        }

        runner.GoTo(next.Place);
        game.Until(() => Remark(game) is null, 6, "the last remark to go");
        // The button stays down while the remark is awaited and is released afterwards, so the
        // words have to come from the press itself.
        game.Press(game.Reach($"{next.Place}/{piece}"));
        Says(game, key);
        game.Release();
    }

    [Fact]
    public void A_tile_dropped_off_the_eye_board_goes_home_with_a_word_and_its_move_is_counted()
    {
        using var game = Level268Game.Start();
        new WalkthroughRunner(game, Level268Game.Hall, Level268Game.LoadTexts).Straight();
        new WalkthroughRunner(game, Level268Game.Lab, Level268Game.LoadTexts).Straight();
        game.Until(() => game.CanReach($"{HolidayFlat.TileHost}/Back"), 5, "the eye board to open");
        // Read before the drag so that the two texts can be compared. The counter also serves as
        // the drop point, being a spot off the board.
        var moves = game.TextOf($"{HolidayFlat.TileHost}/moves");
        game.Drag($"{HolidayFlat.TileHost}/tile-0", $"{HolidayFlat.TileHost}/moves");
        Says(game, "Tile_Bounced");
        Assert.NotEqual(moves, game.TextOf($"{HolidayFlat.TileHost}/moves"));
    }

    [Fact]
    public void The_towel_dropped_on_the_hung_beach_bag_before_the_guest_book_says_what_is_still_wanted()
    {
        using var game = Level268Game.Start();
        foreach (var part in new[] { Level268Game.Hall, Level268Game.Lab })
            new WalkthroughRunner(game, part, Level268Game.LoadTexts).Straight();
        Level268Game.PlayEyeBoard(game, new WalkthroughRunner(game, Level268Game.ToCabinet, Level268Game.LoadTexts), skipping: false);
        new WalkthroughRunner(game, Level268Game.ToCabinet, Level268Game.LoadTexts).Straight();
        // Stops ahead of the first move at zs18, which leaves the towel in the bag and the guest
        // book still to come.
        var runner = PlayUntil(game, Level268Game.FromCabinet, static move => move.Place == "zs18");
        runner.GoTo("bg4");
        game.Until(() => Remark(game) is null, 6, "the last remark to go");
        game.Drag(game.Reach(runner.BagSlot("towel")), game.CenterOf(game.Find("bg4/bag-on-hook")));
        Says(game, "Beach_BagFirst");
    }
}
