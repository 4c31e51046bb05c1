/*
 * Builds the scene that the level's tests share: the managers, the hint router over its clues, the
 * dialogue player and the level script with the hosts it drives. The constructor wires the
 * managers and the router first and then reopens the level with the given flags and finished
 * clues. Tests that need only hints or a single board stop there. Dialogues adds a player on
 * request, and Script adds the full script, hands its solving hosts to the router and replays the
 * save.
 */
using Zenu.Game.Tests.Levels.Common;
using Zenu_Common;
using Zenu_Common.Families;
using Zenu_Common.Zenu_Level_276;

namespace Zenu.Game.Tests.Levels.Level276;

/// <summary>
/// Level 276's script, router, dialogue player and boards in their hosts on an otherwise empty scene. The save is written
/// before the script starts, as a reopened level finds it; each host's completions are counted.
/// </summary>
internal sealed class Bench276 : HostBench
{
    /// <summary>The router names clues 0 to 99; the backgrounds' clues begin at 0, 25, 50 and 75.</summary>
    public const int Clues = 100;

    /// <summary>
    /// Holds four starts and a closing bound, so background i covers the clues from entry i up to,
    /// but not including, entry i + 1. The last background runs from 75 to 99, because the fifth
    /// entry is 100.
    /// </summary>
    public static readonly int[] BackgroundStarts = [0, 25, 50, 75, Clues];

    /// <summary>The statue's step: four parts, then one more.</summary>
    public const string StatueStep = "statue", OtherStep = "barrow";

    /// <summary>
    /// Pairs a sequence number with its count of animation steps. The script and the replay look
    /// sequences up by these numbers, so a sequence the script plays needs a row here with enough
    /// steps.
    /// </summary>
    private static readonly (int Sequence, int Steps)[] Sequences =
    [
        (LevelManager_276.BarrowSequence, 1), (LevelManager_276.PillowSequence, 2), (LevelManager_276.DoorSequence, 1),
        (LevelManager_276.CageSequence, 1), (LevelManager_276.TurtleSequence, 3), (LevelManager_276.StatueSequence, 5),
        (LevelManager_276.PuzzleSequence, 1), (LevelManager_276.CupboardSequence, 1), (LevelManager_276.InnerBoxSequence, 1),
        (LevelManager_276.RotateSequence, 1),
    ];

    public Bench276(string[]? flags = null, int[]? done = null)
        : base(276)
    {
        Level.TaskManager = new TaskManager { BaseLevelManager = Level };
        Level.InnerPanelManager = new InnerPanelManager { BaseLevelManager = Level };
        Level.AnimationManager = Animations(Sequences, AnimationTriggerType.Clicking);
        var zoom = Node("close-up 14").Hidden();
        Level.ZoomShotManager.ZoomShotFramePanel = new ZoomShotFramePanel
        {
            framePanel = Node("close-up frame").Hidden(),
            closeButton = Node("close-up close").Add<Button>(),
            backgroundBlurPanel = Node("close-up shade").Hidden(),
        };
        // The script's dialogue close-up is found by this id, so it is registered before a script
        // is added.
        Level.ZoomShotManager.ZoomShots.Add(new ZoomShots
        {
            UniqueID = LevelManager_276.DialogueZoom,
            ZoomShotObject = zoom,
            TriggerButton = Node("close-up 14 opener").Add<Button>(),
            CanClick = true,
        });
        Router = CluedRouter<HintManager_276>(Clues, BackgroundStarts);
        Level.SolvingHintPanelManager = new SolvingHintPanelManager
        {
            SolvingHintCanvas = Node("hint panel").Hidden(),
            SolvingHints = [.. Enumerable.Range(0, 7).Select(index => Node($"hint picture {index}").Hidden())],
        };
        // Comes last because it works on the finished router: the flags and done clues must be in
        // place before a test asks for a hint or starts the script.
        Reopen(Router, flags, done);
    }

    public HintManager_276 Router { get; }

    public bool LevelEnded { get; private set; }

