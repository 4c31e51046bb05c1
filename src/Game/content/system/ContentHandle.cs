namespace Korvel_Brackle;

public enum ContentStatus { None, Succeeded, Failed }

/// <summary>
/// An operation of the content system: a size query, a download of a key's bundles or a scene load. Its completion callback runs
/// before a routine that polls <see cref="IsDone"/> resumes, and at once when it is attached after the end.
/// </summary>
public class ContentHandle : IFinishing
{
    private readonly Operation _operation = new();
    private Func<float>? _fraction;
    private Func<bool>? _downloaded;

    internal ContentHandle() { }

    public bool IsDone => _operation.IsDone;

    public ContentStatus Status { get; private set; }

    /// <summary>False once released.</summary>
    public bool IsValid { get; private set; } = true;

    public Exception? OperationException { get; private set; }

    /// <summary>
    /// Only 0.9 to 0.99 of it tells the progress, as the progress bars expect: 0.9 + 0.09 x the share done, and 1 at the end.
    /// </summary>
    public float PercentComplete => IsDone ? 1 : 0.9f + 0.09f * Math.Clamp(_fraction?.Invoke() ?? 0, 0, 1);

    /// <summary>For a scene load that fetches its bundles: whether they are all in; for any other, whether it is done.</summary>
    public bool DownloadIsDone => IsDone || _downloaded?.Invoke() == true;

    /// <summary>A callback, once added, stays: removing it does nothing.</summary>
    public event Action<ContentHandle> Completed
    {
        add => _operation.WhenDone(() => value(this));
        remove { }
    }

    public void Release() => IsValid = false;

    internal void Follow(Func<float> fraction) => _fraction = fraction;

    internal void FollowDownload(Func<bool> downloaded) => _downloaded = downloaded;

    internal void Succeed() => Finish(ContentStatus.Succeeded, null);

    internal void Fail(Exception error) => Finish(ContentStatus.Failed, error);

    private protected void Finish(ContentStatus status, Exception? error)
    {
        if (IsDone)
            return;
        (Status, OperationException) = (status, error);
        if (error is not null)
            Log.Error($"Content operation failed: {error.Message}");
        _operation.Complete();
    }
}

/// <inheritdoc/>
public sealed class ContentHandle<T> : ContentHandle
{
    internal ContentHandle() { }

    /// <summary>The default value unless it succeeded.</summary>
    public T? Result { get; private set; }

    internal void Succeed(T result)
    {
        if (!IsDone)
            Result = result;
        Succeed();
    }
}
