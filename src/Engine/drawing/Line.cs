using SkiaSharp;

namespace Zenu.Engine;

/// <summary>A line with round ends through a changing list of points. A segment of no length draws nothing, so a line whose points
/// all lie on one spot is not seen.</summary>
public sealed class Line : Graphic
{
    public List<Vector2> Points { get; } = [];

    /// <summary>Whether the points are world positions, or canvas units in the node's space.</summary>
    public bool InWorldSpace { get; set; } = true;

    /// <summary>In canvas units.</summary>
    public float Width { get; set; } = 10;

    internal override bool StaysInRect => false;

    internal override void AddLook(ref HashCode look)
    {
        base.AddLook(ref look);
        look.Add(Width);
        look.Add(InWorldSpace ? Node.LocalToWorld : Matrix3x2.Identity);
        foreach (var point in Points)
            look.Add(point);
    }

    internal override void Draw(Painter painter, SKRect rect, float opacity)
    {
        var toLocal = Matrix3x2.Identity;
        if (InWorldSpace && !Matrix3x2.Invert(Node.LocalToWorld, out toLocal))
            return;

        var paint = painter.Stroke(Color.ToSkia(opacity), Width);
        for (var i = 1; i < Points.Count; i++)
        {
            if (Points[i - 1] == Points[i])
                continue;
            var (from, to) = (Vector2.Transform(Points[i - 1], toLocal), Vector2.Transform(Points[i], toLocal));
            painter.Canvas.DrawLine(from.X, -from.Y, to.X, -to.Y, paint);
        }
    }
}
