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

    public void CheckBrightnessPopUp()
    {
        if (!UtilityData.brightnessCheck)
            return;

        UtilityData.brightnessCheck = false;
        Log.Info($"ShowPopUp :{Screen.Brightness}");
        Data.SetBrightness(LeastBrightness);
        brightnessPopUp.SetActive(true);
    }

    private void OnBrightnessChanged(float value)
    {
        Data.SetBrightness(value);
        brightnessImage.FillAmount = (value - LeastBrightness) / (1 - LeastBrightness);
    }

    private void DelayStart()
    {
        if (Game.AlreadyPlayed && !Game.IsDifficultSelected)
        {
            DifficultyBeginnerButton.OnClick.AddListener(() => ChooseDifficulty(ref Game.DifficultBeginner, UtilityClass.AnalyticsDifficultyBeginner));
            DifficultyExpertButton.OnClick.AddListener(() => ChooseDifficulty(ref Game.DifficultyExpert, UtilityClass.AnalyticsDifficultyExpert));
            DifficultPanel.SetActive(true);
        }

        if (!Game.DailyGiftOffer.completed)
            DailyGiftPage?.ShowDailyGift();
    }

    private void ChooseDifficulty(ref bool choice, Action report)
    {
        choice = Game.IsDifficultSelected = true;
        Data.SaveGameData();
        DifficultPanel.SetActive(false);
        report();
    }
}
