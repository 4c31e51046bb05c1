/*
 * Turns the last play time into a score and up to three stars, stores an improved result and
 * animates the stars. ConvertTimeToScore also sets the star field, so it has to run before
 * UpdateStars and StarAnim read it. After a skip it is not called, and star stays 0.
 */
using UTF;

namespace Korvel_Brackle;

// Play time becomes a score and stars.
public sealed partial class CongratulationPage
{
    /// <summary>The scale at which the stars come to rest; their nodes are sized for it.</summary>
    public const float StarScale = 0.5f;

    private const float StarsAfter = 1, StarSeconds = 2, StarStagger = 0.1f, StarCountAfter = 0.5f, ReviewAfter = 1.3f;

    public Node StarAnimPage = null!;
    public Node[] Stars = [];

    private int star;

    public void SetCurrentLevelTime() => CurrentLevelTimeText.Value = UtilityClass.SecondsToHoursFormat(Game.lastLevelCompletedTime);

    public void SetCurrentLevelScore()
    {
        CurrentLevelScoreText.Value = $"{ConvertTimeToScore(Game.lastLevelCompletedTime)}";
        UpdateStars();
    }

    /// <summary>
    /// Limits are in minutes and inclusive: 1200 seconds is 20 and earns 3 stars, 1201 earns 2, and
    /// 1801 earns 1. A negative time scores 100 and leaves star unchanged.
    /// </summary>
    public int ConvertTimeToScore(int seconds)
    {
        (star, var score) = (seconds / 60f) switch
        {
            < 0 => (star, 100),
            <= 20 => (3, 20000),
            <= 30 => (2, 10000),
            _ => (1, 5000),
        };
        return score;
    }

    public void ShowStarAnimPage()
    {
        StarAnimPage.SetActive(true);
        After(StarsAfter, StarAnim);
    }

    public void StarAnim()
    {
        foreach (var (index, node) in Stars.Index())
        {
            node.SetActive(index < star);
            // Each star starts 0.1 seconds after the one before, so the third starts at 0.2 and
            // rests at 2.2.
            node.ScaleTo(StarScale, StarSeconds).Delayed(index * StarStagger).Eased(Ease.OutElastic);
        }

        // UpdateUI wrote this label before the new stars were counted, so it is written again
        // here.
        After(StarCountAfter, UpdateStarCount);
        After(ReviewAfter, OnRewardCollectedCompleted);
    }

    public void UpdateStarCount() => StarCountText.Value = $"{Game.TotalStarCount}";

    private void UpdateStars()
    {
        var slot = NumberInChapter - 1;
        if (slot < 0)
            return;

        var best = Data.levelData[Game.CurrentLevelCategory].LevelStars;
        if (slot >= best.Length)
        {
            Log.Error($"Index {slot} out of bounds for levelStars array in category {Game.CurrentLevelCategory}");
        }
        else if (best[slot] < star)
        {
            // Only the gain is added: improving from 2 stars to 3 raises the total by 1, and an
            // equal or worse result adds nothing.
            Game.TotalStarCount += star - best[slot];
            best[slot] = star;
        }

        SaveBothRecords();
    }

    private static void SaveBothRecords()
    {
        Data.SaveGameData();
        Data.SaveLevelData();
    }
}
