using Zenu_Common;

namespace Korvel_Brackle;

/// <summary>The timed results of the games that keep them: a score and stars by the time taken.</summary>
public static class MiniGameResults
{
    public const string CongratulationScene = "MinigameCongratulationPage";

    /// <summary>The two scales part at the same times but on different sides: 300 s is 5000 points and still 3 stars.</summary>
    public static (int Score, int Stars) Grade(int seconds) =>
        (seconds < 300 ? 10000 : seconds < 600 ? 5000 : 4000, seconds <= 300 ? 3 : seconds <= 600 ? 2 : 1);

    /// <summary>Adds the result; the first slower result of the same game and level makes room for it.</summary>
    public static MiniGamesData Record(List<MiniGamesData> results, int levelNumber, int seconds, MiniGameType.MiniGameName game)
    {
        var (score, stars) = Grade(seconds);
        var result = new MiniGamesData { LevelNumber = levelNumber, Timing = seconds, score = score, star = stars, minigameName = game };
        var slower = results.FindIndex(old => old.minigameName == game && old.LevelNumber == levelNumber && old.Timing > seconds);
        if (slower >= 0)
            results.RemoveAt(slower);
        results.Add(result);
        return result;
    }

    /// <summary>"hh:mm:ss", the hours wrapping at a day.</summary>
    public static string Clock(int seconds) => TimeSpan.FromSeconds(seconds).ToString(@"hh\:mm\:ss", System.Globalization.CultureInfo.InvariantCulture);
}
