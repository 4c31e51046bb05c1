/*
 * Opens the gifting page's views and keeps its timer, key display and advert panel in step with
 * the data manager's events. Enabling the page subscribes it and, until set-up has run, schedules
 * the adding of the button listeners; disabling it unsubscribes and tidies up a collected panel.
 * Donate and borrow presses first need a connection, then the button's first child decides which
 * view opens. Show only switches nodes on, so whatever was visible before stays visible.
 */
using UTF;

namespace Korvel_Brackle;

/// <summary>The store's gifting page: the ways to donate, borrow, claim and request coins and keys, the sign-in they need, and the gold-coin advert's panel.</summary>
public sealed partial class SecondaryStorePage : Component
{
    public Button? DonateBtn, BorrowBtn, LoginBtn;
    public Node? SharingPanel, BackPanel, DonateObj, BorrowObj, RequestObj, ClaimObj;
    public Node? DonateTextObj, BorrowTextObj, RequestTextObj, ClaimTextObj, loginpanel;
    public Node? PackTimer, silverCoinText, keyObj;
    public Text? PackTimerText;

    /// <summary>
    /// Once set, it keeps later enables from adding the listeners again, which would make one press
    /// act twice.
    /// </summary>
    private bool _isSetUp;

    private static DataManager Data => DataManager.Instance;
    private static GameData Game => Data.gameData;

    /// <summary>
    /// With status true this shows the same nodes as OpenRequestPage; Borrow with true likewise
    /// matches OpenClaimPage.
    /// </summary>
    public void Donate(bool status) => Show(status ? [BackPanel, SharingPanel, RequestObj, ClaimTextObj, DonateTextObj] : [BackPanel, SharingPanel, DonateObj, DonateTextObj]);

    public void Borrow(bool status) => Show(status ? [BackPanel, SharingPanel, ClaimObj, RequestTextObj, BorrowTextObj] : [BackPanel, SharingPanel, BorrowObj, BorrowTextObj]);

    /// <summary>
    /// Offline this does nothing and shows no pop-up, unlike DonateCheck and BorrowCheck.
    /// </summary>
    public void OpenClaimPage()
    {
        if (UtilityClass.IsConnectedToInternet())
            Show([BackPanel, SharingPanel, ClaimObj, RequestTextObj, BorrowTextObj]);
    }

    public void OpenRequestPage()
    {
        if (UtilityClass.IsConnectedToInternet())
            Show([BackPanel, SharingPanel, RequestObj, ClaimTextObj, DonateTextObj]);
    }

    public void DonateCheck() => IfConnected(() => Donate(FirstChildShows(DonateBtn)));

    public void BorrowCheck() => IfConnected(() => Borrow(FirstChildShows(BorrowBtn)));

    public void Login() => Data.StartSignIn();

    public void CloseLoginPanel() => loginpanel?.SetActive(false);

    public void UpdateUI()
    {
        UpdateGoldCoinRewardedAdUI();
        GetPackedTimer();
    }

    public void GetPackedTimer()
    {
        // The cast drops the fraction, so 59.9 seconds are shown as 59.
        PackTimerText?.Value = UtilityClass.SecondsToHoursFormat((int)Game.PackTimer);
        PackTimer?.SetActive(Game.IsFreeForNow);
    }

    public void CheckKeyNeed() => keyObj?.SetActive(Game.KeyCount > 0);

    /// <summary>
    /// This only hides the node at a balance of zero or less; a positive balance leaves it as it
    /// was.
    /// </summary>
    public void UpdateChanges()
    {
        if (Game.SilverCoinCount <= 0)
            silverCoinText?.SetActive(false);
    }

    protected override void OnEnabled()
    {
        Subscribe(true);
        if (!_isSetUp)
            After(0, SetUp);
    }

    protected override void OnDisabled()
    {
        // Subscribe reads the manager's fields, so it must be skipped when the manager is already
        // gone. The panel clean-up needs no manager and runs either way.
        if (DataManager.Instance is not null)
            Subscribe(false);
        AfterCollectWhileHidden();
    }

    private void SetUp()
    {
        _isSetUp = true;
        GetPackedTimer();
        // The throbber appears on every press, even when the connection check fails or is still
        // waiting for its answer; its timer takes it away.
        FreeGoldCoinWatchAdButton?.OnClick.AddListener(() => { FreeGoldCoinWatchAdCheck(); ShowLoadingThrobber(); });
        GoldCoinRewardAdCollectButton?.OnClick.AddListener(OnClickGoldCoinRewardAdCollectButton);
        FreeGoldCoinWatchAdButton?.Node.SetActive(false);
        DonateBtn?.OnClick.AddListener(DonateCheck);
        BorrowBtn?.OnClick.AddListener(BorrowCheck);
        LoginBtn?.OnClick.AddListener(Login);
        UpdateChanges();
        CheckKeyNeed();
    }

    /// <summary>
    /// One list serves both directions, so a handler added here is also removed. Use named methods
    /// and not lambdas, because removal needs an equal delegate.
    /// </summary>
    private void Subscribe(bool on)
    {
        var data = Data;
        StorePage.Toggle(ref data.OnUIUpdate, UpdateUI, on);
        StorePage.Toggle(ref data.OnFreeGoldCoinWatchedAd, ShowGoldCoinRewardedAdPanel, on);
        StorePage.Toggle(ref data.enableAdsBtn, EnableBtn, on);
        StorePage.Toggle(ref data.RewardedIntertitialAdsClosed, HideLoadingThrobber, on);
        StorePage.Toggle(ref data.SignInCompleted, CloseLoginPanel, on);
    }

    private static void Show(Node?[] shown)
    {
        foreach (var node in shown)
            node?.SetActive(true);
    }

    /// <summary>
    /// A missing button, a button without children and an inactive first child all give false,
    /// which opens the plain donate or borrow view.
    /// </summary>
    private static bool FirstChildShows(Button? button) => button?.Node.Children.FirstOrDefault() is { ActiveSelf: true };

    private static void IfConnected(Action action)
    {
        if (UtilityClass.IsConnectedToInternet())
            action();
        else
            Data.NoInternetPopUp?.Invoke();
    }
}
