/*
 * Builds level 278 for a test without its real scene. The constructor puts the managers on Level,
 * makes the router and hands the saved progress to Reopen; Script then creates the level script,
 * ties it to the router and replays that save. A board or talk can also be tested alone on the
 * bench, without calling Script. Progress is read through the static SaveManager.LevelData, so it
 * is not held by the bench object itself.
 */
using Zenu.Game.Tests.Levels.Common;
using Zenu_Common;
using Zenu_Common.Families;
using Zenu_Common.Zenu_Level_278;

namespace Zenu.Game.Tests.Levels.Level278;

/// <summary>
/// Level 278's script, router, talk and boards in their hosts on an otherwise empty scene. The save is written before the
/// script starts, as a reopened level finds it; each host's completions are counted.
/// </summary>
internal sealed class Bench278 : HostBench
{
    /// <summary>The router names clues 0 to 114; the backgrounds' clues begin at 0, 26, 62 and 105.</summary>
    public const int Clues = 115;

    /// <summary>
    /// The closing Clues is an end mark, so each neighbouring pair bounds one background: the
    /// second holds clues 26 to 61 and the last 105 to 114.
    /// </summary>
    public static readonly int[] BackgroundStarts = [0, 26, 62, 105, Clues];

    /// <summary>
    /// Each sequence with its number of steps, from which the constructor builds the animation
    /// manager. The cupboard, the puzzle and the radio take two steps, the others one.
    /// </summary>
    private static readonly (int Sequence, int Steps)[] Sequences =
    [
        (LevelManager_278.BoxSequence, 1), (LevelManager_278.RopeLadderSequence, 1), (LevelManager_278.HookRopeSequence, 1),
        (LevelManager_278.BambooSequence, 1), (LevelManager_278.DoorSequence, 1), (LevelManager_278.CupboardSequence, 2),
        (LevelManager_278.PuzzleSequence, 2), (LevelManager_278.RadioSequence, 2), (LevelManager_278.RadioDropSequence, 1),
    ];

    /// <summary>
    /// The arguments describe the progress to reopen with. The last has the shape that Finished
    /// returns, and Finished copies the save into arrays before this constructor runs, so one
    /// bench's result can be passed straight to the next.
    /// </summary>
    public Bench278(string[]? flags = null, int[]? done = null, IEnumerable<(int Sequence, int[] Steps)>? finished = null)
        : base(278)
    {
        // The phone is the framework's, and stays asleep here: the answers raise it, and nothing more is asked of it.
        Level.TaskManager = Node("tasks").Hidden().Add(new TaskManager
        {
            BaseLevelManager = Level,
            LevelPhone = new LevelPhone
            {
                LevelPhoneCanvas = Node("phone").Hidden(),
                animator = Node("phone animator").Add<Animator>(),
                PhoneUpButton = Node("phone up").Add<Button>(),
                PhoneDownButton = Node("phone down").Add<Button>(),
                SpotDifferenceButton = Node("phone differences").Add<Button>(),
                TaskPageButton = Node("phone tasks").Add<Button>(),
                OpenSpotDiffButton = Node("phone open differences").Add<Button>(),
                TaskPage = Node("phone task page"),
                SpotDifferencePage = Node("phone differences page"),
            },
        });
        Level.InnerPanelManager = new InnerPanelManager { BaseLevelManager = Level };
        Level.AnimationManager = Animations(Sequences, AnimationTriggerType.Clicking);
        // The collectable repeats the item's id in InventoryObjectUniqueID, so the two must be
        // changed together.
        Level.InventoryObjectManager.InventoryObject.Add(new InventoryObjects
        {
            UniqueID = LevelManager_278.RopeItem,
            Collectables = [new InventoryObjectCollectable { UniqueID = 0, InventoryObjectUniqueID = LevelManager_278.RopeItem, ObjectLifeTime = 1 }],
        });
        Router = CluedRouter<HintManager_278>(Clues, BackgroundStarts);
        // Comes last because it needs the router, and by now the managers are on Level.
        Reopen(Router, flags, done, finished);
    }

    public HintManager_278 Router { get; }

    /// <summary>
    /// Stays false unless Script has been called, since only Script sets the handler that turns it
    /// on.
    /// </summary>
    public bool LevelEnded { get; private set; }

    /// <summary>The animation steps played to their end, as the save holds them for a relaunch.</summary>
    public static (int Sequence, int[] Steps)[] Finished =>
        [.. SaveManager.LevelData.JSONCompletedAnimationTypesID.Select(static entry => (entry.key, entry.values.ToArray()))];

