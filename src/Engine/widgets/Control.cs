namespace Zenu.Engine;

/// <summary>What buttons, toggles and sliders share. It makes its own node take hits; hits on children reach it too.</summary>
public abstract class Control : Component, IPressHandler, IReleaseHandler, IHoverHandler
{
    private static readonly Color PressedShade = new(.78f, .78f, .78f), UnavailableShade = new(.55f, .55f, .55f, .7f);

    /// <summary>When false it still stops the pointer, but does nothing and looks dimmed.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    } = true;

    /// <summary>The picture that shows the state; by default the node's own.</summary>
    public Image? Image { get; set; }

    /// <summary>Whether the picture darkens while pressed or not interactable.</summary>
    public bool Transition
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    } = true;

    public bool IsPressed { get; private set; }

    public bool IsHovered { get; private set; }

    public virtual void OnPress(PointerEvent pointer) => SetPressed(true);

    public virtual void OnRelease(PointerEvent pointer) => SetPressed(false);

    void IHoverHandler.OnPointerEnter(PointerEvent pointer) => IsHovered = true;

    void IHoverHandler.OnPointerLeave(PointerEvent pointer) => IsHovered = false;

    protected override void OnCreated()
    {
        Image ??= Node.Get<Image>();
        Node.EnsureTakesHits();
    }

    protected override void OnEnabled() => ShowState();

    protected override void OnDisabled()
    {
        IsHovered = false;
        SetPressed(false);
    }

    private void SetPressed(bool pressed)
    {
        IsPressed = pressed;
        ShowState();
    }

    private void ShowState() =>
        Image?.Shade = !Transition || !Enabled ? Color.White : !Interactable ? UnavailableShade : IsPressed ? PressedShade : Color.White;
}
