using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_279;

namespace Zenu.Scenes.Levels.Level279;

// The level's own script, made first so that every place can wire its events to its handlers, and the tasks.
public sealed partial class Boathouse
{
    private LevelManager_279 _story = null!;

    private void BuildScript()
    {
        var node = _level.Manager.Node.Parent!.AddChild("Level Manager 279", active: false);
        _story = node.Add(new LevelManager_279 { BaseLevelManager = _level.Manager, BaseHintManager = _level.Frame.Hints });
        _level.Restores(_story);
        _level.AfterBuild(() => node.SetActive(true));
    }

    /// <summary>A hidden-object game whose finds and end the script keeps: its completion goes to the script's handler.</summary>
    private void Story(HiddenGame game, int index, Action completed, Action opener)
    {
        game.Record.HiddenGameCompletedSaveString = Flags.HiddenGames[index];
        game.Record.OnCompleted.AddListener(() => completed());
        switch (index)
        {
            case 0: (_story.HiddenGameManager, _story.HiddenGameHintManager) = (game.Record, game.Hints); break;
            case 1: (_story.HiddenGameManager2, _story.HiddenGameHintManager2) = (game.Record, game.Hints); break;
            case 2: (_story.HiddenGameManager3, _story.HiddenGameHintManager3) = (game.Record, game.Hints); break;
            default: (_story.HiddenGameManager4, _story.HiddenGameHintManager4) = (game.Record, game.Hints); break;
        }

        opener();
    }

    private void BuildTasks()
    {
        _level.Task(Key("Task_0"), Bag(WorkshopKey)).Task(Key("Task_1"), Bag(Kerosene));
        _story.optionBImage = _level.TryArt("items")?.TryPiece("bag-can")?.Sprite;
    }
}
