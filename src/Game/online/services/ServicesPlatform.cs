using System.Globalization;
using System.Text.Json.Nodes;

namespace Korvel_Brackle;

/// <summary>One row of a chapter's board: ranks count from 0.</summary>
public sealed record PlayerData(string PlayerId, string PlayerName, int Rank, double Score, JsonNode? Metadata);

/// <summary>A page of a chapter's board.</summary>
public sealed record ScoresResponse(int Limit, int Total, IReadOnlyList<PlayerData> Results);

/// <summary>
/// The services side of the game's server: players that are anonymous or belong to an account, and the chapters' boards.
/// A pass lasts for the run; a sign-in by an account's one-time code takes the account's own player.
/// </summary>
public sealed class ServicesPlatform : Component
{
    private string _pass = "";

    public static ServicesPlatform? Instance => Singleton<ServicesPlatform>.Instance;

    /// <summary>The environment the services start in.</summary>
    public string environment = "production";

    public bool IsSignedIn => _pass.Length > 0;

    public string PlayerName { get; private set; } = "";

    /// <summary>Starts the services: they answer once the server does.</summary>
    public void InitializeVendorServices() => ServiceCall.Send(new HttpCall($"{Device.Settings.Server}/probe/ping"), null, result =>
    {
        if (result.IsSuccess)
            Log.Info($"The services started in {environment}.");
        else
            Log.Error($"The services could not start: {result.Error}");
    });

    /// <summary>Signs in with an account's one-time code; calls back with whether the services took it.</summary>
    public void SignInWithCode(string code, Action<bool> done) =>
        Open(new HttpCall(ServiceCall.Address("pass/code")) { Form = new Dictionary<string, string> { ["code"] = code } }, done);

    public void SignInAnonymously(Action<bool> done) => Open(new HttpCall(ServiceCall.Address("pass/anonymous")) { Form = new Dictionary<string, string>() }, done);

    public void UpdatePlayerName(string name, Action<bool> done)
    {
        var form = new Dictionary<string, string> { ["name"] = name };
        ServiceCall.Send(new HttpCall(ServiceCall.Address("pass/name")) { Form = form }, Proof, result =>
        {
            if (result.IsSuccess)
                PlayerName = name;
            done(result.IsSuccess);
        });
    }

    /// <summary>Adds a score, with the metadata as JSON when there is any; calls back with the player's entry, or null.</summary>
    public void AddPlayerScore(string boardId, double score, JsonNode? metadata, Action<PlayerData?> done)
    {
        var form = new Dictionary<string, string> { ["score"] = score.ToString("R", CultureInfo.InvariantCulture) };
        if (metadata is not null)
            form["metadata"] = metadata.ToJsonString();
        ServiceCall.Send(new HttpCall(ServiceCall.Address("chapter-boards/" + boardId)) { Form = form }, Proof, result => done(Row(ServiceCall.Json(result))));
    }

    /// <summary>The board's first page, of the services' own size unless a limit is given; null when it could not be read.</summary>
    public void GetScores(string boardId, Action<ScoresResponse?> done, int limit = 0)
    {
        var query = "chapter-boards/" + boardId + (limit > 0 ? $"?limit={limit}" : "");
        ServiceCall.Send(new HttpCall(ServiceCall.Address(query)), null, result => done(ServiceCall.Json(result) is { } page && page["results"] is JsonArray rows
            ? new ScoresResponse(page["limit"]?.GetValue<int>() ?? 0, page["total"]?.GetValue<int>() ?? 0, [.. rows.Select(Row).OfType<PlayerData>()])
            : null));
    }

    /// <summary>The player's own entry; null when they have none on the board or it could not be read.</summary>
    public void GetPlayerScore(string boardId, Action<PlayerData?> done) =>
        ServiceCall.Send(new HttpCall(ServiceCall.Address($"chapter-boards/{boardId}/me")), Proof, result => done(Row(ServiceCall.Json(result))));

    protected override void OnCreated()
    {
        if (Singleton<ServicesPlatform>.Claim(this))
            InitializeVendorServices();
    }

    private (string, string) Proof => (ServiceCall.PassHeader, _pass);

    private void Open(HttpCall call, Action<bool> done) => ServiceCall.Send(call, null, result =>
    {
        var reply = ServiceCall.Json(result);
        if (reply is not null && result.Headers.TryGetValue(ServiceCall.PassHeader.ToLowerInvariant(), out var token) && token.Length > 0)
            (_pass, PlayerName) = (token, ServiceCall.Text(reply, "name"));
        done(reply is not null);
    });

    private static PlayerData? Row(JsonNode? row) => row is JsonObject
        ? new PlayerData(ServiceCall.Text(row, "playerId"), ServiceCall.Text(row, "playerName"), row["rank"]?.GetValue<int>() ?? 0,
            row["score"]?.GetValue<double>() ?? 0, row["metadata"]?.DeepClone())
        : null;
}
