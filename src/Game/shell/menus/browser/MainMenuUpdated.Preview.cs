/*
 * Fills and drives the preview page that introduces a chapter before its levels open.
 * OpenStoryTelling shows the page and hands the current chapter to Update_Story_State, which uses
 * the chapter's number as the index into the parallel tables of texts and sprites. Built-in
 * ratings go up first, then an average fetched through ChapterRatingManager may replace the text.
 * WirePreview connects the play buttons, and both leave through LeavePreviewFor to the level
 * selection page.
 */
using System.Globalization;
using UTF;

namespace Korvel_Brackle;

public sealed partial class MainMenuUpdated
{
    /// <summary>
    /// Indexed by chapter number, so the order matters: chapters 0 to 19 give 221 to 240, chapter
    /// 20 gives 332 and chapter 50, the last, gives 451. A chapter past the end throws in
    /// StoryKeyOf, so a new chapter needs a number here.
    /// </summary>
    private static readonly string[] oneLineStoryText = [.. Enumerable.Range(221, 20).Concat(
    [
        332, 298, 388, 299, 389, 390, 405, 396, 406, 407, 408, 409, 432, 432, 433, 434, 435, 440, 435, 444, 445, 446, 447, 448, 449, 450,
        451, 451, 451, 451, 451,
    ]).Select(number => $"Zenu_C_B{number}")];

    public Node EnableStoryTellingPageObj = null!;
    public AddressableDownloadProgress? ST_DownloadProgress;
    public Text ST_NumberOfLevelsText = null!, ST_EasyText = null!, ST_RatingText = null!;
    public Text ST_OneLineStoryText = null!, ST_AchievementsText = null!, ST_ViewersText = null!;
    public Image ST_ChapterImg = null!;
    public Sprite[] ChapterTitleSprites = [];
    public Button ST_PlayBtn = null!;
    public Button? ST_EarlyAccessPlayBtn;
    public Node ratingObj = null!, viewersObj = null!;

    public static string DifficultyKeyOf(EnumLevelCategory chapter) => UtilityClass.GetChapterState(chapter) switch
    {
        ChapterState.Beginner => "Zenu_C_B21",
        ChapterState.Easy => "Zenu_C_B218",
        ChapterState.Intermediate => "Zenu_C_B220",
        _ => "Zenu_C_B20",
    };

    public static string StoryKeyOf(EnumLevelCategory chapter) => oneLineStoryText[(int)chapter];

    public void OpenStoryTelling()
    {
        ST_DownloadProgress?.SetCurrentLevelCategory(Game.TempCurrentLevelCategory);
        EnableStoryTellingPageObj.SetActive(true);
        Update_Story_State(Game.CurrentLevelCategory);
    }

    /// <summary>
    /// A chapter past the end of the list has its holder hidden and its text emptied, so the
    /// previous chapter's value can't linger. With three entries, chapter 2 is shown and chapter 3
    /// is not.
    /// </summary>
    private static void ShowIfKnown(IReadOnlyList<string> byChapter, int chapter, Text text, Node holder)
    {
        holder.SetActive(chapter < byChapter.Count);
        text.Value = byChapter.ElementAtOrDefault(chapter) ?? "";
    }

    private void Update_Story_State(EnumLevelCategory chapter)
    {
        var index = (int)chapter;
        ST_NumberOfLevelsText.Value = $"{Chapter.All[index].NumTotalLevels}";
        ST_EasyText.Value = LocalizationManager.Localize(DifficultyKeyOf(chapter));
        ST_OneLineStoryText.Value = LocalizationManager.Localize(StoryKeyOf(chapter));
        ST_AchievementsText.Value = $"{UtilityData.totalAchievementsText[index]}";
        ST_ChapterImg.Sprite = ChapterTitleSprites[index];
        ShowIfKnown(UtilityData.ratingText, index, ST_RatingText, ratingObj);
        ShowIfKnown(UtilityData.viewersText, index, ST_ViewersText, viewersObj);
        ChapterRatingManager.Instance?.FetchChapterRating(index, ShowAverageRating, Log.Info);
    }

    /// <summary>
    /// An average of zero or less leaves the built-in rating in place. The invariant culture keeps
    /// the decimal point in every locale, so 4.5 reads "4.5".
    /// </summary>
    private void ShowAverageRating(float average)
    {
        if (average > 0)
            ST_RatingText.Value = average.ToString("G7", CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The lambdas read the chapter at the moment of the click, so a choice made after wiring still
    /// counts.
    /// </summary>
    private void WirePreview()
    {
        ST_PlayBtn.OnClick.AddListener(() => LeavePreviewFor(Game.CurrentLevelCategory));
        ST_EarlyAccessPlayBtn?.OnClick.AddListener(() => LeavePreviewFor(Game.TempCurrentLevelCategory));
    }

    private void LeavePreviewFor(EnumLevelCategory chapter)
    {
        mainMenuLevels.OpenZenuLevelSelectionPage(chapter);
        EnableStoryTellingPageObj.SetActive(false);
    }
}
