using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_274;

/// <summary>
/// The torn paper: four pieces lie scattered and turned. A tap turns a piece a quarter turn, a hold drags it, and a piece let
/// go near its own place snaps there. A piece on its place in its winning turn is done and takes no more input; the paper is
/// whole, and the solving completes a second later, when all four are. A piece dragged off its place no longer counts.
/// </summary>
public sealed class PaperManager() : SolvingLogic<SnapBoard>(Paper())
{
    public const int DragSound = 1, TurnSound = 2;
    public const float QuarterTurn = 90;

    public PaperRotate[] paperImages = [];

    /// <summary>The whole paper shown by the skip, and the solving's picture it replaces.</summary>
    public Node? Ansimage, solimage;

    /// <summary>Each piece's starting place, by piece.</summary>
    public Node?[] OriginalPosition = [];

    public AudioManager? audioManager;

    public override bool CanPlay => base.CanPlay && !_paused;

    private bool _paused;

    public static SnapBoard Paper() => new(
        [.. Enumerable.Range(0, Boards.PaperWinTurns.Length)],
        [.. Boards.PaperWinTurns.Select(static (win, piece) => (win - Boards.PaperStartTurns[piece] + 4) % 4)])
    { TurnsInPlace = true, CanLift = true };

    /// <summary>The quarter turns the piece shows, 0 to 3.</summary>
    public int RotateAngle(int piece) => (Boards.PaperStartTurns[piece] + Core.TurnOf(piece)) % 4;

    /// <summary>A tap on a piece: a quarter turn, then the win test.</summary>
    public void RotateImage(int piece)
    {
        if (!CanPlay || !Core.Turn(piece))
            return;
        audioManager?.StartPlayingAudio(TurnSound);
        CheckWinCondition();
    }

    /// <summary>A piece let go: on its place it snaps there; anywhere else it lies where it was left, off its place.</summary>
    public void CheckEquipped(int piece, bool nearItsPlace)
    {
        if (!CanPlay)
            return;
        if (nearItsPlace)
        {
            Core.Lift(piece);
            Core.Drop(piece, piece);
        }
        else
        {
            Core.Lift(piece);
        }

        CheckWinCondition();
    }

    public void CheckWinCondition() => CheckWin();

    /// <summary>The piece is done and takes no input: solved, skipped, or the solving paused.</summary>
    public bool IsLocked(int piece) => !CanPlay || Core.IsFixed(piece);

    public void PlayDragSound() => audioManager?.StartPlayingAudio(DragSound);

    public void Won() => SolvingManager.OnSolvingCompleted.Invoke();

    public void ResetAllImages()
    {
        ResetGame();
        foreach (var (piece, home) in paperImages.Zip(OriginalPosition))
        {
            if (home is not null)
                piece.Node.Position = home.Position;
        }
    }

    public void Skipfun() => SkipGame();

    public void Pause() => _paused = true;

    public void Resume() => _paused = false;

    protected override void OnEnabled() => ResetAllImages();

    protected override void OnDisabled() => ResetAllImages();

    protected override void OnHostReset() => ResetAllImages();

    protected override void Show()
    {
        foreach (var (piece, image) in paperImages.Index())
        {
            image.Node.Rotation = RotateAngle(piece) * QuarterTurn;
            if (Core.IsPlaced(piece) && image.WinPoint is { } place)
                image.Node.Position = place.Position;
        }

        if (Core.IsSolved)
        {
            solimage?.SetActive(false);
            Ansimage?.SetActive(true);
        }
    }
}
