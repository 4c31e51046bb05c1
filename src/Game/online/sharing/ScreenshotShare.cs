using System.Text.Json;
using UTF;

namespace Korvel_Brackle;

/// <summary>
/// Shares a picture of the screen together with the player's referral link: chosen objects are hidden for the picture and
/// shown again afterwards, whatever becomes of it.
/// </summary>
public abstract class ScreenshotShare : Component
{
    private const string PictureFile = "tide_watch.png";
    private const float SettleSeconds = 1;

    /// <summary>Raised once the share sheet has been given the picture.</summary>
    public readonly Signal Shared = new();

    public string? myToken;

    /// <summary>The milestone share's button; it may be absent.</summary>
    public Button? Share;

    /// <summary>What must not be seen in the picture.</summary>
    public Node[] hideObjects = [];

    private readonly List<Action> _restores = [];

    /// <summary>The referral token of this device, which credits the sharer when a friend installs through the link.</summary>
    public string? GenerateTokenForUser() => myToken = DataManager.Instance.EncryptString(
        JsonSerializer.Serialize(new ReferralData(Device.Info.DeviceId)), UtilityData.key, UtilityData.iv);

    /// <summary>Images are switched off and their children hidden; other objects are hidden themselves.</summary>
    public void HideObjects()
    {
        foreach (var entry in hideObjects)
        {
            var image = entry.Get<Image>();
            if (image is { Enabled: true })
            {
                image.Enabled = false;
                _restores.Add(() => image.Enabled = true);
            }

            foreach (var node in (image is null ? [entry] : entry.Children).Where(node => node.ActiveSelf))
            {
                node.SetActive(false);
                _restores.Add(() => node.SetActive(true));
            }
        }
    }

    /// <summary>Brings back just what <see cref="HideObjects"/> hid.</summary>
    public void ActivateObj()
    {
        _restores.ForEach(restore => restore());
        _restores.Clear();
    }

    /// <summary>The milestone share; the first one ever is counted apart.</summary>
    public void AddScreenShot()
    {
        var data = DataManager.Instance;
        if (!data.gameData.IsUserShareThroughLink)
            UtilityClass.ReferralShareFirstClickLevelComplete();
        data.gameData.IsUserShareThroughLink = true;
        UtilityClass.AnalyticsReferralSharedBtnLevelComplete();
        data.SaveGameData();
        StartCapture();
    }

    public void ShareScreenshot(string filePath)
    {
        Sharing.Offer(new SharedContent("Milestone alert!", $"Lets Join with us: {UtilityData.ReferralLink}{myToken}", filePath));
        Log.Info("The picture went to the share sheet.");
        Shared.Invoke();
    }

    protected void StartCapture() => StartRoutine(CaptureAndShareScreenshot());

    private static bool TrySavePicture()
    {
        try
        {
            Device.Storage.Write(PictureFile, Screen.CapturePng());
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private IEnumerable<Wait> CaptureAndShareScreenshot()
    {
        HideObjects();
        yield return Wait.EndOfFrame;
        var isSaved = TrySavePicture();
        yield return Wait.Seconds(SettleSeconds);
        ActivateObj();
        if (!isSaved)
        {
            Log.Error("Screenshot file not found after waiting.");
            yield break;
        }

        var path = Path.Combine(Device.Storage.Root, PictureFile);
        Log.Info($"Screenshot saved successfully at: {path}");
        ShareScreenshot(path);
    }
}
