/*
 * Holds the state that decides whether an advert may be shown, while the simulator decides how
 * loads and shows turn out. A load leads from Loading to Loaded or LoadFailed, and a show from
 * Loaded through Showing to Closed, or to Spent when it fails. State is changed before the
 * caller's callback runs, so handlers see the new value.
 */
namespace Zenu.Platform;

public enum AdvertState { Loading, Loaded, LoadFailed, Showing, Closed, Spent, Released }

/// <summary>One advert of a network, from its load to its close. It shows once.</summary>
public sealed class SimulatedAdvert
{
    private readonly AdvertSimulator _simulator;

    internal SimulatedAdvert(AdvertSimulator simulator, AdvertNetwork network, AdvertKind kind, string unit)
    {
        _simulator = simulator;
        (Network, Kind, Unit) = (network, kind, unit);
        // Holds the time of creation until the load is answered, which overwrites it.
        LoadedAt = simulator.Clock.UtcNow;
    }

    public AdvertNetwork Network { get; }

    public AdvertKind Kind { get; }

    public string Unit { get; }

    public AdvertState State { get; private set; } = AdvertState.Loading;

    public DateTime LoadedAt { get; private set; }

    public bool CanShow => State == AdvertState.Loaded;

    internal void Load(Action<AdvertError?> answered) =>
        _simulator.AnswerLoad(Network, Kind, error =>
        {
            // An advert released while loading stays Released, and its caller gets no answer.
            if (State == AdvertState.Released)
                return;
            State = error is null ? AdvertState.Loaded : AdvertState.LoadFailed;
            LoadedAt = _simulator.Clock.UtcNow;
            answered(error);
        });

    /// <summary>Can-show turns false here, whatever comes of it. An advert that cannot show answers only with the failure.</summary>
    internal void Show(AdvertShowEvents events)
    {
        if (!CanShow)
        {
            _simulator.Post(() => events.ShowFailed?.Invoke(AdvertError.ShowFailed(Network, "The advert is not ready or was already shown")));
            return;
        }

        // Set before Present is called, so a second Show, even from one of the callbacks, takes
        // the failure branch above.
        State = AdvertState.Showing;
        _simulator.Present(this, new AdvertShowEvents
        {
            Opened = events.Opened,
            Impression = events.Impression,
            Paid = events.Paid,
            Clicked = events.Clicked,
            Rewarded = events.Rewarded,
            Closed = watched =>
            {
                State = AdvertState.Closed;
                events.Closed?.Invoke(watched);
            },
            ShowFailed = error =>
            {
                State = AdvertState.Spent;
                events.ShowFailed?.Invoke(error);
            },
        });
    }

    internal void Release() => State = AdvertState.Released;
}
