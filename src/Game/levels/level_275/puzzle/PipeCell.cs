namespace Zenu_Common.Zenu_Level_275.Puzzle2;

/// <summary>What stands on one square of the pipe board.</summary>
public enum PipeKind
{
    /// <summary>Nothing: the board looks on past it along the line.</summary>
    Empty,

    /// <summary>A rock: nothing passes it.</summary>
    Rock,

    Pipe,
}

/// <summary>
/// One square of the pipe board: a piece with its open sides for each turn, in the order taps go through, the turn it starts
/// in and whether a tap turns it; or a rock, or nothing.
/// </summary>
public sealed record PipeCell(PipeKind Kind, RayDirection[] Turns, int StartTurn, bool IsRotatable)
{
    private static readonly RayDirection Straight = new(up: true, down: true, left: false, right: false);
    private static readonly RayDirection Bend = new(up: true, down: false, left: false, right: true);
    private static readonly RayDirection Tee = new(up: false, down: true, left: true, right: true);
    private static readonly RayDirection Cross = new(up: true, down: true, left: true, right: true);

    public static readonly PipeCell Rock = new(PipeKind.Rock, [], 0, false);

    public static readonly PipeCell Empty = new(PipeKind.Empty, [], 0, false);

    /// <summary>A piece whose turns are its shape turned a quarter at a time, <paramref name="turns"/> of them.</summary>
    public static PipeCell Piece(RayDirection shape, int turns, int start, bool rotatable = true)
    {
        var table = new RayDirection[turns];
        for (var (turn, sides) = (0, shape); turn < turns; turn++, sides = sides.TurnedOn())
            table[turn] = sides;
        return new PipeCell(PipeKind.Pipe, table, start % turns, rotatable);
    }

    /// <summary>
    /// Reads a board drawn row by row: S a straight pipe, C a bend, T a tee, X a cross, F a straight that does not turn,
    /// R a rock, . nothing; a figure after a letter is the quarter turns it starts with.
    /// </summary>
    public static PipeCell[] Parse(params string[] rows) =>
        [.. rows.SelectMany(static row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries)).Select(ParseCell)];

    private static PipeCell ParseCell(string cell)
    {
        var start = cell.Length > 1 ? cell[1] - '0' : 0;
        return cell[0] switch
        {
            'S' => Piece(Straight, 2, start),
            'F' => Piece(Straight, 2, start, rotatable: false),
            'C' => Piece(Bend, 4, start),
            'T' => Piece(Tee, 4, start),
            'X' => Piece(Cross, 1, 0),
            'R' => Rock,
            '.' => Empty,
            _ => throw new FormatException($"No pipe piece is drawn as '{cell}'."),
        };
    }
}
