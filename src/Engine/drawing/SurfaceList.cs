/*
 * Flattens the active nodes of a world's scenes into one list of surfaces, sorted back to front.
 * Gather starts from the screen as the top placement, and Visit hands rectangle, matrix, clip,
 * opacity and hit flag down the tree, adding surfaces on the way. HitTest reads the list
 * backwards, so the frontmost match wins. The lists are reused, so a HitTest on a world also
 * overwrites the span that an earlier Gather returned.
 */
using System.Runtime.InteropServices;

namespace Zenu.Engine;

/// <summary>Every running surface with its place on screen, back to front. Drawing and hit-testing read the same list.</summary>
internal sealed class SurfaceList
{
    private readonly List<Placed> _placed = [];
    private readonly List<long> _keys = [];
    private bool _inOrder;

    /// <summary>Valid until the next call.</summary>
    public ReadOnlySpan<Placed> Gather(World world)
    {
        _placed.Clear();
        _keys.Clear();
        _inOrder = true;
        var screen = new Rect(Vector2.Zero, Screen.Size);
        var top = new Placed
        {
            Rect = Rect.Around(Vector2.Zero, screen.Size),
            ToScreen = Matrix3x2.CreateScale(1 / Screen.UnitsPerWorldUnit) * world.MainCamera.WorldToScreenMatrix,
            Clip = screen,
            Opacity = 1,
            TakesHits = true,
        };
        foreach (var scene in world.Scenes.All)
        {
            if (scene.Root.IsActive)
                Visit(scene.Root, top, order: 0);
        }

        var placed = CollectionsMarshal.AsSpan(_placed);
        // Skipped when the walk already gave rising keys; otherwise the placements are reordered
        // in step with their keys.
        if (!_inOrder)
            CollectionsMarshal.AsSpan(_keys).Sort(placed);
        return placed;
    }

    public Surface? HitTest(World world, Vector2 screenPoint) => HitTest(Gather(world), screenPoint);

    public static Surface? HitTest(ReadOnlySpan<Placed> all, Vector2 screenPoint)
    {
        for (var i = all.Length - 1; i >= 0; i--)
        {
            ref readonly var placed = ref all[i];
            // A matrix without an inverse, such as a scale of zero, gives no local point to test,
            // so its surface is passed over.
            if (placed.TakesHits && placed.Surface.TakesHits && placed.Clip.Contains(screenPoint)
                && Matrix3x2.Invert(placed.ToScreen, out var toLocal)
                && placed.Surface.IsHit(Vector2.Transform(screenPoint, toLocal), placed.Rect))
                return placed.Surface;
        }
        return null;
    }

    private void Visit(Node node, in Placed parent, int order)
    {
        var here = parent;
        here.Rect = node.RectWithin(parent.Rect);
        here.ToScreen = node.LocalMatrix(parent.Rect) * parent.ToScreen;
        here.Opacity *= node.Opacity;
        here.TakesHits &= node.TakesHits;

        // Canvas and Clip take effect before any surface is added, so they reach all the node's
        // surfaces, wherever they stand among its components.
        foreach (var component in node.ComponentList)
        {
            if (component is Canvas { IsRunning: true } canvas)
            {
                order = canvas.SortingOrder ?? order;
                if (canvas.Camera is { IsRunning: true } camera)
                    here.ToScreen = node.LocalToWorld * camera.WorldToScreenMatrix;
            }
            else if (component is Clip { IsRunning: true })
            {
                here.Clip = here.Clip.Intersect(here.Rect.Transform(here.ToScreen));
            }
        }

        foreach (var component in node.ComponentList)
        {
            if (component is Surface { IsRunning: true } surface)
                Add(here with { Surface = surface }, order);
        }

        foreach (var child in node.ChildList)
        {
            if (child.IsActive)
                Visit(child, here, order);
        }
    }

    private void Add(in Placed placed, int order)
    {
        // The order fills the high half and the list position the low half, so equal orders keep
        // the walk's order: order 1 at position 3 gives 4294967299, above every key of order 0.
        var key = ((long)order << 32) + _keys.Count;
        _inOrder &= _keys.Count == 0 || key > _keys[^1];
        _keys.Add(key);
        _placed.Add(placed);
    }

    internal struct Placed
    {
        /// <summary>
        /// Unset in the placements that Visit passes down; the copies given to Add carry it.
        /// </summary>
        public Surface Surface;
        public Rect Rect;
        public Matrix3x2 ToScreen;
        public Rect Clip;
        public float Opacity;
        public bool TakesHits;
    }
}
