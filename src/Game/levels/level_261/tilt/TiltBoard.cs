namespace Zenu_Common.Zenu_Level_261.Puzzle1;

/// <summary>
/// The skull board as cells. The skulls lie in the board's channels and turn with it; once a quarter turn is done,
/// each falls straight down the screen until a block, the frame, the other holder or the other skull stops it, or
/// it reaches its own holder. Cells are in board coordinates: x to the right and y up with the board unturned, (0, 0)
/// the centre. With no dead end on it, the board can always still be solved.
/// </summary>
public sealed class TiltBoard
{
    public const int Size = 5, Half = Size / 2;

    public static readonly TiltBoard Level261 = new(
        blocks: [new(-2, -2), new(-1, -1), new(1, -1)],
        holders: [new(-1, 0), new(2, 2)],
        dropColumns: [-1, 1],
        startQuarterTurns: 2);

    /// <summary>Left (+1) or right (-1) quarter turns that seat both skulls from the start.</summary>
    public static readonly int[] RecordedSolution = [-1, 1, 1, -1, 1, 1, 1];

    private readonly HashSet<Point> _blocks;
    private readonly Point[] _holders;
    private readonly int[] _dropColumns;

    public TiltBoard(Point[] blocks, Point[] holders, int[] dropColumns, int startQuarterTurns)
    {
        _blocks = [.. blocks];
        _holders = holders;
        _dropColumns = dropColumns;
        StartQuarterTurns = startQuarterTurns;
    }

    public int StartQuarterTurns { get; }

    public IReadOnlyCollection<Point> Blocks => _blocks;

    public IReadOnlyList<Point> Holders => _holders;

    /// <summary>Skull k is dropped into the top of screen column <c>dropColumns[k]</c> of the board as it starts.</summary>
    public TiltState Start => Settle(StartQuarterTurns, [.. _dropColumns.Select(column => (Point?)new Point(column, Half).Turned(-StartQuarterTurns))]);

    /// <summary>The state after one quarter turn: +1 to the left, -1 to the right.</summary>
    public TiltState Turn(TiltState state, int direction) => Settle(state.QuarterTurns + direction, state.Skulls);

    private TiltState Settle(int quarterTurns, Point?[] skulls)
    {
        var down = new Point(0, -1).Turned(-quarterTurns);
        var resting = (Point?[])skulls.Clone();
        foreach (var i in Enumerable.Range(0, resting.Length).OrderBy(i => resting[i] is { } at ? at.X * down.X + at.Y * down.Y : 0).Reverse())
            resting[i] = Fall(i, resting, down);
        return new TiltState(quarterTurns, resting);
    }

    private Point? Fall(int skull, Point?[] skulls, Point down)
    {
        if (skulls[skull] is not { } at)
            return null;
        while (true)
        {
            var next = new Point(at.X + down.X, at.Y + down.Y);
            if (Math.Abs(next.X) > Half || Math.Abs(next.Y) > Half || _blocks.Contains(next) || Array.Exists(skulls, other => other == next))
                return at;
            var holder = Array.IndexOf(_holders, next);
            if (holder == skull)
                return null;
            if (holder >= 0)
                return at;
            at = next;
        }
    }
}

/// <summary>A cell of the board.</summary>
public readonly record struct Point(int X, int Y)
{
    /// <summary>Where this cell goes when the board turns so many quarters to the left.</summary>
    public Point Turned(int quarterTurns) => (((quarterTurns % 4) + 4) % 4) switch
    {
        0 => this,
        1 => new Point(-Y, X),
        2 => new Point(-X, -Y),
        _ => new Point(Y, -X),
    };
}

/// <summary>The board's turn and each skull's cell on the board; null for a seated skull.</summary>
public sealed record TiltState(int QuarterTurns, Point?[] Skulls)
{
    public bool IsSolved => Array.TrueForAll(Skulls, static skull => skull is null);

    public bool Equals(TiltState? other) =>
        other is not null && Mod4(QuarterTurns) == Mod4(other.QuarterTurns) && Skulls.SequenceEqual(other.Skulls);

    public override int GetHashCode() => HashCode.Combine(Mod4(QuarterTurns), Skulls.Aggregate(0, static (hash, skull) => HashCode.Combine(hash, skull)));

    private static int Mod4(int value) => ((value % 4) + 4) % 4;
}
