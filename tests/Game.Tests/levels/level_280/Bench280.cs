/*
 * Builds the surroundings that level 280's tests need, in one of two sizes. The parameterless
 * constructor makes little more than the save folder and suits tests that start a single board in
 * a host. The other fills the level with animations, close-ups, bag items and a clue router, then
 * calls Reopen with the saved state. Only after that one can Script be called, since it hands its
 * solving hosts to Router. Script hooks up the counters, creates the level script, replays the
 * save into it and returns it ready for checks.
 */
using Zenu.Game.Tests.Levels.Common;
using Zenu_Common;
using Zenu_Common.Families;
using Zenu_Common.Zenu_Level_280;

namespace Zenu.Game.Tests.Levels.Level280;

/// <summary>
/// Level 280's script, router and boards in their hosts on an otherwise empty scene, each host's completions counted. The
/// save is written before the script starts, as a reopened level finds it.
/// </summary>
internal sealed class Bench280 : HostBench
{
    /// <summary>The router names clues 0 to 131; the six backgrounds' clues begin at these ids.</summary>
    public const int Clues = 132;

    /// <summary>
    /// The seventh entry is an end mark, so background i owns the ids from entry i up to but not
    /// including entry i + 1: the second has 20 to 44 and the last 110 to 131. Keep the list
    /// ascending and ending in Clues.
    /// </summary>
    public static readonly int[] BackgroundStarts = [0, 20, 45, 70, 90, 110, Clues];

    /// <summary>The bag items the story and the router name, each with five pickups.</summary>
    public static readonly int[] Items = [5, 12, 13, 14, 16, 19, 20, 21, 24, 26];

    /// <summary>
    /// Sequence ids with their step counts, handed to Animations in the constructor; 14 and 28 take
    /// three steps and the others one.
    /// </summary>
    private static readonly (int Sequence, int Steps)[] Sequences =
    [
        (2, 1), (4, 1), (7, 1), (9, 1), (11, 1), (13, 1), (14, 3), (21, 1), (22, 1), (24, 1), (26, 1), (28, 3), (29, 1), (32, 1),
    ];

    /// <summary>
    /// Ids of the close-ups; the constructor gives each a hidden picture and an opener of its own.
    /// </summary>
    private static readonly int[] ZoomShots = [3, 8, 11, 14, 15, 22, 23, 26];

    /// <summary>
    /// Router stays null after this constructor, in spite of its non-nullable type, so Script
    /// cannot be used on such a bench.
    /// </summary>
    public Bench280()
        : base(280) => SaveManager.CreateChapterFolder(Level.GetFolderName());

