using UTF;

namespace Korvel_Brackle;

/// <summary>
/// What every board of the game counts: a level's best time in milliseconds, reported only above one minute. A skipped
/// level counts as a random 15 to 20 minutes, so that it never ranks with a played one.
/// </summary>
public static class LeaderboardScore
{
    private const int SkippedFrom = 900, SkippedTo = 1200;

    public static int ConvertSecondsToMilliseconds(float seconds) => (int)Math.Round((double)(seconds * 1000f), MidpointRounding.ToEven);

    public static int GetRandomSecondsBetween15And20Minutes() => Rng.Range(SkippedFrom, SkippedTo);

    /// <summary>The score of the level just finished: its best time, or the skipped level's random time.</summary>
    public static int Of(int level) => UtilityData.LEVEL_SKIPED == 1
        ? GetRandomSecondsBetween15And20Minutes() * 1000
        : ConvertSecondsToMilliseconds(UtilityClass.GetBestTimeCompletion(level));

    public static bool IsReported(long milliseconds) => milliseconds > UtilityData.LEADERBOARD_REPORT_RESTRICT_VALUE;

    /// <summary>The board id of a level on the chapters' boards: the chapter's prefix and the level's number in it.</summary>
    public static string ChapterBoardId(EnumLevelCategory chapter, int level) =>
        $"{Prefix(chapter)}{UtilityClass.GetCurrentLevelNumberFromCategory(chapter, level)}";

    /// <summary>By chapter index: the title's words joined by "_" and "_Level_"; a chapter that goes on from another shares its prefix.</summary>
    public static string Prefix(EnumLevelCategory chapter) => (int)chapter switch
    {
        4 => Prefix(EnumLevelCategory.Zenu4),
        38 => Prefix(EnumLevelCategory.Zenu27),
        _ when Chapter.Find(chapter) is { } found => found.Title.Replace(' ', '_') + "_Level_",
        _ => "",
    };
}
