using UTF;

namespace Korvel_Brackle;

/// <summary>
/// A ticking countdown to the next daily refill of the coin-earning games' lives or play time, read from the record's stamp,
/// so that it goes on where it was after a relaunch. A refresh replaces the countdown that runs; at its end the refill is
/// made and the pages are told, which starts the next day's countdown. Its page ticks it every frame.
/// </summary>
public sealed class RefillCountdown(Func<GameData, DailyStamp> stamp, Func<DataManager, bool> refill)
{
    private const float RefillRetry = 1;
    private Text? _text;
    private float _initial, _elapsed, _retry;
    private int _shown;
    private bool _ended;

    public static RefillCountdown Lives() =>
        new(game => game.lifeLeftBallShooterGame, data => data.CheckMoveGameLifeLeft(data.gameData.lifeLeftBallShooterGame));

    public static RefillCountdown PlayTime() =>
        new(game => game.easyMemoryGameTimeData, data => data.CheckPurchaseTimerEasyP1(data.gameData.easyMemoryGameTimeData));

    public void Restart(Text? text)
    {
        (_text, _elapsed, _retry, _shown, _ended) = (text, 0, 0, int.MinValue, false);
        _initial = UtilityClass.CalculateTimeLeftRetSeconds(stamp(DataManager.Instance.gameData));
        Show();
    }

    public void Stop() => _text = null;

    public void Tick(float delta)
    {
        if (_text is null)
            return;
        if (!_ended)
        {
            _elapsed += delta;
            Show();
            _ended = _elapsed >= _initial;
            return;
        }
        // The refill comes once its day has passed by the device's clock, which the whole seconds counted may be short of;
        // then every page shows the new day's count.
        if ((_retry -= delta) > 0)
            return;
        _retry = RefillRetry;
        if (refill(DataManager.Instance))
            DataManager.Instance.InvokeUIUpdate();
    }

    /// <summary>A new text only when the second shown changes, and only on show: "0" once less than nothing is left.</summary>
    private void Show()
    {
        if (_text is null || !_text.Node.IsActive)
        {
            _shown = int.MinValue;
            return;
        }
        var left = _initial - _elapsed;
        var whole = left < 0 ? -1 : (int)left;
        if (whole == _shown)
            return;
        _shown = whole;
        _text.Value = whole < 0 ? "0" : UtilityClass.SecondsToHoursFormat(whole);
    }
}
