namespace Zenu_Common.Zenu_Level_264_Puzzle1;

/// <summary>
/// A loose lens: held, it grows to full size and follows the pointer; let go over its socket it is swapped for its placed
/// twin, anywhere else it flies home at half size.
/// </summary>
public sealed class L4_P1_Drag : Component, IPressHandler, IDragHandler, IReleaseHandler
{
    public const int RestingOrder = 4, LiftedOrder = 5;
    public const float HeldScale = 1, RestingScale = .5f, ScaleSeconds = .2f;

    public Camera? PuzzleCamera;
    public Node? OriginalPosition;

    /// <summary>The lens's drawing layer: raised while it is dragged.</summary>
    public Canvas? SpriteRenderer;

    /// <summary>The layer of the screen the board is on; the lens's orders count from it.</summary>
    public int LayerBase;

    public bool canDrag = true;
    public bool isReadyToAttach;
    public string Tag = "";
    public int Index;
    public L4_P1_Manager PuzzleManager = null!;

    private bool CanMove => canDrag && !PuzzleManager.isDrag && PuzzleManager.CanPlay && Input.TouchCount <= 1;

    public void OnPress(PointerEvent pointer)
    {
        if (CanMove)
            Node.ScaleTo(HeldScale, ScaleSeconds);
    }

    /// <summary>The drag's sound starts once as the drag does: played at every step it would restart each frame.</summary>
    public void OnDragBegin(PointerEvent pointer) => PuzzleManager.audioclips?.StartPlayingAudio(L4_P1_Manager.DragSound);

    public void OnDrag(PointerEvent pointer)
    {
        if (!CanMove)
            return;
        SpriteRenderer?.SortingOrder = LayerBase + LiftedOrder;
        Node.Position = PuzzleCamera?.ScreenToWorld(pointer.Position) ?? pointer.WorldPosition;
    }

    public void OnRelease(PointerEvent pointer)
    {
        if (isReadyToAttach)
        {
            PuzzleManager.AttachPiece(Index);
            return;
        }

        Node.ScaleTo(RestingScale, ScaleSeconds);
        SpriteRenderer?.SortingOrder = LayerBase + RestingOrder;
        if (OriginalPosition is { } home)
            Node.MoveTo(home.Position, PuzzleManager.Pieces.ReturnSeconds);
    }

    /// <summary>Not over its socket, and drawn at rest.</summary>
    public void Rest()
    {
        isReadyToAttach = false;
        SpriteRenderer?.SortingOrder = LayerBase + RestingOrder;
    }

    protected override void OnEnabled() => canDrag = true;

    protected override void OnDisabled() => canDrag = false;
}
