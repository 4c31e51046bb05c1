/*
 * Keeps a body of the physics library in step with a collider's node. ReadNode copies the node to
 * the twin before the world steps, Accelerate adds gravity to its velocity, and WriteNode brings
 * the result back to the node of a dynamic body. The remembered position and rotation are those
 * last exchanged, from which ReadNode tells how far code has moved the node. Angles are degrees on
 * nodes and radians on the twin.
 */
using nkast.Aether.Physics2D.Common.Decomposition;
using Sim = nkast.Aether.Physics2D.Dynamics;
using SimVector = nkast.Aether.Physics2D.Common.Vector2;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Zenu.Engine;

/// <summary>A solid collider and its twin in the physics library. A dynamic body is moved by the collider on its own node.</summary>
internal sealed class SimulatedCollider
{
    /// <summary>A longer move in one go is a jump, which pushes nothing.</summary>
    private const float LongestPush = 1, WidestPush = 20;

    /// <summary>
    /// Starts at zero, so the first ReadNode with any other scale gives the twin its shape.
    /// </summary>
    private Vector2 _scale;
    private Vector2 _position;
    private float _rotation;

    public SimulatedCollider(Collider collider, Sim.World world)
    {
        Collider = collider;
        (_position, _rotation) = (collider.Node.Position, collider.Node.WorldRotation);
        Twin = world.CreateBody(ToSim(_position), float.DegreesToRadians(_rotation), Sim.BodyType.Kinematic);
        (Twin.Tag, Twin.SleepingAllowed) = (collider, false);
    }

    public Collider Collider { get; }

    public Sim.Body Twin { get; }

    private Body? Dynamic => Collider.Node.Get<Body>() is { IsRunning: true, IsDynamic: true } body ? body : null;

    /// <summary>Takes over what code has done to the node; a collider moved by code travels there over the coming steps.</summary>
    public void ReadNode(float seconds)
    {
        var (node, body) = (Collider.Node, Dynamic);
        // Scale is built into the fixtures, while position and rotation are set on the twin, so
        // only a new scale needs new shapes.
        if (node.WorldScale != _scale)
            Reshape(_scale = node.WorldScale);
        Twin.BodyType = body is null ? Sim.BodyType.Kinematic : Sim.BodyType.Dynamic;

        var (move, turn) = (node.Position - _position, Geometry.ShortestTurn(_rotation, node.WorldRotation));
        // A push leaves the twin at its old place with the speed to arrive in time: a move of .5
        // over .1 seconds gives 5 a second. A turn of 30 degrees is a jump, so the twin is put at
        // the new place with no speed.
        var pushes = body is null && move.Length() <= LongestPush && Math.Abs(turn) <= WidestPush;
        Twin.SetTransform(ToSim(pushes ? _position : node.Position), float.DegreesToRadians(pushes ? _rotation : node.WorldRotation));
        Twin.LinearVelocity = ToSim(body?.Velocity ?? (pushes ? move / seconds : default));
        Twin.FixedRotation = body?.LockRotation ?? false;
        // A dynamic body's spin is left as the library has it, and so carries on from one call to
        // the next.
        if (body is null)
            Twin.AngularVelocity = pushes ? float.DegreesToRadians(turn) / seconds : 0;
        (_position, _rotation) = (node.Position, node.WorldRotation);
    }

    public void Accelerate(Vector2 gravityStep)
    {
        if (Dynamic is { } body)
            Twin.LinearVelocity = ToSim((FromSim(Twin.LinearVelocity) + gravityStep * body.GravityScale) * FreeAxes(body));
    }

    public void WriteNode()
    {
        // Code owns a node without a running dynamic body, so nothing is written back.
        if (Dynamic is not { } body)
            return;
        body.Velocity = FromSim(Twin.LinearVelocity) * FreeAxes(body);
        // A locked axis keeps the position last read: with LockX, from (2, 4) and a twin at (3,
        // 5), the node goes to (2, 5).
        body.Node.Position = _position += (FromSim(Twin.Position) - _position) * FreeAxes(body);
        if (!body.LockRotation)
            body.Node.WorldRotation = _rotation = float.RadiansToDegrees(Twin.Rotation);
    }

    private static Vector2 FreeAxes(Body body) => new(body.LockX ? 0 : 1, body.LockY ? 0 : 1);

    private static SimVector ToSim(Vector2 vector) => new(vector.X, vector.Y);

    private static Vector2 FromSim(SimVector vector) => new(vector.X, vector.Y);

    private void Reshape(Vector2 scale)
    {
        const float density = 1, smallestScale = .05f;
        while (Twin.FixtureList.Count > 0)
            Twin.Remove(Twin.FixtureList[0]);
        // A nearly flat collider is left without fixtures and stops nothing until its scale grows
        // again. Mirrored scales pass, as only the size counts.
        if (Math.Abs(scale.X) < smallestScale || Math.Abs(scale.Y) < smallestScale)
            return;

        // Converts canvas units to world units. Position and rotation are left out because the
        // twin carries them.
        var outline = Collider.OutlineIn(Matrix3x2.CreateScale(scale / Screen.UnitsPerWorldUnit));
        // A convex outline of up to eight corners becomes one polygon; others, such as an L of six
        // corners, are split into convex pieces.
        if (outline.Corners is null)
            Twin.CreateCircle(outline.Radius, density, ToSim(outline.Center));
        else if (new Vertices(outline.Corners.Select(ToSim)) is var corners && corners.Count <= 8 && corners.IsConvex())
            Twin.CreatePolygon(corners, density);
        else
            Twin.CreateCompoundPolygon(Triangulate.ConvexPartition(corners, TriangulationAlgorithm.Bayazit), density);

        foreach (var fixture in Twin.FixtureList)
            (fixture.Friction, fixture.Restitution) = (Collider.Friction, Collider.Bounciness);
    }
}
