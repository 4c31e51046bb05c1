using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_269;

/// <summary>
/// The car's keypad: ten digits, backspace and enter over the code 5730. The right code completes the host a second after
/// enter; a wrong one stays on the display for two seconds. The hint may hold the keys over the right code so that only
/// enter is left; opening the keypad again lets go of that hold.
/// </summary>
public sealed class NumberClick_269() : KeypadSolving(new KeypadCode(Code) { WrongSeconds = 2, OpenSeconds = 1 })
{
    public const string Code = "5730";

    /// <summary>The keys are held (by the hint, over the right code): digits and backspace do nothing, enter still works.</summary>
    public bool CanClick => Core.IsLocked;

    public IReadOnlyList<int> digits => [.. Core.Display.Select(static digit => digit - '0')];

    protected override bool IgnoresKeys => CanClick || IsWon;

    public static string FormatDigits(IEnumerable<int> digits) => string.Concat(digits);

    public static int ConstructNumber(IEnumerable<int> digits) => digits.Aggregate(0, static (number, digit) => number * 10 + digit);
}
