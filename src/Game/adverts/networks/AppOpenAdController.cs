/*
 * Keeps at most one app-open advert in hand and decides when it goes up. Initialize subscribes to
 * app state changes and starts the first load, whose answer reaches Loaded through the dispatcher.
 * Until firstTime is set, a loaded advert shows at once; after that it waits for OnAppStateChanged
 * to report the foreground. Closing an advert loads the next.
 */
namespace Korvel_Brackle;

/// <summary>The first network's app-open adverts: the first of a run as soon as it loads, later ones on a return to the foreground.</summary>
public sealed class AppOpenAdController : Component
{
    private FirstNetworkAdvert? _appOpenAd;
    private DateTime _expireTime;
    private bool _isLive;

    public readonly TimeSpan TIMEOUT = TimeSpan.FromHours(4);

    public bool isInit;

    /// <summary>An app-open advert has been shown in this run.</summary>
    public bool firstTime;

    public static AppOpenAdController? Instance => Singleton<AppOpenAdController>.Instance;

    public static AppOpenAdController? instance => Instance;

    private static DataManager? Data => DataManager.Instance;

    private static bool NoAds => Data?.gameData.noAds == true;

    protected override void OnCreated() => _isLive = Singleton<AppOpenAdController>.Claim(this);

    protected override void OnDestroyed()
    {
        // Only the instance that won the claim unsubscribes; removing a handler that was never
        // added does no harm.
        if (_isLive)
            Adverts.First.AppStateChanged -= OnAppStateChanged;
    }

    public void Initialize()
    {
        // A second subscription would queue ShowAd twice on each return to the foreground.
        if (isInit)
            return;
        isInit = true;
        Adverts.First.AppStateChanged += OnAppStateChanged;
        LoadAd();
    }

    public void LoadAd()
    {
        // NoAds is tested first, so a player without adverts does not use up the first-request
        // mark.
        if (NoAds || MarkedFirstRequest())
            return;
        if (_appOpenAd is not null)
            DestroyAd();
        Log.Info("Loading app open ad.");
        Adverts.First.Load(AdvertKind.AppOpen, UTF.UtilityData.AppOpenAdId, (advert, error) => Adverts.Dispatch(() => Loaded(advert, error)));
    }

    /// <summary>
    /// Leaves out the expiry test because Loaded calls it before setting _expireTime for the new
    /// advert.
    /// </summary>
    public void ShowAdFirstTime()
    {
        if (NoAds)
            return;
        if (_appOpenAd?.CanShowAd() == true)
            Show(_appOpenAd);
        else
            Log.Warning("App open ad is not ready yet.");
    }

    public void ShowAd()
    {
        if (NoAds || MarkedFirstRequest())
            return;
        // An advert loaded at 10:00 can show until just before 14:00.
        if (_appOpenAd?.CanShowAd() == true && Device.Clock.Now < _expireTime)
            Show(_appOpenAd);
        else
            Log.Warning("App open ad is not ready yet.");
    }

    public void DestroyAd()
    {
        Log.Info("Destroying app open ad.");
        _appOpenAd?.Destroy();
        _appOpenAd = null;
    }

    public void OnAppStateChanged(bool background)
    {
        Log.Info("App State changed to : " + (background ? "Background" : "Foreground"));
        if (!background)
            Adverts.Dispatch(ShowAd);
    }

    /// <summary>A player's very first request only marks itself, so a new player sees no app-open advert in the first run.</summary>
    private static bool MarkedFirstRequest()
    {
        // Without a DataManager there is nowhere to keep the mark, so the request goes ahead.
        if (Data is not { } data || data.gameData.FirstTimeAdsShowAppOpen)
            return false;
        data.gameData.FirstTimeAdsShowAppOpen = true;
        data.SaveGameData();
        return true;
    }

    private void Loaded(FirstNetworkAdvert? advert, AdvertError? error)
    {
        if (error is not null)
        {
            Log.Warning("App open ad failed to load an ad with error : " + error);
            return;
        }
        if (advert is null)
        {
            Log.Warning("Unexpected error: App open ad load event fired with  null ad and null error.");
            return;
        }
        Log.Info("App open ad loaded with response : " + advert.Advert.Unit);
        // Must be set before ShowAdFirstTime, which reads the field.
        _appOpenAd = advert;
        if (!firstTime)
            ShowAdFirstTime();
        _expireTime = Device.Clock.Now + TIMEOUT;
        // LoadAd destroys the advert that has just closed, so dispatching it keeps that out of the
        // advert's own callback.
        advert.OnAdFullScreenContentClosed += () => Adverts.Dispatch(() =>
        {
            Log.Info("App open ad full screen content closed.");
            LoadAd();
        });
        advert.OnAdFullScreenContentFailed += failure => Log.Warning("App open ad failed to open full screen content with error : " + failure);
        advert.OnAdPaid += () => Log.Info("App open ad paid USD 0.");
        advert.OnAdImpressionRecorded += () => Log.Info("App open ad recorded an impression.");
        advert.OnAdClicked += () => Log.Info("App open ad was clicked.");
        advert.OnAdFullScreenContentOpened += () => Log.Info("App open ad full screen content opened.");
    }

    private void Show(FirstNetworkAdvert advert)
    {
        // From here on, a freshly loaded advert is held for the next return to the foreground.
        firstTime = true;
        Log.Info("Showing app open ad.");
        advert.Show();
    }
}
