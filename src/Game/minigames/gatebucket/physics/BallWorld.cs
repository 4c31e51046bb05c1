namespace Zenu_Common.Zenu_Extra_3;

/// <summary>
/// The ball game's physics: active marbles fall under gravity and roll on, bounce off and push against solids that code
/// moves, and against each other. It runs in fixed steps, each cut into as many substeps as keep every marble's and every
/// solid's travel in one substep below a fraction of the smallest radius, so nothing passes through anything and the same
/// moves always give the same run. A step lists the contacts that began in it.
/// </summary>
public sealed class BallWorld
{
    public const float Step = 1f / 120;

    /// <summary>The share of a marble's radius that nothing travels in one substep.</summary>
    private const float Stride = .2f, MaxSpeed = 24, Slop = .004f, RestingSpeed = .35f;

    /// <summary>The share of its rolling speed that a marble loses to a surface in one second, so that it comes to rest in a dip.</summary>
    private const float RollingLoss = 2.5f;

    private readonly HashSet<(Marble, object)> _touching = [], _touchedNow = [];

    public Vector2 Gravity { get; set; } = new(0, -9.81f);

    public List<Solid> Solids { get; } = [];

    public List<Marble> Marbles { get; } = [];

    /// <summary>The marbles that struck a solid in the last step, each contact once from its start until it ends.</summary>
    public List<(Marble Marble, Solid Solid)> Began { get; } = [];

    public void Advance()
    {
        Began.Clear();
        _touchedNow.Clear();
        var substeps = Substeps();
        var dt = Step / substeps;
        for (var sub = 1; sub <= substeps; sub++)
        {
            var share = (float)sub / substeps;
            foreach (var marble in Marbles)
            {
                if (!marble.Active)
                    continue;
                var velocity = marble.Velocity + Gravity * dt;
                if (velocity.Length() > MaxSpeed)
                    velocity *= MaxSpeed / velocity.Length();
                marble.Velocity = velocity;
                marble.Position += velocity * dt;
                marble.Angle += marble.Spin * dt;
            }
            foreach (var marble in Marbles)
            {
                if (!marble.Active)
                    continue;
                foreach (var solid in Solids)
                {
                    if (solid.Enabled)
                        Collide(marble, solid, share, dt);
                }
            }
            for (var i = 0; i < Marbles.Count; i++)
            {
                for (var j = i + 1; j < Marbles.Count; j++)
                {
                    if (Marbles[i].Active && Marbles[j].Active)
                        Collide(Marbles[i], Marbles[j]);
                }
            }
        }
        _touching.IntersectWith(_touchedNow);
        foreach (var solid in Solids)
            solid.EndStep();
    }

    /// <summary>Enough substeps that nothing moves further than a share of the smallest ball in one; plain loops, so that a step allocates nothing.</summary>
    private int Substeps()
    {
        var smallest = Marbles.Count == 0 ? 1f : float.MaxValue;
        var travel = 0f;
        foreach (var marble in Marbles)
        {
            smallest = Math.Min(smallest, marble.Radius);
            if (marble.Active)
                travel = Math.Max(travel, marble.Velocity.Length() * Step + 9.81f * Step * Step);
        }

        foreach (var solid in Solids)
            travel = Math.Max(travel, Vector2.Distance(solid.From, solid.Position) + Reach(solid) * float.DegreesToRadians(Math.Abs(Geometry.ShortestTurn(solid.FromAngle, solid.Angle))));
        return Math.Clamp((int)MathF.Ceiling(travel / (smallest * Stride)), 1, 64);
    }

    /// <summary>How far the solid's farthest point lies from its pivot.</summary>
    private static float Reach(Solid solid)
    {
        var reach = 0f;
        for (var index = 0; index < solid.Parts.Count; index++)
        {
            var part = solid.Parts[index];
            if (part.Corners is null)
            {
                reach = Math.Max(reach, part.Center.Length() + part.Radius);
                continue;
            }
            foreach (var corner in part.Corners)
                reach = Math.Max(reach, corner.Length());
        }
        return reach;
    }

    private void Collide(Marble marble, Solid solid, float share, float dt)
    {
        var position = Vector2.Lerp(solid.From, solid.Position, share);
        var angle = solid.FromAngle + Geometry.ShortestTurn(solid.FromAngle, solid.Angle) * share;
        var turn = float.DegreesToRadians(Geometry.ShortestTurn(solid.FromAngle, solid.Angle)) / Step;
        var drift = (solid.Position - solid.From) / Step;
        for (var index = 0; index < solid.Parts.Count; index++)
        {
            var part = solid.Parts[index];
            if (Contact(marble, part, position, angle) is not var (normal, depth))
                continue;
            if (depth > -Slop)
                Touch(marble, solid);
            if (depth <= 0)
                continue;
            marble.Position += normal * depth;
            var point = marble.Position - normal * marble.Radius;
            var offset = point - position;
            Resolve(marble, normal, drift + turn * new Vector2(-offset.Y, offset.X), solid.Bounciness, solid.Friction, dt);
        }
    }

