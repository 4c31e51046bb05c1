namespace Zenu.Engine;

/// <summary>What a routine yields. Every wait but <see cref="EndOfFrame"/> resumes in a later frame.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float seconds = 0, object? subject = null) => (Kind, Duration, Subject) = (kind, seconds, subject);

    public static Wait Frame => default;

    /// <summary>After this frame's late updates.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);

    /// <summary>Runs the steps as part of this routine: stopping it stops them.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(WaitKind.Nested, subject: steps);

    /// <summary>Waits for an <see cref="Operation"/>, a <see cref="Tween"/> or a separately started <see cref="Routine"/>.</summary>
    public static Wait For(IFinishing work) => new(WaitKind.Work, subject: work);
}

/// <summary>Something that a routine can wait for.</summary>
public interface IFinishing
{
    bool IsDone { get; }
}

internal enum WaitKind { Frame, EndOfFrame, Seconds, RealSeconds, Until, Nested, Work }
