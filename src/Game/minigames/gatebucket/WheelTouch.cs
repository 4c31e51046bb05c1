namespace Zenu_Common.Zenu_Extra_3;

/// <summary>A press on a wheel chooses it, also while gates are turning.</summary>
public sealed class WheelTouch : Component, IPressHandler
{
    public Action Select = () => { };

    public void OnPress(PointerEvent pointer) => Select();
}
