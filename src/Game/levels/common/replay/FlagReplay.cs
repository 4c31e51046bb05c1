namespace Zenu_Common.Families;

/// <summary>
/// A story's restore as a table, in the story's order: each line names the saved flags it needs and what it puts back.
/// A step to play is played only when the animations' own restore has not already put it in its end state, so a reload
/// never plays a step twice nor moves its sequence on again.
/// </summary>
public sealed class FlagReplay(IStorySteps steps)
{
    private readonly List<(Func<IReadOnlySet<string>, bool> Holds, Action Restore)> _lines = [];

    /// <summary>With the flag saved, plays the step unless it is done.</summary>
    public FlagReplay Play(string flag, int sequence, int step) => On(flag, () => PlayUnlessDone(sequence, step));

    /// <summary>With the flag saved, lets the step play when the player asks for it.</summary>
    public FlagReplay Allow(string flag, int sequence, int step) => On(flag, () => steps.Allow(sequence, step));

    /// <summary>With the flag saved, runs a restore of the story's own (no flag is saved by it).</summary>
    public FlagReplay On(string flag, Action restore) => When(flags => flags.Contains(flag), restore);

    /// <summary>With every flag saved.</summary>
    public FlagReplay OnAll(string[] flags, Action restore) => When(saved => Array.TrueForAll(flags, saved.Contains), restore);

    /// <summary>With the first flag saved and the second not: a dialogue started and never ended, say.</summary>
    public FlagReplay OnWithout(string flag, string without, Action restore) =>
        When(saved => saved.Contains(flag) && !saved.Contains(without), restore);

    /// <summary>A line that reads the saved flags itself: the parts of a step, put back in order up to the first missing.</summary>
    public FlagReplay Reading(Action<IReadOnlySet<string>> restore)
    {
        IReadOnlySet<string> seen = new HashSet<string>();
        return When(saved => (seen = saved) is not null, () => restore(seen));
    }

    public FlagReplay When(Func<IReadOnlySet<string>, bool> holds, Action restore)
    {
        _lines.Add((holds, restore));
        return this;
    }

    public void PlayUnlessDone(int sequence, int step)
    {
        if (!steps.IsDone(sequence, step))
            steps.Play(sequence, step);
    }

    /// <summary>Runs every line whose flags are saved, in table order. Each line sees the flags as they were at the start.</summary>
    public void Run(IEnumerable<string> saved)
    {
        var flags = saved.ToHashSet();
        foreach (var (holds, restore) in _lines)
        {
            if (holds(flags))
                restore();
        }
    }
}
