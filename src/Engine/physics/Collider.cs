namespace Zenu.Engine;

/// <summary>
/// A shape on a node, in the node's canvas units, that queries find and bodies touch. It follows its node at once,
/// and takes the pointer when its node has a pointer handler.
/// </summary>
public abstract class Collider : Surface
{
    protected Collider() => TakesHits = true;

    /// <summary>Reports overlaps but stops nothing.</summary>
    public bool IsTrigger { get; set; }

    public float Friction { get; set; } = .4f;

    public float Bounciness { get; set; }

    public Vector2 Offset { get; set; }

    /// <summary>The body on or above its node.</summary>
    public Body? Body => Node.GetAbove<Body>();

    /// <summary>The shape after a transform from the node's space.</summary>
    internal abstract Outline OutlineIn(Matrix3x2 space);

    internal Outline WorldOutline => OutlineIn(Node.LocalToWorld);

    public bool Contains(Vector2 worldPoint) => OutlineIn(Matrix3x2.Identity).Contains(Node.ToLocal(worldPoint));

    internal override bool IsHit(Vector2 localPoint, Rect rect) =>
        Node.Get<IPointerHandler>() is not null && OutlineIn(Matrix3x2.Identity).Contains(localPoint);

    protected override void OnEnabled() => Simulation.Current.Add(this);

    protected override void OnDisabled() => Singleton<Simulation>.Instance?.Remove(this);
}

public sealed class BoxCollider : Collider
{
    private readonly Vector2[] _corners = new Vector2[4];

    /// <summary>By default the node's rectangle.</summary>
    public Vector2? Size { get; set; }

    internal override Outline OutlineIn(Matrix3x2 space) =>
        Outline.Box(Size is { } size ? Rect.Around(default, size) : Node.Rect, Matrix3x2.CreateTranslation(Offset) * space, _corners);
}

public sealed class CircleCollider : Collider
{
    /// <summary>By default half the node's width.</summary>
    public float? Radius { get; set; }

    internal override Outline OutlineIn(Matrix3x2 space) =>
        new(Vector2.Transform(Offset, space), (Radius ?? Node.Size.X / 2) * new Vector2(space.M11, space.M12).Length());
}

/// <summary>Any simple polygon, convex or not.</summary>
public sealed class PolygonCollider(params Vector2[] points) : Collider
{
    private readonly Vector2[] _corners = new Vector2[points.Length];

    internal override Outline OutlineIn(Matrix3x2 space)
    {
        for (var i = 0; i < points.Length; i++)
            _corners[i] = Vector2.Transform(points[i] + Offset, space);
        return new Outline(default, 0, _corners);
    }
}
