using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_263;
using Dialoguemanager = Zenu_Common.Zenu_Level_263.Dialoguemanager;
using Level263Template = Zenu_Common.DialogueTemplate;

namespace Zenu.Scenes.Levels.Level263;

// The story around the rooms: the level's own script on a node of its own, its dialogue player on the kit's dialogue panel,
// and the cut-scene whose animator plays the arrival ("0") and the secret room ("3"). Steps, pickups and the hosts'
// completions call the script's handlers; the script saves the story and rebuilds it on the first frame.
public sealed partial class House
{
    public const string StoryNode = "Story 263", CutsceneNode = "House Cutscene";
    public const float CutsceneSeconds = 3;
    public const int Entries = 5, GreenDoorTalk = 1;

    private LevelManager_263 _story = null!;
    private Dialoguemanager _talk = null!;

    /// <summary>Made first, so that every room can wire its events to the script's handlers.</summary>
    private void BuildScript()
    {
        var node = _level.Manager.Node.Parent!.AddChild(StoryNode, active: false);
        _talk = _level.OwnDialoguePlayer<Dialoguemanager>();
        var (canvas, animator) = BuildCutscene();
        for (var entry = 0; entry < Entries; entry++)
        {
            _talk.dialogueList.Add(Lines(entry));
            _talk.saveData.Add(entry == GreenDoorTalk ? null : new SaveData($"{entry}Started", $"{entry}Ended"));
        }

        // The arrival's picture stays behind the first words, and goes with them.
        var opening = _talk.dialogueList[0];
        (opening.canUseAnimator, opening.cutsceneAnimator, opening.cutsceneObject) = (true, animator, canvas);
        _story = node.Add(new LevelManager_263
        {
            BaseLevelManager = _level.Manager,
            BaseHintManager = Router,
            HintManager = Router,
            dialogueManager = _talk,
            cutscene = canvas,
            cutsceneAnimator = animator,
        });
        opening.onTextCompleted.AddListener(() => canvas.SetActive(false));
        opening.onTextCompleted.AddListener(_story.taskshow);
        _talk.dialogueList[LevelManager_263.EndingDialogue].onTextCompleted.AddListener(_story.OnLevelComplete);
        _level.Restores(_story);
        _level.AfterBuild(() => node.SetActive(true));
    }

    /// <summary>One canvas over the level; the animator's trigger "0" plays the arrival, "3" the secret room, each ending in its dialogue.</summary>
    private (Node Canvas, Animator Animator) BuildCutscene()
    {
        var canvas = _level.Manager.Node.Parent!.AddChild(CutsceneNode, active: false).Stretched().OnLayer(Layers.Host + 5);
        canvas.AddChild("Block").Stretched().Add(new Image { Color = Palette.Night, TakesHits = true });
        var art = Assets.TryArt($"{Setup.ArtFolder}/cutscene") ?? throw new LevelException(Name, ["there is no artwork \"cutscene\""]);
        var drawing = art.Place(canvas);
        var animator = canvas.Add<Animator>();
        var relay = canvas.Add(new Dialoguescript { dialoguManager = _talk });
        // The secret room says in words what the aunt kept, beside the house itself, before anyone speaks.
        _level.CheckText("Zenu_L263_EndingCaption");
        var caption = canvas.Panel("Caption", 440, 330, Skin.Parchment).Anchored(Anchors.Left).At(260, 140).Node;
        caption.Label("Text", "Zenu_L263_EndingCaption", 380, 280, TextStyle.Ink);
        caption.SetActive(false);
        foreach (var (trigger, shown, hidden, entry) in (ReadOnlySpan<(string, string, string, int)>)
            [(LevelManager_263.OpeningTrigger, "cut-1", "cut-2", 0), (LevelManager_263.EndingTrigger, "cut-2", "cut-1", LevelManager_263.EndingDialogue)])
        {
            var picture = drawing.Find(shown)!;
            var end = canvas.Add(new CutsceneTrigger());
            end.onCutsceneEnd.AddListener(() => relay.PlayDialogue(entry));
            var clip = new AnimationClip($"cut {trigger}", CutsceneSeconds)
                .SetActive(drawing.Find(hidden)!, false, 0).SetActive(picture, true, 0).Fade(picture, 0, 1, 0, CutsceneSeconds / 2)
                .SetActive(caption, trigger == LevelManager_263.EndingTrigger, CutsceneSeconds / 2);
            clip.Event(CutsceneSeconds, end.OnCutsceneFinish);
            animator.Add(clip, trigger);
        }

        return (canvas, animator);
    }

    /// <summary>The five entries: the arrival, the playroom door, the secret room, Mrs Pell's welcome and her farewell.</summary>
    private Level263Template Lines(int entry)
    {
        const string Me = "Zenu_L263_Speaker_Me", Pell = "Zenu_L263_Speaker_Pell";
        (string Speaker, string Text)[] lines = entry switch
        {
            0 => [(Me, "Zenu_L263_Dialogue_0_0"), (Me, "Zenu_L263_Dialogue_0_1")],
            GreenDoorTalk => [(Me, "Zenu_L263_Dialogue_1_0")],
            LevelManager_263.EndingDialogue => [(Me, "Zenu_L263_Dialogue_2_0"), (Pell, "Zenu_L263_Dialogue_2_1"), (Me, "Zenu_L263_Dialogue_2_2")],
            LevelManager_263.HousekeeperDialogue => [(Pell, "Zenu_L263_Dialogue_3_0"), (Pell, "Zenu_L263_Dialogue_3_1")],
            _ => [(Pell, "Zenu_L263_Dialogue_4_0")],
        };
        return _level.SpokenEntry($"entry {entry}", lines, speaker => speaker == Pell ? "pell" : "me");
    }

    /// <summary>The tasks, Mrs Pell at the playroom door, and the ten last progress steps that only the story takes.</summary>
    private void BuildStory()
    {
        _level.Task("Zenu_L263_Task_0", Bag(7)).Task("Zenu_L263_Task_1", Bag(5)).Task("Zenu_L263_Task_2", Bag(8));
        _level.CountsProgress(LevelManager_263.FinalProgressSteps);
        _hall.ButtonOn(_hall.Piece("green-door-open")).OnClick.AddListener(() =>
        {
            if (!_level.Manager.HasFlag(Flags.HousekeeperStarted))
                _story.StartingCharacter();
        });
    }
}
