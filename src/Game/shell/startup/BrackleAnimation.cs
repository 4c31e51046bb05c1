using UTF;

namespace Korvel_Brackle;

/// <summary>What happens once at every start, while the logo plays.</summary>
public sealed class BrackleAnimation : Component
{
    private const int NoLanguage = 0;

    public Text? versionText;

    private static DataManager Data => DataManager.Instance;

    /// <summary>Makes every label read its key again. On a first run there is a table only from the second frame on.</summary>
    public static void ChangeLang() => LocalizationManager.AutoLanguage();

    protected override void OnStart()
    {
        Data.SignInSilently();
        versionText?.Value = $"{UtilityClass.GetBundleVersionCode()}";
        if (Data.gameData.newPromotionScenarioCompleted != UtilityData.NewlastPromotionIndex)
            Data.gameData.afterfirstdayScenarioAppOpenClose++;

        // A first run has no language yet, and its start-up loads English: reading the table for none only logged an error.
        if (Data.gameData.currentLanguage != NoLanguage)
            StartRoutine(Data.LoadLocalizationFromResources($"{Data.gameData.currentLanguage}"));

        Log.Info($"Brightness: {Screen.Brightness}");
        if (Screen.Brightness <= MainMenuPage.LeastBrightness)
            UtilityData.brightnessCheck = true;

        Data.gameData.PlayerSessionCount++;
        Data.SaveGameData();
    }
}
