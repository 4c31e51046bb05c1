namespace Zenu_Common;

/// <summary>The picture of one pickup: it flies into the bag, waits unseen in its slot, and follows the pointer when dragged out.</summary>
public sealed class InventoryItem : Component
{
    internal const float FlyingSize = 150, StoredSize = 75, DraggedSize = 100;

    public InventorySlot InventorySlot = null!;
    public InventoryObjectCollectable InventoryObjectCollectable = null!;

    /// <summary>The node's own image unless the template sets another.</summary>
    public Image InventoryImage = null!;

    /// <summary>The bag view's answer to each drag move on the item's slot; set when the item is made.</summary>
    public Action<InventoryItem>? OnItemDragged;

    internal void PutBack()
    {
        Node.SetActive(false);
        Node.SetParent(InventorySlot.Node, keepWorldPosition: false);
        Node.LocalPosition = Vector2.Zero;
        InventoryImage.FitLongerSide(StoredSize);
    }

    internal void Spend()
    {
        Node.SetActive(false);
        InventoryObjectCollectable.OnCollectableDropped?.Invoke(InventoryObjectCollectable);
    }
}
