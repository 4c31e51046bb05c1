namespace Zenu_Common.Zenu_Level_264_Puzzle1;

/// <summary>A mirror's tail: a tap moves and turns it to its next waypoint over a fraction of a second.</summary>
public sealed class L4_P1_TailMovement : Component, IPressHandler
{
    public List<Node> points = [];
    public Node? TailGlow;
    public Node? TailOriginalPosition;
    public L4_P1_Manager PuzzleManager = null!;

    private Routine? _move;

    /// <summary>The tail's place among the box's tails, given by the box.</summary>
    public int TailIndex { get; internal set; }

    /// <summary>The next waypoint.</summary>
    public int Index => PuzzleManager.Core.Position(TailIndex);

    public bool IsMoving => _move is { IsDone: false };

    public void OnPress(PointerEvent pointer)
    {
        if (Input.TouchCount <= 1)
            PuzzleManager.StepTail(this);
    }

    /// <summary>Stands at the start (0) or on the waypoint before <paramref name="next"/>; the glow shows while waypoints are left.</summary>
    public void StandAt(int next)
    {
        var place = next == 0 ? TailOriginalPosition : points.ElementAtOrDefault(next - 1);
        if (place is not null)
            (Node.Position, Node.Rotation) = (place.Position, Node.Rotation + Geometry.ShortestTurn(Node.WorldRotation, place.WorldRotation));
        TailGlow?.SetActive(next < points.Count);
    }

    internal void Glide(Node waypoint, float seconds) =>
        _move = StartRoutine(Move(waypoint.Position, Geometry.ShortestTurn(Node.WorldRotation, waypoint.WorldRotation), seconds));

    /// <summary>Moves to a point and turns by the shortest way, both over the same time.</summary>
    private IEnumerable<Wait> Move(Vector2 to, float turn, float seconds)
    {
        var (from, fromRotation) = (Node.Position, Node.Rotation);
        var toRotation = fromRotation + turn;
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.Delta)
        {
            var t = Math.Clamp(elapsed / seconds, 0, 1);
            (Node.Position, Node.Rotation) = (Vector2.Lerp(from, to, t), fromRotation + turn * t);
            yield return Wait.Frame;
        }

        (Node.Position, Node.Rotation) = (to, toRotation);
    }
}
