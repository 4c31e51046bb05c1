using Zenu_Common.Zenu_Level_271;

namespace Zenu.Scenes.Levels.Level271;

// The story around the places: the level's own script and its hint router, wired to the cabin's hosts.
public sealed partial class LakeCabin
{
    private LevelManager_271 _story = null!;

    /// <summary>Made first, so that every place can wire its events to the script's handlers.</summary>
    private void BuildScript()
    {
        var node = _level.Manager.Node.Parent!.AddChild("Level Manager 271", active: false);
        _story = node.Add(new LevelManager_271
        {
            BaseLevelManager = _level.Manager,
            BaseHintManager = _level.Frame.Hints,
        });
        Router.Level271 = _story;
        _level.Restores(_story);
        _level.AfterBuild(() => node.SetActive(true));
    }
}
