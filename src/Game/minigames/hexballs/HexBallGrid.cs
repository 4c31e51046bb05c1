namespace Zenu_Common.HexBalls;

/// <summary>
/// The hexagonal grid that the balls snap to, in world units with y up: the centre of cell (0, 0) at <see cref="Origin"/>, a
/// row <see cref="RowPitch"/> below the one before, and <see cref="Columns"/> cells to a row. Adjacent centres lie closer than
/// <see cref="MIN_BALL_DISTANCE"/>, and no other two do.
/// </summary>
public sealed record HexBallGrid(Vector2 Origin, int Columns, float ColumnPitch = .65f, float RowPitch = .5f, float Radius = .29f)
{
    public const float MIN_BALL_DISTANCE = .7f;

    public Vector2 CenterOf(BallCell cell) =>
        new(Origin.X + ColumnPitch * (cell.Col + ((cell.Row & 1) == 1 ? .5f : 0)), Origin.Y - RowPitch * cell.Row);

    public bool Holds(BallCell cell) => cell.Row >= 0 && cell.Col >= 0 && cell.Col < Columns;

    /// <summary>The cell of the grid whose centre is nearest, that is the hexagon that holds the point.</summary>
    public BallCell CellOf(Vector2 at)
    {
        var row = (int)MathF.Round((Origin.Y - at.Y) / RowPitch);
        var best = new BallCell(0, Math.Max(row, 0));
        var bestDistance = float.MaxValue;
        for (var r = row - 1; r <= row + 1; r++)
        {
            var shift = (r & 1) == 1 ? .5f : 0;
            var col = (int)MathF.Round((at.X - Origin.X) / ColumnPitch - shift);
            for (var c = col - 1; c <= col + 1; c++)
            {
                var cell = new BallCell(c, r);
                var distance = Vector2.DistanceSquared(CenterOf(cell), at);
                if (distance < bestDistance && Holds(cell))
                    (best, bestDistance) = (cell, distance);
            }
        }
        return best;
    }

    /// <summary>The left and right marks that a flying ball turns at: the outermost centres of the rows.</summary>
    public float LeftWall => Origin.X;

    public float RightWall => Origin.X + ColumnPitch * (Columns - .5f);
}
