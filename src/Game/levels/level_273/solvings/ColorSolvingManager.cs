using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_273;

/// <summary>
/// The colour pieces: a tap turns a piece a quarter, a long press drags it, and a piece let go over its hole in the turn
/// that fits snaps in for good. A piece lying on its hole in a wrong turn fits as soon as a tap brings it round. With all
/// four in, the host completes half a second later. The pieces keep their turns and their holes when the chest's close-up
/// is shut, so that what the tray shows on coming back is what counts; only the host's reset starts them over.
/// </summary>
public sealed class ColorSolvingManager() : SolvingLogic<SnapBoard>(new SnapBoard([.. Boards.ColourFits.Index().Select(static fit => fit.Index)], [.. Boards.ColourFits]))
{
    public const int TurnSound = 0;

    /// <summary>How long a press must be held before the piece follows the pointer.</summary>
    public const float PressSeconds = .3f, TurnSeconds = .3f;

    public Node?[] allPieces = [];
    public AudioManager? audioManager;

    /// <summary>A piece is turning; no piece takes a press meanwhile.</summary>
    public bool isRotating { get; private set; }

    public override bool CanPlay => base.CanPlay && !isRotating;

    /// <summary>The piece now turning and the hole it lies over, for a turn cut short.</summary>
    private (int Piece, int? Hole)? _turning;

    /// <summary>A tap: the piece turns a quarter, and fits if it lies over its hole (<paramref name="hole"/>, null for none).</summary>
    public void Tapped(int piece, int? hole)
    {
        if (!CanPlay || !Core.Turn(piece))
            return;
        audioManager?.StartPlayingAudio(TurnSound);
        isRotating = true;
        _turning = (piece, hole);
        allPieces.ElementAtOrDefault(piece)?.RotateTo(Core.TurnOf(piece) * 90f, TurnSeconds);
        After(TurnSeconds, EndTurn);
    }

    private void EndTurn()
    {
        if (_turning is not var (piece, hole))
            return;
        isRotating = false;
        _turning = null;
        allPieces.ElementAtOrDefault(piece)?.Rotation = Core.TurnOf(piece) * 90f;
        Dropped(piece, hole);
    }

    /// <returns>Whether the piece snapped in; false sends it home.</returns>
    public bool Dropped(int piece, int? hole)
    {
        if (!CanPlay || !Core.Drop(piece, hole))
            return false;
        CheckWin();
        return true;
    }

    public void RestartSolving()
    {
        StopAllRoutines();
        isRotating = false;
        _turning = null;
        if (!IsWon)
            ResetGame();
    }

    protected override void OnStart()
    {
        WinDelay = .5f;
        base.OnStart();
    }

    /// <summary>Shut mid-turn, the piece ends its turn at once; nothing starts over.</summary>
    protected override void OnDisabled()
    {
        StopAllRoutines();
        EndTurn();
    }

    protected override void OnHostReset() => RestartSolving();
}
