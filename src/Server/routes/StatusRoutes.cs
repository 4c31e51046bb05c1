/*
 * Answers with the server's current time as plain text, and answers the probe paths with an empty
 * 204 reply.
 */
namespace Zenu.Server;

internal static class StatusRoutes
{
    /// <summary>
    /// Now is read inside the handler, so each request gets a fresh time.
    /// </summary>
    public static void MapTime(this IEndpointRouteBuilder routes, LocalServer server) =>
        routes.MapGet(Routes.Web + "/plumcrest/Timer.php", context =>
            Results.Text($"Current date and local time on this server is {server.Now:dd-MM-yyyy HH:mm:ss} (UTC)").ExecuteAsync(context));

    public static void MapProbes(this IEndpointRouteBuilder routes)
    {
        foreach (var path in (string[])[ServerReachability.ProbePath, ServerReachability.PingPath, "/probe/adverts"])
            routes.MapGet(path, Results.NoContent().ExecuteAsync);
    }
}
