using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_263.Puzzle_1;

/// <summary>
/// The rules of the number ring: nine numbers, 1 to 9, drawn with 8 under the lens. A turn left brings the next number under
/// it, a turn right the one before; the lens checks the number against the next of the sequence, and a wrong one starts
/// the sequence over. The ring turns by a click-to-rotate dial, the checks follow a press order.
/// </summary>
public sealed class NumberRing(IReadOnlyList<int> sequence) : IPuzzleCore
{
    public const int Positions = 9, StartPosition = 8, Checks = 6;
    public const float StepDegrees = 40;

    private readonly ClickRotate _ring = new(new TurnDial(Positions, StepDegrees, start: StartPosition - 1));
    private readonly PressOrder _checks = new([.. sequence.Take(Checks)]);

    /// <summary>The number under the lens.</summary>
    public int Position => _ring.Position(0) + 1;

    /// <summary>Right checks since the last start.</summary>
    public int Count => _checks.Index;

    public bool IsSolved => _checks.IsSolved;

    public void TurnLeft() => _ring.Turn(0, +1);

    public void TurnRight() => _ring.Turn(0, -1);

    /// <summary>True when the number under the lens is the next of the sequence; a wrong one starts the sequence over.</summary>
    public bool Check() => _checks.Press(Position) is PressResult.Right or PressResult.Finished;

    /// <summary>The ring back on 8 and the sequence from its start.</summary>
    public void Reset()
    {
        _ring.Reset();
        _checks.Reset();
    }

    public void SolveAll() => _checks.SolveAll();

    /// <summary>Back to a ring left at <paramref name="position"/> with <paramref name="count"/> right checks, as a save holds it.</summary>
    public void Resume(int position, int count)
    {
        Reset();
        _ring.Turn(0, position - StartPosition);
        foreach (var number in sequence.Take(Math.Clamp(count, 0, Checks)))
            _checks.Press(number);
    }

    /// <summary>The ring's turn from its drawing, counter-clockwise.</summary>
    public float Angle => _ring.Dials[0].Angle;
}
