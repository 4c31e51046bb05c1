using System.Text;

namespace Zenu.Platform;

public interface IHttp
{
    /// <summary>Always ends, and never with an exception: every failure is a <see cref="HttpResult.Kind"/>.</summary>
    Task<HttpResult> Send(HttpCall call);
}

/// <summary>A GET request, or a POST when it has a <see cref="Form"/>, unless <see cref="Method"/> names another.</summary>
public sealed record HttpCall(string Url)
{
    /// <summary>"DELETE", say; null for GET or, with a form, POST.</summary>
    public string? Method { get; init; }

    public IReadOnlyDictionary<string, string>? Form { get; init; }

    /// <summary>A plain text body, as a PUT writes a value; ignored beside a form.</summary>
    public string? Body { get; init; }

    /// <summary>Request headers beside the usual ones, such as the player's secret for the backend.</summary>
    public IReadOnlyDictionary<string, string>? Headers { get; init; }

    /// <summary>The longest silence, in real time, before the reply begins and between two pieces of it.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>A path in the data folder to receive the body instead of memory. Only a complete body arrives there.</summary>
    public string? SaveTo { get; init; }

    public DownloadProgress? Progress { get; init; }

    public CancellationToken Cancellation { get; init; }
}

public enum HttpResultKind
{
    Success,

    /// <summary>No connection, a broken one, a time-out or a cancellation.</summary>
    ConnectionError,

    /// <summary>The server answered with an error status.</summary>
    ProtocolError,

    /// <summary>The reply could not be stored.</summary>
    DataProcessingError,
}

/// <param name="Status">0 when the server never answered.</param>
public sealed record HttpResult(HttpResultKind Kind, int Status, byte[] Body, string Error = "")
{
    public bool IsSuccess => Kind == HttpResultKind.Success;

    /// <summary>The reply's headers, by lower-case name; empty when the server never answered.</summary>
    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();

    public string Text => Encoding.UTF8.GetString(Body);

    public static HttpResult NoConnection(string error) => new(HttpResultKind.ConnectionError, 0, [], error);
}

/// <summary>How far a reply has come. Written by the transfer; read it from any thread.</summary>
public sealed class DownloadProgress
{
    public long Received { get; internal set; }

    /// <summary>0 until the server has told the length.</summary>
    public long Total { get; internal set; }

    public float Fraction => Total > 0 ? (float)Received / Total : 0;
}
