/*
 * Compares the overlapping pairs of this call with those of the last, reusing two lists that swap
 * roles. Exits are told first, then a stay or an enter for each current pair, all after the scan
 * of the colliders has ended.
 */
namespace Zenu.Engine;

/// <summary>Finds, once a frame, which triggers overlap what, however they came to.</summary>
internal sealed class TriggerWatch
{
    private List<(Collider A, Collider B)> _before = [];
    private List<(Collider A, Collider B)> _now = [];

    public void Check(List<Collider> colliders)
    {
        (_before, _now) = (_now, _before);
        _now.Clear();
        for (var i = 0; i < colliders.Count; i++)
        {
            for (var j = i + 1; j < colliders.Count; j++)
            {
                var (a, b) = (colliders[i], colliders[j]);
                // Colliders with the same body, or both without one, never form a pair.
                if ((a.IsTrigger || b.IsTrigger) && a.Body != b.Body && a.WorldOutline.Overlaps(b.WorldOutline))
                    _now.Add((a, b));
            }
        }

        foreach (var pair in _before)
        {
            if (!Holds(_now, pair))
                TellBoth(pair, static (handler, other) => handler.OnTriggerExit(other));
        }
        foreach (var pair in _now)
            TellBoth(pair, Holds(_before, pair) ? static (handler, other) => handler.OnTriggerStay(other) : static (handler, other) => handler.OnTriggerEnter(other));
    }

    /// <summary>
    /// Accepts either order, since a collider removed and added again moves in the list and flips
    /// its pairs.
    /// </summary>
    private static bool Holds(List<(Collider, Collider)> pairs, (Collider A, Collider B) pair) => pairs.Contains(pair) || pairs.Contains((pair.B, pair.A));

    private static void TellBoth((Collider A, Collider B) pair, Action<IContactHandler, Collider> tell)
    {
        Simulation.Tell(pair.A, pair.B, tell);
        Simulation.Tell(pair.B, pair.A, tell);
    }
}
