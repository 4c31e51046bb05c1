/*
 * Maps four POST routes through Report, which gives them one sequence: read the form, turn it into
 * a TrackingStore.Report, store it, log it and reply. The routes differ in path, kind and the
 * function that picks the form fields. A separate GET route answers with the backend's Place and
 * stores nothing.
 */
using System.Text.Json.Nodes;
using Zenu.Server.Online;

namespace Zenu.Server;

/// <summary>The usage reports and the location look-up, whose answer comes from the server's settings.</summary>
internal static class TrackingRoutes
{
    private const string Folder = Routes.Web + "/CommonAnalytics";

    public static void MapTracking(this IEndpointRouteBuilder routes, Func<Backend> backend)
    {
        // An install has no level or detail, so both are passed as empty strings.
        Report(routes, backend, "/DailyActiveUsers/track_install.php", "install", form => new("install", form.Text("username"), form.Text("game"), "", "", form.Text("country")));
        Report(routes, backend, "/DailyActiveUsers/track_login.php", "login", form => new("login", form.Text("username"), form.Text("game"), "", "", form.Text("country")));
        Report(routes, backend, "/DailyActiveUsers/track_level.php", "level", form =>
            new("level", form.Text("username"), form.Text("game"), $"{form.Number("level")}", form.Text("action"), form.Text("country")));
        // This form calls its player and game fields player_id and game_name, and its progress
        // number takes the place that the action has in a level report.
        Report(routes, backend, "/UpdateProgress/allGames_update_progress.php", "progress", form =>
            new("progress", form.Text("player_id"), form.Text("game_name"), $"{form.Number("level")}", $"{form.Number("progress")}", form.Text("country")));

        routes.MapGet(Routes.Web + "/json/", context =>
        {
            var (country, region, city) = backend().Place;
            var reply = new JsonObject { ["status"] = "success", ["country"] = country, ["regionName"] = region, ["city"] = city };
            return Results.Text(reply.ToJsonString(), "application/json; charset=utf-8").ExecuteAsync(context);
        });
    }

    private static void Report(IEndpointRouteBuilder routes, Func<Backend> backend, string path, string kind, Func<Form, TrackingStore.Report> read) =>
        routes.MapPost(Folder + path, async context =>
        {
            var report = read(await Form.Read(context));
            var server = backend();
            server.Database.Run(sql =>
            {
                TrackingStore.Add(sql, report);
                return 0;
            });
            // Reached only once Run has returned without throwing. The line leaves out the player;
            // when the country is empty, TrimEnd drops the spaces left at the end.
            server.Log($"{kind} {report.Game} level {report.Level} {report.Detail} {report.Country}".TrimEnd());
            await Results.Text("Successful").ExecuteAsync(context);
        });
}
