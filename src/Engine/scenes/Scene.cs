namespace Zenu.Engine;

/// <summary>A loaded tree of nodes.</summary>
public sealed class Scene
{
    internal Scene(string name)
    {
        Name = name;
        Root = new Node(name) { OwnScene = this, ActiveSelf = false }.Stretched();
    }

    public string Name { get; }

    /// <summary>Covers the screen.</summary>
    public Node Root { get; }
}

/// <summary>How to make a scene.</summary>
/// <param name="Build">Fills the root, which is activated only afterwards.</param>
/// <param name="Prepare">Background work, such as decoding pictures, that a load waits for while the old scene goes on; null when a load has none.</param>
public sealed record SceneDefinition(string Name, Action<Node> Build, Func<Operation?>? Prepare = null);

public enum LoadMode
{
    /// <summary>Destroys all loaded scenes first.</summary>
    Single,
    Additive,
}

/// <summary>A scene on its way. It fails when no scene has that name, or when a later single load overtakes it.</summary>
public sealed class SceneLoad : Operation<Scene>
{
    internal SceneLoad(string name, LoadMode mode) => (Name, Mode) = (name, mode);

    public string Name { get; }

    public LoadMode Mode { get; }

    /// <summary>While false the load stops at a progress of 0.9.</summary>
    public bool AllowActivation { get; set; } = true;

    internal Operation? Preparation { get; set; }
}
