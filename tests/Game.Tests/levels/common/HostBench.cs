using Zenu_Common;

namespace Zenu.Game.Tests.Levels.Common;

/// <summary>A level bench whose solving and puzzle hosts count their completions, with boards started under them.</summary>
internal abstract class HostBench(int level) : LevelBench(level, sizedCanvases: true)
{
    public int Completions { get; private set; }

    public SolvingManager Solving(string name) => SolvingHost(name, () => Completions++);

    public PuzzleManager Puzzle(string name) => PuzzleHost(name, () => Completions++);

    /// <summary>The completions counted over the next <paramref name="seconds"/>.</summary>
    public int CompletionsAfter(float seconds)
    {
        var before = Completions;
        Run(seconds);
        return Completions - before;
    }

    /// <summary>Puts a board under a host and lets it start.</summary>
    public T Start<T>(Component host, T board) where T : Component
    {
        host.Node.Add(board);
        Game.Step();
        return board;
    }
}
