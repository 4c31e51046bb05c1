namespace Zenu_Common;

/// <summary>
/// Grows a view out of a point, or shrinks it into one. A new move takes the place of one that still runs. A growing view's
/// pictures are decoded in the background while it is small, and all of them are drawn once it is open.
/// </summary>
internal sealed class ViewMotion
{
    private const float SmallestScale = .1f;

    private Tween? _running;

    public void Grow(Node[] nodes, Vector2 origin, float seconds, Ease ease, Action done)
    {
        foreach (var node in nodes)
            Pictures.DecodeInBackground(node);
        Move(nodes, origin, 0, 1, seconds, ease, done);
    }

    public void Shrink(Node[] nodes, Vector2 origin, float seconds, Ease ease, Action done) => Move(nodes, origin, 1, 0, seconds, ease, done);

    /// <summary>Gives up the running move and puts the nodes in their open pose.</summary>
    public void Settle(params Node[] nodes)
    {
        _running?.Kill();
        foreach (var node in nodes)
        {
            (node.Scale, node.LocalPosition) = (Vector2.One, Vector2.Zero);
            Pictures.NeedNow(node);
        }
    }

    private void Move(Node[] nodes, Vector2 origin, float from, float to, float seconds, Ease ease, Action done)
    {
        _running?.Kill();
        Pose(from);
        _running = Tween.Value(nodes[0], from, to, seconds, Pose).Eased(ease).OnComplete(() =>
        {
            Settle(nodes);
            done();
        });

        void Pose(float openness)
        {
            foreach (var node in nodes)
                node.Scaled(float.Lerp(SmallestScale, 1, openness)).Position = origin * (1 - openness);
        }
    }
}
