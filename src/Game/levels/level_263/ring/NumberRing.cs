namespace Zenu_Common.Zenu_Level_263.Puzzle_1;

/// <summary>
/// The rules of the number ring: nine numbers, 1 to 9, one of them under the lens. A turn left brings the next number
/// under it, a turn right the one before; a check compares it with the next number of the sequence.
/// </summary>
public sealed class NumberRing(IReadOnlyList<int> sequence, int start = NumberRing.StartPosition)
{
    public const int Positions = 9, StartPosition = 8, Checks = 6;

    public int Position { get; private set; } = start;

    /// <summary>Correct checks so far.</summary>
    public int Count { get; private set; }

    public bool IsWon => Count >= Checks;

    public void TurnLeft() => Position = Position % Positions + 1;

    public void TurnRight() => Position = Position == 1 ? Positions : Position - 1;

    /// <summary>True when the number under the lens is the next of the sequence; it then counts.</summary>
    public bool Check()
    {
        if (IsWon || sequence.ElementAtOrDefault(Count) != Position)
            return false;
        Count++;
        return true;
    }

    public void Reset()
    {
        Position = StartPosition;
        Count = 0;
    }
}
