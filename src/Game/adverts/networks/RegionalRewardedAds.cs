using UTF;

namespace Korvel_Brackle;

/// <summary>The regional network's rewarded adverts, which take the store pages' requests of a player in that region.</summary>
public sealed class RegionalRewardedAds : Component
{
    private RegionalLoader? rewardedAdLoader;
    private RegionalAdvert? rewardedAd;

    public bool isRegionalAdLoading;
    public string message = "";

    /// <summary>1 while a load-and-show request waits for its advert.</summary>
    public int loadandShow;

    /// <summary>When 1, the next reward takes the doubling payout; set in the scene, only ever cleared here.</summary>
    public int doubleLoadAndShow;

    public static RegionalRewardedAds? instance => Singleton<RegionalRewardedAds>.Instance;

    private static DataManager? Data => DataManager.Instance;

    private static bool PageWantsIt => UtilityData.storePageOpen || PopUpPage.isPopuP;

    protected override void OnCreated()
    {
        Singleton<RegionalRewardedAds>.Claim(this);
        rewardedAdLoader = Adverts.Regional.CreateLoader(AdvertKind.Rewarded);
        rewardedAdLoader.OnAdLoaded += advert => Adverts.Dispatch(() => HandleAdLoaded(advert));
        rewardedAdLoader.OnAdFailedToLoad += error => Adverts.Dispatch(() => HandleAdFailedToLoad(error));
    }

    /// <summary>Shows the held advert at once when there is one: one that came while no page was open is not thrown away.</summary>
    public void LoadAndShow()
    {
        if (isRegionalAdLoading)
        {
            Write("Ad is already loading...");
            return;
        }
        if (rewardedAd?.Advert.CanShow == true)
        {
            loadandShow = 0;
            ShowRewardedAd();
            return;
        }
        loadandShow = 1;
        RequestRewardedAd();
    }

    public void RequestRewardedAd()
    {
        if (isRegionalAdLoading)
        {
            Write("Ad is already loading...");
            return;
        }
        isRegionalAdLoading = true;
        Adverts.Regional.SetAgeRestrictedUser(true);
        rewardedAd?.Destroy();
        rewardedAd = null;
        rewardedAdLoader?.LoadAd(UtilityData.RewardedAdIdRegional);
    }

    public void ShowRewardedAd()
    {
        if (rewardedAd is not { } advert)
        {
            Write("RewardedAd is not ready yet");
            return;
        }
        advert.OnAdClicked += () => Write("Rewarded ad clicked");
        advert.OnAdShown += () => Write("Rewarded ad shown");
        advert.OnAdImpression += () => Write("Rewarded ad impression");
        advert.OnAdFailedToShow += error => Adverts.Dispatch(() => HandleFailedToShow(error));
        advert.OnAdDismissed += () => Adverts.Dispatch(() => HandleDismissed(advert));
        advert.OnRewarded += (amount, type) => Adverts.Dispatch(() => HandleRewarded(amount, type));
        advert.Show();
        Data?.enableAdsBtn?.Invoke();
    }

    public bool IsAdsAvailable() => rewardedAd is not null;

    private void HandleAdLoaded(RegionalAdvert advert)
    {
        isRegionalAdLoading = false;
        rewardedAd = advert;
        Data?.enableAdsBtn?.Invoke();
        if (loadandShow == 1 && PageWantsIt)
        {
            loadandShow = 0;
            ShowRewardedAd();
        }
    }

    private void HandleAdFailedToLoad(AdvertError error)
    {
        isRegionalAdLoading = false;
        Data?.enableAdsBtn?.Invoke();
        doubleLoadAndShow = 0;
        Write("Ad failed to load: " + error.Message);
    }

    private void HandleRewarded(int amount, string type)
    {
        Write($"Rewarded: {amount} {type}");
        if (doubleLoadAndShow != 1)
        {
            AdvertPayouts.PayShared(deferEarnedCoins: false, RewardTables.Regional);
            return;
        }
        doubleLoadAndShow = 0;
        AdvertPayouts.PayDouble();
    }

    // The regional network has no pause to release: our advert puts the game back itself.
    private void HandleDismissed(RegionalAdvert advert)
    {
        Write("Rewarded ad dismissed");
        advert.Destroy();
        if (rewardedAd == advert)
            rewardedAd = null;
    }

    private void HandleFailedToShow(AdvertError error)
    {
        doubleLoadAndShow = 0;
        Write("Rewarded ad failed to show: " + error.Message);
    }

    private void Write(string text)
    {
        message = text;
        Log.Info(text);
    }
}
