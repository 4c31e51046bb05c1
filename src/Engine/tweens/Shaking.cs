namespace Zenu.Engine;

/// <summary>Shakes and punches that die away. They add to the node's value and take it back, so overlapping ones leave it as it was.</summary>
public static class Shaking
{
    /// <param name="strength">The widest swing in canvas units.</param>
    /// <param name="vibrato">Swings a second.</param>
    public static Tween ShakePosition(this Node node, float seconds, Vector2 strength, int vibrato = 10) =>
        Wobble(node, seconds, strength, vibrato, uneven: true, () => node.AnchoredPosition, value => node.AnchoredPosition = value);

    public static Tween ShakeScale(this Node node, float seconds, Vector2 strength, int vibrato = 10) =>
        Wobble(node, seconds, strength, vibrato, uneven: true, () => node.Scale, value => node.Scale = value);

    public static Tween ShakeRotation(this Node node, float seconds, float degrees, int vibrato = 10) =>
        Wobble(node, seconds, new Vector2(degrees, 0), vibrato, uneven: false, () => new Vector2(node.Rotation, 0), value => node.Rotation = value.X);

    public static Tween PunchScale(this Node node, Vector2 punch, float seconds, int vibrato = 10) =>
        Wobble(node, seconds, punch, vibrato, uneven: false, () => node.Scale, value => node.Scale = value);

    private static Tween Wobble(Node node, float seconds, Vector2 strength, int vibrato, bool uneven, Func<Vector2> read, Action<Vector2> write)
    {
        var swings = Math.Max(2, vibrato * seconds);
        Vector2 rest = default, written = default;
        return new Tween(node, seconds, Apply, () => rest = written = read()).Eased(Ease.Linear);

        void Apply(float t)
        {
            rest += read() - written;
            write(rest + strength * new Vector2(float.SinPi(t * swings), float.SinPi(t * swings * (uneven ? 1.37f : 1))) * (1 - t));
            written = read();
        }
    }
}
