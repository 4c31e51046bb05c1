/*
 * Builds the surroundings that level 264's story script needs and lets a test start the script as
 * if the level were reopened. The constructor makes the managers, solving hosts, bag and hint
 * router, then writes the save through Reopen. Open afterwards creates the script on a hidden
 * node, switches it on, runs one frame and replays the saved flags. Script and router are given
 * the same lock, hosts and bag, so what one changes the other sees. Tests therefore do their
 * preparation between the constructor and Open, and drive the returned script directly.
 */
using Zenu.Game.Tests.Levels.Common;
using Zenu_Common;
using Zenu_Common.Families;
using Zenu_Common.Zenu_Level_264;

namespace Zenu.Game.Tests.Levels.Level264.Story;

/// <summary>
/// A headless game holding one empty scene with level 264's script, router, number lock, solving hosts, dialogue player and
/// special bag, without their pictures. The save (flags, finished steps, completed clues) is written before the script is
/// switched on, as a reopened level finds it.
/// </summary>
internal sealed class StoryBench : LevelBench
{
    /// <summary>
    /// Clues must match the length of Order, which holds 44 + 5 + 1 + 59 + 2 + 53 = 164 ids.
    /// Entries is the number of dialogues the player gets.
    /// </summary>
    public const int Clues = 164, Entries = 13;

    /// <summary>The sequences the script plays, each with its number of steps.</summary>
    public static readonly (int Sequence, int Steps)[] Sequences =
        [(5, 1), (11, 1), (13, 1), (14, 1), (15, 2), (19, 1), (24, 1), (25, 3), (27, 1), (30, 1), (32, 1), (36, 1)];

    /// <summary>The clues in the hint list's order: the nursery's, the study's, then the attic's.</summary>
    public static readonly int[] Order = [.. Enumerable.Range(2, 44), .. Enumerable.Range(47, 5), 46, .. Enumerable.Range(52, 59), 0, 1, .. Enumerable.Range(111, 53)];

    /// <summary>Where each background's clues begin in <see cref="Order"/>, and the end of the list.</summary>
    public static readonly int[] Backgrounds = [0, 49, 109, Clues];

    public StoryBench(IEnumerable<string>? flags = null, IEnumerable<(int Sequence, int[] Steps)>? finished = null, IEnumerable<int>? completedClues = null)
        : base(264, sizedCanvases: true)
    {
        Level.SetCanShowHint(true);
        Level.TaskManager = new TaskManager { BaseLevelManager = Level };
        Level.InnerPanelManager = new InnerPanelManager { BaseLevelManager = Level };
        Level.ZoomShotManager.ZoomShotFramePanel.closeButton = Node("close", 460, 300).Add<Button>();
        // Steps are counted from 0, so the last step of sequence 25, which has three, is 2.
        Level.AnimationManager = Animations(Sequences, AnimationTriggerType.Clicking);
        Level.SolvingHintPanelManager = Node("hint pictures").Add(new SolvingHintPanelManager
        {
            SolvingHintCanvas = Node("hint canvas").Hidden(),
            CloseButton = Node("hint close").Add<Button>(),
            SolvingHints = [.. Enumerable.Range(0, 8).Select(picture => Node($"hint picture {picture}").Hidden())],
        });
        // Lock, Hosts, Bags and Special are assigned before the router because its initializer
        // reads them; moved below it, they would be passed on as null.
        Lock = new BaseNumberSolving { BaseLevelManager = Level, NumberOfClues = [false], LockButton = Node("lock button", 300, 200).Add<Button>(), SideHint = Node("lock answer").Hidden() };
        Hosts = [.. Enumerable.Range(0, 7).Select(Host)];
        var bar = new InventoryManager { BaseLevelManager = Level, InventoryPanel = Node("bag bar") };
        Bags = Node("special bag").Add(new HiddenObjectBagManager { InventoryManager = bar, OpenCloseBagButton = Node("bag button", -800, 0).Add<Button>(), HiddenObjectInventoryPanel = Node("bag panel") });
        Special = Node("special items").Add(new BaseHiddenObjectManager
        {
            BaseLevelManager = Level,
            HiddenObjectBagManager = Bags,
            BagSlotUI = [.. Enumerable.Range(0, 6).Select(slot => Node($"slot {slot}", -850, 300 - 100 * slot))],
            initialPosition = Node("held"),
            HiddenObjects = [.. Enumerable.Range(0, 6).Select(static id => new HiddenObjects { Name = $"special {id}", UniqueID = id, SlotIndex = id, Sprite = new Sprite($"special {id}", new(20, 20), static () => null) })],
            HiddenObjectItemPrefab = new Template<HiddenObjectItem>("special item", node => node.Add(new HiddenObjectItem { HiddenObjectImage = node.Add(new Image()) })),
        });
        Router = new HintManager_264
        {
            BaseLevelManager = Level,
            HintGameObject = Node("pointer").Hidden(),
            HandGameObject = Node("hand").Hidden(),
            HintClueObjects = [.. Order.Select(static id => new HintClueObjects { UniqueID = id, OrderIDs = [id] })],
            HintBGStartIndex = Backgrounds,
            BaseNumberSolving = Lock,
            LockPinSolving = Hosts[0],
            CatSolving = Hosts[1],
            BookSolving = Hosts[2],
            OrderSolving = Hosts[3],
            AnimalSolving = Hosts[4],
            ClockSol = Hosts[6],
            bagManager = Bags,
            baseHidden = Special,
            HiddenBtn = Node("hidden game opener", 200, -100),
            Puzzle1 = Node("laser opener", -300, 150),
            Guide = Asked,
        };
        // Comes last because the save has to be in place before Open, and the router it is handed
        // must be complete.
        Reopen(Router, flags, completedClues, finished);
    }

