namespace Korvel_Brackle;

/// <summary>A scene loaded from content. One loaded without activation waits, ready, until <see cref="ActivateAsync"/>.</summary>
public sealed class ContentScene
{
    private readonly SceneLoad _load;

    internal ContentScene(SceneLoad load) => _load = load;

    /// <summary>Null until it is active.</summary>
    public Scene? Scene => _load.IsDone ? _load.Result : null;

    /// <summary>Lets the scene open; the operation ends once it has, or fails when it cannot.</summary>
    public Operation ActivateAsync()
    {
        _load.AllowActivation = true;
        return _load;
    }
}
