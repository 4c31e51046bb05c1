using System.Globalization;
using System.Text.Json.Nodes;

namespace Korvel_Brackle;

/// <summary>One score of an account's board: the holder, their value and their rank from 1.</summary>
public sealed record BoardScore(string UserId, long Value, int Rank);

/// <summary>A board's answer: whether it came, its rows, and the player's own row when they have one.</summary>
public sealed record BoardScores(SavedGameStatus Status, IReadOnlyList<BoardScore> Scores, BoardScore? Own)
{
    public bool Valid => Status == SavedGameStatus.Success;
}

// The account's achievements and boards. A board of level times keeps each player's lowest; the board of finished
// levels keeps the highest.
public sealed partial class GameServices
{
    public void ReportProgress(string achievementId, double percent, Action<bool> done)
    {
        if (!IsSignedIn)
        {
            done(false);
            return;
        }

        var form = new Dictionary<string, string> { ["percent"] = ((int)percent).ToString(CultureInfo.InvariantCulture) };
        ServiceCall.Send(new HttpCall(ServiceCall.Address("achievements/" + achievementId)) { Form = form }, Proof, result => done(result.IsSuccess));
    }

    /// <summary>The ids of the account's achievements at 100 percent; null when they could not be had.</summary>
    public void LoadAchievements(Action<HashSet<string>?> loaded)
    {
        if (!IsSignedIn)
        {
            loaded(null);
            return;
        }

        ServiceCall.Send(new HttpCall(ServiceCall.Address("achievements")), Proof, result => loaded(ServiceCall.Json(result) is JsonArray rows
            ? [.. rows.Where(row => row?["percent"]?.GetValue<double>() >= 100).Select(row => ServiceCall.Text(row, "id"))]
            : null));
    }

    public void ReportScore(long score, string boardId, Action<bool> done, bool highestFirst = false)
    {
        if (!IsSignedIn)
        {
            done(false);
            return;
        }

        var form = new Dictionary<string, string>
        {
            ["score"] = score.ToString(CultureInfo.InvariantCulture),
            ["order"] = highestFirst ? "highest" : "lowest",
        };
        ServiceCall.Send(new HttpCall(ServiceCall.Address("boards/" + boardId)) { Form = form }, Proof, result => done(result.IsSuccess));
    }

    /// <summary>Rows from the top, or around the player's own when <paramref name="aroundPlayer"/>.</summary>
    public void LoadScores(string boardId, bool aroundPlayer, int count, Action<BoardScores> loaded)
    {
        if (boardId.Length == 0)
        {
            loaded(new BoardScores(SavedGameStatus.InternalError, [], null));
            return;
        }

        var query = $"boards/{boardId}?count={count}&start={(aroundPlayer ? "player" : "top")}";
        ServiceCall.Send(new HttpCall(ServiceCall.Address(query)), IsSignedIn ? Proof : null, result =>
        {
            var reply = ServiceCall.Json(result);
            if (reply?["entries"] is not JsonArray rows)
            {
                loaded(new BoardScores(result.IsSuccess ? SavedGameStatus.InternalError : StatusOf(result), [], null));
                return;
            }

            loaded(new BoardScores(SavedGameStatus.Success, [.. rows.Select(Score)], reply["own"] is JsonObject own ? Score(own) : null));
        });
    }

    /// <summary>The name of a board's holder; null when there is no such player or no answer.</summary>
    public void LoadUserName(string userId, Action<string?> loaded) =>
        ServiceCall.Send(new HttpCall(ServiceCall.Address("profiles/" + userId)), null, result =>
            loaded(ServiceCall.Json(result) is { } reply ? ServiceCall.Text(reply, "name") : null));

    private static BoardScore Score(JsonNode? row) =>
        new(ServiceCall.Text(row, "playerId"), (long)(row?["score"]?.GetValue<double>() ?? 0), row?["rank"]?.GetValue<int>() ?? 0);
}
