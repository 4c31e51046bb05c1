namespace Zenu_Common.Families;

/// <summary>
/// Balls on the places of a ring that turns as a whole, one place left or right, and a push place from which a ball
/// rolls out. Balls must leave in their turns: the ball whose turn it is rolls to its slot and stays there; any other ball
/// is lost and the turn does not move on, so the board can no longer be won until a reset. Solved when every ball has
/// left in its turn. One motion at a time: a turn until <see cref="Settle"/>, a roll until <see cref="Arrive"/>.
/// </summary>
public sealed class RingExit : IPuzzleCore
{
    /// <summary>The place of a ball that has left the ring.</summary>
    public const int Gone = -1;

    private readonly int[] _left, _right, _starts, _turns, _at;
    private readonly bool[] _lost;

    /// <param name="left">For each place, the place a ball on it goes to when the ring turns left.</param>
    /// <param name="right">The same for a right turn.</param>
    /// <param name="starts">Each ball's start place.</param>
    /// <param name="turns">Each ball's turn: how many balls must have left before it.</param>
    public RingExit(int[] left, int[] right, int pushPlace, int[] starts, int[] turns)
    {
        if (left.Length != right.Length || starts.Length != turns.Length || starts.Distinct().Count() != starts.Length)
            throw new ArgumentException("Every place needs both neighbours and every ball a place of its own and a turn.");
        (_left, _right, PushPlace, _starts, _turns) = (left, right, pushPlace, starts, turns);
        _at = [.. starts];
        _lost = new bool[starts.Length];
    }

    public int Balls => _at.Length;

    public int PushPlace { get; }

    /// <summary>Balls that have left in their turn; the index of the exit path the next push rolls along.</summary>
    public int Turn { get; private set; }

    /// <summary>The ball rolling out now, and whether it goes in its turn; null when none.</summary>
    public (int Ball, bool InTurn)? Rolling { get; private set; }

    public bool IsTurning { get; private set; }

    public bool IsMoving => IsTurning || Rolling is not null;

    public bool IsSolved => Turn >= Balls;

    /// <summary>A ball pushed out of its turn has been lost: only a reset makes the board winnable again.</summary>
    public bool IsLost => _lost.Contains(true);

    public int PlaceOf(int ball) => _at[ball];

    public int TurnOf(int ball) => _turns[ball];

    public bool IsOnRing(int ball) => _at[ball] != Gone;

    public bool IsBallLost(int ball) => _lost[ball];

    /// <summary>Turns the ring one place; every ball on it moves.</summary>
    /// <returns>Each ball on the ring with its new place; empty when something is moving or the board is solved.</returns>
    public IReadOnlyList<(int Ball, int To)> Rotate(bool left)
    {
        if (IsMoving || IsSolved)
            return [];
        var moves = new List<(int, int)>();
        for (var ball = 0; ball < Balls; ball++)
        {
            if (_at[ball] == Gone)
                continue;
            _at[ball] = (left ? _left : _right)[_at[ball]];
            moves.Add((ball, _at[ball]));
        }

        IsTurning = moves.Count > 0;
        return moves;
    }

    /// <summary>The view has finished the turn.</summary>
    public void Settle() => IsTurning = false;

    /// <summary>Starts the ball on the push place rolling out.</summary>
    /// <returns>The ball, the exit path it takes (the current turn) and whether it goes in its turn; null with none there.</returns>
    public (int Ball, int Path, bool InTurn)? Push()
    {
        if (IsMoving || IsSolved)
            return null;
        var ball = Array.IndexOf(_at, PushPlace);
        if (ball < 0)
            return null;
        var inTurn = _turns[ball] == Turn;
        Rolling = (ball, inTurn);
        return (ball, Turn, inTurn);
    }

    /// <summary>The rolling ball has reached the end of its path: it stays in its slot, or is lost.</summary>
    /// <returns>Whether the board is solved.</returns>
    public bool Arrive()
    {
        if (Rolling is not { } rolling)
            return IsSolved;
        _at[rolling.Ball] = Gone;
        if (rolling.InTurn)
            Turn++;
        else
            _lost[rolling.Ball] = true;
        Rolling = null;
        return IsSolved;
    }

    public void Reset()
    {
        _starts.CopyTo(_at, 0);
        Array.Clear(_lost);
        (Turn, Rolling, IsTurning) = (0, null, false);
    }

    public void SolveAll()
    {
        Array.Fill(_at, Gone);
        Array.Clear(_lost);
        (Turn, Rolling, IsTurning) = (Balls, null, false);
    }
}
