/*
 * Refreshes the wheel page's labels and runs the countdown shown while no free spin is left.
 * UpdateUI asks the server for the seconds left, OnLateUpdate counts them down, and at zero
 * AskForRefill sends a request whose answer comes back to EnableTimer. isTimerOver is true while
 * such a request is unanswered.
 */
using UTF;

namespace Korvel_Brackle;

// With no spin left the page counts down to the server's refill and then asks for it.
public sealed partial class FreeSpinWheel
{
    /// <summary>After a refused or failed refill the next request waits this long.</summary>
    private const float RetryPause = 5;

    public bool IsSpinOverCountdownShowing;
    public float TotalTimeLeft;
    public bool isTimerOver;

    private float _nextRequestAt;
    private TimeSpan? _shownLeft;

    public void UpdateUI()
    {
        // OnSlot takes one off for an advert's spin too, which turns 0 into -1; this brings it
        // back to 0.
        if (Game.FreeSpinCount < 1)
            Game.FreeSpinCount = 0;
        SpinWheelText?.Value = $"{LocalizationManager.Localize("Zenu_Common_Spin")} {Game.FreeSpinCount}";
        var none = Game.FreeSpinCount == 0;
        SpinWheelButton.Interactable = !none && !_turn.IsStarted;
        if (none)
            GetTotalTimeLeft();
        IsSpinOverCountdownShowing = none;
        SpinOverCountdown?.SetActive(none);
        textImageChanger?.SetImageText();

        SilverCoinText?.Value = $"{Game.SilverCoinCount}";
        SilverKeyText?.Value = $"{Game.SilverKeyCount}";
        GoldCoinText?.Value = $"{Game.GoldCoinCount}";
        GoldKeyText?.Value = $"{Game.KeyCount}";
        CheckEnableWatchAds();
        SetSpinText();
    }

    public void SetSpinText()
    {
        foreach (var state in CurrentStateTexts)
            state.SetActive(false);
        if (CurrentStateTexts.Length > 0)
            CurrentStateTexts[0].SetActive(true);
        // Zip stops at the shorter list, so surplus labels keep their text.
        foreach (var (label, value) in FreeSpintexts.Zip(UtilityData.spinWheelTextValue))
            label.Value = $"{value}";
    }

    public void GetTotalTimeLeft() => Data.FreeSpinSecondsLeft(left =>
    {
        Log.Info("Seconds left: " + left);
        TotalTimeLeft = left;
        if (left <= 0)
            AskForRefill();
    });

    public void EnableTimer(bool granted)
    {
        isTimerOver = false;
        if (!granted)
            _nextRequestAt = Time.Now + RetryPause;
    }

    protected override void OnLateUpdate()
    {
        if (!IsSpinOverCountdownShowing || TimerOver)
            return;
        TotalTimeLeft -= Time.Delta;
        // A new text only when the second shown changes: a frame in which nothing changes allocates nothing.
        var shown = TimeSpan.FromSeconds((long)Math.Max(0, TotalTimeLeft));
        // Fractions are cut off, so 3661.9 seconds show as 01:01:01. The field starts as null,
        // which makes the first frame write its text.
        if (shown != _shownLeft)
        {
            _shownLeft = shown;
            SpinOverCountdownText?.Value = $"{shown.Hours:D2}:{shown.Minutes:D2}:{shown.Seconds:D2}";
        }
        if (TotalTimeLeft > 0)
            return;
        TotalTimeLeft = 0;
        if (Time.Now >= _nextRequestAt)
            AskForRefill();
    }

    private void AskForRefill()
    {
        if (isTimerOver)
            return;
        // Set before the call, so an answer that arrives at once can still clear it in
        // EnableTimer.
        isTimerOver = true;
        Data.OnFreeSpinTimerOver(EnableTimer);
    }
}
