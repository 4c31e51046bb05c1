namespace Zenu_Common.Zenu_Level_276;

/// <summary>
/// A step of several parts, done in order: each part saves its own flag, and the last raises <see cref="onAllProcessDone"/>.
/// </summary>
public sealed class MultipleDragCheck
{
    public string name = "";

    /// <summary>One element per part, set when that part is done.</summary>
    public bool[] processList = [];

    /// <summary>The parts done so far.</summary>
    public int count;

    public readonly Signal onAllProcessDone = new();

    public bool IsDone => count >= processList.Length;

    /// <summary>Marks the next part done.</summary>
    /// <returns>Its flag; null when every part is done already.</returns>
    public string? MarkNext()
    {
        if (IsDone)
            return null;
        processList[count] = true;
        return Flags.Part(name, count++);
    }

    /// <summary>Puts the saved parts back in order, from the first up to the first whose flag is missing.</summary>
    public void Restore(IReadOnlySet<string> saved)
    {
        while (!IsDone && saved.Contains(Flags.Part(name, count)))
            processList[count++] = true;
    }
}
