/*
 * Shows the player's star rating and progress for the current chapter, and takes a new rating.
 * ShowRating switches between asking and showing by setting isEditing, and EnableObj accepts stars
 * only while that is true. UpdateRatingData reads the stored rating back, so it both fills the
 * page and closes the editing after a rating. Ratings are also kept as strings with one digit per
 * chapter, which are saved and then submitted.
 */
using UTF;

namespace Korvel_Brackle;

public sealed partial class LevelSelectionManager
{
    private const int ChaptersPerRatingString = 50;

    public Button? OneStarRateUS, TwoStarRateUS, ThreeStarRateUS, FourStarRateUs, FiveStarRateUs;

    public Node[] allStars = [];
    public Node ChooseYourRating = null!, YourRating = null!;
    public Button EditStar = null!;
    public Text totalAchievementsText = null!, CompletedAchievementsText = null!, TotalLevelsText = null!, CompletedLevelsText = null!;
    public Image AchievementFiller = null!, CurrentProgressFiller = null!;

    /// <summary>Whether the stars accept a rating.</summary>
    public bool isEditing { get; private set; }

    /// <summary>
    /// A total of zero gives an empty bar instead of a division by zero; 15 of 20 gives .75.
    /// </summary>
    private static void ShowProgress(int done, int total, Text doneText, Text totalText, Image bar)
    {
        doneText.Value = $"{done}";
        totalText.Value = $"{total}";
        bar.FillAmount = total == 0 ? 0 : (float)done / total;
    }

    /// <summary>Lets the player rate the chapter afresh.</summary>
    public void ResetStar() => ShowRating(null);

    private void RateUsCustomListener()
    {
        // The order gives the rating: index 0 is one star and index 4 is five. An absent button
        // still holds its place, so the others keep their values.
        Button?[] stars = [OneStarRateUS, TwoStarRateUS, ThreeStarRateUS, FourStarRateUs, FiveStarRateUs];
        foreach (var (index, button) in stars.Index())
            button?.OnClick.AddListener(() => EnableObj(index + 1));
        EditStar.OnClick.AddListener(ResetStar);
    }

    private void UpdateRatingData()
    {
        var category = Game.CurrentLevelCategory;
        var progress = Data.levelData[category];
        // No stored rating gives null, which opens the stars for rating. This must precede the
        // next line, which reads the isEditing it sets.
        ShowRating(Data.GetRatingByChapter((int)category)?.StarCount);
        EditStar.Node.SetActive(!isEditing);
        ShowProgress(progress.CompletedLevels, progress.Chapter.NumTotalLevels, CompletedLevelsText, TotalLevelsText, CurrentProgressFiller);
        ShowProgress(UtilityClass.CompletedAchievement(category), UtilityData.totalAchievementsText[(int)category],
            CompletedAchievementsText, totalAchievementsText, AchievementFiller);
    }

    /// <param name="stars">Null asks for a rating.</param>
    private void ShowRating(int? stars)
    {
        isEditing = stars is null;
        YourRating.SetActive(!isEditing);
        ChooseYourRating.SetActive(isEditing);
        // With 3 stars, indexes 0 to 2 are shown. A comparison with null is false, so asking for a
        // rating hides them all.
        foreach (var (index, star) in allStars.Index())
            star.SetActive(index < stars);
    }

    /// <summary>Stores, saves and sends the player's rating of the chapter; only while the stars take one.</summary>
    public void EnableObj(int stars)
    {
        if (!isEditing)
            return;

        Data.SetChapterRatingData(stars);
        // Reads back the rating just stored, which ends the editing, so a further tap changes
        // nothing until ResetStar.
        UpdateRatingData();

        // Chapter numbers start at 0, so chapter 49 is position 49 of the first string and chapter
        // 50 is position 0 of the second. Four stars are written as the character '4'.
        var (range, position) = Math.DivRem((int)Game.CurrentLevelCategory, ChaptersPerRatingString);
        // A ref local, so the assignment below changes the saved game's own string and not a copy.
        ref var digits = ref range == 0 ? ref Game.ratingValues.rating_1_50 : ref Game.ratingValues.rating_51_100;
        digits = UtilityClass.SetChapterRatingString(digits, position, (char)('0' + stars));
        Data.SaveGameData();
        ChapterRatingManager.Instance?.SubmitRating(digits);
    }
}
