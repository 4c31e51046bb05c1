using Zenu_Common.Zenu_Level_270;

namespace Zenu.Scenes.Levels.Level270;

// The story around the places: the level's own script and its router, the dialogue player on the kit's panel, and the
// arrival at the empty camp with the player's first words.
public sealed partial class ForestCamp
{
    /// <summary>
    /// The player's lines, by entry: the hide, the map, the opening, the tent, the creek, the mark, the fire, the shore, the wolves,
    /// Uncle Bram found, and the first look at his cabin.
    /// </summary>
    public const int HideDialogue = 0, MapDialogue = 1, OpeningDialogue = 2, TentDialogue = 3, MarkDialogue = 5, FireDialogue = 6, GunsDialogue = 8;
    public const int EndDialogue = 9, CabinDialogue = 10;

    public const float OpeningSeconds = 3;

    /// <summary>The lines of each entry, all the player's own; each line's text is "Dialogue_entry_line".</summary>
    private static readonly int[] Lines = [2, 1, 3, 1, 2, 1, 1, 2, 2, 3, 2];

    /// <summary>
    /// Each entry's start and end flags. Entries 2 to 8 are the story's own pairs, which it plays again when a quit cut them
    /// short; the hide's, the map's, the cabin's and the last lines are the scene's, and it does the same for them.
    /// </summary>
    private static readonly (string Start, string End)[] EntryFlags =
    [
        ("hidestart", "hideend"), ("mapstart", "mapend"), .. Flags.Dialogues.Select(static dialogue => (dialogue.Start, dialogue.End)),
        ("unclestart", "uncleend"), ("cabinstart", "cabinend"),
    ];

    /// <summary>The entries whose lines the scene plays again when a quit cut them short.</summary>
    private static readonly int[] SceneEntries = [HideDialogue, MapDialogue, EndDialogue, CabinDialogue];

    private LevelManager_270 _story = null!;
    private DialogueManager_270 _talk = null!;

    /// <summary>Made first, so that every place can wire its events to the script's handlers.</summary>
    private void BuildScript()
    {
        var node = _level.Manager.Node.Parent!.AddChild("Level Manager 270", active: false);
        _talk = _level.OwnDialoguePlayer<DialogueManager_270>();
        for (var entry = 0; entry < Lines.Length; entry++)
        {
            var lines = Enumerable.Range(0, Lines[entry]).Select(line => (Speaker: Key("Speaker_Me"), Text: Key($"Dialogue_{entry}_{line}"))).ToArray();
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
        _level.Replay(replay =>
        {
            foreach (var entry in SceneEntries)
                replay.OnWithout(EntryFlags[entry].Start, EntryFlags[entry].End, () => _talk.PlayDialogue(entry));
        });
        // Uncle Bram found, his last words end the level.
        _talk.dialogueList[EndDialogue].onTextCompleted.AddListener(_story.OnLevelCompleted);
        _level.AfterBuild(() => node.SetActive(true));
    }

    private void BuildStory() => _level.Task(Key("Task_0"), Bag(Matches)).Task(Key("Task_1"), Bag(FlareGun)).Task(Key("Task_2"), Bag(Logbook));

    /// <summary>
    /// The opening: the camp from the trail at dusk, shown until the player's first words (entry 2) have ended, which saves
    /// "2endcut"; then the task shows. A quit before that shows it again.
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
            _story.save(Flags.EndCut);
            start.SetActive(false);
            _story.taskshowfun();
        });
    }

    /// <summary>Plays a moment's lines the first time it comes, once no other lines play; its end flag says it has been heard.</summary>
    private void Say(int entry)
    {
        if (!_talk.started && !_level.Manager.HasFlag(EntryFlags[entry].End))
            _talk.PlayDialogue(entry);
    }
}
