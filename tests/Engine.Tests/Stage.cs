namespace Zenu.Engine.Tests;

/// <summary>A bare world with one empty scene, for tests of the engine alone. A test fails if the game logged an exception it did not take.</summary>
public abstract class Stage : IDisposable
{
    protected const float FrameSeconds = 1f / 60;

    protected Stage()
    {
        World = new World(seed: 1) { LogSink = entry => Faults.AddRange(entry.Exception is { } fault ? [fault] : []) };
        SceneLoader.Register("Stage", _ => { });
        SceneLoader.Load("Stage");
        Step();
        Root = SceneLoader.Active.Root;
    }

    protected World World { get; }
    protected Node Root { get; }
    protected List<string> Calls { get; } = [];
    protected List<Exception> Faults { get; } = [];

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        if (Faults.Count > 0)
            throw new AggregateException("The game threw.", Faults);
    }

    /// <summary>The exceptions logged since the last look.</summary>
    protected List<Exception> TakeFaults()
    {
        var faults = Faults.ToList();
        Faults.Clear();
        return faults;
    }

    /// <summary>The calls since the last look.</summary>
    protected string TakeCalls()
    {
        var calls = string.Join(' ', Calls);
        Calls.Clear();
        return calls;
    }

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            World.Step(FrameSeconds);
    }

    protected void Run(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Presses at the first point, moves through the rest and releases. Points count from the middle of the screen.</summary>
    protected void Stroke(params Vector2[] points)
    {
        foreach (var (index, point) in points.Index())
        {
            World.Input.Move(point + Screen.Size / 2);
            if (index == 0)
                World.Input.Press();
            Step();
        }
        World.Input.Release();
        Step();
    }

    protected static void Near(Vector2 expected, Vector2 actual, float tolerance = .01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}.");

    protected sealed class Probe(List<string> calls) : Component
    {
        public Action? Updating { get; set; }

        protected override void OnCreated() => calls.Add($"{Node.Name}.created");
        protected override void OnEnabled() => calls.Add($"{Node.Name}.enabled");
        protected override void OnStart() => calls.Add($"{Node.Name}.start");
        protected override void OnUpdate() => Updating?.Invoke();
        protected override void OnDisabled() => calls.Add($"{Node.Name}.disabled");
        protected override void OnDestroyed() => calls.Add($"{Node.Name}.destroyed");
        protected override void OnQuit() => calls.Add($"{Node.Name}.quit");
    }

    protected sealed class Plain : Component;
}
