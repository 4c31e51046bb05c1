/*
 * Builds level 277's managers, router and scene objects in code so that tests can run its script
 * or a single board without the real scene. The constructor fills the level's managers, makes the
 * router and then writes the save. Script() adds the level script with its nodes and hosts, starts
 * the three custom boards, gives the router the same hosts and locks, and replays the saved flags.
 * Tests of a single board can leave Script() out and start their own board on a host of this
 * bench.
 */
using Zenu.Game.Tests.Levels.Common;
using Zenu_Common;
using Zenu_Common.Zenu_Level_277;
using Zenu_Common.Zenu_Level_277.EagleSolving;
using Zenu_Common.Zenu_Level_277.L277_Drag;
using Zenu_Common.Zenu_Level_277.PencilSolvingManager;
using Zenu_Common.Families;

namespace Zenu.Game.Tests.Levels.Level277;

/// <summary>
/// Level 277's script, router and boards in their hosts on an otherwise empty scene. The save is written before the script
/// starts, as a reopened level finds it; each host's completions are counted.
/// </summary>
internal sealed class Bench277 : HostBench
{
    /// <summary>The router names clues 0 to 111; the backgrounds' clues begin at 0, 25, 59 and 95.</summary>
    public const int Clues = 112;

    /// <summary>
    /// The clue count closes the list, so background i owns the clues from entry i up to, but not
    /// including, entry i + 1: 0 to 24, 25 to 58, 59 to 94 and 95 to 111.
    /// </summary>
    public static readonly int[] BackgroundStarts = [0, 25, 59, 95, Clues];

    /// <summary>
    /// Each animation sequence with its number of steps. A test or a replay that reaches for a step
    /// needs it to exist here; the tree and the projector have three, the others one.
    /// </summary>
    private static readonly (int Sequence, int Steps)[] Sequences =
    [
        (LevelManager_277.MushroomSequence, 1), (LevelManager_277.TreeSequence, 3), (LevelManager_277.KeySequence, 1),
        (LevelManager_277.BoxSequence, 1), (LevelManager_277.ColourSequence, 1), (LevelManager_277.FourDrawerSequence, 1),
        (LevelManager_277.TriangleSequence, 1), (LevelManager_277.BallSequence, 1), (LevelManager_277.EagleSequence, 1),
        (LevelManager_277.ProjectorSequence, 3), (LevelManager_277.CircusSequence, 1), (LevelManager_277.PowerSequence, 1),
    ];

    /// <summary>
    /// flags are the saved custom flags and done the clues already completed; either may be left
    /// out for a save without them.
    /// </summary>
    public Bench277(string[]? flags = null, int[]? done = null)
        : base(277)
    {
        Level.TaskManager = new TaskManager { BaseLevelManager = Level };
        Level.InnerPanelManager = new InnerPanelManager { BaseLevelManager = Level };
        Level.AnimationManager = Animations(Sequences, AnimationTriggerType.Clicking);
        // The pencil is put into the inventory by hand with a slot of its own, so that code
        // looking the item up by its id finds one.
        Level.InventoryObjectManager.InventoryObject.Add(new InventoryObjects { UniqueID = LevelManager_277.PencilItem, InventorySlot = new InventorySlot() });
        Router = CluedRouter<HintManager_277>(Clues, BackgroundStarts);
        Level.SolvingHintPanelManager = new SolvingHintPanelManager
        {
            SolvingHintCanvas = Node("hint panel").Hidden(),
            SolvingHints = [.. Enumerable.Range(0, 11).Select(index => Node($"hint picture {index}").Hidden())],
        };
        // Comes last because it takes the router, which must already hold its clues when the save
        // is applied to it.
        Reopen(Router, flags, done);
    }

    public HintManager_277 Router { get; }

    /// <summary>
    /// Set by the callback that Script() installs, so it stays false on a bench whose script was
    /// not built.
    /// </summary>
    public bool LevelEnded { get; private set; }

    /// <summary>
    /// The clue marks start as false, one for each clue: a lock with 2 clues gets false, false,
    /// meaning that none has been read.
    /// </summary>
    public static BaseNumberSolving Lock(LevelBench bench, string name, int clues) =>
        bench.Node(name).Add(new BaseNumberSolving { BaseLevelManager = bench.Level, NumberOfClues = [.. new bool[clues]] });

