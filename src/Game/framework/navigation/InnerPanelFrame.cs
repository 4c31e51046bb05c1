namespace Zenu_Common;

/// <summary>The frame that all inner panels of a level share.</summary>
public sealed class InnerPanelFrame
{
    public Node innerPanelFrame = null!;
    public Button closeButton = null!;

    /// <summary>The close button's gate; shut while a transition runs.</summary>
    public bool canClick;

    public void SetFrameState(bool shown) => innerPanelFrame.SetActive(shown);
}
