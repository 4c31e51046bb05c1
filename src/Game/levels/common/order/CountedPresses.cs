namespace Zenu_Common.Families;

/// <summary>
/// Tries of a fixed length: every press counts as a place in the try, and the lock learns only at the end how many
/// places were right. A press after a full try starts the next one. No family keeps its judgement for the end of a try.
/// </summary>
public sealed class CountedPresses(int length) : IPuzzleCore
{
    public int Length { get; } = length;

    public int ClickIndex { get; private set; }

    public int WinIndex { get; private set; }

    /// <summary>The last try put every press in its place.</summary>
    public bool IsSolved => WinIndex >= Length;

    public void Press(int index)
    {
        if (ClickIndex >= Length)
            Reset();
        if (index == ClickIndex)
            WinIndex++;
        ClickIndex++;
    }

    public void Reset() => (ClickIndex, WinIndex) = (0, 0);

    public void SolveAll() => (ClickIndex, WinIndex) = (Length, Length);
}