    /// <summary>
    /// The arguments are the saved flags, the ids of finished clues and the ids of items already in
    /// the bag. Passing null for inBag leaves the bag empty.
    /// </summary>
    public Bench280(string[]? flags, int[]? done = null, int[]? inBag = null)
        : base(280)
    {
        Level.TaskManager = new TaskManager { BaseLevelManager = Level };
        Level.InventoryCanvasGameObject = Node("bag canvas");
        Node("level").Hidden().Add(Level);
        Level.InnerPanelManager = new InnerPanelManager { BaseLevelManager = Level };
        Level.AnimationManager = Animations(Sequences, AnimationTriggerType.Clicking);
        Level.ZoomShotManager.ZoomShotFramePanel = new ZoomShotFramePanel
        {
            framePanel = Node("close-up frame").Hidden(),
            closeButton = Node("close-up close").Add<Button>(),
            backgroundBlurPanel = Node("close-up shade").Hidden(),
        };
        foreach (var id in ZoomShots)
        {
            Level.ZoomShotManager.ZoomShots.Add(new ZoomShots
            {
                UniqueID = id,
                ZoomShotObject = Node($"close-up {id}").Hidden(),
                TriggerButton = Node($"close-up {id} opener").Add<Button>(),
                CanClick = true,
            });
        }

        // An item named in inBag counts as fully collected and sits in slot 0; any other has slot
        // -1. The comparison with true is needed because inBag may be null, which makes the test
        // null rather than false.
        foreach (var item in Items)
        {
            Level.InventoryObjectManager.InventoryObject.Add(new InventoryObjects
            {
                UniqueID = item,
                TotalCount = 5,
                IsAllCollected = inBag?.Contains(item) ?? false,
                InventorySlot = new InventorySlot { CurrentSlotIndex = inBag?.Contains(item) == true ? 0 : -1 },
                Collectables = [.. Enumerable.Range(0, 5).Select(pickup => new InventoryObjectCollectable { InventoryObjectUniqueID = item, UniqueID = pickup, ObjectLifeTime = 1 })],
            });
        }

        // Each clue gets its own number as id and as its only order id, so a test can name a clue
        // by its index in the list.
        Router = new HintManager_280
        {
            BaseLevelManager = Level,
            HintClueObjects = [.. Enumerable.Range(0, Clues).Select(static id => new HintClueObjects { UniqueID = id, OrderIDs = [id] })],
            HintBGStartIndex = BackgroundStarts,
            Guide = Asked,
            HintGameObject = Node("pointer").Hidden(),
            HandGameObject = Node("hand").Hidden(),
            Glow = Node("glow").Hidden(),
        };
        Level.SolvingHintPanelManager = new SolvingHintPanelManager
        {
            SolvingHintCanvas = Node("hint panel").Hidden(),
            SolvingHints = [.. Enumerable.Range(0, 6).Select(index => Node($"hint picture {index}").Hidden())],
        };
        // Reopen comes last because the router and the level objects it refers to have to be in
        // place before the saved state is applied.
        Reopen(Router, flags, done);
    }

    /// <summary>
    /// Set only by the constructor that takes flags; the initializer merely quiets the compiler.
    /// </summary>
    public HintManager_280 Router { get; } = null!;

    /// <summary>
    /// Turns true through the handler that Script installs, so it says nothing before Script has
    /// run.
    /// </summary>
    public bool LevelEnded { get; private set; }

    public int PuzzleOpened { get; private set; }

    /// <summary>The first search's finds, two sets of five, and the second's, two sets of three.</summary>
    public HiddenGameManager FirstSearch { get; } = Search(5);

    public HiddenGameManager SecondSearch { get; } = Search(3);

    /// <summary>The script with its scene objects, replayed from the save as the level does on its first frame.</summary>
    public LevelManager_280 Script()
    {
        // The handler and the puzzle listener below are attached before the replay, so an ending
        // or an opening that the replay itself causes is recorded too.
        Level.OnLevelCompleted = () => LevelEnded = true;
        var puzzle = Puzzle("fifth background's puzzle");
        puzzle.OnPuzzleOpened.AddListener(() => PuzzleOpened++);
        var script = Node("Level 280").Add(new LevelManager_280
        {
            BaseLevelManager = Level,
            BaseHintManager = Router,
            HiddenGameManager = FirstSearch,
            HiddenGameHintManager = FirstSearch.BaseHiddenGameHintManager,
            HiddenGameManager1 = SecondSearch,
            HiddenGameHintManager1 = SecondSearch.BaseHiddenGameHintManager,
            BG1SolBtn = Node("circles opener"),
            BG3RotateSolBtn = Node("dials opener"),
            BG3NumberSolBtn = Node("buttons opener"),
            BG3DragSolBtn = Node("slide opener"),
            BG4HiddenBtn = Node("first search opener"),
            BG6HiddenBtn = Node("second search opener"),
            BG5PuzzleBtn = Node("disc opener"),
            BG6SolvingBtn = Node("gears opener"),
            BG6latchSolBtn = Node("latch opener"),
            LiverON = Node("lever working").Hidden(),
            BG2PuzzleBtn = Node("cards opener"),
            PuzzlepieceZS = Node("pieces close-up opener"),
            PuzzleClick = Node("disc opener once laid").Hidden(),
            BG3Solving1 = Node("slide"),
            GearZS = Node("gears close-up opener"),
            Txtimage = Node("gears words"),
            BG1Solving = Solving("circles"),
            BG3Solving = Solving("dials"),
            BG3NumberSolving = Solving("buttons"),
            BG3DragSolving = Solving("slide"),
            BG6LatchSolving = Solving("latch"),
            BG3LeverSolving = Solving("gears"),
            puzzleManager = puzzle,
            dialoguemanager = Dialogues(),
            EndCutScene = Node("end cut-scene").Hidden(),
        });
        // The rotation check needs the gears host that the initializer above has just made, so it
        // cannot be part of that initializer. The router is then given the very same hosts as the
        // script; with separate ones, a solving finished through the script would be unknown to
        // the router's host.
        script.rotationCheckManager_280 = Start(script.BG3LeverSolving, new RotationCheckManager_280 { SolvingManager = script.BG3LeverSolving });
        (Router.BG1Solving, Router.BG3Solving, Router.BG3NumberSolving, Router.BG3DragSolving, Router.BG6LatchSolving, Router.BG3LeverSolving) =
            (script.BG1Solving, script.BG3Solving, script.BG3NumberSolving, script.BG3DragSolving, script.BG6LatchSolving, script.BG3LeverSolving);
        // One step lets the new objects go through a frame before the replay touches them, and the
        // step after the replay lets its effects settle before a test looks.
        Game.Step();
        LevelReplay.Run(script, new AnimationSteps(Level.AnimationManager), SaveManager.LevelData.customSave);
        Game.Step();
        return script;
    }

