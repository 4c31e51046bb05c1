/*
 * Sends the game's usage reports as form posts to the tracking addresses in UtilityData. Each
 * report method builds its own form and hands it to Track, which adds the player's country, posts
 * it and passes the outcome to the callback. Saved flags in gameData keep the install and first
 * progress reports from repeating at later starts.
 */
using UTF;

namespace Korvel_Brackle;

// Tracking posts are best effort: a failure is logged and nothing is retried.
public sealed partial class DataManager
{
    /// <summary>The start's report, and the install's the first time.</summary>
    public void DailtLoginAnalytics()
    {
        RecordLogin(Device.Info.DeviceId, UtilityData.gameName);
        if (gameData.FirstInstallRecord)
            return;
        // Set without waiting for the post's outcome, so an install report that fails still counts
        // as made.
        gameData.FirstInstallRecord = true;
        TrackInstall(Device.Info.DeviceId, UtilityData.gameName);
        SaveGameData();
    }

    /// <summary>A first progress of level 0 and nothing done, sent again at each start until it has gone through.</summary>
    public void CheckFirstTimeUniquePlayer()
    {
        if (gameData.FirstCallForAnalytics)
            return;
        UpdateProgress(Device.Info.DeviceId, 0, 0, UtilityData.gameName, (succeeded, message) =>
        {
            if (!succeeded)
            {
                Log.Error("Failed to update progress: " + message);
                return;
            }
            Log.Info(message);
            // Set only on success: after a failure the flag stays false and the next call posts
            // again.
            gameData.FirstCallForAnalytics = true;
            SaveGameData();
        });
    }

    public void RecordLogin(string username, string gameKey) => Track(UtilityData.TrackDailyLoginURL,
        new() { ["username"] = username, ["game"] = gameKey }, (_, message) => Log.Info(message));

    public void TrackInstall(string username, string gameKey) => Track(UtilityData.TrackInstallURL,
        new() { ["username"] = username, ["game"] = gameKey }, (_, message) => Log.Info(message));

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
        // Writes into the caller's dictionary, so each caller passes a fresh one.
        form["country"] = userData.PlayerCountry;
        // The callback gets the reply's text on success and its error otherwise; with a null
        // callback the outcome is dropped.
        WebRequest.Post(address, form).WhenDone(reply => callback?.Invoke(reply.IsSuccess, reply.IsSuccess ? reply.Text : reply.Error));
    }
}
