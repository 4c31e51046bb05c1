using Zenu_Common.Zenu_Level_268;

namespace Zenu.Kit.Tests.Levels;

/// <summary>Level 268's hall and lab, as a player meets them: the laptop's note, and a hint before every move.</summary>
public sealed class Level268PartTests
{
    [Fact]
    public void TheLaptopTakesNoDigitsBeforeBothNumbersAreSeenAndSaysWhy()
    {
        using var game = Level268Game.Start();
        var runner = new WalkthroughRunner(game, Level268Game.Hall, Level268Game.LoadTexts);
        runner.Settle();
        game.Click("bg0/laptop-spot");
        game.Step(30);
        // The keys lie under the page's sleeping shade: a press on them lands on it.
        game.Click("zs16/booking-board/Asleep");
        game.Step(5);
        var remarks = game.Find<AlphaTextManager>();
        Assert.True(remarks is { IsShowingText: true, AlphaText.LocalizationKey: "Zenu_L268_Laptop_Note" }, remarks.AlphaText.LocalizationKey);
        Assert.DoesNotContain(Flags.LaptopReady, SaveManager.LevelData.customSave);
    }

    [Fact]
    public void TheHintButtonShowsSomethingBeforeEachMoveOfTheHallAndTheLab()
    {
        using var game = Level268Game.Start(static player => player.GoldCoinCount = 500);
        foreach (var part in new[] { Level268Game.Hall, Level268Game.Lab })
        {
            var runner = new WalkthroughRunner(game, part, Level268Game.LoadTexts);
            runner.Settle();
            var hints = runner.State.Level!.BaseHintManager!;
            foreach (var move in part.Moves)
            {
                game.Click("HUD/Hint");
                game.Confirm("ConfirmationHintPanel", priced: false);
                Assert.True(game.TryUntil(() => hints.HintGameObject.IsActive || hints.HandGameObject.IsActive, 3), $"the hint before {move} showed nothing (clue {hints.HintIndex})");
                runner.Play(move);
            }
        }
    }
}
