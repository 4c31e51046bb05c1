using Zenu_Common;

namespace Zenu.Game.Tests.Levels.Common;

/// <summary>
/// A headless game holding one empty scene and a level manager with its progress, view and bag records, for a level's parts
/// without its pictures. The level manager is not switched on: its managers are given to it one by one.
/// </summary>
internal abstract class LevelBench : IDisposable
{
    /// <param name="sizedCanvases">Whether the level's blocking canvases are bench nodes of their own size rather than bare ones.</param>
    protected LevelBench(int number, bool sizedCanvases = false)
    {
        var scene = $"Level {number} Bench";
        Game = new GameDriver(new GameOptions
        {
            Start = _ =>
            {
                SceneLoader.Register(scene, _ => { });
                SceneLoader.Load(scene);
            },
        });
        Game.Step();
        Root = SceneLoader.Active.Root;
        Level = new BaseLevelManager
        {
            CurrentLevelName = $"Level_{number}",
            AnimationCanvasGameObject = Canvas("Animation Canvas"),
            FullScreenCanvasGameObject = Canvas("Full Screen Canvas"),
            ProgressManager = new ProgressManager(),
            ZoomShotManager = new ZoomShotManager(),
            InventoryObjectManager = new InventoryObjectManager(),
        };
        Level.ProgressManager.BaseLevelManager = Level;
        Level.ZoomShotManager.BaseLevelManager = Level;
        Level.InventoryObjectManager.BaseLevelManager = Level;

        Node Canvas(string name) => (sizedCanvases ? Node(name) : Root.AddChild(name)).Hidden();
    }

    public GameDriver Game { get; }

    public Node Root { get; }

    public BaseLevelManager Level { get; }

    public IReadOnlyList<string> Flags => SaveManager.LevelData.customSave;

    /// <summary>The key of the remark shown last.</summary>
    public string LastRemark => Level.AlphaTextManager.AlphaText.LocalizationKey;

    public Node Node(string name, float x = 0, float y = 0) => Root.AddChild(name).At(x, y).Sized(40, 40);

    public AnimationType Step(int sequence, int step) => Level.AnimationManager.FindAnimationTypes(sequence, step)!;

    public void Run(float seconds) => Game.Wait(seconds);

    public void Dispose() => Game.Dispose();

    /// <summary>Records the clue each hint request ends on and draws nothing.</summary>
    public HintRecorder Asked { get; } = new();

    /// <summary>
    /// Makes the router the level's and the recorder's, and writes the save (flags, finished steps, completed clues) before the
    /// script is switched on, as a reopened level finds it; then the sequences and the router read it back.
    /// </summary>
    protected void Reopen(BaseHintManager router, IEnumerable<string>? flags, IEnumerable<int>? completedClues, IEnumerable<(int Sequence, int[] Steps)>? finished = null)
    {
        Level.BaseHintManager = router;
        Asked.Router = router;
        SaveManager.CreateChapterFolder(Level.GetFolderName());
        SaveManager.LevelData.customSave.AddRange(flags ?? []);
        SaveManager.LevelData.completedHints.AddRange(completedClues ?? []);
        foreach (var (sequence, steps) in finished ?? [])
            SaveManager.LevelData.JSONCompletedAnimationTypesID.Add(new JSONIntKeyListValue { key = sequence, values = [.. steps] });
        Level.SaveLevel();
        Level.AnimationManager.LoadAnimationSaveData();
        router.LoadFromSaveData();
    }

    /// <summary>A level's router over clues 0 to <paramref name="clues"/> - 1, each its own order, whose requests the recorder sees.</summary>
    protected TRouter CluedRouter<TRouter>(int clues, int[] backgroundStarts) where TRouter : BaseHintManager, new() => new()
    {
        BaseLevelManager = Level,
        HintClueObjects = [.. Enumerable.Range(0, clues).Select(static id => new HintClueObjects { UniqueID = id, OrderIDs = [id] })],
        HintBGStartIndex = backgroundStarts,
        Guide = Asked,
        HintGameObject = Node("pointer").Hidden(),
        HandGameObject = Node("hand").Hidden(),
    };

