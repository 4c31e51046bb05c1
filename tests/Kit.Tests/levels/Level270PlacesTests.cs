using Zenu_Common.Zenu_Level_270;

namespace Zenu.Kit.Tests.Levels;

/// <summary>
/// Level 270's places laid out so far (the camp), played by real pointer input: straight, with a quit and relaunch after every
/// move and midway, and led by the hint button alone.
/// </summary>
public sealed class Level270PlacesTests
{
    private static readonly string[] StoryFlags =
        [Flags.EndCut, Flags.WoodPiece(0), Flags.WoodPiece(1), Flags.WoodPiece(2), Flags.WoodDrag, Flags.TentOpen, Flags.Stone, Flags.Task1];

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void The_camp_plays_to_the_lit_fire(bool relaunching, bool midway)
    {
        using var game = Level270Game.Start();
        var runner = new WalkthroughRunner(game, Level270Game.SoFar, afterLaunch: Level270Game.LoadTexts);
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
        Assert.True(game.Sees("bg0/fire"), "the fire does not burn");
        Assert.Equal(0, runner.State.Bag.GetValueOrDefault("matches"));
    }

    [Fact]
    public void The_opening_shows_until_its_words_are_heard_and_not_again()
    {
        using var game = Level270Game.Start();
        var runner = new WalkthroughRunner(game, Level270Game.SoFar, afterLaunch: Level270Game.LoadTexts);
        game.Step(20);
        Assert.True(game.Sees("Opening Cutscene"), "the opening does not show");
        runner.Relaunch(kill: true);
        game.Step(20);
        Assert.True(game.Sees("Opening Cutscene"), "the opening does not come back after a quit");
        runner.Settle();
        Assert.Single(SaveManager.LevelData.customSave, Flags.EndCut);
        runner.Relaunch(kill: false);
        runner.Settle();
        Assert.False(game.Sees("Opening Cutscene"), "the opening shows again once seen");
    }

    /// <summary>
    /// The hint button leads through every step of the camp; past the lit fire it has nowhere to lead until the woods are
    /// built, and the runner stops there.
    /// </summary>
    [Fact]
    public void Led_by_the_hint_button_every_step_of_the_camp_is_done()
    {
        using var game = Level270Game.Start();
        var runner = new WalkthroughRunner(game, Level270Game.SoFar, afterLaunch: Level270Game.LoadTexts);
        var stopped = Assert.ThrowsAny<Exception>(() => runner.LedByHints(40));
        var story = string.Join("\n", runner.Story.TakeLast(20));
        Assert.True(StoryFlags.All(SaveManager.LevelData.customSave.Contains), $"{stopped.Message}\n{story}");
    }
}
