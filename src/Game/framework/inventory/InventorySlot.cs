namespace Zenu_Common;

/// <summary>A bag item's place in the bag. Drop targets know a dragged item by its slot.</summary>
public sealed class InventorySlot : Component, IPressHandler, IReleaseHandler, IDragHandler
{
    /// <summary>Oldest first; the front one is dragged and used.</summary>
    public readonly List<InventoryItem> InventoryItemQueue = [];

    public InventoryObjects InventoryObject = null!;
    public Image InventoryObjectImage = null!;
    public Text InventoryCountText = null!;
    public Node InventoryCountPanel = null!;
    public Node InnerPanelIcon = null!;

    /// <summary>Its cell, counted from the top; -1 while it is not in the bag.</summary>
    public int CurrentSlotIndex = -1;

    /// <summary>The bag view's item drag, given the front item; set when the slot is made.</summary>
    public Action<InventoryItem>? OnItemBeginDrag, OnItemEndDrag;

    /// <summary>The bag view's answer to a drop that a target accepted; set when the slot is made.</summary>
    public Action<InventorySlot, InventoryItem>? OnItemDropped;

    /// <summary>The bag view's scrolling, given the pointer; set when the slot is made.</summary>
    public Action<PointerEvent>? OnScrollBeginDrag, OnScrollDrag, OnScrollEndDrag;

    private InventoryItem? _itemInUse;
    private bool bIsPointerDown, _scrolling;

    public int CurrentCount => InventoryItemQueue.Count;

    /// <summary>What the slot's badge counts: its pickups, or for an item that counts its uses, the uses left of them (each at least one).</summary>
    public int BadgeCount => InventoryObject is { CountsUses: true }
        ? InventoryItemQueue.Sum(static item => Math.Max(1, item.InventoryObjectCollectable.ObjectLifeTime))
        : CurrentCount;
    public bool IsDroppedOnDropArea => _itemInUse is not null;

    /// <summary>A target has accepted the front item.</summary>
    public void OnInventorySlotDropped()
    {
        _itemInUse = Take(null);
        if (_itemInUse is not null)
            OnItemDropped?.Invoke(this, _itemInUse);
    }

    /// <summary>The target has finished with the item, which returns if it has uses left.</summary>
    public void OnAnimationProcessCompleted()
    {
        var pickup = _itemInUse?.InventoryObjectCollectable;
        _itemInUse = null;
        if (pickup is { ObjectLifeTime: >= 1 })
            pickup.OnCollectableUsed?.Invoke(pickup);
    }

    void IPressHandler.OnPress(PointerEvent pointer)
    {
        bIsPointerDown = true;
        InventoryObject.OnInventoryItemHeld?.Invoke(InventoryObject);
    }

    void IReleaseHandler.OnRelease(PointerEvent pointer)
    {
        if (bIsPointerDown)
            InventoryObject.OnItemClicked?.Invoke(InventoryObject);
        EndHold();
    }

    // A drag that starts on an item lifts it, whichever way it starts; an item that opens an inner panel stays and scrolls the
    // bag instead. A drag never ends in a tap.
    void IDragHandler.OnDragBegin(PointerEvent pointer)
    {
        _scrolling = InventoryObject.HasInnerPanel || InventoryItemQueue.Count == 0;
        if (_scrolling)
            OnScrollBeginDrag?.Invoke(pointer);
        else
            OnItemBeginDrag?.Invoke(InventoryItemQueue[0]);
        EndHold();
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (_scrolling)
            OnScrollDrag?.Invoke(pointer);
        else if (InventoryItemQueue is [var front, ..])
            front.OnItemDragged?.Invoke(front);
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer)
    {
        if (_scrolling)
            OnScrollEndDrag?.Invoke(pointer);
        else if (!IsDroppedOnDropArea && InventoryItemQueue is [var front, ..])
            OnItemEndDrag?.Invoke(front);
        _scrolling = false;
    }

    internal void Store(InventoryItem item)
    {
        item.PutBack();
        InventoryItemQueue.Add(item);
    }

    /// <summary>Takes out that item if it is here, else the front one.</summary>
    internal InventoryItem? Take(InventoryItem? wanted)
    {
        var item = InventoryItemQueue.Find(stored => stored == wanted) ?? InventoryItemQueue.FirstOrDefault();
        InventoryItemQueue.Remove(item!);
        Refresh();
        return item;
    }

    internal void Refresh()
    {
        Node.SetActive(CurrentCount > 0);
        InventoryObjectImage.FitLongerSide(InventoryItem.StoredSize);
        InventoryCountPanel.SetActive(BadgeCount >= 2);
        InventoryCountText.Value = $"{BadgeCount}";
        InnerPanelIcon.SetActive(InventoryObject is { HasInnerPanel: true, ShowInnerPanelIcon: true });
    }

    internal void ShowItemIsOut() => InventoryObjectImage.FitLongerSide(CurrentCount == 1 ? 0 : InventoryItem.DraggedSize);

    protected override void OnCreated() => Node.EnsureTakesHits();

    private void EndHold()
    {
        bIsPointerDown = false;
        InventoryObject.OnInventoryItemReleased?.Invoke();
    }
}
