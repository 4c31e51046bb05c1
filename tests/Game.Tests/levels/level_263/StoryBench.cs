/*
 * Builds the surroundings that the story script of level 263 needs and runs it as far as its
 * resume. Story makes the animations and the router, writes the given flags and finished steps
 * into the save, fills the script's fields on a hidden node, and only then shows the node, steps
 * one frame and replays the lines. The order matters, since the script and the animations read the
 * save and the fields as they start. Router can also be used alone by tests that need only the
 * hint logic.
 */
using Zenu_Common;
using Zenu_Common.Families;
using Zenu_Common.Zenu_Level_263;
using Zenu_Common.Zenu_Level_263.Solving_1;

namespace Zenu.Game.Tests.Levels.Level263;

/// <summary>Level 263's story script on a saved level, with the records and switches its handlers touch.</summary>
internal static class StoryBench
{
    /// <summary>
    /// Clue IDs run from 0 to 118. The same number closes the list of room starts, so the last room
    /// reaches from 72 up to the final clue.
    /// </summary>
    public const int Clues = 119;

    /// <summary>The sequences the script plays, each with its number of steps.</summary>
    private static readonly (int Sequence, int Steps)[] Sequences = [(0, 1), (6, 1), (7, 1), (11, 1), (14, 1), (19, 1), (25, 6)];

    /// <summary>The script after its first frame, on a save holding the flags and the finished steps given.</summary>
    public static LevelManager_263 Story(Bench bench, string[] flags, params (int Sequence, int[] Steps)[] finished)
    {
        var animations = bench.Node("Animations").Add(new AnimationManager { BaseLevelManager = bench.Level });
        foreach (var (sequence, steps) in Sequences)
        {
            // Steps are numbered from 0 within their sequence, so sequence 25 has steps 0 to 5,
            // and these are the numbers a caller gives as finished.
            animations.Animations.Add(new Animations
            {
                UniqueID = sequence,
                Animator = bench.Node($"sequence {sequence}").Add<Animator>(),
                AnimationTypes = [.. Enumerable.Range(0, steps).Select(step => new AnimationType { UniqueID = step, AnimationTriggerType = AnimationTriggerType.Automatic })],
            });
        }

        bench.Level.AnimationManager = animations;
        // The setup comes after the list is filled, so that it finds the sequences.
        animations.SetUpAnimationManager();
        var router = Router(bench);

        SaveManager.CreateChapterFolder(bench.Level.GetFolderName());
        SaveManager.LevelData.customSave.AddRange(flags);
        // A sequence is saved as a key with its finished steps as values: (25, [0, 1]) marks the
        // first two of its six steps as done.
        foreach (var (sequence, steps) in finished)
            SaveManager.LevelData.JSONCompletedAnimationTypesID.Add(new JSONIntKeyListValue { key = sequence, values = [.. steps] });
        bench.Level.SaveLevel();
        // The animations were set up before the save had its contents, so the finished steps are
        // loaded into them now.
        animations.LoadAnimationSaveData();

        var swap = bench.Node("statue host").Hidden().Add(new SolvingManager { BaseLevelManager = bench.Level, SolvingSideHint = bench.Node("statue answer").Hidden() });
        // The node stays hidden while the script's fields are filled, which keeps the script from
        // starting on empty ones.
        var node = bench.Node("Story").Hidden();
        var story = node.Add(new LevelManager_263
        {
            BaseLevelManager = bench.Level,
            BaseHintManager = router,
            BaseNumberSolving = Lock(),
            BaseNumberSolving1 = Lock(),
            customsolving = new Customsolving([]) { SolvingManager = swap },
            swapSolving = swap,
            cutscene = bench.Node("cut-scene").Hidden(),
            cutsceneAnimator = bench.Node("cut-scene animator").Add<Animator>(),
            dialogueManager = Dialogues(bench),
            HandKeySolving = bench.Node("hand").Add(new HandKeySolving_263 { sloteInformations = [.. Enumerable.Range(0, 5).Select(_ => new SloteInforClass())] }),
        });
        // These fields are set by name at run time. A name that no longer matches a public field
        // makes GetField return null and every story test fail here, without a compile error. The
        // four nodes of this loop start visible and the three of the next start hidden.
        foreach (var name in (string[])["buttonn", "buttonn1", "Dusbinbutton", "Hiddenbutton"])
            typeof(LevelManager_263).GetField(name)!.SetValue(story, bench.Node(name));
        foreach (var name in (string[])["ballbutton", "cubebutton", "puzzleclcik"])
            typeof(LevelManager_263).GetField(name)!.SetValue(story, bench.Node(name).Hidden());
        // Both names refer to the same lock object, so a change made through one is seen through
        // the other.
        story.Solving1 = story.BaseNumberSolving;
        story.Solving2 = story.BaseNumberSolving1;
        // The clips are stored under the triggers the script fires and last five seconds each, so
        // a test has to run longer than that to see one end.
        story.cutsceneAnimator!.Add(new AnimationClip("opening", 5), trigger: LevelManager_263.OpeningTrigger);
        story.cutsceneAnimator.Add(new AnimationClip("ending", 5), trigger: LevelManager_263.EndingTrigger);
        node.SetActive(true);
        bench.Game.Step();
        // As the level runs it on its first frame: the story's lines, then its resume.
        LevelReplay.Run(story, new AnimationSteps(animations), SaveManager.LevelData.customSave);
        return story;
    }

    /// <summary>The level's router over 119 plain clues, each completing itself.</summary>
    public static HintManager_263 Router(Bench bench) => new()
    {
        BaseLevelManager = bench.Level,
        HintGameObject = bench.Node("pointer").Hidden(),
        HintClueObjects = [.. Enumerable.Range(0, Clues).Select(id => new HintClueObjects { UniqueID = id, OrderIDs = [id] })],
        HintBGStartIndex = [0, 26, 44, 72, Clues],
    };

    /// <summary>
    /// One clue not yet viewed, so the lock starts without its clues.
    /// </summary>
    private static BaseNumberSolving Lock() => new() { NumberOfClues = [false] };

    /// <summary>Five entries of one line of a second each, saving "nStarted" and "nEnded".</summary>
    private static Zenu_Common.Zenu_Level_263.Dialoguemanager Dialogues(Bench bench)
    {
        var panel = bench.Node("dialogue").Hidden();
        var player = panel.Add(new Zenu_Common.Zenu_Level_263.Dialoguemanager
        {
            dialoguePanel = panel,
            skipBtn = bench.Node("skip").Add<Button>(),
            closeBtn = bench.Node("close").Add<Button>(),
            CharName = bench.Node("speaker").Add<Korvel_Brackle.LocalizeText>(),
            Dialog = bench.Node("line").Add<Korvel_Brackle.LocalizeText>(),
            audioManager = bench.Node("voice").Add(new AudioManager { BaseLevelManager = bench.Level }),
            baseLevelManager = bench.Level,
        });
        for (var entry = 0; entry < 5; entry++)
        {
            player.dialogueList.Add(new DialogueTemplate { characterText = ["Zenu_L263_Pell"], texts = [$"Zenu_L263_Dialogue_{entry}"], dilogueAudios = [new SoundClip("line", 1, static () => [])] });
            // The flags are added in step with the dialogue, so both lists share an index: entry 3
            // saves "3Started" and "3Ended".
            player.saveData.Add(new SaveData($"{entry}Started", $"{entry}Ended"));
        }

        return player;
    }
}
