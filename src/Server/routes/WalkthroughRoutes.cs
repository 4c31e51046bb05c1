/*
 * Turns a chapter name and a level number within that chapter into a game-wide level number, then
 * renders that level's step file as HTML. Page does the look-up and answers 404 when the chapter,
 * the number or the file does not exist. Body encodes each line itself, because HtmlPage.Of
 * inserts the body unencoded.
 */
using System.Net;
using System.Text;
using Korvel_Brackle;
using Zenu.Baker;

namespace Zenu.Server;

/// <summary>
/// Written walkthroughs, one page per level, made from the level's own step list (levels/level_N/walkthrough.txt, one step a
/// line; a line that begins with "# " starts a new part). Both the plain and the regional links lead here.
/// </summary>
internal static class WalkthroughRoutes
{
    public const string Folder = "/walkthrough";

    public static void MapWalkthroughs(this IEndpointRouteBuilder routes, SourceFolder sources)
    {
        foreach (var prefix in (string[])[Routes.Web + Folder, Routes.Regional + "/korvelstudio" + Folder])
            routes.MapGet(prefix + "/{chapter}/{number:int}", context => Page(context, sources));
    }

    private static Task Page(HttpContext context, SourceFolder sources)
    {
        var (name, number) = ((string)context.Request.RouteValues["chapter"]!, int.Parse((string)context.Request.RouteValues["number"]!));
        var chapter = Chapter.All.FirstOrDefault(each => each.Category.ToString().Equals(name, StringComparison.OrdinalIgnoreCase));
        // Zero stands for no such level. Numbers count from 1 within a chapter: with FirstLevel
        // 11, number 3 gives 11 + 3 - 1 = 13. The int route constraint lets negative numbers
        // through, so the lower bound is checked here.
        var level = chapter is null || number < 1 || number > chapter.NumTotalLevels ? 0 : chapter.FirstLevel + number - 1;
        var steps = $"levels/level_{level}/walkthrough.txt";
        if (level == 0 || !sources.Exists(steps))
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return Task.CompletedTask;
        }
        return HtmlPage.Of($"{chapter!.Title}, level {number}", Body(sources.ReadText(steps))).ExecuteAsync(context);
    }

    private static string Body(string steps)
    {
        var html = new StringBuilder();
        var open = false;
        // Trimming also removes the carriage return of Windows line ends, which splitting on the
        // line feed leaves behind.
        foreach (var line in steps.Split('\n').Select(line => line.Trim()).Where(line => line.Length > 0))
        {
            if (line.StartsWith("# ", StringComparison.Ordinal))
            {
                Close();
                html.Append("<h2>").Append(WebUtility.HtmlEncode(line[2..])).Append("</h2>\n");
                continue;
            }
            // The list opens only at a step, so a heading followed directly by another leaves no
            // empty list, and numbering restarts in each part.
            if (!open)
                html.Append("<ol>\n");
            open = true;
            html.Append("<li>").Append(WebUtility.HtmlEncode(line)).Append("</li>\n");
        }
        Close();
        return html.ToString();

        void Close()
        {
            if (open)
                html.Append("</ol>\n");
            open = false;
        }
    }
}