    /// <summary>Gives the level its solving-hint panel with that many pictures, and hands them back.</summary>
    protected Node[] HintPanel(int pictures)
    {
        Node[] shown = [.. Enumerable.Range(0, pictures).Select(index => Node($"hint picture {index}").Hidden())];
        Level.SolvingHintPanelManager = new SolvingHintPanelManager { SolvingHintCanvas = Node("hint panel").Hidden(), SolvingHints = shown };
        return shown;
    }

    /// <summary>A solving host of a close-up's size, with its panels, telling each completion.</summary>
    protected SolvingManager SolvingHost(string name, Action completed)
    {
        var node = Node(name).Sized(1600, 900);
        var host = node.Add(new SolvingManager
        {
            BaseLevelManager = Level,
            SolvingButtonPanel = node.AddChild("Buttons"),
            FullBlockCanvas = node.AddChild("Block").Hidden(),
            SolvingSideHint = node.AddChild("side hint").Hidden(),
            PaidHintPanelIndex = 1,
        });
        host.OnSolvingCompleted.AddListener(completed);
        return host;
    }

    /// <summary>A full-screen puzzle host, telling each completion.</summary>
    protected PuzzleManager PuzzleHost(string name, Action completed)
    {
        var host = Node(name).Sized(1600, 900).Add(new PuzzleManager { BaseLevelManager = Level });
        host.OnPuzzleCompleted.AddListener(completed);
        return host;
    }

    /// <summary>A full-screen mini-game host with its stage and lose panel, telling each completion.</summary>
    protected MiniGameManager MiniGameHost(string name, Action completed)
    {
        var node = Node(name).Sized(1600, 900);
        var host = node.Add(new MiniGameManager
        {
            BaseLevelManager = Level,
            MiniGameGameObject = node.AddChild("Stage"),
            MiniGameCanvas = node.AddChild("Canvas"),
            MiniGameLoseCanvas = node.AddChild("Lost").Hidden(),
            FullBlockCanvas = node.AddChild("Block").Hidden(),
        });
        host.OnMiniGameCompleted.AddListener(completed);
        return host;
    }

    /// <summary>Gives the level its remark line, which shows one text at a time.</summary>
    protected void AddRemarks()
    {
        var line = Root.AddChild("Remark");
        Level.AlphaTextManager = line.Add(new AlphaTextManager
        {
            AlphaTextObject = line,
            TextCanvasGroup = line,
            AlphaText = line.AddChild("Text").Add<Korvel_Brackle.LocalizeText>(),
        });
    }

    /// <summary>An animation manager with the given sequences, each of its count of steps, all started the same way.</summary>
    protected AnimationManager Animations(IEnumerable<(int Sequence, int Steps)> sequences, AnimationTriggerType trigger)
    {
        var animations = Node("Animations").Add(new AnimationManager { BaseLevelManager = Level });
        foreach (var (sequence, steps) in sequences)
        {
            animations.Animations.Add(new Animations
            {
                UniqueID = sequence,
                Animator = Node($"sequence {sequence}").Add<Animator>(),
                AnimationTypes = [.. Enumerable.Range(0, steps).Select(step => new AnimationType { UniqueID = step, AnimationTriggerType = trigger })],
            });
        }

        animations.SetUpAnimationManager();
        return animations;
    }

    /// <summary>Gives the level a container that is not wired yet; <see cref="Wire"/> ends its wiring.</summary>
    public MainContainerLevelManager Container() => Level.MainContainerLevelManager = Node("container").Hidden().Add<MainContainerLevelManager>();

    /// <summary>The container's wiring ends, as it does once the in-level game manager is loaded and its buttons are wired.</summary>
    public static void Wire(MainContainerLevelManager container) =>
        typeof(MainContainerLevelManager).GetProperty(nameof(MainContainerLevelManager.IsWired))!.SetValue(container, true);
}

/// <summary>Records the clue each hint request ends on and draws nothing.</summary>
internal sealed class HintRecorder : IHintGuide
{
    public BaseHintManager? Router;

    /// <summary>The clue the last request ended on; -1 for none.</summary>
    public int Clue { get; private set; } = -1;

    /// <summary>Whether the request asked for the view to change.</summary>
    public bool Redirect { get; private set; }

    public void BeforeRequest() => (Clue, Redirect) = (-1, false);

    public (HintClueObjects Clue, bool IsElsewhere)? Approach(HintClueObjects? wanted)
    {
        (Clue, Redirect) = (wanted?.UniqueID ?? -1, Router?.IsRedirect ?? false);
        return null;
    }
}
