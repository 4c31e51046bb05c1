namespace Zenu_Common.Families;

/// <summary>What a press in a <see cref="PressOrder"/> did.</summary>
public enum PressResult
{
    /// <summary>The expected one; more are wanted.</summary>
    Right,

    /// <summary>Not the expected one: the order has started again, or stepped back one.</summary>
    Wrong,

    /// <summary>The last one of the order: the board is solved.</summary>
    Finished,

    /// <summary>The board was solved already; nothing changed.</summary>
    Ignored,
}

/// <summary>
/// Values pressed in one fixed order: pins of a lock, buttons of a panel, or the number under a lens checked step by step.
/// A wrong value starts the order again at once, or with <see cref="WrongStepsBack"/> takes back the last right one.
/// </summary>
public sealed class PressOrder(params int[] order) : IPuzzleCore
{
    public IReadOnlyList<int> Order { get; } = order;

    /// <summary>Right presses since the last start.</summary>
    public int Index { get; private set; }

    public bool IsSolved => Index >= Order.Count;

    /// <summary>A wrong value takes back only the last right press (none at the start) instead of starting again.</summary>
    public bool WrongStepsBack { get; init; }

    /// <summary>The value wanted next; null once solved.</summary>
    public int? Expected => IsSolved ? null : Order[Index];

    public PressResult Press(int value)
    {
        if (IsSolved)
            return PressResult.Ignored;
        if (value != Order[Index])
        {
            if (WrongStepsBack)
                Index = Math.Max(0, Index - 1);
            else
                Reset();
            return PressResult.Wrong;
        }

        Index++;
        return IsSolved ? PressResult.Finished : PressResult.Right;
    }

    public void Reset() => Index = 0;

    public void SolveAll() => Index = Order.Count;
}
