namespace Zenu_Common;

// A drag that starts on a slot carries its item; only an item that opens an inner panel scrolls the bag instead.
public sealed partial class InventoryManager
{
    private const float FlyBackSeconds = .25f, BounceSeconds = .4f;
    private static readonly Vector2 AbovePointer = new(0, 100);

    private Tween? _flyBack;
    private bool _bounce;

    /// <summary>The next item that flies home overshoots its slot and settles, as an item that was refused.</summary>
    public void BounceNextReturn() => _bounce = true;

    public bool IsScrolling { get; private set; }
    public bool IsDragging => CurrentInventoryItem is not null;
    public InventoryItem? CurrentInventoryItem { get; private set; }

    /// <summary>Raised when a carried item that no target took starts on its way home: a miss, or a refusal.</summary>
    public Signal<InventoryItem> OnItemReturning { get; } = new();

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
        BaseLevelManager.HideHintGameObject();
    }

    /// <summary>Each drag move: the item follows the pointer, a little above it, wherever the pointer goes.</summary>
    public void ItemOnDragged(InventoryItem item)
    {
        if (CurrentInventoryItem != item)
            return;

        var slot = item.InventorySlot;
        var pointer = (mainCamera ?? Camera.Of(slot.Node)).ScreenToWorld(Input.PointerPosition);
        IsScrolling = false;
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

        OnItemReturning.Invoke(item);
        var bounce = _bounce;
        _bounce = false;
        _flyBack = Glide(item.Node, item.InventorySlot.Node, bounce ? BounceSeconds : FlyBackSeconds, bounce ? Ease.OutBack : BagEase).OnComplete(() =>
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
