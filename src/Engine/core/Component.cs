namespace Zenu.Engine;

/// <summary>
/// Behaviour attached to a <see cref="Node"/>. A component that throws is logged and the frame goes on. Its fields
/// and methods can be used before it was ever active.
/// </summary>
public abstract partial class Component
{
    private Node? _node;
    private bool _created;

    public Node Node => _node ?? throw new InvalidOperationException($"This {GetType().Name} is not attached to a node yet.");

    /// <summary>The component's own switch. Switching it off stops its updates and input, not its routines.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Whether it is enabled on an active node.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Among components activated together, lower numbers are created first; equal ones in tree order.</summary>
    public int CreationOrder { get; set; }

    /// <summary>The same for <see cref="OnEnabled"/>.</summary>
    public int EnableOrder { get; set; }

    internal bool HasStarted { get; set; }

    /// <summary>The lists of <see cref="Lifecycle"/> that hold this component now.</summary>
    internal Phases Listed { get; set; }

    /// <summary>Removes this component from its node.</summary>
    public void Destroy()
    {
        End();
        _node?.ComponentList.Remove(this);
    }

    public override string ToString() => $"{GetType().Name} on {_node?.Path ?? "no node"}";

    /// <summary>Once, when its node first becomes active; before <see cref="OnEnabled"/> of anything activated with it.</summary>
    protected virtual void OnCreated() { }

    /// <summary>Every time it starts running, inside the call that caused it.</summary>
    protected virtual void OnEnabled() { }

    /// <summary>Once, before its first update; never inside the call that activated it.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    /// <summary>Every frame, after all updates, routines and tweens.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnFocusChanged(bool focused) { }

    /// <summary>The window was minimised (true) or restored.</summary>
    protected virtual void OnSuspendChanged(bool suspended) { }

    /// <summary>The game is closing; nothing has been destroyed yet.</summary>
    protected virtual void OnQuit() { }

    internal void AttachTo(Node node) =>
        _node = _node is null ? node : throw new InvalidOperationException($"{this} cannot be attached twice.");

    internal void Create()
    {
        if (_created || IsDestroyed || !Node.IsActive)
            return;
        _created = true;
        Call(Callback.Created);
    }

    /// <summary>Makes <see cref="IsRunning"/> agree with the switches, which callbacks may have changed meanwhile.</summary>
    internal void Refresh()
    {
        var running = _created && Enabled && !IsDestroyed && Node.IsActive;
        if (running == IsRunning)
            return;

        IsRunning = running;
        if (running)
            World.Current.Lifecycle.Enlist(this);
        Call(running ? Callback.Enabled : Callback.Disabled);
    }

    internal void End()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();
        StopAllRoutines();
        if (_created)
            Call(Callback.Destroyed);
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Created: OnCreated(); break;
                case Callback.Enabled: OnEnabled(); break;
                case Callback.Start: OnStart(); break;
                case Callback.Update: OnUpdate(); break;
                case Callback.LateUpdate: OnLateUpdate(); break;
                case Callback.Disabled: OnDisabled(); break;
                case Callback.Destroyed: OnDestroyed(); break;
                case Callback.FocusGained or Callback.FocusLost: OnFocusChanged(callback == Callback.FocusGained); break;
                case Callback.Suspended or Callback.Resumed: OnSuspendChanged(callback == Callback.Suspended); break;
                case Callback.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}

internal enum Callback { Created, Enabled, Start, Update, LateUpdate, Disabled, Destroyed, FocusGained, FocusLost, Suspended, Resumed, Quit }
