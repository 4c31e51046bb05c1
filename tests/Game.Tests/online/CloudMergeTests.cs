/*
 * Exercises the two directions of a cloud sync on records built in memory, then the reading of the
 * cloud's bytes. `FirstSync(cloud, local)` merges into the device's record, while
 * `LaterSync(local, cloud)` writes the device's wallet over the cloud's; in both calls the source
 * comes first and the target second. `GooglePlaySaveManager.Parse` turns bytes into a record or
 * null, and is fed both hand-written text and the output of `RecordFile.ToJson`.
 */
using System.Text;
using Korvel_Brackle;
using static Zenu.Game.Tests.Data.DataGame;

namespace Zenu.Game.Tests.Online;

/// <summary>How the cloud's copy and the device's meet: a first sync keeps the better of both, later ones write the device's.</summary>
public sealed class CloudMergeTests
{
    private static BestTimeCompletion Time(int seconds) => new() { initialCheck = true, bestTimeCompletion = seconds, lastTimeCompletion = seconds };

    [Fact]
    public void A_first_sync_takes_the_larger_wallet_and_keeps_the_faster_times_every_completion_and_every_finished_mini_game()
    {
        using var game = Start();
        // The larger amount is on the cloud's side for keys and on the device's for gold and
        // hints, so taking one side whole would fail.
        var (cloud, local) = (new GameData { GoldCoinCount = 50, KeyCount = 3, HintCount = 2, TotalStarCount = 4, SpinCount = 1 },
            new GameData { GoldCoinCount = 80, KeyCount = 1, HintCount = 9, TotalStarCount = 7, SpinCount = 5 });
        (cloud.bestTimeCompletions[260], local.bestTimeCompletions[260]) = (Time(90), Time(70));
        (cloud.bestTimeCompletions[261], local.bestTimeCompletions[262]) = (Time(65), Time(100));
        (cloud.levelCompleted[3], local.levelCompleted[4]) = (3, 3);
        // Level 261 with time 90 stands in both lists and must come out once; 262 is only in the
        // cloud's and must be added.
        cloud.AllCompletedLevels.AddRange([new() { LevelNo = 261, LevelTime = 90 }, new() { LevelNo = 262, LevelTime = 65 }]);
        local.AllCompletedLevels.Add(new() { LevelNo = 261, LevelTime = 90 });
        (cloud.miniLevelData.hexaCount[5], local.miniLevelData.hexaCount[6]) = (1, 1);

        CloudMerge.FirstSync(cloud, local);

        Assert.Equal((80, 3, 9), (local.GoldCoinCount, local.KeyCount, local.HintCount));
        // Stars and spins are the cloud's, uncompared, as they always were.
        Assert.Equal((4, 1), (local.TotalStarCount, local.SpinCount));
        // Slot 260 has 90 against 70 and keeps 70. Slots 261 and 262 are filled on one side only,
        // and the empty side must not win as a faster time.
        Assert.Equal([70, 65, 100], local.bestTimeCompletions[260..263].Select(time => time.bestTimeCompletion));
        Assert.Equal((3, 3), (local.levelCompleted[3], local.levelCompleted[4]));
        Assert.Equal([(261, 90), (262, 65)], local.AllCompletedLevels.Select(entry => (entry.LevelNo, entry.LevelTime)));
        Assert.Equal((1, 1), (local.miniLevelData.hexaCount[5], local.miniLevelData.hexaCount[6]));
        // The merge goes one way: the cloud's record keeps its own 50 gold.
        Assert.Equal(50, cloud.GoldCoinCount);
    }

