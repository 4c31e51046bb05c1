/*
 * Keeps a number between Min and Max and shows it by the fill and the handle. A press or drag sets
 * Value, which goes through SetWithoutNotify and raises OnValueChanged only if the stored number
 * changed. A new Min, Max or WholeNumbers reaches the stored number at the next set or enabling.
 */
namespace Zenu.Engine;

/// <summary>A value chosen along the node's width.</summary>
public sealed class Slider : Control, IDragHandler, IClickHandler
{
    private float _value;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>Filled up to the value.</summary>
    public Image? Fill { get; set; }

    /// <summary>Anchored along its parent's width at the value.</summary>
    public Node? Handle { get; set; }

    /// <summary>Raised by the pointer and by code alike.</summary>
    public Signal<float> OnValueChanged { get; } = new();

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetWithoutNotify(value);
            if (_value != before)
                OnValueChanged.Invoke(_value);
        }
    }

    bool IClickHandler.InvitesClick => Interactable;

    public void SetWithoutNotify(float value)
    {
        // Clamping follows rounding, so the limits win: with WholeNumbers and a Max of 4.5, 4.7
        // rounds to 5 and ends at 4.5. The inner Max keeps Clamp from throwing when Min exceeds
        // Max.
        _value = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Math.Max(Min, Max));
        var share = Max > Min ? (_value - Min) / (Max - Min) : 0;
        Fill?.FillAmount = share;
        Handle?.Anchored(new Vector2(share, .5f));
    }

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var track = Handle?.Parent ?? Node;
        // A pointer outside the track gives a number beyond the limits, which the setter clamps.
        if (Interactable)
            Value = float.Lerp(Min, Max, (pointer.LocalPosition(track).X - track.Rect.Min.X) / track.Rect.Width);
    }

    void IClickHandler.OnClick(PointerEvent pointer) { }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        SetWithoutNotify(_value);
    }
}
