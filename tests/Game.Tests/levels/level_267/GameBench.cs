using Zenu.Game.Tests.Levels.Common;
using Zenu_Common;

namespace Zenu.Game.Tests.Levels.Level267;

/// <summary>Level 267's boards and games in their hosts on an otherwise empty scene, each host's completions counted.</summary>
internal sealed class GameBench : LevelBench
{
    public GameBench()
        : base(267, sizedCanvases: true)
    {
        SaveManager.CreateChapterFolder(Level.GetFolderName());
    }

    public int Completions { get; private set; }

    public SolvingManager Solving(string name)
    {
        var node = Node(name).Sized(1600, 900);
        var host = node.Add(new SolvingManager { BaseLevelManager = Level, SolvingButtonPanel = node.AddChild("Buttons"), FullBlockCanvas = node.AddChild("Block").Hidden() });
        host.OnSolvingCompleted.AddListener(() => Completions++);
        return host;
    }

    public PuzzleManager Puzzle(string name) => PuzzleHost(name, () => Completions++);

    public MiniGameManager MiniGame(string name) => MiniGameHost(name, () => Completions++);

    /// <summary>Adds a game to its host's node (a mini-game's to its stage) and lets it start.</summary>
    public T Start<T>(Component host, T game) where T : Component
    {
        (host is MiniGameManager miniGame ? miniGame.MiniGameGameObject : host.Node).Add(game);
        Game.Step();
        return game;
    }

    public int CompletionsAfter(float seconds)
    {
        var before = Completions;
        Run(seconds);
        return Completions - before;
    }
}
