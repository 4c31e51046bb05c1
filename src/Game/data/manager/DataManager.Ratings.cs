/*
 * Keeps in gameData the stars given to each chapter, the categories whose rating request was
 * shown, and three strings of ratings. The lists may be null in a record, so writers create them
 * at first use and readers take null as nothing found.
 */
namespace Korvel_Brackle;

public sealed partial class DataManager
{
    private const int ChaptersPerRatingString = 50;

    /// <summary>Rates the current chapter.</summary>
    public void SetChapterRatingData(int starCount)
    {
        var chapter = (int)gameData.CurrentLevelCategory;
        // A new entry joins the list before its stars are stored, and a chapter already rated
        // reuses its entry.
        if (GetRatingByChapter(chapter) is not { } rating)
            (gameData.ratingsData ??= []).Add(rating = new RatingData { Chapter = chapter });
        Store(ref rating.StarCount, starCount);
    }

    public RatingData? GetRatingByChapter(int chapter) => gameData.ratingsData?.Find(rating => rating.Chapter == chapter);

    /// <summary>Unless all three rating strings are there, starts them all as unrated.</summary>
    public void SetRatingString()
    {
        var values = gameData.ratingValues ??= new RatingValues();
        if (values is { rating_1_50.Length: > 0, rating_51_100.Length: > 0, rating_101_150.Length: > 0 })
            return;
        values.rating_1_50 = values.rating_51_100 = values.rating_101_150 = new string('0', ChaptersPerRatingString);
        SaveGameData();
        Log.Info(values.rating_1_50);
    }

    public void CategoryRateUsShown(int category) => (gameData.CategoryRateUsShown ??= []).Add(category);

    public bool IsCategoryRateUsShown(int category) => gameData.CategoryRateUsShown?.Contains(category) ?? false;
}
