namespace Zenu_Common.Zenu_Level_19.MiniGame_1.BoatRun;

/// <summary>The boat: steered left or right while a steering button is held, between its limits; a rock that touches it is a hit.</summary>
public sealed class Boat : Component, IContactHandler
{
    public const string Hits = "Respawn";

    public int BoatSpeed = River.BoatSpeed;
    public float MaxLeft = River.MaxLeft, MaxRight = River.MaxRight;

    /// <summary>Steering: -1 left, 1 right, 0 none.</summary>
    public int v;

    public bool canMove;
    public Vector2 StartPos;
    public GOO Goo = null!;

    /// <summary>What a reset puts back; the boat's own node when unset.</summary>
    public Node? BoatObject;

    /// <summary>Hit, or the run paused: the steering is locked.</summary>
    public bool isDamaged;

    /// <summary>Where a press on the sea sent the boat: it rows there and stays, until the next press or a steering button.</summary>
    public float? Target;

    private Node Moved => BoatObject ?? Node;

    public void resetBoat()
    {
        Moved.LocalPosition = StartPos;
        Moved.Rotation = 0;
        isDamaged = false;
        Target = null;
    }

    /// <summary>Sends the boat across to a point on the sea, kept between its limits.</summary>
    public void SteerTo(float x)
    {
        if (!isDamaged)
            Target = Math.Clamp(x, MaxLeft, MaxRight);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Hits && !isDamaged)
            Goo.DamageBoat();
    }


    protected override void OnCreated() => StartPos = Moved.LocalPosition;

    protected override void OnUpdate()
    {
        if (isDamaged)
            return;
        var at = Moved.LocalPosition;
        var step = BoatSpeed * Time.Delta;
        if (!canMove)
        {
            if (Target is { } target)
                Moved.LocalPosition = at with { X = at.X + Math.Clamp(target - at.X, -step, step) };
            return;
        }

        if (at.X > MaxLeft && v == -1)
            Moved.LocalPosition = at with { X = MathF.Max(at.X - step, -River.SteerEdge) };
        else if (at.X < MaxRight && v == 1)
            Moved.LocalPosition = at with { X = MathF.Min(at.X + step, River.SteerEdge) };
    }
}

/// <summary>A steering button: held, it sinks to 0.8 of its size and steers the boat its way; let go, the boat stops.</summary>
public sealed class Button : Component, IPressHandler, IReleaseHandler
{
    public const float PressSeconds = .3f;

    public Boat boat = null!;

    /// <summary>-1 for the left button, 1 for the right.</summary>
    public int buttonV;

    public Vector2 scale = Vector2.One;
    public float scaleMultiplay = .8f;
    public GOO manager = null!;

    public void OnPress(PointerEvent pointer)
    {
        if (boat.isDamaged)
            return;
        manager.audioManager?.StartPlayingAudio(GOO.SteerSound);
        Node.ScaleTo(scale * scaleMultiplay, PressSeconds);
        (boat.canMove, boat.v, boat.Target) = (true, buttonV, null);
    }

    public void OnRelease(PointerEvent pointer)
    {
        Node.ScaleTo(scale, PressSeconds);
        (boat.v, boat.canMove) = (0, false);
    }

    protected override void OnCreated() => scale = Node.Scale;
}

/// <summary>The open sea under the boat: a press sends the boat across to the pointer, and holding on drags it along.</summary>
public sealed class Sea : Component, IPressHandler, IHoldHandler
{
    public Boat boat = null!;

    public void OnPress(PointerEvent pointer) => boat.SteerTo(pointer.LocalPosition(Node).X);

    public void OnHold(PointerEvent pointer) => boat.SteerTo(pointer.LocalPosition(Node).X);
}
