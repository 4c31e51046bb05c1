/*
 * Maps a set of HTTP endpoints onto a store reached through the backend's database, with two
 * separate identities taken from request headers. Signing in returns an account token; that
 * account can ask for a code, and redeeming the code opens a pass tied to the account, while an
 * anonymous pass needs none. Handlers read and check the request body first, because the work
 * handed to the database is synchronous, then resolve the caller and do the store work inside one
 * database run. Failures are thrown as refusals with a status, and nearly all successful replies
 * leave through one JSON helper.
 */
using System.Text.Json.Nodes;
using Zenu.Server.Online;

namespace Zenu.Server;

/// <summary>
/// The game services. An account's token (in <see cref="AccountHeader"/>) reads and writes its saved games, achievements
/// and scores; a services pass (in <see cref="PassHeader"/>) adds to the chapters' boards. Boards are read by anyone.
/// </summary>
internal static class GameServiceRoutes
{
    public const string Folder = "/services";
    /// <summary>
    /// Used in both directions: sign-in returns the token in this response header, and later
    /// requests send it back under the same name.
    /// </summary>
    public const string AccountHeader = "X-Zenu-Account";
    public const string PassHeader = "X-Zenu-Pass";
    /// <summary>
    /// A save's body is raw bytes, so its description travels beside it in this header, on reading
    /// and on writing.
    /// </summary>
    public const string DescriptionHeader = "X-Zenu-Description";
    /// <summary>
    /// SaveLimit counts bytes, 921,600 in all. FirstPage is the row count when a board request
    /// gives none, and MostRows caps what it may ask for.
    /// </summary>
    private const int NameLimit = 24, PasswordLimit = 64, SaveLimit = 900 * 1024, MostRows = 250, FirstPage = 10;

    /// <summary>
    /// The backend is asked for inside each handler, so it is looked up per request and not when
    /// the routes are mapped.
    /// </summary>
    public static void MapGameServices(this IEndpointRouteBuilder routes, Func<Backend> backend)
    {
        routes.MapPost(Folder + "/account/signin", async context =>
        {
            var form = await Form.Read(context);
            var (name, password) = (AccountName(form), form.Text("password", PasswordLimit));
            if (password.Length < 4)
                throw Refusal.Malformed("A password has at least 4 characters.");
            // A wrong password is the one outcome refused here. Any other outcome puts the token
            // in the header and reports in "created" whether this call made the account, so one
            // endpoint serves both registering and signing in.
            await Json(context, backend(), sql => GameServiceStore.SignInAccount(sql, name, password) switch
            {
                (GameServiceStore.SignIn.WrongPassword, _, _) => throw new Refusal(StatusCodes.Status403Forbidden, "Wrong password."),
                var (outcome, account, token) => Header(context, AccountHeader, token,
                    new JsonObject { ["user"] = account, ["name"] = GameServiceStore.AccountName(sql, account), ["created"] = outcome == GameServiceStore.SignIn.Created }),
            });
        });
        routes.MapGet(Folder + "/account", context => Json(context, backend(), sql =>
        {
            var account = Account(context, sql);
            return new JsonObject { ["user"] = account, ["name"] = GameServiceStore.AccountName(sql, account) };
        }));
        // The code carries an account over to the pass endpoints: it is made under the account
        // token and redeemed at /pass/code without that token. The current time is passed in
        // because codes expire.
        routes.MapPost(Folder + "/account/code", context => Json(context, backend(), sql =>
            new JsonObject { ["code"] = GameServiceStore.NewCode(sql, Account(context, sql), DateTimeOffset.UtcNow) }));

        routes.MapPost(Folder + "/pass/code", async context =>
        {
            var code = (await Form.Read(context)).Text("code", 64);
            await Json(context, backend(), sql => GameServiceStore.RedeemCode(sql, code, DateTimeOffset.UtcNow) is { } account
                ? Pass(context, GameServiceStore.OpenPass(sql, account))
                : throw new Refusal(StatusCodes.Status401Unauthorized, "The code is unknown, used or expired."));
        });
        // The null account opens a pass that belongs to no signed-in account.
        routes.MapPost(Folder + "/pass/anonymous", context => Json(context, backend(), sql => Pass(context, GameServiceStore.OpenPass(sql, null))));
        routes.MapPost(Folder + "/pass/name", async context =>
        {
            // Pass names obey the same rule as account names, and the reply holds the trimmed
            // name, which may differ from the text sent.
            var name = AccountName(await Form.Read(context));
            await Json(context, backend(), sql =>
            {
                GameServiceStore.Rename(sql, Player(context, sql), name);
                return new JsonObject { ["name"] = name };
            });
        });

        MapSaves(routes, backend);
        MapAchievements(routes, backend);
        MapBoards(routes, backend);
    }

