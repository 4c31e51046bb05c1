namespace Zenu_Common.Families;

/// <summary>
/// Keypad codes typed one after another, each on a display of its own: the keys type into the first code not yet opened,
/// and the series is solved when the last one opens.
/// </summary>
public sealed class KeypadSeries(params KeypadCode[] codes) : IKeypad
{
    public IReadOnlyList<KeypadCode> Codes { get; } = codes;

    public float WrongSeconds => Codes[Math.Min(Current, Codes.Count - 1)].WrongSeconds;

    public float OpenSeconds => Codes[^1].OpenSeconds;

    /// <summary>The code being typed: the number of codes opened so far.</summary>
    public int Current { get; private set; }

    public bool IsSolved => Current >= Codes.Count;

    public KeyResult Press(int digit) => Moved(IsSolved ? KeyResult.Ignored : Codes[Current].Press(digit));

    public KeyResult Backspace() => IsSolved ? KeyResult.Ignored : Codes[Current].Backspace();

    public KeyResult Enter() => Moved(IsSolved ? KeyResult.Ignored : Codes[Current].Enter());

    /// <summary>The view's wait after a wrong code is over.</summary>
    public void WrongCodeShown()
    {
        if (!IsSolved)
            Codes[Current].WrongCodeShown();
    }

    /// <summary>The keypad is opened again: the code being typed is wiped; codes already opened stay open.</summary>
    public void Open()
    {
        if (!IsSolved)
            Codes[Current].Open();
    }

    public void Reset()
    {
        foreach (var code in Codes)
            code.Reset();
        Current = 0;
    }

    public void SolveAll()
    {
        foreach (var code in Codes)
            code.SolveAll();
        Current = Codes.Count;
    }

    private KeyResult Moved(KeyResult result)
    {
        if (result == KeyResult.Opened)
            Current++;
        return result;
    }
}
