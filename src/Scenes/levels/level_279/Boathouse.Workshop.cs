using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_279;

namespace Zenu.Scenes.Levels.Level279;

// The workshop behind the boathouse, where the way on is chosen: the boat goes by its lamp and oars (kerosene) or by its
// motor (fuel). The tide track on the workbench opens the hatch to the loft either way; the hoist, the old chest and the
// outboard motor on its stand are the motor's way.
public sealed partial class Boathouse
{
    public const int CardBoxClue = 61, HatchClue = 62, CardBoxSequence = 12;

    private Choice _fork = null!;

    /// <summary>The choice of the way, asked as the workshop door opens on both the motor and the lamp's things.</summary>
    private void BuildFork()
    {
        _fork = _level.Choice("fork", Key("Fork_Question"), Key("Fork_A"), Key("Fork_B"))
            .OnA(_story.OptionA3rdBG).OnB(_story.OptionB3rdBG).OnA(_story.Task1Completed).OnB(_story.Task1Completed);
        _story.DynamicGameplayManager = _fork.Record;
    }

    private void BuildWorkshop()
    {
        _workshop.Use(Bag(TideCards), on: "card-box", sequence: CardBoxSequence, step: 0, clue: CardBoxClue).WrongItem(Key("CardBox_Wrong"))
            .Shows("card-box-full").Sounding("place");
        _workshop.Later("card-box-full", "hatch-open");
        CardTrack();
        _workshop.Auto("hatch", sequence: LevelManager_279.SecondPuzzleSequence, step: 0).WaitsForScript().Fades("hatch")
            .Hides("hatch").Shows("hatch-open").Sounding("creak");
        _workshop.Remark("hatch", Key("Hatch_Shut"));
        _workshop.Prop("shelf-bottle", Key("Turpentine")).Prop("toolbox", Key("Tools")).Prop("sack", Key("Sawdust")).Prop("bucket", Key("Bucket"))
            .Prop("shelf-jar", Key("Workshop_Jar")).Prop("bench-spool", Key("Spool")).Prop("drum-up", Key("Drum_Up"));
        FuelWay();
        _workshop.Exit("exit-boathouse", to: _boathouse);
    }
}
