namespace Korvel_Brackle;

/// <summary>The backend's reply grammar, and the posts that carry the player's secret.</summary>
public static class BackendReply
{
    public const string RecordSeparator = "|---|---|";
    public const string FieldSeparator = "|--|--|";
    public const string SecretHeader = "X-Zenu-Secret";

    /// <summary>Names the device a call comes from; the backend believes it only for a device bound to the caller.</summary>
    public const string DeviceHeader = "X-Zenu-Device";

    /// <summary>A form post that names the player's own secret, when there is one.</summary>
    public static WebRequest Post(string address, Dictionary<string, string> form)
    {
        var secret = DataManager.Instance.userData.PlayerSecret;
        return new WebRequest(new HttpCall(address)
        {
            Form = form,
            Headers = secret.Length == 0 ? null : new Dictionary<string, string> { [SecretHeader] = secret },
        });
    }

    /// <summary>The text of a successful reply, or null after any failure (which is logged under the operation's name).</summary>
    public static string? TextOf(HttpResult result, string operation) => Succeeded(result, operation) ? result.Text : null;

    /// <summary>
    /// Whether the call succeeded with the backend's fixed word <paramref name="reply"/>; a failure is logged under the
    /// operation's name. The words are plain ASCII and compared whole on the reply's bytes, which are not decoded.
    /// </summary>
    public static bool Says(HttpResult result, string operation, string reply) =>
        Succeeded(result, operation) && System.Text.Ascii.Equals(result.Body, reply);

    /// <summary>
    /// Whether the call succeeded; a failure is logged under the operation's name. For a post whose reply says no more than
    /// that: its text is not decoded, so that the frame in which the reply lands allocates nothing.
    /// </summary>
    public static bool Succeeded(HttpResult result, string operation)
    {
        if (!result.IsSuccess)
            Log.Warning(result.Kind == HttpResultKind.ProtocolError ? $"{operation}: HTTP {result.Error}" : $"{operation}: {result.Error}");
        return result.IsSuccess;
    }

    /// <summary>A player id: only letters, digits and "-". Anything else from a reply or an input is no id.</summary>
    public static bool IsId(string? text) => text is { Length: > 0 and <= 64 } && text.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '-');

    /// <summary>A name may not hold either separator, which would shift the fields of every reply that carries it.</summary>
    public static bool IsName(string text) =>
        !text.Contains(FieldSeparator, StringComparison.Ordinal) && !text.Contains(RecordSeparator, StringComparison.Ordinal);

    public static string[] Fields(string record) => record.Split(FieldSeparator);

    /// <summary>The records of a list reply, each split into fields; empty records are left out.</summary>
    public static IEnumerable<string[]> Records(string reply) =>
        reply.Split(RecordSeparator).Where(record => record.Length > 0).Select(record => record.Split(FieldSeparator));
}
