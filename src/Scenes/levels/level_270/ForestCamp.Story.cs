using Zenu_Common.Zenu_Level_270;

namespace Zenu.Scenes.Levels.Level270;

// The story around the places: the level's own script and its router, the dialogue player on the kit's panel, and the
// arrival at the empty camp with the player's first words.
public sealed partial class ForestCamp
{
    public const int OpeningDialogue = 0;
    public const float OpeningSeconds = 3;

    /// <summary>The speakers of each entry's lines, in order; each line's text is "Dialogue_entry_line".</summary>
    private static readonly string[][] Speakers = [["Me", "Me", "Me"], ["Me", "Me"]];

    /// <summary>Each entry's start and end flags: the ends of the opening's and the wolves' lines keep those cut-scenes from coming back.</summary>
    private static readonly (string Start, string End)[] EntryFlags = [("startcutstarted", Flags.EndCut), ("gunsstarted", Flags.AllGunsEnded)];

    private LevelManager_270 _story = null!;
    private DialogueManager_270 _talk = null!;

    /// <summary>Made first, so that every place can wire its events to the script's handlers.</summary>
    private void BuildScript()
    {
        var node = _level.Manager.Node.Parent!.AddChild("Level Manager 270", active: false);
        _talk = _level.OwnDialoguePlayer<DialogueManager_270>();
        for (var entry = 0; entry < Speakers.Length; entry++)
        {
            var lines = Speakers[entry].Select((speaker, line) => (Speaker: Key($"Speaker_{speaker}"), Text: Key($"Dialogue_{entry}_{line}"))).ToArray();
            _talk.dialogueList.Add(_level.SpokenEntry($"entry {entry}", lines));
            _talk.saveData.Add(new SaveData(EntryFlags[entry].Start, EntryFlags[entry].End));
        }

        // The player has no close button: skip stays through all the lines.
        _talk.closeBtn?.Node.SetActive(false);
        _talk.closeBtn = null;
        var relay = node.Add(new cutseenTrigger_270());
        _story = node.Add(new LevelManager_270
        {
            BaseLevelManager = _level.Manager,
            BaseHintManager = _level.Frame.Hints,
            DialogueManager = _talk,
            cutseenTrigger_270 = relay,
            woodPieces = new bool[Logs],
        });
        relay.levelManager = _story;
        Router.levelManager = _story;
        node.Add(new Dialoguescript { dialoguManager = _talk });
        Opening();
        _level.Restores(_story);
        _level.AfterBuild(() => node.SetActive(true));
    }

    private void BuildStory() => _level.Task(Key("Task_0"), Bag(Matches)).Task(Key("Task_1"), Bag(FlareGun));

    /// <summary>
    /// The opening: the camp from the trail at dusk, shown until the player's first words have ended ("2endcut"); then the
    /// task shows. A quit before that shows it again.
    /// </summary>
    private void Opening()
    {
        var start = _level.Manager.Node.Parent!.AddChild("Opening").Stretched().OnLayer(Layers.Host);
        start.AddChild("Shade").Stretched().Add(new Image { Color = Palette.Night, TakesHits = true });
        var drawing = _level.TryArt("cutscene")?.Place(start) ?? start.AddChild("Drawing");
        var animator = start.AddChild("Opening Cutscene").Add(new Animator { DefaultState = "opening" });
        animator.Add(new AnimationClip("opening", OpeningSeconds).Animate(t =>
        {
            drawing.Opacity = MathF.Min(1, t * 4);
            drawing.Scale = new Vector2(1 + .04f * t);
        }, ease: Ease.Linear).Event(OpeningSeconds, () => _talk.PlayDialogue(OpeningDialogue)));
        _story.StartCutscene = start;
        _talk.dialogueList[OpeningDialogue].onTextCompleted.AddListener(() =>
        {
            start.SetActive(false);
            _story.taskshowfun();
        });
    }
}
