/*
 * Builds level 271 for the tests in two stages. The constructor makes the task manager, the
 * animation sequences and the hint router, then hands the router and the save to Reopen. Script
 * adds the story script, its puzzle hosts and scene nodes, links them to the router and replays
 * the save; tests that need one puzzle alone skip it and call Solving instead. The hosts made
 * through Solving add to one shared completion count, which CompletionsAfter measures over a span
 * of time.
 */
using Zenu.Game.Tests.Levels.Common;
using Zenu_Common;
using Zenu_Common.Families;
using Zenu_Common.Zenu_Level_271;

namespace Zenu.Game.Tests.Levels.Level271;

/// <summary>
/// Level 271's script and boards in their hosts on an otherwise empty scene. The save is written before the script starts,
/// as a reopened level finds it; each host's completions are counted.
/// </summary>
internal sealed class Bench271 : LevelBench
{
    public Bench271(string[]? flags = null, (int Sequence, int[] Steps)[]? finished = null)
        : base(271, sizedCanvases: true)
    {
        Level.TaskManager = new TaskManager { BaseLevelManager = Level };
        Level.AnimationManager = Animations(
            [.. new[]
            {
                LevelManager_271.PhotoFrameSequence, LevelManager_271.WoodSequence, LevelManager_271.DoorSequence, LevelManager_271.ShelfSequence,
                LevelManager_271.NumberLockSequence, LevelManager_271.MetalCubeSequence, LevelManager_271.MetalBoxSequence,
                LevelManager_271.Bg3PuzzleSequence, LevelManager_271.DragSequence, LevelManager_271.GateSequence,
                LevelManager_271.PieceSwapSequence, LevelManager_271.NoSolSequence,
            }.Select(static sequence => (sequence, 3))],
            AnimationTriggerType.Clicking);
        // Each clue's ID equals its index, and its order holds nothing but itself, so a test that
        // sees another clue chosen is seeing a rule of the router. The start indexes work as
        // bounds: background 1 has clues 30 to 59, and the closing entry ends background 3 at clue
        // 135.
        var router = new HintManager_271
        {
            BaseLevelManager = Level,
            HintClueObjects = [.. Enumerable.Range(0, Clues).Select(static id => new HintClueObjects { UniqueID = id, OrderIDs = [id] })],
            HintBGStartIndex = [0, 30, 60, 100, Clues],
            Guide = Asked,
            HintGameObject = Node("pointer").Hidden(),
            HandGameObject = Node("hand").Hidden(),
        };
        HintPictures = HintPanel(10);
        Reopen(router, flags, null, finished);
        Router = router;
    }

    /// <summary>The router names clues 0 to 135.</summary>
    public const int Clues = 136;

    public HintManager_271 Router { get; }

    /// <summary>The solving-hint panel's pictures.</summary>
    public Node[] HintPictures { get; }

    /// <summary>
    /// One total for all hosts of this bench, so a test with several hosts cannot tell from it
    /// which one completed.
    /// </summary>
    public int Completions { get; private set; }

    /// <summary>
    /// Stays false unless Script has been called, since the handler that sets it is attached there.
    /// </summary>
    public bool LevelEnded { get; private set; }

    public SolvingManager Solving(string name) => SolvingHost(name, () => Completions++);

    /// <summary>The completions counted over the next <paramref name="seconds"/>.</summary>
    public int CompletionsAfter(float seconds)
    {
        // The earlier total is taken off, so completions from before the call do not count and
        // spans can be checked one after another.
        var before = Completions;
        Run(seconds);
        return Completions - before;
    }

    /// <summary>The script with its scene objects, replayed from the save as the level does on its first frame.</summary>
    public LevelManager_271 Script()
    {
        var container = Level.MainContainerLevelManager = Node("container").Hidden().Add<MainContainerLevelManager>();
        // IsWired is set through reflection, so the container reports itself as wired although no
        // wiring has run.
        typeof(MainContainerLevelManager).GetProperty(nameof(MainContainerLevelManager.IsWired))!.SetValue(container, true);
        // Plain assignment replaces any handler set before, so a test's own handler has to be
        // added after Script returns.
        Level.OnLevelCompleted = () => LevelEnded = true;
        // These three hosts are made ahead of the script because each is used twice: as the
        // script's solving manager and as the node that carries the puzzle component pointing back
        // to it.
        var keypad = Solving("keypad");
        var statues = Solving("statues");
        var pieces = Solving("pieces");
        var script = Node("Level 271").Add(new LevelManager_271
        {
            BaseLevelManager = Level,
            BaseHintManager = Router,
            solvingManager = statues,
            SwapSolving = statues.Node.Add(new SwapSolving_271 { SolvingManager = statues }),
            PiecesolvingManager = pieces,
            PieceSwapSolving = pieces.Node.Add(new PieceSolving_271 { SolvingManager = pieces }),
            VolumeManager = Solving("volume"),
            SwipeSolvingManager = Solving("memory"),
            DigitalSolving = keypad,
            Digital = keypad.Node.Add(new Zenu_Common.Zenu_Level_271.Solving { SolvingManager = keypad }),
            solving1 = Node("lock 1").Add(new BaseNumberSolving { BaseLevelManager = Level, NumberOfClues = [false] }),
            solving2 = Node("lock 2").Add(new BaseNumberSolving { BaseLevelManager = Level, NumberOfClues = [false] }),
            HGbutton = Node("hidden game"),
            VolumeRes = Node("volume clue"),
            StartEnd = Node("start and end"),
            StartCut = Node("start cut"),
            endCut = Node("end cut").Hidden(),
            dragsolfalse = Node("gate empty"),
            piecesolvisible = Node("gate pieces").Hidden(),
            resswap = Node("statue clue"),
            BG1_GlitterClueButton = Node("glitter 1"),
            BG2_GlitterClueButton = Node("glitter 2"),
        });
        (Router.Level271, Router.SolvingManager, Router.PieceSolving, Router.VolumeSolving, Router.SwipeSolving, Router.DigitalSol) =
            (script, script.solvingManager, script.PiecesolvingManager, script.VolumeManager, script.SwipeSolvingManager, script.DigitalSolving);
        (Router.Solving1, Router.Solving2) = (script.solving1, script.solving2);
        // The router's links are set before this step, so nothing in it runs with a half-connected
        // router. The replay follows on objects that have had a step, and a second step lets its
        // effects settle before the test looks.
        Game.Step();
        LevelReplay.Run(script, new AnimationSteps(Level.AnimationManager), SaveManager.LevelData.customSave);
        Game.Step();
        return script;
    }
}
