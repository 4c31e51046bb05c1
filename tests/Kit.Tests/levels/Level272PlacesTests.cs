using Zenu.Scenes.Levels.Level272;
using Zenu_Common.Zenu_Level_272;

namespace Zenu.Kit.Tests.Levels;

/// <summary>
/// Level 272's places laid out so far (the front garden), played by real pointer input: straight, with a quit and relaunch
/// after every move and midway, and led by the hint button alone.
/// </summary>
public sealed class Level272PlacesTests
{
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void The_front_garden_plays_to_the_open_door(bool relaunching, bool midway)
    {
        using var game = Level272Game.Start();
        var runner = new WalkthroughRunner(game, Level272Game.Garden, afterLaunch: Level272Game.LoadTexts);
        Assert.Empty(game.TextProblems());
        var states = relaunching ? runner.Relaunching(midway) : runner.Straight();
        runner.Settle();
        Assert.Contains(Flags.Bg1DoorOpened, SaveManager.LevelData.customSave);
        game.Until(() => game.Sees("bg0/middle/door-open"), 3, "the door to stand open");
        Assert.False(game.Sees("bg0/middle/door-shut") || game.Sees("bg0/middle/boards"), "the door still shows shut or boarded");
        // Each item is one of one: none is ever doubled, and both are used up at the end.
        Assert.DoesNotContain(states, static state => state.Contains(" x2", StringComparison.Ordinal));
        Assert.Empty(runner.State.Bag);
    }

    [Fact]
    public void A_fresh_level_shows_its_opening_then_the_first_task_and_the_next_visit_does_not()
    {
        using var game = Level272Game.Start();
        var runner = new WalkthroughRunner(game, Level272Game.Garden, afterLaunch: Level272Game.LoadTexts);
        game.Until(() => game.Sees("Opening"), 5, "the opening");
        game.Wait(OldManor.OpeningSeconds - 1);
        Assert.True(game.Sees("Opening"), "the opening ended early");
        game.Until(() => !game.Sees("Opening"), 3, "the opening to end");
        Assert.Single(SaveManager.LevelData.customSave, flag => flag == Flags.StartingCutScene);
        runner.Relaunch(kill: false);
        game.Wait(1);
        Assert.False(game.Sees("Opening"), "the opening came back");
    }

    [Fact]
    public void The_axe_rocks_when_pulled_by_hand_and_says_it_is_stuck()
    {
        using var game = Level272Game.Start();
        var runner = new WalkthroughRunner(game, Level272Game.Garden, afterLaunch: Level272Game.LoadTexts);
        runner.Settle();
        var axe = game.Find("bg0/near/axe-stuck");
        game.Click("bg0/near/axe-stuck");
        game.Wait(.15f);
        Assert.NotEqual(0, axe.Rotation);
        game.Wait(OldManor.AxeShakeSeconds);
        Assert.Equal(0, axe.Rotation, .5f);
        Assert.True(game.Sees("bg0/near/axe-stuck"));
    }

    /// <summary>
    /// The hint button leads through every step of the front garden to the open door; the level has nowhere more to lead
    /// until the hall is built, and the runner stops there.
    /// </summary>
    [Fact]
    public void Led_by_the_hint_button_the_front_garden_is_done()
    {
        using var game = Level272Game.Start();
        var runner = new WalkthroughRunner(game, Level272Game.Garden, afterLaunch: Level272Game.LoadTexts);
        var stopped = Assert.ThrowsAny<Exception>(() => runner.LedByHints(40));
        var story = string.Join("\n", runner.Story.TakeLast(20));
        Assert.True(SaveManager.LevelData.customSave.Contains(Flags.Bg1DoorOpened) && runner.State.Bag.Count == 0, $"{stopped.Message}\n{story}");
    }
}
