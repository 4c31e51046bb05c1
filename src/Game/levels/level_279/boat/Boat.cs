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

    /// <summary>Where the boat is across the sea.</summary>
    public float X => Moved.LocalPosition.X;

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
        if (isDamaged)
            return;
        Target = Math.Clamp(x, MaxLeft, MaxRight);
        Goo.SetOff();
    }

    /// <summary>
    /// Where the boat settles once a steering button is let go: the first lane on its way past the one it left, or the lane it
    /// has just overshot by less than half a lane. A short tap thus rows one whole lane, and a long hold stops in a lane.
    /// </summary>
    public void SettleInLane(int way, float from)
    {
        if (isDamaged || way == 0)
            return;
        var x = Moved.LocalPosition.X;
        float? best = null;
        foreach (var lane in River.SpawnPoints.Select(static head => head.X))
        {
            if ((lane - from) * way > 1 && (lane - x) * way >= -River.LaneGap / 2 && (best is null || (lane - x) * way < (best.Value - x) * way))
                best = lane;
        }

        Target = Math.Clamp(best ?? x, MaxLeft, MaxRight);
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

/// <summary>A steering button: held, it sinks to 0.8 of its size and steers the boat its way; let go, the boat rows on into the next lane.</summary>
public sealed class Button : Component, IPressHandler, IReleaseHandler
{
    public const float PressSeconds = .3f;

    public Boat boat = null!;

    /// <summary>-1 for the left button, 1 for the right.</summary>
    public int buttonV;

    public Vector2 scale = Vector2.One;
    public float scaleMultiplay = .8f;
    public GOO manager = null!;

    private float _from;

    public void OnPress(PointerEvent pointer)
    {
        if (boat.isDamaged)
            return;
        manager.audioManager?.StartPlayingAudio(GOO.SteerSound);
        manager.SetOff();
        Node.ScaleTo(scale * scaleMultiplay, PressSeconds);
        _from = boat.X;
        (boat.canMove, boat.v, boat.Target) = (true, buttonV, null);
    }

    public void OnRelease(PointerEvent pointer)
    {
        Node.ScaleTo(scale, PressSeconds);
        var way = boat.canMove ? boat.v : 0;
        (boat.v, boat.canMove) = (0, false);
        boat.SettleInLane(way, _from);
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
