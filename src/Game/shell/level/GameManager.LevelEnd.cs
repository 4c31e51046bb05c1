/*
 * Records a level's result in the shell's game data, then loads the congratulation page.
 * LoadCongratulationsPage has to store the time first, because SetBestTimeCompletion and
 * SetAllCompletedLevels take no arguments and read it back from Game. Progress moves on after
 * those records and before the scene change.
 */
using UTF;

namespace Korvel_Brackle;

// A finished level keeps its best time and its place in the list of finished levels; a skipped one only moves progress on.
public sealed partial class GameManager
{
    public const int Completed = 0, Skipped = 1;

    public override void LoadCongratulationsPage(int id, float timer)
    {
        UtilityClass.AnalyticsLevelEnd(Game.CurrentLevel);
        Game.congratulationPageId = id;
        // The fraction is dropped, so 83.9 seconds is kept as 83 and has to be beaten by 82 or
        // less.
        Game.lastLevelCompletedTime = (int)timer;
        if (id == Completed)
        {
            SetBestTimeCompletion();
            SetAllCompletedLevels();
        }

        // A friend challenge replays a level without changing the player's progress.
        if (!CurrentActiveChallenge.IsInChallenge)
        {
            Data.ResetFirstTaskShown(Game.CurrentLevel);
            Data.SaveGameData();
            Data.UpdateLevelStateOnComplete();
        }

        SceneLoader.Load(UtilityData.congratulationPage);
    }

    private static void SetBestTimeCompletion()
    {
        if (Game.bestTimeCompletions is not { Length: > 0 })
            Game.bestTimeCompletions = new BestTimeCompletion[UtilityData.totalLevels];
        // Level 5 uses slot 4; a level number of 0 falls on slot 0 instead of a negative index.
        var index = Math.Max(Game.CurrentLevel - 1, 0);
        var times = Game.bestTimeCompletions[index] ??= new BestTimeCompletion();
        var last = Game.lastLevelCompletedTime;
        // The first run counts whatever the new entry holds; later runs must be faster.
        if (!times.initialCheck)
            (times.bestTimeCompletion, times.lastTimeCompletion, times.initialCheck) = (last, last, true);
        else if (last < times.bestTimeCompletion)
            times.bestTimeCompletion = last;
        Data.SaveGameData();
    }

    private static void SetAllCompletedLevels()
    {
        var list = Game.AllCompletedLevels ??= [];
        var last = Game.lastLevelCompletedTime;
        var entry = list.Find(found => found.LevelNo == Game.CurrentLevel);
        if (entry is null)
        {
            list.Add(new LevelCompletionData { LevelNo = Game.CurrentLevel, LevelTime = last });
        }
        else if (last < entry.LevelTime)
        {
            // Removing and adding again moves an improved level to the end of the list; an equal
            // or slower time leaves its place alone.
            list.Remove(entry);
            entry.LevelTime = last;
            list.Add(entry);
        }
        Data.SaveGameData();
    }
}
