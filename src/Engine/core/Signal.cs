namespace Zenu.Engine;

/// <summary>
/// An event that a scene wires and anyone may raise. Wired listeners come first and stay for good; listeners added
/// at run time can be removed. Changes made while it is being raised count from the next time.
/// </summary>
public abstract class SignalBase<TListener> where TListener : Delegate
{
    private protected TListener? Wired { get; private set; }
    private protected TListener? Added { get; private set; }

    public bool HasListeners => Wired is not null || Added is not null;

    /// <summary>Adds a listener that belongs to the scene: <see cref="RemoveAllListeners"/> leaves it in place.</summary>
    public void Wire(TListener listener) => Wired = (TListener)Delegate.Combine(Wired, listener);

    public void AddListener(TListener listener) => Added = (TListener)Delegate.Combine(Added, listener);

    public void RemoveListener(TListener listener) => Added = (TListener?)Delegate.Remove(Added, listener);

    public void RemoveAllListeners() => Added = null;
}

/// <inheritdoc/>
public sealed class Signal : SignalBase<Action>
{
    public void Invoke()
    {
        var added = Added;
        Wired?.Invoke();
        added?.Invoke();
    }
}

/// <inheritdoc/>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Invoke(T value)
    {
        var added = Added;
        Wired?.Invoke(value);
        added?.Invoke(value);
    }
}
