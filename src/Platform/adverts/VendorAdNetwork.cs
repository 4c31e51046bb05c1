/*
 * Keeps adverts in a dictionary by placement name and reports to the listener given with each call
 * instead of raising events. Load stores an advert under its placement, and Show takes it out
 * again, so every show needs a load of its own. Both answer through the simulator, including when
 * they refuse.
 */
namespace Zenu.Platform;

public enum VendorShowResult { Completed, Skipped, Unknown }

public interface IVendorLoadListener
{
    void OnLoaded(string placement);
    void OnFailedToLoad(string placement, AdvertError error);
}

public interface IVendorShowListener
{
    void OnStart(string placement);
    void OnClick(string placement);
    void OnFailure(string placement, AdvertError error);
    void OnComplete(string placement, VendorShowResult result);
}

/// <summary>The second network's face: adverts by placement name, answered through listeners. Loads fail before the start.</summary>
public sealed class VendorAdNetwork
{
    private readonly AdvertSimulator _simulator;
    /// <summary>
    /// Filled when a load is requested, not when it succeeds, so an entry may still be loading or
    /// have failed. SimulatedAdvert.CanShow tells which can be shown.
    /// </summary>
    private readonly Dictionary<string, SimulatedAdvert> _loaded = [];

    internal VendorAdNetwork(AdvertSimulator simulator) => _simulator = simulator;

    public bool IsInitialized { get; private set; }

    public bool IsSupported => true;

    /// <summary>
    /// With a silent script or an empty game id nothing is posted, so completed does not run and
    /// loads go on failing as not ready.
    /// </summary>
    public void Initialize(string gameId, Action? completed = null)
    {
        var behaviour = _simulator.Behaviour(AdvertNetwork.Vendor, AdvertKind.Rewarded);
        if (behaviour.Silent || string.IsNullOrEmpty(gameId))
            return;
        _simulator.Post(() =>
        {
            IsInitialized = true;
            completed?.Invoke();
        }, behaviour.StartDelay);
    }

    public void Load(string placement, AdvertKind kind, IVendorLoadListener listener)
    {
        if (!IsInitialized)
        {
            _simulator.Post(() => listener.OnFailedToLoad(placement, AdvertError.NotReady(AdvertNetwork.Vendor)));
            return;
        }
        // A new load for the same placement replaces the advert stored before.
        var advert = _loaded[placement] = new SimulatedAdvert(_simulator, AdvertNetwork.Vendor, kind, placement);
        advert.Load(error =>
        {
            if (error is null)
                listener.OnLoaded(placement);
            else
                listener.OnFailedToLoad(placement, error);
        });
    }

    public void Show(string placement, IVendorShowListener listener)
    {
        // The entry is removed whatever its state, so a second Show without a new Load ends here.
        if (!_loaded.Remove(placement, out var advert))
        {
            _simulator.Post(() => listener.OnFailure(placement, AdvertError.ShowFailed(AdvertNetwork.Vendor, "Placement not loaded")));
            return;
        }
        // The listener learns of a full watch only from the result: watched true gives Completed,
        // false gives Skipped. No reward callback is set, so a reward has to hang on Completed.
        advert.Show(new AdvertShowEvents
        {
            Opened = () => listener.OnStart(placement),
            Clicked = () => listener.OnClick(placement),
            Closed = watched => listener.OnComplete(placement, watched ? VendorShowResult.Completed : VendorShowResult.Skipped),
            ShowFailed = error => listener.OnFailure(placement, error),
        });
    }
}
