using System.Text.Json.Nodes;

namespace Korvel_Brackle;

/// <summary>One timed call to the game services on the game's server, answered on the main thread in a later frame.</summary>
internal static class ServiceCall
{
    public const string AccountHeader = "X-Zenu-Account";
    public const string PassHeader = "X-Zenu-Pass";
    public const string DescriptionHeader = "X-Zenu-Description";

    public static string Address(string path) => $"{Device.Settings.Server}/services/{path}";

    /// <summary>Sends the call with its proof, if any, and hands the result on; the request is let go of once it has ended.</summary>
    public static void Send(HttpCall call, (string Header, string Token)? proof, Action<HttpResult> done)
    {
        var headers = new Dictionary<string, string>(call.Headers ?? new Dictionary<string, string>());
        if (proof is var (header, token) && token.Length > 0)
            headers[header] = token;
        var request = new WebRequest(call with { Headers = headers });
        request.WhenDone(result =>
        {
            request.Dispose();
            done(result);
        });
    }

    /// <summary>The reply as JSON, or null when the call failed or its reply is not JSON.</summary>
    public static JsonNode? Json(HttpResult result)
    {
        if (!result.IsSuccess)
            return null;
        try
        {
            return JsonNode.Parse(result.Text);
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }

    /// <summary>What went wrong, in the words of the status names the callers log.</summary>
    public static string StatusName(HttpResult result) => result.Kind switch
    {
        HttpResultKind.Success => "Success",
        HttpResultKind.ConnectionError => "NetworkError",
        _ when result.Status is 401 or 403 => "NotAuthorized",
        _ => "InternalError",
    };

    public static string Text(JsonNode? node, string name) => node?[name]?.GetValue<string>() ?? "";
}
