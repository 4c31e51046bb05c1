using UTF;

namespace Korvel_Brackle;

/// <summary>
/// The regional network's interstitials. Nothing in the game asks for one yet, so no load starts by itself: a scene that wants
/// them calls <see cref="isAdsAvailable"/> or <see cref="RequestInterstitial"/>. A failed load asks again at once.
/// </summary>
public sealed class RegionalIntertitialAds : Component
{
    private RegionalLoader? interstitialAdLoader;
    private RegionalAdvert? interstitial;
    private RegionalAdvert? onScreen;

    public string message = "";

    /// <summary>1 while a loaded interstitial has not been shown.</summary>
    public int loaded;

    public static RegionalIntertitialAds? instance => Singleton<RegionalIntertitialAds>.Instance;

    protected override void OnCreated()
    {
        Singleton<RegionalIntertitialAds>.Claim(this);
        interstitialAdLoader = Adverts.Regional.CreateLoader(AdvertKind.Interstitial);
        interstitialAdLoader.OnAdLoaded += advert => Adverts.Dispatch(() => HandleLoaded(advert));
        interstitialAdLoader.OnAdFailedToLoad += _ => Adverts.Dispatch(RequestInterstitial);
    }

    public void RequestInterstitial()
    {
        Adverts.Regional.SetAgeRestrictedUser(true);
        if (interstitial is not null && interstitial != onScreen)
            interstitial.Destroy();
        interstitial = null;
        loaded = 0;
        interstitialAdLoader?.LoadAd(UtilityData.IntertitialAdIdRegional);
    }

    public bool isAdsAvailable()
    {
        if (interstitial is not null && loaded == 1)
            return true;
        RequestInterstitial();
        return false;
    }

    public void ShowInterstitialRegional()
    {
        if (interstitial is not { } advert)
        {
            Write("Interstitial is not ready yet");
            return;
        }
        advert.OnAdClicked += () => Write("Interstitial clicked");
        advert.OnAdImpression += () => Write("Interstitial impression");
        advert.OnAdShown += () => Adverts.Dispatch(HandleShown);
        advert.OnAdFailedToShow += _ => Adverts.Dispatch(RequestInterstitial);
        advert.OnAdDismissed += () => Adverts.Dispatch(() => HandleDismissed(advert));
        loaded = 0;
        onScreen = advert;
        advert.Show();
    }

    private void HandleLoaded(RegionalAdvert advert)
    {
        interstitial = advert;
        loaded = 1;
    }

    // The next one is fetched while this one is still on screen.
    private void HandleShown()
    {
        loaded = 0;
        RequestInterstitial();
    }

    private void HandleDismissed(RegionalAdvert advert)
    {
        advert.Destroy();
        if (onScreen == advert)
            onScreen = null;
        if (interstitial == advert)
            interstitial = null;
        loaded = 0;
        RequestInterstitial();
    }

    private void Write(string text)
    {
        message = text;
        Log.Info(text);
    }
}
