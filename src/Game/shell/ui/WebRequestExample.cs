/*
 * Starts a routine that requests the time page, waits for the reply, and logs either the error or
 * the reply with the date that DataManager reads from it.
 */
namespace Korvel_Brackle;

/// <summary>A developer's probe of the time server: it logs what comes back and changes nothing.</summary>
public sealed class WebRequestExample : Component
{
    public IEnumerable<Wait> GetRequest(string uri)
    {
        // The request is disposed when the routine ends, also on the early exit after an error.
        using var request = WebRequest.Get(uri);
        yield return Wait.For(request);
        // The last path segment labels the log lines: "a/b/time" gives "time".
        var (page, reply) = (uri.Split('/')[^1], request.Result);
        if (!reply.IsSuccess)
        {
            Log.Error($"{page}: {(reply.Kind == HttpResultKind.ProtocolError ? "HTTP Error" : "Error")}: {reply.Error}");
            yield break;
        }

        Log.Info($"{page}:\nReceived: {reply.Text}");
        if (ExtractDateTime(reply.Text) is { } date)
            Log.Info($"Parsed DateTime: {date:yyyy-MM-dd HH:mm:ss}");
        else
            Log.Error("Failed to parse DateTime from the response.");
    }

    public DateTime? ExtractDateTime(string responseText) => DataManager.ReadServerDate(responseText);

    protected override void OnStart() => StartRoutine(GetRequest(DataManager.TimeAddress));
}
