namespace Zenu.Engine;

/// <summary>A recipe for a tree of nodes that can be made any number of times.</summary>
/// <param name="build">Fills a fresh, detached node and returns what callers need of it: a component, or the node.</param>
public sealed class Template<T>(string name, Func<Node, T> build)
{
    public string Name => name;

    /// <summary>Makes a copy under a parent, or in the active scene. Its components are created once it is complete.</summary>
    public T Instantiate(Node? parent = null)
    {
        var node = new Node(name);
        var result = build(node);
        node.SetParent(parent ?? SceneLoader.Active.Root, keepWorldPosition: false);
        return result;
    }
}