    public BaseNumberSolving Lock { get; }

    /// <summary>The lock-pin, light, book, path, pair, spare and clock solvings' hosts, each with its answer picture.</summary>
    public SolvingManager[] Hosts { get; }

    public HiddenObjectBagManager Bags { get; }

    public BaseHiddenObjectManager Special { get; }

    public HintManager_264 Router { get; }

    /// <summary>Switches the story script on, with the openers, cut-scenes and animators it shows and triggers.</summary>
    public LevelManager_264 Open()
    {
        // The node stays hidden while the script is added and its fields are filled, so the script
        // is not switched on half set up.
        var node = Node("Story").Hidden();
        var story = node.Add(new LevelManager_264
        {
            BaseLevelManager = Level,
            BaseHintManager = Router,
            Solving1 = Lock,
            LockPinSolving = Hosts[0],
            CatSolving = Hosts[1],
            BookSolving = Hosts[2],
            OrderSolving = Hosts[3],
            AnimalSolving = Hosts[4],
            ClockClue = Hosts[6],
            DoorZS = Node("door close-up opener").Hidden(),
            SplObjZS = Node("special object close-up opener"),
            BookSolImage = Node("globe's book picture"),
            HiddenBtn = Node("hidden game opener"),
            GGroundZS = Node("floor opener"),
            ClockSol = Node("clock opener"),
            Clockimage = Node("clock picture"),
            AnimalSolClickBtn = Node("pair opener"),
            OrderSol = Node("path opener"),
            BookSol = Node("book opener"),
            CutsceneEnable = Node("opening").Hidden(),
            MiddleCutsceneEnable = Node("middle").Hidden(),
            endingCutsceneEnable = Node("ending").Hidden(),
            cutsceneAnimator1 = Animator("ending", LevelManager_264.EndingTrigger),
            cutsceneAnimator2 = Animator("middle", LevelManager_264.MiddleTrigger),
            Globeani = Animator("globe turns", LevelManager_264.GlobeTrigger),
            ClimbingAni = Animator("climb", LevelManager_264.ClimbTrigger),
            dialoguemanager = Dialogues(),
            hiddenObjectManager = Special,
            hiddenObjectBagManager = Bags,
            allSpecialObjects = [.. Enumerable.Range(0, LevelManager_264.SpecialObjects).Select(id => Node($"found {id}").Hidden())],
            HiddenGameHintManager = new BaseHiddenGameHintManager
            {
                HintClueObjects = [.. Enumerable.Range(0, LevelManager_264.HiddenFinds).Select(static id => new HintClueObjects { UniqueID = id })],
            },
        });
        // The globe needs two clips, one turning it and one turning it back. The second is added
        // while the node is still hidden, so it is there from the script's first frame.
        story.Globeani!.Add(new AnimationClip("globe back", 1), trigger: LevelManager_264.GlobeBackTrigger);
        node.SetActive(true);
        Game.Step();
        // As the level runs it on its first frame: the story's lines, then its resume.
        LevelReplay.Run(story, new AnimationSteps(Level.AnimationManager), SaveManager.LevelData.customSave);
        return story;
    }

    public Animations Sequence(int sequence) => Level.AnimationManager.FindAnimations(sequence)!;

    /// <summary>
    /// False when the item was never created, when its node is switched off, or when it has no
    /// slot, meaning a CurrentSlotIndex below 0.
    /// </summary>
    public bool InBag(int special) => Special.HiddenObjects[special].HiddenObjectItem is { Node.ActiveSelf: true, CurrentSlotIndex: >= 0 };

    /// <summary>
    /// The answer picture starts hidden, so seeing it active means that something revealed it. The
    /// index also serves as the number of the paid hint picture; eight pictures exist, so all seven
    /// hosts have one.
    /// </summary>
    private SolvingManager Host(int index) => Node($"solving {index}").Hidden().Add(new SolvingManager
    {
        BaseLevelManager = Level,
        SolvingSideHint = Node($"solving {index} answer").Hidden(),
        PaidHintPanelIndex = index,
    });

    private Animator Animator(string clip, string trigger)
    {
        var animator = Node($"{clip} animator").Add<Animator>();
        // The clip lasts five seconds, longer than the short waits of the tests, so a clip that
        // was started is still Current when they look.
        animator.Add(new AnimationClip(clip, 5), trigger: trigger);
        return animator;
    }

    /// <summary>Thirteen entries of one line of a second each, saving "nStarted" and "nEnded".</summary>
    private Zenu_Common.Zenu_Level_264.Dialoguemanager Dialogues()
    {
        var panel = Node("dialogue").Hidden();
        var player = panel.Add(new Zenu_Common.Zenu_Level_264.Dialoguemanager
        {
            dialoguePanel = panel,
            skipBtn = Node("skip").Add<Button>(),
            closeBtn = Node("close").Add<Button>(),
            CharName = Node("speaker").Add<Korvel_Brackle.LocalizeText>(),
            Dialog = Node("line").Add<Korvel_Brackle.LocalizeText>(),
            audioManager = Node("voice").Add(new AudioManager { BaseLevelManager = Level }),
            baseLevelManager = Level,
        });
        for (var entry = 0; entry < Entries; entry++)
        {
            player.dialogueList.Add(new DialogueTemplate { characterText = ["Zenu_L264_Speaker"], texts = [$"Zenu_L264_Dialogue_{entry}"], dilogueAudios = [new SoundClip("line", 1, static () => [])] });
            // Entry texts and save names are parallel lists and must grow together. Entry 7, for
            // example, saves "7Started" and "7Ended".
            player.saveData.Add(new SaveData($"{entry}Started", $"{entry}Ended"));
        }

        return player;
    }
}
