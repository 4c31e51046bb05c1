/*
 * Nothing is sent or stored, and UpdateProgress returns without calling its callback, so no step
 * may depend on that answer.
 */
namespace Korvel_Brackle;

public sealed partial class DataManager
{
    public void LogLevelActivity(string username, string gameKey, int level, string action) { }
    public void UpdateProgress(string playerId, int level, int progress, string gameName, Action<bool, string>? callback = null) { }
}
