using System.Globalization;

namespace Zenu.Engine;

/// <summary>One line of typed text, edited at its end. A click gives it the keyboard.</summary>
public sealed class InputField : Control, IClickHandler, IKeyboardHandler
{
    private const float BlinkSeconds = .5f;

    private bool _editing;
    private bool _caretShown;

    public Text Label { get; set; } = null!;

    /// <summary>Shown while the field is empty and not being edited.</summary>
    public Node? Placeholder { get; set; }

    /// <summary>Shown in place of each typed character, as a password is; null shows the text itself.</summary>
    public char? Mask { get; set; }

    /// <summary>0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public Signal<string> OnValueChanged { get; } = new();

    /// <summary>Raised by Enter and when the field loses the keyboard.</summary>
    public Signal<string> OnEndEdit { get; } = new();

    public string Value
    {
        get;
        set
        {
            if (value == field)
                return;
            field = value;
            Show();
            OnValueChanged.Invoke(value);
        }
    } = "";

    bool IClickHandler.InvitesClick => Interactable;

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (Interactable)
            Input.Focus = this;
    }

    void IKeyboardHandler.OnText(string text)
    {
        var longer = new StringInfo(Value + string.Concat(text.Where(character => !char.IsControl(character))));
        Value = CharacterLimit > 0 && longer.LengthInTextElements > CharacterLimit ? longer.SubstringByTextElements(0, CharacterLimit) : longer.String;
    }

    void IKeyboardHandler.OnKey(Key key)
    {
        if (key != Key.Backspace)
            Input.Focus = null;
        else if (Value.Length > 0)
            Value = Value[..StringInfo.ParseCombiningCharacters(Value)[^1]];
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Show();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (Input.Focus == this)
            Input.Focus = null;
    }

    protected override void OnUpdate()
    {
        var editing = Input.Focus == this;
        var caretShown = editing && Time.RealNow % (2 * BlinkSeconds) < BlinkSeconds;
        if ((editing, caretShown) == (_editing, _caretShown))
            return;

        var ended = _editing && !editing;
        (_editing, _caretShown) = (editing, caretShown);
        Show();
        if (ended)
            OnEndEdit.Invoke(Value);
    }

    private void Show()
    {
        var shown = Mask is { } mask ? new string(mask, new StringInfo(Value).LengthInTextElements) : Value;
        Label?.Value = _caretShown ? shown + "|" : shown;
        Placeholder?.SetActive(Value.Length == 0 && !_editing);
    }
}
