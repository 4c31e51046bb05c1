namespace Zenu.Engine;

/// <summary>
/// One line of typed text with a caret and a selection. A click gives it the keyboard and puts the caret at the nearest
/// letter; the arrows, home and end move it (with shift they select), select-all selects everything, and typing or pasting
/// replaces the selection. Enter submits. The caret moves by whole letters, so an emoji or an accented letter is one step.
/// </summary>
public sealed partial class InputField : Control, IClickHandler, IKeyboardHandler
{
    private const float BlinkSeconds = .5f;

    private bool _editing;
    private bool _caretShown;
    private int _caret, _anchor;

    public Text Label { get; set; } = null!;

    /// <summary>Shown while the field is empty and not being edited.</summary>
    public Node? Placeholder { get; set; }

    /// <summary>A thin upright bar put at the caret while editing; without one the label shows a "|" there.</summary>
    public Node? Caret { get; set; }

    /// <summary>A picture stretched behind the selected letters; a child of the label, as the caret is.</summary>
    public Node? Selection { get; set; }

    /// <summary>Shown in place of each typed character, as a password is; null shows the text itself.</summary>
    public char? Mask { get; set; }

    /// <summary>0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Whether Enter leaves the keyboard with the field, for a line that sends one message after another.</summary>
    public bool KeepsFocusOnSubmit { get; set; }

    public Signal<string> OnValueChanged { get; } = new();

    /// <summary>Raised by Enter and when the field loses the keyboard.</summary>
    public Signal<string> OnEndEdit { get; } = new();

    /// <summary>Raised by Enter alone.</summary>
    public Signal<string> OnSubmit { get; } = new();

    /// <summary>Where the caret stands, as a character index into <see cref="Value"/>.</summary>
    public int CaretPosition => _caret;

    /// <summary>The selected part of <see cref="Value"/>, empty when nothing is selected or the field is masked.</summary>
    public string SelectedText => Mask is null ? Value[Math.Min(_caret, _anchor)..Math.Max(_caret, _anchor)] : "";

    /// <summary>Setting it puts the caret at the end.</summary>
    public string Value
    {
        get;
        set
        {
            if (value == field)
                return;
            field = value;
            _caret = _anchor = value.Length;
            Show();
            OnValueChanged.Invoke(value);
        }
    } = "";

    bool IClickHandler.InvitesClick => Interactable;

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (!Interactable)
            return;
        Input.Focus = this;
        _caret = _anchor = NearestStop(pointer.Position);
        Show();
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
        var blinkOnly = editing == _editing && Caret is not null;
        (_editing, _caretShown) = (editing, caretShown);
        if (blinkOnly)
        {
            Caret!.SetActive(caretShown);
            return;
        }
        if (!editing)
            _anchor = _caret;
        Show();
        if (ended)
            OnEndEdit.Invoke(Value);
    }

    /// <summary>The caret place nearest to a screen point, measured along the label.</summary>
    private int NearestStop(Vector2 screenPoint)
    {
        if (Label is null || Value.Length == 0)
            return Value.Length;
        var x = Label.Node.ToLocal(screenPoint).X - Label.Node.Rect.Min.X + Scrolled();
        return Stops().MinBy(stop => Math.Abs(Label.WidthOf(Shown[..stop]) - x));
    }

    /// <summary>How far the text is moved to the left, so that the caret stays in sight of a line longer than the field.</summary>
    private float Scrolled()
    {
        if (Label is null)
            return 0;
        var room = Label.Node.Size.X;
        var upToCaret = Label.WidthOf(Shown[.._caret]);
        return Math.Max(0, upToCaret - room + 4);
    }

    /// <summary>What the label draws: the text, or one mask character for each of its characters, so that the caret's places agree.</summary>
    private string Shown => Mask is { } mask ? new string(mask, Value.Length) : Value;

    private void Show()
    {
        Placeholder?.SetActive(Value.Length == 0 && !_editing);
        if (Label is null)
            return;
        if (Caret is null)
        {
            Label.Value = _caretShown ? Shown[.._caret] + "|" + Shown[_caret..] : Shown;
            return;
        }
        var scrolled = Scrolled();
        Label.Value = Shown;
        Label.Node.AnchoredPosition = Label.Node.AnchoredPosition with { X = _labelX - scrolled };
        Caret.SetActive(_caretShown);
        Caret.Anchored(Anchors.Left, Anchors.Left).At(Label.WidthOf(Shown[.._caret]), 0);
        if (Selection is null)
            return;
        var (start, end) = (Math.Min(_caret, _anchor), Math.Max(_caret, _anchor));
        Selection.SetActive(_editing && start != end);
        var left = Label.WidthOf(Shown[..start]);
        Selection.Anchored(Anchors.Left, Anchors.Left).At(left, 0).Sized(Label.WidthOf(Shown[..end]) - left, Label.Node.Size.Y * .8f);
    }

    private float _labelX;

    protected override void OnCreated()
    {
        base.OnCreated();
        if (Label is not null)
            _labelX = Label.Node.AnchoredPosition.X;
    }
}
