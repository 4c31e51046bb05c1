using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_273;

namespace Zenu.Scenes.Levels.Level273;

// Nan's garden: the rain barrel that fills the copper bowl, and the stone bench whose back shows the well's lid as it should
// stand.
public sealed partial class WellSide
{
    public const int BarrelSequence = 8, BarrelClue = 31;

    private void BuildGarden()
    {
        _garden.Use(Bag(LevelManager_273.HiddenGameReward), on: "rain-barrel", sequence: BarrelSequence, step: 0, clue: BarrelClue)
            .WrongItem(Key("Barrel_Wrong")).Sounding("water").Then(_story.BowlWithWaterCollect);
        _garden.Remark("carving", Key("Carving"));
    }
}
