/*
 * Drives an InputField as a player would, with strokes, key presses and typed text, and checks its
 * value, selection and focus. Field builds one and gives it the keyboard; input is then queued on
 * World.Input and takes effect in the next Step. A test must therefore step before it reads the
 * field.
 */
namespace Zenu.Engine.Tests;

/// <summary>The one-line text field: caret, selection, typing over the selection, deleting both ways, and Enter.</summary>
public class InputFieldTests : Stage
{
    /// <summary>
    /// Returns the field together with the list that its submissions are added to, so the list goes
    /// on filling afterwards. A limit of 0 lets text in without a limit.
    /// </summary>
    private (InputField Field, List<string> Submitted) Field(int limit = 0)
    {
        var box = Root.AddChild("field").Sized(600, 60);
        var label = box.AddChild("typed").Stretched().Add(new Text { Alignment = Anchors.Left, Wraps = false });
        var caret = label.Node.AddChild("caret", active: false).Sized(3, 40);
        var selection = label.Node.AddChild("selection", active: false);
        var field = box.Add(new InputField { Label = label, Caret = caret, Selection = selection, CharacterLimit = limit });
        List<string> submitted = [];
        field.OnSubmit.AddListener(submitted.Add);
        // The field sits in the middle of the stage, so a stroke there gives it the keyboard.
        Stroke(Vector2.Zero);
        return (field, submitted);
    }

    /// <summary>
    /// All the keys go into a single frame, so the field must handle several presses in their order
    /// within one Step.
    /// </summary>
    private void Press(params (Key Key, bool Shift)[] keys)
    {
        foreach (var (key, shift) in keys)
            World.Input.Press(key, shift);
        Step();
    }

    /// <summary>
    /// In the first case two steps left from the end of "hello" put the caret after "hel", hence
    /// "helXlo". The emoji takes two chars in a string but must act as one letter: Backspace
    /// removes it whole, leaving "abd", and "c" then gives "abcd".
    /// </summary>
    [Theory]
    [InlineData("hello", new[] { Key.Left, Key.Left }, false, "X", "helXlo")]
    [InlineData("hello", new[] { Key.Home, Key.Delete }, false, "J", "Jello")]
    [InlineData("hello", new[] { Key.Left, Key.Left, Key.Left }, true, "p", "hep")]
    [InlineData("hello", new[] { Key.Home, Key.Right }, false, "y", "hyello")]
    [InlineData("hello", new[] { Key.Home, Key.Right }, true, "y", "hy")]
    [InlineData("hello", new[] { Key.SelectAll }, false, "bye", "bye")]
    [InlineData("ab😀d", new[] { Key.Left, Key.Backspace }, false, "c", "abcd")]
    [InlineData("ab😀d", new[] { Key.Left, Key.Left }, true, "", "ab")]
    public void KeysMoveTheCaretAndTypingReplacesTheSelection(string start, Key[] keys, bool shift, string typed, string expected)
    {
        var (field, _) = Field();
        World.Input.Type(start);
        Step();
        // Shift goes with the moving keys only; Backspace and Delete are pressed without it.
        Press([.. keys.Select(key => (key, shift && key != Key.Backspace && key != Key.Delete))]);
        // A case with nothing to type presses Backspace instead, which must delete the selection.
        if (typed.Length > 0)
            World.Input.Type(typed);
        else
            World.Input.Press(Key.Backspace);
        Step();
        Assert.Equal(expected, field.Value);
    }

    [Fact]
    public void EnterSubmitsOnceAndAChatLineKeepsTheKeyboardWhileAnOrdinaryOneLetsItGo()
    {
        var (field, submitted) = Field();
        World.Input.Type("one");
        Press((Key.Enter, false));
        Assert.Equal(["one"], submitted);
        Assert.Null(Input.Focus);

        field.KeepsFocusOnSubmit = true;
        Stroke(Vector2.Zero);
        // Submitting leaves the text in the field, so "one" has to be cleared first. For the same
        // reason "!" ends up behind "two" below.
        field.Value = "";
        World.Input.Type("two");
        Press((Key.Enter, false));
        World.Input.Type("!");
        Step();
        Assert.Equal(["one", "two"], submitted);
        Assert.Equal("two!", field.Value);
    }

    [Fact]
    public void ALimitCountsLettersAfterTheSelectionIsGoneAndSelectingShowsItsPicture()
    {
        var (field, _) = Field(limit: 5);
        World.Input.Type("abcde");
        Step();
        World.Input.Type("f");
        Step();
        Assert.Equal("abcde", field.Value);
        // Two steps left with Shift select "de". Typing "xyz" then removes these first, which
        // leaves 3 of 5 letters and room for "x" and "y" only.
        Press((Key.Left, true), (Key.Left, true));
        Assert.Equal("de", field.SelectedText);
        Assert.True(field.Selection!.ActiveSelf);
        World.Input.Type("xyz");
        Step();
        Assert.Equal("abcxy", field.Value);
        Assert.False(field.Selection.ActiveSelf);
        Assert.Equal(5, field.CaretPosition);
    }
}
