using Zenu.Baker;
using Zenu.Server;

namespace Zenu.Desktop;

/// <summary>
/// Puts the game together on a thread of its own while the window opens, which keeps the main thread waiting on the display
/// for a fifth of a second: the local server, the world and, when what the menus need turns out to be baked already, the
/// first scene, built and started, so that the window's first frame shows it. Otherwise the window shows the baking's
/// progress and the game starts when it ends.
/// </summary>
internal sealed class GameStart
{
    /// <summary>
    /// How long past the window's opening the first frame may wait for the menus' bake check, which takes a small part of
    /// this when everything is baked; a cold cache takes many seconds and shows its progress after <see cref="BakingScreen"/>'s
    /// own quiet time.
    /// </summary>
    private static readonly TimeSpan BakeCheckGrace = TimeSpan.FromSeconds(.25);

    /// <summary>Steps enough for the baking screen to see its check done, start the game and for the first scene's components to start.</summary>
    private const int MostStartingSteps = 4;

    private readonly Settings _environment;
    private readonly string? _launchLink;
    private BakingScreen? _menus;
    private readonly Task<LocalServer?> _server;
    private readonly TaskCompletionSource _windowOpen = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly TaskCompletionSource<World> _made = new(TaskCreationOptions.RunContinuationsAsynchronously);

    private GameStart(Settings environment, string? launchLink)
    {
        (_environment, _launchLink) = (environment, launchLink);
        // Making the local server loads the web host's assemblies; it starts serving once the first scene is shown, and
        // requests that come before wait in its queue.
        _server = environment.Has(Settings.ServerName)
            ? Task.FromResult<LocalServer?>(null)
            : Task.Run(() => (LocalServer?)new LocalServer(environment, new SystemClock(), serveAtOnce: false));
    }

    /// <param name="launchLink">The link that the game was started with, if any.</param>
    public static GameStart Begin(Settings environment, string? launchLink)
    {
        var start = new GameStart(environment, launchLink);
        new Thread(start.Make) { Name = "Game start", IsBackground = true }.Start();
        return start;
    }

    /// <summary>The local server, once <see cref="TakeOver"/> has returned; null when the game speaks to another.</summary>
    public LocalServer? Server => _server.IsCompletedSuccessfully ? _server.Result : null;

    /// <summary>
    /// Called on the main thread once the window is open: waits for the world and makes it the main thread's. From then on
    /// only the main thread touches it.
    /// </summary>
    public World TakeOver(Window window)
    {
        _windowOpen.TrySetResult();
        window.Target.Warm();
        var world = _made.Task.GetAwaiter().GetResult();
        world.MakeCurrent();
        return world;
    }

    /// <summary>Once the window has drawn the first scene: the server starts answering and what comes after the menus is baked.</summary>
    public void FirstSceneShown()
    {
        Server?.Serve();
        _menus?.BakeBehindMenus();
    }

    /// <summary>When the window could not open: the baking stops, and nothing is left at work while the process ends.</summary>
    public void Abandon()
    {
        _windowOpen.TrySetResult();
        Task.WaitAny(_made.Task);
        Server?.Dispose();
        _menus?.Stop();
    }

    private void Make()
    {
        try
        {
            _made.SetResult(MakeWorld());
        }
        catch (Exception failure)
        {
            _made.SetException(failure);
        }
    }

    private World MakeWorld()
    {
        // Whether the menus look baked is found beside the world's making; each first use of a library takes a while.
        var menus = Task.Run(() => BakingScreen.Begin(Bakery.Shared));
        _ = Task.Run(() => Bakery.Shared.Ready());
        var settings = _server.GetAwaiter().GetResult()?.Settings ?? _environment;
        var leastLogged = settings.Has("ZENU_VERBOSE") ? LogLevel.Info : LogLevel.Warning;
        var world = new World
        {
            YoungGarbageLimit = World.GameYoungGarbage,
            LogSink = entry =>
            {
                if (entry.Level >= leastLogged)
                    Console.Error.WriteLine($"{entry.Level}: {entry.Message}");
            },
        };
        var clipboard = new HostClipboard(() => SDL.SDL3.SDL_GetClipboardText() ?? "", text => SDL.SDL3.SDL_SetClipboardText(text));
        world.Provide(PlatformServices.ForDesktop(settings, clipboard, _launchLink, report: Log.Warning));
        _menus = menus.GetAwaiter().GetResult();
        world.Assets.Mount(Bakery.Shared);
        _menus.Show();

        var graceOver = _windowOpen.Task.ContinueWith(_ => Task.Delay(BakeCheckGrace), TaskScheduler.Default).Unwrap();
        if (!_menus.LooksBaked && Task.WhenAny(_menus.Checked, graceOver).GetAwaiter().GetResult() != _menus.Checked)
            return world;
        for (var step = 0; step < MostStartingSteps && SceneLoader.Loaded.Count == 0; step++)
            world.Step(0);
        return world;
    }
}
