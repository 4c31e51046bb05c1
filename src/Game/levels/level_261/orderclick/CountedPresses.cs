namespace Zenu_Common.Zenu_Level_261.DiffNumberSolvingCustom;

/// <summary>
/// Tries of a fixed length: every press counts as a place in the try, and the lock learns only at the end how many
/// places were right. A press after a full try starts the next one.
/// </summary>
public sealed class CountedPresses(int length)
{
    public int Length { get; } = length;

    public int ClickIndex { get; private set; }

    public int WinIndex { get; private set; }

    public bool IsRight => WinIndex >= Length;

    public void Press(int index)
    {
        if (ClickIndex >= Length)
            Reset();
        if (index == ClickIndex)
            WinIndex++;
        ClickIndex++;
    }

    public void Reset() => (ClickIndex, WinIndex) = (0, 0);
}
