using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_272;

/// <summary>
/// The joystick board in its puzzle host: the arrows' presses, the goal test after every move, the reset, the skip and the
/// pause while the paid hint shows. All six pieces locked on their goals complete the host a second later.
/// </summary>
public sealed class PuzzleWinManager() : PuzzleLogic<JoystickBoard>(new JoystickBoard(Boards.JoystickNodes(), Boards.JoystickStarts, Boards.JoystickGoals))
{
    /// <summary>The six pieces, piece 0 to piece 5.</summary>
    public L104_JoysticGame[] wincheck = [];

    /// <summary>No piece moves: solved, skipped, or the paid hint is open.</summary>
    public bool win => IsWon || Core.Paused;

    public override bool CanPlay => base.CanPlay && !Core.Paused;

    /// <summary>The layout the reset returns to is the one the board opens on.</summary>
    protected override void OnEnabled() => Core.RecordLayout();

    /// <summary>Closing the board in the middle of a move leaves no piece on its way: the board takes presses when it opens again.</summary>
    protected override void OnDisabled()
    {
        foreach (var piece in wincheck)
            piece.StopAllRoutines();
        Core.Stop();
        Show();
    }

    public void Press(IReadOnlyList<int> pieces, SwipeDirection direction)
    {
        if (!CanPlay)
            return;
        foreach (var (piece, to) in Core.Press(pieces, direction))
            wincheck[piece].StartRoutine(wincheck[piece].delayfun(to, Core.MoveSeconds));
    }

    /// <summary>A piece has come to its node: it stands there, and the goal test runs.</summary>
    public void Landed(int piece)
    {
        Core.Arrive(piece);
        wincheck[piece].Stand();
        Wincheckfun();
    }

    public void Wincheckfun() => CheckWin();

    public void Resetfun() => ResetGame();

    public void Skipfun() => SkipGame();

    public void Paidhintopen() => Core.Paused = true;

    public void Paidhintclose() => Core.Paused = false;

    /// <summary>The host's reset, also on its close; a solved board stays solved.</summary>
    protected override void OnHostReset()
    {
        if (IsWon)
            return;
        foreach (var piece in wincheck)
            piece.StopAllRoutines();
        ResetGame();
    }

    protected override void OnHostSkipped()
    {
        foreach (var piece in wincheck)
            piece.StopAllRoutines();
        SkipGame();
    }

    protected override void Show()
    {
        foreach (var piece in wincheck)
        {
            if (!piece.ismoving)
                piece.Stand();
        }
    }
}
