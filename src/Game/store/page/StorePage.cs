/*
 * Runs the store page's life: opening on a tab, switching panels, closing, and listening to
 * DataManager. OnEnabled subscribes, refreshes the counters and applies the tab held in
 * UtilityData.StorePageID; OnDisabled undoes the subscriptions and puts that tab back to Coin. The
 * first enabling also schedules SetUp, which wires the buttons once. Callers choose a tab either
 * by setting UtilityData.StorePageID before opening or by passing it to OpenStorePage, and both
 * ways end in ApplyTab.
 */
using UTF;

namespace Korvel_Brackle;

/// <summary>
/// The store of the in-game currencies: the counters, six tab panels, the converters, the free advert tiles and the ways to
/// the wheels, the piggy bank and the gifting page. It is shown and hidden, never rebuilt while its scene lives.
/// </summary>
public sealed partial class StorePage : Component, IClosesOnBack
{
    /// <summary>
    /// The panels are found by position, so their order is fixed by the indices passed to
    /// ShowClickedType, such as 0 for gold coins and 5 for earned coins.
    /// </summary>
    public Node[] StateObjects = [];
    public Image[] Arrows = [];
    public Sprite? defaultSprite, highlightSprite;

    public Text? GoldCoinText, HintText, SkipText, VideoText, KeyText, SilverCoinText, SilverKeyText;
    public Text? GoldCoinCountTextForSharing, KeyCountTextForSharing;
    public Node? PackTimer;
    public Text? PackTimerText;

    public Button? CloseStoreButton, GoldCoinButton, KeyButton, BoosterButton, EarnedCoinsbtn, HintButton, SkipButton, VideoButton;
    public Button? piggyBankButton, spinWheelButton, FreeSpinWheelButton, FreeSpinWheelButton2;

    public Node? SlowInternetPopUpObj, NoInternetPopDownObj, NoAdsAvailablePopUp, LoadingThrobber;

    public FreeSpinWheel? FreeSpinWheelPage;
    public SpinWheel? spinWheel;
    public PiggyBank? piggyBank;
    public SecondaryStorePage? secondaryStorePage;

    /// <summary>Raised when the page closes itself.</summary>
    public event Action? OnStoreClosed;

    private bool _isSetUp;

    private static DataManager Data => DataManager.Instance;
    private static GameData Game => Data.gameData;

    public void OpenStorePage() => Node.SetActive(true);

    public void OpenStorePage(int storePageID)
    {
        OpenStorePage();
        // Applied after activation because OnEnabled applies the stored tab; this call puts the
        // requested one on top, and also works when the page is already open.
        ApplyTab(storePageID);
    }

    public void CloseStorePage()
    {
        Node.SetActive(false);
        // Raised after the node is switched off, so handlers find the store already hidden.
        OnStoreClosed?.Invoke();
    }

    public void OpenConvertPage() => OpenStorePage((int)StorePageID.SilverCoin);

    /// <summary>The back key over the store closes it, as its close button would; a page opened from it answers for itself.</summary>
    public bool CloseViewOnBack()
    {
        // False leaves the back key to others: either the store is hidden, or one of the pages
        // over it is active.
        if (!Node.IsActive || new Component?[] { FreeSpinWheelPage, spinWheel, piggyBank, secondaryStorePage }.Any(static page => page is { Node.IsActive: true }))
            return false;
        CloseStorePage();
        return true;
    }

    public void ShowClickedType(int id)
    {
        foreach (var panel in StateObjects)
            panel.SetActive(false);
        // An id outside the array leaves all panels hidden instead of failing.
        if (id >= 0 && id < StateObjects.Length)
            StateObjects[id].SetActive(true);
    }

    public void SetArrow(int id)
    {
        foreach (var arrow in Arrows)
            arrow.Sprite = defaultSprite;
        if (id >= 0 && id < Arrows.Length)
            Arrows[id].Sprite = highlightSprite;
    }

    public void EarnCoinRewardBtnFunc()
    {
        ShowClickedType(5);
        UtilityClass.AnalyticsEarnedCoinPuzzleBtn();
    }

    public void OpenSpinWheel()
    {
        if (!UtilityClass.IsConnectedToInternet())
        {
            Data.NoInternetPopUp?.Invoke();
            return;
        }
        // The wheel opens only from the callback, once the speed check has answered; a slow
        // connection gets a different pop-up from a missing one.
        Data.CheckInternetSpeedGood(isGood =>
        {
            if (isGood)
                spinWheel?.OpenSpinWheel();
            else
                Data.InternetSlowPopUp?.Invoke();
        });
    }

