/*
 * Counts a puzzle's remaining moves and runs the clock of its timed challenge. Shortly after start
 * it raises the offer and listens for acceptance, which fills CurrentTime and lets OnUpdate count
 * down. Running out of moves is reported to PuzzleManager by signal; running out of time clears
 * the manager's GiveRewardForChallenge. The puzzle itself is not stopped from here.
 */
using UTF;

namespace Zenu_Common;

/// <summary>A puzzle's move budget and timed challenge. It sits on the playfield, so its clock runs only while the puzzle is open.</summary>
public sealed class PuzzleChallengeScript : Component
{
    private const float OfferDelay = .5f, HurrySeconds = 30, PulseSeconds = .25f;
    public const float ClockScale = .45f;
    private const float ClockSmallScale = .35f;

    public PuzzleManager PuzzleManager = null!;
    public bool ShowTimerChallengePage;
    public bool IsTimerChallengeAccepted;
    public int TotalMoves, CurrentMove;
    public Text? MoveText, TimerText;
    public Node TimeOutText = null!, Clock = null!;
    public Tween? ClockVisualEffect;
    public AudioManager? AudioManager;
    public float TotalTime, CurrentTime;
    public bool IsAnimating;
    /// <summary>
    /// Starts at -1, a value no running clock shows, so the first update always writes the text.
    /// </summary>
    private int _shownSeconds = -1;

    public void OnMoveUsed()
    {
        SetMovesText(CurrentMove - 1);
        // Raised on the move that brings the budget to exactly 0: from 1 it fires, from 0 to -1 it
        // does not.
        if (CurrentMove == 0)
            PuzzleManager.OnPuzzleOutOfMoves.Invoke();
    }

    public void AddExtraMoves(int moveCount)
    {
        SetMovesText(CurrentMove + moveCount);
        UtilityClass.AnalyticsPuzzleMovesBuyMoves(PuzzleManager.BaseLevelManager.CurrentLevelName, PuzzleManager.PuzzleUniqueID, moveCount);
    }

    public void OutOfMovesReset() => SetMovesText(TotalMoves);

    public void OnPuzzleTimerChallengeAccepted() => (IsTimerChallengeAccepted, CurrentTime) = (true, TotalTime);

    protected override void OnStart() => StartRoutine(Offer());

    protected override void OnUpdate()
    {
        if (!IsTimerChallengeAccepted)
            return;
        CurrentTime -= Time.Delta;
        // OnPuzzleTimerEnded clears IsTimerChallengeAccepted, so the next frame returns early and
        // the end is handled once.
        if (CurrentTime <= 0)
            OnPuzzleTimerEnded();
        else
            SetTimerText();
    }

    private IEnumerable<Wait> Offer()
    {
        yield return Wait.Seconds(OfferDelay);
        if (ShowTimerChallengePage)
            PuzzleManager.OnPuzzleChallengeShowPanel.Invoke();
        // Attached even when no panel is offered, so an acceptance raised another way also starts
        // the clock.
        PuzzleManager.OnPuzzleChallengeAccepted.AddListener(OnPuzzleTimerChallengeAccepted);
    }

    private void SetMovesText(int moves)
    {
        CurrentMove = moves;
        MoveText?.Value = $"{moves}";
    }

    private void SetTimerText()
    {
        if (TimerText is null)
            return;
        // The fraction is cut off, so 29.9 shows as 29. The text is rebuilt when the whole second
        // changes, not each frame.
        if (_shownSeconds != (int)CurrentTime)
            TimerText.Value = UtilityClass.SecondsToHoursFormat(_shownSeconds = (int)CurrentTime);
        // Compares the exact time: at 30.5 the text already reads 30, but the pulse waits until
        // 30.0 or less. Without a TimerText there is no pulse either.
        if (CurrentTime <= HurrySeconds && !IsAnimating)
            DoScale();
    }

    private void DoScale()
    {
        // Set before the loop starts, or each later frame would stack another pulse and restart
        // the sound. One beat takes .25 + .25 = .5 seconds.
        IsAnimating = true;
        ClockVisualEffect = Tween.Sequence(Clock)
            .Then(Clock.ScaleTo(ClockScale, PulseSeconds))
            .Then(Clock.ScaleTo(ClockSmallScale, PulseSeconds))
            .Looped();
        AudioManager?.StartPlayingAudio(0);
    }

    private void OnPuzzleTimerEnded()
    {
        TimeOutText.SetActive(true);
        ClockVisualEffect?.Kill();
        AudioManager?.StopPlayingAudio();
        // The killed pulse may leave the clock at any size between .35 and .45, so the larger one
        // is restored.
        Clock.Scale = new Vector2(ClockScale);
        IsTimerChallengeAccepted = PuzzleManager.GiveRewardForChallenge = false;
    }
}
