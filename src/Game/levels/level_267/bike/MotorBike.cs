namespace Zenu_Common.Zenu_Level_267;

/// <summary>
/// The bike of the road game: it rides along its facing, turns round at the turning marks, follows the tile it rides, falls
/// where the road is broken and reports the finish, the fall area and the boards it bumps into. Its engine sounds every
/// <see cref="timer"/> seconds while it rides.
/// </summary>
public sealed class MotorBike : Component, IContactHandler
{
    public const string Turn = "GameController", Road = "Player", Finish = "Finish", Fall = "Respawn", Board = "Board";

    public Node motorBike = null!;
    public bool isFacedRight = true;
    public float speed, moveSpeed = 1.5f, stopSpeed;
    public MotorBikeMiniGameManager manager = null!;
    public Vector2 startPos;
    public Node? startParent, enterParent, exitParent;
    public Body? rb;
    public float timer = .6f, timeCounter;
    public AudioManager? audioManager;

    protected override void OnEnabled()
    {
        startPos = Node.LocalPosition;
        startParent = Node.Parent;
        rb = Node.Get<Body>();
        speed = moveSpeed;
    }

    protected override void OnDisabled() => Node.LocalPosition = startPos;

    protected override void OnUpdate()
    {
        if (manager.canStopMotorBike)
            return;
        timeCounter -= Time.Delta;
        if (timeCounter <= 0)
        {
            timeCounter = timer;
            audioManager?.StartPlayingAudio(0);
        }

        Node.Position += new Vector2(isFacedRight ? speed : -speed, 0) * Time.Delta;
    }

    public void OnTriggerEnter(Collider other)
    {
        switch (other.Node.Tag)
        {
            case Turn:
                isFacedRight = !isFacedRight;
                motorBike.Scale = new Vector2(isFacedRight ? 1 : -1, 1);
                break;
            case Road:
                manager.canNotDrag = true;
                enterParent = other.Node;
                break;
            case Finish:
                other.Node.SetActive(false);
                manager.FinishHit();
                break;
            case Fall:
                manager.RestartRide();
                break;
            case Board:
                manager.BoardHit();
                break;
        }
    }

    public void OnTriggerExit(Collider other)
    {
        switch (other.Node.Tag)
        {
            case Road:
                exitParent = other.Node;
                After(.5f, () => manager.canNotDrag = false);
                if (Node.IsActive && enterParent is { } tile)
                    Node.SetParent(tile, keepWorldPosition: true);
                break;
            case Board:
                manager.MakeCanDrag();
                break;
        }
    }

    public void MakeDragDelay() => manager.canDrag = true;

    /// <summary>Back on its start, upright and facing right.</summary>
    public void ResetBike()
    {
        if (startParent is { } parent)
            Node.SetParent(parent, keepWorldPosition: false);
        Node.LocalPosition = startPos;
        Node.Rotation = 0;
        isFacedRight = true;
        motorBike.Scale = Vector2.One;
        rb?.Velocity = Vector2.Zero;
        speed = moveSpeed;
    }

    /// <summary>Held in the air while a tile is lifted, and let go again.</summary>
    public void Freeze(bool frozen)
    {
        speed = frozen ? stopSpeed : moveSpeed;
        if (Node.Get<Collider>() is { } collider)
            collider.Enabled = !frozen;
        if (rb is null)
            return;
        rb.IsDynamic = !frozen;
        rb.GravityScale = frozen ? 0 : 1;
        rb.Velocity = Vector2.Zero;
    }
}
