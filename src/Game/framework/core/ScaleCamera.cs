namespace Zenu_Common;

/// <summary>Keeps a camera showing the same world width on every screen shape.</summary>
public sealed class ScaleCamera : Component
{
    public float SceneWidth = 20;
    public Camera ScaleCam = null!;

    protected override void OnLateUpdate() => ScaleCam.OrthographicSize = SceneWidth / Screen.Size.X * Screen.Size.Y / 2;
}
