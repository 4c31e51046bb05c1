namespace Zenu_Common;

/// <summary>Handlers added to delegate fields that outlive their listener, remembered so that one call removes them all.</summary>
internal sealed class Subscriptions
{
    private Action? _undo;

    public delegate ref T? Field<T>() where T : Delegate;

    public void Add<T>(Field<T> field, T handler) where T : Delegate
    {
        field() = (T)Delegate.Combine(field(), handler);
        _undo += () => field() = (T?)Delegate.Remove(field(), handler);
    }

    public void Clear()
    {
        _undo?.Invoke();
        _undo = null;
    }
}
