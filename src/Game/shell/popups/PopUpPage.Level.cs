/*
 * Carries out the answers that change a level or leave it. Confirm closes the page and then calls
 * the delegate that the level has placed in Data, and ConfirmPaid adds a report of the coins
 * spent; the charge itself is left to the level. Quitting loads the menu scene, and the glitter
 * answers work on the saved game directly.
 */
using UTF;
using Zenu_Common;

namespace Korvel_Brackle;

// Answers given inside a level. The layer closes first, so the level has resumed its puzzle by the time it charges and acts.
public sealed partial class PopUpPage
{
    public void ConfirmationPanelHintYes() => ConfirmPaid(Data.OnHint);
    public void PuzzleSkipYes() => ConfirmPaid(Data.OnPuzzleSkipYes);
    public void PuzzleVideoYes() => Confirm(Data.ShowPuzzleVideo);
    public void PuzzleVideoPaidYes() => ConfirmPaid(Data.OnPuzzleVideoPayYes);
    public void ConfirmationPanelPuzzlePaidHintYes() => ConfirmPaid(Data.OnPuzzlePaidHintYes);
    public void MiniGamePaidHintYes() => Confirm(Data.OnMiniGamePaidHintYes);
    public void MiniGameSkipYes() => ConfirmPaid(Data.OnMiniGameSkipYes);
    public void LevelSkipYes() => Confirm(Data.ShowLevelSkip);
    public void LevelSolvingYes() => Confirm(Data.OnSolvingSkipYes);
    public void HiddenGameSkipYes() => Confirm(Data.OnHiddenGameSkipYes);
    public void HiddenGameHintYes() => Confirm(Data.OnHiddenGameHintYes);

    public void WalkthroughPanelYes()
    {
        UtilityClass.AnalyticsWalkthrough(Game.CurrentLevel);
        Confirm(Data.ShowLevelWalkthrough);
    }

    public void WalkthroughPaidYes()
    {
        ConfirmPaid(Data.OnWalkthrough);
        UtilityClass.AnalyticsWalkthrough(Game.CurrentLevel);
    }

    public void ToggleCheckerForDontShowAgain(bool isOn)
    {
        if (isOn)
            UtilityClass.HintdeductionPopUpOFF();
        // Ticking the box stores 1 and passes false on, because Data is told whether confirmation
        // is still needed.
        Game.noNeedHintConfirmation = isOn ? 1 : 0;
        Data.SetNeedHintConfirmation(!isOn);
        Data.OnToggleNeedHint?.Invoke(!isOn);
    }

    public void LevelQuitYes()
    {
        SceneLoader.Load(UtilityData.newMainMenuSceneName);
        // Only at stages 5 and 6 is the exit counted and saved; other stages skip the save.
        if (Game.newPromotionScenarioCompleted is 5 or 6)
        {
            Game.appExit++;
            Data.SaveGameData();
        }

        var number = UtilityClass.GetCurrentLevelNumberFromCategory(Game.CurrentLevelCategory, Game.CurrentLevel);
        // With no level data loaded, the progress is reported as 0.
        var progress = (int)(SaveManager.LevelData?.currentLevelProgress ?? 0);
        UtilityClass.AnalyticsLevelExitToLevelQuitEvent((int)Game.CurrentLevelCategory, number, progress);
        Data.OnChallengeLeftAsync();
    }

    public void LevelQuitNo() => Dismiss();
    public void ProgressYes() => SceneLoader.Load(UtilityData.newMainMenuSceneName);
    public void ProgressNo() => Dismiss();

    public void GlitterToggeleChange()
    {
        Game.glitterConfirmation = !Game.glitterConfirmation;
        ApplyGlitter();
    }

    public void GlitterPopUpYes()
    {
        // Closing comes before the price check, so the not-enough-coins popup opens afterwards and
        // is not closed along with this one.
        Close();
        // Owning exactly the cost is enough and leaves zero coins.
        if (Game.GoldCoinCount < UtilityData.levelGlitterCost)
        {
            CustomShowPopup(PopPageID.NOT_ENOUGH_COINS);
            return;
        }

        // Levels count from 1 and the array from 0, so level 1 is kept at index 0.
        Game.LevelGlitterSave[Game.CurrentLevel - 1] = Game.glitterConfirmation = true;
        Game.GoldCoinCount -= UtilityData.levelGlitterCost;
        UtilityClass.AnalyticsPURCHASE_YES_GLITTER();
        ApplyGlitter();
    }

    public void GlitterSayNo()
    {
        Close();
        UtilityClass.AnalyticsPURCHASE_NO_GLITTER();
    }

    private static void ApplyGlitter()
    {
        Data.ChangeGlitter(Game.glitterConfirmation);
        Data.SaveGameData();
        Data.InvokeUIUpdate();
    }

    /// <summary>
    /// The caller reads the delegate before Close runs, so handlers changed during closing are not
    /// seen; a null one just closes the page.
    /// </summary>
    private void Confirm(Action? handOff)
    {
        Close();
        handOff?.Invoke();
    }

    private void ConfirmPaid(Action? handOff)
    {
        Confirm(handOff);
        // Level 3 reads index 2, and a level beyond the list reports a default value instead of
        // throwing.
        UtilityClass.AnalyticsCoinsSpent($"{Data.levelData.GoldCoinsSpent.ElementAtOrDefault(Game.CurrentLevel - 1)}", $"{Game.CurrentLevel}");
    }
}
