using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_276;

/// <summary>
/// The clock-maker's wheel: a press on a gear piece sends it one stud on round the wheel and, at the same time, the piece
/// its lever carries; the wheel's gears turn a quarter each time. With every piece on its marked stud the solving completes
/// two seconds later, once. Every opening starts from the pieces' first studs.
/// </summary>
public sealed class L16_GearSolvingManager() : SolvingLogic<LinkedMoves>(new LinkedMoves(Boards.GearTrack, Boards.GearPieces))
{
    public const float MoveSeconds = .5f, GearTurn = -90;
    public const int MoveSound = 0;

    /// <summary>The studs, by number.</summary>
    public Node?[] PointsObj = [];

    public Node?[] GearObj = [];
    public L16_GearPiece[] GearPiece = [];
    public AudioManager? AudioManager;

    private DelayedCall? _arrival;

    /// <summary>No piece is moving.</summary>
    public bool canClick { get; private set; } = true;

    public override bool CanPlay => base.CanPlay && canClick;

    public void Move(int piece)
    {
        if (!CanPlay || piece < 0 || piece >= Core.Pieces)
            return;
        AudioManager?.StartPlayingAudio(MoveSound);
        foreach (var gear in GearObj)
            gear?.RotateTo(gear.Rotation + GearTurn, MoveSeconds);
        canClick = false;
        foreach (var (moved, to) in Core.Move(piece))
        {
            if (PointsObj.ElementAtOrDefault(to) is { } stud)
                GearPiece.ElementAtOrDefault(moved)?.Node.MoveTo(stud.Position, MoveSeconds);
        }

        _arrival = After(MoveSeconds, () =>
        {
            canClick = true;
            CheckWin();
        });
    }

    public void SkipSolving() => OnHostSkipped();

    public void ResetSolving() => OnHostReset();

    protected override void OnCreated() => WinDelay = 2;

    protected override void OnEnabled() => ResetSolving();

    protected override void OnDisabled() => ResetSolving();

    protected override void Show()
    {
        foreach (var (piece, gear) in GearPiece.Index())
        {
            if (PointsObj.ElementAtOrDefault(Core.PointOf(piece)) is { } stud)
                gear.Node.Position = stud.Position;
        }
    }

    protected override void StopMotions()
    {
        _arrival?.Cancel();
        foreach (var piece in GearPiece)
            piece.Node.KillTweens();
        canClick = true;
    }
}

/// <summary>A gear piece on the wheel: a press moves it and the piece its lever carries.</summary>
public sealed class L16_GearPiece : Component, IPressHandler
{
    public L16_GearSolvingManager Manager = null!;

    /// <summary>Which piece this is.</summary>
    public int Index;

    public int CurrentIndex => Manager.Core.PointOf(Index);

    public void OnPress(PointerEvent pointer) => Manager.Move(Index);
}
