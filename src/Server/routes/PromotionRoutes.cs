using System.Collections.Concurrent;
using System.Net;
using Korvel_Brackle;
using Zenu.Baker;

namespace Zenu.Server;

/// <summary>
/// What the promotion of our other games downloads: the promotion id document, the game lists, the news of a new release and
/// the two picture bundles, each under a primary and a fallback folder, and a page for each promoted game. The sources are in
/// assets/promotion; "{games}" in a document becomes this server's address of the game pages.
/// </summary>
internal static class PromotionRoutes
{
    public const string Folder = "/promotion";

    private static readonly string[] Hosts = [Routes.Web + Folder, Routes.Bucket + Folder];
    private static readonly string[] Documents = ["promotion_data.xml", "game_lists.xml", "news.xml"];

    /// <summary>Bundle names and the drawing that each packs.</summary>
    private static readonly Dictionary<string, string> Bundles = new()
    {
        ["fullpromotionimages"] = "promotion/games",
        ["custom/fullpromotionimages"] = "promotion/overlay",
    };

    private static readonly Lazy<SourceFolder> Sources = new(() => new SourceFolder(SourceFolder.Locate()));
    private static readonly Lazy<Bakery> Bakery = new(() => new Bakery(Sources.Value.Root, BakeCache.DefaultFolder));
    private static readonly ConcurrentDictionary<string, Lazy<byte[]>> Packed = new();

    public static void MapPromotion(this IEndpointRouteBuilder routes)
    {
        foreach (var host in Hosts)
        {
            foreach (var document in Documents)
                routes.MapGet($"{host}/{document}", context => Document(context, document));
            foreach (var (name, drawing) in Bundles)
                routes.MapGet($"{host}/bundles/{name}", context => Bundle(context, drawing));
        }
        // The pause overlay's own pictures and the news, where the game has always looked for them.
        foreach (var path in (string[])[Routes.Content + "/android/newfullpromotion/fullpromotionimages", Routes.Web + "/plumcrest/newfullpromotion/"])
            routes.MapGet(path, context => Bundle(context, Bundles["custom/fullpromotionimages"]));
        routes.MapGet(Routes.Bucket + "/" + ContentNames.GameName + "/LocalLevelBundle/NewsPageNewRelease.xml", context => Document(context, "news.xml"));
        routes.MapGet(Routes.Web + Folder + "/games/{key}", GamePage);
    }

    private static Task Document(HttpContext context, string name)
    {
        var games = $"{context.Request.Scheme}://{context.Request.Host}{Routes.Web}{Folder}/games";
        var text = Sources.Value.ReadText("promotion/" + name).Replace("{games}", games, StringComparison.Ordinal);
        return Results.Text(text, "application/xml; charset=utf-8").ExecuteAsync(context);
    }

    private static async Task Bundle(HttpContext context, string drawing)
    {
        var bytes = await Task.Run(() => Packed.GetOrAdd(drawing, _ => new Lazy<byte[]>(() => Pack(drawing))).Value);
        await Results.Bytes(bytes, "application/octet-stream").ExecuteAsync(context);
    }

    private static byte[] Pack(string drawing)
    {
        // A drawing bakes to its layout and its pictures: "promotion/games.art" and "promotion/games@....webp".
        var paths = Bakery.Value.List("promotion").Where(path => path.StartsWith(drawing + ".", StringComparison.Ordinal)
            || path.StartsWith(drawing + "@", StringComparison.Ordinal)).ToList();
        return BundleArchive.Pack(paths.Select(path => (path, Bakery.Value.Read(path) ?? [])));
    }

    private static Task GamePage(HttpContext context)
    {
        var key = (string)context.Request.RouteValues["key"]!;
        var row = Sources.Value.ReadText("promotion/catalogue.csv").Split('\n').Skip(1)
            .Select(line => line.Trim().Split(',')).FirstOrDefault(fields => fields.Length >= 2 && fields[0] == key);
        if (row is null)
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return Task.CompletedTask;
        }
        var body = $"<p><em>{WebUtility.HtmlEncode(row[1])}</em> is a story to search through by Korvel Brackle. "
            + "It is not out for this computer yet; this page will tell when it is.</p>";
        return HtmlPage.Of(row[1], body).ExecuteAsync(context);
    }
}
