namespace Zenu_Common;

/// <summary>One close-up: a framed view of a spot of a background.</summary>
public sealed class ZoomShots : SceneView
{
    public readonly Signal OnZoomShotOpened = new();
    public readonly Signal OnZoomShotClosed = new();

    public Button TriggerButton = null!;

    /// <summary>Where it shrinks back to; the hotspot unless set.</summary>
    public Node? OriginTransform;

    public Node ZoomShotObject = null!;

    public Vector2 OriginTransformPosition => (OriginTransform ?? TriggerButton.Node).Position;

    public void SetZoomShotState(bool shown) => ZoomShotObject.SetActive(shown);

    public override void SetTriggerButtonState(bool enabled)
    {
        TriggerButton.Enabled = enabled;
        if (!enabled && TriggerButton.Node.Children is [{ Children: [var marker, ..] }, ..])
            marker.SetActive(false);
    }
}
