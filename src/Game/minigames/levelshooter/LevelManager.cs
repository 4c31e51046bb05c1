using Korvel_Brackle;
using Zenu_Common.HexBalls;

namespace Zenu_Common.Zenu_Extra_4;

/// <summary>
/// The level shooter's scene: it plays the saved level, pays a win through the bridge by the level's column, offers the
/// shell's reset panel for a lost level, and goes on to the next level when the win has been collected; past the tenth it
/// starts again from the first. The rules are <see cref="LevelShooterBoard"/>; <see cref="ShooterView"/> shows them.
/// </summary>
public sealed class LevelManager : Component
{
    public EarnedCoinsPuzzleManager earnedPuzzleManager = null!;
    public ShooterView view = null!;
    public Text currentLevelNumText = null!, ballLeftNumtext = null!;

    /// <summary>Shown on the first level, which teaches the game.</summary>
    public Node? FirstTip;

    public List<ShooterLevel> Levels = [];
    public int levelIndex;

    public LevelShooterBoard Rules { get; private set; } = null!;

    private int _shotsShown = -1;
    private Action<ShotEvent> _tell = null!;

    public bool CanPlay => Rules.CanPlay;

    protected override void OnStart()
    {
        if (Levels.Count == 0)
            Levels = ShooterLevels.Stored();
        var saved = earnedPuzzleManager.GetCurrentEarnedCoinsPuzzleState();
        levelIndex = saved >= 0 && saved < Levels.Count ? saved : 0;
        Rules = new LevelShooterBoard(Levels[levelIndex]);
        view.Rules = Rules;
        _tell = Tell;
        earnedPuzzleManager.OnPuzzleContinue.AddListener(LoadNextLevel);
        earnedPuzzleManager.OnPuzzleReset.AddListener(StageReset);
        LoadLevel();
    }

    /// <summary>The level at <see cref="levelIndex"/>, laid out fresh and saved as the game's place.</summary>
    public void LoadLevel()
    {
        if (levelIndex < 0 || levelIndex >= Levels.Count)
            levelIndex = 0;
        earnedPuzzleManager.SaveCurrentEarnedCoinsPuzzleState(levelIndex);
        Rules.LoadLevel(Levels[levelIndex]);
        currentLevelNumText.Value = $"{levelIndex + 1}";
        FirstTip?.SetActive(levelIndex == 0);
        Rules.Events.Clear();
        view.Sync();
    }

    public void LoadNextLevel()
    {
        levelIndex = levelIndex + 1 < Levels.Count ? levelIndex + 1 : 0;
        LoadLevel();
    }

    public void StageReset() => Rules.StageReset();

    public void RestartBalls() => Rules.RestartBalls();

    public void SkipBalls() => Rules.SkipBalls(LoadNextLevel);

    protected override void OnUpdate()
    {
        if (Rules is null)
            return;
        view.Frame(Time.Delta, _tell);
        if (Rules.ShotsShown != _shotsShown)
        {
            _shotsShown = Rules.ShotsShown;
            ballLeftNumtext.Value = $"{_shotsShown}";
        }
    }

    private void Tell(ShotEvent news)
    {
        if (news.Kind == ShotEventKind.Won)
            earnedPuzzleManager.ShowCoinCollectEffect(2f);
        else if (news.Kind == ShotEventKind.Lost)
            earnedPuzzleManager.ShowCurrentPuzzleResetPanel();
    }
}
