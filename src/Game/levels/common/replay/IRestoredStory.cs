namespace Zenu_Common.Families;

/// <summary>
/// A level's story script whose restore runs as part of its level's replay: the level calls it once on the first frame of
/// every start, after the framework and the level's blocks have put themselves back.
/// </summary>
public interface IRestoredStory
{
    /// <summary>Adds the story's own lines to the level's replay, in the story's order; they run before the blocks' own.</summary>
    void Replay(FlagReplay replay);

    /// <summary>What every start does once the whole replay has run: shows an opening not yet seen, resumes an ending.</summary>
    void Resumed();
}

/// <summary>The one order of a level's replay, for the level and for a story script played alone.</summary>
public static class LevelReplay
{
    /// <summary>
    /// Builds the table (the story's lines first, then the declared ones in their order), runs it once against the saved flags,
    /// then the story's <see cref="IRestoredStory.Resumed"/>.
    /// </summary>
    public static void Run(IRestoredStory? story, IStorySteps steps, IEnumerable<string> saved, IEnumerable<Action<FlagReplay>>? declared = null)
    {
        var table = new FlagReplay(steps);
        story?.Replay(table);
        foreach (var lines in declared ?? [])
            lines(table);
        table.Run(saved);
        story?.Resumed();
    }
}
