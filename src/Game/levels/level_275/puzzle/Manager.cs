using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_275.Puzzle2;

/// <summary>
/// The pipe board in its puzzle host: taps turn the pieces, the arrows send the coin along, and the coin on the tap's pipe
/// completes the host half a second later. One motion at a time; the host's reset, its close and its pause stop what moves.
/// The skip shows the drawing of the joined pipes in place of the board; a page opened over the board holds it.
/// </summary>
public sealed class Manager() : PuzzleLogic<PipeBoard>(Boards.Pipes())
{
    public const int ArrowSound = 2, TurnSound = 3;

    /// <summary>Degrees a tap turns a piece's picture by; positive is counter-clockwise, as the board's turns go.</summary>
    public float rotateAngle = 90;

    public AudioManager? audiomanager;
    public Pipe[] allPipes = [];
    public Coin coin = null!;

    /// <summary>Moves are taken; off while a page or the paid hint is open over the board.</summary>
    public bool canPlay = true;

    public Node? gameFrame, skipFrame;

    private bool _skipped;

    /// <summary>A piece turning or the coin on its way.</summary>
    public int movingObjects => Core.IsMoving ? 1 : 0;

    public Pipe? CurrentPipe => PipeAt(Core.Coin);

    public override bool CanPlay => base.CanPlay && canPlay && !Core.IsMoving;

    protected override void OnCreated() => WinDelay = .5f;

    public Pipe? PipeAt(int cell) => Array.Find(allPipes, pipe => pipe.Cell == cell);

    /// <summary>Said when a tap finds the coin resting on the piece, and when it finds a piece bolted fast.</summary>
    public string? HeldKey, FixedKey;

    /// <summary>
    /// A tap on a piece: it turns, unless the coin rests on it or it does not turn at all, which a wobble and the reason tell.
    /// </summary>
    public void Tap(Pipe pipe)
    {
        if (!CanPlay)
            return;
        if (!Core.Turn(pipe.Cell))
        {
            pipe.Wobble();
            if ((pipe.Cell == Core.Coin ? HeldKey : pipe.isRotatable ? null : FixedKey) is { } reason)
                BaseLevelManager.ShowAlphaText(reason);
            return;
        }

        audiomanager?.StartPlayingAudio(TurnSound);
        pipe.TurnBy(rotateAngle, Core.TurnSeconds, () =>
        {
            Core.TurnEnded();
            updatePipes();
        });
    }

    /// <summary>An arrow let go: the coin rolls one piece that way, or bumps where nothing is open to it.</summary>
    public void Arrow(PipeSide side)
    {
        if (!CanPlay)
            return;
        if (Core.Move(side) is { } next && PipeAt(next) is { } to)
            coin.RollTo(to, Core.RollSeconds, Arrived);
        else
            coin.Bump(side);
    }

    /// <summary>Every piece looks round again for the pieces it joins.</summary>
    public void updatePipes()
    {
        foreach (var pipe in allPipes)
            pipe.updatePipe();
    }

    public void resetGame() => OnHostReset();

    public void skipGame() => OnHostSkipped();

    /// <summary>The host's pause (false) and resume (true), round a page or the paid hint.</summary>
    public void canplay(bool value) => canPlay = value;

    protected override void OnStart()
    {
        foreach (var pipe in allPipes)
            pipe.Record();
        coin.Record();
        base.OnStart();
        PuzzleManager.OnPuzzleStop.AddListener(() => canplay(false));
        PuzzleManager.OnPuzzleContinue.AddListener(() => canplay(true));
        Show();
    }

    /// <summary>A close in the middle of a motion leaves nothing on its way: the board opens afresh, a solved one stays solved.</summary>
    protected override void OnDisabled()
    {
        if (!IsWon)
            OnHostReset();
    }

    protected override void OnHostReset()
    {
        _skipped = false;
        base.OnHostReset();
    }

    protected override void OnHostSkipped()
    {
        _skipped = true;
        base.OnHostSkipped();
    }

    protected override void StopMotions()
    {
        foreach (var pipe in allPipes)
            pipe.Stop();
        coin.Stop();
    }

    protected override void Show()
    {
        gameFrame?.SetActive(!_skipped);
        skipFrame?.SetActive(_skipped);
        foreach (var pipe in allPipes)
            pipe.Stand();
        coin.Stand();
        updatePipes();
    }

    private void Arrived()
    {
        Core.Arrive();
        CheckWin();
    }
}
