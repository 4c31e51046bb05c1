/*
 * Builds a small running game in its constructor, so that a test can drive a solving with a real
 * clock, save and hint router. The game driver comes first because the scene root comes from it;
 * the level manager, hints and animation manager are then built and pointed at each other.
 * Disposing the bench disposes the game.
 */
using Zenu_Common;

namespace Zenu.Game.Tests.Levels.Common;

/// <summary>A headless game holding one empty scene and a level manager with a save, clues and one animation sequence.</summary>
internal sealed class CoreBench : IDisposable
{
    public const int Sequence = 44;

    /// <summary>
    /// Clues get the ids 0 to clues - 1 and steps the ids 0 to steps - 1; with clues: 3 the ids are
    /// 0, 1 and 2 and the background starts are 0 and 3.
    /// </summary>
    public CoreBench(int clues = 0, int steps = 4)
    {
        Game = new GameDriver(new GameOptions
        {
            Start = _ =>
            {
                SceneLoader.Register("Core Bench", _ => { });
                SceneLoader.Load("Core Bench");
            },
        });
        // The first step runs the Start callback, which loads the scene; the active root read next
        // depends on it.
        Game.Step();
        Root = SceneLoader.Active.Root;
        Level = new BaseLevelManager
        {
            CurrentLevelName = "Level_Core",
            AnimationCanvasGameObject = Root.AddChild("Animation Canvas").Hidden(),
            FullScreenCanvasGameObject = Root.AddChild("Full Screen Canvas").Hidden(),
            InventoryObjectManager = new InventoryObjectManager(),
            MainContainerLevelManager = new MainContainerLevelManager(),
        };
        Hints = new BaseHintManager
        {
            BaseLevelManager = Level,
            HintGameObject = Root.AddChild("Pointer").Hidden(),
            HintClueObjects = [.. Enumerable.Range(0, clues).Select(static id => new HintClueObjects { UniqueID = id, OrderIDs = [id] })],
            HintBGStartIndex = [0, clues],
        };
        Level.BaseHintManager = Hints;
        Level.SetCanShowHint(true);
        Animations = Root.AddChild("Animations").Add(new AnimationManager { BaseLevelManager = Level });
        Animations.Animations.Add(new Animations
        {
            UniqueID = Sequence,
            Animator = Root.AddChild("Sequence").Add<Animator>(),
            AnimationTypes = [.. Enumerable.Range(0, steps).Select(static step => new AnimationType { UniqueID = step })],
        });
        Level.AnimationManager = Animations;
        // Set up only after the sequence has been added and the level points at the manager.
        Animations.SetUpAnimationManager();
        SaveManager.CreateChapterFolder(Level.GetFolderName());
    }

    public GameDriver Game { get; }

    public Node Root { get; }

    public BaseLevelManager Level { get; }

    public BaseHintManager Hints { get; }

    public AnimationManager Animations { get; }

    public void Dispose() => Game.Dispose();
}
