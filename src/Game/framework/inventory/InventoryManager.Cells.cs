namespace Zenu_Common;

// Slots fill the cells from the top, newest first, without gaps.
public sealed partial class InventoryManager
{
    private const float SlotMoveSeconds = .25f;

    /// <summary>The cells, from the top down.</summary>
    public Node[] InventoryUI = [];

    /// <summary>Makes one more cell when the bag is full. The cells' parent must lay it out.</summary>
    public Template<Node> InventoryCellPrefab = new("Cell", cell => cell);

    /// <summary>The index of the last cell.</summary>
    public int GetTotalInventoryUI() => InventoryUI.Length - 1;

    /// <summary>Makes room for an item that is about to arrive.</summary>
    public void SetInventorySlotInUI(InventorySlot slot, bool CanMove)
    {
        if (slot.CurrentSlotIndex == -1)
            Enter(slot, CanMove);
        ScrollTo(slot.CurrentSlotIndex);
    }

    public void LoadInventoryManagerSavedData(InventorySlot slot) => Enter(slot, animated: false);

    /// <returns>The scroll position that shows the cell.</returns>
    internal float ScrollTo(int cell)
    {
        var position = 1 - (float)Math.Max(0, cell) / Math.Max(1, GetTotalInventoryUI());
        ScrollRect.VerticalNormalizedPosition = position;
        return position;
    }

    private void Enter(InventorySlot slot, bool animated)
    {
        if (InventorySlots.Exists(other => other.CurrentSlotIndex == GetTotalInventoryUI()))
            AddCell();
        Shift(from: 0, by: 1, animated);
        slot.CurrentSlotIndex = 0;
        Settle(slot);
    }

    private void LeaveIfEmpty(InventorySlot slot, bool animated)
    {
        if (slot.CurrentCount > 0 || slot.CurrentSlotIndex == -1)
            return;

        if (animated)
            ScrollTo(0);
        Shift(from: slot.CurrentSlotIndex + 1, by: -1, animated);
        slot.CurrentSlotIndex = -1;
        slot.Node.SetParent(initialPosition);
    }

    private void Shift(int from, int by, bool animated)
    {
        foreach (var slot in InventorySlots)
            slot.Node.CompleteTweens();

        foreach (var slot in InventorySlots.FindAll(slot => slot.CurrentSlotIndex >= from))
        {
            slot.CurrentSlotIndex += by;
            slot.InnerPanelIcon.SetActive(false);
            slot.Node.SetParent(ScrollRect.Viewport);
            var move = Glide(slot.Node, InventoryUI[slot.CurrentSlotIndex], SlotMoveSeconds).OnComplete(() => Settle(slot));
            if (!animated)
                move.Complete();
        }
    }

    private void Settle(InventorySlot slot)
    {
        slot.Node.SetParent(InventoryUI[slot.CurrentSlotIndex], keepWorldPosition: false);
        slot.Node.LocalPosition = Vector2.Zero;
        slot.Refresh();
    }

    private void AddCell()
    {
        var last = InventoryUI[^1];
        InventoryUI = [.. InventoryUI, InventoryCellPrefab.Instantiate(last.Parent).Sized(last.Size)];
        last.Parent!.Get<Layout>()?.Rebuild();
    }
}
