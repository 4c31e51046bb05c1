namespace Zenu_Common;

/// <summary>The frame that all close-ups of a level share.</summary>
public sealed class ZoomShotFramePanel
{
    public Node framePanel = null!;
    public Button closeButton = null!;

    /// <summary>The close button's gate; shut while a transition runs.</summary>
    public bool canClick;

    /// <summary>Stops clicks on the scene around the frame.</summary>
    public Node backgroundBlurPanel = null!;

    /// <summary>What lies behind the views inside the frame; it grows and shrinks with the frame.</summary>
    public Node? ground;

    public void SetFramePanelState(bool shown)
    {
        framePanel.SetActive(shown);
        backgroundBlurPanel.SetActive(shown);
    }
}
