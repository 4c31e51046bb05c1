namespace Zenu_Common.Zenu_Level_19.MiniGame_1.BoatRun;

/// <summary>Shakes the node it sits on (the run's view) about its resting place for a while.</summary>
public sealed class ShakeCamera : Component
{
    public float shakeDuration, shakeAmount = 12, decreaseFactor = 1;
    public Vector2 originalPos;

    public void Shake(float duration) => shakeDuration = duration;

    protected override void OnCreated() => originalPos = Node.LocalPosition;

    protected override void OnUpdate()
    {
        if (shakeDuration > 0)
        {
            var angle = Rng.Range(0, MathF.Tau);
            Node.LocalPosition = originalPos + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * MathF.Sqrt(Rng.Value) * shakeAmount;
            shakeDuration -= Time.Delta * decreaseFactor;
        }
        else
        {
            shakeDuration = 0;
            Node.LocalPosition = originalPos;
        }
    }
}

/// <summary>The boat's looks: afloat, hit, and safe at the end of the run, one shown at a time.</summary>
public sealed class BoatLooks : Component
{
    public Node? afloat, damaged, won;

    private readonly HashSet<string> _set = [];

    public bool Get(string look) => _set.Contains(look);

    public void Set(string look, bool on)
    {
        if (on)
            _set.Add(look);
        else
            _set.Remove(look);
        var hit = Get(GOO.Damaged);
        var safe = !hit && Get(GOO.Won);
        damaged?.SetActive(hit);
        won?.SetActive(safe);
        afloat?.SetActive(!hit && !safe);
    }
}
