using Zenu_Common.Zenu_Level_273;

namespace Zenu.Scenes.Levels.Level273;

// The two things the story itself puts into the bag: the copper bowl, the pantry's reward, and the bowl once it holds water.
// Their pictures lie in a panel that nothing opens; the story moves them in.
public sealed partial class WellSide
{
    private void BuildBag()
    {
        _level.Item(LevelManager_273.HiddenGameReward, "bowl", Key($"Item_{LevelManager_273.HiddenGameReward}"));
        _level.Item(LevelManager_273.BowlItem, "bowl-water", Key($"Item_{LevelManager_273.BowlItem}"));
        var pictures = _level.Panel("items", id: 99);
        Take(pictures, "bag-bowl", LevelManager_273.HiddenGameReward);
        Take(pictures, "bag-bowl-water", LevelManager_273.BowlItem);
        pictures.Later("bag-bowl", "bag-bowl-water");
        _level.CountsProgress(-2);
    }
}
