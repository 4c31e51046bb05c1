/*
 * Runs the desktop platform services against a real local server: downloads, reachability,
 * storage, links, device id and analytics, along with the server's own routes and refusals. xUnit
 * makes a new instance for each test case, so each has its own temporary folder, server and
 * `_desktop`, and the faults set in one case do not reach another. Tests that need other settings
 * derive them from `_server.Settings` and start a second server, while raw sockets are used where
 * an HTTP client would tidy up the request.
 */
using System.Net.Sockets;
using System.Text;
using Zenu.Server;

namespace Zenu.Game.Tests.Platform;

/// <summary>The desktop services against the real server.</summary>
public sealed class PlatformTests : IDisposable
{
    private const string Page = "/web/Termsofuse.html";

    private readonly string _folder = Directory.CreateTempSubdirectory("zenu-").FullName;
    private readonly LocalServer _server;
    private readonly PlatformServices _desktop;

    public PlatformTests()
    {
        // The lookup answers null for every name, so variables set on the machine do not leak into
        // the tests; only the data folder is given.
        _server = new LocalServer(new Settings(_ => null).With(Settings.DataFolderName, _folder), new TestClock());
        _desktop = NewDesktop(_server.Settings);
    }

    public void Dispose()
    {
        // The server stops first, so that it no longer uses the folder when that is deleted.
        _server.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public async Task ADownloadArrivesWholeOrNotAtAll()
    {
        var call = new HttpCall(_server.Address + Page) { SaveTo = "pages/terms", Progress = new(), Timeout = TimeSpan.FromMinutes(1) };

        // The same call is sent three times. A cut connection and an error status must both leave
        // the pages folder empty, without even a partial file; only the third send, with the
        // faults cleared, writes it.
        _server.Faults.CutOff("/web");
        Assert.Equal(HttpResultKind.ConnectionError, (await _desktop.Http.Send(call)).Kind);
        _server.Faults.Fail("/web");
        Assert.Equal(HttpResultKind.ProtocolError, (await _desktop.Http.Send(call)).Kind);
        Assert.Empty(_desktop.Storage.FilesIn("pages"));

        _server.Faults.Clear();
        Assert.True((await _desktop.Http.Send(call)).IsSuccess);
        Assert.Contains("Terms of use", Encoding.UTF8.GetString(_desktop.Storage.Read("pages/terms")));
        Assert.Equal(1, call.Progress.Fraction);
    }

    [Fact]
    public async Task ConnectedMeansThatTheServerAnswersWithinSeconds()
    {
        await _server.Started;
        // The loopback answers; how fast depends on the machine's load, which is the bench's to measure.
        Assert.NotNull(await _desktop.Network.Ping());
        Assert.True(_desktop.Network.IsReachable);

        // The lag on "/" covers all routes and is far longer than the ten-second waits below, so
        // the answers can only come from the client giving up by itself.
        _server.Faults.Lag("/", TimeSpan.FromMinutes(5));
        var ping = _desktop.Network.Ping();
        var date = _desktop.Http.Send(new HttpCall(_server.Settings.WebBase + "/plumcrest/Timer.php?now"));
        // `Probe` blocks, so it runs on a pool thread where the wait can bound it. The ping and
        // the date request were started before it and are still pending.
        Assert.False(await Task.Run(_desktop.Network.Probe).WaitAsync(TimeSpan.FromSeconds(10)));
        Assert.Null(await ping.WaitAsync(TimeSpan.FromSeconds(10)));
        var reply = await date.WaitAsync(TimeSpan.FromSeconds(10));
        Assert.Equal((HttpResultKind.ConnectionError, "Request timeout"), (reply.Kind, reply.Error));
        Assert.False(_desktop.Network.IsReachable);
    }

    [Theory]
    [InlineData("/web/plumcrest/Timer.php?12/18/2026 08:30:00", 200, "text/plain", "Current date and local time on this server is ")]
    [InlineData("/web/AppPrivacyPolicy.html", 200, "text/html", "Privacy policy")]
    [InlineData("/web/Termsofuse.html", 200, "text/html", "Terms of use")]
    [InlineData(ServerReachability.ProbePath, 204, null, "")]
    [InlineData(ServerReachability.PingPath, 204, null, "")]
    public async Task TheServerAnswersTheGamesRoutes(string path, int status, string? type, string text)
    {
        using var client = new HttpClient();
        using var reply = await client.GetAsync(_server.Address + path);

        Assert.Equal((status, type), ((int)reply.StatusCode, reply.Content.Headers.ContentType?.MediaType));
        Assert.Contains(text, await reply.Content.ReadAsStringAsync());
    }

    /// <summary>
    /// These lines go over a raw socket because `HttpClient` would resolve the dots in a path and
    /// could not send nonsense at all.
    /// </summary>
    [Theory]
    [InlineData("GET /web/nothing HTTP/1.1", 404)]
    [InlineData("GET /web/../../etc/passwd HTTP/1.1", 404)]
    [InlineData("DELETE /web/plumcrest/Timer.php HTTP/1.1", 405)]
    [InlineData("GET /web/%00 HTTP/1.1", 400)]
    [InlineData("nonsense", 400)]
    public async Task MalformedRequestsAreRefused(string requestLine, int status)
    {
        using var client = new TcpClient("127.0.0.1", new Uri(_server.Address).Port);
        // The host is one that the server accepts, so a refusal is due to the request line alone.
        // The empty line ends the headers.
        await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes(requestLine + "\r\nHost: localhost\r\n\r\n"));

        Assert.StartsWith($"HTTP/1.1 {status}", await new StreamReader(client.GetStream()).ReadLineAsync());
    }

