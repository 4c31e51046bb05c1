/*
 * Prepares a saved game of level 267 and plays its script back from it, so that tests can look at
 * the state a returning player finds. The constructor builds the managers the script refers to and
 * then writes the save; Open adds the script, starts it and replays the saved flags. WireContainer
 * is a separate step for tests of what happens once the level's container is ready. The special
 * items, the bag and the ball clues stay reachable through properties, so tests can check what the
 * replay did to them.
 */
using Zenu.Game.Tests.Levels.Common;
using Zenu_Common;
using Zenu_Common.Families;
using Zenu_Common.Zenu_Level_267;

namespace Zenu.Game.Tests.Levels.Level267;

/// <summary>
/// A headless game holding one empty scene with level 267's script, its dialogue player, special bag and the ball game's
/// clues, without their pictures. The save is written before the script is switched on, as a reopened level finds it.
/// </summary>
internal sealed class StoryBench : LevelBench
{
    /// <summary>
    /// Entries are numbered 0 to 10, so the last one saves "10Started" and "10Ended".
    /// </summary>
    public const int Entries = 11;

    public StoryBench(params string[] flags)
        : base(267, sizedCanvases: true)
    {
        Level.TaskManager = new TaskManager { BaseLevelManager = Level };
        Level.InnerPanelManager = new InnerPanelManager { BaseLevelManager = Level };
        Level.AnimationManager = Animations([(2, 1), (4, 2), (9, 1), (14, 1), (22, 2), (23, 1), (25, 1), (26, 1)], AnimationTriggerType.Clicking);
        var bar = new InventoryManager { BaseLevelManager = Level, InventoryPanel = Node("bag bar") };
        Bags = Node("special bag").Add(new HiddenObjectBagManager { InventoryManager = bar, OpenCloseBagButton = Node("bag button", -800, 0).Add<Button>(), HiddenObjectInventoryPanel = Node("bag panel") });
        // Item n belongs to slot n, and the slots go down in steps of 80: slot 0 is at height 300,
        // slot 6 at -180.
        Special = Node("special items").Add(new BaseHiddenObjectManager
        {
            BaseLevelManager = Level,
            HiddenObjectBagManager = Bags,
            BagSlotUI = [.. Enumerable.Range(0, 7).Select(slot => Node($"slot {slot}", -850, 300 - 80 * slot))],
            initialPosition = Node("held"),
            HiddenObjects = [.. Enumerable.Range(0, 7).Select(static id => new HiddenObjects { Name = $"special {id}", UniqueID = id, SlotIndex = id, Sprite = new Sprite($"special {id}", new(20, 20), static () => null) })],
            HiddenObjectItemPrefab = new Template<HiddenObjectItem>("special item", node => node.Add(new HiddenObjectItem { HiddenObjectImage = node.Add(new Image()) })),
        });
        // The two start indexes put all 108 clues on one background, so background rules play no
        // part here.
        var router = new NewBaseHintManager
        {
            BaseLevelManager = Level,
            HintClueObjects = [.. Enumerable.Range(0, 108).Select(static id => new HintClueObjects { UniqueID = id, OrderIDs = [id] })],
            HintBGStartIndex = [0, 108],
        };
        // This comes last because the managers must be in place, and the save written, before Open
        // adds the script.
        Reopen(router, flags, null);
    }

    public HiddenObjectBagManager Bags { get; }

    public BaseHiddenObjectManager Special { get; }

    /// <summary>
    /// The bench keeps these clues itself, so a test can give them to a script of its own as well
    /// as to the one from Open.
    /// </summary>
    public BaseHiddenGameHintManager BallClues { get; } = new()
    {
        HintClueObjects = [.. Enumerable.Range(0, 10).Select(static id => new HintClueObjects { UniqueID = id })],
    };

    /// <summary>
    /// An item that was never made, is switched off or has a negative slot index counts as not in
    /// the bag.
    /// </summary>
    public bool InBag(int special) => Special.HiddenObjects[special].HiddenObjectItem is { Node.ActiveSelf: true, CurrentSlotIndex: >= 0 };

    /// <summary>Switches the script on and runs its replay as the level does on its first frame.</summary>
    public LevelManager_267 Open()
    {
        // The node stays hidden while the script is added and its fields are filled, so the script
        // is switched on only when it is complete.
        var node = Node("Story").Hidden();
        var story = node.Add(new LevelManager_267
        {
            BaseLevelManager = Level,
            BaseHintManager = Level.BaseHintManager!,
            CharText = Dialogues(),
            hiddenObjectManager = Special,
            hiddenObjectBagManager = Bags,
            HiddenGameBall = new HiddenGameManager { BaseHiddenGameHintManager = BallClues },
            allSpecialObjects = [.. Enumerable.Range(0, LevelManager_267.SpecialObjects).Select(id => Node($"found {id}").Hidden())],
            EndScene = Node("end scene").Hidden(),
            multipleDragCheck = [new LevelManager_267.MultipleDragCheck { name = "Toys", processList = new bool[3] }],
        });
        node.SetActive(true);
        Game.Step();
        // The replay follows a first step, so the script has started before the saved flags are
        // applied to it.
        LevelReplay.Run(story, new AnimationSteps(Level.AnimationManager), SaveManager.LevelData.customSave);
        return story;
    }

    /// <summary>Gives the level a container that is not wired yet, and ends its wiring.</summary>
    public void WireContainer()
    {
        var container = Level.MainContainerLevelManager = Node("container").Hidden().Add<MainContainerLevelManager>();
        // Reflection sets the property whatever the access of its setter, and marks the wiring as
        // done without running it.
        typeof(MainContainerLevelManager).GetProperty(nameof(MainContainerLevelManager.IsWired))!.SetValue(container, true);
    }

    /// <summary>Eleven entries of one line of a second each, saving "nStarted" and "nEnded".</summary>
    private DialogueManager_267 Dialogues()
    {
        var panel = Node("dialogue").Hidden();
        var player = panel.Add(new DialogueManager_267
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
            // The clip lasts one second and has no samples, so a test that runs 1.2 s gets past a
            // whole entry.
            player.dialogueList.Add(new DialogueTemplate { characterText = ["Zenu_L267_Speaker"], texts = [$"Zenu_L267_Dialogue_{entry}"], dilogueAudios = [new SoundClip("line", 1, static () => [])] });
            // Both lists are filled in the same pass, so index n means the same entry in each. The
            // full name is needed because Flags alone would mean the bench's inherited member.
            player.saveData.Add(new SaveData(Zenu_Common.Zenu_Level_267.Flags.Started(entry), Zenu_Common.Zenu_Level_267.Flags.Ended(entry)));
        }

        return player;
    }
}
