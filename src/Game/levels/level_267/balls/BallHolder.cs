namespace Zenu_Common.Zenu_Level_267;

/// <summary>
/// A marker of the ball game sliding to and fro along its track. A press stops it on the last stop point it passed and
/// hands that point's index to the game (-1 before it has passed any). It takes presses only while allowed and while the
/// game runs.
/// </summary>
public sealed class BallHolder : Component, IPressHandler
{
    public const float StartDelay = .5f, AgainDelay = .5f;

    public bool canInteract;
    public Node ball = null!, starting = null!, ending = null!;
    public Node? lastLocation;
    public float duration = 2;
    public bool isReachedEnd;
    public Tween? ballMoveSeqence;

    /// <summary>The stop points in order along the track; a pick is an index into it.</summary>
    public List<Node> poinList = [];

    /// <summary>How near a stop point the marker must come to pass it, in world units.</summary>
    public float stopRadius = .3f;

    public BallHitManager ballHitManager = null!;
    public readonly Signal onTouch = new(), onRestart = new();
    public AudioManager? audioManager;

    protected override void OnEnabled() => After(StartDelay, MoveStartToEnd);

    protected override void OnUpdate()
    {
        if (poinList.Find(point => Vector2.Distance(point.Position, ball.Position) <= stopRadius) is { } passed)
            lastLocation = passed;
    }

    public void OnPress(PointerEvent pointer)
    {
        if (!canInteract || !ballHitManager.Isbool)
            return;
        canInteract = false;
        ballHitManager.audioManager?.StartPlayingAudio(0);
        onTouch.Invoke();
        StopSlide();
        if (lastLocation is not null)
            ball.Position = lastLocation.Position;
        ballHitManager.onBallSetupped.Invoke(lastLocation is null ? -1 : poinList.IndexOf(lastLocation));
    }

    public void MoveStartToEnd()
    {
        StopSlide();
        if (!ballHitManager.Isbool)
            return;
        ballMoveSeqence = ball.MoveTo((isReachedEnd ? starting : ending).Position, duration).Eased(Ease.Linear).OnComplete(() =>
        {
            isReachedEnd = !isReachedEnd;
            MoveStartToEnd();
        });
    }

    /// <summary>Takes presses again, and slides again after a short rest.</summary>
    public void MakeBallOld()
    {
        canInteract = true;
        SlideAgain();
    }

    public void SlideAgain()
    {
        CancelDelayedCalls();
        After(AgainDelay, MoveStartToEnd);
    }

    public void MakeCanInteract() => canInteract = true;

    public void MakeCanClickOff() => canInteract = false;

    public void PlayAudio() => audioManager?.StartPlayingAudio(0);

    public void StopAudio() => audioManager?.StopPlayingAudio();

    public void ResetBall()
    {
        StopSlide();
        isReachedEnd = false;
        lastLocation = null;
        ball.Position = starting.Position;
        onRestart.Invoke();
    }

    private void StopSlide()
    {
        ballMoveSeqence?.Kill();
        ballMoveSeqence = null;
    }
}