    /// <summary>A talk of the given number of lines, a second a line, started by <see cref="DialogueLineSeconds"/>.</summary>
    public T Talk<T>(string name, int lines) where T : SingleDialogue, new()
    {
        // The talk sits on the very panel it is given as dialoguePanel, and that panel starts
        // hidden.
        var panel = Node($"{name} panel").Hidden();
        var talk = panel.Add(new T
        {
            dialoguePanel = panel,
            skipBtn = Node($"{name} skip").Add<Button>(),
            CharName = Node($"{name} speaker").Add<Korvel_Brackle.LocalizeText>(),
            Dialog = Node($"{name} line").Add<Korvel_Brackle.LocalizeText>(),
            audioManager = Node($"{name} voice").Add(new AudioManager { BaseLevelManager = Level }),
            baseLevelManager = Level,
        });
        // The three lists run in parallel, one entry a line, so they must keep the same length.
        // Text keys count from 0: "keeper" with 2 lines gives Zenu_L278_keeper_0 and
        // Zenu_L278_keeper_1.
        talk.dialogueList.Add(new DialogueTemplate
        {
            characterText = [.. Enumerable.Repeat("Zenu_L278_Speaker", lines)],
            texts = [.. Enumerable.Range(0, lines).Select(line => $"Zenu_L278_{name}_{line}")],
            dilogueAudios = [.. Enumerable.Repeat(new SoundClip("line", DialogueLineSeconds, static () => []), lines)],
        });
        return talk;
    }

    /// <summary>
    /// The length of every clip that Talk makes; tests run the bench by this much to pass one line.
    /// </summary>
    public const float DialogueLineSeconds = 1;

    /// <summary>The script with its scene objects, replayed from the save as the level does on its first frame.</summary>
    public LevelManager_278 Script()
    {
        // Set before the script exists, so that an end reached while the save is replayed is
        // recorded too.
        Level.OnLevelCompleted = () => LevelEnded = true;
        var radio = Solving("radio");
        // Started on the same radio host that the script gets as RadioSolving; script and router
        // below both receive this one flip board.
        var flip = Start(radio, new ObjectFlipManager { BaseLevelManager = Level, SolvingManager = radio });
        // The starting states matter as much as the objects: whatever is hidden or disabled here
        // lets a test see the script switch it on, and whatever is visible lets it see the script
        // take it away.
        var script = Node("Level 278").Add(new LevelManager_278
        {
            BaseLevelManager = Level,
            BaseHintManager = Router,
            BG2_clueobjects = [Node("box clue folded"), Node("box clue open").Hidden()],
            BG2_ObjesEnables = [Collider("box slider 0"), Collider("box slider 1")],
            BGLaddersDrag = [Node("rope ladder").Hidden(), Node("hook rope").Hidden(), Node("bamboo ladder").Hidden()],
            BG1_Hidden = Node("first game opener"),
            BG2_Hidden = Node("second game opener"),
            CurrectOption = [Node("right answer").Hidden()],
            WrongOption = [Node("wrong answer").Hidden()],
            OptionPanel = Node("question"),
            BG2_Rope2Enable = [Node("rope 2 a").Hidden(), Node("rope 2 b").Hidden(), Node("rope 2 c").Hidden()],
            finalzoom = Node("way on").Hidden(),
            objectFlipManager = flip,
            sidepanel = Node("postcard side panel").Hidden(),
            BoxSolving = Solving("box"),
            WheelSolving = Solving("wheels"),
            RadioSolving = radio,
            testshowbg = Node("cliff remark").Add(new OnClickShowMultipleTexts { CanShowText = true }),
            BoxSolvingtext = Node("box remark").Add(new OnClickShowMultipleTexts { CanShowText = true }),
            RadioSolvingtext = Node("radio remark").Add(new OnClickShowMultipleTexts { CanShowText = true }),
            cutsceneobj = Node("cut-scene"),
            BG3_Text = Talk<DilogScript>("keeper", 2),
            cutseneanim = Node("cut-scene animator").Add<Animator>(),
            BG1_hiidenbut = [Opener("first opener a"), Opener("first opener b")],
            radiosolvingCompleted = Node("radio unsolved"),
            hiidenobjfalse = [Node("cover 0"), Node("cover 1"), Node("cover 2")],
            BG1_hinthiddenmanager = Finds(LevelManager_278.FirstFinds),
            BG2_hinthiddenmanager = Finds(LevelManager_278.SecondFinds),
        });
        (Router.BG1_BoxIP, Router.WheelSolving, Router.RadioSolving, Router.levelManager, Router.objectFlipManager) =
            (script.BoxSolving, script.WheelSolving, script.RadioSolving, script, flip);
        // The router's references are filled in above, before any frame runs. One frame then
        // passes before the replay and one after it, so the caller gets a script that has already
        // taken up the saved progress.
        Game.Step();
        LevelReplay.Run(script, new AnimationSteps(Level.AnimationManager), SaveManager.LevelData.customSave);
        Game.Step();
        return script;
    }

    /// <summary>
    /// Returns the node and not the collider, because BG2_ObjesEnables holds nodes. The collider
    /// starts off.
    /// </summary>
    private Node Collider(string name)
    {
        var node = Node(name);
        node.Add<BoxCollider>().Enabled = false;
        return node;
    }

    /// <summary>
    /// Returns the button itself, disabled until something enables it.
    /// </summary>
    private Button Opener(string name)
    {
        var button = Node(name).Add<Button>();
        button.Enabled = false;
        return button;
    }

    /// <summary>A hidden-object game's clues, one a find; the game itself is left out.</summary>
    private static BaseHiddenGameHintManager Finds(int count) => new()
    {
        HintClueObjects = [.. Enumerable.Range(0, count).Select(static id => new HintClueObjects { UniqueID = id })],
    };
}