    /// <summary>A page elsewhere whose name was made to point at this machine comes with its own name, and is refused.</summary>
    [Theory]
    [InlineData("localhost", 204)]
    [InlineData("LOCALHOST:5261", 204)]
    [InlineData("127.0.0.1", 204)]
    [InlineData("[::1]:80", 204)]
    [InlineData("zenu.example.test:5261", 204)]
    [InlineData("example.com", 421)]
    [InlineData("127.0.0.1.example.com", 421)]
    [InlineData("localhost.evil.test", 421)]
    [InlineData("", 421)]
    public async Task OnlyTheLoopbackNamesAndTheConfiguredHostAreAnswered(string host, int status)
    {
        // The host in ZENU_CDN becomes an accepted name beside the loopback ones. The rows show
        // that case and port are ignored, and that the whole name must match:
        // 127.0.0.1.example.com is refused despite how it begins.
        using var server = new LocalServer(_server.Settings.With("ZENU_CDN", "http://zenu.example.test:5261/content"), new TestClock());
        await server.Started;
        using var client = new TcpClient("127.0.0.1", new Uri(server.Address).Port);
        await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes($"GET {ServerReachability.ProbePath} HTTP/1.1\r\nHost: {host}\r\n\r\n"));

        Assert.StartsWith($"HTTP/1.1 {status}", await new StreamReader(client.GetStream()).ReadLineAsync());
    }

    [Fact]
    public async Task TestersSetFaultsAndTheClockFromOutside()
    {
        // A fault is a path prefix with a status or a delay, separated by commas, so /probe also
        // catches /probe/ping. The shift is one day and two hours.
        var settings = _server.Settings.With("ZENU_FAULTS", "/probe=500, /web=0.01s").With("ZENU_CLOCK_SHIFT", "1.02:00:00");
        using var server = new LocalServer(settings, new TestClock());
        await server.Started;

        Assert.Equal(500, (await _desktop.Http.Send(new HttpCall(server.Address + "/probe/ping"))).Status);
        var time = await _desktop.Http.Send(new HttpCall(server.Settings.WebBase + "/plumcrest/Timer.php?12/18/2026 08:30:00"));
        // 18 December 08:30 plus 26 hours is 19 December 10:30. The request writes the month
        // first, the reply the day first.
        Assert.EndsWith("is 19-12-2026 10:30:00 (UTC)", time.Text);
    }

    [Fact]
    public async Task ARequestMadeBeforeTheServerServesIsAnsweredOnceItDoes()
    {
        using var server = new LocalServer(_server.Settings, new TestClock(), serveAtOnce: false);
        // The address is known before the server serves, so the request can go out early; its
        // one-minute timeout outlasts the 30 seconds allowed below.
        var early = _desktop.Http.Send(new HttpCall(server.Settings.WebBase + "/plumcrest/Timer.php?now") { Timeout = TimeSpan.FromMinutes(1) });
        await server.Serve();
        Assert.EndsWith("(UTC)", (await early.WaitAsync(TimeSpan.FromSeconds(30))).Text);
    }

    /// <summary>
    /// Covers climbing out, an absolute path, climbing out by way of an inner folder, and the empty
    /// path, which would name the root folder itself.
    /// </summary>
    [Theory]
    [InlineData("../outside")]
    [InlineData("/etc/passwd")]
    [InlineData("inside/../..")]
    [InlineData("")]
    public void StorageStaysInsideItsFolder(string path)
    {
        Assert.Throws<UnauthorizedAccessException>(() => _desktop.Storage.Write(path, [1]));
        Assert.Throws<UnauthorizedAccessException>(() => _desktop.Storage.MoveFolder(path, "here"));
    }

    [Theory]
    [InlineData("https://example.test/a?b=c", true)]
    [InlineData("mailto:someone@example.test?subject=Hello", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/sh", false)]
    [InlineData("--help", false)]
    [InlineData(null, false)]
    public void OnlyWebAndMailLinksAreOpened(string? link, bool opened)
    {
        var reports = new List<string>();
        // The launcher passed in accepts everything, so the result depends on the link check
        // alone; each refusal, null included, makes one report.
        Assert.Equal(opened, new SafeLinkOpener(_ => true, reports.Add).Open(link));
        Assert.Equal(opened ? 0 : 1, reports.Count);
    }

    [Fact]
    public void ALinkThatNothingCouldOpenIsReported()
    {
        var reports = new List<string>();
        Assert.False(new SafeLinkOpener(_ => false, reports.Add).Open("https://example.test/page"));
        Assert.Contains("https://example.test/page", Assert.Single(reports));
    }

    [Fact]
    public void EachDataFolderIsADevice()
    {
        // The second folder lies inside the first, so `Dispose` removes it as well.
        var other = _server.Settings.With(Settings.DataFolderName, Path.Combine(_folder, "other"));

        Assert.Equal(_desktop.Info.DeviceId, NewDesktop(_server.Settings).Info.DeviceId);
        Assert.NotEqual(_desktop.Info.DeviceId, NewDesktop(other).Info.DeviceId);
    }

    [Fact]
    public void TheLaunchLinkReachesTheFirstListenerOnly()
    {
        var links = new DeepLinks("zenu://open?addfriends=ABC&x=1");
        var (first, second) = (new List<string?>(), new List<string?>());

        // The launch link waits for a listener and is handed over as the first one subscribes,
        // then is used up. The later link has no addfriends, so both lists receive null for it.
        links.LinkActivated += link => first.Add(link["addfriends"]);
        links.LinkActivated += link => second.Add(link["addfriends"]);
        links.Activate("zenu://open?referrer=Q");

        Assert.Equal(["ABC", null], first);
        Assert.Equal([null], second);
    }

    /// <summary>A data folder that takes no writes still gives the run an id, one that stays for the run, and says why it is not kept.</summary>
    [Theory]
    [InlineData(DiskRefusal.Full)]
    [InlineData(DiskRefusal.ReadOnly)]
    public void ADeviceIdIsGivenWhenTheFolderTakesNoWrites(DiskRefusal refusal)
    {
        var lines = new List<string>();
        var info = new DesktopInfo(new TestStorage(_folder) { Refusal = refusal }, lines.Add);

        Assert.Matches("^[0-9a-f]{32}$", info.DeviceId);
        Assert.Equal(info.DeviceId, info.DeviceId);
        // The id has been read three times by now, yet there is one line: the failure is reported
        // once and the id is kept in memory.
        Assert.StartsWith("DeviceId.txt could not be saved", Assert.Single(lines), StringComparison.Ordinal);
        Assert.False(File.Exists(Path.Combine(_folder, "DeviceId.txt")));
    }

    [Fact]
    public void TheAnalyticsFileHoldsOneRunsEvents()
    {
        _desktop.Analytics.Send(new AnalyticsEvent("OLD"));
        // New services on the same folder stand for the next run of the game; the OLD event must
        // be gone from the file afterwards.
        var nextRun = NewDesktop(_server.Settings).Analytics;

        nextRun.Send(new AnalyticsEvent("LEVEL_START", new("Level", "number"), new("LevelNumber", 261L)));
        nextRun.Send(new AnalyticsEvent("RATE", new AnalyticsParameter("RATING_EVENT", "RATE")));

        var lines = Encoding.UTF8.GetString(_desktop.Storage.Read("Analytics.log")).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(["LEVEL_START Level=number LevelNumber=261", "RATE RATING_EVENT=RATE"], lines);
    }

    /// <summary>
    /// The clipboard reads as empty and drops what is written, so tests do not touch the machine's
    /// own.
    /// </summary>
    private static PlatformServices NewDesktop(Settings settings) =>
        PlatformServices.ForDesktop(settings, new HostClipboard(() => "", _ => { }));
}
