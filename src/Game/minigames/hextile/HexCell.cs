namespace Zenu_Common.HexTile;

/// <summary>
/// A cell of the hex tile puzzle: a column and a row, the odd columns standing half a cell higher than the even ones.
/// </summary>
public readonly record struct HexCell(int X, int Y)
{
    public const float EdgeSize = 42, Width = 84, Height = 72.744f;

    /// <summary>The cell's middle in the board's own space.</summary>
    public Vector2 Center => new((1.5f * X + 1) * EdgeSize, (Y + (X % 2 == 0 ? .5f : 1)) * Height);

    public static HexCell operator +(HexCell a, HexCell b) => new(a.X + b.X, a.Y + b.Y);

    public static HexCell operator -(HexCell a, HexCell b) => new(a.X - b.X, a.Y - b.Y);

    /// <summary>The six cells around this one.</summary>
    public IEnumerable<HexCell> Neighbours()
    {
        var side = X % 2 == 0 ? -1 : 1;
        yield return new(X, Y + 1);
        yield return new(X, Y - 1);
        yield return new(X - 1, Y);
        yield return new(X + 1, Y);
        yield return new(X - 1, Y + side);
        yield return new(X + 1, Y + side);
    }

    public override string ToString() => $"{X},{Y}";

    public static HexCell Parse(string text)
    {
        var parts = text.Split(',');
        return new(int.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture), int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture));
    }
}
