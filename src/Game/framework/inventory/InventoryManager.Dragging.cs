namespace Zenu_Common;

// A drag on a slot scrolls the bag until the pointer is far enough to the right to pull the item out.
public sealed partial class InventoryManager
{
    private const float PullOutWorldUnits = 2;
    private const float FlyBackSeconds = .25f;
    private static readonly Vector2 AbovePointer = new(0, 100);

    private Tween? _flyBack;

    public bool IsScrolling { get; private set; }
    public bool IsDragging => CurrentInventoryItem is not null;
    public InventoryItem? CurrentInventoryItem { get; private set; }

    public void ScrollRectBeginDrag(PointerEvent pointer)
    {
        ScrollRect.OnDragBegin(pointer);
        IsScrolling = true;
        BaseLevelManager.HideHintGameObject();
    }

    public void ScrollRectDrag(PointerEvent pointer)
    {
        if (IsScrolling)
            ScrollRect.OnDrag(pointer);
    }

    public void ScrollRectEndDrag(PointerEvent pointer)
    {
        IsScrolling = false;
        ScrollRect.OnDragEnd(pointer);
    }

    /// <summary>A drag begins on a slot: its front item is the one carried. An item still flying back lands first.</summary>
    public void ItemOnBeginDrag(InventoryItem item)
    {
        _flyBack?.Complete();
        CurrentInventoryItem = item;
    }

    /// <summary>
    /// Each drag move: within 2.0 world units to the right of its slot, or for an item that opens an inner panel, the item stays in
    /// the bag and the drag scrolls; beyond, the item follows the pointer, a little above it.
    /// </summary>
    public void ItemOnDragged(InventoryItem item)
    {
        if (CurrentInventoryItem != item)
            return;

        var slot = item.InventorySlot;
        var pointer = (mainCamera ?? Camera.Of(slot.Node)).ScreenToWorld(Input.PointerPosition);
        IsScrolling = slot.InventoryObject.HasInnerPanel || pointer.X - slot.Node.Position.X < PullOutWorldUnits;
        if (IsScrolling)
        {
            PutBack(item);
            return;
        }

        ScrollRect.StopMovement();
        slot.ShowItemIsOut();
        item.Node.SetParent(initialPosition);
        item.Node.SetActive(true);
        item.InventoryImage.FitLongerSide(InventoryItem.DraggedSize);
        item.Node.Position = pointer;
        item.Node.LocalPosition += AbovePointer;
    }

    /// <summary>An item that no target took flies back.</summary>
    public void ItemOnEndDrag(InventoryItem item)
    {
        if (CurrentInventoryItem != item)
            return;

        _flyBack = Glide(item.Node, item.InventorySlot.Node, FlyBackSeconds).OnComplete(() =>
        {
            PutBack(item);
            CurrentInventoryItem = null;
        });
    }

    /// <summary>A target took the item: it is used, and the slot leaves the bag when it was the last.</summary>
    public void OnInventoryItemDropped(InventorySlot slot, InventoryItem item)
    {
        (IsScrolling, CurrentInventoryItem) = (false, null);
        item.Node.SetParent(initialPosition);
        item.Spend();
        LeaveIfEmpty(slot, animated: true);
    }

    private static void PutBack(InventoryItem item)
    {
        item.PutBack();
        item.InventorySlot.Refresh();
    }
}
