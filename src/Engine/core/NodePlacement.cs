namespace Zenu.Engine;

/// <summary>Chainable ways to place a node while a scene is built.</summary>
public static class NodePlacement
{
    public static Node At(this Node node, float x, float y) => node.At(new Vector2(x, y));

    public static Node At(this Node node, Vector2 anchoredPosition)
    {
        node.AnchoredPosition = anchoredPosition;
        return node;
    }

    public static Node Sized(this Node node, float width, float height) => node.Sized(new Vector2(width, height));

    public static Node Sized(this Node node, Vector2 size)
    {
        node.Size = size;
        return node;
    }

    /// <summary>Ties the node to one point of its parent. Its pivot stays as it is unless one is given.</summary>
    public static Node Anchored(this Node node, Vector2 anchor, Vector2? pivot = null)
    {
        node.AnchorMin = node.AnchorMax = anchor;
        node.Pivot = pivot ?? node.Pivot;
        return node;
    }

    /// <summary>Makes the node fill its parent, less a margin.</summary>
    public static Node Stretched(this Node node, Insets margin = default)
    {
        var (low, high) = (new Vector2(margin.Left, margin.Bottom), new Vector2(margin.Right, margin.Top));
        (node.AnchorMin, node.AnchorMax) = (Vector2.Zero, Vector2.One);
        node.SizeDelta = -(low + high);
        node.AnchoredPosition = low + node.SizeDelta * node.Pivot;
        return node;
    }

    public static Node Scaled(this Node node, float scale)
    {
        node.Scale = new Vector2(scale);
        return node;
    }

    public static Node Hidden(this Node node)
    {
        node.SetActive(false);
        return node;
    }
}
