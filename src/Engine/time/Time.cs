namespace Zenu.Engine;

/// <summary>The current world's clock. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    /// <summary>Game seconds since the previous frame.</summary>
    public static float Delta => World.Current.Clock.Delta;

    public static float RealDelta => World.Current.Clock.RealDelta;

    /// <summary>Game seconds since the start.</summary>
    public static float Now => (float)World.Current.Clock.Now;

    public static float RealNow => (float)World.Current.Clock.RealNow;

    public static long Frame => World.Current.Clock.Frame;

    /// <summary>1 in play, 0 while the game stands still.</summary>
    public static float Scale { get => World.Current.Clock.Scale; set => World.Current.Clock.Scale = value; }
}

internal sealed class FrameClock
{
    /// <summary>Frame times do not add up exactly; a wait this close to its end is over.</summary>
    public const double Tolerance = 1e-5;

    /// <summary>A stall (a dragged or minimised window) is not played as game time beyond this.</summary>
    private const float LongestGameFrame = 1f / 3;

    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public long Frame { get; private set; }

    public double Read(bool realTime) => realTime ? RealNow : Now;

    public bool HasReached(double time, bool realTime) => Read(realTime) >= time - Tolerance;

    public void Advance(float realSeconds)
    {
        RealDelta = realSeconds;
        Delta = Math.Min(realSeconds, LongestGameFrame) * Scale;
        RealNow += RealDelta;
        Now += Delta;
        Frame++;
    }
}
