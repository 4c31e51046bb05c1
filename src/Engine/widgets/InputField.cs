using System.Globalization;

namespace Zenu.Engine;

/// <summary>
/// One line of typed text with a caret and a selection. A click gives it the keyboard and puts the caret at the nearest
/// letter; the arrows, home and end move it (with shift they select), select-all selects everything, and typing or pasting
/// replaces the selection. Enter submits. The caret moves by whole letters, so an emoji or an accented letter is one step.
/// </summary>
public sealed class InputField : Control, IClickHandler, IKeyboardHandler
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

    /// <summary>The selected part of <see cref="Value"/>, empty when nothing is selected.</summary>
    public string SelectedText => Value[Math.Min(_caret, _anchor)..Math.Max(_caret, _anchor)];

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

    void IKeyboardHandler.OnText(string text)
    {
        var typed = string.Concat(text.Where(character => !char.IsControl(character)));
        var (start, end) = (Math.Min(_caret, _anchor), Math.Max(_caret, _anchor));
        var before = Value[..start];
        var after = Value[end..];
        if (CharacterLimit > 0)
        {
            var room = CharacterLimit - new StringInfo(before + after).LengthInTextElements;
            var letters = new StringInfo(typed);
            typed = room <= 0 ? "" : letters.LengthInTextElements > room ? letters.SubstringByTextElements(0, room) : typed;
        }
        Replace(before + typed + after, before.Length + typed.Length);
    }

    void IKeyboardHandler.OnKey(Key key) => ((IKeyboardHandler)this).OnKey(key, false);

    void IKeyboardHandler.OnKey(Key key, bool shift)
    {
        var (start, end) = (Math.Min(_caret, _anchor), Math.Max(_caret, _anchor));
        switch (key)
        {
            case Key.Backspace when start != end:
            case Key.Delete when start != end:
                Replace(Value[..start] + Value[end..], start);
                break;
            case Key.Backspace when _caret > 0:
                var previous = Previous(_caret);
                Replace(Value[..previous] + Value[_caret..], previous);
                break;
            case Key.Delete when _caret < Value.Length:
                Replace(Value[.._caret] + Value[Next(_caret)..], _caret);
                break;
            case Key.Left:
                Move(!shift && start != end ? start : Previous(_caret), shift);
                break;
            case Key.Right:
                Move(!shift && start != end ? end : Next(_caret), shift);
                break;
            case Key.Home:
                Move(0, shift);
                break;
            case Key.End:
                Move(Value.Length, shift);
                break;
            case Key.SelectAll:
                (_anchor, _caret) = (0, Value.Length);
                Show();
                break;
            case Key.Enter:
                OnSubmit.Invoke(Value);
                if (!KeepsFocusOnSubmit)
                    Input.Focus = null;
                break;
            case Key.Back:
                Input.Focus = null;
                break;
        }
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

    private void Replace(string value, int caret)
    {
        Value = value;
        _caret = _anchor = Math.Clamp(caret, 0, Value.Length);
        Show();
    }

    private void Move(int caret, bool shift)
    {
        _caret = caret;
        if (!shift)
            _anchor = caret;
        Show();
    }

    /// <summary>The start of the letter before an index, or 0.</summary>
    private int Previous(int index) => Stops().LastOrDefault(stop => stop < index);

    /// <summary>The start of the letter after an index, or the end.</summary>
    private int Next(int index) => Stops().FirstOrDefault(stop => stop > index, Value.Length);

    /// <summary>Every place the caret can stand: the start of each letter, and the end.</summary>
    private IEnumerable<int> Stops() => StringInfo.ParseCombiningCharacters(Value).Append(Value.Length);

    /// <summary>The caret place nearest to a screen point, measured along the label.</summary>
    private int NearestStop(Vector2 screenPoint)
    {
        if (Label is null || Value.Length == 0)
            return Value.Length;
        var x = Label.Node.ToLocal(screenPoint).X - Label.Node.Rect.Min.X + Scrolled();
        return Stops().MinBy(stop => Math.Abs(Label.WidthOf(Value[..stop]) - x));
    }

    /// <summary>How far the text is moved to the left, so that the caret stays in sight of a line longer than the field.</summary>
    private float Scrolled()
    {
        if (Label is null)
            return 0;
        var room = Label.Node.Size.X;
        var upToCaret = Label.WidthOf(Value[.._caret]);
        return Math.Max(0, upToCaret - room + 4);
    }

    private void Show()
    {
        Placeholder?.SetActive(Value.Length == 0 && !_editing);
        if (Label is null)
            return;
        if (Caret is null)
        {
            Label.Value = _caretShown ? Value[.._caret] + "|" + Value[_caret..] : Value;
            return;
        }
        var scrolled = Scrolled();
        Label.Value = Value;
        Label.Node.AnchoredPosition = Label.Node.AnchoredPosition with { X = _labelX - scrolled };
        Caret.SetActive(_caretShown);
        Caret.Anchored(Anchors.Left, Anchors.Left).At(Label.WidthOf(Value[.._caret]), 0);
        if (Selection is null)
            return;
        var (start, end) = (Math.Min(_caret, _anchor), Math.Max(_caret, _anchor));
        Selection.SetActive(_editing && start != end);
        var left = Label.WidthOf(Value[..start]);
        Selection.Anchored(Anchors.Left, Anchors.Left).At(left, 0).Sized(Label.WidthOf(Value[..end]) - left, Label.Node.Size.Y * .8f);
    }

    private float _labelX;

    protected override void OnCreated()
    {
        base.OnCreated();
        if (Label is not null)
            _labelX = Label.Node.AnchoredPosition.X;
    }
}
