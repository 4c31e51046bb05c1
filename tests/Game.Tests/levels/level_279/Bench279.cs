using Zenu.Game.Tests.Levels.Common;
using Zenu_Common;
using Zenu_Common.Families;
using Zenu_Common.Zenu_Level_279;

namespace Zenu.Game.Tests.Levels.Level279;

/// <summary>
/// Level 279's script and router on an otherwise empty scene, with its sequences, the two close-ups its handlers open,
/// the fork's pop-up and the scene objects the flags show and hide. The save is written before the script starts, as a
/// reopened level finds it.
/// </summary>
internal sealed class Bench279 : HostBench
{
    /// <summary>The router names clues 0 to 169; the backgrounds' clues begin at 0, 30, 60, 87 and 115.</summary>
    public const int Clues = 170;

    public static readonly int[] BackgroundStarts = [0, 30, 60, 87, 115, Clues];

    private static readonly (int Sequence, int Steps)[] Sequences =
    [
        (LevelManager_279.OpeningDoorSequence, 1), (LevelManager_279.FirstPuzzleSequence, 1), (LevelManager_279.SecondPuzzleSequence, 1),
        (LevelManager_279.ThirdDoorSequence, 1), (LevelManager_279.DragSequence, 1), (LevelManager_279.LockSequence, 1),
        (LevelManager_279.ThirdPuzzleSequence, 1), (LevelManager_279.PairsSequence, 1),
    ];

    public Bench279(string[]? flags = null, int[]? done = null)
        : base(279)
    {
        Level.TaskManager = new TaskManager { BaseLevelManager = Level, TaskTexts = ["Zenu_L279_Task_0", "Zenu_L279_Task_1"] };
        Level.InnerPanelManager = new InnerPanelManager { BaseLevelManager = Level };
        Level.AnimationManager = Animations(Sequences, AnimationTriggerType.Clicking);
        SceneLoader.PersistentRoot.AddChild("Data Manager").Add(new Korvel_Brackle.DataManager());
        Level.ProgressManager.progressImage = Node("progress").Add<Image>();
        Level.ProgressManager.progressText = Node("progress text").Add<Korvel_Brackle.TextManager>();
        Level.ProgressManager.totalObjectCount = 100;
        Router = CluedRouter<HintManager_279>(Clues, BackgroundStarts);
        HintPanel(3);
        Reopen(Router, flags, done);
    }

    public HintManager_279 Router { get; }

    public int LevelEnds { get; private set; }

    /// <summary>Puts bag items into bag slots, as found and not yet used.</summary>
    public void InBag(params int[] items)
    {
        foreach (var item in items)
            Level.InventoryObjectManager.InventoryObject.Add(new InventoryObjects { UniqueID = item, InventorySlot = new InventorySlot { CurrentSlotIndex = 0 } });
    }

    /// <summary>
    /// A hidden-object game of the level with its objects, in sets of <paramref name="set"/> or all at once (0), and a hint
    /// manager with one clue an object.
    /// </summary>
    public (HiddenGameManager Game, BaseHiddenGameHintManager Hints) HiddenGame(int number, int objects, int set)
    {
        var hints = Node($"game {number} hints").Add(new BaseHiddenGameHintManager
        {
            BaseLevelManager = Level,
            HintButton = Node($"game {number} hint button").Add<Button>(),
            HintClueObjects = [.. Enumerable.Range(0, objects).Select(static id => new HintClueObjects { UniqueID = id, OrderIDs = [id] })],
        });
        var game = Node($"game {number}").Add(new HiddenGameManager
        {
            BaseLevelManager = Level,
            BaseHiddenGameHintManager = hints,
            BackButton = Node($"game {number} back").Add<Button>(),
            SkipButton = Node($"game {number} skip").Add<Button>(),
            HasSplits = set > 0,
            HiddenGameObjects = [.. Enumerable.Range(0, objects).Select(index => new HiddenGameObjects
            {
                HiddenGameObject = Node($"game {number} object {index}").Add<Button>().Node,
                SlotGameObject = Node($"game {number} found {index}").Hidden(),
                AlphaSlotObject = Node($"game {number} wanted {index}"),
            })],
            HiddenGameSplits = set > 0 ? [.. Enumerable.Range(0, objects / set).Select(split => new HiddenGameSplits { HiddenGameObjectIndex = [.. Enumerable.Range(split * set, set)] })] : [],
        });
        hints.HiddenGameManager = game;
        return (game, hints);
    }

    /// <summary>The script with its scene objects, replayed from the save as the level does on its first frame.</summary>
    public LevelManager_279 Script(Action<LevelManager_279>? dress = null)
    {
        Level.OnLevelCompleted = () => LevelEnds++;
        var popUp = Node("fork").Hidden();
        var fork = popUp.Add(new DynamicGameplayManager
        {
            DynamicGameplayPopUp = popUp,
            OptionAButton = Node("kerosene").Sized(200, 80).Add<Button>(),
            OptionBButton = Node("fuel", 0, -200).Sized(200, 80).Add<Button>(),
            AudioManager = Node("fork sound").Add(new AudioManager { BaseLevelManager = Level }),
        });
        var script = Node("Level 279").Add(new LevelManager_279
        {
            BaseLevelManager = Level,
            BaseHintManager = Router,
            DynamicGameplayManager = fork,
            BaseNumberSolving = Node("lock").Add(new BaseNumberSolving { BaseLevelManager = Level, NumberOfClues = [false] }),
            dragsolvingManager = Solving("fuel line"),
            matchingSolvingManager = Solving("tiles"),
            clickandmovesolvingManager = Solving("hoist"),
            hidden1openBtn = Node("game 1 opener"),
            hidden2openBtn = Node("game 2 opener"),
            hidden3openBtn = Node("game 3 opener"),
            hidden4openBtn = Node("game 4 opener"),
            cutseenmanager = Node("fuel cut-scene").Hidden(),
            cutseenmanager3 = Node("kerosene cut-scene").Hidden(),
            optionA3rdBG = Node("third A").Hidden(),
            optionB3rdBG = Node("third B").Hidden(),
            optionA4thBG = Node("fourth A").Hidden(),
            optionB4thBG = Node("fourth B").Hidden(),
            startingcutseen = Node("opening"),
            cupboard = Node("cupboard open").Hidden(),
            Bgfalse = Node("end picture").Hidden(),
        });
        dress?.Invoke(script);
        fork.OnOptionA.AddListener(script.OptionA3rdBG);
        fork.OnOptionB.AddListener(script.OptionB3rdBG);
        (Router.Solving1, Router.matchingSolvingManager, Router.dragSolvingManager) = (script.BaseNumberSolving, script.matchingSolvingManager, script.dragsolvingManager);
        Game.Step();
        LevelReplay.Run(script, new AnimationSteps(Level.AnimationManager), SaveManager.LevelData.customSave);
        Game.Step();
        return script;
    }
}
