namespace Zenu.Scenes;

/// <summary>Swells a control under the pointer and sinks it when pressed, on top of whatever else scales its node.</summary>
public sealed class PointerSwell(Control control) : Component
{
    private const float Hovered = 1.05f, Pressed = .96f, StepPerSecond = .9f;

    private float _factor = 1;

    protected override void OnUpdate()
    {
        var wanted = !control.Interactable ? 1 : control.IsPressed ? Pressed : control.IsHovered ? Hovered : 1;
        if (wanted != _factor)
            Node.Emphasis = _factor += Math.Clamp(wanted - _factor, -StepPerSecond * Time.RealDelta, StepPerSecond * Time.RealDelta);
    }

    protected override void OnDisabled() => Node.Emphasis = _factor = 1;
}

/// <summary>Lets a panel spring open whenever it is shown, also while the game is paused.</summary>
public sealed class PopIn : Component
{
    protected override void OnEnabled() =>
        Tween.Value(Node, Node.Emphasis = .85f, 1, .22f, value => Node.Emphasis = value).Eased(Ease.OutBack).InRealTime().Ambient();
}
