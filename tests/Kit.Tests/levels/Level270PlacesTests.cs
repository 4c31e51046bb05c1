using Zenu_Common.Zenu_Level_270;

namespace Zenu.Kit.Tests.Levels;

/// <summary>
/// Level 270's places laid out so far (the camp and the hunter's hide), played by real pointer input: straight, with a quit and relaunch after every
/// move and midway, paying the stars' skip, and led by the hint button alone.
/// </summary>
public sealed class Level270PlacesTests
{
    private static readonly string[] StoryFlags =
        [
            Flags.EndCut, Flags.WoodPiece(0), Flags.WoodPiece(1), Flags.WoodPiece(2), Flags.WoodDrag, Flags.TentOpen, Flags.Stone, Flags.Task1,
            Flags.StarSolvingComplete, Flags.Guns[0], .. Flags.Finds, Flags.Guns[1],
        ];

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(true, true, false)]
    public void The_camp_and_the_hide_play_to_the_second_flare_gun(bool relaunching, bool midway, bool skipping)
    {
        using var game = Level270Game.Start();
        var runner = new WalkthroughRunner(game, Level270Game.SoFar, afterLaunch: Level270Game.LoadTexts) { Skipping = skipping };
        if (skipping)
            DataManager.Instance.AddGoldCoinCount(500, 0);
        var coins = DataManager.Instance.gameData.GoldCoinCount;
        try
        {
            Assert.Empty(game.TextProblems());
            var states = relaunching ? runner.Relaunching(midway) : runner.Straight();
            runner.Settle();
            // The flare guns are one item of three; any other item twice, or a fourth gun, is one doubled.
            Assert.DoesNotContain(states, static state => state.Replace("flare-gun x2", "", StringComparison.Ordinal).Contains(" x2", StringComparison.Ordinal)
                || state.Contains("flare-gun x3", StringComparison.Ordinal));
        }
        catch (Exception failure)
        {
            throw new InvalidOperationException(string.Join("\n", runner.Story.TakeLast(16)), failure);
        }

        Assert.Subset(SaveManager.LevelData.customSave.ToHashSet(), StoryFlags.ToHashSet());
        Assert.Equal(0, runner.State.Bag.GetValueOrDefault("matches"));
        Assert.Equal(2, runner.State.Bag.GetValueOrDefault("flare-gun"));
        if (skipping)
            Assert.True(runner.Skipped > 0 && DataManager.Instance.gameData.GoldCoinCount < coins, "the stars' skip was not paid for");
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
    /// The hint button leads through every step of the camp and the hide; past the second flare gun it has nowhere to lead
    /// until the woods are built, and the runner stops there.
    /// </summary>
    [Fact]
    public void Led_by_the_hint_button_every_step_of_the_camp_and_the_hide_is_done()
    {
        using var game = Level270Game.Start();
        var runner = new WalkthroughRunner(game, Level270Game.SoFar, afterLaunch: Level270Game.LoadTexts);
        var stopped = Assert.ThrowsAny<Exception>(() => runner.LedByHints(60));
        var story = string.Join("\n", runner.Story.TakeLast(20));
        Assert.True(StoryFlags.All(SaveManager.LevelData.customSave.Contains), $"{stopped.Message}\n{story}");
    }
}