    public void OpenSlowInternetPopUp() => SlowInternetPopUpObj?.SetActive(true);

    public void OpenNoInternetPopUp() => NoInternetPopDownObj?.SetActive(true);

    public void OpenNoAdsAvailablePopUp() => NoAdsAvailablePopUp?.SetActive(true);

    public void ShowConverterClickedType(int id) { }

    public void BoosterUi() { }

    public void OpenEarnedCoins() { }

    protected override void OnEnabled()
    {
        UtilityData.storePageOpen = true;
        Subscribe(true);
        UpdateUI();
        EnableTiles();
        ApplyTab((int)UtilityData.StorePageID);
        // SetUp is put off through After and sets _isSetUp itself, so later enablings do not add
        // the listeners again.
        if (!_isSetUp)
            After(0, SetUp);
    }

    protected override void OnDisabled()
    {
        UtilityData.storePageOpen = false;
        // Data would be null once the manager is gone, and Subscribe reads its fields.
        if (DataManager.Instance is not null)
            Subscribe(false);
        // A tab chosen for one visit must not carry over to the next, which starts on Coin unless
        // a caller sets another.
        UtilityData.StorePageID = StorePageID.Coin;
        AfterCollectWhileHidden();
    }

    /// <summary>
    /// Coin and Key use the tab number for both panel and arrow. Hint, Skip and Video change only
    /// the panel and leave the arrows as they were. A number outside the cases changes nothing.
    /// </summary>
    private void ApplyTab(int tab)
    {
        switch ((StorePageID)tab)
        {
            case StorePageID.Coin or StorePageID.Key:
                ShowClickedType(tab);
                SetArrow(tab);
                break;
            case StorePageID.Hint or StorePageID.Skip or StorePageID.Video:
                ShowClickedType(tab);
                break;
            case StorePageID.SilverCoin or StorePageID.SilverKey:
                OpenConverterPage();
                break;
            case StorePageID.EarnedCoins:
                SetArrow(2);
                ShowClickedType(5);
                break;
        }
    }

    private void SetUp()
    {
        _isSetUp = true;
        WireControls();
        KeyButton?.Node.SetActive(false);
        FreeGoldKeyWatchAdButton?.Node.SetActive(false);
        ConverterButton?.Node.SetActive(Game.KeyCount >= 1);
        CheckInteractable();
    }

    private void Subscribe(bool on)
    {
        var data = Data;
        Toggle(ref data.OnUIUpdate, UpdateUI, on);
        Toggle(ref data.OnGoldCoinCollectEffect, OnGoldCoinCollectEffect, on);
        Toggle(ref data.OnHintCollectEffect, OnHintCollectEffect, on);
        Toggle(ref data.OnSkipCollectEffect, OnSkipCollectEffect, on);
        Toggle(ref data.OnVideoCollectEffect, OnVideoCollectEffect, on);
        Toggle(ref data.OnKeyCollectEffect, OnKeyCollectEffect, on);
        Toggle(ref data.OnSilverCoinCollectEffect, OnSilverCoinCollectEffect, on);
        Toggle(ref data.OnSilverKeyCollectEffect, OnSilverKeyCollectEffect, on);
        Toggle(ref data.OpenConvertPage, OpenConvertPage, on);
        Toggle(ref data.InternetSlowPopUp, OpenSlowInternetPopUp, on);
        Toggle(ref data.NoInternetPopUp, OpenNoInternetPopUp, on);
        Toggle(ref data.NoAdsAvailable, OpenNoAdsAvailablePopUp, on);
        SubscribeTiles(data, on);
    }

    /// <summary>
    /// Removing first makes a repeated subscribe harmless: the handler is held once, not twice.
    /// Removing one that is absent, or from a null delegate, does nothing. It takes the field by
    /// reference because delegates are immutable and the new one has to be stored back.
    /// </summary>
    internal static void Toggle(ref Action? source, Action handler, bool on)
    {
        source -= handler;
        if (on)
            source += handler;
    }

    internal static void Toggle<T>(ref Action<T>? source, Action<T> handler, bool on)
    {
        source -= handler;
        if (on)
            source += handler;
    }
}
