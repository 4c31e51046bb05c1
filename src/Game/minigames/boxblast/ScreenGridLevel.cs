using System.Globalization;

namespace Zenu_Common.ZavuZived;

/// <summary>
/// The editor's 12 x 12 grid of target cells on its node: the cells as large as the node's height and the part of its width
/// that <see cref="screenCoverage"/> allows, from <see cref="leftPadding"/> on the left edge and hanging from the top edge.
/// </summary>
public sealed class ScreenGridLevel : Component
{
    public int rows = BoxBlastBoard.Rows, columns = BoxBlastBoard.Cols;
    public Color lineColor = Color.Black;
    public float lineWidth = 2, leftPadding, screenCoverage = 1;
    public LevelCreatingManager manager = null!;

    /// <summary>Makes a target cell under the grid's node.</summary>
    public Func<Node, Node> placerObjects = null!;

    public float cellWidth, cellHeight, xStart;
    public Vector2 bottomLeft, topRight;

    protected override void OnStart()
    {
        InitializeGrid();
        DrawGrid();
    }

    public void InitializeGrid()
    {
        bottomLeft = -Node.Size / 2;
        topRight = Node.Size / 2;
        cellWidth = cellHeight = Math.Min((topRight.X - bottomLeft.X) * screenCoverage, topRight.Y - bottomLeft.Y) / Math.Max(rows, columns);
        xStart = bottomLeft.X + leftPadding;
    }

    public void DrawGrid()
    {
        for (var row = 0; row < rows; row++)
        {
            for (var col = 0; col < columns; col++)
            {
                var center = GetCellCenter(row, col);
                Log.Info(string.Format(CultureInfo.InvariantCulture, "Cell ({0},{1}) Center: {2}, Scale: {3}", row, col, center, new Vector2(cellWidth, cellHeight)));
                var placer = placerObjects(Node);
                placer.LocalPosition = center;
                placer.Size = new Vector2(cellWidth, cellHeight);
            }
        }
        for (var row = 0; row <= rows; row++)
            DrawLine(xStart, topRight.Y - cellHeight * row, xStart + cellWidth * columns, topRight.Y - cellHeight * row);
        for (var col = 0; col <= columns; col++)
            DrawLine(xStart + cellWidth * col, bottomLeft.Y, xStart + cellWidth * col, topRight.Y);
    }

    public Node DrawLine(float x1, float y1, float x2, float y2)
    {
        var line = Node.AddChild("Line");
        line.Add(new Image { Color = lineColor });
        line.LocalPosition = new Vector2(x1 + x2, y1 + y2) / 2;
        line.Size = new Vector2(Math.Max(Math.Abs(x2 - x1), lineWidth), Math.Max(Math.Abs(y2 - y1), lineWidth));
        return line;
    }

    /// <summary>The cell under a point of the grid's node; (-1, -1), with a warning, off the grid's sides or the node's top and bottom.</summary>
    public (int Row, int Col) GetCellByPosition(Vector2 point)
    {
        if (point.X < xStart || point.X > xStart + cellWidth * columns || point.Y < bottomLeft.Y || point.Y > topRight.Y)
        {
            Log.Warning("Position is outside the grid bounds.");
            return (-1, -1);
        }
        return ((int)MathF.Floor((topRight.Y - point.Y) / cellHeight), (int)MathF.Floor((point.X - xStart) / cellWidth));
    }

    public Vector2 GetCellCenter(int row, int column) =>
        new(xStart + cellWidth * column + cellWidth / 2, topRight.Y - cellHeight * row - cellHeight / 2);
}
