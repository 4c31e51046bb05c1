/*
 * Builds level 275 for the story tests from bare named nodes, with the managers wired to one
 * another by hand. The constructor makes the bag, special items, solving hosts, lock and router
 * and passes flags and done clues to Reopen; Open then adds the story script, runs a frame and
 * replays the save. Story and router are given the same Hosts, Lock, Bags and Special, so what one
 * changes the other sees. Tests look some nodes up by the names given here, such as "stones
 * opener", so renaming one breaks its test.
 */
using Zenu.Game.Tests.Levels.Common;
using Zenu_Common;
using Zenu_Common.Families;
using Zenu_Common.Zenu_Level_275;

namespace Zenu.Game.Tests.Levels.Level275;

/// <summary>
/// A headless game holding one empty scene with level 275's script, router, solving hosts, lock and special bag, without
/// their pictures. The save is written before the script is switched on, as a reopened level finds it.
/// </summary>
internal sealed class StoryBench275 : LevelBench
{
    /// <summary>
    /// Clue ids run from 0 to 143; the count also closes the router's list of background starts.
    /// </summary>
    public const int Clues = 144;

    /// <summary>
    /// Sequence number and number of steps, from which the animations are built. A sequence that a
    /// test looks up with Step has to be listed here.
    /// </summary>
    public static readonly (int Sequence, int Steps)[] Sequences =
        [(0, 1), (7, 1), (12, 1), (14, 1), (17, 1), (19, 1), (24, 1), (27, 1), (30, 9)];

    public StoryBench275(IEnumerable<string>? flags = null, IEnumerable<int>? completedClues = null)
        : base(275, sizedCanvases: true)
    {
        Level.SetCanShowHint(true);
        Level.InventoryCanvasGameObject = Node("bag canvas").Hidden();
        Level.TaskManager = new TaskManager { BaseLevelManager = Level };
        Level.InnerPanelManager = new InnerPanelManager { BaseLevelManager = Level };
        Level.ZoomShotManager.ZoomShotFramePanel.closeButton = Node("close", 460, 300).Add<Button>();
        Level.InnerPanelManager.InnerPanelFrame.closeButton = Node("panel close", 460, 300).Add<Button>();
        Level.AnimationManager = Animations(Sequences, AnimationTriggerType.Clicking);
        // One reward per hidden game, each with a single collectable numbered 0; the tests find it
        // by the reward's id and that number.
        foreach (var item in new[] { LevelManager_275.HiddenGameReward, LevelManager_275.HiddenGameOneReward, LevelManager_275.HiddenGameTwoReward })
        {
            Level.InventoryObjectManager.InventoryObject.Add(new InventoryObjects
            {
                UniqueID = item,
                TotalCount = 1,
                InventorySlot = new InventorySlot(),
                Collectables = [new InventoryObjectCollectable { InventoryObjectUniqueID = item, UniqueID = 0, ObjectLifeTime = 1 }],
            });
        }

        // The order of the next statements is fixed by what they take: the bag needs this bar, the
        // special items need the bag, and the router needs both.
        var bar = new InventoryManager { BaseLevelManager = Level, InventoryPanel = Node("bag bar") };
        Bags = Node("special bag").Add(new HiddenObjectBagManager { InventoryManager = bar, OpenCloseBagButton = Node("bag button", -800, 0).Add<Button>(), HiddenObjectInventoryPanel = Node("bag panel") });
        // Id, slot and list position are the same number for each of the six things, which lets
        // InBag index the list by id. The slots go down in steps of 90, from y 300 for slot 0 to
        // -150 for slot 5. The sprites get a function that returns null, so no picture is needed.
        Special = Node("special items").Add(new BaseHiddenObjectManager
        {
            BaseLevelManager = Level,
            HiddenObjectBagManager = Bags,
            BagSlotUI = [.. Enumerable.Range(0, 6).Select(slot => Node($"slot {slot}", -850, 300 - 90 * slot))],
            initialPosition = Node("held"),
            HiddenObjects = [.. Enumerable.Range(0, 6).Select(static id => new HiddenObjects { Name = $"special {id}", UniqueID = id, SlotIndex = id, Sprite = new Sprite($"special {id}", new(20, 20), static () => null) })],
            HiddenObjectItemPrefab = new Template<HiddenObjectItem>("special item", node => node.Add(new HiddenObjectItem { HiddenObjectImage = node.Add(new Image()) })),
        });
        // The order counts: 0 is stones, 1 logs, 2 animals. The router, Open and the side hint
        // test pick hosts by these positions.
        Hosts = [.. new[] { "stones", "logs", "animals" }.Select(name => SolvingHost(name, () => { }))];
        Lock = Node("cellar lock").Add(new BaseNumberSolving { BaseLevelManager = Level, SideHint = Node("lock side hint").Hidden() });
        // Each clue has one order id, equal to its own id. The background starts cut the 144 clues
        // into four runs of 36 with the total as closing bound, so clue 40 falls in the second
        // run, 36 to 71.
        Router = Node("router").Add(new HintManager_275_
        {
            BaseLevelManager = Level,
            HintGameObject = Node("pointer").Hidden(),
            HandGameObject = Node("hand").Hidden(),
            HintButton = Node("hint button", 800, -400).Add<Button>(),
            HintClueObjects = [.. Enumerable.Range(0, Clues).Select(static id => new HintClueObjects { UniqueID = id, OrderIDs = [id] })],
            HintBGStartIndex = [0, 36, 72, 108, Clues],
            HiddenOpeningButton = Node("first search", 300, 100),
            HiddenOpeningButtonone = Node("second and third search", -300, 100),
            puzzleOpeningButtonone = Node("pipes", 0, -200),
            nubersolving = Hosts[0],
            Woodsolving = Hosts[1],
            swapsolving = Hosts[2],
            BG1BaseNumberSolving = Lock,
            bagManager = Bags,
            baseHidden = Special,
            Guide = Asked,
        });
        Level.SolvingHintPanelManager = Node("hint pictures").Add(new SolvingHintPanelManager
        {
            SolvingHintCanvas = Node("hint canvas").Hidden(),
            CloseButton = Node("hint close").Add<Button>(),
            SolvingHints = [.. Enumerable.Range(0, 8).Select(picture => Node($"hint picture {picture}").Hidden())],
        });
        // Comes last, once the router and the objects it refers to exist.
        Reopen(Router, flags, completedClues);
    }

