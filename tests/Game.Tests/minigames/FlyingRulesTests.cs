/*
 * Flies the game in simulated frames and judges it by its news. A small autopilot keeps the bird
 * near the middle while each frame's events are handed to the test and then cleared. To force a
 * meeting, the tests move a coin or a post onto the bird instead of steering it there. They cover
 * the rhythm of arrivals, coins, stage changes and the end of a run, followed by a fresh start.
 */
using Zenu_Common.Earn_Coins_P6;

namespace Zenu.Game.Tests.MiniGames;

/// <summary>The flying game's rules: the rhythm of what comes, coins, stages with their day and night, and the end of a run.</summary>
public sealed class FlyingRulesTests
{
    private const float Frame = 1f / 60;

    /// <summary>A pilot who keeps the bird about the middle, clear of every post; it may still meet a coin.</summary>
    private static void Fly(FlyingRun run, float seconds, Action<FlyingNews>? news = null)
    {
        for (var left = seconds; left > 0; left -= Frame)
        {
            // Presses only when the bird is below the middle and falling; without the second test
            // it would press again on every frame of the climb.
            if (run.Bird.Y < 0 && run.VelocityY < 0)
                run.Press();
            run.Update(Frame);
            foreach (var piece in run.Events)
                news?.Invoke(piece);
            // The run adds to this list and the reader empties it, or the same news would be told
            // again on the next frame.
            run.Events.Clear();
        }
    }

    [Fact]
    public void Things_come_eight_seconds_apart_an_obstacle_after_every_third_coin()
    {
        // A thousand coins per stage keeps a stage change from breaking the rhythm.
        var run = new FlyingRun(3, coinsPerStage: 1000);
        run.StartBird();
        var come = new List<(float At, ZenuFlapEnum Role)>();
        Fly(run, 70, news =>
        {
            if (news.Kind == FlyingNewsKind.Spawned)
                come.Add((run.Clock, news.Thing!.objIdentity));
        });
        // Checked first, because a crash would cut the list short and make the next failure
        // misleading.
        Assert.True(run.canClick, "the pilot crashed");
        // The first thing comes almost at once and eight more follow by 64 seconds, so 70 seconds
        // hold nine.
        Assert.Equal([ZenuFlapEnum.coin, ZenuFlapEnum.coin, ZenuFlapEnum.coin, ZenuFlapEnum.obstacle, ZenuFlapEnum.coin, ZenuFlapEnum.coin, ZenuFlapEnum.coin, ZenuFlapEnum.obstacle, ZenuFlapEnum.coin],
            come.Select(entry => entry.Role));
        Assert.All(come.Zip(come.Skip(1)), pair => Assert.Equal(FlyingRun.SpawnSeconds, pair.Second.At - pair.First.At, 2));
    }

    [Fact]
    public void A_press_before_the_start_lifts_nothing_and_each_coin_counts_at_once()
    {
        var run = new FlyingRun(1);
        var log = new List<string>();
        run.DeveloperLog = log.Add;
        run.Press();
        run.Update(1);
        Assert.Equal(FlyingRun.startPos, run.Bird);
        run.StartBird();
        run.Update(FlyingRun.Step);
        // The start itself gives the first lift, with no press needed.
        Assert.True(run.VelocityY > 0, "the start gives no jump");
        var coin = run.coinPool[0];
        Fly(run, .1f);
        Assert.True(coin.Active);
        coin.Position = run.Bird;
        var told = new List<FlyingNewsKind>();
        Fly(run, FlyingRun.Step * 2, news => told.Add(news.Kind));
        Assert.Equal(1, run.coinCount);
        Assert.Contains(FlyingNewsKind.Coin, told);
        Assert.False(coin.Active);
        // With no stage change pending, the check after the coin only notes that it had nothing to do.
        Assert.Equal(["check pool bool"], log);
    }

    [Fact]
    public void The_first_stage_change_waits_for_a_clear_sky_then_turns_night_to_day_and_the_next_turns_it_back()
    {
        var run = new FlyingRun(2, coinsPerStage: 1);
        run.StartBird();
        var looks = new List<FlyingNewsKind>();
        for (var coins = 1; coins <= 2; coins++)
        {
            Fly(run, .1f);
            // The next coin must be out within a tenth of a second of the stage change, not eight
            // seconds later, or First throws.
            var coin = run.coinPool.First(thing => thing.Active);
            coin.Position = run.Bird;
            Fly(run, FlyingRun.Step * 2, news => looks.Add(news.Kind));
            Assert.Equal(coins, run.currentStage);
            // The coin is told before the change of look it causes. The run begins at night, so
            // the first change is to day.
            Assert.Equal(coins == 1 ? [FlyingNewsKind.Coin, FlyingNewsKind.ToDay] : [FlyingNewsKind.Coin, FlyingNewsKind.ToNight],
                looks.Where(kind => kind is FlyingNewsKind.Coin or FlyingNewsKind.ToDay or FlyingNewsKind.ToNight));
            Assert.Equal(coins == 2, run.night);
            Assert.Equal(run.speedStages[coins], run.mainParaSpeed);
            looks.Clear();
        }
    }

    [Theory]
    [InlineData("floor")]
    [InlineData("post")]
    public void A_hit_ends_the_run_once_and_nothing_comes_and_the_look_stays_until_the_next_start(string what)
    {
        var run = new FlyingRun(4, coinsPerStage: 1);
        run.StartBird();
        Fly(run, .1f);
        var told = new List<FlyingNewsKind>();
        if (what == "post")
        {
            // A stage change is pending when the post is met, so its leaving would once have turned the look.
            run.coinPool[0].Position = run.Bird;
            Fly(run, FlyingRun.Step * 2);
            // Put into play by hand, since the rhythm would bring an obstacle only after three
            // coins.
            run.obstaclePool[0].Active = true;
            run.obstaclePool[0].Position = run.Bird;
            run.obstaclePool[0].Speed = .07f;
        }
        // Nobody presses here, so in the floor case the bird simply falls. Sixty seconds would
        // bring several more things if the run were still alive. News from before this loop was
        // cleared unheard and is not counted.
        for (var left = 60f; left > 0; left -= Frame)
        {
            run.Update(Frame);
            told.AddRange(run.Events.Select(news => news.Kind));
            run.Events.Clear();
        }
        Assert.Equal(1, told.Count(kind => kind == FlyingNewsKind.Hit));
        Assert.False(run.canClick);
        Assert.DoesNotContain(FlyingNewsKind.Spawned, told.SkipWhile(kind => kind != FlyingNewsKind.Hit));
        Assert.DoesNotContain(told, kind => kind is FlyingNewsKind.ToDay or FlyingNewsKind.ToNight);
        Assert.Empty(run.Active);

        run.resetGame();
        run.StartBird();
        // Things come at about 0, 8 and 16 seconds, so a count of three shows that nothing was
        // carried over from the ended run.
        Fly(run, FlyingRun.SpawnSeconds * 2 + .5f);
        Assert.Equal(3, run.coinCurrentCount);
    }
}
