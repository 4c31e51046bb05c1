namespace Zenu.Server;

/// <summary>
/// Answers only requests addressed to it by name: the loopback names and the hosts that the settings give. A web page whose
/// own name has been made to point at this machine reaches it with that name in its <c>Host</c> header, and is refused.
/// </summary>
internal sealed class HostCheck
{
    private static readonly string[] Loopback = ["localhost", "127.0.0.1", "[::1]"];

    private readonly HashSet<string> _allowed = new(Loopback, StringComparer.OrdinalIgnoreCase);

    public HostCheck(Settings settings)
    {
        foreach (var address in new[] { settings.Server, settings.WebBase, settings.ContentBase, settings.BucketBase, settings.RegionalBase })
        {
            if (Uri.TryCreate(address, UriKind.Absolute, out var uri))
                _allowed.Add(uri.IsLoopback && uri.HostNameType == UriHostNameType.IPv6 ? $"[{uri.IdnHost}]" : uri.Host);
        }
    }

    public bool Allows(HostString host) => host.HasValue && _allowed.Contains(host.Host);

    internal Task Apply(HttpContext context, RequestDelegate next)
    {
        if (Allows(context.Request.Host))
            return next(context);
        context.Response.StatusCode = StatusCodes.Status421MisdirectedRequest;
        return Task.CompletedTask;
    }
}
