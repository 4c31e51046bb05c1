namespace Zenu.Engine;

/// <summary>
/// A named object in a scene's tree: a rectangle with components. A node that belongs to no scene is not live, so a
/// tree can be built and given its values before any of its components is called.
/// </summary>
public sealed partial class Node(string name)
{
    private readonly List<Node> _children = [];

    public string Name { get; set; } = name;

    /// <summary>A free label for contacts and queries to tell objects apart.</summary>
    public string Tag { get; set; } = "";

    /// <summary>The physics layer, 0 to 31.</summary>
    public int Layer { get; set; }

    /// <summary>Multiplies the opacity of everything on and below this node.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>When false, the pointer passes through everything on and below this node.</summary>
    public bool TakesHits { get; set; } = true;

    public Node? Parent { get; private set; }

    /// <summary>Back to front. The list is live: copy it before moving or destroying its members in a loop.</summary>
    public IReadOnlyList<Node> Children => _children;

    public bool IsDestroyed { get; private set; }

    public Scene? Scene => Parent is null ? OwnScene : Parent.Scene;

    /// <summary>The place among its siblings; later ones are drawn in front.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal Scene? OwnScene { get; init; }

    internal List<Node> ChildList => _children;

    /// <summary>Adds an empty child in front of the others, centred, with no size.</summary>
    public Node AddChild(string name, bool active = true)
    {
        var child = new Node(name) { ActiveSelf = active };
        child.SetParent(this, keepWorldPosition: false);
        return child;
    }

    /// <summary>Moves the node under another, in front of its new siblings.</summary>
    /// <param name="keepWorldPosition">Keep how it looks (position, scale, rotation) rather than its local values.</param>
    public void SetParent(Node parent, bool keepWorldPosition = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot become a child of {parent.Path}.");

        var pose = keepWorldPosition ? WorldPose : default;
        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        if (keepWorldPosition)
            WorldPose = pose;
        RefreshActivity();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Lets the node survive scene loads.</summary>
    public void KeepAcrossScenes()
    {
        if (Scene != World.Current.Scenes.Persistent)
            SetParent(World.Current.Scenes.Persistent.Root, keepWorldPosition: false);
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The first node of that name below this one, active or not.</summary>
    public Node? Find(string name)
    {
        foreach (var child in _children)
        {
            if ((child.Name == name ? child : child.Find(name)) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>This node and all below it, in tree order.</summary>
    public List<Node> Subtree()
    {
        var nodes = new List<Node>();
        Collect(this);
        return nodes;

        void Collect(Node node)
        {
            nodes.Add(node);
            foreach (var child in node._children)
                Collect(child);
        }
    }

    public override string ToString() => Path;
}
