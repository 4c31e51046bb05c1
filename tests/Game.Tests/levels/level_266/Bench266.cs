/*
 * Builds a headless level 266 for the story and hint tests. The constructor makes the managers,
 * the special bag and its items, and the router, then hands the starting flags and completed clues
 * to Reopen. Open is a separate second step that adds the story to a hidden node, switches it on
 * and steps one frame, so a test that needs only the router can leave it out. Both steps work on
 * the same Level, Bags, Special and Router, so the story sees what the constructor set up.
 */
using Zenu.Game.Tests.Levels.Common;
using Zenu_Common;
using Zenu_Common.Families;
using Zenu_Common.Zenu_Level_266;

namespace Zenu.Game.Tests.Levels.Level266;

/// <summary>
/// A headless game holding one empty scene with level 266's script, router, special bag, cut-scene player and texts, without
/// their pictures. The save is written before the script is switched on, as a reopened level finds it.
/// </summary>
internal sealed class Bench266 : LevelBench
{
    /// <summary>
    /// Clue ids run from 0 to 114. The same number closes the last range in HintBGStartIndex, so a
    /// change here alters both the clue objects made and where that range ends.
    /// </summary>
    public const int Clues = 115;

    public static readonly (int Sequence, int Steps)[] Sequences =
        [(1, 1), (6, 1), (10, 1), (12, 2), (16, 1), (17, 1), (18, 1), (19, 6)];

    /// <summary>
    /// The order matters: the bag needs the bar, the special items need the bag, and the router
    /// needs both. Reopen comes last because it takes the finished router.
    /// </summary>
    public Bench266(IEnumerable<string>? flags = null, IEnumerable<int>? completedClues = null)
        : base(266, sizedCanvases: true)
    {
        Level.SetCanShowHint(true);
        Level.TaskManager = new TaskManager { BaseLevelManager = Level };
        Level.InnerPanelManager = new InnerPanelManager { BaseLevelManager = Level };
        Level.ZoomShotManager.ZoomShotFramePanel.closeButton = Node("close", 460, 300).Add<Button>();
        Level.AnimationManager = Animations(Sequences, AnimationTriggerType.Clicking);
        var bar = new InventoryManager { BaseLevelManager = Level, InventoryPanel = Node("bag bar") };
        Bags = Node("special bag").Add(new HiddenObjectBagManager { InventoryManager = bar, OpenCloseBagButton = Node("bag button", -800, 0).Add<Button>(), HiddenObjectInventoryPanel = Node("bag panel") });
        // Each special object has the same number as id, slot index and array position, which lets
        // InBag index HiddenObjects by id. The sprite loaders return null, so no picture is read.
        Special = Node("special items").Add(new BaseHiddenObjectManager
        {
            BaseLevelManager = Level,
            HiddenObjectBagManager = Bags,
            BagSlotUI = [.. Enumerable.Range(0, Story.SpecialObjects).Select(slot => Node($"slot {slot}", -850, 300 - 90 * slot))],
            initialPosition = Node("held"),
            HiddenObjects = [.. Enumerable.Range(0, Story.SpecialObjects).Select(static id => new HiddenObjects { Name = $"special {id}", UniqueID = id, SlotIndex = id, Sprite = new Sprite($"special {id}", new(20, 20), static () => null) })],
            HiddenObjectItemPrefab = new Template<HiddenObjectItem>("special item", node => node.Add(new HiddenObjectItem { HiddenObjectImage = node.Add(new Image()) })),
        });
        // Five start indexes bound four backgrounds: clues 0–29, 30–59, 60–89 and 90–114. Each
        // clue has its own id as its single order id, and Guide is set to Asked so that a test can
        // read which clue was pointed at.
        Router = new HintManager_266
        {
            BaseLevelManager = Level,
            HintGameObject = Node("pointer").Hidden(),
            HandGameObject = Node("hand").Hidden(),
            HintClueObjects = [.. Enumerable.Range(0, Clues).Select(static id => new HintClueObjects { UniqueID = id, OrderIDs = [id] })],
            HintBGStartIndex = [0, 30, 60, 90, Clues],
            bagManager = Bags,
            baseHidden = Special,
            Guide = Asked,
        };
        Reopen(Router, flags, completedClues);
    }

