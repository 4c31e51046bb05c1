using Zenu.Game.Tests.Levels.Common;
using Zenu_Common;

namespace Zenu.Game.Tests.Levels.Level280;

/// <summary>Level 280's boards in their hosts on an otherwise empty scene, each host's completions counted.</summary>
internal sealed class Bench280 : LevelBench
{
    public Bench280()
        : base(280, sizedCanvases: true)
    {
        SaveManager.CreateChapterFolder(Level.GetFolderName());
    }

    public int Completions { get; private set; }

    public SolvingManager Solving(string name) => SolvingHost(name, () => Completions++);

    public PuzzleManager Puzzle(string name) => PuzzleHost(name, () => Completions++);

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
