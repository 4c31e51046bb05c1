namespace Korvel_Brackle;

/// <summary>The chapters' ratings by all players. There is no rating service yet: a player's own rating stays on the device.</summary>
public sealed class ChapterRatingManager : Component
{
    public static ChapterRatingManager? Instance => Singleton<ChapterRatingManager>.Instance;

    public void FetchChapterRating(int chapter, Action<float> succeeded, Action<string> failed) => failed("The rating service cannot be reached.");

    public void SubmitRating(string ratings) => Log.Info("The rating service cannot be reached.");
}