    public HiddenObjectBagManager Bags { get; }

    public BaseHiddenObjectManager Special { get; }

    public HintManager_266 Router { get; }

    /// <summary>
    /// Null until Open has run, so read it only after that call.
    /// </summary>
    public Node SpecialCutscene { get; private set; } = null!;

    public int LevelEnds { get; private set; }

    /// <summary>Switches the story on with its cut-scene player, texts and special cut-scene, and runs its first frame.</summary>
    public LevelManager_266 Open()
    {
        // Hooked up before the story is switched on, so an ending reached in the first frame is
        // counted too.
        Level.OnLevelCompleted = () => LevelEnds++;
        var node = Node("Story").Hidden();
        SpecialCutscene = Node("special cut-scene").Hidden();
        var animator = Node("special animator").Add<Animator>();
        // All four clips last 4 seconds, yet the chair's case in StoryTests ends after 2, so clip
        // length alone does not set when a cut-scene ends.
        foreach (var trigger in new[] { Story.SlingTrigger, Story.LaserTrigger, Story.TrayTrigger, Story.ChairTrigger })
            animator.Add(new AnimationClip($"special {trigger}", 4), trigger: trigger);
        // The node is still hidden here, so the story has all these fields before SetActive
        // switches it on.
        var story = node.Add(new LevelManager_266
        {
            BaseLevelManager = Level,
            BaseHintManager = Router,
            hiddenObjectManager = Special,
            hiddenObjectBagManager = Bags,
            SpecialCutsecene = SpecialCutscene,
            specilaanimator = animator,
            cutsceneDialogue = Player<CutsceneDilogue>("cut-scene lines", Story.Entries),
            afterfouthtask = Player<DilogueScript>("final text", 1),
            aftercatsave = Player<DilogueScript>("after the cat", 1),
            aftertruccame = Player<DilogueScript>("after the truck", 1),
            startCutscene = [.. Enumerable.Range(0, 6).Select(part => Node($"cut-scene part {part}").Hidden())],
        });
        node.SetActive(true);
        Game.Step();
        LevelReplay.Run(story, new AnimationSteps(Level.AnimationManager), SaveManager.LevelData.customSave);
        return story;
    }

    /// <summary>
    /// The pattern is false for an item not yet created (null), for one whose node is switched off,
    /// and for a negative slot index. An id outside the array throws instead.
    /// </summary>
    public bool InBag(int special) => Special.HiddenObjects[special].HiddenObjectItem is { Node.ActiveSelf: true, CurrentSlotIndex: >= 0 };

    /// <summary>A player of entries of one line of a second each.</summary>
    private T Player<T>(string name, int entries) where T : Zenu_Common.Dialoguemanager, new()
    {
        // The hidden panel both carries the player and serves as its dialoguePanel. The one-second
        // sound gives an entry its length, which the closing cut-scene test relies on when it
        // waits 1.1 s for the last one.
        var panel = Node(name).Hidden();
        var player = panel.Add(new T
        {
            dialoguePanel = panel,
            skipBtn = Node($"{name} skip").Add<Button>(),
            closeBtn = Node($"{name} close").Add<Button>(),
            CharName = Node($"{name} speaker").Add<Korvel_Brackle.LocalizeText>(),
            Dialog = Node($"{name} line").Add<Korvel_Brackle.LocalizeText>(),
            audioManager = Node($"{name} voice").Add(new AudioManager { BaseLevelManager = Level }),
            baseLevelManager = Level,
        });
        for (var entry = 0; entry < entries; entry++)
            player.dialogueList.Add(new DialogueTemplate { characterText = ["Zenu_L266_Speaker"], texts = [$"Zenu_L266_{name}_{entry}"], dilogueAudios = [new SoundClip("line", 1, static () => [])] });
        return player;
    }
}
