using System.Text.Json;
using System.Text.Json.Nodes;

namespace Korvel_Brackle;

/// <summary>
/// The tile game's board on the services side, each score with the player's picture and country: a read takes up to 250
/// and splits the podium of three from the rest.
/// </summary>
public sealed class MinigameLeaderboard : Component
{
    public const string BoardId = "Tile_Match_MiniGame";
    private const int Limit = 250, Podium = 3;

    public static MinigameLeaderboard? Instance => Singleton<MinigameLeaderboard>.Instance;

    public readonly List<PlayerData> top3Players = [];
    public readonly List<PlayerData> remainingPlayers = [];

    /// <summary>The record sent with a score and read back from each entry.</summary>
    public sealed class ScoreMetadata
    {
        public int playerAvatar { get; set; }
        public string country { get; set; } = "";
    }

    public void OnSubmitScoreButton() => AddScoreWithMetadata(BoardId, 500);

    public void Load() => LoadAndSeparateLeaderboard(BoardId);

    public void AddScoreWithMetadata(string leaderboardId, int score)
    {
        var user = DataManager.Instance.userData;
        var metadata = JsonSerializer.SerializeToNode(new ScoreMetadata { playerAvatar = user.PlayerUserImage, country = user.PlayerCountry });
        ServicesPlatform.Instance?.AddPlayerScore(leaderboardId, score, metadata, added =>
            Log.Info(added is null ? "The score was not added." : JsonSerializer.Serialize(added)));
    }

    public void LoadAndSeparateLeaderboard(string leaderboardId) => ServicesPlatform.Instance?.GetScores(leaderboardId, page =>
    {
        if (page is null)
        {
            Log.Warning("Error loading leaderboard: the board could not be read.");
            return;
        }

        if (page.Results.Count == 0)
        {
            Log.Info("No scores found in the leaderboard.");
            return;
        }

        top3Players.Clear();
        remainingPlayers.Clear();
        top3Players.AddRange(page.Results.Take(Podium));
        remainingPlayers.AddRange(page.Results.Skip(Podium));
        Log.Info("Top 3 Players:");
        top3Players.ForEach(LogEntry);
        Log.Info("Remaining Players:");
        remainingPlayers.ForEach(LogEntry);
    }, Limit);

    /// <summary>An entry's metadata, whether it comes as text or as an object; null when there is none or it does not read.</summary>
    public static ScoreMetadata? GetScoreMetadata(object? metadata)
    {
        if (metadata is null)
            return null;
        try
        {
            var text = metadata as string ?? (metadata is JsonNode node ? node.ToJsonString() : JsonSerializer.Serialize(metadata));
            return JsonSerializer.Deserialize<ScoreMetadata>(text);
        }
        catch (JsonException failure)
        {
            Log.Warning("Error parsing metadata: " + failure.Message);
            return null;
        }
    }

    protected override void OnCreated() => Singleton<MinigameLeaderboard>.Claim(this);

    private static void LogEntry(PlayerData entry)
    {
        var line = $"Rank: {entry.Rank}, Player: {entry.PlayerId}, Score: {entry.Score}";
        if (GetScoreMetadata(entry.Metadata) is { } metadata)
            line += $", Avatar: {metadata.playerAvatar}, Country: {metadata.country}";
        Log.Info(line);
    }
}
