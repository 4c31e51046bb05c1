namespace Zenu_Common.HexTile;

/// <summary>
/// A piece of the hex tile puzzle on screen, its origin on its anchor tile. Picked up from the tray or the board it follows the
/// pointer at full size; let go it lands where it fits, or flies back to its tray place.
/// </summary>
public sealed class PieceView : Component, IPressHandler, IDragHandler, IReleaseHandler
{
    public MainController controller = null!;
    public int id;
    public List<Image> tiles = [];

    /// <summary>Where the piece is: it is taken hold of only when it rests on the board or in the tray.</summary>
    public enum Status { Dragging, OnBoard, OnBottom, OnTween }

    /// <summary>One shadow a tile, cast only while the piece rests in the tray.</summary>
    public Node? shadows;

    public Status status
    {
        get;
        set
        {
            field = value;
            shadows?.SetActive(value == Status.OnBottom);
        }
    } = Status.OnBottom;
    public bool isDragging;

    /// <summary>The piece's flight to the board or back to the tray; it cannot be taken until the flight is over.</summary>
    public Tween? flight;

    public bool IsResting => !isDragging && flight is not { IsDone: false };

    private Vector2 offset;

    public void OnPress(PointerEvent pointer)
    {
        if (!controller.CanPick(this))
            return;
        isDragging = true;
        status = Status.Dragging;
        Node.BringToFront();
        // The piece grows from its tray size to full size about its anchor: the point taken hold of stays under the pointer, so
        // that the tile the player holds is the one that lands where they let go.
        var shrunk = Node.Scale.X;
        offset = (Node.LocalPosition - pointer.LocalPosition(Node.Parent!)) / shrunk;
        controller.PickUp(this);
        Node.LocalPosition = pointer.LocalPosition(Node.Parent!) + offset;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!isDragging)
            return;
        Node.LocalPosition = pointer.LocalPosition(Node.Parent!) + offset;
        controller.Highlight(this);
    }

    public void OnRelease(PointerEvent pointer)
    {
        if (!isDragging)
            return;
        isDragging = false;
        Node.LocalPosition = pointer.LocalPosition(Node.Parent!) + offset;
        controller.Drop(this);
    }
}
