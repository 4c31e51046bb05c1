using Zenu_Common.Zenu_Level_271;

namespace Zenu.Scenes.Levels.Level271;

// The story around the places: the level's own script and its hint router, the dialogue player on the kit's panel, and the
// arrival at the cabin by night with Mira's first words.
public sealed partial class LakeCabin
{
    public const int StartDialogue = 0;
    public const float OpeningSeconds = 3;

    /// <summary>The speakers of each entry's lines, in order; each line's text is "Dialogue_entry_line".</summary>
    private static readonly string[][] Speakers = [["Mira", "Me", "Mira"]];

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

    private void BuildStory() => _level.Task(Key("Task_0"), Bag(16)).Task(Key("Task_1"), Bag(2));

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
        (_story.StartEnd, _story.StartCut, _story.endCut) = (sequences, start, sequences.AddChild("End", active: false));
        _talk.dialogueList[StartDialogue].onTextCompleted.AddListener(() =>
        {
            _story.Save(Flags.StartEnd);
            sequences.SetActive(false);
            _story.taskshowfun();
        });
    }
}
