using static Zenu_Common.NodeSwitches;

namespace Zenu_Common.Zenu_Level_261.Puzzle1;

/// <summary>
/// The skull board: two buttons turn it a quarter at a time while the skulls fall in its channels under gravity. A
/// skull that touches its holder slides in; with both in, the puzzle is solved.
/// </summary>
public sealed partial class L1_P1_Manager : Component
{
    public const float StartDegrees = 180, TurnSeconds = .4f, SettleSeconds = .3f, SlideSeconds = .2f, WinDelay = 1;
    public const int SeatedClip = 2, SolvedClue = 128;
    public const string SaveFlag = "BG3_PuzzleCompleted";

    public Node RotatingPiece = null!;
    public Node Skull_1 = null!, Skull_2 = null!;
    public Node Skull_1_OgPosition = null!, Skull_2_OgPosition = null!;
    public Node FirstSkullHolder = null!, SecondSkullHolder = null!;
    public Node? WinSkull1, WinSkull2;
    public PuzzleManager PuzzleManager = null!;
    public HintManager_261? BaseHintManager;
    public Node? PuzzleBlockPanel;

    /// <summary>The width of a channel of the board, in the board's own units; the skulls are children of the board.</summary>
    public float ChannelWidth = 150;

    private Routine? _turn, _slide;

    public float Zvalue { get; private set; } = StartDegrees;

    public bool canRotate { get; private set; } = true;

    public bool canClick { get; private set; } = true;

    public bool[] isWin { get; } = new bool[2];

    public bool CanPlay { get; set; } = true;

    /// <summary>Whether a turn button may act now.</summary>
    public bool TakesTurn => canRotate && canClick && CanPlay;

    public void RotateLeft() => TurnTo(Zvalue + 90);

    public void RotateRight() => TurnTo(Zvalue - 90);

    public void BlockPanelControl(bool shown) => PuzzleBlockPanel?.SetActive(shown);

    public void Save()
    {
        PuzzleManager.BaseLevelManager.BaseHintManager?.CompleteGivenHints(SolvedClue);
        PuzzleManager.BaseLevelManager.AddCustomStringToSaveData(SaveFlag);
    }

    public void L261_Win()
    {
        if (PuzzleManager.OnPuzzleCompleted.HasListeners)
            PuzzleManager.OnPuzzleCompleted.Invoke();
    }

    public void L261_SkipPuzzle()
    {
        canRotate = false;
        Save();
        Seat(Skull_1, FirstSkullHolder);
        Seat(Skull_2, SecondSkullHolder);
        After(WinDelay, L261_Win);

        static void Seat(Node skull, Node holder)
        {
            skull.Position = holder.Position;
            skull.Rotation = holder.WorldRotation;
            skull.Get<Body>()?.LockY = true;
        }
    }

    /// <summary>Puts the board and both skulls back at their start; also frees the buttons that a slide cut short had held.</summary>
    public void L261_ResetPuzzle()
    {
        StopMoves();
        BlockPanelControl(false);
        RotatingPiece.Rotation = StartDegrees;
        Zvalue = StartDegrees;
        isWin[0] = isWin[1] = false;
        Restart(Skull_1, Skull_1_OgPosition);
        Restart(Skull_2, Skull_2_OgPosition);
        Hide(WinSkull1, WinSkull2);
        canRotate = canClick = true;

        static void Restart(Node skull, Node start)
        {
            if (skull.Get<Body>() is { } body)
                (body.LockX, body.LockY, body.LockRotation, body.Velocity) = (true, false, true, Vector2.Zero);
            skull.Position = start.Position;
            skull.Rotation = start.WorldRotation;
            skull.SetActive(true);
        }
    }

    protected override void OnEnabled() => L261_ResetPuzzle();

    protected override void OnDisabled() => L261_ResetPuzzle();

    private void StopMoves()
    {
        _turn?.Stop();
        _slide?.Stop();
        (_turn, _slide) = (null, null);
    }
}
