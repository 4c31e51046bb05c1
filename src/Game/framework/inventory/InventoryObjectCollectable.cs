namespace Zenu_Common;

/// <summary>One pickup. Its picture and text default to those of its bag item.</summary>
public sealed class InventoryObjectCollectable
{
    /// <summary>Raised when its collection starts; a restore does not raise it.</summary>
    public readonly Signal OnCollected = new();

    public Sprite? Sprite;
    public string Name = "";
    public int UniqueID = -1;
    public int InventoryObjectUniqueID = -1;
    public string LocalizationText = "";

    /// <summary>Whether <see cref="OnendLocalizationText"/> is shown when it lands in the bag.</summary>
    public bool HasEndText;

    public string OnendLocalizationText = "";
    public Button TriggerButton = null!;

    /// <summary>Uses left. Below 1 it is not in the bag after a restore.</summary>
    public int ObjectLifeTime = -1;

    public int ZoomShotIndex = -1;
    public int InnerPanelIndex = -1;
    public bool CanClick;
    public bool FromBG;

    /// <summary>A scene may set it in advance to have the item in the bag from the start.</summary>
    public bool IsCollected;

    public bool IsChangeVisual;
    public InteractionState InteractionState = new();

    public InventoryItem InventoryItem = null!;
    public Action<InventoryObjectCollectable>? OnCollectableDropped;
    public Action<InventoryObjectCollectable>? OnCollectableUsed;

    internal void TakeFromScene()
    {
        IsCollected = true;
        TriggerButton.Node.SetActive(false);
        if (IsChangeVisual)
            InteractionState.SetInteractionState();
    }
}
