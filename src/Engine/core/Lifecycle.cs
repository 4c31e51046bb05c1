/*
 * Holds components due a start or a per-frame callback in three lists and calls them from there.
 * Enlist puts a component in the lists it needs; World.RunFrame then drains the starts and walks
 * the other two, dropping a component found not running. The Listed flags on a component mirror
 * its list membership, so both must change together. Activate and Deactivate bypass the lists and
 * take a whole batch, finishing one step for all its components before the next step begins.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Zenu.Engine;

[Flags]
internal enum Phases { None = 0, Start = 1, Update = 2, LateUpdate = 4 }

/// <summary>Calls components in the documented order, and each frame only those that override the frame callbacks.</summary>
internal sealed class Lifecycle
{
    private static readonly ConcurrentDictionary<Type, Phases> Overridden = new();

    private readonly List<Component> _starting = [];
    private readonly List<Component> _updating = [];
    private readonly List<Component> _lateUpdating = [];

    public static void Activate(List<Component> components)
    {
        foreach (var component in Ordered(components, static component => component.CreationOrder))
            component.Create();
        foreach (var component in Ordered(components, static component => component.EnableOrder))
            component.Refresh();
    }

    public static void Deactivate(List<Component> components)
    {
        foreach (var component in components)
            component.StopAllRoutines();
        foreach (var component in components)
            component.Refresh();
    }

    public void Enlist(Component component)
    {
        var wanted = Overridden.GetOrAdd(component.GetType(), FindOverrides) | (component.HasStarted ? Phases.None : Phases.Start);
        // With Listed at Update (2) and wanted at Start | Update (3), only Start (1) is missing,
        // so no list gets a component twice.
        var missing = wanted & ~component.Listed;
        component.Listed |= wanted;
        if ((missing & Phases.Start) != 0)
            _starting.Add(component);
        if ((missing & Phases.Update) != 0)
            _updating.Add(component);
        if ((missing & Phases.LateUpdate) != 0)
            _lateUpdating.Add(component);
    }

    public void RunStarts()
    {
        for (var i = 0; i < _starting.Count; i++)
        {
            var component = _starting[i];
            // Cleared even when the start is skipped, so that a component that was not running can
            // be enlisted again.
            component.Listed &= ~Phases.Start;
            if (!component.IsRunning || component.HasStarted)
                continue;
            component.HasStarted = true;
            component.Call(Callback.Start);
        }
        _starting.Clear();
    }

    public void RunUpdates() => Run(_updating, Phases.Update, Callback.Update);

    public void RunLateUpdates() => Run(_lateUpdating, Phases.LateUpdate, Callback.LateUpdate);

    private static void Run(List<Component> list, Phases phase, Callback callback)
    {
        // Packs the running components forward in place: if the second of three has stopped, the
        // third moves to index 1 and one tail slot is cut.
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                component.Listed &= ~phase;
                continue;
            }
            list[kept++] = component;
            if (component.HasStarted)
                component.Call(callback);
        }
        list.RemoveRange(kept, list.Count - kept);
    }

    private static List<Component> Ordered(List<Component> components, Func<Component, int> order)
    {
        foreach (var component in components)
        {
            // One non-zero order sorts the whole list; OrderBy is stable, so equal orders keep
            // their given sequence.
            if (order(component) != 0)
                return [.. components.OrderBy(order)];
        }
        return components;
    }

    private static Phases FindOverrides(Type type)
    {
        return (Overrides("OnUpdate") ? Phases.Update : Phases.None) | (Overrides("OnLateUpdate") ? Phases.LateUpdate : Phases.None);

        bool Overrides(string method) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);
    }
}
