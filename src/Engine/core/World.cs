namespace Zenu.Engine;

/// <summary>
/// One running game: its scenes, clock, input and everything that would otherwise be static. The engine's static
/// classes all speak to <see cref="Current"/>, so several worlds can run side by side, each on its own thread.
/// </summary>
public sealed partial class World
{
    [ThreadStatic]
    private static World? _current;

    private readonly Dictionary<Type, object> _services = [];
    private object?[] _locals = [];

    /// <summary>Creates a world and makes it current on this thread.</summary>
    /// <param name="seed">Makes <see cref="Rng"/> repeatable.</param>
    public World(int? seed = null)
    {
        MakeCurrent();
        Random = seed is { } value ? new Random(value) : new Random();
        Scenes = new SceneSet();
        MainCamera = Scenes.Persistent.Root.AddChild("Main Camera").Add<Camera>();
    }

    public static World Current => _current ?? throw new InvalidOperationException("No world is running on this thread.");

    public AssetLibrary Assets { get; } = new();

    /// <summary>Where the window, or a test, feeds pointer and key input.</summary>
    public InputQueue Input { get; } = new();

    /// <summary>Receives every log line. Lines are dropped while it is null.</summary>
    public Action<LogEntry>? LogSink { get; set; }

    /// <summary>Set by <see cref="App.Quit"/>; the host answers with <see cref="Shutdown"/>.</summary>
    public bool QuitRequested { get; internal set; }

    internal Random Random { get; }
    internal SceneSet Scenes { get; }
    internal Camera MainCamera { get; }
    internal FrameClock Clock { get; } = new();
    internal Lifecycle Lifecycle { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal MainThread MainThread { get; } = new();
    internal PointerRouter Pointer { get; } = new();
    internal SurfaceList Surfaces { get; } = new();

    public void MakeCurrent() => _current = this;

    /// <summary>Makes a service of the host available through <see cref="Service{T}"/>.</summary>
    public void Provide<T>(T service) where T : class => _services[typeof(T)] = service;

    public T Service<T>() where T : class =>
        _services.GetValueOrDefault(typeof(T)) as T ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");

    internal ref object? LocalSlot(int index)
    {
        if (index >= _locals.Length)
            Array.Resize(ref _locals, index + 32);
        return ref _locals[index];
    }
}
