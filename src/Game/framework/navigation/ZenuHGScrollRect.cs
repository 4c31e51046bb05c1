namespace Zenu_Common;

/// <summary>The zooming view of a hidden-object game.</summary>
public sealed class ZenuHGScrollRect : PinchZoomScrollView
{
    public Camera? HGCamera;

    protected override Camera ViewCamera => HGCamera ?? Camera.Of(Node);
}
