/*
 * Builds a small scene for level 269, on which tests start single boards or the whole level
 * script. The constructor sets up the animations and the hint router, then writes the save, so it
 * must be given the flags and finished sequences up front. Hosts made here add to one shared
 * completion count, and tests measure a delay by the growth of that count while the clock runs.
 * Asking for the script adds it with its scene objects and then replays the save into it.
 */
using Zenu.Game.Tests.Levels.Common;
using Zenu_Common;
using Zenu_Common.Families;
using Zenu_Common.Zenu_Level_269;

namespace Zenu.Game.Tests.Levels.Level269;

/// <summary>
/// Level 269's script and boards in their hosts on an otherwise empty scene. The save is written before the script starts,
/// as a reopened level finds it; each host's completions are counted.
/// </summary>
internal sealed class Bench269 : LevelBench
{
    public Bench269(string[]? flags = null, (int Sequence, int[] Steps)[]? finished = null)
        : base(269, sizedCanvases: true)
    {
        Level.TaskManager = new TaskManager { BaseLevelManager = Level };
        // Each sequence is listed with its number of steps, and they advance by clicking. A
        // finished step passed to the constructor has to lie within these counts.
        Level.AnimationManager = Animations(
            [(LevelManager_269.CarSequence, 2), (LevelManager_269.Bg1SolvingSequence, 1), (LevelManager_269.Bg2SolvingSequence, 1),
             (LevelManager_269.Bg2PuzzleSequence, 1), (LevelManager_269.Bg3SolvingSequence, 1), (LevelManager_269.Bg4PuzzleSequence, 1),
             (LevelManager_269.FillSequence, 6)],
            AnimationTriggerType.Clicking);
        // The start indexes split the 85 clues into 0 to 19, 20 to 39, 40 to 59 and 60 to 84; the
        // closing 85 is the end of the last range. Each clue's order holds just itself, so no clue
        // leads on to another by order.
        var router = new HintManager_269
        {
            BaseLevelManager = Level,
            HintClueObjects = [.. Enumerable.Range(0, 85).Select(static id => new HintClueObjects { UniqueID = id, OrderIDs = [id] })],
            HintBGStartIndex = [0, 20, 40, 60, 85],
            Guide = Asked,
            HintGameObject = Node("pointer").Hidden(),
            HandGameObject = Node("hand").Hidden(),
        };
        // Reopening takes the finished router, so this call stays after the setup above.
        Reopen(router, flags, null, finished);
        Router = router;
    }

    public HintManager_269 Router { get; }

    /// <summary>
    /// Shared by solving and puzzle hosts, including the three that the script's scene creates, so
    /// with several hosts it does not tell which one completed.
    /// </summary>
    public int Completions { get; private set; }

    public SolvingManager Solving(string name)
    {
        var node = Node(name).Sized(1600, 900);
        var host = node.Add(new SolvingManager
        {
            BaseLevelManager = Level,
            SolvingButtonPanel = node.AddChild("Buttons"),
            FullBlockCanvas = node.AddChild("Block").Hidden(),
            SolvingSideHint = node.AddChild("side hint").Hidden(),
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

    /// <summary>Adds a board to its host's node and lets it start.</summary>
    public T Start<T>(Component host, T board) where T : Component
    {
        host.Node.Add(board);
        Game.Step();
        return board;
    }

    /// <summary>The completions counted over the next <paramref name="seconds"/>.</summary>
    public int CompletionsAfter(float seconds)
    {
        // Taking the difference leaves out completions from earlier in the test, so consecutive
        // calls each count just their own stretch of time.
        var before = Completions;
        Run(seconds);
        return Completions - before;
    }

    /// <summary>The script with its scene objects, replayed from the save as the level does on its first frame.</summary>
    public LevelManager_269 Script()
    {
        var script = Node("Level 269").Add(new LevelManager_269
        {
            BaseLevelManager = Level,
            BaseHintManager = Router,
            ButtonsTrue = Node("buttons").Hidden(),
            Seattable = Node("seat table").Hidden(),
            CarBackDoor = Node("back door").Hidden(),
            Smoke = Node("smoke"),
            CutsceneEnable = Node("opening").Hidden(),
            BG1Solving = Solving("eagle"),
            BG2Solving = Solving("keypad"),
            BG3Solving = Solving("statues"),
            dialoguemanager = Dialogues(),
        });
        // The script gets its first frame before the replay, which reads the custom save the
        // constructor has already written.
        Game.Step();
        LevelReplay.Run(script, new AnimationSteps(Level.AnimationManager), SaveManager.LevelData.customSave);
        return script;
    }

    /// <summary>Four entries of one line of a second each, saving "nStarted" and "nEnded".</summary>
    private Zenu_Common.Zenu_Level_269.Dialoguemanager Dialogues()
    {
        var panel = Node("dialogue").Hidden();
        var player = panel.Add(new Zenu_Common.Zenu_Level_269.Dialoguemanager
        {
            dialoguePanel = panel,
            skipBtn = Node("skip").Add<Button>(),
            closeBtn = Node("close").Add<Button>(),
            CharName = Node("speaker").Add<Korvel_Brackle.LocalizeText>(),
            Dialog = Node("line").Add<Korvel_Brackle.LocalizeText>(),
            audioManager = Node("voice").Add(new AudioManager { BaseLevelManager = Level }),
            baseLevelManager = Level,
        });
        // Conversations and save names are matched by position, so both lists grow together: entry
        // 2 plays the third line and saves "2Started" and "2Ended".
        for (var entry = 0; entry < 4; entry++)
        {
            player.dialogueList.Add(new DialogueTemplate { characterText = ["Zenu_L269_Speaker"], texts = [$"Zenu_L269_Dialogue_{entry}"], dilogueAudios = [new SoundClip("line", 1, static () => [])] });
            player.saveData.Add(new SaveData($"{entry}Started", $"{entry}Ended"));
        }

        return player;
    }
}
