using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_262;

/// <summary>
/// The clock works' slide board: two loose gears swiped from axle to axle along the slots. With a gear on both drive axles
/// the train turns and the host hears of it a second later; the skip turns the skip gears instead. The host's skip and reset
/// are wired to <see cref="Skip"/> and <see cref="ResetPuzzle"/>.
/// </summary>
public sealed class WinCheck() : SolvingLogic<GraphSlide>(new GraphSlide(Nodes, Codes.GearStart, Codes.GearWin))
{
    public const float TurnSeconds = .6f;

    public bool isMoving;
    public List<solvingclick_262> solving = [];
    public int[] WinIndex = Codes.GearWin;
    public List<Node> Gear = [], SkipGear = [];
    public AudioManager? AudioManager;
    public List<solvingclick_262> PieceScript = [];
    public List<Node> Points = [];

    private static GraphNode[] Nodes => [.. Codes.GearGraph.Select(static node => new GraphNode(node.Left, node.Right, node.Up, node.Down))];

    public SolvingManager solvingManager => SolvingManager;

    public void CheckWinCondition()
    {
        isMoving = false;
        CheckWin();
    }

    /// <summary>The paid skip: the drawn gears give way to the skip gears, which turn; the host hears of it a second later.</summary>
    public void Skip()
    {
        foreach (var gear in Gear)
            gear.SetActive(false);
        foreach (var gear in SkipGear)
        {
            gear.SetActive(true);
            gear.RotateTo(180, TurnSeconds);
        }

        SkipGame();
    }

    /// <summary>Every gear back on its start axle; a slide under way ends there too.</summary>
    public void ResetPuzzle() => ResetGame();

    public void DelayWon() => SolvingManager.OnSolvingCompleted.Invoke();

    /// <summary>The player watches the train turn until the host hears of it.</summary>
    private void Watch(bool on) => BaseLevelManager?.SetAnimationCanvasState(on);

    protected override void OnStart()
    {
        BindsHost = false;
        base.OnStart();
        Show();
    }

    protected override void Show()
    {
        isMoving = Core.IsMoving;
        foreach (var piece in PieceScript)
            piece.Settle(Points.ElementAtOrDefault(Core.NodeOf(piece.Index)));
    }

    protected override void OnWon()
    {
        AudioManager?.StartPlayingAudio(1);
        Watch(true);
        After(SkipDelay ?? WinDelay, () => Watch(false));
        foreach (var gear in Gear.Where(static gear => gear.ActiveSelf))
            gear.RotateTo(180, TurnSeconds);
    }
}
