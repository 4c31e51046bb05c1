namespace Zenu_Common.Zenu_Level_261.Puzzle1;

/// <summary>
/// The skull board as cells. The board turns in quarter turns round its centre cell; the skulls keep their columns and
/// fall straight down until they rest on a block, the other holder, the other skull or the floor, or reach their own
/// holder. Cells are in board coordinates with the board unturned: x to the right, y up, (0, 0) the centre.
/// </summary>
public sealed class TiltBoard
{
    public const int Size = 5, Half = Size / 2;

    public static readonly TiltBoard Level261 = new(
        blocks: [new(-1, 1), new(0, 0), new(2, -2)],
        holders: [new(1, 1), new(1, -1)],
        columns: [-1, 1],
        startQuarterTurns: 2);

    /// <summary>Left (+1) or right (-1) quarter turns that seat both skulls from the start.</summary>
    public static readonly int[] RecordedSolution = [1, -1, 1, 1];

    private readonly HashSet<Point> _blocks;
    private readonly Point[] _holders;

    public TiltBoard(Point[] blocks, Point[] holders, int[] columns, int startQuarterTurns)
    {
        _blocks = [.. blocks];
        _holders = holders;
        Columns = columns;
        StartQuarterTurns = startQuarterTurns;
    }

    /// <summary>The column of each skull, counted from the centre on the screen.</summary>
    public int[] Columns { get; }

    public int StartQuarterTurns { get; }

    public IReadOnlyCollection<Point> Blocks => _blocks;

    public IReadOnlyList<Point> Holders => _holders;

    /// <summary>Where the skulls come to rest when they are dropped into the board at its start.</summary>
    public TiltState Start => Settle(StartQuarterTurns, [.. Columns.Select(static column => (Point?)new Point(column, Half))])
        ?? throw new InvalidOperationException("The skulls are dropped into a block.");

    /// <summary>The state after one quarter turn (+1 left, -1 right), or null when a block would land on a resting skull.</summary>
    public TiltState? Turn(TiltState state, int direction) => Settle(state.QuarterTurns + direction, state.Skulls);

    /// <summary>What stands at a cell of the screen with the board turned so many quarters: -1 nothing, 0 a block, 1 + k holder k.</summary>
    public int At(Point screenCell, int quarterTurns)
    {
        var cell = screenCell.Turned(-quarterTurns);
        if (_blocks.Contains(cell))
            return 0;
        var holder = Array.IndexOf(_holders, cell);
        return holder < 0 ? -1 : 1 + holder;
    }

    private TiltState? Settle(int quarterTurns, Point?[] skulls)
    {
        var resting = (Point?[])skulls.Clone();
        for (var i = 0; i < resting.Length; i++)
        {
            if (resting[i] is { } skull && At(skull, quarterTurns) is var here && here >= 0)
            {
                if (here != 1 + i)
                    return null;
                resting[i] = null;
            }
        }

        // Lower skulls first, so that one can come to rest on another.
        foreach (var i in Enumerable.Range(0, resting.Length).OrderBy(i => resting[i]?.Y ?? int.MinValue))
            resting[i] = Fall(i, resting, quarterTurns);
        return new TiltState(quarterTurns, resting);
    }

    private Point? Fall(int skull, Point?[] skulls, int quarterTurns)
    {
        if (skulls[skull] is not { } at)
            return null;
        while (true)
        {
            var below = new Point(at.X, at.Y - 1);
            if (below.Y < -Half)
                return at;
            var under = At(below, quarterTurns);
            if (under == 1 + skull)
                return null;
            if (under >= 0 || Array.Exists(skulls, other => other == below))
                return at;
            at = below;
        }
    }
}

/// <summary>A cell of the board or of the screen.</summary>
public readonly record struct Point(int X, int Y)
{
    /// <summary>The cell that this one moves to when the board turns so many quarters to the left.</summary>
    public Point Turned(int quarterTurns) => (((quarterTurns % 4) + 4) % 4) switch
    {
        0 => this,
        1 => new Point(-Y, X),
        2 => new Point(-X, -Y),
        _ => new Point(Y, -X),
    };
}

/// <summary>The board's turn and each skull's cell on the screen; null for a seated skull.</summary>
public sealed record TiltState(int QuarterTurns, Point?[] Skulls)
{
    public bool IsSolved => Array.TrueForAll(Skulls, static skull => skull is null);

    public bool Equals(TiltState? other) =>
        other is not null && Mod4(QuarterTurns) == Mod4(other.QuarterTurns) && Skulls.SequenceEqual(other.Skulls);

    public override int GetHashCode() => HashCode.Combine(Mod4(QuarterTurns), Skulls.Aggregate(0, static (hash, skull) => HashCode.Combine(hash, skull)));

    private static int Mod4(int value) => ((value % 4) + 4) % 4;
}
