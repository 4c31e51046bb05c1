using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_269;
using Level269Player = Zenu_Common.Zenu_Level_269.Dialoguemanager;

namespace Zenu.Scenes.Levels.Level269;

// The story around the places: the level's own script, its dialogue player on the kit's panel, the opening picture with
// Mira's first words, the tasks and the ending, when Bramble's engine turns over again.
public sealed partial class Breakdown
{
    public const int Entries = 5, EndingDialogue = 4;
    public const float OpeningSeconds = 3;

    /// <summary>The speakers of each entry's lines, in order; each line's text is "Dialogue_entry_line".</summary>
    private static readonly string[][] Speakers = [["Me", "Me"], ["Me"], ["Mira", "Me", "Mira"], ["Me", "Me"], ["Mira", "Me"]];

    private LevelManager_269 _story = null!;
    private Level269Player _talk = null!;

    /// <summary>Made first, so that every place can wire its events to the script's handlers.</summary>
    private void BuildScript()
    {
        var node = _level.Manager.Node.Parent!.AddChild("Level Manager 269", active: false);
        _talk = _level.OwnDialoguePlayer<Level269Player>();
        for (var entry = 0; entry < Entries; entry++)
        {
            var lines = Speakers[entry].Select((speaker, line) => (Speaker: Key($"Speaker_{speaker}"), Text: Key($"Dialogue_{entry}_{line}"))).ToArray();
            _talk.dialogueList.Add(_level.SpokenEntry($"entry {entry}", lines));
            _talk.saveData.Add(new SaveData($"{entry}Started", $"{entry}Ended"));
            _talk.dialogueList[entry].onTextStart.AddListener(_talk.soundReduse);
            _talk.dialogueList[entry].onTextCompleted.AddListener(_talk.SoundReset);
        }

        _story = node.Add(new LevelManager_269
        {
            BaseLevelManager = _level.Manager,
            BaseHintManager = _level.Frame.Hints,
            dialoguemanager = _talk,
        });
        _level.Restores(_story);
        _level.AfterBuild(() => node.SetActive(true));
    }

    /// <summary>Plays an entry once: not again after its end is saved.</summary>
    private void Once(int entry)
    {
        if (!_level.Manager.HasFlag($"{entry}Ended"))
            _talk.PlayDialogue(entry);
    }

    private void BuildStory()
    {
        Opening();
        _level.Task(Key("Task_0"), Bag(1)).Task(Key("Task_1"), Bag(5)).Task(Key("Task_2"), Bag(7));
        _talk.dialogueList[EndingDialogue].onTextCompleted.AddListener(_story.OnLevelCompleted);
        // A quit between the water going in and the end of Mira's last words comes back to them.
        _level.Replay(replay => replay.OnWithout(Flags.Task3, $"{EndingDialogue}Ended", Finale));
        _arming.OnEveryStart(RouteClues);
    }

    /// <summary>The router's own kinds of clue: the puzzles and the search, which it points at itself.</summary>
    private void RouteClues()
    {
        foreach (var id in (ReadOnlySpan<int>)[LevelManager_269.Bg2PuzzleClue, LevelManager_269.Bg4PuzzleClue, LevelManager_269.HiddenGameClue])
            Router.GetHintClueObject(id)?.HintType = Zenu_Common.HintType.Custom;
    }

    /// <summary>The water is in: the headlamps come on, the engine turns over, and Mira has the last word.</summary>
    private void Finale()
    {
        _story.movecar();
        Sounds.Play(_level, "engine");
        _talk.PlayDialogue(EndingDialogue);
    }

    /// <summary>Bramble at the verge in a cloud of steam, shown until Mira's first words have ended; then the task list.</summary>
    private void Opening()
    {
        var host = _level.Manager.Node.Parent!.AddChild("Opening", active: false).Stretched().OnLayer(Layers.Host);
        host.AddChild("Shade").Stretched().Add(new Image { Color = Palette.Night, TakesHits = true });
        var art = _level.TryArt("cutscene");
        var drawing = art?.Place(host) ?? host.AddChild("Drawing");
        var animator = host.Add(new Animator { DefaultState = "opening" });
        animator.Add(new AnimationClip("opening", OpeningSeconds).Animate(t =>
        {
            drawing.Opacity = MathF.Min(1, t * 4);
            drawing.Scale = new Vector2(1 + .05f * t);
        }, ease: Ease.Linear).Event(OpeningSeconds, () => _talk.PlayDialogue(LevelManager_269.StoryDialogue)));
        _story.CutsceneEnable = host;
        _talk.dialogueList[LevelManager_269.StoryDialogue].onTextCompleted.AddListener(() =>
        {
            host.SetActive(false);
            _story.taskshowfun();
        });
    }
}
