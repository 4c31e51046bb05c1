using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_280;

/// <summary>
/// The slide of the third background: a swipe on the handle makes every tile try one step that way, tiles in the middle
/// row moving together; with each tile on its own point the solving saves its flag and completes 1.5 s later. A swipe in
/// which nothing can move shakes the device and frees the handle a second later.
/// </summary>
public sealed class BG3Solving3Manager() : SolvingLogic<GraphStep>(Boards.SlideBoard())
{
    public const string SolvedFlag = "OnBG3_Solving3Completed";
    public const float StepSeconds = .5f, CheckSeconds = 1.25f, StuckSeconds = 1;
    public const int SwipeSound = 0;

    /// <summary>The points' anchors, by point.</summary>
    public Node?[] AllPoints = [];

    /// <summary>The three tiles.</summary>
    public Node?[] AllTiles = [];

    public AudioManager? audioManager;

    private DelayedCall? _settle;

    public bool isMoving { get; private set; }

    public bool CanMove { get; set; } = true;

    public override bool CanPlay => base.CanPlay && CanMove && !isMoving;

    /// <summary>A swipe of the handle.</summary>
    /// <returns>Whether the swipe was taken.</returns>
    public bool StartMoving(SwipeDirection direction)
    {
        if (!CanPlay || direction == SwipeDirection.None)
            return false;
        isMoving = true;
        audioManager?.StartPlayingAudio(SwipeSound);
        var moves = Core.Step(direction);
        foreach (var (tile, to) in moves)
        {
            if (AllPoints.ElementAtOrDefault(to) is { } anchor)
                AllTiles.ElementAtOrDefault(tile)?.MoveTo(anchor.Position, StepSeconds);
        }

        if (moves.Count == 0)
            Korvel_Brackle.Device.Vibration.Vibrate();
        BaseLevelManager.SetFullScreenCanvasState(true);
        _settle = After(moves.Count > 0 ? CheckSeconds : StuckSeconds, () =>
        {
            isMoving = false;
            BaseLevelManager.SetFullScreenCanvasState(false);
            CheckWin();
        });
        return true;
    }

    public void OnSolvingReset() => OnHostReset();

    public void OnSolvingSkipped() => OnHostSkipped();

    protected override void OnCreated() => (SaveFlag, WinDelay) = (SolvedFlag, 1.5f);

    // Shown again, the board starts over unless it is won: the weights stay on the sockets that started the engine.
    protected override void OnEnabled()
    {
        if (!IsWon)
            OnSolvingReset();
    }

    protected override void Show()
    {
        foreach (var (tile, node) in AllTiles.Index())
        {
            if (node is not null && AllPoints.ElementAtOrDefault(Core.PointOf(tile)) is { } anchor)
                node.Position = anchor.Position;
        }
    }

    protected override void StopMotions()
    {
        _settle?.Cancel();
        foreach (var tile in AllTiles)
            tile?.KillTweens();
        if (isMoving)
            BaseLevelManager.SetFullScreenCanvasState(false);
        isMoving = false;
    }
}

/// <summary>
/// The slide's handle: held and dragged, it takes the first direction the drag has (straight up and down included), nudges
/// that way and back, and takes no drag until it is home again.
/// </summary>
public sealed class L50_S3_Mover : Component, IPressHandler, IHoldHandler, IReleaseHandler
{
    public const float NudgeDistance = .75f, NudgeSeconds = .5f;

    public BG3Solving3Manager BG3Solving3Manager = null!;

    public bool isDragging { get; private set; }

    public bool isMoved { get; private set; }

    public Vector2 fingerDown { get; private set; }

    public void OnPress(PointerEvent pointer)
    {
        if (Input.TouchCount > 1 || isMoved)
            return;
        (isDragging, fingerDown) = (true, pointer.Position);
    }

    public void OnHold(PointerEvent pointer)
    {
        if (!isDragging || isMoved)
            return;
        var direction = Swipe.Of(pointer.Position - fingerDown);
        if (!BG3Solving3Manager.StartMoving(direction))
            return;
        isMoved = true;
        var home = Node.Position;
        var away = direction switch
        {
            SwipeDirection.Left => new Vector2(-NudgeDistance, 0),
            SwipeDirection.Right => new Vector2(NudgeDistance, 0),
            SwipeDirection.Up => new Vector2(0, NudgeDistance),
            _ => new Vector2(0, -NudgeDistance),
        };
        Node.MoveTo(home + away, NudgeSeconds).OnComplete(() => Node.MoveTo(home, NudgeSeconds).OnComplete(() => (isDragging, isMoved) = (false, false)));
    }

    public void OnRelease(PointerEvent pointer) => isDragging = false;
}
