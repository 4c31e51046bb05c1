namespace Zenu_Common.Zenu_Extra_3;

/// <summary>A ball under gravity: a solid disc that rolls, spins and bounces. Only the world moves it while it is active.</summary>
public sealed class Marble(float radius, object? owner = null)
{
    public float Radius { get; } = radius;

    public object? Owner { get; } = owner;

    public bool Active { get; set; }

    public Vector2 Position { get; set; }

    public Vector2 Velocity { get; set; }

    /// <summary>Degrees, counter-clockwise, for the picture's turn.</summary>
    public float Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; set; }

    /// <summary>Puts it somewhere at rest and sets it going.</summary>
    public void Drop(Vector2 at) => (Position, Velocity, Spin, Active) = (at, default, 0, true);
}
