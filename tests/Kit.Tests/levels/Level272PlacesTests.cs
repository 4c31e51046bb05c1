using Zenu.Scenes.Levels.Level272;
using Zenu_Common.Zenu_Level_272;

namespace Zenu.Kit.Tests.Levels;

/// <summary>
/// Level 272's places laid out so far (the front garden, the hall and the library), played by real pointer input: straight,
/// with a quit and relaunch after every move and midway, and led by the hint button alone. The skipping walkthrough pays the
/// skips of puzzles and solvings, and nothing built so far is one (two number locks and a search), so it waits for the
/// boards of the later places.
/// </summary>
public sealed class Level272PlacesTests
{
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void The_garden_the_hall_and_the_library_play_to_the_nursery_key(bool relaunching, bool midway)
    {
        using var game = Level272Game.Start();
        var runner = new WalkthroughRunner(game, Level272Game.SoFar, afterLaunch: Level272Game.LoadTexts);
        Assert.Empty(game.TextProblems());
        List<string> states;
        try
        {
            states = relaunching ? runner.Relaunching(midway) : runner.Straight();
            runner.Settle();
        }
        catch (Exception failure)
        {
            throw new InvalidOperationException(string.Join("\n", runner.Story.TakeLast(16)), failure);
        }

        Assert.Empty(StoryFlags.Except(SaveManager.LevelData.customSave));
        Assert.True(game.Sees("bg2/middle/shutters-open") && !game.Sees("bg2/middle/shutters"), "the shutters do not show open");
        // Each item is one of one: none is ever doubled; the crowbar, the axe and the matches are used up, the carved piece kept.
        Assert.DoesNotContain(states, static state => state.Contains(" x2", StringComparison.Ordinal));
        Assert.True(runner.State.Bag.Keys.SequenceEqual(["nursery-key", "piece"]), string.Join("\n", runner.Story.TakeLast(8)) + "\n" + string.Join("\n", states.TakeLast(3)));
        Assert.True(game.Sees("bg2/candle-light"), "the library is not lit");
        // The candlelight lies over the whole room and takes no pointer: the way back to the hall is still there.
        runner.GoTo("bg1");
    }

    private static readonly string[] StoryFlags =
    [
        Flags.StartingCutScene, Flags.CrowBarCollect, Flags.AxeCollect, Flags.Bg1DoorOpened, .. Flags.WindowClues, Flags.Bg2DoorOpened,
        Flags.IwSolvingCompleted, Flags.BoxCollect, .. Flags.BoxUses, Flags.ZoomClueViewed, Flags.ZoomSolvingCompleted,
        .. Enumerable.Range(0, OldManor.ShelfThings.Length).Select(Flags.Find), Flags.HiddenCompleted, Flags.Bg3TextCall, Flags.Bg3TextEnd,
    ];

    [Fact]
    public void The_front_garden_opens_its_door_on_the_hall()
    {
        using var game = Level272Game.Start();
        var runner = new WalkthroughRunner(game, Level272Game.Garden, afterLaunch: Level272Game.LoadTexts);
        runner.Straight();
        runner.Settle();
        Assert.True(game.Sees("bg0/middle/door-open") && !game.Sees("bg0/middle/door-shut") && !game.Sees("bg0/middle/boards"), "the door is not open");
        Assert.Equal(["crowbar"], runner.State.Bag.Keys);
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
    /// The hint button leads through every step of the garden, the hall and the library to the nursery key; the level has
    /// nowhere more to lead until the nursery is built, and the runner stops there.
    /// </summary>
    [Fact]
    public void Led_by_the_hint_button_the_garden_the_hall_and_the_library_are_done()
    {
        using var game = Level272Game.Start();
        var runner = new WalkthroughRunner(game, Level272Game.SoFar, afterLaunch: Level272Game.LoadTexts);
        var stopped = Assert.ThrowsAny<Exception>(() => runner.LedByHints(80));
        var story = string.Join("\n", runner.Story.TakeLast(20));
        Assert.True(StoryFlags.All(SaveManager.LevelData.customSave.Contains) && game.Sees("bg2/middle/shutters-open"), $"{stopped.Message}\n{story}");
    }

    public static TheoryData<string, string> GardenRemarks => new()
    {
        { "bg0/middle/porch-lamp", "The porch lamp still burns" },
        { "bg0/middle/urn", "Her old garden urn" },
        { "bg0/near/sundial", "Great-aunt Edda's sundial" },
        { "bg0/middle/window-lit", "A light in the hall window" },
        { "bg0/near/hedge", "The hedge has grown wild" },
        { "bg0/near/woodpile", "Logs split and stacked" },
        { "bg0/near/block", "The axe is bitten deep" },
        { "bg0/middle/boards", "The front door is boarded up" },
    };

    [Theory]
    [MemberData(nameof(GardenRemarks))]
    public void Every_thing_in_the_garden_answers_a_click(string piece, string remark)
    {
        using var game = Level272Game.Start();
        var runner = new WalkthroughRunner(game, Level272Game.Garden, afterLaunch: Level272Game.LoadTexts);
        runner.Settle();
        game.Click(piece);
        game.Until(() => game.Texts().Any(text => text.Value.StartsWith(remark, StringComparison.Ordinal)), 2, $"the remark \"{remark}\"");
    }
}
