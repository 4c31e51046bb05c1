/*
 * Takes a press on one of the store's free advert tiles to a request for a rewarded advert, and
 * keeps the tiles' look up to date. The gold coin tile goes through AskEveryNetwork, which lets
 * AskNetwork try the networks one after another. The silver coin and gold key tiles go through
 * AskWithConnection, whose speed check hands its answer to ShowStoreAdvert, while the key tile
 * calls its own manager directly. They share Game.RewardedAdID, which is written before an advert
 * is requested. Delegates on DataManager later call enableBtn or enableKeysBtn to free the tiles
 * again.
 */
using UTF;

namespace Korvel_Brackle;

// The free tiles: each sets the code of what the next rewarded advert pays and asks for an advert.
public sealed partial class StorePage
{
    private const float ThrobberSeconds = 3;
    /// <summary>
    /// UpdateTiles multiplies by .25, which is one divided by this number, so the two have to
    /// change together.
    /// </summary>
    private const int VideoAdvertsPerVideo = 4;

    public Button? FreeGoldCoinWatchAdButton, FreeHintWatchAdButton, FreeSkipWatchAdButton, FreeVideoWatchAdButton;
    public Button? FreeKeyWatchAdButton, FreeSilverCoinWatchAdButton, FreeGoldKeyWatchAdButton;
    public Text? VideoWatchAdCountText;
    public Image? VideoWatchAdImage;

    public void FreeGoldCoinWatchAd() => AskEveryNetwork(5);

    public void ShowRewardedAdMediation() => ShowRewardedAdMediation(5);

    public void ShowRewardedAdGoogleMediation() => ShowRewardedAdGoogleMediation(5);

    public void ShowRewardedAdVendorAds() => ShowRewardedAdVendorAds(5);

    public void ShowRewardedAdAltAds() => ShowRewardedAdAltAds(5);

    /// <summary>
    /// Only the code is set here; the tile's listener in WireControls follows with AskEveryNetwork
    /// and the same code. The skip and video methods below work the same way.
    /// </summary>
    public void FreeHintWatchAd() => Game.RewardedAdID = 1;

    public void FreeSkipWatchAd() => Game.RewardedAdID = 2;

    public void FreeVideoWatchAd() => Game.RewardedAdID = 3;

    public void FreeKeyWatchAd()
    {
        if (!UtilityClass.IsConnectedToInternet())
            return;
        // A busy manager ends the press here, before the code is written and the tile is disabled,
        // so the tile can be pressed again.
        if (RewardedAdManagerKeys.Instance is { } keys && Busy(ref keys.showAdId, keys.IsLoadingAd, keys.IsShowingAd))
            return;
        Game.RewardedAdID = 4;
        FreeKeyWatchAdButton?.Interactable = false;
        UtilityClass.AnalyticsRewardedKeyBtnClicked();
        RewardedAdManagerKeys.Instance?.ShowRewardedAdsCor();
    }

    public void FreeSilverCoinWatchAd() => AskWithConnection(LoadAd);

    public void LoadAd(bool speedGood) => ShowStoreAdvert(speedGood, 6, FreeSilverCoinWatchAdButton, withThrobber: true);

    public void FreeKeyWatchDoubleAd() => AskWithConnection(LoadAdGoldKey);

    public void LoadAdGoldKey(bool speedGood) => ShowStoreAdvert(speedGood, 7, FreeGoldKeyWatchAdButton, withThrobber: false);

    public void LoadAdGoldCoinRewardedIntertitialAds(bool speedGood) => ShowStoreAdvert(speedGood, 5, FreeGoldCoinWatchAdButton, withThrobber: false);

    public void LoadAdGoldCoinRewardedAds(bool speedGood)
    {
        if (!speedGood)
        {
            Data.InternetSlowPopUp?.Invoke();
            return;
        }
        if (RewardedAdManager.Instance is { } first && Busy(ref first.showAdId, first.IsLoadingAd, first.IsShowingAd))
            return;
        Game.RewardedAdID = 5;
        FreeGoldCoinWatchAdButton?.Interactable = false;
        AnalyticsClick();
        RewardedAdManager.Instance?.ShowRewardedAdsCor();
    }

    /// <summary>
    /// Asks the four managers in a row without reading the Disable switches that AskNetwork obeys,
    /// and without the Busy check or the disabling of the tile that LoadAdGoldCoinRewardedAds does.
    /// </summary>
    public void LoadAdGoldCoinRewardedAdsMediation(bool speedGood)
    {
        if (!speedGood)
        {
            Data.InternetSlowPopUp?.Invoke();
            return;
        }
        Game.RewardedAdID = 5;
        AnalyticsClick();
        RewardedAdManager.Instance?.ShowRewardedAdsCor();
        MediationRewardedAdsManager.Instance?.ShowRewarded();
        RewardedAdsVendor.Instance?.ShowAd();
        AltAdsManager.Instance?.ShowRewardedAd();
    }

    public void enableBtn()
    {
        // The gold coin tile is freed only if the last code written was its own, 5; the silver
        // coin and gold key tiles are freed whatever the code.
        if (Game.RewardedAdID == 5)
            FreeGoldCoinWatchAdButton?.Interactable = true;
        FreeSilverCoinWatchAdButton?.Interactable = true;
        FreeGoldKeyWatchAdButton?.Interactable = true;
        HideLoadingThrobber();
    }

    public void enableKeysBtn()
    {
        FreeKeyWatchAdButton?.Interactable = true;
        HideLoadingThrobber();
    }

