using UTF;

namespace Korvel_Brackle;

// Two clocks run in the HUD: the time left of a free offer pack, and, in a friend's challenge, the time to beat. Both count
// the game's own time, so a paused level stops them.
public sealed partial class GameManager
{
    public Text PackTimerText = null!;
    public Node PackTimer = null!, PackTimerClock = null!;
    public Node? ChallengeTimerObject;
    public Text? ChallengeTimer;
    public Image? ChallengerImage;

    public bool IsFreeForNow;
    public float Timer;
    public int hours, minutes, seconds;
    public bool IsChallengeTimerOver;
    public float ChallengeTime;

    public void SetChallengerInfo()
    {
        var challenge = CurrentActiveChallenge.CurrentChallenge;
        if (!CurrentActiveChallenge.IsInChallenge || challenge is null)
        {
            ChallengeTimerObject?.SetActive(false);
            return;
        }

        ChallengeTimerObject?.SetActive(true);
        ChallengeTimer?.Value = UtilityClass.SecondsToHoursFormat((int)challenge.TargetTimer);
        if (ChallengerImage is { } image && challenge.ChallengerImage is { } picture)
        {
            image.Sprite = picture;
            image.Node.SetActive(true);
            image.SetNativeSize();
        }
    }

    public void SetTimerText()
    {
        var left = TimeSpan.FromSeconds(Math.Max(Timer, 0));
        (hours, minutes, seconds) = (left.Hours, left.Minutes, left.Seconds);
        PackTimerText.Value = UtilityClass.FormatTimer(left);
        Game.PackTimer = Timer;
        if (Timer <= 0)
            Data.OnPackOfferOver();
    }

    protected override void OnLateUpdate()
    {
        CheckChallengeTime();
        if (IsFreeForNow)
        {
            Timer -= Time.Delta;
            SetTimerText();
        }
    }

    private void ReadPackTimer()
    {
        (Timer, IsFreeForNow) = (Game.PackTimer, Game.IsFreeForNow);
        PackTimer.SetActive(IsFreeForNow);
        if (Game.PackType1 || Game.PackType5)
            PackTimerClock.SetActive(true);
    }

    /// <summary>Past the challenger's time the level ends as played, without a record of it.</summary>
    private void CheckChallengeTime()
    {
        if (!CurrentActiveChallenge.IsInChallenge || IsChallengeTimerOver || CurrentActiveChallenge.CurrentChallenge is not { } challenge)
            return;
        ChallengeTime += Time.Delta;
        if (ChallengeTime <= challenge.TargetTimer)
            return;
        IsChallengeTimerOver = true;
        Game.congratulationPageId = Completed;
        Game.lastLevelCompletedTime = (int)ChallengeTime;
        SceneLoader.Load(UtilityData.congratulationPage);
    }
}
