namespace Zenu.Scenes.Kit;

/// <summary>
/// A line on the strip above the bag's bottom, shown for a set time once per play: it fades in, stays, and fades out, or types
/// itself letter by letter first. Its flag (the text key) is saved as it starts, so a reload never shows it again. A newer line
/// takes the strip over.
/// </summary>
public sealed class TimedText
{
    private readonly List<Action> _after = [];

    internal TimedText(Level level, string key, float seconds, bool typed)
    {
        (Level, Key, Seconds, Typed) = (level, key, seconds, typed);
        level.CheckText(key);
        if (seconds < 2 * TimedTextStrip.FadeSeconds + (typed ? TimedTextStrip.TypingSeconds(key) : 0))
            level.Problem($"the timed text \"{key}\" is too short to fade in and out");
    }

    public Level Level { get; }

    /// <summary>The text key, also the flag saved when it shows.</summary>
    public string Key { get; }

    public float Seconds { get; }

    public bool Typed { get; }

    public bool IsSeen => Level.Manager.HasFlag(Key);

    /// <summary>Runs when the line has gone; not on a reload after it was shown.</summary>
    public TimedText Then(Action handler)
    {
        _after.Add(handler);
        return this;
    }

    /// <summary>Shows the line unless it was shown before; wire it to a step's <c>Then</c> or a clue view.</summary>
    public void Show()
    {
        if (IsSeen)
            return;
        Level.Manager.AddCustomStringToSaveData(Key);
        Level.TimedTextStrip.Play(this, () => _after.ForEach(handler => handler()));
    }
}

public sealed partial class Level
{
    private TimedTextStrip? _timedTexts;

    internal TimedTextStrip TimedTextStrip => _timedTexts ??= TimedTextStrip.Build(Frame.Root, Frame.RemarkPlacing);

    /// <summary>A line shown for <paramref name="seconds"/> once per play; <paramref name="typed"/> types it letter by letter.</summary>
    public TimedText TimedText(string key, float seconds, bool typed = false) => new(this, key, seconds, typed);
}