    /// <summary>The script with its scene objects, replayed from the save as the level does on its first frame.</summary>
    public LevelManager_277 Script()
    {
        // Installed before the script exists, so an end of level raised during the replay is
        // caught too.
        Level.OnLevelCompleted = () => LevelEnded = true;
        // Each state pairs a visible node to hide with a hidden node to show, so a test can tell
        // from either one whether the piece's placement was restored.
        var eyeState = new InteractionState { objectsToHide = [Node("empty socket")], objectsToShow = [Node("eye in socket").Hidden()] };
        var thornState = new InteractionState { objectsToHide = [Node("thorn on branch")], objectsToShow = [Node("thorn in bark").Hidden()] };
        // Nodes marked Hidden start inactive and the rest active. A replay that shows one or hides
        // the other therefore leaves a visible change, and this starting state must be kept when
        // nodes are added.
        var script = Node("Level 277").Add(new LevelManager_277
        {
            BaseLevelManager = Level,
            BaseHintManager = Router,
            AnimationBlockPanel = Node("cart blocker").Hidden(),
            MushroomSolvingManagerObj = Node("mushrooms"),
            EyeDragScript = Piece("eye", Zenu_Common.Zenu_Level_277.Flags.EyePiece, eyeState),
            ThornDragScript = Piece("thorn", Zenu_Common.Zenu_Level_277.Flags.ThornPiece, thornState),
            CoinDragScript = Piece("coin", Zenu_Common.Zenu_Level_277.Flags.CoinPiece, null),
            MouthOpeningObj = Node("closed mouth"),
            DraggableCoin = Node("coin on the ground"),
            TopCoinObj = Node("coin in the mouth").Hidden(),
            MushroomSolvingManager = Solving("mushroom host"),
            TreeSolvingManagerObj = Node("tree"),
            EagleSolvingObj = Node("eagle").Hidden(),
            EagleSolvingManager = Solving("eagle host"),
            HammerSolvingManager = Solving("hammer host"),
            HammerSolvingManagerObj = Node("tiles").Hidden(),
            HammerSolvingClueButton = Node("clue button").Hidden(),
            ColorNumberSolvingManager = Lock(this, "colour lock", 1),
            TriangleNumberSolvingManager = Lock(this, "triangle lock", 2),
            FourDrawerNumberSolvingManager = Lock(this, "drawers", 1),
            PencilSolvingManager = Solving("pencil host"),
            PencilSolvingText = Node("pattern words").Add(new OnClickShowMultipleTexts { CanShowText = true }),
            PencilSolvingManagerObj = Node("pattern").Hidden(),
            BallPuzzleManager = Puzzle("ball host"),
            BallPuzzleOpenButton = Node("ball opener").Hidden(),
            RakeAlphaText = Node("rake words").Add(new OnClickShowMultipleTexts { CanShowText = true }),
            GreenButton = Node("green lamp").Hidden(),
            RedButton = Node("red lamp"),
            ProjectorOnButton = Node("projector button").Hidden(),
            ElectricPuzzleOpeningButton = Node("electric opener"),
            ElectricPuzzleManager = Puzzle("electric host"),
            ProjectorText = Node("projector words").Add(new OnClickShowMultipleTexts { CanShowText = true }),
            StartingCutSceneObj = Node("opening").Hidden(),
            EndingCutSceneObj = Node("ending").Hidden(),
        });
        // The custom boards are made after the script because each is started on a host that the
        // script already holds, and is then stored back in the script.
        script.HammerSolvingCustomManager = Start(script.HammerSolvingManager, new L277_HammerSolvingManager
        {
            SolvingManager = script.HammerSolvingManager,
            Light = [.. Enumerable.Range(0, 3).Select(lamp => Node($"lamp {lamp}").Hidden())],
        });
        script.EagleSolvingCustomManager = Start(script.EagleSolvingManager, new L277_EagleSolvingManager { SolvingManager = script.EagleSolvingManager });
        script.PencilSolvingCustomManager = Start(script.PencilSolvingManager, new L277_PencilSolvingManager
        {
            SolvingManager = script.PencilSolvingManager,
            Pencil = Node("pencil"),
            Eraser = Node("eraser"),
        });
        (Router.FourDrawerNumberSolving, Router.ColorNumberSolving, Router.TriangleNumberSolving) =
            (script.FourDrawerNumberSolvingManager, script.ColorNumberSolvingManager, script.TriangleNumberSolvingManager);
        (Router.MushroomSolvingManager, Router.EagleSolvingManager, Router.HammerSolvingManager, Router.PencilSolvingManager) =
            (script.MushroomSolvingManager, script.EagleSolvingManager, script.HammerSolvingManager, script.PencilSolvingManager);
        // The script, boards and router are fully wired before this step. One frame passes before
        // the replay and one after it, so tests read the state that follows the replay and not one
        // from the middle of it.
        Game.Step();
        // Reads the flags from the static save, which the constructor has filled by now, and runs
        // them through the script and the animation steps.
        LevelReplay.Run(script, new AnimationSteps(Level.AnimationManager), SaveManager.LevelData.customSave);
        Game.Step();
        return script;
    }

    /// <summary>
    /// No target or rest point is set, so these pieces serve the replay of their flags and not real
    /// drags. The state may be null, as it is for the coin, which has no pair of nodes here.
    /// </summary>
    private L277_DragAndDrop Piece(string name, string flag, InteractionState? state) =>
        Node(name).Add(new L277_DragAndDrop { BaseLevelManager = Level, SaveString = flag, InteractionState = state });
}
