using System.Globalization;
using Zenu_Common;
using Zenu_Common.Zenu_Level_265;

namespace Zenu.Game.Tests.Levels.Level265;

/// <summary>
/// A headless game holding one empty scene with level 265's script, router, symbol lock and the sequences the script names,
/// without its pictures. The save (flags, finished steps, completed clues) is written before the script is switched on,
/// as a reopened level finds it.
/// </summary>
internal sealed class Bench : IDisposable
{
    private const string SceneName = "Level 265 Bench";
    public static readonly (int Sequence, int Steps)[] Sequences = [(0, 1), (4, 6), (7, 2), (8, 1), (12, 2), (14, 1)];

    public Bench(IEnumerable<string>? flags = null, IEnumerable<(int Sequence, int[] Steps)>? finished = null, IEnumerable<int>? completedClues = null)
    {
        Game = new GameDriver(new GameOptions
        {
            Start = _ =>
            {
                SceneLoader.Register(SceneName, _ => { });
                SceneLoader.Load(SceneName);
            },
        });
        Game.Step();
        Root = SceneLoader.Active.Root;
        Level = new BaseLevelManager
        {
            CurrentLevelName = "Level_265",
            AnimationCanvasGameObject = Node("Animation Canvas").Hidden(),
            FullScreenCanvasGameObject = Node("Full Screen Canvas").Hidden(),
            ProgressManager = new ProgressManager(),
            ZoomShotManager = new ZoomShotManager(),
            InventoryObjectManager = new InventoryObjectManager(),
        };
        Level.ProgressManager.BaseLevelManager = Level;
        Level.ZoomShotManager.BaseLevelManager = Level;
        Level.InventoryObjectManager.BaseLevelManager = Level;
        Level.SetCanShowHint(true);
        Level.ZoomShotManager.ZoomShotFramePanel.closeButton = Node("close", 460, 300).Add<Button>();
        Level.AnimationManager = Animations();
        Lock = new BaseNumberSolving { BaseLevelManager = Level, NumberOfClues = [false, false], LockButton = Node("lock button", 300, 200).Add<Button>() };
        Router = new HintManager_265
        {
            BaseLevelManager = Level,
            HintGameObject = Node("pointer").Hidden(),
            HandGameObject = Node("hand").Hidden(),
            SymbolSolving = Lock,
            PuzzleOpeningButton = Node("fuse box", -400, 100),
            HintClueObjects = [.. Enumerable.Range(0, 100).Select(static id => new HintClueObjects { UniqueID = id, OrderIDs = [id] })],
            HintBGStartIndex = [0, 29, 62, 92, 100],
            ExtraButtons = [.. Enumerable.Range(0, 3).Select(k => Node($"extra {k}", 100 * k, -300).Add<Button>())],
            Guide = Asked,
        };
        Level.BaseHintManager = Router;
        Asked.Router = Router;

        SaveManager.CreateChapterFolder(Level.GetFolderName());
        SaveManager.LevelData.customSave.AddRange(flags ?? []);
        SaveManager.LevelData.completedHints.AddRange(completedClues ?? []);
        foreach (var (sequence, steps) in finished ?? [])
            SaveManager.LevelData.JSONCompletedAnimationTypesID.Add(new JSONIntKeyListValue { key = sequence, values = [.. steps] });
        Level.SaveLevel();
        Level.AnimationManager.LoadAnimationSaveData();
        Router.LoadFromSaveData();
    }

    /// <summary>Records the clue each hint request ends on and draws nothing.</summary>
    public HintRecorder Asked { get; } = new();

    public GameDriver Game { get; }

    public Node Root { get; }

    public BaseLevelManager Level { get; }

    public BaseNumberSolving Lock { get; }

    public HintManager_265 Router { get; }

    public IReadOnlyList<string> Flags => SaveManager.LevelData.customSave;

    /// <summary>Switches the story script on, with six knobs and the text objects it shows.</summary>
    public LevelManager_265 Open()
    {
        var knobs = Node("knobs").Add<Animator>();
        foreach (var knob in Enumerable.Range(0, 5))
            knobs.Add(new AnimationClip($"wrong {knob}", .5f), trigger: knob.ToString(CultureInfo.InvariantCulture));
        var story = Node("Story").Hidden().Add(new LevelManager_265
        {
            BaseLevelManager = Level,
            SymbolNumberSolving = Lock,
            KnobAnimator = knobs,
            KnobButtons = [.. Enumerable.Range(0, 6).Select(knob => Node($"knob {knob}"))],
            AnimatioBlockPanel = Node("block").Hidden(),
            StartingCutsceneObj = Node("opening").Hidden(),
            EndingCutSceneObj = Node("ending").Hidden(),
            EndingText = Node("ending text").Hidden(),
            DogBoot1stTextObj = Node("dog text 1").Hidden(),
            DogBoot2ndTextObj = Node("dog text 2").Hidden(),
            BonetOpeningAnimButton = Node("bonnet opener").Hidden(),
            BonetInteractionAlpha = Node("bonnet remark"),
            TubCollectingButton = Node("tub").Hidden(),
            SpecialObjectAlphaObj = Node("bag remark"),
        });
        story.Node.SetActive(true);
        Game.Step();
        return story;
    }

    public Node Node(string name, float x = 0, float y = 0) => Root.AddChild(name).At(x, y).Sized(40, 40);

    public Animations Sequence(int sequence) => Level.AnimationManager.FindAnimations(sequence)!;

    public AnimationType Step(int sequence, int step) => Level.AnimationManager.FindAnimationTypes(sequence, step)!;

    public void Run(float seconds) => Game.Wait(seconds);

    public void Dispose() => Game.Dispose();

    private AnimationManager Animations()
    {
        var animations = Node("Animations").Add(new AnimationManager { BaseLevelManager = Level });
        foreach (var (sequence, steps) in Sequences)
        {
            animations.Animations.Add(new Animations
            {
                UniqueID = sequence,
                Animator = Node($"sequence {sequence}").Add<Animator>(),
                AnimationTypes = [.. Enumerable.Range(0, steps).Select(step => new AnimationType { UniqueID = step, AnimationTriggerType = AnimationTriggerType.Clicking })],
            });
        }

        animations.SetUpAnimationManager();
        return animations;
    }
}

internal sealed class HintRecorder : IHintGuide
{
    public BaseHintManager? Router;

    /// <summary>The clue the last request ended on; -1 for none.</summary>
    public int Clue { get; private set; } = -1;

    public bool Redirect { get; private set; }

    public void BeforeRequest() => (Clue, Redirect) = (-1, false);

    public (HintClueObjects Clue, bool IsElsewhere)? Approach(HintClueObjects? wanted)
    {
        (Clue, Redirect) = (wanted?.UniqueID ?? -1, Router?.IsRedirect ?? false);
        return null;
    }
}
