namespace Zenu_Common;

/// <summary>The picture of one pickup: it flies into the bag, waits unseen in its slot, and follows the pointer when dragged out.</summary>
public sealed class InventoryItem : Component
{
    internal const float FlyingSize = 150, StoredSize = 75, DraggedSize = 100;

    public InventorySlot InventorySlot = null!;
    public InventoryObjectCollectable InventoryObjectCollectable = null!;

    /// <summary>The node's own image unless the template sets another.</summary>
    public Image InventoryImage = null!;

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
