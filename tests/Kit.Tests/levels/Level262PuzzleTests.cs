using Zenu_Common.Zenu_Level_262;
using Zenu_Common.Zenu_Level_262.Puzzle_1;
using Zenu_Common.Zenu_Level_262.Solving_2;

namespace Zenu.Kit.Tests.Levels;

/// <summary>The yard's two puzzles in the level itself, played by the pointer alone.</summary>
public class Level262PuzzleTests
{
    [Fact]
    public void TheFortunesBarFillsWithTheHundredAndFirstCoinAndAChainOfTwoDropsNothing()
    {
        using var game = Level262Game.Start();
        var runner = new WalkthroughRunner(game, Level262Walk.BeforeFortune, Level262Game.LoadTexts);
        runner.GoTo("bg1");
        game.Click("bg1/fortune-machine");
        var manager = game.Find<Manager>();
        var opened = 0;
        manager.PuzzleManager.OnPuzzleCompleted.AddListener(() => opened++);
        game.Until(() => Level262Walk.Coins(manager).All(coin => coin.IsGrown), 5, "the coins to grow in");

        // The top row starts with two fir trees side by side, and the coin below the second is a fire.
        var pair = manager.startingCoins.Take(2).ToList();
        Assert.All(pair, coin => Assert.Equal(3, coin.code));
        game.Drag([.. pair.Select(coin => game.CenterOf(coin.Node))]);
        game.Step(2);
        Assert.True(pair.All(coin => coin.Node.ActiveSelf) && manager.slider.FillAmount == 0 && manager.TreeCount == Codes.CoinStartCount);

        var dropped = 0;
        while (dropped < 101)
        {
            Assert.True(manager.canplay, $"the bar filled after {dropped} coins");
            Assert.True(manager.slider.FillAmount < 1);
            game.Until(() => Level262Walk.Coins(manager).All(coin => coin.IsGrown), 5, "the coins to grow in");
            var chain = Level262Walk.Chain(manager) ?? throw new InvalidOperationException("the board has no chain of three");
            // Stop one short of the hundred and first coin where the board allows it, to watch that one coin do it.
            if (dropped < 100 && dropped + chain.Count > 100)
                chain = chain[..Math.Max(3, 100 - dropped)];
            game.Drag([.. chain.Select(coin => game.CenterOf(coin.Node))]);
            game.Step(2);
            dropped += chain.Count;
        }

        Assert.Equal(1, manager.slider.FillAmount);
        Assert.False(manager.canplay);
        // The slots emptied by the winning chain are refilled all the same.
        Assert.Equal(Codes.CoinBoard.Length, Level262Walk.Coins(manager).Count());
        Assert.Equal(0, opened);
        game.Wait(1.1f);
        Assert.Equal(1, opened);
    }

    [Fact]
    public void AWrongPartnerBringsBackEveryColourOfTheBaubleRack()
    {
        using var game = Level262Game.Start();
        var runner = new WalkthroughRunner(game, Level262Walk.BeforeFortune, Level262Game.LoadTexts);
        runner.GoTo("zs40");
        var rack = game.Find<L262_S2_Manager>();
        string Bauble(int group, int nth) => $"zs40/bauble-{Codes.BaubleGroups.Index().Where(place => place.Item == group).ElementAt(nth).Index}";
        for (var group = 0; group < 4; group++)
        {
            game.Click(Bauble(group, 0));
            game.Click(Bauble(group, 2));
            game.Wait(.8f);
        }

        Assert.Equal(4, rack.Count);
        game.Click(Bauble(4, 1));
        game.Click(Bauble(5, 0));
        game.Step(2);
        Assert.Equal(0, rack.Count);
        Assert.All(rack.AllButtons, button => Assert.True(button.Interactable));
        Assert.All(rack.FirstImage.Concat(rack.SecondImage).Concat(rack.ThirdImage), image => Assert.Equal(1, image.Color.A));
        Assert.DoesNotContain(L262_S2_Manager.Flag, SaveManager.LevelData.customSave);
    }
}
