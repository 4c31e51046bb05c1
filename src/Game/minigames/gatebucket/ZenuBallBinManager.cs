using Korvel_Brackle;

namespace Zenu_Common.Zenu_Extra_3;

/// <summary>
/// The ball game's top object: it opens the saved stage, shows its number and the countdown to the next ball, plays the
/// game's sounds, pays a win through the bridge and asks it for the reset panel after a loss. The shell's continue after a
/// collected win goes on to the next stage, and its reset restarts the stage on show.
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

    /// <summary>Shown on the first stage, which teaches the game.</summary>
    public Node? FirstTip;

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
    public void Press(bool left) => Current.Press(left);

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
        if (stageManagers.Count > 0 && timerText.Value != Current.Board.timerText)
            timerText.Value = Current.Board.timerText;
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
        FirstTip?.SetActive(stageIndex == 0);
    }

    private void Play(int clip)
    {
        if (Clips.ElementAtOrDefault(clip) is { } sound)
            audioManager?.PlayOneShot(sound);
    }
}
