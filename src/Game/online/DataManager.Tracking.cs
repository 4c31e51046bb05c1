using UTF;

namespace Korvel_Brackle;

// Tracking posts are best effort: a failure is logged and nothing is retried.
public sealed partial class DataManager
{
    public void LogLevelActivity(string username, string gameKey, int level, string action) => Track(
        UtilityData.TrackLevelURL,
        new() { ["username"] = username, ["game"] = gameKey, ["level"] = $"{level}", ["action"] = action },
        (_, message) => Log.Info(message));

    public void UpdateProgress(string playerId, int level, int progress, string gameName, Action<bool, string>? callback = null) => Track(
        UtilityData.ProgressUpdateURL,
        new() { ["player_id"] = playerId, ["level"] = $"{level}", ["progress"] = $"{progress}", ["game_name"] = gameName },
        callback);

    private void Track(string address, Dictionary<string, string> form, Action<bool, string>? callback)
    {
        form["country"] = userData.PlayerCountry;
        WebRequest.Post(address, form).WhenDone(reply => callback?.Invoke(reply.IsSuccess, reply.IsSuccess ? reply.Text : reply.Error));
    }
}
