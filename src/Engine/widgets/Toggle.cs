/*
 * Holds an on/off state and shows it by the checkmark; clicks and code set IsOn, which updates
 * both through SetWithoutNotify before raising OnValueChanged.
 */
namespace Zenu.Engine;

public sealed class Toggle : Control, IClickHandler
{
    private bool _isOn;

    /// <summary>Shown while the toggle is on.</summary>
    public Node? Checkmark { get; set; }

    /// <summary>Raised by clicks and by code alike.</summary>
    public Signal<bool> OnValueChanged { get; } = new();

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value == _isOn)
                return;
            SetWithoutNotify(value);
            OnValueChanged.Invoke(value);
        }
    }

    bool IClickHandler.InvitesClick => Interactable;

    public void SetWithoutNotify(bool isOn)
    {
        _isOn = isOn;
        Checkmark?.SetActive(isOn);
    }

    /// <summary>
    /// The XOR flips the state when Interactable is true; otherwise IsOn is set to itself and the
    /// setter returns early.
    /// </summary>
    void IClickHandler.OnClick(PointerEvent pointer) => IsOn ^= Interactable;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        SetWithoutNotify(_isOn);
    }
}
