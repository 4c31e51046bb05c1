/*
 * Maps one POST route per entry of Submits and one GET route for the average. A submission goes
 * through Exchange.Answer and is checked before RatingStore.Submit is called; the average is read
 * straight through the database. The backend comes as a function that only the handlers call, so
 * mapping the routes does not ask for it.
 */
using System.Text.Json.Nodes;
using Zenu.Server.Online;

namespace Zenu.Server;

/// <summary>The chapter ratings: three scripts that store a player's ratings of a range of 50 chapters, and the average of one chapter.</summary>
internal static class RatingRoutes
{
    public const string Folder = BackendRoutes.Folder + "/chapter_rating";

    /// <summary>
    /// RangeStart counts from zero while the script names count from one:
    /// submit_chapter_rating51_100 starts at 50.
    /// </summary>
    private static readonly (string Script, int RangeStart)[] Submits =
        [("submit_chapter_rating1_50", 0), ("submit_chapter_rating51_100", 50), ("submit_chapter_rating101_150", 100)];

    public static void MapRatings(this IEndpointRouteBuilder routes, Func<Backend> backend)
    {
        foreach (var (script, start) in Submits)
            routes.MapPost($"{Folder}/{script}.php", context => Exchange.Answer(context, backend(), exchange =>
            {
                var player = exchange.Own("user_id", "rate chapters");
                var chapter = exchange.Form.Number("chapter_id");
                var ratings = exchange.Form.Text("ratings");
                if (chapter is < 0 or >= RatingStore.RangeLength)
                    throw Refusal.Malformed("\"chapter_id\" is from 0 to 49.");
                // The length is checked first, then each character; IsAsciiDigit also turns away
                // digits of other scripts, which char.IsDigit would accept.
                if (ratings.Length != RatingStore.RangeLength || !ratings.All(char.IsAsciiDigit))
                    throw Refusal.Malformed("\"ratings\" is 50 digits.");
                RatingStore.Submit(exchange.Sql, player, start, ratings);
                return Replies.Successful;
            }));

        routes.MapGet($"{Folder}/get_avg_chapter_rating.php", async context =>
        {
            // A missing or non-numeric chapter_id fails the parse and is refused like one out of
            // range.
            if (!int.TryParse(context.Request.Query["chapter_id"], out var chapter) || chapter is < 0 or > 150)
                throw Refusal.Malformed("\"chapter_id\" is a chapter index.");
            var average = backend().Database.Run(sql => RatingStore.Average(sql, chapter));
            await Results.Text(new JsonObject { ["average"] = average }.ToJsonString(), "application/json; charset=utf-8").ExecuteAsync(context);
        });
    }
}