    /// <summary>
    /// Valid pairs are an id from Items with a pickup from 0 to 4; for any other pair the null is
    /// not caught here but at the caller.
    /// </summary>
    public InventoryObjectCollectable Pickup(int item, int pickup) => Level.InventoryObjectManager.FindInventoryObjectCollectable(item, pickup)!;

    /// <summary>The level's dialogue player with one entry of two lines, a second a line.</summary>
    private Zenu_Common.Zenu_Level_280.Dialoguemanager Dialogues()
    {
        // The player sits on the very panel it shows, which starts hidden.
        var panel = Node("dialogue panel").Hidden();
        var player = panel.Add(new Zenu_Common.Zenu_Level_280.Dialoguemanager
        {
            dialoguePanel = panel,
            skipBtn = Node("skip").Hidden().Add<Button>(),
            closeBtn = Node("close").Hidden().Add<Button>(),
            CharName = Node("speaker").Add<Korvel_Brackle.LocalizeText>(),
            Dialog = Node("line").Add<Korvel_Brackle.LocalizeText>(),
            audioManager = Node("voice").Add(new AudioManager { BaseLevelManager = Level }),
            baseLevelManager = Level,
        });
        // The three lists run in parallel, one element for each line, so a line added to one needs
        // a partner in the others. The clip has a length of 1 but no samples.
        player.dialogueList.Add(new DialogueTemplate
        {
            characterText = ["Zenu_L280_Speaker", "Zenu_L280_Speaker"],
            texts = ["Zenu_L280_Line_0_0", "Zenu_L280_Line_0_1"],
            dilogueAudios = [.. Enumerable.Repeat(new SoundClip("line", 1, static () => []), 2)],
        });
        // This pairs the entry at index 0 with its started and ended flags; another dialogue entry
        // would need its own pair at the same index.
        player.saveData.Add(new SaveData(Zenu_Common.Zenu_Level_280.Flags.Started(0), Zenu_Common.Zenu_Level_280.Flags.Ended(0)));
        return player;
    }

    /// <summary>
    /// The clue ids run from 0 to one below twice the set size: 0 to 9 for the first search and 0
    /// to 5 for the second.
    /// </summary>
    private static HiddenGameManager Search(int perSet) => new()
    {
        BaseHiddenGameHintManager = new BaseHiddenGameHintManager
        {
            HintClueObjects = [.. Enumerable.Range(0, 2 * perSet).Select(static id => new HintClueObjects { UniqueID = id })],
        },
    };
}
