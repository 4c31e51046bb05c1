namespace Zenu_Common.Zenu_Extra_3;

/// <summary>The to and fro of a drifting wheel or bucket: each step a move towards the end in hand, a snap within 0.01, then back.</summary>
internal static class Drift
{
    public static IEnumerable<float> Between(Vector2 start, Vector2 end, Func<Vector2> at, Action<Vector2> place, Func<Vector2, Vector2, Vector2> step, bool restAtBothEnds)
    {
        while (true)
        {
            foreach (var target in new[] { end, start })
            {
                while (Vector2.Distance(at(), target) > .01f)
                {
                    place(step(at(), target));
                    yield return BallWorld.Step;
                }
                place(target);
                if (restAtBothEnds || target == start)
                    yield return .5f;
            }
        }
    }
}
