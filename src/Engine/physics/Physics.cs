/*
 * Scans the current simulation's colliders for each query: On filters them by layer, and each
 * remaining shape is worked out from its node's present transform and tested. The cost therefore
 * grows with the number of colliders.
 */
namespace Zenu.Engine;

public readonly record struct RayHit(Collider Collider, Vector2 Point, float Distance);

/// <summary>Queries, in world units, over the running colliders as they stand at the moment of the call.</summary>
public static class Physics
{
    public const int AllLayers = ~0;

    public static Vector2 Gravity { get => Simulation.Current.Gravity; set => Simulation.Current.Gravity = value; }

    /// <summary>
    /// With several colliders at the point, the simulation's order decides, not which is in front.
    /// </summary>
    public static Collider? AtPoint(Vector2 point, int layers = AllLayers) => On(layers).FirstOrDefault(collider => collider.Contains(point));

    public static List<Collider> InCircle(Vector2 center, float radius, int layers = AllLayers) => Overlapping(new Outline(center, radius), layers);

    public static List<Collider> InBox(Rect box, int layers = AllLayers) => Overlapping(Outline.Box(box, Matrix3x2.Identity, new Vector2[4]), layers);

    /// <summary>All hits, nearest first, including a collider that the ray starts in.</summary>
    public static List<RayHit> RaycastAll(Vector2 origin, Vector2 direction, float distance = float.MaxValue, int layers = AllLayers)
    {
        // A zero direction cannot be normalized. It stays zero, and the query then hits only
        // colliders that contain the origin, at distance 0.
        var unit = direction == default ? default : Vector2.Normalize(direction);
        return
        [
            .. from collider in On(layers)
               let entry = unit == default && !collider.Contains(origin) ? float.PositiveInfinity : collider.WorldOutline.Entry(origin, unit)
               where entry <= distance && float.IsFinite(entry)
               orderby entry
               select new RayHit(collider, origin + unit * entry, entry),
        ];
    }

    /// <summary>
    /// Gathers and sorts the hits before taking the nearest, so it costs as much as RaycastAll.
    /// </summary>
    public static RayHit? Raycast(Vector2 origin, Vector2 direction, float distance = float.MaxValue, int layers = AllLayers) =>
        RaycastAll(origin, direction, distance, layers) is [var first, ..] ? first : null;

    private static List<Collider> Overlapping(Outline area, int layers) => [.. On(layers).Where(collider => collider.WorldOutline.Overlaps(area))];

    /// <summary>
    /// Bit n of the mask selects layer n: layer 3 passes a mask of 8 or 12, but not 4.
    /// </summary>
    private static IEnumerable<Collider> On(int layers) => Simulation.Current.Colliders.Where(collider => (layers & 1 << collider.Node.Layer) != 0);
}
