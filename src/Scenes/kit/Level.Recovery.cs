using Zenu_Common.Families;

namespace Zenu.Scenes.Kit;

// What the level replays once on a start: the story script's table and what the blocks declare. See Recovery for the order.
public sealed partial class Level
{
    private readonly Dictionary<Signal, Completion> _completions = [];
    private Recovery? _recovery;

    internal Recovery Recovery => _recovery ??= Recovery.In(this);

    /// <summary>The story script's restore joins the level's replay: its lines first, its <see cref="IRestoredStory.Resumed"/> last.</summary>
    public Level Restores(IRestoredStory story)
    {
        if (Recovery.HasStory)
            Problem("the level has two story scripts to restore");
        Recovery.Story(story);
        return this;
    }

    /// <summary>Lines of the scene's own for the level's replay, after those declared before them.</summary>
    public Level Replay(Action<FlagReplay> lines)
    {
        Recovery.Add(lines);
        return this;
    }

    /// <summary>
    /// A board that saves <paramref name="won"/> at its win and raises <paramref name="completed"/> a moment later. Its completion
    /// is saved; a start that finds it won and not completed raises the completion once, so that what follows it is not lost.
    /// </summary>
    public Completion Board(Signal completed, string won)
    {
        if (_completions.TryGetValue(completed, out var declared))
        {
            if (declared.Won != won)
                Problem($"a board is declared won by both \"{declared.Won}\" and \"{won}\"");
            return declared;
        }

        return _completions[completed] = new Completion(this, completed, won);
    }

    /// <summary>The board declared for this completion, for more of what follows it.</summary>
    public Completion Board(Signal completed)
    {
        if (_completions.TryGetValue(completed, out var declared))
            return declared;
        Problem("a board's completion is asked for before the board declares it");
        return new Completion(this, new Signal(), "");
    }

    /// <summary>A number lock, whose opening is its completion; it is won when its flag is saved.</summary>
    public Completion Board(NumberLock code)
    {
        var opened = new Signal();
        code.Then(opened.Invoke);
        return Board(opened, code.Flag);
    }
}
