namespace Zenu.Engine;

public sealed partial class Node
{
    /// <summary>The node's own switch.</summary>
    public bool ActiveSelf { get; internal set; } = true;

    /// <summary>Whether the node and all above it are switched on, in a loaded scene.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Shows or hides the node. Components on and below it are called before this returns.</summary>
    public void SetActive(bool active)
    {
        if (active == ActiveSelf || IsDestroyed)
            return;
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Disables and destroys the node and all below it, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        SetActive(false);
        var doomed = Subtree();
        foreach (var node in doomed)
            node.IsDestroyed = true;
        foreach (var component in doomed.SelectMany(node => node._components).ToList())
            component.End();
        Parent?._children.Remove(this);
    }

    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
            child.Destroy();
    }

    private void RefreshActivity()
    {
        var active = ActiveSelf && (Parent?.IsActive ?? OwnScene is not null);
        if (active == IsActive)
            return;

        // The lists are kept for the next change: showing or hiding a part of the screen allocates nothing once they have grown.
        // A component told of the change may show or hide another part, which takes a list of its own.
        var affected = SpareLists.Count > 0 ? SpareLists.Pop() : [];
        try
        {
            Spread(active, affected);
            if (affected.Count == 0)
                return;
            if (active)
                Lifecycle.Activate(affected);
            else
                Lifecycle.Deactivate(affected);
        }
        finally
        {
            affected.Clear();
            SpareLists.Push(affected);
        }
    }

    private static readonly WorldLocal<Stack<List<Component>>> Spare = new(() => new());

    private static Stack<List<Component>> SpareLists => Spare.Value;

    private void Spread(bool active, List<Component> affected)
    {
        IsActive = active;
        affected.AddRange(_components);
        foreach (var child in _children)
        {
            if (child.ActiveSelf)
                child.Spread(active, affected);
        }
    }
}
