/*
 * Decides which prompts a visit needs and hands them to TakeTurn, which either queues them or
 * shows them at once. DelayStart settles the difficulty and the gift, and CheckBrightnessPopUp the
 * brightness. Each branch that has nothing to show reports Passed, so that its turn does not stay
 * undecided.
 */
using UTF;

namespace Korvel_Brackle;

// What the menu asks of the player by itself: the difficulty, the daily gift, a brighter screen.
public sealed partial class MainMenuPage
{
    public const float LeastBrightness = .5f;

    public Node DifficultPanel = null!;
    public Button DifficultyBeginnerButton = null!, DifficultyExpertButton = null!;
    public Node brightnessPopUp = null!;
    public Slider brightnessSlider = null!;
    public Image brightnessImage = null!;

    /// <summary>The places of the brightness question, the difficulty and the daily gift among the pages a visit opens by itself.</summary>
    public PageTurns.Turn? BrightnessTurn, DifficultyTurn, DailyGiftTurn;

    public void CheckBrightnessPopUp()
    {
        if (!UtilityData.brightnessCheck)
        {
            BrightnessTurn?.Passed();
            return;
        }

        // Cleared before showing, so the question comes once for each time the flag is set.
        UtilityData.brightnessCheck = false;
        Log.Info($"ShowPopUp :{Screen.Brightness}");
        Data.SetBrightness(LeastBrightness);
        TakeTurn(BrightnessTurn, () => brightnessPopUp.SetActive(true));
    }

    private void OnBrightnessChanged(float value)
    {
        Data.SetBrightness(value);
        // Maps the range .5 to 1 onto a fill of 0 to 1: a value of .75 gives .25 / .5 = .5.
        brightnessImage.FillAmount = (value - LeastBrightness) / (1 - LeastBrightness);
    }

    private void DelayStart()
    {
        if (Game.AlreadyPlayed && !Game.IsDifficultSelected)
        {
            DifficultyBeginnerButton.OnClick.AddListener(() => ChooseDifficulty(ref Game.DifficultBeginner, UtilityClass.AnalyticsDifficultyBeginner));
            DifficultyExpertButton.OnClick.AddListener(() => ChooseDifficulty(ref Game.DifficultyExpert, UtilityClass.AnalyticsDifficultyExpert));
            TakeTurn(DifficultyTurn, () => DifficultPanel.SetActive(true));
        }
        else
            DifficultyTurn?.Passed();

        // Judged apart from the difficulty, so one visit can want both.
        if (!Game.DailyGiftOffer.completed && DailyGiftPage is { } gift)
            TakeTurn(DailyGiftTurn, gift.ShowDailyGift);
        else
            DailyGiftTurn?.Passed();
    }

    private static void TakeTurn(PageTurns.Turn? turn, Action show)
    {
        if (turn is null)
            show();
        else
            turn.Wanted(show);
    }

    private void ChooseDifficulty(ref bool choice, Action report)
    {
        // Sets the chosen difficulty through the reference and the shared flag together; the flag
        // is what keeps DelayStart from asking again.
        choice = Game.IsDifficultSelected = true;
        Data.SaveGameData();
        DifficultPanel.SetActive(false);
        report();
    }
}
