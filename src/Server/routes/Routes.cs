namespace Zenu.Server;

/// <summary>The server's four top folders, which stand for four hosts, and the list of all that it serves. The rest is 404.</summary>
public static class Routes
{
    public const string Web = "/web";
    public const string Content = "/content";
    public const string Bucket = "/bucket";
    public const string Regional = "/regional";

    internal static void MapAll(IEndpointRouteBuilder routes, LocalServer server)
    {
        routes.MapTime(server);
        routes.MapProbes();
        routes.MapPages();
        routes.MapContent(server.Shelf);
        routes.MapWalkthroughs(server.Sources);
        routes.MapPromotion();
        routes.MapCustomGames();
        routes.MapBackend(() => server.Backend);
        routes.MapDocuments(() => server.Backend);
        routes.MapSocial(() => server.Backend);
        routes.MapTracking(() => server.Backend);
        routes.MapGameServices(() => server.Backend);
        routes.MapRatings(() => server.Backend);
    }
}
