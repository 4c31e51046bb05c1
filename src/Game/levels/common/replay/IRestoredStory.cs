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
