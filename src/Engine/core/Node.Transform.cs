namespace Zenu.Engine;

// Local values are in canvas units; Position and the other world values are in world units. Y is up.
public sealed partial class Node
{
    private static readonly Matrix3x2 CanvasToWorld = Matrix3x2.CreateScale(1 / Screen.UnitsPerWorldUnit);

    /// <summary>The part of the parent's rectangle that the node is tied to, from (0, 0) at bottom left to (1, 1).</summary>
    public Vector2 AnchorMin { get; set; } = Anchors.Center;

    public Vector2 AnchorMax { get; set; } = Anchors.Center;

    /// <summary>The point of its own rectangle that the node is placed by, and turns and scales about.</summary>
    public Vector2 Pivot { get; set; } = Anchors.Center;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>The size beyond the span of the anchors.</summary>
    public Vector2 SizeDelta { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>A passing factor on top of <see cref="Scale"/>, for feedback that must not disturb what the game tweens.</summary>
    public float Emphasis { get; set; } = 1;

    /// <summary>Degrees counter-clockwise, read back in [0, 360).</summary>
    public float Rotation { get; set => field = Geometry.NormalizeAngle(value); }

    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The node's rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect => RectOf(Size);

    /// <summary>The pivot's offset from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint(ParentRect) + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint(ParentRect);
    }

    /// <summary>The pivot in world units; (0, 0) is the middle of the screen.</summary>
    public Vector2 Position
    {
        get => Vector2.Transform(LocalPosition, ParentToWorld);
        set
        {
            if (Matrix3x2.Invert(ParentToWorld, out var toParent))
                LocalPosition = Vector2.Transform(value, toParent);
        }
    }

    public float WorldRotation
    {
        get => Geometry.NormalizeAngle(Rotation + (Parent?.WorldRotation ?? 0));
        set => Rotation = value - (Parent?.WorldRotation ?? 0);
    }

    /// <summary>The product of all scales down to this node.</summary>
    public Vector2 WorldScale => Scale * (Parent?.WorldScale ?? Vector2.One);

    /// <summary>The upright box around the node's rectangle, in world units.</summary>
    public Rect WorldRect => Rect.Transform(LocalToWorld);

    public Matrix3x2 LocalToWorld => LocalMatrix(ParentRect) * ParentToWorld;

    private Rect ParentRect => Parent?.Rect ?? Rect.Around(Vector2.Zero, Screen.Size);

    private Matrix3x2 ParentToWorld => Parent?.LocalToWorld ?? CanvasToWorld;

    private Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : ParentRect.Size * (AnchorMax - AnchorMin);

    private (Vector2 Position, Vector2 Scale, float Rotation, Vector2 Size) WorldPose
    {
        get => (Position, WorldScale, WorldRotation, Size);
        set
        {
            var inherited = Parent?.WorldScale ?? Vector2.One;
            if (inherited.X != 0 && inherited.Y != 0)
                Scale = value.Scale / inherited;
            (Size, WorldRotation, Position) = (value.Size, value.Rotation, value.Position);
        }
    }

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToWorld);

    /// <summary>A world point in this node's space; the origin while the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(LocalToWorld, out var toLocal) ? Vector2.Transform(worldPoint, toLocal) : Vector2.Zero;

    internal Rect RectWithin(Rect parent) => RectOf(parent.Size * (AnchorMax - AnchorMin) + SizeDelta);

    internal Matrix3x2 LocalMatrix(Rect parent)
    {
        var turn = (Rotation == 0 ? Vector2.UnitX : Geometry.Direction(Rotation)) * Emphasis;
        var at = AnchorPoint(parent) + AnchoredPosition;
        return new Matrix3x2(turn.X * Scale.X, turn.Y * Scale.X, -turn.Y * Scale.Y, turn.X * Scale.Y, at.X, at.Y);
    }

    private Rect RectOf(Vector2 size) => new(-size * Pivot, size * (Vector2.One - Pivot));

    private Vector2 AnchorPoint(Rect parent) => parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
}