    private static void MapSaves(IEndpointRouteBuilder routes, Func<Backend> backend)
    {
        const string save = Folder + "/saves/{name}";
        routes.MapGet(save, async context =>
        {
            // A name with no save is answered with success, an empty description and an empty
            // body, not with 404.
            var found = backend().Database.Run(sql => GameServiceStore.ReadSave(sql, Account(context, sql), RouteId(context, "name")));
            // Headers have to be set before the first body write, which starts the response.
            context.Response.Headers[DescriptionHeader] = found?.Description ?? "";
            context.Response.ContentType = "application/octet-stream";
            await context.Response.Body.WriteAsync(found?.Bytes ?? []);
        });
        routes.MapPut(save, async context =>
        {
            var bytes = await Bytes(context);
            var description = context.Request.Headers[DescriptionHeader].FirstOrDefault() ?? "";
            if (description.Length > Form.TextLimit)
                throw Refusal.Malformed("The description is too long.");
            await Json(context, backend(), sql =>
            {
                GameServiceStore.WriteSave(sql, Account(context, sql), RouteId(context, "name"), bytes, description);
                return new JsonObject { ["written"] = bytes.Length };
            });
        });
        routes.MapDelete(save, context => Json(context, backend(), sql =>
            new JsonObject { ["deleted"] = GameServiceStore.DeleteSave(sql, Account(context, sql), RouteId(context, "name")) }));
    }

    private static void MapAchievements(IEndpointRouteBuilder routes, Func<Backend> backend)
    {
        routes.MapPost(Folder + "/achievements/{id}", async context =>
        {
            var percent = (await Form.Read(context)).Number("percent");
            // Both ends are allowed: 0 and 100 pass, -1 and 101 are refused before the database is
            // touched.
            if (percent is < 0 or > 100)
                throw Refusal.Malformed("A percent is from 0 to 100.");
            await Json(context, backend(), sql =>
            {
                GameServiceStore.ReportAchievement(sql, Account(context, sql), RouteId(context, "id"), percent);
                return new JsonObject { ["percent"] = percent };
            });
        });
        routes.MapGet(Folder + "/achievements", context => Json(context, backend(), sql => new JsonArray(
            [.. GameServiceStore.Achievements(sql, Account(context, sql)).Select(row => new JsonObject { ["id"] = row.Achievement, ["percent"] = row.Percent })])));
    }

