namespace Zenu.Server.Online;

/// <summary>
/// The game's online backend: the player records and friendships, the document collections, the realtime tree, push
/// messages and usage reports, all in one database file in the server's data folder. It stores, relays, counts and sorts;
/// the rules of the game stay in the game.
/// </summary>
public sealed class Backend : IDisposable
{
    /// <summary>The server's data folder; by default "server" in the data folder.</summary>
    public const string DataFolderName = "ZENU_SERVER_DATA";

    /// <summary>Player ids, separated by commas, whose records carry the administrator flag.</summary>
    public const string AdministratorsName = "ZENU_ADMINS";

    /// <summary>The header that names the player's secret on every post and on the live connection.</summary>
    public const string SecretHeader = "X-Zenu-Secret";

    /// <summary>The header that names the device on reads and removals of its own realtime node.</summary>
    public const string DeviceHeader = "X-Zenu-Device";

    private readonly HashSet<string> _administrators;

    public Backend(Settings settings)
    {
        Database = new BackendDatabase(settings.Get(DataFolderName, Path.Combine(settings.DataFolder, "server")));
        _administrators = [.. settings.Get(AdministratorsName, "").Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)];
        Place = (settings.Get("ZENU_GEO_COUNTRY", ""), settings.Get("ZENU_GEO_REGION", ""), settings.Get("ZENU_GEO_CITY", ""));
    }

    public BackendDatabase Database { get; }

    /// <summary>Told of the changes that listeners and devices wait for, after each commit.</summary>
    public Live.LiveBoard Live { get; } = new();

    /// <summary>Where the geolocation reply places every player.</summary>
    public (string Country, string Region, string City) Place { get; }

    /// <summary>One line for each usage report, for whoever runs the server.</summary>
    public event Action<string>? Logged;

    public bool IsAdministrator(string player) => _administrators.Contains(player);

    /// <summary>The player whose secret the request names, or a refusal when it names none that the backend issued.</summary>
    public static string Caller(HttpContext context, Sql sql) =>
        context.Request.Headers[SecretHeader].FirstOrDefault() is { Length: > 0 } secret && PlayerStore.OwnerOfSecret(sql, secret) is { } player
            ? player
            : throw Refusal.NoSecret;

    /// <summary>Refuses the request unless its secret is the player's own.</summary>
    public static void MustBe(HttpContext context, Sql sql, string player, string what)
    {
        if (Caller(context, sql) != player)
            throw Refusal.NotYours(what);
    }

    internal void Log(string line) => Logged?.Invoke(line);

    public void Dispose() => Database.Dispose();
}
