using UTF;

namespace Korvel_Brackle;

/// <summary>The mediation network's banner, shown only inside the coin games that ask for one; hidden everywhere else.</summary>
public sealed class BannerAdsManager : Component
{
    private const float DisplayDelay = 0.5f;
    private bool _subscribed;

    public static BannerAdsManager? Instance => Singleton<BannerAdsManager>.Instance;

    public static BannerAdsManager? instance => Instance;

    private static MediationBanner Banner => Adverts.Mediation.Banner;

    private static bool Wanted => UtilityData.NeedBannerAds || UtilityData.InMinigame;

    protected override void OnCreated() => Singleton<BannerAdsManager>.Claim(this);

    protected override void OnSuspendChanged(bool suspended) => Adverts.Mediation.OnApplicationPause(suspended);

    public void Initialize()
    {
        if (UtilityData.DisableMediationAds)
            return;
        if (!_subscribed)
        {
            _subscribed = true;
            Banner.Loaded += () => Adverts.Dispatch(BannerAdLoadedEvent);
            Banner.LoadFailed += static _ => { };
        }
        LoadBannerAd();
    }

    public void LoadBannerAd()
    {
        if (UtilityData.DisableMediationAds)
            return;
        Log.Info("BannerAdsManager: Loading Banner Ad");
        Banner.Load(top: true);
    }

    public void ShowBannerAd()
    {
        if (!UtilityData.DisableMediationAds)
            StartRoutine(DisplaySteps());
    }

    public void ShowBannerAd(MiniGameBannerPos position)
    {
        if (UtilityData.DisableMediationAds)
            return;
        // A banner already loaded at that edge shows as it is: taking it down to load it again at the same edge would only
        // leave the screen without it for a while, and ask the network again for nothing.
        if (Banner.IsLoaded && Banner.Top == (position == MiniGameBannerPos.Top))
        {
            if (Wanted)
                Banner.Display();
            return;
        }
        StartRoutine(RepositionSteps(position));
    }

    public void HideBannerAd()
    {
        if (UtilityData.DisableMediationAds)
            return;
        Log.Info("BannerAdsManager: Hiding Banner Ad");
        Banner.Hide();
    }

    public void DestroyBannerAd()
    {
        Log.Info("BannerAdsManager: Destroying Banner Ad");
        Banner.Destroy();
    }

    public void BannerAdLoadedEvent()
    {
        if (Wanted)
            ShowBannerAd();
        else
            HideBannerAd();
    }

    // The player may have gone home during the wait: look again before the banner goes up.
    private IEnumerable<Wait> DisplaySteps()
    {
        Log.Info("BannerAdsManager: Showing Banner Ad");
        yield return Wait.RealSeconds(DisplayDelay);
        if (Wanted)
            Banner.Display();
        else
            HideBannerAd();
    }

    private IEnumerable<Wait> RepositionSteps(MiniGameBannerPos position)
    {
        Log.Info("BannerAdsManager: Destroying old Banner Ad before repositioning");
        Banner.Destroy();
        yield return Wait.RealSeconds(DisplayDelay);
        Log.Info($"BannerAdsManager: Loading Banner Ad at {(position == MiniGameBannerPos.Top ? "TOP" : "BOTTOM")}");
        Banner.Load(position == MiniGameBannerPos.Top);
    }
}
