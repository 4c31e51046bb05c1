using Korvel_Brackle;
using Zenu_Common.HexBalls;

namespace Zenu_Common.Zenu_Extra_9;

/// <summary>
/// The endless shooter's scene: a run starts from the start button, coins are paid through the bridge as balls pop and
/// drop, and a loss opens the shell's restart panel, whose button starts a new run. The rules are
/// <see cref="EndlessShooterBoard"/>; <see cref="ShooterView"/> shows them.
/// </summary>
public sealed class BallShooterManager : Component
{
    public EarnedCoinsPuzzleManager earnedCoins = null!;
    public ShooterView view = null!;
    public Node startButton = null!;
    public Text coinCountText = null!;

    /// <summary>The shots that may still pop nothing before the board comes down.</summary>
    public Text? missesLeftText;
    public Node? FirstTip;

    /// <summary>The seed of the run's colours; a new one for every scene unless a test sets it.</summary>
    public ulong? Seed;

    public EndlessShooterBoard Rules { get; private set; } = null!;

    private Action<ShotEvent> _tell = null!;
    private int _coinsShown;
    private int _missesShown = -1;

    protected override void OnStart()
    {
        Rules = new EndlessShooterBoard(Seed ?? (ulong)Rng.Range(1, int.MaxValue));
        view.Rules = Rules;
        view.Drop = () => Rules.BoardDrop;
        _tell = Tell;
        earnedCoins.OnPuzzleReset.AddListener(RestartBallShooter);
        startButton.SetActive(true);
        FirstTip?.SetActive(true);
        view.Sync();
    }

    /// <summary>The start button: it goes, and play begins half a second later.</summary>
    public void StartButton()
    {
        startButton.SetActive(false);
        Rules.StartButton();
        CanPlay(true);
    }

    public void CanPlay(bool play) => Rules.canPlay = play;

    public void RestartBallShooter()
    {
        if (!Rules.RestartBallShooter())
            return;
        startButton.SetActive(false);
    }

    public void MoveBallDownfromRayPass() => Rules.MoveBallDownfromRayPass();

    protected override void OnUpdate()
    {
        if (Rules is null)
            return;
        view.Frame(Time.Delta, _tell);
        if (Rules.damagedBallCount != _coinsShown)
        {
            _coinsShown = Rules.damagedBallCount;
            coinCountText.Value = $"{_coinsShown}";
        }
        var missesLeft = EndlessShooterBoard.MAX_CONSECUTIVE_BALLS - Rules.ballCount;
        if (missesLeftText is not null && missesLeft != _missesShown)
        {
            _missesShown = missesLeft;
            missesLeftText.Value = $"{missesLeft}";
        }
    }

    private void Tell(ShotEvent news)
    {
        switch (news.Kind)
        {
            case ShotEventKind.Shot:
                FirstTip?.SetActive(false);
                break;
            case ShotEventKind.Coin:
                earnedCoins.GiveCoinsRuntime(1, view.NodeOf(news.Ball!) ?? Node);
                break;
            case ShotEventKind.Lost:
                earnedCoins.ShowCurrentPuzzleRestartPanel();
                break;
        }
    }
}
