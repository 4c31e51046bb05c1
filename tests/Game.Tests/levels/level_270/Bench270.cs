/*
 * Builds the level 270 scene that the board and hint tests act on, and lets them read the outcome.
 * The constructor makes the managers and the router and passes the save to Reopen. Script() adds
 * the script with its scene objects and replays the save into it, so MiniGameCutscene and Drawers
 * stay null until it has run. Puzzle() makes hosts that all feed the one Completions counter.
 */
using Zenu.Game.Tests.Levels.Common;
using Zenu_Common;
using Zenu_Common.Families;
using Zenu_Common.Zenu_Level_270;

namespace Zenu.Game.Tests.Levels.Level270;

/// <summary>
/// Level 270's script and boards in their hosts on an otherwise empty scene. The save is written before the script starts,
/// as a reopened level finds it; each host's completions are counted.
/// </summary>
internal sealed class Bench270 : LevelBench
{
    /// <summary>The router names clues 0 to 169.</summary>
    public const int Clues = 170, WoodPieces = 3;

    public Bench270(string[]? flags = null, int[]? completedClues = null)
        : base(270, sizedCanvases: true)
    {
        Level.TaskManager = new TaskManager { BaseLevelManager = Level };
        Level.InnerPanelManager = Node("panels").Add(new InnerPanelManager { BaseLevelManager = Level });
        Level.AnimationManager = Animations(
            [.. new[]
            {
                LevelManager_270.ZoomLockSequence, LevelManager_270.InnerLockSequence, LevelManager_270.ThirdLockSequence, LevelManager_270.StarSequence,
                LevelManager_270.WoodSequence, LevelManager_270.FlowerSequence, LevelManager_270.DrawerSequence,
            }.Select(static sequence => (sequence, 2))],
            AnimationTriggerType.Clicking);
        // Clue ids equal their index. HintBGStartIndex has one entry more than there are
        // backgrounds: background n runs from entry n up to, but not including, entry n + 1, so
        // the sixth covers 150 to 169.
        var router = new HintManager_270
        {
            BaseLevelManager = Level,
            HintClueObjects = [.. Enumerable.Range(0, Clues).Select(static id => new HintClueObjects { UniqueID = id, OrderIDs = [id] })],
            HintBGStartIndex = [0, 30, 60, 90, 120, 150, Clues],
            Guide = Asked,
            HintGameObject = Node("pointer").Hidden(),
            HandGameObject = Node("hand").Hidden(),
        };
        // The finished clues reach the router here, so their redirects can be read without calling
        // Script(): with 167 done, clue 152 already leads to 156.
        Reopen(router, flags, completedClues);
        Router = router;
    }

    public HintManager_270 Router { get; }

    /// <summary>
    /// Sums the completions of every host made by Puzzle, over the whole life of the bench.
    /// </summary>
    public int Completions { get; private set; }

    /// <summary>The mini-game's start cut-scene and the drawers' animator, as the script shows and reads them.</summary>
    public Node MiniGameCutscene { get; private set; } = null!;

    public Animator Drawers { get; private set; } = null!;

    public PuzzleManager Puzzle(string name)
    {
        var host = Node(name).Sized(1600, 900).Add(new PuzzleManager { BaseLevelManager = Level });
        // Listens from the moment the host exists, before a board is added to it, so no completion
        // is missed.
        host.OnPuzzleCompleted.AddListener(() => Completions++);
        return host;
    }

    /// <summary>The completions counted over the next <paramref name="seconds"/>.</summary>
    public int CompletionsAfter(float seconds)
    {
        // Counts by difference, so a completion raised before the call is left out: a total going
        // from 1 to 1 gives 0.
        var before = Completions;
        Run(seconds);
        return Completions - before;
    }

    /// <summary>The script with its scene objects, replayed from the save as the level does on its first frame.</summary>
    public LevelManager_270 Script()
    {
        MiniGameCutscene = Node("mini-game cut-scene").Hidden();
        var cutsceneAnimator = MiniGameCutscene.Add<Animator>();
        cutsceneAnimator.Add(new AnimationClip("Start", 1), trigger: LevelManager_270.MiniGameTrigger);
        Drawers = Node("drawers").Add<Animator>();
        // In each of these states the tag equals the trigger. The closing clip below is added
        // without a trigger and has a tag of its own.
        foreach (var (trigger, tag) in new[] { ("0", "0"), ("4", "4"), ("2", "2"), ("5", "5") })
            Drawers.Add(new AnimationClip($"drawer {trigger}", .5f) { Tag = tag }, trigger);
        Drawers.Add(new AnimationClip(LevelManager_270.CloseAllDrawers, .5f) { Tag = "closed" });
        var node = Node("Level 270");
        var relay = node.Add(new cutseenTrigger_270());
        var script = node.Add(new LevelManager_270
        {
            BaseLevelManager = Level,
            BaseHintManager = Router,
            DialogueManager = Dialogues(),
            cutseenTrigger_270 = relay,
            minigamestartcut = MiniGameCutscene,
            minigamecutseenon = cutsceneAnimator,
            drawerAnimator = Drawers,
            BG2navigationtrue = Node("way on").Hidden(),
            fishUsingBtn = Node("fishing").Hidden(),
            fishcollctedcut = Node("fish cut-scene").Hidden(),
            multipleDragCheck = [new MultipleDragCheck { name = "Net", processList = new bool[2] }],
            charcter = Node("walker"),
            woodPieces = new bool[WoodPieces],
        });
        // The script needs the relay when it is made, so the link back can be set only now. This
        // link and the router's are in place before the first step, so no frame runs without them.
        relay.levelManager = script;
        Router.levelManager = script;
        Game.Step();
        // The replay gets the saved flags and the animation manager filled in the constructor. The
        // step after it gives the scene a frame to take up the result before a test reads it.
        LevelReplay.Run(script, new AnimationSteps(Level.AnimationManager), SaveManager.LevelData.customSave);
        Game.Step();
        return script;
    }

    /// <summary>Nine entries of one line of a second each, the level's pairs on entries 2 to 8.</summary>
    private DialogueManager_270 Dialogues()
    {
        var panel = Node("dialogue").Hidden();
        var player = panel.Add(new DialogueManager_270
        {
            dialoguePanel = panel,
            skipBtn = Node("skip").Add<Button>(),
            CharName = Node("speaker").Add<Korvel_Brackle.LocalizeText>(),
            Dialog = Node("line").Add<Korvel_Brackle.LocalizeText>(),
            audioManager = Node("voice").Add(new AudioManager { BaseLevelManager = Level }),
        });
        // Adds one dialogue and one save entry per round, because the two lists are matched by
        // index.
        for (var entry = 0; entry < 9; entry++)
        {
            player.dialogueList.Add(new DialogueTemplate { characterText = ["Zenu_L270_Speaker"], texts = [$"Zenu_L270_Dialogue_{entry}"], dilogueAudios = [new SoundClip("line", 1, static () => [])] });
            // Find returns a default value when no pair has this entry, and its null Start selects
            // the numbered names. Entry 0, for example, gets "0Started" and "0Ended".
            var pair = Array.Find(Zenu_Common.Zenu_Level_270.Flags.Dialogues, dialogue => dialogue.Entry == entry);
            player.saveData.Add(pair.Start is null ? new SaveData($"{entry}Started", $"{entry}Ended") : new SaveData(pair.Start, pair.End));
        }

        return player;
    }
}
