namespace Zenu.Platform;

/// <summary>The first network's face: a start that may be called again, and advert objects loaded by unit id.</summary>
public sealed class FirstAdNetwork
{
    private readonly AdvertSimulator _simulator;

    internal FirstAdNetwork(AdvertSimulator simulator) => _simulator = simulator;

    public bool IsStarted { get; private set; }

    /// <summary>Raised on minimise and restore of the game's window, not for focus changes nor for its own adverts.</summary>
    public event Action<bool>? AppStateChanged;

    /// <summary>Completes every time it is called, after the scripted start delay. A silent network never completes.</summary>
    public void Initialize(Action ready)
    {
        var behaviour = _simulator.Behaviour(AdvertNetwork.First, AdvertKind.Rewarded);
        if (behaviour.Silent)
            return;
        _simulator.Post(() =>
        {
            IsStarted = true;
            ready();
        }, behaviour.StartDelay);
    }

    /// <summary>Answers in a later frame with an advert or with an error, never both.</summary>
    public void Load(AdvertKind kind, string unitId, Action<FirstNetworkAdvert?, AdvertError?> answered)
    {
        var advert = new SimulatedAdvert(_simulator, AdvertNetwork.First, kind, unitId);
        if (!IsStarted)
        {
            _simulator.Post(() => answered(null, AdvertError.NotReady(AdvertNetwork.First)));
            return;
        }
        advert.Load(error => answered(error is null ? new FirstNetworkAdvert(advert) : null, error));
    }

    /// <summary>The window went to the background (true) or came back. The host calls this only on minimise and restore.</summary>
    public void ReportAppState(bool background)
    {
        if (_simulator.Showing is null)
            _simulator.Post(() => AppStateChanged?.Invoke(background));
    }

    public FirstNetworkBanner CreateBanner(string unitId, bool top) => new(_simulator, unitId, top);
}

/// <summary>A loaded advert of the first network. Its events may be subscribed after <see cref="Show"/>: they come later.</summary>
public sealed class FirstNetworkAdvert
{
    internal FirstNetworkAdvert(SimulatedAdvert advert) => Advert = advert;

    public SimulatedAdvert Advert { get; }

    public DateTime LoadedAt => Advert.LoadedAt;

    public event Action? OnAdPaid;
    public event Action? OnAdImpressionRecorded;
    public event Action? OnAdClicked;
    public event Action? OnAdFullScreenContentOpened;
    public event Action? OnAdFullScreenContentClosed;
    public event Action<AdvertError>? OnAdFullScreenContentFailed;

    public bool CanShowAd() => Advert.CanShow;

    /// <param name="rewarded">Called when the advert was watched to its end, before its close; never for an interstitial.</param>
    public void Show(Action? rewarded = null) => Advert.Show(new AdvertShowEvents
    {
        Opened = () => OnAdFullScreenContentOpened?.Invoke(),
        Impression = () => OnAdImpressionRecorded?.Invoke(),
        Paid = () => OnAdPaid?.Invoke(),
        Clicked = () => OnAdClicked?.Invoke(),
        Rewarded = rewarded,
        Closed = _ => OnAdFullScreenContentClosed?.Invoke(),
        ShowFailed = error => OnAdFullScreenContentFailed?.Invoke(error),
    });

    public void Destroy() => Advert.Release();
}

/// <summary>A strip at the top or bottom of the screen. Drawn by whoever reads <see cref="IsVisible"/>.</summary>
public sealed class FirstNetworkBanner(AdvertSimulator simulator, string unitId, bool top)
{
    public string UnitId { get; } = unitId;

    public bool Top { get; } = top;

    public bool IsLoaded { get; private set; }

    public bool IsVisible { get; private set; }

    public event Action? Loaded;
    public event Action<AdvertError>? LoadFailed;

    public void Load() => simulator.AnswerLoad(AdvertNetwork.First, AdvertKind.Banner, error =>
    {
        IsLoaded = error is null;
        IsVisible = IsLoaded;
        if (error is null)
            Loaded?.Invoke();
        else
            LoadFailed?.Invoke(error);
    });

    public void Show() => IsVisible = IsLoaded;

    public void Hide() => IsVisible = false;

    public void Destroy() => IsLoaded = IsVisible = false;
}
