using Zenu_Common.Zenu_Level_271;

namespace Zenu.Scenes.Levels.Level271;

// The story around the places: the level's own script and its hint router, the dialogue player on the kit's panel, and the
// arrival at the cabin by night with Mira's first words.
public sealed partial class LakeCabin
{
    public const int StartDialogue = 0, HutDialogue = 1, RadioDialogue = 2, HullDialogue = 3, BoardsDialogue = 4, KeypadDialogue = 5;
    public const int GateDialogue = 6, CrossingDialogue = 7, BreakersDialogue = 8, EndDialogue = 9;
    public const float OpeningSeconds = 3, EndingSeconds = 4;

    /// <summary>The speakers of each entry's lines, in order; each line's text is "Dialogue_entry_line".</summary>
    private static readonly string[][] Speakers =
    [
        ["Mira", "Me", "Mira"], ["Mira"], ["Mira", "Me"], ["Me"], ["Mira"], ["Me"], ["Mira", "Me"], ["Mira"], ["Me"], ["Mira", "Me", "Mira"],
    ];

    private LevelManager_271 _story = null!;
    private DialogueManager_271 _talk = null!;

    /// <summary>Made first, so that every place can wire its events to the script's handlers.</summary>
    private void BuildScript()
    {
        var node = _level.Manager.Node.Parent!.AddChild("Level Manager 271", active: false);
        _talk = _level.OwnDialoguePlayer<DialogueManager_271>();
        for (var entry = 0; entry < Speakers.Length; entry++)
        {
            var lines = Speakers[entry].Select((speaker, line) => (Speaker: Key($"Speaker_{speaker}"), Text: Key($"Dialogue_{entry}_{line}"))).ToArray();
            _talk.dialogueList.Add(_level.SpokenEntry($"entry {entry}", lines));
            _talk.saveData.Add(new SaveData($"{entry}Started", $"{entry}Ended"));
        }

        _story = node.Add(new LevelManager_271
        {
            BaseLevelManager = _level.Manager,
            BaseHintManager = _level.Frame.Hints,
        });
        Router.Level271 = _story;
        node.Add(new DialogueTrigger_271 { dialogueManager = _talk });
        Opening();
        _level.Restores(_story);
        _level.AfterBuild(() => node.SetActive(true));
    }

    /// <summary>The two tasks; the eighth float moves the progress on by the story's own steps, which the whole counts.</summary>
    private void BuildStory() => _level.Task(Key("Task_0"), Bag(16)).Task(Key("Task_1"), Bag(2)).CountsProgress(LevelManager_271.ProgressSteps);

    /// <summary>
    /// The start sequence: the cabin by night from the track, shown until Mira's first words have ended; then it is saved as seen
    /// ("StartEnd") and the task list shows. A quit before that shows it again.
    /// </summary>
    private void Opening()
    {
        var sequences = _level.Manager.Node.Parent!.AddChild("Start and End").Stretched().OnLayer(Layers.Host);
        var start = sequences.AddChild("Start");
        start.Stretched().AddChild("Shade").Stretched().Add(new Image { Color = Palette.Night, TakesHits = true });
        var drawing = _level.TryArt("cutscene")?.Place(start) ?? start.AddChild("Drawing");
        var animator = start.AddChild("Opening Cutscene").Add(new Animator { DefaultState = "opening" });
        animator.Add(new AnimationClip("opening", OpeningSeconds).Animate(t =>
        {
            drawing.Opacity = MathF.Min(1, t * 4);
            drawing.Scale = new Vector2(1 + .04f * t);
        }, ease: Ease.Linear).Event(OpeningSeconds, () => _talk.PlayDialogue(StartDialogue)));
        (_story.StartEnd, _story.StartCut, _story.endCut) = (sequences, start, Closing(sequences));
        _talk.dialogueList[StartDialogue].onTextCompleted.AddListener(() =>
        {
            _story.Save(Flags.StartEnd);
            sequences.SetActive(false);
            _story.taskshowfun();
        });
    }

    /// <summary>
    /// The end sequence: from the island the cabin's windows light up one after another across the water; then Mira's last words
    /// (dialogue 9), and the level ends. A quit before their end shows it all again.
    /// </summary>
    private Node Closing(Node sequences)
    {
        var end = sequences.AddChild("End", active: false);
        end.Stretched().AddChild("Shade").Stretched().Add(new Image { Color = Palette.Night, TakesHits = true });
        var drawing = _level.TryArt("ending")?.Place(end) ?? end.AddChild("Drawing");
        var windows = drawing.Find("windows-lit");
        var animator = end.AddChild("Ending Cutscene").Add(new Animator { DefaultState = "ending" });
        animator.Add(new AnimationClip("ending", EndingSeconds).Animate(t =>
        {
            drawing.Opacity = MathF.Min(1, t * 4);
            windows?.Opacity = Math.Clamp((t - .35f) * 3, 0, 1);
        }, ease: Ease.Linear).Event(EndingSeconds, () => _talk.PlayDialogue(EndDialogue)));
        _talk.dialogueList[EndDialogue].onTextCompleted.AddListener(_story.OnLevelCompleted);
        return end;
    }

    /// <summary>The generator runs: the level is complete; the end sequence plays to Mira's last words.</summary>
    private void Ending()
    {
        _story.Save(Flags.GameComplete);
        _level.Manager.ZoomShotManager.CloseAllZoomShots();
        _story.StartEnd?.SetActive(true);
        _story.StartCut?.SetActive(false);
        _story.endCut?.SetActive(true);
    }

    /// <summary>A handler that plays a dialogue entry of the story.</summary>
    private Action Talk(int entry) => () => _talk.PlayDialogue(entry);
}
