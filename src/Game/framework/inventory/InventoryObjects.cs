namespace Zenu_Common;

/// <summary>One bag item, made of one or more pickups.</summary>
public sealed class InventoryObjects
{
    /// <summary>Raised during play only, never by a restore.</summary>
    public readonly Signal OnAllCollected = new();

    public Sprite? Sprite;
    public string Name = "";
    public int UniqueID = -1;
    public string LocalizationText = "";

    /// <summary>Pickups collected so far; neither a use nor a removal lowers it.</summary>
    public int CurrentCount;

    public int TotalCount;

    /// <summary>
    /// Its slot's badge counts the uses left, not the pickups: for several things of a kind picked up at once (four boards), not
    /// for one tool used twice.
    /// </summary>
    public bool CountsUses;

    public bool IsAllCollected;
    public List<InventoryObjectCollectable> Collectables = [];

    /// <summary>A click on its slot opens a panel; such an item cannot be dragged out of the bag.</summary>
    public bool HasInnerPanel;

    public int InnerPanelIDToOpen = -1;
    public bool ShowInnerPanelIcon;

    public InventorySlot InventorySlot = null!;
    public Action<InventoryObjects>? OnItemClicked;
    public Action? OnInventoryItemAddedToSlot;
    public Action<InventoryObjects>? OnInventoryItemHeld;
    public Action? OnInventoryItemReleased;

    public bool IsInBag => InventorySlot.CurrentSlotIndex != -1;
}
