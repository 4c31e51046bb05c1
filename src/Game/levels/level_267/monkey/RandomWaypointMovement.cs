namespace Zenu_Common.Zenu_Level_267;

/// <summary>
/// The monkey of the shooting game: it wanders from one waypoint to another drawn at random, resting half a second at
/// each. A restart puts it on its start point, holds shots back for 1.5 s and sets off after 1 s. Pausing lets the move
/// under way finish and starts no other.
/// </summary>
public sealed class RandomWaypointMovement : Component
{
    public const float FirstMoveSeconds = 1, ShotsHeldSeconds = 1.5f, RestSeconds = .5f;

    /// <summary>Where the monkey may go, in its parent's space.</summary>
    public Vector2[] waypoints = [];

    public float moveDuration = 2;
    public Vector2 startPoint;
    public bool isGamePause;
    public bool Isbool;
    public Sequence? moveSequence;

    /// <summary>Draws the next waypoint's index from a count; a fair die by default.</summary>
    public Func<int, int> Draw = static count => Rng.Range(0, count);

    protected override void OnStart()
    {
        if (waypoints.Length > 0)
            RestartMiniGame();
    }

    public void RestartMiniGame()
    {
        CancelDelayedCalls();
        Node.LocalPosition = startPoint;
        isGamePause = true;
        StopMiniGame();
        After(FirstMoveSeconds, MoveToRandomWaypoint);
        After(ShotsHeldSeconds, MakeGameResume);
    }

    public void MakeGameResume() => isGamePause = false;

    public void MoveToRandomWaypoint()
    {
        if (!Isbool || waypoints.Length == 0)
            return;
        StopMiniGame();
        var target = waypoints[Draw(waypoints.Length)];
        moveSequence = Tween.Sequence(Node).Then(Node.MoveLocalTo(target, moveDuration).Eased(Ease.InOutSine)).Pause(RestSeconds);
        moveSequence.OnComplete(MoveToRandomWaypoint);
    }

    public void PauseGame() => Isbool = false;

    public void ResumeGame()
    {
        Isbool = true;
        MoveToRandomWaypoint();
    }

    public void StopMiniGame()
    {
        moveSequence?.Kill();
        moveSequence = null;
    }
}
