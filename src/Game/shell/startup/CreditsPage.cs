namespace Korvel_Brackle;

/// <summary>Holds the rolling credits still while they are pressed.</summary>
public sealed class CreditsPage : Component, IPressHandler, IReleaseHandler
{
    public Animator? animator;

    public void OnPress(PointerEvent pointer) => animator?.Speed = 0;

    public void OnRelease(PointerEvent pointer) => animator?.Speed = 1;
}
