/*
 * Lays out the current chapter as slots along a scrolling path and keeps them up to date.
 * UpdateUIChanges redraws the slots, sizes the map through MapLayout and scrolls to the current
 * level; it runs on enabling and on each OnUIUpdate. When a level is unlocked,
 * OpenNextLevelOnUnlock opens the one a locked slot had noted for purchase. The slots use SpriteOf
 * for their pictures.
 */
using UTF;

namespace Korvel_Brackle;

/// <summary>The level map: the current chapter's levels as slots along a scrolling path.</summary>
public sealed class NewLevelSelectionManager : Component
{
    /// <summary>
    /// Matched to BestGamesLinkButtons by position; Zip stops at the shorter list, so surplus
    /// buttons get no link.
    /// </summary>
    private static readonly string[] LinkedGames = ["lanternvale", UtilityData.gameName, "emberroad"];

    /// <summary>In path order; there may be more than a chapter has levels.</summary>
    public NewLevelSelect[] LevelSelctionButtons = [];

    public Sprite completedLevelSprite = null!, unlockStateSprite = null!, defaultSprite = null!;
    public Sprite currentlyPlayingSprite = null!, resumeStateSprite = null!;
    public LoadingPage loadingPage = null!;
    public PopUpPage popUpPage = null!;
    public ScrollView ZenuScrollRect = null!;

    /// <summary>What stands at the end of the path.</summary>
    public Node OtherPositionRectTransform = null!;

    public Button[] BestGamesLinkButtons = [];

    private static DataManager Data => DataManager.Instance;

    public Sprite SpriteOf(LevelState state) => state switch
    {
        LevelState.UNLOCK_STATE => unlockStateSprite,
        LevelState.COMPLETED_STATE => completedLevelSprite,
        LevelState.CURRENTLY_PLAYING_STATE => currentlyPlayingSprite,
        LevelState.RESUME_STATE => resumeStateSprite,
        _ => defaultSprite,
    };

    protected override void OnEnabled()
    {
        // Comes first because it decides which slots are active and gives them the level number
        // that SetDownloader passes on.
        UpdateUIChanges();
        foreach (var slot in LevelSelctionButtons.Where(slot => slot.Node.ActiveSelf))
            slot.SetDownloader();

        Data.OnLevelUnlocked += OpenNextLevelOnUnlock;
        Data.OnUIUpdate += UpdateUIChanges;
    }

    protected override void OnStart()
    {
        foreach (var (button, game) in BestGamesLinkButtons.Zip(LinkedGames))
            button.OnClick.AddListener(() => Device.Links.Open(UtilityData.StorePageOf(game)));
    }

    protected override void OnDisabled()
    {
        DataManager.Instance?.OnLevelUnlocked -= OpenNextLevelOnUnlock;
        DataManager.Instance?.OnUIUpdate -= UpdateUIChanges;
    }

    /// <summary>
    /// Also returns the scroll to the current level, so an update that arrives while the player is
    /// scrolling moves the map.
    /// </summary>
    private void UpdateUIChanges()
    {
        var progress = Data.levelData[Data.gameData.CurrentLevelCategory];
        var levels = progress.Chapter.NumTotalLevels;
        foreach (var (index, slot) in LevelSelctionButtons.Index())
        {
            // Surplus slots are hidden and not filled, as the chapter's arrays have no entry for
            // them: with 20 levels, indexes 20 and up are switched off.
            slot.Node.SetActive(index < levels);
            if (index < levels)
                slot.Show(progress, index);
        }

        // A chapter of 12 levels takes the row for 16: width 6800, with the end decoration at
        // 4600.
        var (_, width, decoration) = MapLayout.SizeFor(levels);
        ZenuScrollRect.Content.Size = ZenuScrollRect.Content.Size with { X = width };
        OtherPositionRectTransform.LocalPosition = new Vector2(decoration, 0);
        // Set after the width, because the position is a share of the content's scrollable length.
        // Level 7 of 20 gives 7 / 3 = 2 in whole numbers, so .2.
        ZenuScrollRect.HorizontalNormalizedPosition = MapLayout.PositionOf(progress.Chapter.NumberOf(progress.CurrentLevel), levels);
    }

    private void OpenNextLevelOnUnlock()
    {
        var level = Data.gameData.currentLevelForPurchase;
        // A level that is still to come gets the popup, and the saved current level stays
        // unchanged.
        if (Data.CheckIsLevelAdded(level))
        {
            popUpPage.ShowLevelComingSoon();
            return;
        }

        LevelOpening.MarkCurrent(level);
        loadingPage.OpenCurrentLevel();
    }
}
