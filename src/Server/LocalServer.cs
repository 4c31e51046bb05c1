using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.SignalR;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Zenu.Baker;
using Zenu.Server.Live;
using Zenu.Server.Online;

namespace Zenu.Server;

/// <summary>
/// The game's web hosts as folders of one loopback server. Its port is open when the constructor returns; the rest starts
/// in the background, at once or at <see cref="Serve"/>, and requests that come early wait in the socket's queue.
/// </summary>
public sealed class LocalServer : IDisposable
{
    private Socket _listener = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private readonly IPEndPoint _endPoint;
    private readonly IClock _clock;
    private readonly Lock _starting = new();
    private Task<WebApplication>? _app;
    private readonly HostCheck _hosts;
    private readonly Lazy<Backend> _backend;
    private volatile IHubContext<LiveHub>? _hub;

    /// <param name="port">0 takes a free one.</param>
    /// <param name="serveAtOnce">False leaves the start to <see cref="Serve"/>.</param>
    public LocalServer(Settings settings, IClock clock, int port = 0, bool serveAtOnce = true)
    {
        _clock = clock;
        _hosts = new HostCheck(settings);
        ClockShift = TimeSpan.Parse(settings.Get("ZENU_CLOCK_SHIFT", "0"));
        Faults = Faults.Parse(settings.Get("ZENU_FAULTS", ""));
        var assets = settings.Get(ContentAssetsName, "") is { Length: > 0 } chosen ? chosen : SourceFolder.Locate();
        Sources = new SourceFolder(assets);
        Shelf = new BundleShelf(assets, settings.Get(BundlesName, Path.Combine(BakeCache.DefaultFolder, "bundles")));
        _listener.Bind(new IPEndPoint(settings.Get(OpenName, "") == "1" ? IPAddress.Any : IPAddress.Loopback, port));
        _listener.Listen();
        _endPoint = (IPEndPoint)_listener.LocalEndPoint!;
        Address = $"http://{_listener.LocalEndPoint}";
        Settings = settings.With(Settings.ServerName, Address);
        _backend = new(() =>
        {
            var backend = new Backend(settings);
            if (_hub is { } hub)
                backend.Live.Attach(hub);
            return backend;
        }, LazyThreadSafetyMode.ExecutionAndPublication);
        if (serveAtOnce)
            Serve();
    }

    /// <summary>The assets folder whose levels it serves; the game's own by default.</summary>
    public const string ContentAssetsName = "ZENU_CONTENT_ASSETS";

    /// <summary>Where it keeps the bundles it has packed.</summary>
    public const string BundlesName = "ZENU_BUNDLES";

    /// <summary>"1" opens the server to other hosts; by default it listens on loopback only.</summary>
    public const string OpenName = "ZENU_SERVER_OPEN";

    /// <summary>Larger bodies are refused before they are read.</summary>
    public const long BodyLimit = 1024 * 1024;

    /// <summary>Without a slash at its end.</summary>
    public string Address { get; }

    /// <summary>The settings it was given, pointing at this server.</summary>
    public Settings Settings { get; }

    /// <summary>The start, begun if it had not been.</summary>
    public Task Started => Serve();

    /// <summary>Starts serving in the background unless it has started already. Safe from any thread.</summary>
    public Task Serve()
    {
        lock (_starting)
        {
            if (_app is null && !_listener.IsBound)
            {
                _listener.Bind(_endPoint);
                _listener.Listen();
            }
            return _app ??= Task.Run(Start);
        }
    }

    /// <summary>
    /// Stops serving and closes the port, as a server that goes down; its players stay in its data folder, and
    /// <see cref="Serve"/> opens the same port again.
    /// </summary>
    public void Halt()
    {
        Task.Run(Stop).GetAwaiter().GetResult();
        lock (_starting)
        {
            _app = null;
            _listener.Dispose();
            _listener = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        }
    }

    public Faults Faults { get; }

    public RequestLog Requests { get; } = new();

    public BundleShelf Shelf { get; }

    internal SourceFolder Sources { get; }

    public TimeSpan ClockShift { get; set; }

    /// <summary>The players' backend; its database is opened when first asked for.</summary>
    public Backend Backend => _backend.Value;

    /// <summary>The server's time, in UTC. Setting it changes <see cref="ClockShift"/>.</summary>
    public DateTime Now { get => _clock.UtcNow + ClockShift; set => ClockShift = value - _clock.UtcNow; }

    /// <summary>Breaks off the requests that are still being served.</summary>
    public void Dispose()
    {
        Task.Run(Stop).GetAwaiter().GetResult();
        _listener.Dispose();
        if (_backend.IsValueCreated)
            _backend.Value.Dispose();
    }

    private async Task<WebApplication> Start()
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore()
            .UseSockets(sockets => sockets.CreateBoundListenSocket = _ => _listener)
            .ConfigureKestrel(kestrel =>
            {
                kestrel.Listen(_listener.LocalEndPoint!);
                kestrel.Limits.MaxRequestBodySize = BodyLimit;
            });
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, OwnerLifetime>();
        builder.Services.AddSignalR();
        builder.Services.AddSingleton(_ => Backend);

        var app = builder.Build();
        app.Use(_hosts.Apply).Use(Requests.Record).Use(Faults.Apply).Use(Refused.Answer);
        app.UseWebSockets();
        Routes.MapAll(app, this);
        app.MapHub<LiveHub>(LiveHub.Path);
        _hub = app.Services.GetRequiredService<IHubContext<LiveHub>>();
        if (_backend.IsValueCreated)
            Backend.Live.Attach(_hub);
        await app.StartAsync();
        return app;
    }

    private async Task Stop()
    {
        Task<WebApplication>? started;
        lock (_starting)
            started = _app;
        if (started is null)
            return;
        await using var app = await started;
        await app.StopAsync(new CancellationToken(canceled: true));
    }

    /// <summary>Leaves the process's signals to whoever owns the server.</summary>
    private sealed class OwnerLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
