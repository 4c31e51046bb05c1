using Zenu_Common.Zenu_Level_280;
using Level280Player = Zenu_Common.Zenu_Level_280.Dialoguemanager;

namespace Zenu.Scenes.Levels.Level280;

// The story around the places: the level's own script and its dialogue player on the kit's panel.
public sealed partial class EnginePass
{
    /// <summary>The speakers of the opening's lines, in order; each line's text is "Dialogue_0_line".</summary>
    private static readonly string[] OpeningSpeakers = ["Me", "Me", "Me"];

    private LevelManager_280 _story = null!;
    private Level280Player _talk = null!;

    /// <summary>Made first, so that every place can wire its events to the script's handlers.</summary>
    private void BuildScript()
    {
        var node = _level.Manager.Node.Parent!.AddChild("Level Manager 280", active: false);
        _talk = _level.OwnDialoguePlayer<Level280Player>();
        var lines = OpeningSpeakers.Select((speaker, line) => (Speaker: Key($"Speaker_{speaker}"), Text: Key($"Dialogue_0_{line}"))).ToArray();
        _talk.dialogueList.Add(_level.SpokenEntry("the gate at dusk", lines));
        _talk.saveData.Add(new SaveData(Flags.Started(0), Flags.Ended(0)));
        _story = node.Add(new LevelManager_280
        {
            BaseLevelManager = _level.Manager,
            BaseHintManager = _level.Frame.Hints,
            dialoguemanager = _talk,
        });
        _level.Restores(_story);
        _level.AfterBuild(() => node.SetActive(true));
    }

    /// <summary>
    /// What the story itself puts into the bag: the bolt cutter from the signal box's locker, the winch handle from the
    /// store's search. Their pictures lie in a panel that nothing opens.
    /// </summary>
    private void BuildBag()
    {
        var pictures = _level.Panel("items", id: 99);
        Take(pictures, "bag-cutter", LevelManager_280.CutterItem);
        Take(pictures, "bag-winch-handle", LevelManager_280.BG4SearchItem);
        pictures.Later("bag-cutter", "bag-winch-handle");
        _level.CountsProgress(-2);
    }
}
