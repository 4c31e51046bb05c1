using Zenu_Common.Zenu_Level_268;

namespace Zenu.Scenes.Levels.Level268;

// The story around the places: the level's own script, its dialogue player on the kit's panel, the tasks and the
// conversations that the script plays.
public sealed partial class HolidayFlat
{
    /// <summary>The speakers of each entry's lines, in order; each line's text is "Dialogue_entry_line".</summary>
    private static readonly string[][] Speakers = [["Me"], ["Me"], ["Me", "Rosa", "Me"], ["Rosa", "Me"], ["Me"], ["Rosa", "Me"]];

    private LevelManage_268r_ _story = null!;
    private Dialogemanager_268 _talk = null!;

    /// <summary>Made first, so that every place can wire its events to the script's handlers.</summary>
    private void BuildScript()
    {
        var node = _level.Manager.Node.Parent!.AddChild("Level Manager 268", active: false);
        _talk = _level.OwnDialoguePlayer<Dialogemanager_268>();
        for (var entry = 0; entry < Speakers.Length; entry++)
        {
            var lines = Speakers[entry].Select((speaker, line) => (Speaker: Key($"Speaker_{speaker}"), Text: Key($"Dialogue_{entry}_{line}"))).ToArray();
            _talk.dialogueList.Add(_level.SpokenEntry($"entry {entry}", lines));
            _talk.saveData.Add(new SaveData(Flags.DialogueStarted(entry), Flags.DialogueEnded(entry)));
            _talk.dialogueList[entry].onTextStart.AddListener(_talk.soundReduse);
            _talk.dialogueList[entry].onTextCompleted.AddListener(_talk.SoundReset);
        }

        _story = node.Add(new LevelManage_268r_
        {
            BaseLevelManager = _level.Manager,
            BaseHintManager = _level.Frame.Hints,
            Dialogemanager_268 = _talk,
        });
        _level.Restores(_story);
        _level.AfterBuild(() => node.SetActive(true));
    }

    private void BuildStory()
    {
        _level.Task(Key("Task_0"), Bag(0)).Task(Key("Task_1"), Bag(0));
        // The opening conversation ends on the task list.
        _talk.dialogueList[LevelManage_268r_.OpeningDialogue].onTextCompleted.AddListener(_story.taskshowfun);
        // Rosa's last words, by the open back door, end the level.
        _talk.dialogueList[LevelManage_268r_.FourthDialogue].onTextCompleted.AddListener(_story.OnLevelCompleted);
    }
}
