/*
 * Sends one HTTP call and turns each outcome into an HttpResult. Send checks the address and sorts
 * exceptions into result kinds; Exchange builds the request and picks where the body goes; Receive
 * copies it there piece by piece. One cancellation source runs through all three and serves both
 * the caller's cancellation and the time-out, which restarts with each piece.
 */
namespace Zenu.Platform;

public sealed class WebClient(IStorage storage) : IHttp
{
    private const int PieceSize = 64 * 1024;

    private static readonly Lazy<HttpClient> Remote = new(() => NewClient(useProxy: true));
    private static readonly Lazy<HttpClient> Loopback = new(() => NewClient(useProxy: false));

    /// <summary>
    /// Task.Run frees the work from the caller's context, so a caller that blocks on the result
    /// does not hold up the continuations.
    /// </summary>
    public Task<HttpResult> Send(HttpCall call) => Task.Run(async () =>
    {
        if (!Uri.TryCreate(call.Url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return HttpResult.NoConnection("Not a web address");

        using var silence = CancellationTokenSource.CreateLinkedTokenSource(call.Cancellation);
        try
        {
            return await Exchange(call, address, silence);
        }
        catch (OperationCanceledException)
        {
            // An abort and a time-out throw the same exception; the caller's own token tells them
            // apart.
            return HttpResult.NoConnection(call.Cancellation.IsCancellationRequested ? "Request aborted" : "Request timeout");
        }
        catch (Exception failure) when (failure is HttpRequestException or HttpIOException
            || failure.InnerException is System.Net.Sockets.SocketException)
        {
            // A connection that breaks mid-body can surface as another exception around a
            // SocketException, hence the inner check. A plain storage failure falls through to the
            // next catch.
            return HttpResult.NoConnection(failure.Message);
        }
        catch (Exception failure)
        {
            return new HttpResult(HttpResultKind.DataProcessingError, 0, [], failure.Message);
        }
    });

    /// <summary>
    /// The client's own time limit is off, as it would cut short calls whose Timeout is longer.
    /// Cookies are off because the clients are shared and would carry them from one call to
    /// another.
    /// </summary>
    private static HttpClient NewClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy, UseCookies = false }) { Timeout = Timeout.InfiniteTimeSpan };

    private async Task<HttpResult> Exchange(HttpCall call, Uri address, CancellationTokenSource silence)
    {
        var method = call.Method is { } named ? new HttpMethod(named) : call.Form is null ? HttpMethod.Get : HttpMethod.Post;
        using var request = new HttpRequestMessage(method, address)
        {
            Content = call.Form is not null ? new FormUrlEncodedContent(call.Form) : call.Body is not null ? new StringContent(call.Body) : null,
        };
        foreach (var (name, value) in call.Headers ?? new Dictionary<string, string>())
            request.Headers.TryAddWithoutValidation(name, value);
        var client = (address.IsLoopback ? Loopback : Remote).Value;
        silence.CancelAfter(call.Timeout);
        // Returns once the headers are in, instead of buffering the body, so that progress and the
        // time-out can follow each piece.
        using var reply = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, silence.Token);

        var status = (int)reply.StatusCode;
        // Only a successful reply goes to the file; an error page goes to memory and leaves SaveTo
        // alone. After a saved download the result's Body is empty.
        using var file = reply.IsSuccessStatusCode && call.SaveTo is { } path ? storage.BeginWrite(path) : null;
        using var memory = new MemoryStream();
        await Receive(reply.Content, call, silence, file is null ? memory.Write : file.Append);
        // Reached only when the whole body has arrived, as any failure in Receive throws past it.
        file?.Commit();
        var headers = reply.Headers.ToDictionary(header => header.Key.ToLowerInvariant(), header => string.Join(",", header.Value));
        return reply.IsSuccessStatusCode
            ? new HttpResult(HttpResultKind.Success, status, memory.ToArray()) { Headers = headers }
            : new HttpResult(HttpResultKind.ProtocolError, status, memory.ToArray(), $"HTTP/{reply.Version} {status} {reply.ReasonPhrase}") { Headers = headers };
    }

    private static async Task Receive(HttpContent content, HttpCall call, CancellationTokenSource silence, Action<ReadOnlySpan<byte>> take)
    {
        // A throwaway object spares the loop null checks. The counts are reset, so a reused one
        // starts from 0; Total stays 0 when the server gives no length.
        var progress = call.Progress ?? new DownloadProgress();
        (progress.Received, progress.Total) = (0, content.Headers.ContentLength ?? 0);
        await using var body = await content.ReadAsStreamAsync(silence.Token);
        var piece = new byte[PieceSize];
        while (await body.ReadAsync(piece, silence.Token) is > 0 and var count)
        {
            take(piece.AsSpan(0, count));
            progress.Received += count;
            // Replaces the pending deadline. With a Timeout of 5 seconds, a download that brings a
            // piece every 4 seconds may run for minutes, while one silence of 5 seconds ends it.
            silence.CancelAfter(call.Timeout);
        }
    }
}
