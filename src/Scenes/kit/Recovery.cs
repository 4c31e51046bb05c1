using Zenu_Common.Families;

namespace Zenu.Scenes.Kit;

/// <summary>
/// Puts a level back as its save left it, once, on the first frame of every start, in this order:
/// <list type="number">
/// <item>the framework, as the scene is switched on: the background, the clues, the views, every played step in its end state,
/// the bag, the tasks;</item>
/// <item>the kit's blocks, at the same moment: hidden-object games, gates, puzzles, locks and solvings, emptied views, choices,
/// cut-scenes;</item>
/// <item>after every other start of that frame, the level's replay, one <see cref="FlagReplay"/> table: first the story script's own
/// lines (<see cref="IRestoredStory.Replay"/>), then the lines that the blocks declared, in the order the builder declared them;</item>
/// <item>the story script's <see cref="IRestoredStory.Resumed"/>: an unseen opening, an ending to resume;</item>
/// <item>what a block must have the last word on, whatever a line of the table showed before it (<see cref="Finally"/>).</item>
/// </list>
/// Each line of the table sees the flags as they were saved when the start began, and what a line puts back is for the lines
/// after it to see. Nothing in it waits: a line that needs what another puts back comes after it.
/// </summary>
internal sealed class Recovery : Component
{
    /// <summary>After every other component switched on with the scene, so that the replay comes after their own starts.</summary>
    private const int Last = int.MaxValue;

    private readonly List<Action<FlagReplay>> _lines = [];
    private readonly List<Action> _last = [];
    private IRestoredStory? _story;
    private BaseLevelManager _manager = null!;

    public Recovery() => EnableOrder = Last;

    public static Recovery In(Level level)
    {
        var recovery = level.Frame.Root.AddChild("Kit Recovery").Add<Recovery>();
        recovery._manager = level.Manager;
        return recovery;
    }

    public bool HasStory => _story is not null;

    public void Add(Action<FlagReplay> lines) => _lines.Add(lines);

    public void Add(Func<bool> holds, Action restore) => _lines.Add(table => table.When(_ => holds(), restore));

    public void Story(IRestoredStory story) => _story = story;

    /// <summary>Runs once the whole replay has: a finished block's state that a step's replayed changes must not undo.</summary>
    public void Finally(Action restore) => _last.Add(restore);

    protected override void OnStart()
    {
        LevelReplay.Run(_story, new AnimationSteps(_manager.AnimationManager), SaveManager.LevelData.customSave, _lines);
        _last.ForEach(static restore => restore());
    }
}
