/*
 * Counts down from 21 seconds while not stopped; on reaching zero it stops itself before telling
 * the manager, so one run reports its end only once.
 */
using Korvel_Brackle;

namespace Zenu_Common;

public sealed class SpotDifferenceTimer : Component
{
    private const float FullTime = 21, HurryTime = 5;

    public TextManager TimerText = null!;
    public float Timer = FullTime;
    public bool IsStopTimer = true;
    public SpotDifferenceManager SpotDifferenceManager = null!;
    private int _shown = -1;

    public void StartTimer()
    {
        IsStopTimer = false;
        ResetTimer();
    }

    public void ResetTimer()
    {
        Timer = FullTime;
        SetTimerText();
    }

    public void StopTimer() => IsStopTimer = true;

    protected override void OnUpdate()
    {
        if (IsStopTimer)
            return;
        Timer -= Time.Delta;
        SetTimerText();
        if (Timer > 0)
            return;
        StopTimer();
        SpotDifferenceManager.OnTimerComplete();
    }

    private void SetTimerText()
    {
        TimerText.TextUI?.Color = Timer < HurryTime ? Color.Red : Color.White;
        // The text is set only when the whole second changes: 20.9 and 20.1 both show 20. Starting
        // _shown at -1 makes the first call write.
        if (_shown != (int)Timer)
            TimerText.SetTextValue($"{_shown = (int)Timer}");
    }
}
