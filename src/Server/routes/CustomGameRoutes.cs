using System.Text;
using Korvel_Brackle;

namespace Zenu.Server;

/// <summary>
/// The downloadable coin-earning games' bundles under both of their hosts. Only one is served: a small bundle of data for the
/// dot game, which shows the way a downloaded game comes, opens upright and goes home. Every other name is not found.
/// </summary>
internal static class CustomGameRoutes
{
    public const string TestBundle = "earnedcoins_p14";

    public static readonly string[] Folders =
    [
        $"{Routes.Content}/tidewatch/androidassets/earncoingamesnew3",
        $"{Routes.Web}/plumcrest/tidewatch/androidassets/earncoingamesnew3",
    ];

    private static readonly byte[] Bundle = BundleArchive.Pack([("game.txt", Encoding.UTF8.GetBytes("14\n"))]);

    public static void MapCustomGames(this IEndpointRouteBuilder routes)
    {
        foreach (var folder in Folders)
            routes.MapGet(folder + "/{file}", Serve);
    }

    private static async Task Serve(HttpContext context)
    {
        if ((string?)context.Request.RouteValues["file"] != TestBundle)
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }
        context.Response.ContentType = "application/octet-stream";
        context.Response.ContentLength = Bundle.Length;
        await context.Response.Body.WriteAsync(Bundle, context.RequestAborted);
    }
}
