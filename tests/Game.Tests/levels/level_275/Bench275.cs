using Zenu.Game.Tests.Levels.Common;
using Zenu_Common;

namespace Zenu.Game.Tests.Levels.Level275;

/// <summary>Level 275's boards in their hosts on an otherwise empty scene, each host's completions counted.</summary>
internal sealed class Bench275 : LevelBench
{
    public Bench275()
        : base(275, sizedCanvases: true)
    {
        SaveManager.CreateChapterFolder(Level.GetFolderName());
    }

    public int Completions { get; private set; }

    public SolvingManager Solving(string name) => SolvingHost(name, () => Completions++);

    public PuzzleManager Puzzle(string name) => PuzzleHost(name, () => Completions++);

    /// <summary>Adds a board to its host's node and lets it start.</summary>
    public T Start<T>(Component host, T board) where T : Component
    {
        host.Node.Add(board);
        Game.Step();
        return board;
    }

    public int CompletionsAfter(float seconds)
    {
        var before = Completions;
        Run(seconds);
        return Completions - before;
    }
}
