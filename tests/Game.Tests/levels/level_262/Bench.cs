using Zenu.Game.Tests.Levels.Common;
using Zenu_Common;
using Zenu_Common.Families;
using Zenu_Common.Zenu_Level_;
using Zenu_Common.Zenu_Level_262;

namespace Zenu.Game.Tests.Levels.Level262;

/// <summary>
/// A headless game holding one empty scene with level 262's script, router, lock, dialogue player and the sequences the
/// script names, without its pictures. The save is written before the script is switched on, as a reopened level finds it.
/// </summary>
internal sealed class Bench : LevelBench
{
    public static readonly (int Sequence, int Steps)[] Sequences = [(2, 1), (5, 1), (6, 1), (13, 1), (16, 2), (20, 1)];

    public Bench(IEnumerable<string>? flags = null, IEnumerable<int>? completedClues = null, IEnumerable<(int Id, int[] Inside)>? clues = null)
        : base(262, sizedCanvases: true)
    {
        Level.SetCanShowHint(true);
        Level.InventoryObjectManager.InventoryObject.Add(new InventoryObjects { UniqueID = LevelManager_262.PendulumBobItem, TotalCount = 1, InventorySlot = new InventorySlot() });
        Level.AnimationManager = Animations(Sequences, AnimationTriggerType.Automatic);
        Lock = new BaseNumberSolving { BaseLevelManager = Level, NumberOfClues = [false], LockButton = Node("lock button", 300, 200).Add<Button>() };
        Router = new HintManager_262
        {
            BaseLevelManager = Level,
            HintGameObject = Node("pointer").Hidden(),
            Solving1 = Lock,
            HintClueObjects = [.. (clues ?? AllClues).Select(clue => new HintClueObjects { UniqueID = clue.Id, OrderIDs = [clue.Id, .. clue.Inside] })],
            HintBGStartIndex = Clues.BackgroundStarts,
            Guide = Asked,
        };
        Reopen(Router, flags, completedClues);
    }

    /// <summary>The level's clues as the scene lists them; each completes only itself.</summary>
    public static IEnumerable<(int Id, int[] Inside)> AllClues => Clues.ByBackground.SelectMany(static clues => clues).Select(static clue => (clue.Id, Array.Empty<int>()));

    public BaseNumberSolving Lock { get; }

    public HintManager_262 Router { get; }

    /// <summary>
    /// Switches the story script on, with a dialogue player of twelve one-line entries, and puts the story back from the save as
    /// a level's start does: its lines of the replay, then what it resumes.
    /// </summary>
    public LevelManager_262 Open()
    {
        var dialogues = Node("Dialogues").Add(new DialogueManager_262
        {
            audioManager = Node("Voice").Add(new AudioManager { BaseLevelManager = Level }),
            baseLevelManager = Level,
            skipBtn = Node("Skip").Add<Button>(),
            CharName = Node("Name").Add<Korvel_Brackle.LocalizeText>(),
            Dialog = Node("Line").Add<Korvel_Brackle.LocalizeText>(),
            dialoguePanel = Node("Dialogue panel").Hidden(),
        });
        dialogues.dialogueList.AddRange(Enumerable.Range(0, 12).Select(entry => new DialogueTemplate
        {
            name = $"entry {entry}",
            texts = [$"line {entry}"],
            characterText = ["Elda"],
            dilogueAudios = [new SoundClip($"line {entry}", 2, () => new float[2 * SoundClip.SampleRate])],
        }));
        dialogues.saveData.AddRange(Enumerable.Range(0, 12).Select(entry => entry switch
        {
            8 => new SaveData("8Started", Zenu_Common.Zenu_Level_262.Flags.EndingTalkEnded),
            9 or 10 => new SaveData($"{entry}Stared", $"{entry}Ended"),
            11 => new SaveData("11Started", "11Ended"),
            _ => null,
        }));
        var story = Node("Story").Hidden().Add(new LevelManager_262
        {
            BaseLevelManager = Level,
            BaseHintManager = Router,
            BaseNumberSolving = Lock,
            DialogueManager = dialogues,
            cutseenon = Node("opening").Hidden(),
            shot1 = Node("shot 1").Hidden(),
            EndCutsceneOn = Node("ending").Hidden(),
            Shot8 = Node("shot 8").Hidden(),
            skiponeButton = Node("skip the opening"),
            skipTwoButton = Node("skip").Hidden(),
        });
        story.Node.SetActive(true);
        Game.Step();
        LevelReplay.Run(story, new AnimationSteps(Level.AnimationManager), SaveManager.LevelData.customSave);
        return story;
    }
}