    public void ShowLoadingThrobber()
    {
        LoadingThrobber?.SetActive(true);
        After(ThrobberSeconds, HideLoadingThrobber);
    }

    public void HideLoadingThrobber() => LoadingThrobber?.SetActive(false);

    /// <summary>The gold tile's way, which the hint, skip and video tiles share: every rewarded network in turn.</summary>
    private void AskEveryNetwork(int code)
    {
        Game.IsNeedToLoadAds = true;
        Data.SaveGameData();
        ShowRewardedAdMediation(code);
        ShowRewardedAdGoogleMediation(code);
        ShowRewardedAdVendorAds(code);
        ShowRewardedAdAltAds(code);
    }

    private static void ShowRewardedAdMediation(int code) =>
        AskNetwork(UtilityData.DisableMediationAds, code, () => MediationRewardedAdsManager.Instance?.ShowRewarded());

    private static void ShowRewardedAdGoogleMediation(int code) =>
        AskNetwork(UtilityData.DisableGoogleAds, code, () => RewardedAdManager.Instance?.ShowRewardedAdsCor());

    private static void ShowRewardedAdVendorAds(int code) => AskNetwork(UtilityData.DisableVendorAds, code, () => RewardedAdsVendor.Instance?.ShowAd());

    private static void ShowRewardedAdAltAds(int code) =>
        AskNetwork(UtilityData.DisableAltAds, code, () => AltAdsManager.Instance?.ShowRewardedAd(), alternative: true);

    private void UpdateTiles()
    {
        var left = Game.VideoCountAdsWatchCount;
        VideoWatchAdCountText?.Value = $"{left}";
        // The bar fills as the count falls: 4 left gives 0, 3 left gives .25 and 0 left gives 1.
        VideoWatchAdImage?.FillAmount = (VideoAdvertsPerVideo - left) * .25f;
        UpdateSilverCoinRewardedAdUI();
        UpdateKeyRewardedAdUI();
    }

    /// <summary>
    /// Runs each time the page is enabled, so a silver coin or gold key tile that ShowStoreAdvert
    /// disabled does not stay dead after the store is closed and reopened.
    /// </summary>
    private void EnableTiles()
    {
        FreeSilverCoinWatchAdButton?.Interactable = true;
        FreeGoldKeyWatchAdButton?.Interactable = true;
    }

    private void SubscribeTiles(DataManager data, bool on)
    {
        Toggle(ref data.OnFreeSilverCoinWatchedAd, ShowSilverCoinRewardedAdPanel, on);
        Toggle(ref data.RewardedIntertitialAdsClosed, HideLoadingThrobber, on);
        Toggle(ref data.OnFreeKeyDoubleWatchedAd, ShowKeyDoubleRewardedAdPanel, on);
        Toggle(ref data.enableAdsBtn, enableBtn, on);
        Toggle(ref data.enableAdsKeysBtn, enableKeysBtn, on);
    }

    private static void AskNetwork(bool switchedOff, int code, Action show, bool alternative = false)
    {
        if (switchedOff)
            return;
        // The code is written before show runs, because it names what the advert pays. A
        // switched-off network has already returned and leaves the code untouched. Being offline
        // skips only the analytics, not the call to show.
        Game.RewardedAdID = code;
        if (UtilityClass.IsConnectedToInternet())
        {
            if (alternative)
                UtilityClass.AnalyticsRewardedAltAdsBtnClicked();
            else
                UtilityClass.AnalyticsRewardedBtnClicked();
        }
        show();
    }

    /// <summary>
    /// The flag is saved before the connection is tested, so it is kept even when the press ends in
    /// the no-internet pop-up. When online, next receives the result of the speed check and must
    /// handle false itself.
    /// </summary>
    private static void AskWithConnection(Action<bool> next)
    {
        Game.IsNeedToLoadAds = true;
        Data.SaveGameData();
        if (!UtilityClass.IsConnectedToInternet())
        {
            Data.NoInternetPopUp?.Invoke();
            return;
        }
        Data.CheckInternetSpeedGood(next);
    }

    private void ShowStoreAdvert(bool speedGood, int code, Button? tile, bool withThrobber)
    {
        if (!speedGood)
        {
            Data.InternetSlowPopUp?.Invoke();
            return;
        }
        // With no manager instance the pattern fails and Busy is not called. The order matters: a
        // busy manager must return before the code, the tile and the throbber are touched.
        if (RewardedIntertitialAds.Instance is { } ads && Busy(ref ads.showAdId, ads.IsLoadingAd, ads.IsShowingAd))
            return;
        Game.RewardedAdID = code;
        tile?.Interactable = false;
        AnalyticsClick();
        RewardedIntertitialAds.Instance?.ShowRewardedIntertitialAdsCorForStore();
        if (withThrobber)
            ShowLoadingThrobber();
    }

    /// <summary>A manager that is loading shows its advert as soon as it has one; one that is showing is left alone.</summary>
    internal static bool Busy(ref int showAdId, bool isLoading, bool isShowing)
    {
        // Setting showAdId to 1 is the request to show the advert once loaded. It is passed by
        // reference so that the manager's own field changes, and true tells the caller to stop.
        if (isLoading)
        {
            Log.Info("loading");
            showAdId = 1;
        }
        return isLoading || isShowing;
    }

    private static void AnalyticsClick()
    {
        if (UtilityClass.IsConnectedToInternet())
            UtilityClass.AnalyticsRewardedBtnClicked();
    }
}
