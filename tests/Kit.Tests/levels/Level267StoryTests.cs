using Zenu.Scenes.Levels.Level267;
using Zenu_Common.Zenu_Level_267;

namespace Zenu.Kit.Tests.Levels;

/// <summary>The toy shop's opening and the lines that come with its first moves.</summary>
public sealed class Level267StoryTests
{
    private const string Opening = "opening cut-scene";

    [Fact]
    public void TheShopOpensOnPipRunningOffUntilThatHasBeenSeen()
    {
        using var game = Level267Game.Start();
        game.Find(Opening, 10);
        var talk = game.Find<DialogueManager_267>();
        game.Until(() => talk.started && talk.currentCount == ToyShop.OpeningFirst, 5, "Mrs Pell's first lines over the opening");
        game.Until(() => talk.started && talk.currentCount == ToyShop.OpeningSecond, 60, "her second entry");
        Assert.True(game.Sees(Opening), "the opening went before her second entry");
        game.Until(() => !game.Sees(Opening), 60, "the opening to end");

        var runner = new WalkthroughRunner(game, Level267Game.First, Level267Game.LoadTexts);
        var level = runner.State.Level!;
        Assert.True(level.HasFlag(Flags.StartingCut));
        Assert.True(level.TaskManager.IsTaskShown[0] || level.TaskManager.LevelPhone.LevelPhoneCanvas.IsActive, "the first task was not shown");
        runner.Relaunch(kill: false);
        game.Wait(1);
        Assert.False(game.Sees(Opening), "the opening came back after it was seen");
    }

    [Fact]
    public void TheFirstMovesBringTheirLines()
    {
        using var game = Level267Game.Start();
        var runner = new WalkthroughRunner(game, Level267Game.First, Level267Game.LoadTexts);
        runner.Straight();
        runner.Settle();
        var level = runner.State.Level!;
        // The counter first seen, the splinter under the horse, the chest's tokens, the token in the stall's slot.
        (string Flag, string What)[] heard =
        [
            (Flags.Ended(LevelManager_267.CharEntry), "Mrs Pell on the ball stall"), (Flags.Ended(LevelManager_267.HandEntry), "the splinter"),
            (Flags.Ended(ToyShop.ChestEntry), "the tokens found"), (Flags.Ended(LevelManager_267.ShopEntry), "the stall opened"),
        ];
        Assert.All(heard, line => Assert.True(level.HasFlag(line.Flag), $"no line for {line.What}"));
        Assert.True(level.HasFlag(Flags.HandText));
        Assert.True(level.HasFlag(Flags.CharText));
    }
}
