/*
 * Turns typed text and editing keys into a new text, caret and selection. The selection lies
 * between _caret and _anchor in either order, so the handlers sort the two first and take equal
 * values as no selection. Edits go through Replace, which raises OnValueChanged by way of Value;
 * the arrows, Home and End go through Move, which leaves the text alone.
 */
using System.Globalization;

namespace Zenu.Engine;

/// <summary>Typing and the keys that edit: what they do to the text, the caret and the selection.</summary>
public sealed partial class InputField
{
    void IKeyboardHandler.OnText(string text)
    {
        var typed = string.Concat(text.Where(character => !char.IsControl(character)));
        var (start, end) = (Math.Min(_caret, _anchor), Math.Max(_caret, _anchor));
        var before = Value[..start];
        var after = Value[end..];
        if (CharacterLimit > 0)
        {
            // The selection is about to go, so only the text around it counts, in whole letters.
            // With a limit of 5 and "ell" selected in "hello", 2 letters remain and typing "abcd"
            // inserts "abc". With no room the selection is still deleted.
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
            // The selection cases must stay above the single-letter ones, whose guards can also
            // hold while text is selected.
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
                // OnEndEdit is not raised here: OnUpdate raises it once it sees that the focus has
                // gone.
                if (!KeepsFocusOnSubmit)
                    Input.Focus = null;
                break;
            case Key.Back:
                Input.Focus = null;
                break;
        }
    }

    private void Replace(string value, int caret)
    {
        Value = value;
        // Setting a new Value puts the caret at the end and runs listeners, which may change the
        // text again, so the caret is set afterwards and clamped to the current length.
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
}
