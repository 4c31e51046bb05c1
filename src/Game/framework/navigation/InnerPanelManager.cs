namespace Zenu_Common;

/// <summary>Owns a level's inner panels. They appear and disappear at once, and only one is ever open.</summary>
public partial class InnerPanelManager : Component
{
    public BaseLevelManager BaseLevelManager = null!;
    public List<InnerPanels> InnerPanels = [];
    public InnerPanelFrame InnerPanelFrame = new();

    /// <summary>Plays in a scene without the shared interface sounds: clip 0 closes, clip 1 opens.</summary>
    public AudioManager? InnerPanelAudioManager;

    public InnerPanels? OpenedInnerPanel { get; set; }
    public bool CanPlayOpenCloseAnimation { get; set; } = true;

    public void SetUpInnerPanelManager()
    {
        foreach (var panel in InnerPanels)
            panel.TriggerButton?.OnClick.AddListener(() => OnInnerPanelButtonClicked(panel));
        InnerPanelFrame.closeButton.OnClick.AddListener(OnInnerPanelCloseButtonClicked);
    }

    public void LoadInnerShotSaveData()
    {
        foreach (var seen in SaveManager.LevelData.JSONInnerClickEnable)
            FindInnerPanel(seen.key)?.ReplayClue(BaseLevelManager, seen.values);
    }

    public InnerPanels? FindInnerPanel(int uniqueID) => InnerPanels.Find(panel => panel.UniqueID == uniqueID);

    public InnerPanels? FindInnerPanel(string name) => InnerPanels.Find(panel => panel.Name == name);

    /// <summary>One of the panel's pickups was collected.</summary>
    public void OnInnerPanelProcessed(int innerPanelUniqueID, bool CallOnNext) =>
        FindInnerPanel(innerPanelUniqueID)?.CountPickup(BaseLevelManager, CallOnNext);

    public void OnInnerPanelCompleted(int innerPanelUniqueID)
    {
        if (FindInnerPanel(innerPanelUniqueID) is { TriggerButton: not null } panel)
            panel.Finish(BaseLevelManager, callOnNext: true);
    }
}
