/*
 * Supplies the camera for the background's zooming view and passes hint hiding on to the hint
 * manager; setup runs on start and fills in only references that are still null, so an assigned
 * one is kept.
 */
namespace Zenu_Common;

/// <summary>The zooming view of a background.</summary>
public sealed class ZenuScrollRect : PinchZoomScrollView
{
    public Camera? MainCamera;
    public BaseHintManager? BaseHintManager;

    protected override Camera ViewCamera => MainCamera ?? Camera.Main;

    public void SetUpZenuScrollRect()
    {
        MainCamera ??= Camera.Main;
        BaseHintManager ??= SceneLoader.Find<BaseHintManager>();
    }

    public void HideHintGameObject() => BaseHintManager?.HideHintGameObject();

    protected override void OnStart() => SetUpZenuScrollRect();
}
