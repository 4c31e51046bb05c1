using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_274;

/// <summary>
/// Five butterflies, each on its own track from a leaf down to a flower. A flick up sends one to its leaf, a flick down to
/// its flower; a flick that takes it off the end it rests at also pulls the butterfly its thread is tied to over to that
/// one's other end. With all five on their flowers the puzzle completes 1.2 seconds later.
/// </summary>
public sealed class ButterFlyManager() : PuzzleLogic<LinkedMoves>(Boards.Butterflies())
{
    public const int SlideSound = 0;
    public const float SlideSeconds = .5f;

    public ButterFlyDrag[] pieceScripts = [];

    /// <summary>Input is taken; the host's pause and resume switch it.</summary>
    public bool canPlay = true;

    public AudioManager? audioManager;

    private readonly List<Tween> _slides = [];
    private DelayedCall? _landing;

    /// <summary>A butterfly is sliding: no new flick is taken.</summary>
    public bool isMoving { get; private set; }

    public override bool CanPlay => base.CanPlay && canPlay && !isMoving;

    protected override void OnCreated() => (WinDelay, SkipDelay) = (1.2f, 1);

    public bool IsReachedEnd(int piece) => Core.PointOf(piece) % 2 == 1;

    /// <summary>A flick of a butterfly up or down; any other way does nothing.</summary>
    public void Flick(int piece, SwipeDirection direction)
    {
        if (!CanPlay || direction is not (SwipeDirection.Up or SwipeDirection.Down) || piece < 0 || piece >= pieceScripts.Length)
            return;
        isMoving = true;
        audioManager?.StartPlayingAudio(SlideSound);
        var away = IsReachedEnd(piece) == (direction == SwipeDirection.Up);
        foreach (var (moved, _) in away ? Core.Move(piece) : [])
            _slides.Add(pieceScripts[moved].Node.MoveTo(pieceScripts[moved].RestPoint, SlideSeconds).Eased(Ease.InOutSine));
        _landing = After(SlideSeconds, () =>
        {
            (isMoving, _landing) = (false, null);
            _slides.Clear();
            CheckWin();
        });
    }

    public void SkipFun() => OnHostSkipped();

    public void Restart() => OnHostReset();

    public void PauseGame() => canPlay = false;

    public void ResumeGame() => canPlay = true;

    public void Won() => PuzzleManager.OnPuzzleCompleted.Invoke();

    protected override void OnHostSkipped()
    {
        canPlay = false;
        base.OnHostSkipped();
    }

    protected override void OnHostReset()
    {
        canPlay = true;
        base.OnHostReset();
    }

    protected override void OnDisabled()
    {
        if (IsWon)
            return;
        StopMotions();
        Show();
    }

    protected override void StopMotions()
    {
        _landing?.Cancel();
        foreach (var slide in _slides)
            slide.Kill();
        _slides.Clear();
        isMoving = false;
    }

    protected override void Show()
    {
        if (isMoving)
            return;
        foreach (var piece in pieceScripts)
            piece.Node.Position = piece.RestPoint;
    }
}
