/*
 * Hands out loaders that each make simulated adverts of one kind, with no start step to wait for.
 * A successful load wraps the advert in a RegionalAdvert and passes it to OnAdLoaded; from then on
 * the advert reports through its own events.
 */
namespace Zenu.Platform;

/// <summary>The regional network's face: loaders with loaded and failed events, and adverts with their own events.</summary>
public sealed class RegionalAdNetwork
{
    private readonly AdvertSimulator _simulator;

    internal RegionalAdNetwork(AdvertSimulator simulator) => _simulator = simulator;

    public bool IsAgeRestricted { get; private set; }

    public void SetAgeRestrictedUser(bool restricted) => IsAgeRestricted = restricted;

    public RegionalLoader CreateLoader(AdvertKind kind) => new(_simulator, kind);
}

/// <summary>
/// Bound to a kind but not to a unit, so one loader may serve many LoadAd calls. Each call makes
/// its own advert, and the answers arrive on the loader's shared events.
/// </summary>
public sealed class RegionalLoader(AdvertSimulator simulator, AdvertKind kind)
{
    public event Action<RegionalAdvert>? OnAdLoaded;
    public event Action<AdvertError>? OnAdFailedToLoad;

    public void LoadAd(string unitId)
    {
        var advert = new SimulatedAdvert(simulator, AdvertNetwork.Regional, kind, unitId);
        advert.Load(error =>
        {
            if (error is null)
                OnAdLoaded?.Invoke(new RegionalAdvert(advert));
            else
                OnAdFailedToLoad?.Invoke(error);
        });
    }
}

/// <summary>A loaded regional advert. The reward reports an amount and a type.</summary>
public sealed class RegionalAdvert
{
    internal RegionalAdvert(SimulatedAdvert advert) => Advert = advert;

    public SimulatedAdvert Advert { get; }

    public event Action? OnAdShown, OnAdImpression, OnAdClicked, OnAdDismissed;
    public event Action<int, string>? OnRewarded;
    public event Action<AdvertError>? OnAdFailedToShow;

    /// <summary>
    /// The events are read when a callback runs, so a handler added after Show still gets what
    /// comes later. A second Show is refused by the SimulatedAdvert and ends in OnAdFailedToShow.
    /// </summary>
    public void Show() => Advert.Show(new AdvertShowEvents
    {
        Opened = () => OnAdShown?.Invoke(),
        Impression = () => OnAdImpression?.Invoke(),
        Clicked = () => OnAdClicked?.Invoke(),
        Rewarded = () => OnRewarded?.Invoke(1, "reward"),
        Closed = _ => OnAdDismissed?.Invoke(),
        ShowFailed = error => OnAdFailedToShow?.Invoke(error),
    });

    /// <summary>
    /// Leaves the advert Released, so a later Show only reports a failure.
    /// </summary>
    public void Destroy() => Advert.Release();
}
