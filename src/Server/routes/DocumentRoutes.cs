using System.Text;
using Zenu.Server.Online;

namespace Zenu.Server;

/// <summary>
/// The document collections and the realtime tree. A collection's own players read it and take documents out of it;
/// other players put documents in, under their own name. Listening goes over the live connection.
/// </summary>
internal static class DocumentRoutes
{
    public const string Documents = "/documents";
    public const string Realtime = "/realtime";
    private const int DocumentLimit = 64 * 1024;
    private const int MostCoins = 1_000_000, ReferralCredit = 10;

    public static void MapDocuments(this IEndpointRouteBuilder routes, Func<Backend> backend)
    {
        const string collection = Documents + "/{top}/{document}/{sub}";
        routes.MapGet(collection, context => Run(context, backend(), (sql, exchange) => List(exchange, sql)));
        routes.MapPost(collection, async context =>
        {
            var body = context.Request.HasFormContentType ? FieldsOf(await Form.Read(context)) : DocumentStore.ParseFields(await Body(context, DocumentLimit));
            await Run(context, backend(), (sql, exchange) => AddDocument(exchange, sql, body));
        });
        routes.MapDelete(collection + "/{id}", context => Run(context, backend(), (sql, exchange) =>
        {
            var path = Own(exchange, sql);
            return DocumentStore.Delete(sql, path, Id(context, "id")) ? "" : throw new Refusal(StatusCodes.Status404NotFound, "No such document.");
        }));

        routes.MapGet(Realtime + "/referrals/{device}/Coins", context => Run(context, backend(), (sql, _) =>
            RealtimeStore.Get(sql, OwnDevice(context, sql) + "/Coins") ?? ""));
        // The game writes the sharer's coins read and raised by one credit. The server counts that credit itself, once for
        // each device that installed through a link and is bound to its caller, whatever the figure written; the sharer may
        // not write their own coins.
        routes.MapPut(Realtime + "/referrals/{device}/Coins", async context =>
        {
            var text = await Body(context, 32);
            if (!int.TryParse(text, out var coins) || coins is < 0 or > MostCoins)
                throw Refusal.Malformed($"Coins are a whole number from 0 to {MostCoins}.");
            await Run(context, backend(), (sql, _) =>
            {
                var sharer = Id(context, "device");
                var referred = CallersDevice(context, sql, "credit a referral");
                if (referred == sharer)
                    throw Refusal.NotYours("pick up referral coins, not write them");
                if (RealtimeStore.Get(sql, CreditPath(referred)) is not null)
                    throw new Refusal(StatusCodes.Status409Conflict, "This device has credited its referral already.");
                var path = $"referrals/{sharer}/Coins";
                var stored = int.TryParse(RealtimeStore.Get(sql, path), out var old) ? old : 0;
                RealtimeStore.Set(sql, path, $"{Math.Min(stored + ReferralCredit, MostCoins)}");
                RealtimeStore.Set(sql, CreditPath(referred), sharer);
                return "";
            });
        });
        routes.MapDelete(Realtime + "/referrals/{device}", context => Run(context, backend(), (sql, _) =>
        {
            RealtimeStore.Remove(sql, OwnDevice(context, sql));
            return "";
        }));
    }

    /// <summary>A form's fields as a document of texts.</summary>
    private static System.Text.Json.Nodes.JsonObject FieldsOf(Form form) =>
        new(form.Names.Select(name => KeyValuePair.Create(name, (System.Text.Json.Nodes.JsonNode?)form.Text(name, DocumentLimit))));

    /// <summary>A collection's own players read all of it; a challenger reads only the challenges they left in a friend's inbox.</summary>
    private static string List(Exchange exchange, Sql sql)
    {
        var path = CollectionOf(exchange.Context);
        var caller = Backend.Caller(exchange.Context, sql);
        var documents = DocumentStore.Owners(path).Contains(caller) ? DocumentStore.List(sql, Own(exchange, sql))
            : SocialRules.SignedBy(sql, path, caller) ?? throw Refusal.NotYours("read their collection or take documents out");
        return new System.Text.Json.Nodes.JsonArray([.. documents.Select(document =>
            new System.Text.Json.Nodes.JsonObject { ["id"] = document.Id, ["fields"] = document.Fields.DeepClone() })]).ToJsonString();
    }

    /// <summary>Anyone may leave a document in a player's collection, signed with their own id; a chat only for its two players.</summary>
    private static string AddDocument(Exchange exchange, Sql sql, System.Text.Json.Nodes.JsonObject fields)
    {
        var path = CollectionOf(exchange.Context);
        var owners = DocumentStore.Owners(path);
        var caller = Backend.Caller(exchange.Context, sql);
        if (path.StartsWith("ZenuChat/", StringComparison.Ordinal) && !owners.Contains(caller))
            throw Refusal.NotYours("write to a chat");
        if (fields["SenderPlayerID"] is { } sender && sender.ToString() != caller)
            throw Refusal.NotYours("sign a document");
        SocialRules.CheckWrite(sql, path, caller, fields, DateTimeOffset.UtcNow);
        exchange.Collection(path);
        return DocumentStore.Add(sql, path, fields);
    }

    private static string Own(Exchange exchange, Sql sql)
    {
        var path = CollectionOf(exchange.Context);
        if (!DocumentStore.Owners(path).Contains(Backend.Caller(exchange.Context, sql)))
            throw Refusal.NotYours("read their collection or take documents out");
        exchange.Collection(path);
        return path;
    }

    internal static string CollectionOf(HttpContext context) =>
        $"{context.Request.RouteValues["top"]}/{context.Request.RouteValues["document"]}/{context.Request.RouteValues["sub"]}";

    /// <summary>A device's referral node, for the player the device is bound to: its header alone proves nothing.</summary>
    private static string OwnDevice(HttpContext context, Sql sql)
    {
        var device = Id(context, "device");
        if (CallersDevice(context, sql, "pick up its referral coins") != device)
            throw Refusal.NotYours("pick up its referral coins");
        return "referrals/" + device;
    }

    /// <summary>The device that the caller's header names, when it is bound to the caller.</summary>
    private static string CallersDevice(HttpContext context, Sql sql, string what)
    {
        var device = context.Request.Headers[Backend.DeviceHeader].FirstOrDefault();
        if (device is null || !Form.IsId(device) || PlayerStore.OfDevice(sql, device) is not var (player, _) || player != Backend.Caller(context, sql))
            throw Refusal.NotYours(what);
        return device;
    }

    private static string CreditPath(string referred) => "credits/" + referred;

    internal static string Id(HttpContext context, string name) =>
        context.Request.RouteValues[name] as string is { } id && Form.IsId(id) ? id : throw Refusal.Malformed($"The {name} is not an id.");

    private static async Task<string> Body(HttpContext context, int limit)
    {
        using var reader = new StreamReader(context.Request.Body, Encoding.UTF8);
        var buffer = new char[limit + 1];
        var read = await reader.ReadBlockAsync(buffer, context.RequestAborted);
        return read > limit ? throw new Refusal(StatusCodes.Status413PayloadTooLarge, $"The body is longer than {limit} characters.") : new string(buffer, 0, read);
    }

    internal static async Task Run(HttpContext context, Backend backend, Func<Sql, Exchange, string> work)
    {
        Exchange? exchange = null;
        var reply = backend.Database.Run(sql =>
        {
            exchange = new Exchange(context, Form.Empty, sql, backend);
            return work(sql, exchange);
        });
        await backend.Live.After(backend, exchange!.Changed, exchange.Pushed);
        await Results.Text(reply, "application/json; charset=utf-8").ExecuteAsync(context);
    }
}