    public HiddenObjectBagManager Bags { get; }

    public BaseHiddenObjectManager Special { get; }

    public SolvingManager[] Hosts { get; }

    public BaseNumberSolving Lock { get; }

    public HintManager_275_ Router { get; }

    /// <summary>
    /// Null until Open has run, because the node is made together with the story.
    /// </summary>
    public Node Opening { get; private set; } = null!;

    /// <summary>The door and its wheel, then what the open door shows.</summary>
    public Node[] Door { get; private set; } = [];

    /// <summary>Switches the story on and runs its first frame and its restore.</summary>
    public LevelManager_275 Open()
    {
        // The story's node is made hidden and switched on only when the script's fields are
        // filled; an active node would let the script start with them still empty. A second call
        // would add another story and replace Opening and Door.
        var node = Node("Story").Hidden();
        Opening = Node("deer cut-scene").Hidden();
        // Tests compare these by position: a closed door shows the first three, an open one the
        // last two.
        Door = [Node("door"), Node("door button"), Node("wheel"), Node("door close-up").Hidden(), Node("way through").Hidden()];
        // Some objects fill two fields, such as Hosts[0] in clueee and nubersolving or Lock in
        // both lock fields. They have to stay the same object, so that a change made through one
        // field shows through the other.
        var story = node.Add(new LevelManager_275
        {
            BaseLevelManager = Level,
            BaseHintManager = Router,
            deercutsene = Opening,
            doorimage = Door[0],
            doorimageBtn = Door[1],
            bgwheel = Door[2],
            DoorZS = Door[3],
            bgBtn = Door[4],
            Hiddenbutton = Node("first search opener"),
            Hiddenbuttonone = Node("second search opener"),
            Hiddenbuttontwo = Node("third search opener"),
            puzz1 = Node("pipes opener"),
            solving3buttonn = Node("stones opener"),
            solving4buttonn = Node("logs opener"),
            BG1BaseNumberSolvingBtn = Node("lock opener"),
            BG2swapSolvingBtn = Node("animals opener"),
            clueee = Hosts[0],
            nubersolving = Hosts[0],
            wood = Hosts[1],
            Woodsolving = Hosts[1],
            swapsolving = Hosts[2],
            baseNumberSolving1 = Lock,
            BG1BaseNumberSolving = Lock,
            hiddenObjectManager = Special,
            hiddenObjectBagManager = Bags,
        });
        node.SetActive(true);
        // The frame runs before the replay, so the script has started by the time the saved flags
        // are played back into the scene.
        Game.Step();
        LevelReplay.Run(story, new AnimationSteps(Level.AnimationManager), SaveManager.LevelData.customSave);
        return story;
    }

    /// <summary>
    /// True when the thing has an item that is switched on and sits in a slot. A thing without an
    /// item fails the pattern and counts as not in the bag, and so does one whose slot index is
    /// negative.
    /// </summary>
    public bool InBag(int special) => Special.HiddenObjects[special].HiddenObjectItem is { Node.ActiveSelf: true, CurrentSlotIndex: >= 0 };
}
