namespace Zenu_Common.Families;

/// <summary>What a key of a <see cref="KeypadCode"/> did.</summary>
public enum KeyResult
{
    /// <summary>A digit was typed or taken back; the display shows <see cref="KeypadCode.Display"/>.</summary>
    Typed,

    /// <summary>A fifth digit: the display is emptied and the digit is lost.</summary>
    Cleared,

    /// <summary>Enter with the right code: the lock opens.</summary>
    Opened,

    /// <summary>Enter with four wrong digits: they are wiped, and the display empties after <see cref="KeypadCode.WrongSeconds"/>.</summary>
    WrongCode,

    /// <summary>Locked keys, enter with fewer than four digits, backspace on nothing, or an opened lock: nothing changed.</summary>
    Ignored,
}

/// <summary>
/// A keypad of ten digits, backspace and enter that opens on one four-digit code. Two things can hold the keys: the level
/// (until the keypad's clues are found) and the hint, which locks them while the right code stands typed so that only
/// enter is left. Opening the keypad again releases the hint's hold, never the level's.
/// </summary>
public sealed class KeypadCode(string code) : IKeypad
{
    private readonly List<int> _digits = [];

    /// <summary>The code, digit by digit as the display reads it.</summary>
    public string Code { get; } = code.Length == Length && code.All(char.IsAsciiDigit)
        ? code
        : throw new ArgumentException($"A keypad code has {Length} digits, not \"{code}\".", nameof(code));

    public const int Length = 4;

    /// <summary>How long a wrong code stays on the display.</summary>
    public float WrongSeconds { get; init; } = 2;

    /// <summary>How long after the right code the host completes.</summary>
    public float OpenSeconds { get; init; } = 1;

    /// <summary>The last digit checks the code at once, as enter would: <see cref="Press"/> then opens or reports a wrong code.</summary>
    public bool EntersOnLastDigit { get; init; }

    /// <summary>
    /// A wrong code stays typed until <see cref="WrongCodeShown"/>: a key pressed meanwhile is a fifth digit, which empties the
    /// display and is lost.
    /// </summary>
    public bool KeepsWrongCode { get; init; }

    /// <summary>The level holds the keys (its clues are not found yet).</summary>
    public bool LockedByLevel { get; set; }

    /// <summary>The hint holds the keys over the right code; enter still works.</summary>
    public bool LockedByHint { get; private set; }

    public bool IsLocked => LockedByLevel || LockedByHint;

    public bool IsSolved { get; private set; }

    /// <summary>What the display shows: the typed digits, or the wrong code until the view empties it.</summary>
    public string Display { get; private set; } = "";

    public bool IsRightCodeTyped => string.Concat(_digits) == Code;

    public KeyResult Press(int digit)
    {
        if (IsLocked || IsSolved || digit is < 0 or > 9)
            return KeyResult.Ignored;
        if (_digits.Count >= Length)
        {
            _digits.Clear();
            Display = "";
            return KeyResult.Cleared;
        }

        _digits.Add(digit);
        Display = string.Concat(_digits);
        return EntersOnLastDigit && _digits.Count == Length ? Enter() : KeyResult.Typed;
    }

    public KeyResult Backspace()
    {
        if (IsLocked || IsSolved || _digits.Count == 0)
            return KeyResult.Ignored;
        _digits.RemoveAt(_digits.Count - 1);
        Display = string.Concat(_digits);
        return KeyResult.Typed;
    }

    public KeyResult Enter()
    {
        if (IsSolved || _digits.Count != Length)
            return KeyResult.Ignored;
        var right = IsRightCodeTyped;
        if (right || !KeepsWrongCode)
            _digits.Clear();
        LockedByHint = false;
        IsSolved = right;
        return right ? KeyResult.Opened : KeyResult.WrongCode;
    }

    /// <summary>The view's wait after a wrong code is over: the display empties, unless new digits were typed meanwhile.</summary>
    public void WrongCodeShown()
    {
        if (KeepsWrongCode)
            _digits.Clear();
        Display = string.Concat(_digits);
    }

    /// <summary>The hint's test: with the right code typed, locks the keys so that only enter is left.</summary>
    public bool HoldForHint()
    {
        if (IsSolved || !IsRightCodeTyped)
            return false;
        LockedByHint = true;
        return true;
    }

    /// <summary>The keypad is opened again: digits wiped, the hint's hold released; the level's hold stays.</summary>
    public void Open()
    {
        _digits.Clear();
        Display = "";
        LockedByHint = false;
    }

    public void Reset()
    {
        Open();
        IsSolved = false;
    }

    public void SolveAll()
    {
        Open();
        Display = Code;
        IsSolved = true;
    }
}
