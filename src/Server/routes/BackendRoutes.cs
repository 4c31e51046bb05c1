using Zenu.Server.Online;

namespace Zenu.Server;

/// <summary>
/// The backend's form posts, answered in plain text with the fixed words and the records of the reply grammar. Each post
/// is one transaction; a post that changes a player's own record names that player's secret.
/// </summary>
internal static class BackendRoutes
{
    public const string Folder = Routes.Web + "/tidewatch";

    public static void MapBackend(this IEndpointRouteBuilder routes, Func<Backend> backend)
    {
        foreach (var (script, answer) in Players.Scripts.Concat(Friends.Scripts).Concat(Challenges.Scripts))
            routes.MapPost($"{Folder}/new/{script}.php", context => Exchange.Answer(context, backend(), answer));
        routes.MapPost($"{Folder}/fcmnot.php", context => Exchange.Answer(context, backend(), Pushes.Send));
    }
}

/// <summary>One post: its form, its transaction and what it changed for the listeners.</summary>
internal sealed class Exchange(HttpContext context, Form form, Sql sql, Backend backend)
{
    public delegate string Handler(Exchange exchange);

    public HttpContext Context { get; } = context;

    public Form Form { get; } = form;

    public Sql Sql { get; } = sql;

    public Backend Backend { get; } = backend;

    /// <summary>Collections whose listeners get the new result once the transaction is committed; null for all of them.</summary>
    public HashSet<string>? Changed { get; private set; } = [];

    /// <summary>Push tokens that have new messages waiting.</summary>
    public HashSet<string> Pushed { get; } = [];

    public void ChangedEverything() => Changed = null;

    public void Collection(string collection) => Changed?.Add(collection);

    public string Caller => Backend.Caller(Context, Sql);

    /// <summary>The id in the field, which must be the caller's own.</summary>
    public string Own(string field, string what)
    {
        var player = Form.Id(field);
        Backend.MustBe(Context, Sql, player, what);
        return player;
    }

    public static async Task Answer(HttpContext context, Backend backend, Handler handler)
    {
        var form = await Form.Read(context);
        Exchange? exchange = null;
        var reply = backend.Database.Run(sql =>
        {
            exchange = new Exchange(context, form, sql, backend);
            return handler(exchange);
        });
        await backend.Live.After(backend, exchange!.Changed, exchange.Pushed);
        await Results.Text(reply, "text/plain; charset=utf-8").ExecuteAsync(context);
    }
}
