namespace Zenu.Platform;

/// <summary>Everything outside the game that it talks to. A host swaps single services with a <c>with</c> expression.</summary>
public sealed record PlatformServices
{
    public required Settings Settings { get; init; }
    public required IStorage Storage { get; init; }
    public required IPreferences Preferences { get; init; }
    public required IDeviceInfo Info { get; init; }
    public required IClock Clock { get; init; }
    public required IHttp Http { get; init; }
    public required INetwork Network { get; init; }
    public required IAnalytics Analytics { get; init; }
    public required ILinkOpener Links { get; init; }
    public required IDeepLinks DeepLinks { get; init; }
    public required IClipboard Clipboard { get; init; }
    public required IShareSheet Share { get; init; }
    public required IVibration Vibration { get; init; }
    public required ILiveLink Live { get; init; }

    /// <param name="clipboard">The window system's clipboard.</param>
    /// <param name="launchLink">The link that the game was started with, if any.</param>
    /// <param name="report">Where the services say, in one line, what went wrong with a file of theirs.</param>
    public static PlatformServices ForDesktop(Settings settings, IClipboard clipboard, string? launchLink = null, Action<string>? report = null)
    {
        var storage = new FileStorage(settings.DataFolder);
        _ = Task.Run(storage.SweepAbandonedWrites);
        var http = new WebClient(storage);
        return new PlatformServices
        {
            Settings = settings,
            Storage = storage,
            Preferences = new StoredPreferences(storage, report),
            Info = new DesktopInfo(storage, report),
            Clock = new SystemClock(),
            Http = http,
            Network = new ServerReachability(http, settings),
            Analytics = new AnalyticsFile(storage),
            Links = new SafeLinkOpener(SafeLinkOpener.LaunchInBrowser, report),
            DeepLinks = new DeepLinks(launchLink),
            Clipboard = clipboard,
            Share = new ClipboardShareSheet(clipboard),
            Vibration = new NoVibration(),
            Live = new HubLink(),
        };
    }
}