    private static void MapBoards(IEndpointRouteBuilder routes, Func<Backend> backend)
    {
        // Boards of the account, a level's best time or the number of levels finished; "highest" names the second kind.
        routes.MapPost(Folder + "/boards/{id}", async context =>
        {
            var form = await Form.Read(context);
            // The match is exact and case-sensitive; any other order text leaves highest false.
            var (score, highest) = (Score(form), form.Text("order") == "highest");
            await Json(context, backend(), sql =>
            {
                var account = Account(context, sql);
                // The "account:" prefix keeps these boards apart from the "chapter:" ones in the
                // same store, so one id can exist in both. RouteId admits no colon, so an id
                // cannot imitate a prefix.
                GameServiceStore.AddScore(sql, "account:" + RouteId(context, "id"), highest, account, score, null);
                return new JsonObject { ["score"] = score };
            });
        });
        routes.MapGet(Folder + "/boards/{id}", context => Json(context, backend(), sql =>
        {
            var entries = GameServiceStore.Ranked(sql, "account:" + RouteId(context, "id"));
            // The token is optional here: without one the rows are still returned and only "own"
            // stays null.
            var caller = OptionalAccount(context, sql);
            var own = entries.FirstOrDefault(entry => entry.Holder == caller);
            var count = Math.Clamp(int.TryParse(context.Request.Query["count"], out var asked) ? asked : FirstPage, 1, MostRows);
            // Centres the page on the caller. With rank 40 and count 10, first is 40 - 1 - 4 = 35,
            // so the page starts at the 36th entry and the caller is fifth. Rank 2 gives -3, which
            // the Math.Max below turns into the top of the board.
            var first = context.Request.Query["start"] == "player" && own is not null ? (int)own.Rank - 1 - (count - 1) / 2 : 0;
            return new JsonObject
            {
                ["entries"] = new JsonArray([.. entries.Skip(Math.Max(0, first)).Take(count).Select(entry => Row(entry, fromOne: true))]),
                ["own"] = own is null ? null : Row(own, fromOne: true),
            };
        }));
        routes.MapGet(Folder + "/profiles/{id}", context => Json(context, backend(), sql =>
            GameServiceStore.ProfileName(sql, RouteId(context, "id")) is { } name
                ? new JsonObject { ["id"] = RouteId(context, "id"), ["name"] = name }
                : throw new Refusal(StatusCodes.Status404NotFound, "No such player.")));

        // The chapters' boards, of the services players: ranks from 0, made by their first score.
        routes.MapPost(Folder + "/chapter-boards/{id}", async context =>
        {
            var form = await Form.Read(context);
            // Metadata is parsed and written out again, so only well-formed JSON reaches the
            // store, where Row must parse it back. Empty text and the JSON literal null both end
            // up as no metadata.
            var (score, metadata) = (Score(form), form.Text("metadata") is { Length: > 0 } text ? JsonNode.Parse(text)?.ToJsonString() : null);
            await Json(context, backend(), sql =>
            {
                var board = RouteId(context, "id");
                var player = Player(context, sql);
                // Only this board name ranks with highest set; every other chapter board is stored
                // with it false.
                GameServiceStore.AddScore(sql, "chapter:" + board, board == "Tile_Match_MiniGame", player, score, metadata);
                // Ranks are read after the score is added, within the same database run, so the
                // reply reflects it. The "is var" pattern always matches and merely names the
                // entry, so the null branch is never taken.
                return GameServiceStore.Ranked(sql, "chapter:" + board).First(entry => entry.Holder == player) is var entry ? Row(entry, fromOne: false) : null;
            });
        });
        routes.MapGet(Folder + "/chapter-boards/{id}", context => Json(context, backend(), sql =>
        {
            var entries = GameServiceStore.Ranked(sql, "chapter:" + RouteId(context, "id"));
            // A missing or unreadable limit becomes 10, 0 becomes 1 and 1000 becomes 250. The
            // reply states the limit applied, while "total" counts the whole board and not the
            // page.
            var limit = Math.Clamp(int.TryParse(context.Request.Query["limit"], out var asked) ? asked : FirstPage, 1, MostRows);
            return new JsonObject
            {
                ["limit"] = limit,
                ["total"] = entries.Count,
                ["results"] = new JsonArray([.. entries.Take(limit).Select(entry => Row(entry, fromOne: false))]),
            };
        }));
        routes.MapGet(Folder + "/chapter-boards/{id}/me", context => Json(context, backend(), sql =>
        {
            var player = Player(context, sql);
            return GameServiceStore.Ranked(sql, "chapter:" + RouteId(context, "id")).FirstOrDefault(entry => entry.Holder == player) is { } own
                ? Row(own, fromOne: false)
                : throw new Refusal(StatusCodes.Status404NotFound, "The player has no score on this board.");
        }));
    }

    /// <summary>
    /// Stored ranks start at 1; with fromOne false the leader is reported as 0. Metadata is parsed
    /// so that it nests as JSON and not as a quoted string.
    /// </summary>
    private static JsonObject Row(GameServiceStore.Entry entry, bool fromOne) => new()
    {
        ["playerId"] = entry.Holder,
        ["playerName"] = entry.Name,
        ["rank"] = fromOne ? entry.Rank : entry.Rank - 1,
        ["score"] = entry.Score,
        ["metadata"] = entry.Metadata is null ? null : JsonNode.Parse(entry.Metadata),
    };

