using UTF;

namespace Korvel_Brackle;

/// <summary>
/// A ticking countdown to the next daily refill of the coin-earning games' lives or play time, read from the record's stamp,
/// so that it goes on where it was after a relaunch. A refresh replaces the countdown that runs; at its end the refill is
/// made and the pages are told, which starts the next day's countdown.
/// </summary>
public sealed class RefillCountdown(Func<GameData, DailyStamp> stamp, Func<DataManager, bool> refill)
{
    private Routine? _running;

    public static RefillCountdown Lives() =>
        new(game => game.lifeLeftBallShooterGame, data => data.CheckMoveGameLifeLeft(data.gameData.lifeLeftBallShooterGame));

    public static RefillCountdown PlayTime() =>
        new(game => game.easyMemoryGameTimeData, data => data.CheckPurchaseTimerEasyP1(data.gameData.easyMemoryGameTimeData));

    public void Restart(Component owner, Text? text)
    {
        Stop();
        if (text is not null && owner.Node.IsActive)
            _running = owner.StartRoutine(Count(text, UtilityClass.CalculateTimeLeftRetSeconds(stamp(DataManager.Instance.gameData))));
    }

    public void Stop() => _running?.Stop();

    private IEnumerable<Wait> Count(Text text, int initial)
    {
        var (elapsed, shown) = (0f, -1);
        while (true)
        {
            var left = initial - elapsed;
            // A new text only when the second shown changes.
            var whole = left < 0 ? -1 : (int)left;
            if (whole != shown || shown == -1)
                text.Value = left < 0 ? "0" : UtilityClass.SecondsToHoursFormat(whole);
            shown = whole;
            if (elapsed >= initial)
                break;
            yield return Wait.Frame;
            elapsed += Time.Delta;
        }
        // The refill comes once its day has passed by the device's clock, which the whole seconds above may be short of; then
        // every page shows the new day's count.
        while (!refill(DataManager.Instance))
            yield return Wait.Seconds(1);
        DataManager.Instance.InvokeUIUpdate();
    }
}
