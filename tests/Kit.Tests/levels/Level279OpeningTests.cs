/*
 * Follows the opening cut-scene through two relaunches. Killed before it was skipped, the game
 * must play it again; once skipped, it sets the StartTask flag and must stay away after the second
 * relaunch.
 */
using Zenu.Scenes.Levels.Level279;
using Zenu_Common.Zenu_Level_279;

namespace Zenu.Kit.Tests.Levels;

/// <summary>Level 279's opening picture: played on every start until seen, skipped by its button, then the task shows.</summary>
public sealed class Level279OpeningTests
{
    private const string Opening = "opening Cutscene";

    [Fact]
    public void A_quit_in_the_middle_plays_it_again_and_once_skipped_it_is_gone_with_the_start_saved()
    {
        using var game = Level279Game.Start();
        var runner = new WalkthroughRunner(game, new Walkthrough(Boathouse.Scene), Level279Game.LoadTexts);
        game.Wait(1);
        Assert.True(game.Sees(Opening));
        runner.Relaunch(kill: true);
        game.Until(() => game.CanReach($"{Opening}/Skip"), 10, "the opening again after the quit");
        game.Click($"{Opening}/Skip");
        game.Until(() => !game.Sees(Opening), 5, "the opening to go");
        Assert.True(runner.State.Level!.HasFlag(Flags.StartTask));
        runner.Relaunch(kill: false);
        // Gives the cut-scene two seconds to appear, so that its absence means something.
        game.Wait(2);
        Assert.False(game.Sees(Opening));
    }
}
