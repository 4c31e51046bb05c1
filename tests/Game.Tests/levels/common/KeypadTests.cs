/*
 * Checks the keypad rules through the result of each key and the text on the display. Digits
 * gather until Enter, or the last digit on pads set that way, compares them with the code; a wrong
 * code stays readable until the view reports that it has been shown. Holds by the hint or the
 * level block typing, and a series passes the keys on from one code to the next.
 */
using Zenu_Common.Families;

namespace Zenu.Game.Tests.Levels.Common;

public sealed class KeypadTests
{
    /// <summary>
    /// Types the digits without pressing Enter; subtracting '0' turns a character such as '7' into
    /// the number 7.
    /// </summary>
    private static KeypadCode Typed(string code, string keys)
    {
        var pad = new KeypadCode(code);
        foreach (var key in keys)
            pad.Press(key - '0');
        return pad;
    }

    /// <summary>
    /// Three digits are too few to be judged, so Enter is ignored and they stay on the display.
    /// </summary>
    [Theory]
    [InlineData("5730", KeyResult.Opened, "5730")]
    [InlineData("0573", KeyResult.WrongCode, "0573")]
    [InlineData("573", KeyResult.Ignored, "573")]
    public void Enter_opens_only_on_the_four_digits_of_the_code(string keys, KeyResult result, string shown)
    {
        var pad = Typed("5730", keys);
        Assert.Equal(result, pad.Enter());
        Assert.Equal(result == KeyResult.Opened, pad.IsSolved);
        Assert.Equal(shown, pad.Display);
    }

    [Fact]
    public void A_fifth_digit_empties_the_display_and_a_wrong_code_stays_until_the_view_has_shown_it()
    {
        var pad = Typed("4857", "1234");
        // The fifth digit only clears: the 5 itself is not typed.
        Assert.Equal(KeyResult.Cleared, pad.Press(5));
        Assert.Equal("", pad.Display);
        foreach (var key in "9999")
            pad.Press(key - '0');
        Assert.Equal(KeyResult.WrongCode, pad.Enter());
        Assert.Equal("9999", pad.Display);
        // This digit comes before the view reports back and starts a new entry, so the late report
        // must not wipe the 4.
        pad.Press(4);
        pad.WrongCodeShown();
        Assert.Equal("4", pad.Display);
        Assert.Equal(KeyResult.Typed, pad.Backspace());
        Assert.Equal(KeyResult.Ignored, pad.Backspace());
    }

    [Fact]
    public void The_hint_holds_the_keys_over_the_same_code_enter_opens_and_reopening_releases_only_the_hints_hold()
    {
        var pad = Typed("5730", "1945");
        // The typed digits differ from the code, so there is nothing for the hint to hold.
        Assert.False(pad.HoldForHint());
        pad.Open();
        pad = Typed("5730", "5730");
        Assert.True(pad.HoldForHint());
        Assert.Equal(KeyResult.Ignored, pad.Press(1));
        Assert.Equal(KeyResult.Ignored, pad.Backspace());
        pad.Open();
        Assert.False(pad.IsLocked);
        // Typed rather than Cleared shows that reopening also emptied the four digits.
        Assert.Equal(KeyResult.Typed, pad.Press(5));

        pad.LockedByLevel = true;
        // Reopening does not lift the level's lock; the level has to release it.
        pad.Open();
        Assert.Equal(KeyResult.Ignored, pad.Press(7));
        pad.LockedByLevel = false;
        foreach (var key in "5730")
            pad.Press(key - '0');
        Assert.True(pad.HoldForHint());
        // The hint's hold stops digits and backspace but not Enter, which still opens.
        Assert.Equal(KeyResult.Opened, pad.Enter());
    }

    [Theory]
    [InlineData("2604", KeyResult.Opened, "")]
    [InlineData("2640", KeyResult.WrongCode, "2640")]
    public void A_keypad_that_enters_on_its_last_digit_keeps_a_wrong_code_typed_until_it_has_been_shown(string keys, KeyResult last, string kept)
    {
        var pad = new KeypadCode("2604") { EntersOnLastDigit = true, KeepsWrongCode = true };
        foreach (var key in keys[..^1])
            Assert.Equal(KeyResult.Typed, pad.Press(key - '0'));
        Assert.Equal(last, pad.Press(keys[^1] - '0'));
        if (last != KeyResult.WrongCode)
            return;
        Assert.Equal(kept, pad.Display);
        // With KeepsWrongCode set, the next digit clears the wrong code instead of starting a new
        // entry, and the view's report leaves the display empty whatever was pressed in between.
        Assert.Equal(KeyResult.Cleared, pad.Press(1));
        pad.Press(2);
        pad.WrongCodeShown();
        Assert.Equal("", pad.Display);
        Assert.Equal(KeyResult.Ignored, pad.Backspace());
    }

    [Fact]
    public void A_series_of_codes_types_into_the_first_not_yet_opened_and_is_solved_by_the_last()
    {
        var series = new KeypadSeries(new KeypadCode("1111") { EntersOnLastDigit = true }, new KeypadCode("2222"));
        foreach (var key in "1111")
            series.Press(key - '0');
        // The first code opened on its fourth digit, so the next keys go to the second.
        Assert.Equal(1, series.Current);
        foreach (var key in "2222")
            series.Press(key - '0');
        // The second pad does not enter by itself, so its complete code waits for Enter.
        Assert.False(series.IsSolved);
        Assert.Equal(KeyResult.Opened, series.Enter());
        Assert.True(series.IsSolved);
        Assert.Equal(KeyResult.Ignored, series.Press(3));
        series.Reset();
        Assert.Equal(0, series.Current);
    }
}
