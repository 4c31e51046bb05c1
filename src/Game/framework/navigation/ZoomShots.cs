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

    /// <summary>
    /// Frees its decoded pictures once it has closed: a level has dozens of close-ups, too many to keep decoded at once. They are
    /// decoded again when it next shows.
    /// </summary>
    public void ReleasePictures()
    {
        foreach (var image in ZoomShotObject.GetAllBelow<Image>(includeInactive: true))
            image.Sprite?.Unload();
    }

    protected override bool IsOpenIn(BaseLevelManager level) => level.ZoomShotManager?.OpenedZoomShot == this;

    public override void SetTriggerButtonState(bool enabled)
    {
        TriggerButton.Enabled = enabled;
        if (!enabled && TriggerButton.Node.Children is [{ Children: [var marker, ..] }, ..])
            marker.SetActive(false);
    }
}
