namespace Zenu.Kit.Tests.Levels;

public sealed class Level267WalkthroughTests() : LevelWalkthroughs(Level267Game.Script)
{
    [Fact]
    public void AQuitInTheMiddleOfTheBallGameLeavesItToBePlayedAgain()
    {
        using var game = Level267Game.Start();
        var runner = new WalkthroughRunner(game, Level267Game.First, Level267Game.LoadTexts);
        runner.Straight();
        Level267Game.PlayPicture(game, runner, skipping: false);
        runner = new WalkthroughRunner(game, Level267Game.AfterPicture, Level267Game.LoadTexts);
        runner.Straight();
        runner.Play(new WalkMove(WalkMove.Kind.Click, "bg1", "ball-stall"));
        game.Until(() => game.CanReach($"{Level267Game.Balls}/Close"), 5);
        Level267Game.KnockSkittles(game, skittles: 2);
        runner.Relaunch(kill: true);

        // Nothing of the game was won: the boat is not in the bag, and the stall plays from three skittles standing.
        Assert.DoesNotContain("boat", runner.State.Bag.Keys);
        Level267Game.PlayBalls(game, runner, skipping: false);
        runner.Settle();
        Assert.Contains("boat", runner.State.Bag.Keys);
    }
}
