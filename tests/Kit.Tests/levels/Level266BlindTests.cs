/*
 * Checks how Level 266 answers a player who explores, by playing the walkthrough up to a chosen
 * point and then stepping off it. One test looks at the flood board before turning the padlock,
 * one wins the pond and looks for the laser pointer, and one offers the stamps in two places.
 * Answers are read from saved flags, from what can be reached and from the key of the current
 * remark.
 */
using Zenu_Common.Zenu_Level_266;

namespace Zenu.Kit.Tests.Levels;

/// <summary>
/// Level 266 as a newcomer meets it: a look at the flood board is enough for the padlock, the pond shows what the bubbles win,
/// and the tent's table and letters answer what a player puts on them.
/// </summary>
public sealed class Level266BlindTests
{
    private static bool Saved(string flag) => SaveManager.LevelData.customSave.Contains(flag);

    /// <summary>The walkthrough's moves up to the one <paramref name="stop"/> picks, that one left out, and those <paramref name="skip"/> picks.</summary>
    private static void PlayUntil(WalkthroughRunner runner, Walkthrough walk, Func<WalkMove, bool> stop, Func<WalkMove, bool>? skip = null)
    {
        // Ends at the first move that stop picks, and drops skipped moves only before that point.
        // Without a skip the call gives null, which is not true, so those moves are played.
        foreach (var move in walk.Moves.TakeWhile(move => !stop(move)).Where(move => skip?.Invoke(move) != true))
            runner.Play(move);
    }

    [Fact]
    public void A_look_at_the_flood_board_turns_the_shed_padlock_without_a_click_on_its_marks()
    {
        using var game = Level266Game.Start();
        var walk = Level266Game.BeforeLaser;
        var runner = new WalkthroughRunner(game, walk, Level266Game.LoadTexts);
        // Plays up to the dial but leaves out the moves at ip06, the flood board, so that the clue
        // is still unread when the test goes there.
        PlayUntil(runner, walk, move => move.What == WalkMove.Kind.Dial, skip: move => move.Place == "ip06");
        Assert.False(Saved(Flags.LockTwoClue), "the board counted as read before anyone looked at it");
        runner.GoTo("ip06");
        // Goes to the board and waits there without a click; the flag must come from the look
        // alone.
        runner.Settle();
        game.Until(() => Saved(Flags.LockTwoClue), 2, "a look at the flood board to count as reading it");
        // Takes the dial move from the walkthrough, so the code entered is the one the script
        // uses.
        runner.Play(walk.Moves.First(move => move.What == WalkMove.Kind.Dial));
        game.Until(() => Saved(Flags.LockTwo), 3, "the padlock to open on the board's code");
    }

    [Fact]
    public void The_won_pond_stays_open_and_shows_the_laser_pointer_with_a_word()
    {
        using var game = Level266Game.Start();
        var walk = Level266Game.BeforeLaser;
        var runner = new WalkthroughRunner(game, walk, Level266Game.LoadTexts);
        // Stops before the laser pointer is picked up, so it should still be lying in the pond
        // that was just won.
        PlayUntil(runner, walk, move => move.Target == "item-laser");
        game.Until(() => game.RemarkKey() == "Zenu_L266_Bubbles_Won", 3, "the win to say what the reeds gave up");
        game.Until(() => game.CanReach("zs39/item-laser"), 3, "the laser pointer to lie in the open pond");
    }

    [Fact]
    public void The_stamps_held_out_to_the_letters_say_what_the_tent_wants_and_on_the_table_set_out_the_trays()
    {
        using var game = Level266Game.Start();
        // Plays the parts in story order, boxes, then coins, then the moves after them, because
        // the table belongs to the last part.
        Level266Game.ToBoxesCarried(game);
        var runner = new WalkthroughRunner(game, Level266Game.BeforeCoins, Level266Game.LoadTexts);
        runner.Straight();
        Level266Game.PlayCoins(game, runner, skipping: false);
        var after = Level266Game.AfterCoins;
        runner = new WalkthroughRunner(game, after, Level266Game.LoadTexts);
        PlayUntil(runner, after, move => move.Target == "table-spot");

        runner.GoTo("bg3");
        runner.Settle();
        // Offers the stamps to the letters first, while the trays are not yet out; after the table
        // has been used, the missing flag could no longer be checked.
        runner.Perform(new WalkMove(WalkMove.Kind.Use, "bg3", "letters", "stamps"));
        game.Until(() => game.RemarkKey() == "Zenu_L266_Letters_Wait", 2, $"the letters to say what the tent wants first, not {game.RemarkKey()}");
        Assert.False(Saved(Flags.Tray), "the letters set out the trays");
        // The same stamps now go on the table, so the place they are put and not the item is what
        // sets out the trays.
        runner.Perform(new WalkMove(WalkMove.Kind.Use, "bg3", "table-spot", "stamps"));
        game.Until(() => Saved(Flags.Tray), 2, "something put on the table to set the trays out under the cups");
        Assert.Equal("Zenu_L266_Table_Set", game.RemarkKey());
    }
}
