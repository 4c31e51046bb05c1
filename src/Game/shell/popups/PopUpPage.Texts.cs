/*
 * Writes the prices, counts and switches of the panels from the game data. UiUpdate is the full
 * refresh: OnEnabled calls it once and subscribes it to OnUIUpdate, so later changes arrive the
 * same way. The smaller setters are public and can also be called alone, as Unlock does with the
 * refill text and Show with the hint toggle.
 */
using UTF;
using static Zenu_Common.BaseZenuCommonClass;

namespace Korvel_Brackle;

// The prices, counts and switches that follow the saved state.
public sealed partial class PopUpPage
{
    public Text? progressText;
    public Text? walkThroughText, LevelHintText, puzzleSkipText, puzzleVideoText, puzzlehintText, solvingSkipText, solvingHintText;
    public Text? PuzzleNeedSkipCountText, MiniGameNeedSkipCountText, SolvingNeedSkipCountText, HiddenGameNeedSkipCountText;
    /// <summary>
    /// These two must be assigned in the scene: UiUpdate writes them without a null check, unlike
    /// the optional texts around them.
    /// </summary>
    public Text LevelUnlockKeyText = null!, LevelUnlockNumberText = null!;
    public Text? LevelUnlockKeyText_2;
    public Text? iosLoginTextLeaderBoard, androidLoginTextLeaderBoard;
    public LocalizeText? RefillPopUpText;
    public Toggle? dontShowAgainForConfirmationHint;
    public Node? GlitterStatusShowTurnOn, GlitterStatusShowTurnOff;

    public void UiUpdate()
    {
        var (chapter, level) = (Game.CurrentLevelCategory, Game.currentLevelForPurchase);
        var keys = UtilityClass.GetLevelUnlockKeyCountValue(
            UtilityClass.GetCurrentLevelNumberFromCategory(chapter, level), UtilityClass.GetTotalNoOfLevels(chapter, Data.levelData));
        LevelUnlockNumberText.Value = $"{level}";
        SetLevelUnlockKeyText($"{keys}");
        SetRefillPopUpText();
        UpdateToggleState();
        SetLevelUiText();
        // The two nodes get opposite states, so one of them shows at a time.
        GlitterStatusShowTurnOn?.SetActive(Game.glitterConfirmation);
        GlitterStatusShowTurnOff?.SetActive(!Game.glitterConfirmation);
        GoldCoinText?.Value = $"{Game.GoldCoinCount}";
        WriteLevelPrice();
    }

    public void SetLevelUiText()
    {
        var completed = Data.GetTotalChapterLevelsCompleted();
        // Both thresholds are strict: a player exactly at one still pays the lower price, and one
        // more completed level raises it. The higher threshold is tested first, since passing it
        // usually means passing the lower one too.
        var isVeteran = completed > UtilityData.QuadrupleTheCoinDeductAfterLevels;
        var factor = isVeteran ? UtilityData.FOUR : completed > UtilityData.DoubleTheCoinDeductAfterLevels ? UtilityData.TWO : 1;
        walkThroughText?.Value = $"{LEVEL_VIDEO_GOLD_COIN_COUNT * factor}";
        LevelHintText?.Value = $"{LEVEL_HINT_GOLD_COIN_COUNT}";
        SetPuzzleSkipText($"{LEVEL_PUZZLE_SKIP_GOLD_COIN_COUNT * factor}");
        puzzleVideoText?.Value = $"{LEVEL_PUZZLE_VIDEO_GOLD_COIN_COUNT * factor}";
        // The puzzle hint skips the middle step and rises only for veterans, by TWO rather than
        // FOUR. The level hint and solving hint prices do not scale at all.
        puzzlehintText?.Value = $"{LEVEL_PUZZLE_HINT_GOLD_COIN_COUNT * (isVeteran ? UtilityData.TWO : 1)}";
        SetSolvingSkipText($"{LEVEL_SOLVING_SKIP_GOLD_COIN_COUNT * factor}");
        solvingHintText?.Value = $"{LEVEL_SOLVING_HINT_GOLD_COIN_COUNT}";
    }

    /// <summary>
    /// The right side is evaluated only when RefillPopUpText is assigned, so the last arm can read
    /// it. Tabs not listed, such as SilverCoin, keep the present text.
    /// </summary>
    public void SetRefillPopUpText() => RefillPopUpText?.LocalizationKey = UtilityData.StorePageID switch
    {
        StorePageID.Coin => "Zenu_C_B166",
        StorePageID.Key => "Zenu_C_B167",
        StorePageID.Hint => "Zenu_C_PopUp_Hint",
        StorePageID.Skip => "Zenu_C_PopUp_Skip",
        StorePageID.Video => "Zenu_C_PopUp_Video",
        _ => RefillPopUpText.LocalizationKey,
    };

    public void UpdateToggleState()
    {
        // The toggle means the reverse of the stored flag: on when no confirmation is needed. Game
        // reads through the instance, hence the check.
        if (DataManager.Instance is not null)
            dontShowAgainForConfirmationHint?.IsOn = !Game.NeedHintConfirmation;
    }

    public void SetLevelUnlockKeyText(string value)
    {
        LevelUnlockKeyText.Value = value;
        LevelUnlockKeyText_2?.Value = value;
    }

    public void SetPuzzleNeedSkipCountText(string value)
    {
        Text?[] counts = [PuzzleNeedSkipCountText, MiniGameNeedSkipCountText, SolvingNeedSkipCountText, HiddenGameNeedSkipCountText];
        foreach (var count in counts)
            count?.Value = value;
    }

    public void SetPuzzleSkipText(string value) => puzzleSkipText?.Value = value;

    public void SetSolvingSkipText(string value) => solvingSkipText?.Value = value;
}
