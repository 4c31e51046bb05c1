/*
 * Keeps one rewarded and one interstitial advert at a time and turns their callbacks into
 * network-wide events. Init posts the start; a load puts a fresh SimulatedAdvert in its field, and
 * the matching show call takes it from there if it can show. Refusals are posted through the
 * simulator, not raised inside the call, so a caller hears of them the same way as of real
 * answers. The banner keeps flags of its own and does not look at IsInitialized.
 */
namespace Zenu.Platform;

/// <summary>
/// The mediation network's face: global events and no advert objects. A rewarded load asked for before the start is
/// served once the network is ready; every interstitial load ends in ready or failed, unless the network is silent.
/// </summary>
public sealed class MediationAdNetwork
{
    private readonly AdvertSimulator _simulator;
    private SimulatedAdvert? _rewarded;
    private SimulatedAdvert? _interstitial;
    /// <summary>
    /// Set by a rewarded load asked for before the start. It is a flag and not a count, so three
    /// early requests still lead to one load.
    /// </summary>
    private bool _rewardedWanted;

    internal MediationAdNetwork(AdvertSimulator simulator) => _simulator = simulator;

    public bool IsInitialized { get; private set; }

    public event Action? Initialized;

    public event Action? RewardedOpened, RewardedRewarded, RewardedClosed, RewardedAvailable, RewardedUnavailable, RewardedClicked;
    public event Action<AdvertError>? RewardedShowFailed;

    public event Action? InterstitialReady, InterstitialOpened, InterstitialShowSucceeded, InterstitialClosed, InterstitialClicked;
    public event Action<AdvertError>? InterstitialLoadFailed, InterstitialShowFailed;

    /// <summary>
    /// Made at the first read and then kept, so handlers subscribed through this property stay on
    /// the same banner.
    /// </summary>
    public MediationBanner Banner => field ??= new MediationBanner(_simulator);

    /// <summary>
    /// The start follows the script of the rewarded kind. With a silent script or an empty key
    /// nothing is posted: IsInitialized stays false and Initialized is not raised, so callers must
    /// not wait for it without a limit.
    /// </summary>
    public void Init(string appKey)
    {
        var behaviour = _simulator.Behaviour(AdvertNetwork.Mediation, AdvertKind.Rewarded);
        if (behaviour.Silent || string.IsNullOrEmpty(appKey))
            return;
        _simulator.Post(() =>
        {
            // Set before the event, so a handler of Initialized can load at once. If that handler
            // loads a rewarded video itself, the call clears _rewardedWanted and the check below
            // does not ask again.
            IsInitialized = true;
            Initialized?.Invoke();
            if (_rewardedWanted)
                LoadRewardedVideo();
        }, behaviour.StartDelay);
    }

    // The integration check, the adapters' debug log and the pause forwarding have nothing to do here.
    public void ValidateIntegration() { }

    public void SetAdaptersDebug(bool on) { }

    public void OnApplicationPause(bool paused) { }

    public bool IsRewardedVideoAvailable() => _rewarded?.CanShow == true;

    public void LoadRewardedVideo()
    {
        if (!IsInitialized)
        {
            _rewardedWanted = true;
            return;
        }
        _rewardedWanted = false;
        // A request is dropped, with no further event, while an advert is loading or waiting to be
        // shown. In any other state, such as Closed or LoadFailed, a new advert takes its place.
        if (_rewarded is { State: AdvertState.Loading or AdvertState.Loaded })
            return;
        var advert = _rewarded = new SimulatedAdvert(_simulator, AdvertNetwork.Mediation, AdvertKind.Rewarded, "rewarded");
        // The error itself is not passed on, as RewardedUnavailable carries no argument.
        advert.Load(error => (error is null ? RewardedAvailable : RewardedUnavailable)?.Invoke());
    }

    public void ShowRewardedVideo()
    {
        var advert = _rewarded;
        if (advert is null || !advert.CanShow)
        {
            _simulator.Post(() => RewardedShowFailed?.Invoke(AdvertError.ShowFailed(AdvertNetwork.Mediation, "No rewarded video is available")));
            return;
        }
        advert.Show(new AdvertShowEvents
        {
            Opened = () => RewardedOpened?.Invoke(),
            Clicked = () => RewardedClicked?.Invoke(),
            Rewarded = () => RewardedRewarded?.Invoke(),
            Closed = _ =>
            {
                // The advert's state is already Closed here, so a handler of RewardedClosed may
                // ask for the next load and is not turned away by the check in LoadRewardedVideo.
                RewardedClosed?.Invoke();
                RewardedUnavailable?.Invoke();
            },
            ShowFailed = error => RewardedShowFailed?.Invoke(error),
        });
    }

    public bool IsInterstitialReady() => _interstitial?.CanShow == true;

    public void LoadInterstitial()
    {
        if (!IsInitialized)
        {
            _simulator.Post(() => InterstitialLoadFailed?.Invoke(AdvertError.NotReady(AdvertNetwork.Mediation)));
            return;
        }
        // Unlike a rewarded load, this replaces the advert even when one is loading or ready. Each
        // request keeps its own answer: two calls in a row can raise two events, but only the
        // second advert can then be shown.
        var advert = _interstitial = new SimulatedAdvert(_simulator, AdvertNetwork.Mediation, AdvertKind.Interstitial, "interstitial");
        advert.Load(error =>
        {
            if (error is null)
                InterstitialReady?.Invoke();
            else
                InterstitialLoadFailed?.Invoke(error);
        });
    }

    public void ShowInterstitial()
    {
        var advert = _interstitial;
        if (advert is null || !advert.CanShow)
        {
            _simulator.Post(() => InterstitialShowFailed?.Invoke(AdvertError.ShowFailed(AdvertNetwork.Mediation, "No interstitial is ready")));
            return;
        }
        advert.Show(new AdvertShowEvents
        {
            Opened = () =>
            {
                // One callback feeds both events, so handlers can rely on opened coming before
                // show-succeeded.
                InterstitialOpened?.Invoke();
                InterstitialShowSucceeded?.Invoke();
            },
            Clicked = () => InterstitialClicked?.Invoke(),
            Closed = _ => InterstitialClosed?.Invoke(),
            ShowFailed = error => InterstitialShowFailed?.Invoke(error),
        });
    }
}

/// <summary>The mediation network's banner: it outlives scene changes, as it belongs to the network, not to a page. It shows only when displayed.</summary>
public sealed class MediationBanner(AdvertSimulator simulator)
{
    public bool IsLoaded { get; private set; }

    public bool IsDisplayed { get; private set; }

    public bool Top { get; private set; } = true;

    public event Action? Loaded;
    public event Action<AdvertError>? LoadFailed;

    /// <summary>
    /// Top changes at once, before the answer comes. A successful load does not display the banner;
    /// that takes a call to Display.
    /// </summary>
    public void Load(bool top)
    {
        Top = top;
        simulator.AnswerLoad(AdvertNetwork.Mediation, AdvertKind.Banner, error =>
        {
            IsLoaded = error is null;
            if (error is null)
                Loaded?.Invoke();
            else
                LoadFailed?.Invoke(error);
        });
    }

    /// <summary>
    /// Has an effect only once loaded: before that it leaves IsDisplayed false, and the wish is not
    /// remembered, so call it again after Loaded.
    /// </summary>
    public void Display() => IsDisplayed = IsLoaded;

    public void Hide() => IsDisplayed = false;

    public void Destroy() => IsLoaded = IsDisplayed = false;
}
