using UTF;

namespace Korvel_Brackle;

public sealed partial class DataManager
{
    /// <summary>An address that advert blockers refuse.</summary>
    public static string testUrl => Device.Settings.Get("ZENU_AD_PROBE", Device.Settings.Server + "/probe/adverts");

    /// <summary>Makes the regional content addresses the default ones.</summary>
    public void SetUpRussian()
    {
        UtilityData.LocalizationLevelFilePathPrimary = UtilityData.RULocalizationLevelFilePathPrimary;
        UtilityData.LocalizationLevelFilePathAlternative = UtilityData.RULocalizationLevelFilePathAlternative;
        UtilityData.CommonShaderAlternativePath = UtilityData.RUCommonShaderAlternativePath;
        UtilityData.CommonShaderKorvelPath = UtilityData.RUCommonShaderKorvelPath;
        UtilityData.EaredCoinsPuzzleAlternativePath = UtilityData.RUEaredCoinsPuzzleAlternativePath;
        UtilityData.EaredCoinsPuzzleShaderKorvelPath = UtilityData.RUEaredCoinsPuzzleShaderKorvelPath;
    }

    public IEnumerable<Wait> CheckAdBlocker()
    {
        using var probe = WebRequest.Get(testUrl);
        yield return Wait.For(probe);
        UtilityData.bADBlockDetected = probe.Result.IsSuccess ? 0 : 1;
        if (probe.Result.IsSuccess)
            Log.Info("No Ad Blocker Detected.");
        else
            Log.Warning("The advert probe failed: " + probe.Result.Error);
    }

    /// <summary>There is no location service yet, so this answers as a failed look-up does: outside the region.</summary>
    public IEnumerable<Wait> CheckIfPlayerIsInRussiaAndChinaReturnOnlyRussiaStatus(Action<bool> callback)
    {
        yield return Wait.Frame;
        Log.Info("Failed to get location: no location service");
        callback(false);
    }

    private static void Instance_LinkActivated(LinkActivation link) => Log.Info("Link activated: " + link.Uri.Split('?')[0]);

    private void OnRegionKnown(bool isInRegion)
    {
        if (isInRegion)
        {
            UtilityData.isInRussia = true;
            SetUpRussian();
        }
        Store(ref gameData.isInRussia, isInRegion);
    }
}
