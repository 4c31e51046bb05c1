/*
 * Sets up a level's bag items, restores them from the save data and tells the level when the bag
 * is busy. SetUpInventoryObjectManager has to run before LoadInventoryObjectSaveData, since a
 * restore puts item views into slots that the setup makes. The callbacks wired here drive the
 * rest: a click on a pickup starts a collection, a landed item continues the queue, and drops and
 * finished uses come back through the pickup's own actions.
 */
namespace Zenu_Common;

/// <summary>Owns a level's bag items: collects pickups one at a time, counts their uses, and saves and restores the bag.</summary>
public partial class InventoryObjectManager : Component
{
    public BaseLevelManager BaseLevelManager = null!;
    public InventoryManager InventoryManager = null!;
    public List<InventoryObjects> InventoryObject = [];

    /// <summary>Wires the pickups and fills in their defaults, then makes the bag's slots and item views.</summary>
    public void SetUpInventoryObjectManager()
    {
        // Defaults come first, because each item view takes its pickup's sprite when it is made.
        SetUpInventoryObjects();
        InstantiateInventoryObjects();
    }

    public void LoadInventoryObjectSaveData()
    {
        var saved = SaveManager.LevelData;
        // Uses left are loaded before the pickups, as Restore reads them to decide what goes into
        // the slot. An ID with no match in the level is skipped.
        foreach (var item in saved.JSONCollectableObjectLifeTime)
        {
            foreach (var uses in item.listValues)
                FindInventoryObjectCollectable(item.key, uses.key)?.ObjectLifeTime = uses.value;
        }

        // Loops over a copy, so that an entry added to the record during a restore cannot disturb
        // the enumeration.
        foreach (var collected in saved.JSONCollectedInventoryID.ToArray())
        {
            if (FindInventoryObject(collected.key) is { } item)
                Restore(item, collected.values);
        }
    }

    public InventoryObjects? FindInventoryObject(int UniqueID) => InventoryObject.Find(item => item.UniqueID == UniqueID);

    public InventoryObjectCollectable? FindInventoryObjectCollectable(int InventoryObjectUniqueID, int CollectableUniqueID) =>
        FindInventoryObject(InventoryObjectUniqueID)?.Collectables.Find(pickup => pickup.UniqueID == CollectableUniqueID);

    private void SetUpInventoryObjects()
    {
        foreach (var item in InventoryObject)
        {
            foreach (var pickup in item.Collectables)
            {
                pickup.TriggerButton.OnClick.AddListener(() => OnInventoryObjectCollectableButtonClicked(pickup));
                pickup.InventoryObjectUniqueID = item.UniqueID;
                pickup.Sprite ??= item.Sprite;
                if (pickup.LocalizationText.Length == 0)
                    pickup.LocalizationText = item.LocalizationText;
            }
        }
    }

    private void InstantiateInventoryObjects()
    {
        foreach (var item in InventoryObject)
        {
            item.InventorySlot = InventoryManager.InstantiateInventorySlot(item);
            foreach (var pickup in item.Collectables)
            {
                pickup.InventoryItem = InventoryManager.InstantiateInventoryItem(pickup, item.InventorySlot);
                pickup.OnCollectableDropped = OnCollectableDropped;
                pickup.OnCollectableUsed = OnCollectableUsed;
                // A pickup that the scene marked as collected is only recorded here; the later
                // load handles it like any saved one.
                if (pickup.IsCollected)
                    AddInventoryObjectToSaveData(item.UniqueID, pickup.UniqueID);
            }

            item.OnItemClicked = OnClickInventoryItemInSlot;
            item.OnInventoryItemAddedToSlot = OnInventoryItemAddedToSlot;
            item.OnInventoryItemHeld = held => BaseLevelManager.ShowAlphaTextHeld(held.LocalizationText);
            item.OnInventoryItemReleased = BaseLevelManager.HideAlphaText;
        }
    }

    private void Restore(InventoryObjects item, List<int> pickupIDs)
    {
        var slot = item.InventorySlot;
        foreach (var id in pickupIDs)
        {
            if (FindInventoryObjectCollectable(item.UniqueID, id) is not { } pickup)
                continue;
            pickup.TakeFromScene();
            ChangeNumberOfCollectables(pickup, callOnNext: false);
            // Counts used-up pickups too, while the slot stores only those with uses left: of
            // three collected with 1, 0 and 2 uses, CurrentCount grows by 3 and the slot gets two.
            item.CurrentCount++;
            if (pickup.ObjectLifeTime >= 1)
                slot.Store(pickup.InventoryItem);
        }

        if (slot.CurrentCount > 0)
            InventoryManager.LoadInventoryManagerSavedData(slot);
        // Sets the flag without raising OnAllCollected, and keeps a value that was already true.
        item.IsAllCollected |= item.CurrentCount == item.TotalCount;
    }

    private void AddInventoryObjectToSaveData(int inventoryID, int collectableID)
    {
        // After a click the entry is already there, so no second save is made.
        if (SaveManager.LevelData.JSONCollectedInventoryID.AddOnce(inventoryID, collectableID))
            BaseLevelManager.SaveLevel();
    }

    private void ChangeNumberOfCollectables(InventoryObjectCollectable pickup, bool callOnNext)
    {
        // An index of -1 means none. A pickup with both indexes set counts only toward its zoom
        // shot.
        if (pickup.ZoomShotIndex != -1)
            BaseLevelManager.ZoomShotManager.OnZoomShotProcessed(pickup.ZoomShotIndex, callOnNext);
        else if (pickup.InnerPanelIndex != -1)
            BaseLevelManager.InnerPanelManager.OnInnerPanelProcessed(pickup.InnerPanelIndex, callOnNext);
    }

    private void OnClickInventoryItemInSlot(InventoryObjects item)
    {
        if (item.HasInnerPanel)
            BaseLevelManager.InnerPanelManager.OpenNewInnerPanel(item.InnerPanelIDToOpen);
        else
            OnItemLooked?.Invoke(item);
    }

    /// <summary>A tap on a bag item that opens no panel: the frame shows it larger, with its name.</summary>
    public Action<InventoryObjects>? OnItemLooked;

    private void ShowBusyState()
    {
        // Both states are tested together, so a removal that ends during a collection does not
        // bring the hint back early.
        var busy = IsCollecting || IsRemoving;
        BaseLevelManager.SetInventoryCanvasState(busy);
        BaseLevelManager.SetCanShowHint(!busy);
    }
}
