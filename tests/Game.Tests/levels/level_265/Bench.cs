using System.Globalization;
using Zenu.Game.Tests.Levels.Common;
using Zenu_Common;
using Zenu_Common.Families;
using Zenu_Common.Zenu_Level_265;

namespace Zenu.Game.Tests.Levels.Level265;

/// <summary>
/// A headless game holding one empty scene with level 265's script, router, symbol lock and the sequences the script names,
/// without its pictures. The save (flags, finished steps, completed clues) is written before the script is switched on,
/// as a reopened level finds it.
/// </summary>
internal sealed class Bench : LevelBench
{
    public static readonly (int Sequence, int Steps)[] Sequences = [(0, 1), (4, 6), (7, 2), (8, 1), (12, 2), (14, 1)];

    public Bench(IEnumerable<string>? flags = null, IEnumerable<(int Sequence, int[] Steps)>? finished = null, IEnumerable<int>? completedClues = null)
        : base(265, sizedCanvases: true)
    {
        Level.SetCanShowHint(true);
        Level.ZoomShotManager.ZoomShotFramePanel.closeButton = Node("close", 460, 300).Add<Button>();
        Level.AnimationManager = Animations(Sequences, AnimationTriggerType.Clicking);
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
        Reopen(Router, flags, completedClues, finished);
    }

    public BaseNumberSolving Lock { get; }

    public HintManager_265 Router { get; }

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
        // As the level runs it on its first frame: the story's lines, then its resume.
        LevelReplay.Run(story, new AnimationSteps(Level.AnimationManager), SaveManager.LevelData.customSave);
        return story;
    }

    public Animations Sequence(int sequence) => Level.AnimationManager.FindAnimations(sequence)!;
}
