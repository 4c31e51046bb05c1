namespace Zenu_Common.Zenu_Level_275.Puzzle2;

/// <summary>The open sides of a pipe piece in one of its turns.</summary>
public sealed record RayDirection(bool up, bool down, bool left, bool right)
{
    /// <summary>The sides in the order a board looks round a piece: up, down, left, right.</summary>
    public static readonly PipeSide[] Sides = [PipeSide.Up, PipeSide.Down, PipeSide.Left, PipeSide.Right];

    public bool IsOpen(PipeSide side) => side switch
    {
        PipeSide.Up => up,
        PipeSide.Down => down,
        PipeSide.Left => left,
        _ => right,
    };

    /// <summary>The same piece a quarter turn counter-clockwise on: the top opening moves to the left, and so round.</summary>
    public RayDirection TurnedOn() => new(up: right, down: left, left: up, right: down);
}

public enum PipeSide
{
    Up,
    Down,
    Left,
    Right,
}

public static class PipeSides
{
    public static PipeSide Facing(this PipeSide side) => side switch
    {
        PipeSide.Up => PipeSide.Down,
        PipeSide.Down => PipeSide.Up,
        PipeSide.Left => PipeSide.Right,
        _ => PipeSide.Left,
    };

    /// <summary>One step that way on the board, rows counted from the top.</summary>
    public static (int Column, int Row) Step(this PipeSide side) => side switch
    {
        PipeSide.Up => (0, -1),
        PipeSide.Down => (0, 1),
        PipeSide.Left => (-1, 0),
        _ => (1, 0),
    };
}
