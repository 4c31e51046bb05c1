using Korvel_Brackle;

namespace Zenu_Common.Zenu_Extra_3;

/// <summary>
/// The ball game's top object: it opens the saved stage, shows its number and the countdown to the next ball, plays the
/// game's sounds, pays a win through the bridge and asks it for the reset panel after a loss. The shell's continue after a
/// collected win goes on to the next stage, and its reset restarts the stage on show. Every stage opens behind its card,
/// which holds the stage's clock until the player lets it go; the "?" brings the card back, and play waits behind it again.
/// </summary>
public sealed class ZenuBallBinManager : Component
{
    public const int DropClip = 0, GateClip = 1, FillClip = 2, MissClip = 3, WinClip = 4;
    public const float LookSeconds = .9f;

    public EarnedCoinsPuzzleManager earnedCoinsPuzzleManager = null!;
    public List<Node> stages = [];
    public List<Manager> stageManagers = [];
    public Text timerText = null!, levelText = null!;
    public SoundSource? audioManager;
    public List<SoundClip?> Clips = [];

    /// <summary>The stage's number, its balls and the rules, shown as a stage is entered; its button starts the stage.</summary>
    public Node? StartCard;

    public LocalizeText? CardTitle, CardBalls, CardButton;

    /// <summary>How many buckets are full of how many.</summary>
    public Text? FilledText;

    private (int Full, int Of) _filledShown = (-1, -1);

    /// <summary>The countdown's plate: its count, or in its place a note while no ball has dropped or none is left.</summary>
    public Node? NextBallParts;

    public LocalizeText? PlateNote;

    /// <summary>While the card is up the stage stands still: no ball drops and no countdown runs.</summary>
    public bool Holding => StartCard is { ActiveSelf: true };

    public int stageIndex { get; private set; }

    public Manager Current => stageManagers[stageIndex];

    public int resetCount => Current.Board.resetCount;

    protected override void OnStart()
    {
        var saved = earnedCoinsPuzzleManager.GetCurrentEarnedCoinsPuzzleState();
        stageIndex = saved >= 0 && saved < stages.Count ? saved : 0;
        foreach (var stage in stages)
            stage.SetActive(false);
        earnedCoinsPuzzleManager.OnPuzzleContinue.AddListener(ChangeStage);
        earnedCoinsPuzzleManager.OnPuzzleReset.AddListener(StageReset);
        Show();
    }

    /// <summary>The next stage, after a collected win; past the last the first.</summary>
    public void ChangeStage()
    {
        stages[stageIndex].SetActive(false);
        stageIndex = stageIndex + 1 < stages.Count ? stageIndex + 1 : 0;
        earnedCoinsPuzzleManager.SaveCurrentEarnedCoinsPuzzleState(stageIndex);
        Show();
    }

    /// <summary>The stage on show again from its first ball, after a loss.</summary>
    public void StageReset() => Current.stageReset();

    /// <summary>The left or the right button.</summary>
    public void Press(bool left)
    {
        if (!Holding)
            Current.Press(left);
    }

    /// <summary>The card's button: the stage's clock runs, and its first ball follows.</summary>
    public void Begin() => StartCard?.SetActive(false);

    internal void Hear(GateNews news)
    {
        switch (news.Kind)
        {
            case GateNewsKind.Dropped:
                Play(DropClip);
                break;
            case GateNewsKind.GateOpened:
                Play(GateClip);
                break;
            case GateNewsKind.Filled:
                Play(FillClip);
                break;
            case GateNewsKind.Lost:
                Play(MissClip);
                // The player first sees where the ball went wrong, then the panel.
                StartRoutine(ResetPanelAfterLook());
                break;
            case GateNewsKind.Won:
                Play(WinClip);
                earnedCoinsPuzzleManager.ShowCoinCollectEffect(news.Coins, 2);
                break;
            case GateNewsKind.Finished:
                earnedCoinsPuzzleManager.SaveCurrentEarnedCoinsPuzzleState(0);
                break;
        }
    }

    protected override void OnUpdate()
    {
        if (stageManagers.Count == 0)
            return;
        var board = Current.Board;
        if (timerText.Value != board.timerText)
            timerText.Value = board.timerText;
        // Before the first ball and after the last the countdown has nothing to count: the plate says why instead.
        var note = board.cannon.BallIndex == 0 ? "Zenu_MG_Gate_First" : board.cannon.BallIndex >= board.cannon.Balls.Count ? "Zenu_MG_Gate_AllOut" : null;
        if (PlateNote is { } plate && (plate.Node.ActiveSelf ? plate.LocalizationKey : null) != note)
        {
            if (note is not null)
                plate.LocalizationKey = note;
            plate.Node.SetActive(note is not null);
            NextBallParts?.SetActive(note is null);
        }
        // The card's button starts a stage that has not begun, and goes on with one that the "?" has stopped.
        var button = board.Clock > 0 ? "Zenu_C_Continue" : "Zenu_MG_Shot_Start";
        if (Holding && CardButton is { } go && go.LocalizationKey != button)
            go.LocalizationKey = button;
        if (FilledText is { } filled)
        {
            // A win empties the buckets for balls still to come; the plate keeps the won count behind the win panel.
            var full = board.allBuckets.Count;
            if (!board.IsWon)
            {
                full = 0;
                foreach (var bucket in board.allBuckets)
                    full += bucket.FilledSize >= board.TotalSize ? 1 : 0;
            }
            // Written only when it changes, so that a still frame makes no text.
            if ((full, board.allBuckets.Count) != _filledShown)
            {
                _filledShown = (full, board.allBuckets.Count);
                filled.Value = $"{full} / {board.allBuckets.Count}";
            }
        }
    }

    private IEnumerable<Wait> ResetPanelAfterLook()
    {
        yield return Wait.Seconds(LookSeconds);
        if (Current.Board.IsLost)
            earnedCoinsPuzzleManager.ShowCurrentPuzzleResetPanel();
    }

    private void Show()
    {
        stages[stageIndex].SetActive(true);
        levelText.Value = $"{stageIndex + 1}";
        var board = Current.Board;
        CardTitle?.Arguments = [stageIndex + 1];
        CardBalls?.Arguments = [board.allBalls.Count, board.BallSpamDelayTime];
        StartCard?.SetActive(true);
    }

    private void Play(int clip)
    {
        if (Clips.ElementAtOrDefault(clip) is { } sound)
            audioManager?.PlayOneShot(sound);
    }
}
