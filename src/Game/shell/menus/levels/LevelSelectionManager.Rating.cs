using UTF;

namespace Korvel_Brackle;

public sealed partial class LevelSelectionManager
{
    private const int ChaptersPerRatingString = 50;

    /// <summary>From one star to five.</summary>
    public Button[] RateUsButtons = [];

    public Node[] allStars = [];
    public Node ChooseYourRating = null!, YourRating = null!;
    public Button EditStar = null!;
    public Text totalAchievementsText = null!, CompletedAchievementsText = null!, TotalLevelsText = null!, CompletedLevelsText = null!;
    public Image AchievementFiller = null!, CurrentProgressFiller = null!;

    /// <summary>Whether the stars accept a rating.</summary>
    public bool isEditing { get; private set; }

    private static void ShowProgress(int done, int total, Text doneText, Text totalText, Image bar)
    {
        doneText.Value = $"{done}";
        totalText.Value = $"{total}";
        bar.FillAmount = total == 0 ? 0 : (float)done / total;
    }

    private void RateUsCustomListener()
    {
        foreach (var (index, button) in RateUsButtons.Index())
            button.OnClick.AddListener(() => Rate(index + 1));
        EditStar.OnClick.AddListener(() => ShowRating(null));
    }

    private void UpdateRatingData()
    {
        var category = Game.CurrentLevelCategory;
        var progress = Data.levelData[category];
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
        foreach (var (index, star) in allStars.Index())
            star.SetActive(index < stars);
    }

    private void Rate(int stars)
    {
        if (!isEditing)
            return;

        Data.SetChapterRatingData(stars);
        UpdateRatingData();

        var (range, position) = Math.DivRem((int)Game.CurrentLevelCategory, ChaptersPerRatingString);
        ref var digits = ref range == 0 ? ref Game.ratingValues.rating_1_50 : ref Game.ratingValues.rating_51_100;
        digits = UtilityClass.SetChapterRatingString(digits, position, (char)('0' + stars));
        Data.SaveGameData();
        ChapterRatingManager.Instance?.SubmitRating(digits);
    }
}
