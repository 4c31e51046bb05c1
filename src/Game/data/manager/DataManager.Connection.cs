namespace Korvel_Brackle;

public sealed partial class DataManager
{
    private const int SlowPingMilliseconds = 151;
    private const float PingPollSeconds = 0.1f;

    /// <summary>Calls back exactly once: false for a slow connection, and for one that does not answer in a few seconds.</summary>
    public void CheckInternetSpeedGood(Action<bool> callback) => StartRoutine(ShowInternetCheck(callback));

    private static IEnumerable<Wait> ShowInternetCheck(Action<bool> callback)
    {
        var ping = Operation.From(Device.Network.Ping());
        while (!ping.IsDone)
            yield return Wait.RealSeconds(PingPollSeconds);
        callback(ping.Result?.TotalMilliseconds < SlowPingMilliseconds);
    }
}
