using Zenu.Scenes;

namespace Zenu.Driver;

/// <summary>Runs the real game without a window, on a stepped clock. Any exception that the game logs fails the test.</summary>
public sealed partial class GameDriver : IDisposable
{
    private static readonly TimeSpan BackgroundLimit = TimeSpan.FromMinutes(2);

    private readonly List<LogEntry> _log = [];
    private LogEntry? _fault;

    public GameDriver(GameOptions? options = null)
    {
        Options = options ?? new GameOptions();
        Platform = new TestPlatform(DataFolder, Options.Settings, Options.SharedServer, Options.LaunchLink);
        Options.Prepare?.Invoke(Platform);
        Launch();
    }

    public GameOptions Options { get; }

    public World World { get; private set; } = null!;

    /// <summary>The clock, storage, server and network around the game. Stays the same across relaunches.</summary>
    public TestPlatform Platform { get; }

    /// <summary>Stays the same across relaunches.</summary>
    public string DataFolder { get; } = Directory.CreateTempSubdirectory("zenu-").FullName;

    /// <summary>Everything logged, across relaunches.</summary>
    public IReadOnlyList<LogEntry> Log => _log;

    /// <summary>Whether the clock stands still while background work runs. Switch it off to watch the game wait.</summary>
    public bool WaitsForBackgroundWork { get; set; } = true;

    /// <summary>Runs after every frame the driver steps, once the frame's faults are checked: to end the game at a chosen moment.</summary>
    public Action? AfterFrame { get; set; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            if (World.HasBackgroundWork)
                GiveBackgroundTime();
            Platform.Pass(TimeSpan.FromSeconds(Options.FrameSeconds));
            Options.Surface.Frame(World, Options.FrameSeconds);
            // The disk keeps up with the frames here: what a frame saved is on disk, or has failed, before anything looks.
            World.MakeCurrent();
            Korvel_Brackle.SaveQueue.WaitUntilWritten();
            ThrowOnFault();
            AfterFrame?.Invoke();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / Options.FrameSeconds - 1e-3f));

    /// <summary>Steps until the condition holds, and fails when it has not after <paramref name="seconds"/> on the game's clock.</summary>
    public void Until(Func<bool> condition, float seconds = 30, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryUntil(condition, seconds))
            throw Failure($"Waited {seconds} s in vain for {what}");
    }

    public bool TryUntil(Func<bool> condition, float seconds)
    {
        World.MakeCurrent();
        for (var waited = 0f; !condition(); waited += Options.FrameSeconds)
        {
            if (waited > seconds)
                return false;
            Step();
        }
        return true;
    }

    public void UntilScene(string name, float seconds = 60) => Until(() => SceneLoader.IsLoaded(name), seconds, $"scene {name}");

    /// <summary>Closes the game and starts it again on the same data folder.</summary>
    /// <param name="kill">End it as a crash would, without telling any component.</param>
    /// <param name="whileClosed">Runs between the two, to tamper with files.</param>
    public void Relaunch(bool kill = false, Action? whileClosed = null)
    {
        Close(kill);
        whileClosed?.Invoke();
        Launch();
    }

    public void Dispose()
    {
        try
        {
            Close(kill: false);
        }
        finally
        {
            Platform.Dispose();
            Directory.Delete(DataFolder, recursive: true);
        }
    }

    private void Launch()
    {
        World = new World(Options.Seed) { LogSink = Record };
        World.Assets.Mount(Baker.Bakery.Shared);
        World.Provide(Platform.NewServices());
        ZenuGame.RegisterContent();
        Options.Start(this);
        Step();
    }

    private void Close(bool kill)
    {
        if (!kill)
        {
            World.Shutdown();
            World.MakeCurrent();
            Korvel_Brackle.SaveQueue.WaitUntilWritten();
        }
        if (WaitsForBackgroundWork)
            World.WaitForBackgroundWork(BackgroundLimit);
        ThrowOnFault();
    }

    private void GiveBackgroundTime()
    {
        var limit = WaitsForBackgroundWork ? BackgroundLimit : TimeSpan.FromSeconds(Options.FrameSeconds);
        if (!World.WaitForBackgroundWork(limit) && WaitsForBackgroundWork)
            throw Failure("Background work did not end");
    }

    /// <summary>An exception that a test brings about on purpose, which is then no fault of the game's.</summary>
    public Func<LogEntry, bool>? Expects { get; set; }

    private void Record(LogEntry entry)
    {
        _log.Add(entry);
        if (entry.Level == LogLevel.Exception && Expects?.Invoke(entry) != true)
            _fault ??= entry;
    }

    private void ThrowOnFault()
    {
        if (_fault is not { } fault)
            return;
        _fault = null;
        throw new InvalidOperationException($"The game threw: {fault.Message}");
    }

    private TimeoutException Failure(string message) => new(
        $"{message}. Scenes: {string.Join(", ", SceneLoader.Loaded.Select(scene => scene.Name))}. Last log lines:\n"
        + string.Join('\n', _log.TakeLast(8).Select(entry => $"  {entry.Level}: {entry.Message}")));
}
