/*
 * Fills in the device's side of the comparison between device and cloud progress, and carries out
 * the player's choice between them. The two choice buttons only open a confirmation popup. The
 * load or the upload runs when DataManager raises the matching confirmation event, which the page
 * hears only while it is enabled.
 */
namespace Korvel_Brackle;

/// <summary>Shows the device's progress beside the cloud's and lets the player keep one of them.</summary>
public sealed class RestoreProgressPage : Component
{
    public Button CloseButton = null!;
    public Text CoinsOffline = null!, KeysOffline = null!, LevelsCompletedOffline = null!;
    public Button LoadFromOnlineButton = null!, LoadFromDeviceButton = null!;
    public PopUpPage popUpPage = null!;
    public Node RestoreProgressPanel = null!;

    public void UIUpdate()
    {
        var data = DataManager.Instance;
        CoinsOffline.Value = $"{data.gameData.GoldCoinCount}";
        KeysOffline.Value = $"{data.gameData.KeyCount}";
        LevelsCompletedOffline.Value = $"{data.GetTotalLevelsCompleted()}";
    }

    public void LoadFromCloud() => popUpPage.ShowPopup(POPUPID.CONFIRMATION_CLOUD_LOADING_PANEL);

    public void LoadFromDevice() => popUpPage.ShowPopup(POPUPID.CONFIRMATION_DEVICE_LOADING_PANEL);

    /// <summary>
    /// Runs on the confirmation event, not on the button's click; that click goes to LoadFromCloud,
    /// which only asks.
    /// </summary>
    public void LoadingCloud()
    {
        Close();
        GooglePlaySaveManager.Instance?.LoadGame();
    }

    public void LoadingDevice()
    {
        Close();
        GooglePlaySaveManager.Instance?.SaveDeviceOverCloud();
    }

    public void Close() => RestoreProgressPanel.SetActive(false);

    protected override void OnStart()
    {
        CloseButton.OnClick.AddListener(Close);
        LoadFromOnlineButton.OnClick.AddListener(LoadFromCloud);
        LoadFromDeviceButton.OnClick.AddListener(LoadFromDevice);
    }

    protected override void OnEnabled()
    {
        if (DataManager.Instance is not { } data)
            return;
        data.OnUIUpdate += UIUpdate;
        data.showConfirmationLoadingCloud += LoadingCloud;
        data.showConfirmationLoadingDevice += LoadingDevice;
        // Changes made while the page was disabled raised no call here, so the figures are read
        // afresh on each enabling.
        UIUpdate();
    }

    protected override void OnDisabled()
    {
        if (DataManager.Instance is not { } data)
            return;
        // Takes off the same three handlers that OnEnabled added. Left on, they would pile up with
        // each opening, and one confirmation would start several loads or uploads.
        data.OnUIUpdate -= UIUpdate;
        data.showConfirmationLoadingCloud -= LoadingCloud;
        data.showConfirmationLoadingDevice -= LoadingDevice;
    }
}
