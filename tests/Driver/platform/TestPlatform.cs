using Zenu.Server;

namespace Zenu.Driver;

/// <summary>The world outside one test's game: a folder, clocks and a real server of its own, and a record of all it sent out.</summary>
public sealed class TestPlatform : IDisposable, IHttp, INetwork, IAnalytics, IClipboard, IShareSheet, IVibration
{
    private readonly TestClock _serverClock = new();
    private readonly WebClient _web;

    private readonly bool _ownsServer;
    private readonly string _serverFolder;
    private readonly Settings _settings;

    /// <param name="shared">Another game's server, which that game owns; by default the platform starts its own.</param>
    /// <param name="launchLink">The link that the game is started with.</param>
    public TestPlatform(string dataFolder, IReadOnlyDictionary<string, string> settings, LocalServer? shared = null, string? launchLink = null)
    {
        DeepLinks = new DeepLinks(launchLink);
        Storage = new TestStorage(dataFolder);
        _ownsServer = shared is null;
        // The server keeps its database beside the game's folder, not in it, as a server elsewhere would.
        _serverFolder = dataFolder + ".server";
        Server = shared ?? new LocalServer(new Settings(settings.GetValueOrDefault).With(Settings.DataFolderName, dataFolder)
            .With(Zenu.Server.Online.Backend.DataFolderName, _serverFolder), _serverClock);
        _settings = Server.Settings.With(Settings.DataFolderName, dataFolder);
        _web = new WebClient(Storage);
    }

    /// <summary>Its date starts equal to the device's, and is set apart from it.</summary>
    public LocalServer Server { get; }

    /// <summary>The device's clock.</summary>
    public TestClock Clock { get; } = new();

    public TestStorage Storage { get; }
    public DeepLinks DeepLinks { get; }
    public List<string> OpenedLinks { get; } = [];
    public List<AnalyticsEvent> Events { get; } = [];
    public List<SharedContent> Shared { get; } = [];
    public string Clipboard { get; set; } = "";
    public int Vibrations { get; private set; }

    /// <summary>No network: nothing is reachable and every call fails.</summary>
    public bool Offline { get; set; }

    /// <summary>What a ping reports. It is not measured, so that a busy machine does not look like a slow connection.</summary>
    public TimeSpan PingTime { get; set; } = TimeSpan.FromMilliseconds(20);

    /// <summary>Replaces the time-out of every call, for a test of a server that never answers.</summary>
    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(60);

    bool INetwork.IsReachable => !Offline;

    string IClipboard.Text { get => Clipboard; set => Clipboard = value; }

    public void Dispose()
    {
        if (!_ownsServer)
            return;
        Server.Dispose();
        if (Directory.Exists(_serverFolder))
            Directory.Delete(_serverFolder, recursive: true);
    }

    Task<HttpResult> IHttp.Send(HttpCall call) => Offline || !call.Url.StartsWith(Server.Address + "/", StringComparison.Ordinal)
        ? Task.FromResult(HttpResult.NoConnection("Cannot resolve destination host"))
        : _web.Send(call with { Timeout = Timeout });

    bool INetwork.Probe() => !Offline;

    Task<TimeSpan?> INetwork.Ping() => Task.FromResult<TimeSpan?>(Offline ? null : PingTime);

    Task<bool> IAnalytics.Prepare() => Task.FromResult(true);

    void IAnalytics.Send(AnalyticsEvent analyticsEvent) => Events.Add(analyticsEvent);

    void IShareSheet.Share(SharedContent content) => Shared.Add(content);

    void IVibration.Vibrate() => Vibrations++;

    /// <summary>Lets time pass for the device and the server alike, without stepping the game.</summary>
    public void Pass(TimeSpan time)
    {
        Clock.Now += time;
        _serverClock.Now += time;
    }

    /// <summary>The services of one launch.</summary>
    internal PlatformServices NewServices() => new()
    {
        Settings = _settings,
        Storage = Storage,
        Preferences = new StoredPreferences(Storage, Log.Warning),
        Info = new DesktopInfo(Storage, Log.Warning),
        Clock = Clock,
        Http = this,
        Network = this,
        Analytics = this,
        Links = new SafeLinkOpener(RecordLink),
        DeepLinks = DeepLinks,
        Clipboard = this,
        Share = this,
        Vibration = this,
        Live = new OfflineAwareLive(this),
    };

    /// <summary>The real connection to the game's server, refused while the device is offline.</summary>
    private sealed class OfflineAwareLive(TestPlatform platform) : ILiveLink
    {
        private readonly HubLink _hub = new();

        public ILiveSession Open(string address, IReadOnlyDictionary<string, string> headers) =>
            _hub.Open(platform.Offline ? "http://127.0.0.1:9/offline" : address, headers);
    }

    /// <summary>False plays a machine where no program opens links: each is recorded and refused.</summary>
    public bool LinksOpen { get; set; } = true;

    private bool RecordLink(Uri link)
    {
        OpenedLinks.Add(link.OriginalString);
        return LinksOpen;
    }
}
