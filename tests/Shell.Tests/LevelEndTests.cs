/*
 * Ends level 261 through a GameManager added by hand and checks what reaches the game data, the
 * chapter's progress and the saved record. Hud sets the current chapter and level and adds the
 * manager to the active scene; End calls it and waits for the results page. The state lives in
 * DataManager.Instance, so successive ends within one test build on each other.
 */
using UTF;

namespace Zenu.Shell.Tests;

/// <summary>What the shell's level HUD keeps of a level as it ends, and of the silver picked up in it.</summary>
public sealed class LevelEndTests
{
    private const int Level = 261, Other = 262;

    private static GameData Game => DataManager.Instance.gameData;

    private static ChapterProgress Chapter => DataManager.Instance.levelData[EnumLevelCategory.Zenu13];

    private static GameManager Hud(GameDriver game)
    {
        // Category and level are set before the manager is added, so that it starts with them in
        // place.
        Game.CurrentLevelCategory = EnumLevelCategory.Zenu13;
        Game.CurrentLevel = Level;
        return SceneLoader.Active.Root.AddChild("Shell HUD").Add(new GameManager());
    }

    private static void End(GameDriver game, int id, float seconds)
    {
        Hud(game).LoadCongratulationsPage(id, seconds);
        game.UntilScene(UtilityData.congratulationPage);
    }

    [Fact]
    public void Only_a_faster_finish_betters_the_best_time_and_moves_the_level_to_the_end_of_the_finished_list()
    {
        using var game = ShellGame.AtMenu();
        // The list already holds 100 seconds for the level, while the best time has yet to be set
        // by the first run.
        Game.AllCompletedLevels = [new() { LevelNo = Level, LevelTime = 100 }, new() { LevelNo = Other, LevelTime = 50 }];
        (float Seconds, int Best, int[] Order, int ListedTime)[] runs =
        [
            (120.7f, 120, [Level, Other], 100),
            (95f, 95, [Other, Level], 95),
            (130f, 95, [Other, Level], 95),
        ];
        foreach (var run in runs)
        {
            // Fractions are dropped: 120.7 becomes 120 and is the first best time, but is slower
            // than the listed 100, so the list stays. Then 95 beats both and moves the level
            // behind the other one. At last 130 changes nothing. The lastTimeCompletion stays at
            // 120 from the first run on.
            End(game, GameManager.Completed, run.Seconds);
            var times = Game.bestTimeCompletions[Level - 1];
            Assert.Equal((run.Best, 120), (times.bestTimeCompletion, times.lastTimeCompletion));
            Assert.Equal(run.Order, Game.AllCompletedLevels.Select(entry => entry.LevelNo));
            Assert.Equal(run.ListedTime, Game.AllCompletedLevels.Single(entry => entry.LevelNo == Level).LevelTime);
        }
    }

    [Theory]
    [InlineData(GameManager.Completed, false, true, true)]
    [InlineData(GameManager.Skipped, false, false, true)]
    [InlineData(GameManager.Completed, true, true, false)]
    public void A_level_end_records_times_only_when_completed_and_progress_only_outside_a_challenge(int id, bool inChallenge, bool timed, bool progresses)
    {
        using var game = ShellGame.AtMenu();
        Hud(game);
        var slot = Chapter.SlotOf(Level)!.Value;
        // Kept for the challenge case, where the slot must end as it began.
        var before = Chapter.LevelState[slot];
        CurrentActiveChallenge.IsInChallenge = inChallenge;
        End(game, id, 42.9f);
        // The flag is static, so it is put back before the asserts, which may throw and leave it
        // set for later tests.
        CurrentActiveChallenge.IsInChallenge = false;
        // The page id and the time, 42.9 cut to 42, are kept in all three cases, even for a
        // skipped level or a challenge.
        Assert.Equal((id, 42), (Game.congratulationPageId, Game.lastLevelCompletedTime));
        Assert.Equal(timed, Game.bestTimeCompletions[Level - 1].initialCheck);
        Assert.Equal(timed, Game.AllCompletedLevels.Exists(entry => entry.LevelNo == Level));
        Assert.Equal(progresses ? UtilityData.COMPLETED_STATE : before, Chapter.LevelState[slot]);
    }

    [Fact]
    public void Collected_silver_is_saved_in_the_balance_as_well_as_in_the_level_tally()
    {
        using var game = ShellGame.AtMenu();
        var hud = Hud(game);
        var (coins, keys) = (Game.SilverCoinCount, Game.SilverKeyCount);
        hud.OnSilverCoinCollectEffect(3, showEffect: false);
        hud.OnSilverKeyCollectEffect(2, showEffect: false);
        // Read back from the file with no frame stepped since, so the collecting calls themselves
        // must have saved.
        var saved = RecordFile.Load<GameData>(DataManager.saveFileName);
        Assert.Equal((coins + 3, keys + 2), (saved.SilverCoinCount, saved.SilverKeyCount));
        var slot = Chapter.SlotOf(Level)!.Value;
        Assert.Equal((3, 2), (Chapter.LevelSilverCoin[slot], Chapter.LevelSilverKey[slot]));
    }
}
