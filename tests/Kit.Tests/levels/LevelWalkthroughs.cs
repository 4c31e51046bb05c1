namespace Zenu.Kit.Tests.Levels;

/// <summary>
/// The walkthroughs every level is held to, played by real pointer input on its script: straight to its end, paying to skip
/// every puzzle that offers it, with a quit and relaunch after every move (and in the middle of its animations), and led by
/// the hint button alone. Each level's class derives from this one, so that the levels run side by side.
/// </summary>
public abstract class LevelWalkthroughs(LevelScript script)
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Plays_straight_to_its_end(bool skipping)
    {
        using var game = script.Start(null);
        if (skipping)
            DataManager.Instance.AddGoldCoinCount(500, 0);
        var coins = DataManager.Instance.gameData.GoldCoinCount;
        WalkthroughRunner? current = null;
        WalkthroughRunner last;
        try
        {
            Assert.Empty(game.TextProblems());
            last = script.PlayStraight(game, skipping, playing: runner => current = runner);
            Assert.True(game.TryUntil(() => last.Ended, script.EndSeconds), string.Join("\n", last.Story.TakeLast(12)));
        }
        catch (Exception failure)
        {
            throw Failed(game, $"straight-{skipping}", current, failure);
        }

        Assert.Equal(100, last.ProgressAtEnd, 1);
        if (skipping)
            Assert.True(DataManager.Instance.gameData.GoldCoinCount < coins, "the skips cost nothing");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Can_be_finished_with_a_relaunch_after_every_move(bool midway)
    {
        using var game = script.Start(null);
        WalkthroughRunner? current = null;
        WalkthroughRunner last;
        List<string> states;
        try
        {
            (last, states) = script.PlayRelaunching(game, midway, playing: runner => current = runner);
            Assert.True(game.TryUntil(() => last.Ended, script.EndSeconds), string.Join("\n", last.Story.TakeLast(12)));
        }
        catch (Exception failure)
        {
            throw Failed(game, $"relaunch-{midway}", current, failure);
        }

        // An item doubled by a relaunch would show in some settled state.
        Assert.DoesNotContain(states, script.Doubles);
        Assert.Equal(100, last.ProgressAtEnd, 1);
    }

    [Fact]
    public void The_hint_button_alone_leads_to_its_end()
    {
        // Coins for the hints that sell a puzzle's answer.
        using var game = script.Start(static player => player.GoldCoinCount = 500);
        var runner = new WalkthroughRunner(game, script.All(), script.LoadTexts);
        if (script.Router is { } router)
            Assert.IsType(router, runner.State.Level!.BaseHintManager);
        int requests;
        try
        {
            requests = runner.LedByHints(mostRequests: script.HintRequests.Most + 100, solve: _ => script.BoardIfOpen(game));
        }
        catch (Exception failure)
        {
            throw Failed(game, "hints", runner, failure);
        }

        Assert.True(runner.Ended);
        Assert.Equal(100, runner.ProgressAtEnd, 1);
        foreach (var line in script.HintStory)
            Assert.Contains(line, runner.Story);
        Assert.InRange(requests, script.HintRequests.Least, script.HintRequests.Most);
    }

    /// <summary>A picture of the window where it stopped, and the runner's last steps, in the failure.</summary>
    private Exception Failed(GameDriver game, string how, WalkthroughRunner? runner, Exception failure)
    {
        game.Screenshot(Path.Combine(Path.GetTempPath(), $"zenu-level-{script.Number}-{how}-failed.png"));
        return new InvalidOperationException(string.Join(" | ", runner?.Story.TakeLast(14) ?? []), failure);
    }
}
