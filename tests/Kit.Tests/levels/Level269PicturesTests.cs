/*
 * Checks that level 269's places still show the right picture after the game has moved on. Each
 * test plays to a late state with a WalkthroughRunner, then looks at the places twice: once in the
 * running game and once after a relaunch with kill, so the second look depends on what was saved.
 */
namespace Zenu.Kit.Tests.Levels;

/// <summary>Level 269's places that follow the game after it moves on: the camp's lantern post, the pump room, the trough and the hut.</summary>
public sealed class Level269PicturesTests
{
    /// <summary>
    /// Needs both pictures, the lantern and its flame, while it hangs there, and neither after it
    /// has been taken down.
    /// </summary>
    [Fact]
    public void The_camp_post_shows_the_lantern_while_it_hangs_there_and_an_empty_hook_once_it_is_taken_down()
    {
        using var game = Level269Game.Start();
        var moves = Level269Game.BeforePhoto.Moves;
        var runner = new WalkthroughRunner(game, Level269Game.BeforePhoto, Level269Game.LoadTexts);
        runner.Settle();
        // The move that takes the lantern down splits the walk: all before it is played first, and
        // the move itself only after both looks.
        var taken = moves.FindIndex(static move => move.Target == "item-lit-lantern");
        for (var move = 0; move < taken; move++)
            runner.Play(moves[move]);
        // Pass 0 looks at the running game and pass 1 at the relaunched one; each ends with a
        // relaunch, so the lantern is also taken down in a freshly loaded game.
        for (var launch = 0; launch < 2; launch++)
        {
            runner.GoTo("bg2");
            Assert.True(game.Sees("bg2/camp-post-lantern") && game.Sees("bg2/camp-post-flame"), $"the post's lantern is not drawn, launch {launch}");
            runner.Relaunch(kill: true);
            runner.Settle();
        }

        runner.Play(moves[taken]);
        runner.GoTo("bg2");
        Assert.False(game.Sees("bg2/camp-post-lantern") || game.Sees("bg2/camp-post-flame"));
    }

    /// <summary>
    /// Plays the real photo and pairs boards on the way, without skipping, so the late state comes
    /// from the boards' own wins.
    /// </summary>
    [Fact]
    public void Once_the_pump_runs_its_control_box_stays_and_says_so_the_trough_fills_and_the_hut_can_still_be_visited()
    {
        using var game = Level269Game.Start();
        var runner = new WalkthroughRunner(game, Level269Game.BeforePhoto, Level269Game.LoadTexts);
        runner.Straight();
        Level269Game.PlayPhoto(game, runner, skipping: false);
        // A new runner with the next part of the walk takes over the same game, which keeps its
        // progress; the pairs game can be played only after this part.
        runner = new WalkthroughRunner(game, Level269Game.BeforePump, Level269Game.LoadTexts);
        runner.Straight();
        Level269Game.PlayPairs(game, runner, skipping: false);
        for (var launch = 0; launch < 2; launch++)
        {
            runner.GoTo("zs10");
            // Waited for, as the motor's picture may come a moment after the view opens; the other
            // pictures are then checked at once.
            game.Until(() => game.Sees("zs10/pump-running"), 5, "the motor to run");
            Assert.True(game.Sees("zs10/control-box"), $"the control box is gone, launch {launch}");
            game.Click(game.Reach("zs10/control-box"));
            game.Until(() => game.RemarkKey() == "Zenu_L269_Control_Box_Running", 3, "the control box's words");
            runner.GoTo("bg3");
            Assert.True(game.Sees("bg3/trough/trough-full"), $"the trough is empty, launch {launch}");
            runner.GoTo("zs07");
            Assert.True(game.Sees("zs07/frame-open"));
            runner.Relaunch(kill: true);
            runner.Settle();
        }
    }
}
