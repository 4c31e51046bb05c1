/*
 * Builds tweens that write a node's or graphic's property from its current value to a target. Each
 * one reads its start value in the begin callback, when the delay is over, and not when the method
 * is called; a value changed in between is therefore respected. The tween's target is the node,
 * also for graphics, and the methods that query, kill or complete tweens find them by it.
 */
namespace Zenu.Engine;

/// <summary>Starts tweens on nodes and graphics.</summary>
public static class Tweening
{
    /// <summary>To a world position.</summary>
    public static Tween MoveTo(this Node node, Vector2 position, float seconds) =>
        Between(node, () => node.Position, position, seconds, value => node.Position = value);

    public static Tween MoveLocalTo(this Node node, Vector2 position, float seconds) =>
        Between(node, () => node.LocalPosition, position, seconds, value => node.LocalPosition = value);

    public static Tween MoveAnchoredTo(this Node node, Vector2 position, float seconds) =>
        Between(node, () => node.AnchoredPosition, position, seconds, value => node.AnchoredPosition = value);

    /// <summary>Through world positions, at an even speed.</summary>
    public static Tween MoveAlong(this Node node, IReadOnlyList<Vector2> path, float seconds)
    {
        var points = new List<Vector2>();
        var length = 0f;
        return new Tween(node, seconds, Apply, () =>
        {
            points = [node.Position, .. path];
            // Points has the start in front, so pairing it with the path gives the legs. From
            // (0,0) through (3,0) and (3,4) they are 3 and 4, together 7.
            length = points.Zip(path, Vector2.Distance).Sum();
        });

        void Apply(float t)
        {
            // An infinite distance at the end walks every leg, so rounding cannot leave the node
            // short of the last point.
            var (left, at) = (t >= 1 ? float.PositiveInfinity : length * t, points[0]);
            // Both right-hand sides use the old position and distance. With length 7 and t 0.5,
            // left is 3.5: the first leg uses 3, and the second moves 0.5 to (3,0.5) and makes
            // left negative, which ends the loop.
            for (var i = 1; i < points.Count && left > 0; i++)
                (at, left) = (Geometry.MoveTowards(at, points[i], left), left - Vector2.Distance(at, points[i]));
            node.Position = at;
        }
    }

    public static Tween ScaleTo(this Node node, float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

    public static Tween ScaleTo(this Node node, Vector2 scale, float seconds) =>
        Between(node, () => node.Scale, scale, seconds, value => node.Scale = value);

    public static Tween ResizeTo(this Node node, Vector2 size, float seconds) =>
        Between(node, () => node.Size, size, seconds, value => node.Size = value);

    /// <summary>The short way round, ending exactly on the angle.</summary>
    public static Tween RotateTo(this Node node, float degrees, float seconds)
    {
        var from = 0f;
        // Without the special case a turn from 350 to 10 would end on 370.
        return new Tween(node, seconds, t => node.Rotation = t == 1 ? degrees : from + Geometry.ShortestTurn(from, degrees) * t, () => from = node.Rotation);
    }

    /// <summary>By any angle, also several full turns; negative is clockwise.</summary>
    public static Tween RotateBy(this Node node, float degrees, float seconds)
    {
        var from = 0f;
        return new Tween(node, seconds, t => node.Rotation = from + degrees * t, () => from = node.Rotation);
    }

    /// <summary>Fades the node with all below it.</summary>
    public static Tween FadeTo(this Node node, float opacity, float seconds) =>
        Between(node, () => node.Opacity, opacity, seconds, value => node.Opacity = value);

    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Between(graphic.Node, () => graphic.Alpha, alpha, seconds, value => graphic.Alpha = value);

    public static Tween TintTo(this Graphic graphic, Color color, float seconds)
    {
        var from = color;
        return new Tween(graphic.Node, seconds, t => graphic.Color = Color.Lerp(from, color, t), () => from = graphic.Color);
    }

    public static Tween FillTo(this Image image, float amount, float seconds) =>
        Between(image.Node, () => image.FillAmount, amount, seconds, value => image.FillAmount = value);

    /// <summary>
    /// Matches this very node, not its children. Parts of a sequence have left the runner after its
    /// next pass, so from then on only the sequence's own owner counts.
    /// </summary>
    public static bool IsTweening(this Node node) => World.Current.Tweens.Any(tween => tween.Target == node);

    public static void KillTweens(this Node node) => World.Current.Tweens.Kill(tween => tween.Target == node);

    /// <summary>
    /// A tween that loops forever has no end to jump to, so it is killed and its completion
    /// callbacks do not run.
    /// </summary>
    public static void CompleteTweens(this Node node) => World.Current.Tweens.Complete(tween => tween.Target == node);

    private static Tween Between(Node node, Func<Vector2> read, Vector2 to, float seconds, Action<Vector2> write)
    {
        var from = to;
        // The share is not clamped, so an ease that overshoots carries the value past its target:
        // from 10 to 20 at share 1.1 gives 21.
        return new Tween(node, seconds, t => write(from * (1 - t) + to * t), () => from = read());
    }

    private static Tween Between(Node node, Func<float> read, float to, float seconds, Action<float> write)
    {
        var from = to;
        return new Tween(node, seconds, t => write(float.Lerp(from, to, t)), () => from = read());
    }
}