    [Fact]
    public void A_later_sync_writes_the_devices_wallet_and_progress_into_the_cloud_keeping_its_paid_adverts_and_completions()
    {
        using var game = Start();
        var (cloud, local) = (new GameData { GoldCoinCount = 200, noAds = true }, new GameData { GoldCoinCount = 10 });
        cloud.levelCompleted[2] = 3;
        local.bestTimeCompletions[260] = Time(80);

        CloudMerge.LaterSync(local, cloud);

        // Gold drops from 200 to 10, since a later sync does not compare wallets as the first one
        // does. The paid advert removal survives although the device's record does not set it.
        Assert.Equal((10, true), (cloud.GoldCoinCount, cloud.noAds));
        // Completions travel both ways here: the 3 that only the cloud had is now on the device
        // too.
        Assert.Equal((3, 3), (cloud.levelCompleted[2], local.levelCompleted[2]));
        Assert.Equal(80, cloud.bestTimeCompletions[260].bestTimeCompletion);
    }

    [Theory]
    [InlineData(new[] { 1, 3, 2 }, new[] { 2, 1, 0 }, new[] { 2, 3, 2 })]
    [InlineData(new[] { 0, 0, 0 }, new[] { 3, 3, 3 }, new[] { 3, 3, 3 })]
    public void A_first_sync_of_the_chapter_keeps_the_higher_stars_of_each_level(int[] ours, int[] theirs, int[] kept)
    {
        using var game = Start();
        var (cloud, local) = (new LevelData(), new LevelData());
        // These refer to the chapters inside the two records, so the merged result can be read
        // through `to` after the sync. The arrays set below are padded to 20 entries on both
        // sides.
        var (from, to) = (cloud[CloudMerge.CarriedChapter], local[CloudMerge.CarriedChapter]);
        (from.LevelStars, to.LevelStars) = ([.. theirs, .. new int[17]], [.. ours, .. new int[17]]);
        (from.LevelCompleted, to.LevelCompleted) = ([3, .. new int[19]], [0, 3, .. new int[18]]);

        CloudMerge.FirstSync(cloud, local);

        Assert.Equal(kept, to.LevelStars[..3]);
        // The cloud had finished only the first level and the device only the second; the merge
        // keeps both marks.
        Assert.Equal([3, 3, 0], to.LevelCompleted[..3]);
    }

    [Fact]
    public void Completion_arrays_of_different_lengths_change_on_neither_side()
    {
        using var game = Start();
        // Two entries against three: both syncs must run without throwing, and the device keeps
        // its three zeros instead of taking the cloud's first two marks.
        var (cloud, local) = (new GameData { levelCompleted = [3, 3] }, new GameData { levelCompleted = [0, 0, 0] });
        CloudMerge.FirstSync(cloud, local);
        CloudMerge.LaterSync(local, cloud);
        Assert.Equal([0, 0, 0], local.levelCompleted);
    }

    /// <summary>
    /// The last row is valid JSON with a usable coin count, yet one unknown field makes the whole
    /// record read as null, not as a partial one.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("[1, 2, 3]")]
    [InlineData("{\"GoldCoinCount\": \"many\"}")]
    [InlineData("{\"GoldCoinCount\": 5, \"FieldOfANewerGame\": 1}")]
    public void A_cloud_copy_that_is_not_this_games_record_reads_as_none(string text)
    {
        using var game = Start();
        Assert.Null(GooglePlaySaveManager.Parse<GameData>(Encoding.UTF8.GetBytes(text)));
    }

    [Fact]
    public void The_cloud_copy_is_the_records_own_json_and_reads_back_whole()
    {
        using var game = Start();
        var record = new GameData { GoldCoinCount = 42, KeyCount = 7 };
        var levels = new LevelData { FirstTimeLogin = true };
        levels[CloudMerge.CarriedChapter].LevelStars = [3, 2, 1];
        // A null result becomes (0, 0), which fails the comparison with (42, 7) instead of
        // throwing.
        Assert.Equal((42, 7), GooglePlaySaveManager.Parse<GameData>(RecordFile.ToJson(record)) is { } back ? (back.GoldCoinCount, back.KeyCount) : default);
        Assert.Equal([3, 2, 1], GooglePlaySaveManager.Parse<LevelData>(RecordFile.ToJson(levels))![CloudMerge.CarriedChapter].LevelStars);
    }
}
