/*
 * Hosts level 266's boards one at a time or side by side. Solving and Puzzle build a host and tie
 * its completion event to the one Completions counter, then Start puts a board on that host and
 * runs a frame so that it has begun before the test touches it. Since hosts share the counter, it
 * does not tell which of them completed.
 */
using Zenu.Game.Tests.Levels.Common;
using Zenu_Common;

namespace Zenu.Game.Tests.Levels.Level266;

/// <summary>Level 266's boards in their hosts on an otherwise empty scene, each host's completions counted.</summary>
internal sealed class Bench266Boards : LevelBench
{
    public Bench266Boards()
        : base(266, sizedCanvases: true)
    {
        SaveManager.CreateChapterFolder(Level.GetFolderName());
    }

    public int Completions { get; private set; }

    public SolvingManager Solving(string name)
    {
        var node = Node(name).Sized(1600, 900);
        var host = node.Add(new SolvingManager
        {
            BaseLevelManager = Level,
            SolvingButtonPanel = node.AddChild("Buttons"),
            FullBlockCanvas = node.AddChild("Block").Hidden(),
        });
        host.OnSolvingCompleted.AddListener(() => Completions++);
        return host;
    }

    public PuzzleManager Puzzle(string name)
    {
        var host = Node(name).Sized(1600, 900).Add(new PuzzleManager { BaseLevelManager = Level });
        host.OnPuzzleCompleted.AddListener(() => Completions++);
        return host;
    }

    public T Start<T>(Component host, T board) where T : Component
    {
        host.Node.Add(board);
        Game.Step();
        return board;
    }

    /// <summary>
    /// Returns the increase during the run, not the total, so two calls in a row bracket a moment:
    /// 0 after .4 s and then 1 after .1 s puts the completion between .4 and .5 s.
    /// </summary>
    public int CompletionsAfter(float seconds)
    {
        var before = Completions;
        Run(seconds);
        return Completions - before;
    }
}