    private static JsonObject Pass(HttpContext context, (string Player, string Name, string Token) opened) =>
        Header(context, PassHeader, opened.Token, new JsonObject { ["player"] = opened.Player, ["name"] = opened.Name });

    /// <summary>
    /// Returns the same reply it was given, so that setting the header fits inside an expression.
    /// It must run before the body is written.
    /// </summary>
    private static JsonObject Header(HttpContext context, string header, string token, JsonObject reply)
    {
        context.Response.Headers[header] = token;
        return reply;
    }

    /// <summary>Letters, digits, spaces, "-", "_" and ".", up to 24 of them, with a letter or digit first.</summary>
    private static string AccountName(Form form)
    {
        var name = form.Text("name", NameLimit).Trim();
        // The length test comes first because name[0] would fail on text that was only spaces.
        // Letters of any script pass, unlike in RouteId, which takes ASCII only.
        return name.Length > 0 && char.IsLetterOrDigit(name[0]) && name.All(letter => char.IsLetterOrDigit(letter) || letter is ' ' or '-' or '_' or '.')
            ? name
            : throw Refusal.Malformed("A name is 1 to 24 letters, digits, spaces, \"-\", \"_\" or \".\".");
    }

    /// <summary>
    /// The invariant culture reads "12.5" alike on every server locale. The finite check is needed
    /// because parsing accepts NaN and infinity, which JSON numbers cannot express.
    /// </summary>
    private static double Score(Form form) =>
        double.TryParse(form.Text("score", 32), System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var score)
        && double.IsFinite(score) ? score : throw Refusal.Malformed("\"score\" is not a number.");

    private static string Account(HttpContext context, Sql sql) =>
        OptionalAccount(context, sql) ?? throw new Refusal(StatusCodes.Status401Unauthorized, "The request names no signed-in account.");

    /// <summary>
    /// A missing or empty header gives null without a lookup, leaving the caller to decide whether
    /// that is an error; Account turns it into 401.
    /// </summary>
    private static string? OptionalAccount(HttpContext context, Sql sql) =>
        context.Request.Headers[AccountHeader].FirstOrDefault() is { Length: > 0 } token ? GameServiceStore.AccountOfToken(sql, token) : null;

    private static string Player(HttpContext context, Sql sql) =>
        context.Request.Headers[PassHeader].FirstOrDefault() is { Length: > 0 } token && GameServiceStore.PlayerOfPass(sql, token) is { } player
            ? player
            : throw new Refusal(StatusCodes.Status401Unauthorized, "The request names no services pass.");

    /// <summary>Names of saved games, achievements and boards: letters, digits, "-", "_" and ".".</summary>
    private static string RouteId(HttpContext context, string name) =>
        context.Request.RouteValues[name] as string is { Length: > 0 and <= 80 } id && id.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_' or '.')
            ? id
            : throw Refusal.Malformed($"The {name} is not a name.");

    /// <summary>
    /// The running total is checked after each piece of up to 16 KB, so an oversized upload is cut
    /// off early, whatever length it declares. Exactly 921,600 bytes still passes.
    /// </summary>
    private static async Task<byte[]> Bytes(HttpContext context)
    {
        using var memory = new MemoryStream();
        var piece = new byte[16 * 1024];
        while (await context.Request.Body.ReadAsync(piece, context.RequestAborted) is > 0 and var count)
        {
            memory.Write(piece, 0, count);
            if (memory.Length > SaveLimit)
                throw new Refusal(StatusCodes.Status413PayloadTooLarge, "A saved game is at most 900 KB.");
        }
        return memory.ToArray();
    }

    /// <summary>
    /// The reply is serialised only after the database run has returned, so a refusal thrown in the
    /// work writes nothing here. A null result is sent as the JSON text null, which keeps the body
    /// valid.
    /// </summary>
    private static async Task Json(HttpContext context, Backend backend, Func<Sql, JsonNode?> work)
    {
        var reply = backend.Database.Run(work);
        await Results.Text(reply?.ToJsonString() ?? "null", "application/json; charset=utf-8").ExecuteAsync(context);
    }
}
