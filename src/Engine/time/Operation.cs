namespace Zenu.Engine;

/// <summary>Work that ends in a later frame, on the main thread. Callbacks run before routines that wait for it resume.</summary>
public class Operation : IFinishing
{
    private Action? _completed;

    public bool IsDone { get; private set; }

    /// <summary>Why it failed; null while it runs and after success.</summary>
    public Exception? Error { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Progress { get => IsDone ? 1 : field; set; }

    /// <summary>Follows a task that runs elsewhere. The task must not touch the world.</summary>
    public static Operation<T> From<T>(Task<T> task)
    {
        var operation = new Operation<T>();
        operation.Follow(task, () => operation.Complete(task.Result));
        return operation;
    }

    public static Operation From(Task task)
    {
        var operation = new Operation();
        operation.Follow(task, operation.Complete);
        return operation;
    }

    /// <summary>Runs a function on another thread. It must not touch the world.</summary>
    public static Operation<T> Run<T>(Func<T> work) => From(Task.Run(work));

    /// <summary>Calls back when the operation ends, or at once if it has.</summary>
    public void WhenDone(Action callback)
    {
        if (IsDone)
            callback();
        else
            _completed += callback;
    }

    /// <summary>Ends the operation; later calls do nothing.</summary>
    public void Complete() => Finish(null);

    public void Fail(Exception error) => Finish(error);

    private void Follow(Task task, Action complete) => World.Current.MainThread.Watch(task, () =>
    {
        if (task.IsCompletedSuccessfully)
            complete();
        else
            Fail(task.Exception?.GetBaseException() ?? new TaskCanceledException(task));
    });

    private void Finish(Exception? error)
    {
        if (IsDone)
            return;
        (IsDone, Error) = (true, error);
        foreach (var callback in Delegate.EnumerateInvocationList(_completed))
            Log.Guard(callback);
        _completed = null;
    }
}

/// <inheritdoc/>
public class Operation<T> : Operation
{
    /// <summary>The default value until it has succeeded.</summary>
    public T? Result { get; private set; }

    public void Complete(T result)
    {
        if (!IsDone)
            Result = result;
        Complete();
    }
}
