using Zenu_Common.Zenu_Level_271;

namespace Zenu.Kit.Tests.Levels;

/// <summary>
/// Level 271's first two places and the jetty's floats, played by real pointer input: straight, paying to skip the birds, with a
/// quit and relaunch after every move; and the hint button's way through them and out of the back door.
/// </summary>
public sealed class Level271PlacesTests
{
    private static readonly string[] StoryFlags =
    [
        Flags.PFClueView, Flags.WoodSolvingCompleted, Flags.Glitter(1, 0), Flags.Glitter(1, 1), Flags.Glitter(2, 0), Flags.Glitter(2, 1),
        Flags.ClueViewdigi, Flags.ClueViewBG2, Flags.NumberSolCompletedBG2, .. Flags.Objects[..6], Flags.StartEnd, "0Ended",
    ];

    [Fact]
    public void A_quit_in_the_opening_shows_it_again_and_its_end_is_saved_once()
    {
        using var game = Level271Game.Start();
        var runner = new WalkthroughRunner(game, Level271Game.SoFar, afterLaunch: Level271Game.LoadTexts);
        game.Step(20);
        Assert.True(game.Sees("Opening Cutscene"), "the opening does not show");
        runner.Relaunch(kill: true);
        game.Step(20);
        Assert.True(game.Sees("Opening Cutscene"), "the opening does not come back after a quit");
        runner.Settle();

        Assert.Single(SaveManager.LevelData.customSave, Flags.StartEnd);
        Assert.Contains("0Ended", SaveManager.LevelData.customSave);
        Assert.False(game.Sees("Opening Cutscene"));
        runner.Relaunch(kill: false);
        runner.Settle();
        Assert.False(game.Sees("Opening Cutscene"), "the opening shows again once seen");
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(true, true, false)]
    public void The_cabin_the_boathouse_and_the_jetty_play_to_the_sixth_float(bool relaunching, bool midway, bool skipping)
    {
        using var game = Level271Game.Start();
        var runner = new WalkthroughRunner(game, Level271Game.SoFar, afterLaunch: Level271Game.LoadTexts) { Skipping = skipping };
        if (skipping)
            DataManager.Instance.AddGoldCoinCount(500, 0);
        var coins = DataManager.Instance.gameData.GoldCoinCount;
        try
        {
            Assert.Empty(game.TextProblems());
            var states = relaunching ? runner.Relaunching(midway) : runner.Straight();
            runner.Settle();
            Assert.DoesNotContain(states, static state => state.Contains(" x2", StringComparison.Ordinal));
        }
        catch (Exception failure)
        {
            throw new InvalidOperationException(string.Join("\n", runner.Story.TakeLast(16)), failure);
        }

        Assert.Subset(SaveManager.LevelData.customSave.ToHashSet(), StoryFlags.ToHashSet());
        Assert.Equal(1, runner.State.Bag.GetValueOrDefault("hut-key"));
        Assert.Equal(1, runner.State.Bag.GetValueOrDefault("sluice-handle"));
        if (skipping)
            Assert.True(runner.Skipped > 0 && DataManager.Instance.gameData.GoldCoinCount < coins, "the birds' skip was not paid for");
    }

    /// <summary>
    /// The hint button leads through every step of the cabin and the boathouse, solving the birds and the lock by their recorded
    /// answers, and out of the cabin's back door to the jetty once the photo frame, the radio and the lobster pot are done; on
    /// to the level's end.
    /// </summary>
    [Fact]
    public void Led_by_the_hint_button_every_step_of_the_two_places_is_done()
    {
        using var game = Level271Game.Start(static player => player.GoldCoinCount = 500);
        var runner = new WalkthroughRunner(game, Level271Game.Script.All(), afterLaunch: Level271Game.LoadTexts);
        runner.LedByHints(400, solve: _ => Level271Game.FusesIfOpen(game));

        var story = string.Join("\n", runner.Story.TakeLast(20));
        Assert.True(runner.Ended, story);
        Assert.Contains(runner.Story, static line => line.StartsWith("hint 22: click", StringComparison.Ordinal) && line.EndsWith("/door-back)", StringComparison.Ordinal));
        Assert.Contains(runner.Story, static line => line.StartsWith("hint 45:", StringComparison.Ordinal));
    }
}
