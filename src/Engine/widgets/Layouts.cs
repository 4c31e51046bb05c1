namespace Zenu.Engine;

/// <summary>Places the active children of its node, keeping their sizes, at the end of every frame.</summary>
public abstract class Layout : Component
{
    public Insets Padding { get; set; }

    /// <summary>Where the children stand when there is room to spare; see <see cref="Anchors"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchors.Center;

    /// <summary>Makes the node just long enough for its children, as a scroll view's content needs.</summary>
    public bool FitContent { get; set; }

    private protected Vector2 PaddingSize => new(Padding.Left + Padding.Right, Padding.Top + Padding.Bottom);

    /// <summary>Lays out now, for code that needs the result before the frame ends.</summary>
    public void Rebuild()
    {
        foreach (var child in Node.ChildList)
        {
            if (child.ActiveSelf && child.Get<Layout>() is { FitContent: true, Enabled: true } inner)
                inner.Rebuild();
        }
        Arrange();
    }

    protected override void OnEnabled() => Rebuild();

    protected override void OnLateUpdate() => Rebuild();

    private protected abstract void Arrange();

    /// <summary>The box of a given size, aligned inside the padded rectangle.</summary>
    private protected Rect Block(Vector2 size)
    {
        var rect = Node.Rect;
        var min = rect.Min + new Vector2(Padding.Left, Padding.Bottom) + (rect.Size - PaddingSize - size) * Alignment;
        return new Rect(min, min + size);
    }

    private protected static void Put(Node child, Vector2 bottomLeft) => child.LocalPosition = bottomLeft + child.Size * child.Pivot;
}

/// <summary>A row from left to right, or a column from the top down.</summary>
public sealed class StackLayout : Layout
{
    public bool Vertical { get; set; }

    /// <summary>Lays the children out from the last to the first: the last child comes first, at the top or the left.</summary>
    public bool Reversed { get; set; }

    public float Spacing { get; set; }

    private protected override void Arrange()
    {
        var along = Vertical ? Vector2.UnitY : Vector2.UnitX;
        var across = Vector2.One - along;
        var length = -Spacing;
        foreach (var child in Node.ChildList)
            length += child.ActiveSelf ? Vector2.Dot(child.Size, along) + Spacing : 0;

        var extent = along * Math.Max(0, length);
        if (FitContent)
            Node.Size = Node.Size * across + extent + PaddingSize * along;

        var block = Block(extent);
        var cursor = Vertical ? block.Max : block.Min;
        var children = Node.ChildList;
        for (var step = 0; step < children.Count; step++)
        {
            var child = children[Reversed ? children.Count - 1 - step : step];
            if (!child.ActiveSelf)
                continue;
            var size = child.Size;
            Put(child, cursor - size * across * Alignment - (Vertical ? size * along : Vector2.Zero));
            cursor += (size + new Vector2(Spacing)) * (Vertical ? -along : along);
        }
    }
}

/// <summary>Rows of equal cells from the top left; each child is centred in its cell.</summary>
public sealed class GridLayout : Layout
{
    public int Columns { get; set; } = 1;

    public Vector2 CellSize { get; set; } = new(100, 100);

    public Vector2 Spacing { get; set; }

    private protected override void Arrange()
    {
        var count = 0;
        foreach (var child in Node.ChildList)
            count += child.ActiveSelf ? 1 : 0;

        var pitch = CellSize + Spacing;
        var extent = Vector2.Max(new Vector2(Columns, (count + Columns - 1) / Columns) * pitch - Spacing, Vector2.Zero);
        if (FitContent)
            Node.Size = Node.Size with { Y = extent.Y + PaddingSize.Y };

        var block = Block(extent);
        var firstCell = new Vector2(block.Min.X + CellSize.X / 2, block.Max.Y - CellSize.Y / 2);
        var index = 0;
        foreach (var child in Node.ChildList)
        {
            if (!child.ActiveSelf)
                continue;
            Put(child, firstCell + new Vector2(index % Columns, -(index / Columns)) * pitch - child.Size / 2);
            index++;
        }
    }
}
