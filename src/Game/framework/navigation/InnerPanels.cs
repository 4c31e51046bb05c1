namespace Zenu_Common;

/// <summary>One inner panel: a view that opens over the scene from a hotspot, from a bag item or by id.</summary>
public sealed class InnerPanels : SceneView
{
    public readonly Signal OnInnerPanelOpened = new();
    public readonly Signal OnInnerPanelClosed = new();

    public Button? TriggerButton;
    public Node InnerPanel = null!;

    /// <summary>The hint clue that opening the panel counts as a click on.</summary>
    public int InnerPanelHintID = -1;

    public int InventoryObjectUniqueID = -1;
    public bool ShowAnimation;

    public void SetInnerPanelState(bool shown) => InnerPanel.SetActive(shown);

    protected override bool IsOpenIn(BaseLevelManager level) => level.InnerPanelManager?.OpenedInnerPanel == this;

    public override void SetTriggerButtonState(bool enabled) => TriggerButton?.Enabled = enabled;

    public void CheckIfAllCollected()
    {
        if (NumberOfCollectableObjects == 0)
            SetTriggerButtonState(false);
    }

    public void DecreaseNumberOfCollectables()
    {
        NumberOfCollectableObjects--;
        CheckIfAllCollected();
    }
}
