namespace Zenu_Common.Zenu_Level_275.Puzzle2;

/// <summary>
/// One pipe piece's picture on the board: a press asks the board to turn it. It stands at its starting angle plus a quarter
/// turn for each turn the board has given it, and knows the pieces it joins now.
/// </summary>
public sealed class Pipe : Component, IPressHandler
{
    public Manager manager = null!;

    /// <summary>Its square on the board, counted row by row from the top left.</summary>
    public int Cell;

    /// <summary>The joined piece on each side, or none; looked up again after every change.</summary>
    public Pipe? left, right, up, down;

    public Vector2 startPos;
    public float startRot;

    public int directionIndex => manager.Core.TurnOf(Cell);

    public IReadOnlyList<RayDirection> directions => manager.Core.CellAt(Cell).Turns;

    public bool isRotatable => manager.Core.CellAt(Cell).IsRotatable;

    public void OnPress(PointerEvent pointer) => manager.Tap(this);

    /// <summary>Takes the place and angle the scene gave it as its start.</summary>
    public void Record() => (startPos, startRot) = (Node.Position, Node.Rotation);

    public void updatePipe()
    {
        var board = manager.Core;
        (up, down, left, right) = (Joined(PipeSide.Up), Joined(PipeSide.Down), Joined(PipeSide.Left), Joined(PipeSide.Right));

        Pipe? Joined(PipeSide side) => board.Neighbour(Cell, side) is { } cell ? manager.PipeAt(cell) : null;
    }

    public void TurnBy(float degrees, float seconds, Action turned) =>
        Node.RotateBy(degrees, seconds).OnComplete(() =>
        {
            turned();
            Stand();
        });

    /// <summary>A piece that does not turn now rocks a little and settles.</summary>
    public void Wobble()
    {
        Node.KillTweens();
        Stand();
        var rest = Node.Rotation;
        Node.RotateTo(rest + 8, .08f).OnComplete(() => Node.RotateTo(rest, .12f));
    }

    public void Stop()
    {
        Node.KillTweens();
        Stand();
    }

    /// <summary>At its place and at the angle of its turn.</summary>
    public void Stand() => (Node.Position, Node.Rotation) = (startPos, startRot + directionIndex * manager.rotateAngle);
}
