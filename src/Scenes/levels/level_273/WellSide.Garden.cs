using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_273;

namespace Zenu.Scenes.Levels.Level273;

// Nan's garden: the rain barrel under a board that is weighed down with three stones and nailed fast, and the stone bench
// whose back, once the moss is brushed off, shows the well's lid as it should stand.
public sealed partial class WellSide
{
    /// <summary>
    /// The garden's clues, as the router reads them. The three stones (26, 28, 30) come off first; with them off and no hammer
    /// yet, the hint goes back to the kitchen (46). The nails (53) and the board (84) done, the moss (86) is next; the bowl in
    /// the barrel (32) ends the garden, after which the hint takes the way to the well (45). Neither way is ever done, and both
    /// come last in the garden's order.
    /// </summary>
    public const int StoneClue = 26, MiddleStoneClue = 28, BottomStoneClue = 30, NailsClue = 53, BoardClue = 84, MossClue = 86,
        BarrelClue = 32, WayToWellClue = 45, WayToKitchenClue = 46;

    /// <summary>The barrel's steps in the order they can be done: the stones from the top, the nails, the board, the bowl.</summary>
    public const int BarrelSequence = 8, MossSequence = 9, BowlStep = 5;

    private void BuildGarden()
    {
        int[] stones = [StoneClue, MiddleStoneClue, BottomStoneClue];
        foreach (var (stone, clue) in stones.Index())
        {
            _garden.Click($"stone-{stone}", sequence: BarrelSequence, step: stone, clue: clue).Slides($"stone-{stone}", 40, 60)
                .Hides($"stone-{stone}").Shows($"stone-{stone}-down").Sounding("stone-slide").NotYet(Key("Stone_NotYet"));
        }

        _garden.Use(Bag(Hammer), on: "nails", sequence: BarrelSequence, step: 3, clue: NailsClue).WrongItem(Key("Nails_Wrong"))
            .NotYet(Key("Nails_NotYet")).Hides("nails").Sounding("hammer");
        _garden.Click("barrel-board", sequence: BarrelSequence, step: 4, clue: BoardClue).Slides("barrel-board", 160, 40)
            .Hides("barrel-board").Shows("board-down").Sounding("thud").NotYet(Key("Board_NotYet"));
        _garden.Use(Bag(Brush), on: "moss", sequence: MossSequence, step: 0, clue: MossClue).WrongItem(Key("Moss_Wrong"))
            .Fades("moss").Hides("moss").Sounding("rustle");
        _garden.Use(Bag(LevelManager_273.HiddenGameReward), on: "rain-barrel", sequence: BarrelSequence, step: BowlStep, clue: BarrelClue)
            .WrongItem(Key("Barrel_Wrong")).NotYet(Key("Barrel_Shut")).Sounding("water").Then(_story.BowlWithWaterCollect);
        _garden.Remark("moss", Key("Moss")).Remark("carving", Key("Carving")).Remark("prop-watering-can", Key("Prop_WateringCan"));
        _garden.Exit("exit-well", to: _yard, clue: WayToWellClue, completes: false)
            .Exit("exit-kitchen", to: _kitchen, clue: WayToKitchenClue, completes: false);
    }
}
