using Zenu_Common.Zenu_Level_276;

namespace Zenu.Scenes.Levels.Level276;

// The thing the story itself puts into the bag: the oil can, the bookcase search's reward. Its picture lies in a panel that
// nothing opens; the story moves it in.
public sealed partial class ClockYard
{
    private void BuildBag()
    {
        var pictures = _level.Panel("items", id: 99);
        Take(pictures, "bag-oil-can", LevelManager_276.HiddenGameReward);
        pictures.Later("bag-oil-can");
        _level.CountsProgress(-1);
    }
}
