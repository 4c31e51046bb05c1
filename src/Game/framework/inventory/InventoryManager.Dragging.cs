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

    internal void ScrollRectBeginDrag(PointerEvent pointer)
    {
        ScrollRect.OnDragBegin(pointer);
        IsScrolling = true;
        BaseLevelManager.HideHintGameObject();
    }

    internal void ScrollRectDrag(PointerEvent pointer)
    {
        if (IsScrolling)
            ScrollRect.OnDrag(pointer);
    }

    internal void ScrollRectEndDrag(PointerEvent pointer)
    {
        IsScrolling = false;
        ScrollRect.OnDragEnd(pointer);
    }

    internal void ItemOnBeginDrag(InventoryItem item)
    {
        _flyBack?.Complete();
        CurrentInventoryItem = item;
    }

    internal void ItemOnDragged(InventorySlot slot, PointerEvent pointer)
    {
        if (CurrentInventoryItem is not { } item || item.InventorySlot != slot)
            return;

        IsScrolling = slot.InventoryObject.HasInnerPanel || pointer.WorldPosition.X - slot.Node.Position.X < PullOutWorldUnits;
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
        item.Node.Position = pointer.WorldPosition;
        item.Node.LocalPosition += AbovePointer;
    }

    /// <summary>An item that no target took flies back.</summary>
    internal void ItemOnEndDrag()
    {
        if (CurrentInventoryItem is not { } item)
            return;

        _flyBack = Glide(item.Node, item.InventorySlot.Node, FlyBackSeconds).OnComplete(() =>
        {
            PutBack(item);
            CurrentInventoryItem = null;
        });
    }

    internal void OnInventoryItemDropped(InventorySlot slot, InventoryItem item)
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
