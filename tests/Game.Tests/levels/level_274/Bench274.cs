using Zenu.Game.Tests.Levels.Common;
using Zenu_Common;
using Zenu_Common.Zenu_Level_274;

namespace Zenu.Game.Tests.Levels.Level274;

/// <summary>
/// Level 274's script, router and boards in their hosts on an otherwise empty scene. The save is written before the script
/// starts, as a reopened level finds it; each host's completions are counted.
/// </summary>
internal sealed class Bench274 : LevelBench
{
    /// <summary>The router names clues 0 to 138.</summary>
    public const int Clues = 139;

    /// <summary>Where each background's clues begin, so that a rule's named clue is the current one where a case wants it.</summary>
    public static readonly int[] BackgroundStarts = [0, 40, 78, 103, 120, Clues];

    private static readonly (int Sequence, int Steps)[] Sequences =
    [
        (LevelManager_274.FirstLockSequence, 1), (LevelManager_274.FuseSequence, 2), (LevelManager_274.OrderSequence, 2),
        (LevelManager_274.SecondLockSequence, 1), (LevelManager_274.SwapSequence, 1), (LevelManager_274.StatueSequence, 3),
        (LevelManager_274.ButterflySequence, 1), (LevelManager_274.FirstDoorSequence, 1), (LevelManager_274.ThirdDoorSequence, 1),
    ];

    public Bench274(string[]? flags = null, int[]? done = null, (int Sequence, int[] Steps)[]? finished = null)
        : base(274, sizedCanvases: true)
    {
        Level.TaskManager = new TaskManager
        {
            BaseLevelManager = Level,
            LevelPhone = new LevelPhone
            {
                LevelPhoneCanvas = Node("phone").Hidden(),
                TaskPage = Node("task page"),
                SpotDifferencePage = Node("differences page").Hidden(),
                animator = Node("phone animator").Add<Animator>(),
            },
        };
        Level.AnimationManager = Animations(Sequences, AnimationTriggerType.Clicking);
        Router = CluedRouter<HintManager_274>(Clues, BackgroundStarts);
        HintPictures = HintPanel(2);
        Reopen(Router, flags, done, finished);
    }

    public HintManager_274 Router { get; }

    public Node[] HintPictures { get; }

    public int Completions { get; private set; }

    public SolvingManager Solving(string name) => SolvingHost(name, () => Completions++);

    public PuzzleManager Puzzle(string name) => PuzzleHost(name, () => Completions++);

    public int CompletionsAfter(float seconds)
    {
        var before = Completions;
        Run(seconds);
        return Completions - before;
    }

    public bool IsDone(int clue) => Router.IsDone(clue);

    /// <summary>Adds a board to its host's node and lets it start.</summary>
    public T Start<T>(Component host, T board) where T : Component
    {
        host.Node.Add(board);
        Game.Step();
        return board;
    }

    /// <summary>The script with its scene objects, replayed from the save as the level does on its first frame.</summary>
    public LevelManager_274 Script()
    {
        var script = Node("Level 274").Add(new LevelManager_274
        {
            BaseLevelManager = Level,
            BaseHintManager = Router,
            BG1BaseNumberSolvingBtn = Node("first lock"),
            SolvingBtn = Node("second lock"),
            SwapSolvingBtn = Node("ring opener"),
            OrderClickBtn = Node("panel opener"),
            Bg5PuzzleBtn = Node("butterfly opener"),
            Bg2PuzzleBtn = Node("fuse opener").Hidden(),
            HiddenBtn = Node("hidden game"),
            PuzzlePieceDragZSBtn = Node("fuse box opener"),
            BG2puzzleManager = Puzzle("fuses"),
            OnFuseObg = Node("filled box").Hidden(),
            Dubfuse = Node("empty box"),
            AnsPaper = Node("answer paper").Hidden(),
            SolvingIamge = Node("torn paper"),
            Bg1Solving = Node("first lock wheels").Add(new BaseNumberSolving { BaseLevelManager = Level, NumberOfClues = [false] }),
            Bg4Solving = Node("second lock wheels").Add(new BaseNumberSolving { BaseLevelManager = Level, NumberOfClues = [false, false] }),
            OrderSolving = Solving("buttons"),
            SwapSolving1 = Solving("ring"),
            PaperSolving = Solving("paper"),
            StartingCutscene = Node("opening").Hidden(),
            EndingCutscene = Node("ending").Hidden(),
        });
        (Router.BG1BaseNumberSolving, Router.BG4BaseNumberSolving) = (script.Bg1Solving, script.Bg4Solving);
        (Router.OrderSolving, Router.SwapSolving, Router.PaperSolving) = (script.OrderSolving, script.SwapSolving1, script.PaperSolving);
        (Router.FusePuzzle1, Router.ButerflyPuzzle2, Router.HiddenBtn) = (script.Bg2PuzzleBtn, script.Bg5PuzzleBtn, script.HiddenBtn);
        Game.Step();
        Zenu_Common.Families.LevelReplay.Run(script, new Zenu_Common.Families.AnimationSteps(Level.AnimationManager), SaveManager.LevelData.customSave);
        Game.Step();
        return script;
    }
}
