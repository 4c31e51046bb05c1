/*
 * Rolls the ball's node along the waypoints that GameManager queues in CheckPathCompleted before
 * it sets move. While move is set, each update runs FollowPath, which reports an arrival to the
 * controller, then either takes the next waypoint or stops and calls ReachedGoal. The index and
 * cached target persist between frames, so ClearWaypoints has to come before a new path is queued.
 */
namespace Zenu_Common.Earned_Coins.P11;

/// <summary>The ball: once the path is whole it rolls from the start through the middle of each tile of the way at 3 units a second.</summary>
public sealed class Ball : Component
{
    public const float movSpeed = 3;

    public GameManager controller = null!;
    public bool move;
    public List<Vector2> waypoints = [];
    public int targetWaypointNum;
    public Vector2 direction;

    /// <summary>
    /// Null until FollowPath first reads it from the list.
    /// </summary>
    private Vector2? targetWaypoint;

    public void AddWaypoint(Vector2 at) => waypoints.Add(at);

    public void ClearWaypoints()
    {
        waypoints.Clear();
        (targetWaypointNum, targetWaypoint) = (0, null);
    }

    protected override void OnUpdate()
    {
        if (move)
            FollowPath();
    }

    public void FollowPath()
    {
        controller.isWin = true;
        if (waypoints.Count == 0)
        {
            move = false;
            return;
        }
        targetWaypoint ??= waypoints[targetWaypointNum];
        var step = movSpeed * Screen.UnitsPerWorldUnit * Time.Delta;
        var to = targetWaypoint.Value - Node.LocalPosition;
        // Landing exactly on the target when it is within one step prevents overshoot and keeps a
        // zero vector out of Normalize.
        Node.LocalPosition = to.Length() <= step ? targetWaypoint.Value : Node.LocalPosition + Vector2.Normalize(to) * step;
        if (Vector2.Distance(Node.LocalPosition, targetWaypoint.Value) >= .00001f)
            return;
        // Comes before ReachedGoal, since Reached ignores stars once goalAchieved is set.
        controller.Reached(targetWaypointNum);
        if (targetWaypointNum == waypoints.Count - 1)
        {
            move = false;
            controller.ReachedGoal();
            return;
        }
        targetWaypointNum++;
        targetWaypoint = waypoints[targetWaypointNum];
        direction = targetWaypoint.Value - Node.LocalPosition;
        changePos();
    }

    /// <summary>Faces the way it rolls: right 0 degrees, left 180, up 90, down -90.</summary>
    public void changePos()
    {
        if (direction.Length() <= .00001f)
            return;
        var way = Vector2.Normalize(direction);
        // Equal axes count as vertical, so (1, 1) gives 90.
        Node.Rotation = MathF.Abs(way.X) > MathF.Abs(way.Y) ? way.X > 0 ? 0 : 180 : way.Y > 0 ? 90 : -90;
    }
}
