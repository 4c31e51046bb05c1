/*
 * Carries the gold-coin advert from the button press to the closing of its reward panel. The press
 * checks the connection and its speed, then marks the request with ad id 5 and starts the advert.
 * The watched-advert event leads to ShowPopUp, which credits the reward and opens the panel. The
 * collect button's Interactable flag also serves as state: switched off, it means that the reward
 * was collected and its effect is still running.
 */
using UTF;

namespace Korvel_Brackle;

// The gold-coin advert's panel, which pays the store's gold tile, and the page's own gold tile, which stays hidden.
public sealed partial class SecondaryStorePage
{
    private const float PanelLingers = .5f;
    private const float ThrobberSeconds = 3;

    public Button? FreeGoldCoinWatchAdButton, GoldCoinRewardAdCollectButton;
    public Node? LoadingThrobber, GoldCoinRewardAdPanel;
    public CollectEffect? GoldCoinRewardedAdCollectEffect;
    public Text? GoldCoinRewardAdPanelSilverCoinText;

    public void ShowGoldCoinRewardedAdPanel() => ShowPopUp();

    public void ShowKeyPopUp() => ShowPopUp();

    public void ShowPopUp()
    {
        Log.Info("ads");
        // Waits is read before the panel is opened, so it tells whether an earlier reward is still
        // uncollected. In that case the new reward is credited and the open panel stays as it is.
        if (!PanelRewards.Pay(PanelRewards.Kind.GoldCoins, StorePage.Waits(GoldCoinRewardAdPanel, GoldCoinRewardAdCollectButton)))
            return;
        GoldCoinRewardAdPanel?.SetActive(true);
        GoldCoinRewardedAdCollectEffect?.CollectFrame?.SetActive(true);
        UpdateGoldCoinRewardedAdUI();
    }

    public void UpdateGoldCoinRewardedAdUI()
    {
        // The reward is already in the balance, so it is taken off again while it waits. If the
        // reward were 20 and the balance 120, the panel would show 100.
        GoldCoinRewardAdPanelSilverCoinText?.Value = $"{PanelRewards.Before(Game.GoldCoinCount, PanelRewards.Kind.GoldCoins, StorePage.Waits(GoldCoinRewardAdPanel, GoldCoinRewardAdCollectButton))}";
        if (GoldCoinRewardedAdCollectEffect is { } effect)
            StorePage.Describe(effect, UtilityData.GoldCoinAdValue, "Zenu_C_B8");
        CheckKeyNeed();
    }

    public void OnClickGoldCoinRewardAdCollectButton()
    {
        // Blocks a second press during the effect, and makes Waits false so that a redraw shows
        // the full balance.
        GoldCoinRewardAdCollectButton?.Interactable = false;
        if (GoldCoinRewardedAdCollectEffect is { } effect)
            effect.ScaleAndMove(HideKeyRewardedAdPanel, UtilityData.GoldCoinAdValue, CollectEffect.NoBoost);
        else
            HideKeyRewardedAdPanel();
    }

    public void HideKeyRewardedAdPanel()
    {
        After(PanelLingers, DelayHide);
        GoldCoinRewardAdCollectButton?.Interactable = true;
        Data.InvokeUIUpdate();
    }

    public void DelayHide() => GoldCoinRewardAdPanel?.SetActive(false);

    public void FreeGoldCoinWatchAdCheck()
    {
        if (!UtilityClass.IsConnectedToInternet())
        {
            Data.NoInternetPopUp?.Invoke();
            return;
        }
        // The speed test answers through a callback, so FreeGoldCoinWatchAd checks the connection
        // once more before it starts the advert.
        Data.CheckInternetSpeedGood(isGood =>
        {
            if (isGood)
                FreeGoldCoinWatchAd();
            else
                Data.NoInternetPopUp?.Invoke();
        });
    }

    public void FreeGoldCoinWatchAd()
    {
        if (!UtilityClass.IsConnectedToInternet())
            return;
        if (RewardedIntertitialAds.Instance is { } ads && StorePage.Busy(ref ads.showAdId, ads.IsLoadingAd, ads.IsShowingAd))
            return;
        // EnableBtn compares this id to tell whether the finished request was the one made here,
        // so the two numbers must stay equal.
        Game.RewardedAdID = 5;
        FreeGoldCoinWatchAdButton?.Interactable = false;
        UtilityClass.AnalyticsRewardedBtnClicked();
        RewardedIntertitialAds.Instance?.ShowRewardedIntertitialAdsCorForStore();
        ShowLoadingThrobber();
    }

    public void EnableBtn()
    {
        if (Game.RewardedAdID == 5)
            FreeGoldCoinWatchAdButton?.Interactable = true;
        LoadingThrobber?.SetActive(false);
    }

    public void ShowLoadingThrobber()
    {
        LoadingThrobber?.SetActive(true);
        // The throbber goes after three seconds even if no advert event arrives; EnableBtn and the
        // advert's closing can hide it sooner.
        After(ThrobberSeconds, HideLoadingThrobber);
    }

    public void HideLoadingThrobber() => LoadingThrobber?.SetActive(false);

    private void AfterCollectWhileHidden()
    {
        // An enabled button means that the reward is still waiting, so the panel stays open for
        // the page's return. A disabled one means that collecting had begun; the reward is already
        // credited, so closing the panel loses nothing.
        if (GoldCoinRewardAdCollectButton is not { Interactable: false } button)
            return;
        GoldCoinRewardAdPanel?.SetActive(false);
        button.Interactable = true;
    }
}
