/*
 * Handles the settings page's exchanges with outside services: sign-in, the consent form,
 * restoring purchases and fetching cloud progress. The last three put up a waiting panel first and
 * leave it to a callback to take it down. RestoreProgress sends two separate requests, and it is
 * the answer with the game data that swaps the waiting panel for the comparison. Failures reach
 * the player through ServiceFailed or, for progress, through a text that replaces the retrieving
 * one.
 */
using UTF;

namespace Korvel_Brackle;

// Signing in, and reading the cloud's copy of the progress.
public sealed partial class SettingsManager
{
    /// <summary>For the scene to tell the player that a sign-in, or something that needs one, did not work.</summary>
    public readonly Signal ServiceFailed = new();

    public bool IsAuthenticated;
    public string UserName = "Guest";
    public string? AuthToken;
    public Button? LoginButton, restorePurchaseBtn, restoreProcess;
    public Node restoreProgressLoadingBarPanel = null!, restorePurchaseLoadingBarPanel = null!, restoreProgressPanel = null!;
    public Text? loggedINText, loginText;
    public Text totalCashOnline = null!, totalKeysOnline = null!, totalLevelCompletedOnline = null!;
    public Text retriveText = null!, retriveFaiedText = null!;

    public void SignInButtonPressed()
    {
        if (GameServices.Instance is not { } services)
        {
            ServiceFailed.Invoke();
            return;
        }

        services.ManuallyAuthenticate(status =>
        {
            Log.Info(status == SignInStatus.Success ? "Sign-in successful!" : "Sign-in failed.");
            Data.ProcessAuthentication(status);
            SetAuthenticationInformation(status == SignInStatus.Success);
            // Only an internal error is announced. Other unsuccessful statuses are logged and put
            // the page back to the guest state.
            if (status == SignInStatus.InternalError)
                ServiceFailed.Invoke();
            notificationCount();
        });
    }

    /// <summary>
    /// The login button and its texts follow GameServices.IsSignedIn, while the three fields follow
    /// the argument. Signed out, they become false, "Guest" and null.
    /// </summary>
    public void SetAuthenticationInformation(bool signedIn)
    {
        loginBtnUIUpdate();
        (IsAuthenticated, UserName, AuthToken) = signedIn ? (true, GameServices.UserName, GameServices.UserId) : (false, "Guest", null);
    }

    /// <summary>
    /// Borrows the waiting panel of the purchase restore. The form's callback hides it; without a
    /// consent script EndWait hides it at once and raises ServiceFailed.
    /// </summary>
    public void GdprFunc()
    {
        restorePurchaseLoadingBarPanel.SetActive(true);
        if (GDPRScript.Instance is { } consent)
            consent.ShowForm(() => restorePurchaseLoadingBarPanel.SetActive(false));
        else
            EndWait(succeeded: false);
    }

    public void RestorePuchase()
    {
        restorePurchaseLoadingBarPanel.SetActive(true);
        // EndWait is itself the callback, so the success flag it receives decides whether
        // ServiceFailed is raised.
        if (GooglePlaySaveManager.Instance is { } cloud)
            cloud.LoadGameCallBack(EndWait);
        else
            EndWait(succeeded: false);
    }

    public void RestoreProgress()
    {
        restoreProgressLoadingBarPanel.SetActive(true);
        // Being offline is treated like having no save manager: the variable is null, both
        // requests are skipped and the failure text shows in place of the retrieving one.
        var cloud = UtilityClass.IsConnectedToInternet() ? GooglePlaySaveManager.Instance : null;
        // Set before the requests go out, so that a callback reporting failure at once is not
        // overwritten by the hopeful text.
        ShowRetrieving(cloud is not null);
        cloud?.LoadGameData(OnGameDataLoaded);
        cloud?.LoadLevelData(OnLevelDataLoaded);
    }

    /// <summary>
    /// A null record means failure: only the text changes, and the waiting panel stays up to show
    /// it. A record fills the online figures before the comparison panel opens, so that it does not
    /// open on old ones.
    /// </summary>
    private void OnGameDataLoaded(GameData? record)
    {
        if (record is null)
        {
            ShowRetrieving(false);
            return;
        }

        totalCashOnline.Value = $"{record.GoldCoinCount}";
        totalKeysOnline.Value = $"{record.KeyCount}";
        Data.InvokeUIUpdate();
        restoreProgressLoadingBarPanel.SetActive(false);
        restoreProgressPanel.SetActive(true);
    }

    /// <summary>
    /// Fills in its figure without touching either panel, so it may arrive before or after the game
    /// data.
    /// </summary>
    private void OnLevelDataLoaded(LevelData? record)
    {
        if (record is null)
        {
            ShowRetrieving(false);
            return;
        }

        totalLevelCompletedOnline.Value = $"{Data.GetTotalLevelsCompleted(record)}";
        Data.InvokeUIUpdate();
    }

    private void EndWait(bool succeeded)
    {
        restorePurchaseLoadingBarPanel.SetActive(false);
        if (!succeeded)
            ServiceFailed.Invoke();
    }

    private void ShowRetrieving(bool isHopeful) => ShowSwitch(isHopeful, retriveText.Node, retriveFaiedText.Node);

    private void loginBtnUIUpdate()
    {
        ShowSwitch(GameServices.IsSignedIn, loggedINText?.Node, loginText?.Node);
        LoginButton?.Node.Opacity = GameServices.IsSignedIn ? 0.5f : 1;
        LoginButton?.Enabled = !GameServices.IsSignedIn;
    }
}
