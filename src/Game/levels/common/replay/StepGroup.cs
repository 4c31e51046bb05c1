namespace Zenu_Common.Families;

/// <summary>
/// A group of sub-steps done one after another (three things dragged to one place, say), each saved at once as its own flag:
/// the group's name, the decimal index of the sub-step and "is Done". The last one raises <see cref="onAllProcessDone"/>;
/// a call after it changes nothing. The replay puts the count back and raises nothing.
/// </summary>
public class StepGroup
{
    public string name = "";

    /// <summary>One entry per sub-step, in order.</summary>
    public bool[] processList = [];

    /// <summary>Sub-steps done so far.</summary>
    public int count;

    public readonly Signal onAllProcessDone = new();

    public bool IsDone => count >= processList.Length;

    public static string Flag(string name, int step) => $"{name}{step}is Done";

    /// <summary>The next sub-step: saved, counted, and the completion raised when it was the last.</summary>
    public void Next(BaseLevelManager level)
    {
        if (IsDone)
            return;
        processList[count] = true;
        level.AddCustomStringToSaveData(Flag(name, count));
        count++;
        if (IsDone)
            onAllProcessDone.Invoke();
    }

    /// <summary>Counts the saved sub-steps back in, in order, stopping at the first one not saved.</summary>
    public void Restore(Func<string, bool> isSaved)
    {
        while (!IsDone && isSaved(Flag(name, count)))
            processList[count++] = true;
    }
}
