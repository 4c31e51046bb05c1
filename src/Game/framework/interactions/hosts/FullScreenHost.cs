using static Zenu_Common.NodeSwitches;

namespace Zenu_Common;

/// <summary>A host that covers the level while it is open and has two hint pictures of its own.</summary>
public abstract class FullScreenHost : GameHost
{
    /// <summary>The level's hint clue that winning completes; -1 for none.</summary>
    public int HintUniqueID = -1;

    public Button CoinButton = null!;
    public Button? CloseHintButton;
    public Node HintCanvasGameObject = null!, FreeHintPanel = null!, PaidHintPanel = null!;

    /// <summary>The playfield, its camera and the frame around it.</summary>
    protected abstract Node?[] Stage { get; }

    public abstract void RemoveAllListeners();

    protected void EnterStage()
    {
        Show(Stage);
        BaseLevelManager.ChangeBGAudioVolume(true);
        BaseLevelManager.BaseHintManager?.HideHintGameObject();
        Hide(FullBlockCanvas);
    }

    protected void LeaveStage(bool completed)
    {
        Hide(Stage);
        BaseLevelManager.ChangeBGAudioVolume(false);
        if (!completed)
            return;
        if (HintUniqueID != -1)
            BaseLevelManager.BaseHintManager?.OnHintObjectSolved(HintUniqueID);
        RemoveAllListeners();
    }

    /// <param name="panel">Null hides both.</param>
    protected void ShowHintPanel(Node? panel)
    {
        HintCanvasGameObject.SetActive(panel is not null);
        FreeHintPanel.SetActive(panel == FreeHintPanel);
        PaidHintPanel.SetActive(panel == PaidHintPanel);
    }

    protected void DebugStage(bool open, string trace)
    {
        Trace(trace);
        SetActive(open, Stage);
        ShowHintPanel(null);
        if (open)
            Hide(FullBlockCanvas);
    }

    protected void DebugHint(Node? panel, string trace)
    {
        Trace(trace);
        ShowHintPanel(panel);
    }
}
