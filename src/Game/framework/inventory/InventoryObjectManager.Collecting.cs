/*
 * Runs pickups into the bag one at a time. A click or a script call records the pickup in the save
 * data and queues it; when nothing is being collected, the next one leaves the scene, is counted,
 * presented and sent to its slot. Its landing calls OnInventoryItemAddedToSlot, which clears the
 * selection and starts the next. IsCollecting therefore stays true from Select until the landing,
 * and a pickup that never reached its slot would hold up the queue.
 */
namespace Zenu_Common;

public partial class InventoryObjectManager
{
    private const float FrameSeconds = 1;

    public readonly Queue<InventoryObjectCollectable> CollectableObjectQueue = new();

    public CollectableItemFrame CollectableItemFrame = new();

    /// <summary>Plays in a scene without the shared interface sounds: clip 0 moves, clip 1 clicks.</summary>
    public AudioManager? InventoryObjectsAudioManager;

    // Once cleared, these two stay so until the queue has run empty.
    public bool CanShowCollectedItemFrame = true;
    public bool CanMoveItemToSlot = true;

    public bool IsCollecting { get; private set; }
    public InventoryObjectCollectable? SelectedInventoryObjectCollectable { get; private set; }

    /// <summary>Collects like a click, but counts no progress.</summary>
    public void CollectInventoryObject(int inventoryID, int collectableID) =>
        OnInventoryObjectCollectableCollected(FindInventoryObjectCollectable(inventoryID, collectableID));

    /// <summary>Collects without the frame.</summary>
    public void MoveInventoryObjectToSlot(int inventoryID, int collectableID) =>
        MoveInventoryObjectToSlot(FindInventoryObjectCollectable(inventoryID, collectableID));

    public void MoveInventoryObjectToSlot(InventoryObjectCollectable? pickup)
    {
        // A null pickup leaves the flag alone, because it queues nothing, and so no emptied queue
        // would follow to set the flag again. With a pickup, those already waiting lose their
        // frame too.
        CanShowCollectedItemFrame &= pickup is null;
        OnInventoryObjectCollectableCollected(pickup);
    }

    /// <summary>Collects with neither frame nor flight.</summary>
    public void AddInventoryObjectToSlot(int inventoryID, int collectableID) =>
        AddInventoryObjectToSlot(FindInventoryObjectCollectable(inventoryID, collectableID));

    public void AddInventoryObjectToSlot(InventoryObjectCollectable? pickup)
    {
        // With this flag and the frame flag both cleared, the base Present puts the item in its
        // slot before this call returns, provided that no collection is running.
        CanMoveItemToSlot &= pickup is null;
        MoveInventoryObjectToSlot(pickup);
    }

    protected virtual void Present(InventoryObjectCollectable pickup) => ShowCollectedItemFrame(pickup);

    protected void ShowCollectedItemFrame(InventoryObjectCollectable pickup)
    {
        if (!CanShowCollectedItemFrame)
        {
            OnAddInventoryItemToSlot(pickup);
            return;
        }

        if (ZenuAudioManager.Instance is { } sounds)
            sounds.PlayInventoryObjectClickSound();
        else
            InventoryObjectsAudioManager?.StartPlayingAudio(1);
        CollectableItemFrame.Show(pickup);
        After(FrameSeconds, () => OnAddInventoryItemToSlot(pickup));
    }

    private void OnInventoryObjectCollectableButtonClicked(InventoryObjectCollectable pickup)
    {
        // The queue holds only pickups that still wait. The one being collected has left it, but
        // TakeFromScene has already switched off its button's node.
        if (InventoryManager.IsDragging || !pickup.CanClick || CollectableObjectQueue.Contains(pickup))
            return;

        // The pick-up goes into the record before the progress is counted, so that both reach the disk in one write: a crash
        // between two writes must not count the progress without the pick-up, which a replayed click would count again.
        SaveManager.LevelData.JSONCollectedInventoryID.AddOnce(pickup.InventoryObjectUniqueID, pickup.UniqueID);
        BaseLevelManager.ProgressManager.SetProgressPercent();
        BaseLevelManager.SaveLevel();
        OnInventoryObjectCollectableCollected(pickup);
    }

    private void OnInventoryObjectCollectableCollected(InventoryObjectCollectable? pickup)
    {
        if (pickup is null)
            return;

        AddInventoryObjectToSaveData(pickup.InventoryObjectUniqueID, pickup.UniqueID);
        CollectableObjectQueue.Enqueue(pickup);
        CollectInventoryObject();
    }

    private void CollectInventoryObject()
    {
        if (IsCollecting)
            return;
        if (!CollectableObjectQueue.TryDequeue(out var pickup))
        {
            CanShowCollectedItemFrame = CanMoveItemToSlot = true;
            return;
        }

        Select(pickup);
        pickup.OnCollected.Invoke();
        pickup.TakeFromScene();

        var item = pickup.InventoryItem.InventorySlot.InventoryObject;
        InventoryManager.SetInventorySlotInUI(item.InventorySlot, CanMoveItemToSlot);
        // Equality raises OnAllCollected on the pickup that completes the set: with a TotalCount
        // of 3, counts 1 and 2 pass by and 3 raises it. Restored pickups are in the count already.
        if (++item.CurrentCount == item.TotalCount)
        {
            item.IsAllCollected = true;
            item.OnAllCollected.Invoke();
        }

        ChangeNumberOfCollectables(pickup, callOnNext: true);
        Present(pickup);
    }

    private void OnAddInventoryItemToSlot(InventoryObjectCollectable pickup)
    {
        CollectableItemFrame.Hide();
        if (!CanMoveItemToSlot)
        {
            // Lands at once, and through the slot's callback may start the next pickup before this
            // method returns.
            InventoryManager.AddInventoryItemToSlot(pickup.InventoryItem);
            return;
        }

        if (ZenuAudioManager.Instance is { } sounds)
            sounds.PlayInventoryObjectMoveSound();
        else
            InventoryObjectsAudioManager?.StartPlayingAudio(0);
        InventoryManager.MoveInventoryItemToSlot(pickup.InventoryItem);
    }

    private void OnInventoryItemAddedToSlot()
    {
        // Cleared first, or CollectInventoryObject would stop at its IsCollecting check and leave
        // the rest of the queue waiting.
        Select(null);
        CollectInventoryObject();
    }

    private void Select(InventoryObjectCollectable? pickup)
    {
        (SelectedInventoryObjectCollectable, IsCollecting) = (pickup, pickup is not null);
        ShowBusyState();
    }
}