    /// <summary>The level's dialogue player with three entries: two lines, one line, two lines, each a second a line.</summary>
    public DialogueManager_276 Dialogues(Animator? cutscene = null, string trigger = DialogueTemplate.NoTrigger)
    {
        // The panel and both buttons start hidden, so a button found active later was shown by the
        // player itself.
        var panel = Node("dialogue panel").Hidden();
        var player = panel.Add(new DialogueManager_276
        {
            dialoguePanel = panel,
            skipBtn = Node("skip").Hidden().Add<Button>(),
            closeBtn = Node("close").Hidden().Add<Button>(),
            CharName = Node("speaker").Add<Korvel_Brackle.LocalizeText>(),
            Dialog = Node("line").Add<Korvel_Brackle.LocalizeText>(),
            audioManager = Node("voice").Add(new AudioManager { BaseLevelManager = Level }),
            baseLevelManager = Level,
        });
        // The line counts give the entries their indices: 0 has two lines, 1 has one and 2 has
        // two. The count is read before the entry is added, so the second line of the last entry
        // gets the key Zenu_L276_Line_2_1.
        foreach (var lines in new[] { 2, 1, 2 })
        {
            player.dialogueList.Add(new DialogueTemplate
            {
                characterText = [.. Enumerable.Repeat("Zenu_L276_Speaker", lines)],
                texts = [.. Enumerable.Range(0, lines).Select(line => $"Zenu_L276_Line_{player.dialogueList.Count}_{line}")],
                dilogueAudios = [.. Enumerable.Repeat(new SoundClip("line", 1, static () => []), lines)],
                canUseAnimator = cutscene is not null,
                cutsceneAnimator = cutscene,
                triggerName = trigger,
            });
            // Both arguments are worked out before the add, so the start and end flags carry the
            // index of the same entry: the first gets 0Started and 0Ended.
            player.saveData.Add(new SaveData(Zenu_Common.Zenu_Level_276.Flags.Started(player.saveData.Count), Zenu_Common.Zenu_Level_276.Flags.Ended(player.saveData.Count)));
        }

        return player;
    }

    /// <summary>The script with its scene objects, replayed from the save as the level does on its first frame.</summary>
    public LevelManager_276 Script()
    {
        // Set before the script exists, so that an ending reached during the replay is noticed
        // too.
        Level.OnLevelCompleted = () => LevelEnded = true;
        // The router is given the same solving hosts right after this, so a hint it shows appears
        // on the objects the script holds. Without that step the router would have no solvings to
        // act on.
        var script = Node("Level 276").Add(new LevelManager_276
        {
            BaseLevelManager = Level,
            BaseHintManager = Router,
            Solving1 = Node("lock 1").Add(new BaseNumberSolving { BaseLevelManager = Level, NumberOfClues = [false] }),
            Solving2 = Node("lock 2").Add(new BaseNumberSolving { BaseLevelManager = Level, NumberOfClues = [false, false, false, false] }),
            DialogueManager = Dialogues(),
            multipleDragCheck = [Step(OtherStep, 2), Step(StatueStep, 5)],
            RotateSolvingManager = Solving("rotate"),
            CirclerotateBG4 = Solving("circle"),
            StatueSolving = Solving("statue"),
            ClueImage = Node("circle clue"),
            puzButton = Node("puzzle opener").Hidden(),
            ClueResBG3 = Node("statue clue"),
            Statue1 = Node("statue as found"),
            Statue2 = Node("statue finished").Hidden(),
            Cut = Node("end cut-scene").Hidden(),
            SolvingMana = Node("statue opener").Hidden(),
        });
        (Router.RotateBG1, Router.StatueBG3, Router.Solving3, Router.Solving1, Router.Solving2) =
            (script.RotateSolvingManager, script.StatueSolving, script.CirclerotateBG4, script.Solving1, script.Solving2);
        // The first step lets the new script start before the replay uses it, and the second lets
        // the replay's results settle before a test looks at them.
        Game.Step();
        LevelReplay.Run(script, new AnimationSteps(Level.AnimationManager), SaveManager.LevelData.customSave);
        Game.Step();
        return script;
    }

    /// <summary>
    /// The process list starts with every part false, that is, with no part of the step done.
    /// </summary>
    private static MultipleDragCheck Step(string name, int parts) => new() { name = name, processList = new bool[parts] };
}
