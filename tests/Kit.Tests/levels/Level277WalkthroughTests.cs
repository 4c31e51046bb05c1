namespace Zenu.Kit.Tests.Levels;

/// <summary>
/// Level 277 played by real pointer input on its script: straight to its end, paying every skip, and with a quit and
/// relaunch after every move and in the middle of its moves. The walk led by the hint button alone waits for the scene's
/// clue ids to follow the router's rows.
/// </summary>
public sealed class Level277WalkthroughTests
{
    private static readonly LevelScript Script = Level277Game.Script;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Plays_straight_to_its_end(bool skipping)
    {
        using var game = Script.Start(null);
        if (skipping)
            DataManager.Instance.AddGoldCoinCount(500, 0);
        var coins = DataManager.Instance.gameData.GoldCoinCount;
        Assert.Empty(game.TextProblems());
        var last = Script.PlayStraight(game, skipping);
        Assert.True(game.TryUntil(() => last.Ended, Script.EndSeconds), string.Join("\n", last.Story.TakeLast(12)));
        Assert.Equal(100, last.ProgressAtEnd, 1);
        if (skipping)
            Assert.True(DataManager.Instance.gameData.GoldCoinCount < coins, "the skips cost nothing");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Can_be_finished_with_a_relaunch_after_every_move(bool midway)
    {
        using var game = Script.Start(null);
        var (last, states) = Script.PlayRelaunching(game, midway);
        Assert.True(game.TryUntil(() => last.Ended, Script.EndSeconds), string.Join("\n", last.Story.TakeLast(12)));
        // An item doubled by a relaunch would show in some settled state.
        Assert.DoesNotContain(states, Script.Doubles);
        Assert.Equal(100, last.ProgressAtEnd, 1);
    }
}
