namespace Zenu.Platform;

public interface IDeepLinks
{
    /// <summary>A link that leads into the game was followed. The launch link is told to the first subscriber.</summary>
    event Action<LinkActivation> LinkActivated;

    /// <summary>The link that the game was started with, or the empty text.</summary>
    string LaunchLink { get; }
}

public sealed record LinkActivation(string Uri)
{
    /// <summary>The value of a query key, or null.</summary>
    public string? this[string key] =>
        System.Uri.TryCreate(Uri, UriKind.Absolute, out var link) ? System.Web.HttpUtility.ParseQueryString(link.Query)[key] : null;
}

/// <summary>On a desktop a link arrives as the program's argument.</summary>
public sealed class DeepLinks(string? launchLink = null) : IDeepLinks
{
    private Action<LinkActivation>? _subscribers;
    private string? _untold = launchLink;

    public event Action<LinkActivation> LinkActivated
    {
        add
        {
            _subscribers += value;
            if (Interlocked.Exchange(ref _untold, null) is { } link)
                Activate(link);
        }
        remove => _subscribers -= value;
    }

    public string LaunchLink { get; } = launchLink ?? "";

    public void Activate(string link) => _subscribers?.Invoke(new LinkActivation(link));
}
