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

    /// <summary>
    /// How many cells the bag's window shows whole; the bag then scrolls in whole cells, so no slot is ever cut by its edge.
    /// 0 scrolls freely.
    /// </summary>
    public int VisibleCells;

    private const float ScrollSeconds = .2f;

    private Tween? _scroll;

    /// <summary>The number of cells hidden above the window.</summary>
    public int CellsAbove => Rows == 0 ? 0 : Math.Clamp((int)MathF.Round((1 - ScrollRect.VerticalNormalizedPosition) * Rows), 0, Rows);

    /// <summary>The number of cells hidden below the window.</summary>
    public int CellsBelow => Rows - CellsAbove;

    /// <summary>The number of items in cells hidden below the window.</summary>
    public int ItemsBelow
    {
        get
        {
            var count = 0;
            var first = CellsAbove + VisibleCells;
            foreach (var slot in InventorySlots)
            {
                if (VisibleCells > 0 && slot.CurrentSlotIndex >= first)
                    count++;
            }
            return count;
        }
    }

    /// <summary>How many whole cells the window can move.</summary>
    private int Rows => VisibleCells > 0 ? Math.Max(0, InventoryUI.Length - VisibleCells) : 0;

    /// <returns>The scroll position that shows the cell whole.</returns>
    internal float ScrollTo(int cell)
    {
        _scroll?.Kill();
        var position = 1 - (float)Math.Max(0, cell) / Math.Max(1, GetTotalInventoryUI());
        if (Rows > 0)
            position = RowPosition(Math.Clamp(CellsAbove, cell - VisibleCells + 1, cell));
        ScrollRect.VerticalNormalizedPosition = position;
        return position;
    }

    /// <summary>Moves the window by whole cells, up for a negative count; with a window of whole cells, back onto one after a drag.</summary>
    public void ScrollByCells(int cells)
    {
        if (Rows == 0)
            return;
        ScrollRect.StopMovement();
        _scroll?.Kill();
        var (from, to) = (ScrollRect.VerticalNormalizedPosition, RowPosition(CellsAbove + cells));
        if (from != to)
            _scroll = Tween.Value(Node, from, to, ScrollSeconds, share => ScrollRect.VerticalNormalizedPosition = share).Eased(Ease.OutQuad);
    }

    private float RowPosition(int above) => 1 - (float)Math.Clamp(above, 0, Rows) / Rows;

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

        Shift(from: slot.CurrentSlotIndex + 1, by: -1, animated);
        slot.CurrentSlotIndex = -1;
        slot.Node.SetParent(initialPosition);
        KeepWindowFull();
    }

    // The window stays where the player scrolled it, so that the next item is where it was; it moves up only as far as it
    // must to show no empty cell below the last slot while slots are hidden above.
    private void KeepWindowFull()
    {
        if (Rows == 0)
            return;
        var filled = InventorySlots.Count(static other => other.CurrentSlotIndex >= 0);
        var most = Math.Max(0, filled - VisibleCells);
        if (CellsAbove > most)
        {
            _scroll?.Kill();
            ScrollRect.VerticalNormalizedPosition = RowPosition(most);
        }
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