    private void Touch(Marble marble, Solid solid)
    {
        _touchedNow.Add((marble, solid));
        if (_touching.Add((marble, solid)))
            Began.Add((marble, solid));
    }

    /// <summary>The way out of the part for the marble's centre and how deep the marble is in it; negative when apart.</summary>
    private static (Vector2 Normal, float Depth)? Contact(Marble marble, SolidPart part, Vector2 position, float angle)
    {
        var center = Vector2.Transform(marble.Position - position, Matrix3x2.CreateRotation(-float.DegreesToRadians(angle)));
        (Vector2 Normal, float Depth)? local;
        if (part.Corners is null)
        {
            var apart = center - part.Center;
            var distance = apart.Length();
            local = distance > marble.Radius + part.Radius + Slop ? null : (distance > 1e-6f ? apart / distance : Vector2.UnitY, marble.Radius + part.Radius - distance);
        }
        else
            local = PolygonContact(center, marble.Radius, part.Corners);
        return local is var (normal, depth) ? (SolidPart.Rotate(normal, angle), depth) : null;
    }

    private static (Vector2 Normal, float Depth)? PolygonContact(Vector2 center, float radius, Vector2[] corners)
    {
        var (inside, nearest, nearestSquared) = (true, default(Vector2), float.MaxValue);
        var (leastDepth, leastNormal) = (float.MaxValue, default(Vector2));
        for (var i = 0; i < corners.Length; i++)
        {
            var (a, b) = (corners[i], corners[(i + 1) % corners.Length]);
            var edge = b - a;
            var outward = Vector2.Normalize(new Vector2(edge.Y, -edge.X));
            var outside = Vector2.Dot(center - a, outward);
            if (outside > 0)
                inside = false;
            if (-outside < leastDepth)
                (leastDepth, leastNormal) = (-outside, outward);
            var along = Math.Clamp(Vector2.Dot(center - a, edge) / edge.LengthSquared(), 0, 1);
            var closest = a + edge * along;
            if (Vector2.DistanceSquared(center, closest) < nearestSquared)
                (nearest, nearestSquared) = (closest, Vector2.DistanceSquared(center, closest));
        }
        if (inside)
            return (leastNormal, leastDepth + radius);
        var distance = MathF.Sqrt(nearestSquared);
        return distance > radius + Slop ? null : ((center - nearest) / distance, radius - distance);
    }

    /// <summary>A bounce along the normal and rolling friction across it, against a surface moving at the given velocity.</summary>
    private static void Resolve(Marble marble, Vector2 normal, Vector2 surface, float bounciness, float friction, float dt)
    {
        var relative = marble.Velocity - surface;
        var closing = Vector2.Dot(relative, normal);
        if (closing >= 0)
            return;
        var push = -(1 + (closing < -RestingSpeed ? bounciness : 0)) * closing;
        var tangent = new Vector2(-normal.Y, normal.X);
        // The contact point of a rolling disc slips at its centre's speed less its rim's; a third of that is what one
        // impulse can take away (a disc's rim is half as hard to turn as its centre is to move).
        var slip = Vector2.Dot(relative, tangent) - float.DegreesToRadians(marble.Spin) * marble.Radius;
        var rub = Math.Clamp(-slip / 3, -friction * push, friction * push);
        marble.Velocity += normal * push + tangent * rub;
        marble.Spin -= float.RadiansToDegrees(2 * rub / marble.Radius);
        var loss = Math.Min(1, RollingLoss * dt);
        marble.Velocity -= tangent * Vector2.Dot(marble.Velocity - surface, tangent) * loss;
        marble.Spin -= marble.Spin * loss;
    }

    private static void Collide(Marble a, Marble b)
    {
        var apart = b.Position - a.Position;
        var distance = apart.Length();
        var reach = a.Radius + b.Radius;
        if (distance >= reach || distance < 1e-6f)
            return;
        var normal = apart / distance;
        var overlap = (reach - distance) / 2;
        (a.Position, b.Position) = (a.Position - normal * overlap, b.Position + normal * overlap);
        var closing = Vector2.Dot(b.Velocity - a.Velocity, normal);
        if (closing >= 0)
            return;
        var push = -(1 + (closing < -RestingSpeed ? .3f : 0)) * closing / 2;
        (a.Velocity, b.Velocity) = (a.Velocity - normal * push, b.Velocity + normal * push);
    }
}
