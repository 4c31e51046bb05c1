namespace Zenu.Platform;

/// <summary>
/// The advert networks of a desktop build, which has none of its own: one simulator behind thin faces of four networks.
/// Every answer it gives is queued and delivered by <see cref="Pump"/>, never inside the call that asked, so a caller
/// may subscribe to an advert's events after it called show. <see cref="Pump"/> must be called once a frame on the main thread.
/// </summary>
public sealed class AdvertSimulator
{
    private readonly List<Delivery> _queue = [];
    private long _sequence;
    private readonly Func<bool> _online;

    /// <param name="preferences">Keeps the consent status between runs.</param>
    public AdvertSimulator(Settings settings, IClock clock, Func<bool> online, IPreferences? preferences = null)
    {
        Settings = settings;
        Clock = clock;
        _online = online;
        First = new FirstAdNetwork(this);
        Mediation = new MediationAdNetwork(this);
        Vendor = new VendorAdNetwork(this);
        Regional = new RegionalAdNetwork(this);
        Consent = new ConsentService(this, preferences ?? new MemoryPreferences());
    }

    public Settings Settings { get; }

    public IClock Clock { get; }

    public FirstAdNetwork First { get; }

    public MediationAdNetwork Mediation { get; }

    public VendorAdNetwork Vendor { get; }

    public RegionalAdNetwork Regional { get; }

    public ConsentService Consent { get; }

    /// <summary>Draws the adverts. Without one, every show fails.</summary>
    public IAdvertStage? Stage { get; set; }

    /// <summary>The full-screen advert on screen, if any. Only one at a time.</summary>
    public AdvertShowing? Showing { get; private set; }

    public bool IsOnline => _online();

    public int Pending => _queue.Count;

    public AdvertBehaviour Behaviour(AdvertNetwork network, AdvertKind kind) => AdvertScript.Read(Settings, network, kind);

    /// <summary>Queues an answer for a later <see cref="Pump"/>, at the soonest after <paramref name="delay"/>.</summary>
    public void Post(Action answer, TimeSpan delay = default) =>
        _queue.Add(new Delivery(Clock.UtcNow + delay, ++_sequence, answer));

    /// <summary>Delivers the answers that are due, in the order they were queued. Those queued meanwhile wait for the next call.</summary>
    public void Pump()
    {
        var now = Clock.UtcNow;
        var last = _sequence;
        if (!AnyDue(now, last))
            return;
        foreach (var delivery in Due(now, last))
        {
            _queue.Remove(delivery);
            delivery.Answer();
        }
    }

    // Apart from Pump, which runs every frame, so that its captured variables are allocated only when something is due.
    private List<Delivery> Due(DateTime now, long last) =>
        _queue.Where(delivery => delivery.Due <= now && delivery.Sequence <= last).OrderBy(d => d.Sequence).ToList();

    private bool AnyDue(DateTime now, long last)
    {
        foreach (var delivery in _queue)
        {
            if (delivery.Due <= now && delivery.Sequence <= last)
                return true;
        }
        return false;
    }

    /// <summary>Answers a load after the scripted delay: null for an advert, or the scripted error. A silent network never answers.</summary>
    internal void AnswerLoad(AdvertNetwork network, AdvertKind kind, Action<AdvertError?> answer)
    {
        var behaviour = Behaviour(network, kind);
        if (behaviour.Silent)
            return;
        AdvertError? error = !IsOnline || behaviour.Offline ? AdvertError.Offline(network)
            : behaviour.NoFill ? AdvertError.NoFill(network)
            : null;
        Post(() => answer(error), behaviour.LoadDelay);
    }

    /// <summary>Puts an advert on the stage, or answers why it cannot be. Every event of the show comes in a later frame.</summary>
    internal void Present(SimulatedAdvert advert, AdvertShowEvents events)
    {
        var behaviour = Behaviour(advert.Network, advert.Kind);
        var refusal = Stage is null ? "Nothing can draw an advert"
            : Showing is not null ? "Another advert is already on screen"
            : behaviour.ShowFails ? "The advert could not be shown"
            : null;
        if (refusal is not null)
        {
            Post(() => events.ShowFailed?.Invoke(AdvertError.ShowFailed(advert.Network, refusal)));
            return;
        }

        var showing = new AdvertShowing(advert, behaviour.Watch, behaviour.Skipped, advert.Kind is AdvertKind.Rewarded or AdvertKind.RewardedInterstitial);
        Showing = showing;
        showing.Finished += watched => Finish(showing, events, watched);
        Post(() =>
        {
            events.Opened?.Invoke();
            events.Impression?.Invoke();
            events.Paid?.Invoke();
        });
        Stage!.Present(showing);
    }

    private void Finish(AdvertShowing showing, AdvertShowEvents events, bool watched)
    {
        Showing = null;
        Post(() =>
        {
            if (showing.Clicked)
                events.Clicked?.Invoke();
            if (watched && showing.Rewarded)
                events.Rewarded?.Invoke();
            events.Closed?.Invoke(watched);
        });
    }

    private readonly record struct Delivery(DateTime Due, long Sequence, Action Answer);
}
