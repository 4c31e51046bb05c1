/*
 * Draws one level on the map and decides what a tap on it does. NewLevelSelectionManager calls
 * Show with the chapter's progress and a zero-based slot, which sets the level and state that the
 * later calls rely on. A tap goes through LevelSelection to one of three outcomes: a coming-soon
 * popup, a purchase popup or the level itself.
 */
using UTF;

namespace Korvel_Brackle;

/// <summary>One slot of the level map.</summary>
public sealed class NewLevelSelect : Component
{
    public LevelState currentlevelState;
    public int level;
    public int star;
    public Image slotImg = null!;
    public Node? LockImg;
    public Node? StarObject;
    public List<Node> Stars = [];
    public Node? CurrentLevelAnim;

    /// <summary>The two pieces of the path that leads on to the next slot.</summary>
    public Node line = null!, line1 = null!;

    public Text LevelNumberText = null!;
    public LevelSelectionManager LevelSelectionManager = null!;
    public NewLevelSelectionManager NewLevelSelectionManager = null!;
    public Button btn = null!;
    public AddressableDownloadProgress? downloadProgress;

    private static DataManager Data => DataManager.Instance;

    public void Show(ChapterProgress chapter, int slot)
    {
        // Slots count from 0 within the chapter: if its first level is 21, slot 4 is level 25 and
        // its label reads 5.
        level = chapter.Chapter.FirstLevel + slot;
        star = chapter.LevelStars[slot];
        // A completed level counts as completed whatever its stored lock state says.
        currentlevelState = chapter.LevelCompleted[slot] == UtilityData.COMPLETED_STATE ? LevelState.COMPLETED_STATE : (LevelState)chapter.LevelState[slot];

        var isLocked = currentlevelState == LevelState.LOCK_STATE;
        // Resume is only a look: currentlevelState keeps the real state, which the tap handling
        // uses. A locked level stays drawn as locked even when it is the current one.
        var shown = chapter.CurrentLevel == level && !isLocked ? LevelState.RESUME_STATE : currentlevelState;
        slotImg.Sprite = NewLevelSelectionManager.SpriteOf(shown);
        CurrentLevelAnim?.SetActive(shown == LevelState.RESUME_STATE);
        LockImg?.SetActive(isLocked);
        StarObject?.SetActive(!isLocked);
        for (var i = 0; i < Stars.Count; i++)
            Stars[i].SetActive(i < star);

        LevelNumberText.Value = $"{slot + 1}";
        // The last slot has no path onward, and both pieces follow the same rule.
        line.SetActive(level != chapter.Chapter.LastLevel);
        line1.SetActive(line.ActiveSelf);
    }

    /// <summary>
    /// Needs Show to have run, because it passes on the level set there.
    /// </summary>
    public void SetDownloader() => downloadProgress?.SetCurrentLevelNumber(level);

    public void LevelSelection()
    {
        // A tap is ignored while a popup is open, so it can't start a level behind it.
        if (PopUpPage.isPopuP)
            return;

        UtilityClass.CheckPromotionForEnterLevels();
        OpenSelectedLevel();
    }

    protected override void OnCreated() => btn.OnClick.AddListener(LevelSelection);

    private void OpenSelectedLevel()
    {
        // Tested before the lock, so a level that is still to come is not offered for purchase.
        if (Data.CheckIsLevelAdded(level) || ContentCatalog.IsComingSoon(level))
        {
            LevelSelectionManager.popUpPage.ShowLevelComingSoon();
        }
        else if (currentlevelState == LevelState.LOCK_STATE)
        {
            // Stored before the popup appears, because OpenNextLevelOnUnlock later reads from here
            // which level to open.
            Data.gameData.currentLevelForPurchase = level;
            LevelSelectionManager.showPopUp(POPUPID.NEXTLEVELUNLOCKPURCHASEPOPUP);
        }
        else
        {
            LevelOpening.MarkCurrent(level);
            AchievementManager.Instance?.CheckAllLevelsUnlocked();
            LevelOpening.Load(LevelSelectionManager.loadingPage);
        }
    }
}
