using Korvel_Brackle;

namespace Zenu.Server;

/// <summary>
/// The bundles, and each level's content version, under the folders of all four hosts. Each kind of file is kept once and found under several prefixes. A bundle that
/// is still being packed is answered, after a short wait, with 202 and the share packed so far, so that the game shows progress.
/// </summary>
internal static class ContentRoutes
{
    public static readonly string ChapterFolder = ContentNames.FolderOf(13);

    private static readonly TimeSpan LongestHold = TimeSpan.FromSeconds(2);

    /// <summary>The folders of each kind, in the order in which the shipped game asks them.</summary>
    public static readonly string[] LevelFolders =
    [
        $"{Routes.Regional}/korvelstudio/tidewatch/androidassets/{ChapterFolder}/version46Bundle",
        $"{Routes.Bucket}/androidassets/{ChapterFolder}/version46Bundle",
        $"{Routes.Content}/tidewatch/androidassets/{ChapterFolder}/version46Bundle",
        $"{Routes.Web}/plumcrest/tidewatch/androidassets/{ChapterFolder}/version46Bundle",
    ];

    public static readonly string[] CommonFolders =
    [
        $"{Routes.Regional}/korvelstudio/tidewatch/commonassets",
        $"{Routes.Bucket}/tidewatch/commonassets",
        $"{Routes.Content}/tidewatch/commonassets",
        $"{Routes.Web}/plumcrest/tidewatch/androidassets/commonassets",
    ];

    public static readonly string[] TextFolders =
    [
        $"{Routes.Regional}/korvelstudio/tidewatch/androidassets/languagesheet",
        $"{Routes.Bucket}/tidewatch/androidassets/languagesheet",
        $"{Routes.Web}/plumcrest/tidewatch/androidassets/languagesheet",
        $"{Routes.Content}/tidewatch/androidassets/languagesheet",
    ];

    public static void MapContent(this IEndpointRouteBuilder routes, BundleShelf shelf)
    {
        foreach (var folder in LevelFolders)
            routes.MapGet(folder + "/{file}", context => Serve(context, shelf, IsLevelBundle));
        foreach (var folder in CommonFolders)
            routes.MapGet(folder + "/{file}", context => Serve(context, shelf, file => file == BundleShelf.CommonBundle));
        foreach (var folder in TextFolders)
            routes.MapGet(folder + "/{file}", context => Serve(context, shelf, file => file.StartsWith(ContentNames.LevelTextsPrefix, StringComparison.Ordinal) || IsContentVersion(file)));
    }

    private static bool IsLevelBundle(string file) => file.StartsWith("zenu1level", StringComparison.Ordinal);

    /// <summary>A level's content version is found beside its bundle and beside its texts.</summary>
    private static bool IsContentVersion(string file) => ContentVersion.LevelOf(file) is { } level && file == ContentVersion.FileName(level);

    private static async Task Serve(HttpContext context, BundleShelf shelf, Func<string, bool> belongs)
    {
        var file = (string)context.Request.RouteValues["file"]!;
        if (!belongs(file) || shelf.Get(file) is not { } packing)
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }

        await Task.WhenAny(packing.File, Task.Delay(LongestHold, context.RequestAborted));
        if (!packing.File.IsCompleted)
        {
            context.Response.StatusCode = StatusCodes.Status202Accepted;
            await context.Response.WriteAsync(PackingReply.Write(packing.Progress), context.RequestAborted);
            return;
        }
        if (!packing.File.IsCompletedSuccessfully)
        {
            context.Response.StatusCode = StatusCodes.Status500InternalServerError;
            await context.Response.WriteAsync(packing.File.Exception?.GetBaseException().Message ?? "", context.RequestAborted);
            return;
        }

        var bytes = await File.ReadAllBytesAsync(packing.File.Result, context.RequestAborted);
        context.Response.ContentType = "application/octet-stream";
        context.Response.ContentLength = bytes.Length;
        await context.Response.Body.WriteAsync(bytes, context.RequestAborted);
    }
}
