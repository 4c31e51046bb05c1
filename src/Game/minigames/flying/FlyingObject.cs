namespace Zenu_Common.Earn_Coins_P6;

/// <summary>The role of a thing in the flying game.</summary>
public enum ZenuFlapEnum { player, coin, obstacle }

/// <summary>A pooled coin or obstacle: where it is, and how fast it flies left, a little faster the longer it flies.</summary>
public sealed class FlyingObject(ZenuFlapEnum role, int index)
{
    public const float endPos = -13;

    public ZenuFlapEnum objIdentity { get; } = role;
    public int Index { get; } = index;
    public Vector2 Position;
    public bool Active;

    /// <summary>The growing factor of the leftward speed; every spawn sets it to 45.</summary>
    public float distance = 25;

    /// <summary>The speed fixed at the spawn.</summary>
    public float Speed;
}
