/*
 * Takes items out of the bag and brings back those with uses left. A scripted removal waits in
 * RemoveObjectQueue until the bag view reports the one before it through
 * OnInventoryItemRemovedFromSlot. A returning item borrows the collecting state, so its landing
 * also resumes the pickup queue.
 */
namespace Zenu_Common;

// Uses on a target, and removals by a script. Either costs the pickup one use.
public partial class InventoryObjectManager
{
    public readonly Queue<InventoryObjectCollectable> RemoveObjectQueue = new();

    /// <summary>Whether the slots below an emptied one slide up rather than jump.</summary>
    public bool CanMoveSlot = true;

    public bool IsRemoving { get; private set; }

    /// <summary>
    /// Names the item's first pickup, even if that one is no longer stored; the slot then gives up
    /// its front one instead.
    /// </summary>
    public void RemoveInventoryObject(int inventoryID, bool CanMove = false) =>
        RemoveInventoryObject(FindInventoryObject(inventoryID)?.Collectables.FirstOrDefault(), CanMove);

    public void RemoveInventoryObject(int inventoryID, int collectableID, bool CanMove) =>
        RemoveInventoryObject(FindInventoryObjectCollectable(inventoryID, collectableID), CanMove);

    public void RemoveInventoryObject(InventoryObjectCollectable? pickup, bool CanMove)
    {
        if (pickup is null || FindInventoryObject(pickup.InventoryObjectUniqueID) is not { IsInBag: true })
            return;

        CanMoveSlot = CanMove;
        RemoveObjectQueue.Enqueue(pickup);
        RemoveNext();
    }

    internal void OnInventoryItemRemovedFromSlot()
    {
        IsRemoving = false;
        ShowBusyState();
        RemoveNext();
    }

    private void RemoveNext()
    {
        if (IsRemoving)
            return;
        if (!RemoveObjectQueue.TryDequeue(out var pickup))
        {
            CanMoveSlot = true;
            return;
        }

        IsRemoving = true;
        ShowBusyState();
        InventoryManager.OnInventoryItemRemoved(pickup.InventoryItem.InventorySlot, pickup.InventoryItem, CanMoveSlot);
    }

    private void OnCollectableDropped(InventoryObjectCollectable pickup)
    {
        var savedUses = SaveManager.LevelData.JSONCollectableObjectLifeTime.EntryFor(pickup.InventoryObjectUniqueID).listValues;
        // Lowered first, then saved: 2 uses leave 1 on record, and a last use leaves 0, which
        // keeps the pickup out of the bag on a restore.
        savedUses.EntryFor(pickup.UniqueID).value = --pickup.ObjectLifeTime;
        BaseLevelManager.SaveLevel();
    }

    /// <summary>An item with uses left flies back from where it was dropped.</summary>
    private void OnCollectableUsed(InventoryObjectCollectable pickup)
    {
        CanShowCollectedItemFrame = false;
        // Marks a collection as running, so pickups clicked during the flight wait for the
        // landing. CurrentCount stays as it is.
        Select(pickup);
        InventoryManager.SetInventorySlotInUI(pickup.InventoryItem.InventorySlot, CanMoveItemToSlot);
        InventoryManager.MoveInventoryItemToSlot(pickup.InventoryItem);
    }
}
