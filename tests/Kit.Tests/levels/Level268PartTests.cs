using Zenu_Common.Zenu_Level_268;

namespace Zenu.Kit.Tests.Levels;

/// <summary>The part of level 268 that is built, the hall and the lab, played by real pointer input on the headless game.</summary>
public sealed class Level268PartTests
{
    [Theory]
    [InlineData("straight")]
    [InlineData("relaunching")]
    [InlineData("relaunching midway")]
    [InlineData("skipping")]
    public void TheHallAndTheLabArePlayedToTheLabsOpenDoor(string way)
    {
        using var game = Level268Game.Start();
        if (way == "skipping")
            DataManager.Instance.AddGoldCoinCount(500, 0);
        var coins = DataManager.Instance.gameData.GoldCoinCount;
        var runner = new WalkthroughRunner(game, Level268Game.Hall, Level268Game.LoadTexts) { Skipping = way == "skipping" };
        try
        {
            Assert.Empty(game.TextProblems());
            Assert.True(game.TryUntil(() => SaveManager.LevelData.customSave.Contains(Flags.DialogueStarted(LevelManage_268r_.OpeningDialogue)), 5));
            if (way.StartsWith("relaunching", StringComparison.Ordinal))
                runner.Relaunching(midway: way.EndsWith("midway", StringComparison.Ordinal));
            else
                runner.Straight();
            runner.Settle();
            game.Wait(LevelManage_268r_.SecondDialogueDelay + .5f);
            Assert.True(SaveManager.LevelData.customSave.Contains(Flags.LaptopReady), string.Join(", ", SaveManager.LevelData.customSave));
            Assert.True(game.Find("bg0/door-open").IsActive, string.Join("\n", runner.Story.TakeLast(12)));
            Assert.Contains(Flags.DialogueStarted(LevelManage_268r_.SecondDialogue), SaveManager.LevelData.customSave);
            Assert.Single(SaveManager.LevelData.customSave, Flags.DialogueStarted(LevelManage_268r_.OpeningDialogue));

            var lab = new WalkthroughRunner(game, Level268Game.Lab, Level268Game.LoadTexts) { Skipping = way == "skipping" };
            runner = lab;
            if (way.StartsWith("relaunching", StringComparison.Ordinal))
                lab.Relaunching(midway: way.EndsWith("midway", StringComparison.Ordinal));
            else
                lab.Straight();
            Level268Game.PlayEyeBoard(game, lab, skipping: way == "skipping");
            Assert.True(game.TryUntil(() => SaveManager.LevelData.customSave.Contains(Flags.Puzzle1Open), 10), string.Join(", ", SaveManager.LevelData.customSave));
            lab.Settle();
            Assert.True(game.Find("bg1/lab-door-open").IsActive, string.Join("\n", lab.Story.TakeLast(12)));
        }
        catch (Exception failure)
        {
            game.Screenshot(Path.Combine(Path.GetTempPath(), $"zenu-level-268-{way}-failed.png"));
            throw new InvalidOperationException(string.Join(" | ", runner.Story.TakeLast(14)), failure);
        }

        if (way == "skipping")
            Assert.True(DataManager.Instance.gameData.GoldCoinCount < coins, "the skip cost nothing");
    }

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
        // The level does not end yet, so the runner's hint-led play cannot be held to an end; each press must still draw.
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
