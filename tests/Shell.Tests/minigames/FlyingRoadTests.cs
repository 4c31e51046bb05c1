using Zenu_Common.Earn_Coins_P6;

namespace Zenu.Shell.Tests;

/// <summary>The flying game by presses from the store's page of games: its start, a coin paid at once, a hit, nothing coming behind the panel, a new run.</summary>
public sealed class FlyingRoadTests
{
    [Fact]
    public void A_run_starts_from_its_button_pays_each_coin_at_once_ends_on_a_hit_and_nothing_comes_behind_the_restart_panel()
    {
        using var game = ShellGame.AtMenu();
        game.OpenFlying();
        var manager = game.Flying();
        var run = manager.Run;
        Assert.All(manager.AudioClips.Append(manager.NightMusic).Append(manager.DayMusic), Assert.NotNull);
        game.Picture("flying-start");

        // Before the start a press lifts nothing.
        game.Click(game.CenterOf(manager.Bird));
        game.Step(5);
        Assert.Equal(FlyingRun.startPos, run.Bird);
        game.Click("Flying Game/Start");
        Assert.False(game.Sees("Flying Game/Start"));
        var stars = game.Find<DataManager>().gameData.TotalStarCount;
        game.FlyUntil(() => run.coinCount == 1, 40);
        game.Step();
        Assert.Equal(stars + 1, game.Find<DataManager>().gameData.TotalStarCount);
        Assert.Equal("1", game.TextOf("Flying Game/Coins/Value"));
        // The caught coin sparkles where it was, and the sparkle is gone half a second later.
        Assert.True(game.Sees("Flying Game/Sparkles/Sparkle 1"));
        game.Picture("flying-coin");
        game.FlyUntil(() => !game.Sees("Flying Game/Sparkles/Sparkle 1"), ZenuFlapManager.CoinPartSeconds);

        game.FlyUntil(() => run.obstaclePool.Any(post => post.Active && post.Position.X < 3), 60);
        game.Picture("flying-post");

        // The fifth coin brings the first stage: once the sky is clear, the night turns to day behind a flash.
        game.FlyUntil(() => !run.night, 150);
        Assert.Equal((5, 1), (run.coinCount, run.currentStage));
        game.FlyUntil(() => !game.Sees("Flying Game/Flash"), 2);
        Assert.False(game.Sees("Flying Game/Moon"));
        game.Picture("flying-day");
        stars += 4;

        // Left alone, the bird falls to the meadow.
        game.Until(() => !run.canClick, 5);
        game.Find(MemoryWalk.Canvas + "/Restart Panel", 5);
        Assert.Equal("Flight over", game.TextOf(MemoryWalk.Canvas + "/Restart Panel/Body/Title"));
        game.Picture("flying-hit");
        game.Wait(20);
        // What was in flight has gone, and nothing new has come: both spawn cursors stand where the hit put them.
        Assert.Equal(0, run.coinPool.Concat(run.obstaclePool).Count(thing => thing.Active));
        Assert.Equal((0, 0), (run.coinCurrentCount, run.obstacleCurrentCount));
        Assert.False(run.night, "the look turned behind the restart panel");

        game.Click(MemoryWalk.Canvas + "/Restart Panel/Body/Buttons/Again");
        game.Until(() => game.Sees("Flying Game/Start"), 5);
        Assert.Equal((0, FlyingRun.startPos), (run.coinCount, run.Bird));
        Assert.True(game.Sees("Flying Game/First Tip"), "the rules card is missing from the start page of a later flight");
        game.Picture("flying-again");
        game.LeaveGame();
        game.Relaunch();
        game.UntilScene("NewMainMenu");
        game.Until(() => game.Find<DataManager>().gameData.TotalStarCount == stars + 1, 30);
        game.NoTextProblems();
    }
}
