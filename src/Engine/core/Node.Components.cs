namespace Zenu.Engine;

public sealed partial class Node
{
    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    internal List<Component> ComponentList => _components;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. On an active node it is created and enabled at once, so give it its values first.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.Create();
        component.Refresh();
        return component;
    }

    /// <summary>The first component on this node that is a <typeparamref name="T"/>.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, but a missing component is an error that names the node.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first such component on this node or below it, passing over hidden children unless asked.</summary>
    public T? GetBelow<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in _children)
        {
            if ((includeInactive || child.ActiveSelf) && child.GetBelow<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Every such component on this node or below it, in tree order.</summary>
    public List<T> GetAllBelow<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(this);
        return found;

        void Collect(Node node)
        {
            foreach (var component in node._components)
            {
                if (component is T match)
                    found.Add(match);
            }
            foreach (var child in node._children)
            {
                if (includeInactive || child.ActiveSelf)
                    Collect(child);
            }
        }
    }

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();
}
