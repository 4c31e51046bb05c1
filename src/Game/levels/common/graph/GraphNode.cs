namespace Zenu_Common.Families;

/// <summary>A node of a slide graph: the index of its neighbour in each direction, or <see cref="None"/>.</summary>
public readonly record struct GraphNode(int Left, int Right, int Up, int Down)
{
    public const int None = -1;

    public int Toward(SwipeDirection direction) => direction switch
    {
        SwipeDirection.Left => Left,
        SwipeDirection.Right => Right,
        SwipeDirection.Up => Up,
        SwipeDirection.Down => Down,
        _ => None,
    };
}
