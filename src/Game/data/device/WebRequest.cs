namespace Korvel_Brackle;

/// <summary>
/// A timed network call. It always ends, once, with a <see cref="Result"/>; disposing aborts it.
/// <code>using var request = WebRequest.Get(url); yield return Wait.For(request); if (request.Result.IsSuccess) ...</code>
/// </summary>
public sealed class WebRequest : IFinishing, IDisposable
{
    private readonly CancellationTokenSource _abort = new();
    private readonly Operation<HttpResult> _operation;

    public WebRequest(HttpCall call)
    {
        Progress = call.Progress ?? new DownloadProgress();
        _operation = Operation.From(Device.Http.Send(call with { Progress = Progress, Cancellation = _abort.Token }));
    }

    public bool IsDone => _operation.IsDone;

    public DownloadProgress Progress { get; }

    public HttpResult Result => _operation.Result ?? throw new InvalidOperationException("The request has not ended.", _operation.Error);

    public static WebRequest Get(string url) => new(new HttpCall(url));

    public static WebRequest Post(string url, IReadOnlyDictionary<string, string> form) => new(new HttpCall(url) { Form = form });

    /// <summary>Calls back on the main thread, before a routine that waits for the request resumes.</summary>
    public void WhenDone(Action<HttpResult> callback) => _operation.WhenDone(() => callback(Result));

    public void Dispose() => _abort.Cancel();
}
