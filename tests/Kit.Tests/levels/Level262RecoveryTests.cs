using Zenu_Common.Zenu_Level_262;

namespace Zenu.Kit.Tests.Levels;

/// <summary>The Frost Fair's boards ended by a kill in the moment between their win and what follows it.</summary>
public class Level262RecoveryTests
{
    [Theory]
    [InlineData("lock")]
    [InlineData("baubles")]
    [InlineData("gears")]
    [InlineData("fortune")]
    public void ABoardWonAndKilledAtOnceCompletesOnTheNextStartAndLetsItsNextStepBeTaken(string board)
    {
        using var game = Level262Game.Start();
        var runner = new WalkthroughRunner(game, Level262Walk.BeforeFortune, Level262Game.LoadTexts) { Skipping = true };
        switch (board)
        {
            case "lock":
                // Up to the shutter's code, which the runner pays to skip.
                runner = AfterTheFortune(game, runner, movesLeft: 19);
                break;
            case "baubles":
                runner.GoTo("zs40");
                PaySkip(game, "zs40/baubles/Skip", "SolvingSkip");
                break;
            case "gears":
                runner = AfterTheFortune(game, runner, movesLeft: 3);
                runner.GoTo("zs65");
                PaySkip(game, "zs65/gear-train/Skip", "SolvingSkip");
                break;
            default:
                runner.Straight();
                game.Click("bg1/fortune-machine");
                game.Until(() => game.CanReach("Frost Fortune/Skip"), 5, "the machine to open");
                PaySkip(game, "Frost Fortune/Skip", "PuzzleSkip");
                break;
        }

        runner.Relaunch(kill: true);
        runner.Settle();
        var steps = runner.State.Level!.AnimationManager;
        // The step that follows is taken again, and not played by itself.
        var next = board switch
        {
            "lock" => steps.FindAnimationTypes(LevelManager_262.ShutterSequence, 0)!,
            "baubles" => steps.FindAnimationTypes(LevelManager_262.DrawerSequence, 0)!,
            "gears" => steps.FindAnimationTypes(LevelManager_262.PendulumSequence, 0)!,
            _ => null,
        };
        Assert.True(next is null || (!next.IsDone && (next.CanClick || next.CanDragDrop)));
        switch (board)
        {
            case "baubles":
                runner.GoTo("zs40");
                Assert.False(game.Sees("zs40/bauble-0"));
                break;
            case "gears":
                Assert.Contains(Flags.SecondTask, SaveManager.LevelData.customSave);
                break;
            case "fortune":
                Assert.Contains("Zenu_L262_fortune_won", SaveManager.LevelData.customSave);
                game.Until(() => game.CanReach("bg1/item-tower-key"), 5, "the prize tray to open");
                break;
        }

        // Once: a second start finds the completion saved and raises nothing again.
        var saved = SaveManager.LevelData.customSave.Count;
        runner.Relaunch(kill: true);
        runner.Settle();
        Assert.Equal(saved, SaveManager.LevelData.customSave.Count);
    }

    private static void PaySkip(GameDriver game, string skip, string question)
    {
        game.Click(skip);
        game.Step(2);
        Assert.NotNull(game.Confirm(question, seconds: 0));
    }

    /// <summary>Plays the level, skipping its boards, through the Frost Fortune and on until the given moves are left.</summary>
    private static WalkthroughRunner AfterTheFortune(GameDriver game, WalkthroughRunner runner, int movesLeft)
    {
        runner.Straight();
        Level262Walk.PlayFortune(game, runner, skipping: true);
        var rest = new WalkthroughRunner(game, Level262Walk.AfterFortuneBut(movesLeft), Level262Game.LoadTexts) { Skipping = true };
        rest.Straight();
        return rest;
    }
}
