using Zenu.Game.Tests.Levels.Common;
using Zenu_Common;

namespace Zenu.Game.Tests.Levels.Level264;

/// <summary>
/// Level 264's solvings on an otherwise empty scene: a level manager, a solving host for each board and clickable pieces,
/// played with the pointer. Each board counts the completions its host (or its own event) raises.
/// </summary>
internal sealed class SolvingBench : LevelBench
{
    public SolvingBench()
        : base(264, sizedCanvases: true)
    {
        SaveManager.CreateChapterFolder(Level.GetFolderName());
    }

    public int Completions { get; private set; }

    /// <summary>A solving host on its own node, its completion counted.</summary>
    public SolvingManager Host(string name)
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

    /// <summary>A piece that can be clicked: a picture with a button, under the given parent.</summary>
    public Button Piece(Node parent, string name, float x, float y, float size = 100)
    {
        var node = parent.AddChild(name).At(x, y).Sized(size, size);
        node.Add(new Image());
        return node.Add<Button>();
    }

    public void Click(Component piece)
    {
        Game.Click(piece);
        Game.Step();
    }

    /// <summary>Lets the time pass and says how many completions came meanwhile.</summary>
    public int CompletionsAfter(float seconds)
    {
        var before = Completions;
        Run(seconds);
        return Completions - before;
    }
}
