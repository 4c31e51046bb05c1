/*
 * Sets up level 268 for tests, either as single boards in counting hosts or as the whole script
 * replayed from a save. The constructor builds the managers, the router and the inventory, and
 * writes the save last; Script then adds the level script with its scene objects and replays that
 * save. For a board, a test makes a host with Solving or Puzzle, passes it to Start and measures
 * with CompletionsAfter. All hosts add to one shared counter, which tells how many completions
 * came but not from which host.
 */
using Zenu.Game.Tests.Levels.Common;
using Zenu_Common;
using Zenu_Common.Families;
using Zenu_Common.Zenu_Level_268;

namespace Zenu.Game.Tests.Levels.Level268;

/// <summary>
/// Level 268's script, router and boards in their hosts on an otherwise empty scene, over clues 0 to 222 (a background every
/// 45 clues). The save is written before the script starts, as a reopened level finds it; each host's completions are counted.
/// </summary>
internal sealed class Bench268 : LevelBench
{
    /// <summary>
    /// The last background starts at 180 and ends with clue 222, so it has 43 clues where the
    /// others have 45.
    /// </summary>
    public const int Clues = 223;

    public Bench268(string[]? flags = null, IEnumerable<int>? completedClues = null)
        : base(268, sizedCanvases: true)
    {
        Level.TaskManager = new TaskManager { BaseLevelManager = Level };
        Level.AnimationManager = Animations(
            [(LevelManage_268r_.LaptopSequence, 1), (LevelManage_268r_.Solving1Sequence, 1), (LevelManage_268r_.Solving2Sequence, 1),
             (LevelManage_268r_.Solving3Sequence, 1), (LevelManage_268r_.PuzzleSequence, 1), (LevelManage_268r_.SnackSequence, 20),
             (LevelManage_268r_.InnerSolvingSequence, 5), (LevelManage_268r_.OrangeSequence, 11), (LevelManage_268r_.BlueSequence, 5)],
            AnimationTriggerType.Clicking);
        // Clues is also the closing entry of the start indexes, so the last background has an end
        // like the others.
        var router = new HintManager_268
        {
            BaseLevelManager = Level,
            HintClueObjects = [.. Enumerable.Range(0, Clues).Select(static id => new HintClueObjects { UniqueID = id, OrderIDs = [id] })],
            HintBGStartIndex = [0, 45, 90, 135, 180, Clues],
            Guide = Asked,
            HintGameObject = Node("pointer").Hidden(),
            HandGameObject = Node("hand").Hidden(),
        };
        // One collectable matches a total of one, so picking up this single item makes the set
        // complete.
        Level.InventoryObjectManager.InventoryObject.Add(new InventoryObjects
        {
            UniqueID = LevelManage_268r_.HiddenItem,
            TotalCount = 1,
            Collectables = [new InventoryObjectCollectable { InventoryObjectUniqueID = LevelManage_268r_.HiddenItem, UniqueID = 0, ObjectLifeTime = 1 }],
        });
        AddRemarks();
        // The save is written only after the managers, the inventory and the remarks are in place,
        // and before Script can replay it. Leaving out flags or clues passes null on.
        Reopen(router, flags, completedClues);
        Router = router;
    }

    public HintManager_268 Router { get; }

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
        // The listener is added before the host is returned, so no completion a test causes can be
        // missed.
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
        // The board shares its host's node, and the one step lets it start before the test touches
        // it.
        host.Node.Add(board);
        Game.Step();
        return board;
    }

    /// <summary>The completions counted over the next <paramref name="seconds"/>.</summary>
    public int CompletionsAfter(float seconds)
    {
        // Only the difference is returned, so completions from before the call do not count.
        var before = Completions;
        Run(seconds);
        return Completions - before;
    }

    /// <summary>The script with its scene objects, replayed from the save as the level does on its first frame.</summary>
    public LevelManage_268r_ Script()
    {
        // The fields are set before the script joins the node, so it has its scene objects when it
        // starts. Its three solving hosts come from Solving, so their completions reach the shared
        // counter too.
        var script = Node("Level 268").Add(new LevelManage_268r_
        {
            BaseLevelManager = Level,
            BaseHintManager = Router,
            GreensuitcaseButton = Node("green").Hidden(),
            bluesuitcaseButton = Node("blue").Hidden(),
            orangesuitcaseButton = Node("orange").Hidden(),
            Hiddenbutton = Node("search"),
            PuzzleOpeningButton = Node("puzzle opener").Hidden(),
            Songbutton = Node("song").Hidden(),
            Cluesolve = Node("clue solve").Hidden(),
            laptopBlockText = Node("laptop note"),
            StartCutscene = Node("cut-scene").Hidden(),
            SolvingOpeningButton = Solving("swap opener"),
            Ballsolving = Solving("ball maze"),
            booking = Solving("booking"),
            Dialogemanager_268 = Dialogues(),
        });
        // Solving returns a visible host, so the swap opener is hidden here, before the first
        // step, to begin out of sight like the suitcase buttons.
        script.SolvingOpeningButton!.Node.SetActive(false);
        Game.Step();
        // The replay needs a started script, so it follows the step.
        LevelReplay.Run(script, new AnimationSteps(Level.AnimationManager), SaveManager.LevelData.customSave);
        return script;
    }

    /// <summary>Entries 0 to 5 of one line of a second each, saving "n Started" and "n ended" ("2 ended" for the opening).</summary>
    private Dialogemanager_268 Dialogues()
    {
        // The player sits on the panel it controls, and the panel begins hidden.
        var panel = Node("dialogue").Hidden();
        var player = panel.Add(new Dialogemanager_268
        {
            dialoguePanel = panel,
            skipBtn = Node("skip").Add<Button>(),
            closeBtn = Node("close").Add<Button>(),
            CharName = Node("speaker").Add<Korvel_Brackle.LocalizeText>(),
            Dialog = Node("line").Add<Korvel_Brackle.LocalizeText>(),
            audioManager = Node("voice").Add(new AudioManager { BaseLevelManager = Level }),
            baseLevelManager = Level,
        });
        // The bound is inclusive, because FourthDialogue is itself the index of the last entry, 5,
        // which makes six entries.
        for (var entry = 0; entry <= LevelManage_268r_.FourthDialogue; entry++)
        {
            player.dialogueList.Add(new DialogueTemplate { characterText = ["Zenu_L268_Speaker"], texts = [$"Zenu_L268_Dialogue_{entry}"], dilogueAudios = [new SoundClip("line", 1, static () => [])] });
            // Added in the same pass as the dialogue, so a shared index joins an entry to its two
            // flags. The full name keeps Flags from meaning the inherited member.
            player.saveData.Add(new SaveData(Zenu_Common.Zenu_Level_268.Flags.DialogueStarted(entry), Zenu_Common.Zenu_Level_268.Flags.DialogueEnded(entry)));
        }

        return player;
    }
}
