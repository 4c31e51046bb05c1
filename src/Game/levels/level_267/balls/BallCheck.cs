namespace Zenu_Common.Zenu_Level_267;

/// <summary>One of the three balls: where it lay at the start, and what it struck where it landed.</summary>
public sealed class BallCheck : Component
{
    public const float LandingRadius = .2f;

    public BallHitManager ballHitManager = null!;
    public BallHolder? ballHolder;
    public Vector2 startingPosition;
    public float landingRadius = LandingRadius;

    protected override void OnStart() => startingPosition = Node.LocalPosition;

    /// <summary>The target under the ball, if any stands within its landing radius.</summary>
    public Node? Struck() =>
        Physics.InCircle(Node.Position, landingRadius).Select(ballHitManager.TargetOf).FirstOrDefault(static target => target is not null);

    public void CheckCollider() => ballHitManager.Landed(this, Struck());

    public void MakeEnable()
    {
        Node.SetActive(true);
        Node.LocalPosition = startingPosition;
        Node.Scale = Vector2.One;
    }

    public void DelayBoolOf() => ballHitManager.isBallHitting = false;
}
