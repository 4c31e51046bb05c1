using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_279;

namespace Zenu.Scenes.Levels.Level279;

// The loft over the workshop. By lamplight: the keeper's music box on his sea chest, whose tune unlocks the chest on a
// bottle of kerosene. By motor: the heap of old sails, where the funnel for the motor's tank lies.
public sealed partial class Boathouse
{
    public const int LoftBg = 3, MusicPuzzle = 3, MusicBoxClue = 90, KeroseneClue = 88, LampClue = 89, FunnelClue = 105, TankClue = 106, FuelClue = 107,
        MotorOnClue = 108, LampSequence = 25, TankSequence = 20, CarrySequence = 21;

    public const string MusicHost = "Music Box";

    public static readonly string[] SailThings = ["sail-funnel", "sail-compass", "sail-horseshoe", "sail-scissors", "sail-spool", "sail-candle"];

    private void BuildLoft()
    {
        _loft.Later("music-box", "sail-heap", "kero-chest-open", "item-kerosene");
        // Each way's things come out as the loft is first seen after the choice.
        _level.Manager.Node.Add(new EachFrameWatch(() => _level.Manager.CurrentBGIndex == LoftBg && LoftUnsettled(), () =>
        {
            if (_level.Manager.HasFlag(Flags.OptionB))
                _story.BG4optionB();
            else if (_level.Manager.HasFlag(Flags.OptionA))
                _story.BG4optionA();
        }));
        (_story.optionA4thBG, _story.optionB4thBG) = (_loft.Piece("music-box"), _loft.Piece("sail-heap"));
        MusicBox();
        _loft.Auto("kero-chest", sequence: LevelManager_279.ThirdPuzzleSequence, step: 0).WaitsForScript().Hides("kero-chest")
            .Shows("kero-chest-open", "item-kerosene").Sounding("creak");
        _loft.Pickup("item-kerosene", Kerosene, clue: KeroseneClue, textKey: Key($"Item_{Kerosene}"));
        _boathouse.Use(Bag(Kerosene), on: "boat-lamp", sequence: LampSequence, step: 0, clue: LampClue).WrongItem(Key("Lamp_Wrong"))
            .Shows("boat-lamp-lit").Sounding("pour").Then(Ready).Then(_story.Task2Completed);
        var game = _loft.HiddenGame("ho-sails", id: 4, hotspot: "sail-heap", objects: SailThings, clue: LevelManager_279.GameRewards[3].Clue, sets: [3, 3],
            findFlags: find => Flags.Finds[3][find]);
        Story(game, 3, _story.HiddenObjectTrue4, () => _story.hidden4openBtn = Router.HiddenBtn4 = _loft.Piece("sail-heap"));
        _loft.Exit("exit-workshop", to: _workshop);
        _loft.Twinkles("sail-heap").Prop("loft-sheet", Key("Loft_Sheet")).Remark("kero-chest", Key("Sea_Chest"));
    }

    /// <summary>The motor's tank, filled through the funnel from the can; full, the motor is carried down to the boat.</summary>
    private void FuelTank(CloseUp motor)
    {
        var carry = _workshop.Click("motor-ready", sequence: CarrySequence, step: 0, clue: MotorOnClue).Waits().NotYet(Key("Tank_Empty"))
            .Hides("motor-ready").Shows(_boathouse, "boat-motor").Sounding("clink").Then(Ready).Then(_story.Task3Completed);
        motor.Use(Bag(Funnel), on: "tank", sequence: TankSequence, step: 0, clue: TankClue).WrongItem(Key("Tank_Wrong"))
            .Shows("tank-funnel").Sounding("place");
        motor.Use(Bag(FuelCan), on: "tank", sequence: TankSequence, step: 1, clue: FuelClue).WrongItem(Key("Tank_Wrong"))
            .NotYet(Key("Tank_Funnel")).Hides("tank-funnel").Sounding("pour").Then(carry.Arm).Replays(carry.Arm);
        motor.Later("tank-funnel");
        _boathouse.Later("boat-motor");
    }

    private bool LoftUnsettled() =>
        (_level.Manager.HasFlag(Flags.OptionA) || _level.Manager.HasFlag(Flags.OptionB))
        && !_level.Manager.HasFlag(Flags.FourthA) && !_level.Manager.HasFlag(Flags.FourthB);

    /// <summary>The keeper's music box, played on a screen of its own; its tune opens the sea chest it stands on.</summary>
    private void MusicBox()
    {
        var (puzzle, _) = Screens.MusicBox(_level, MusicPuzzle);
        OpensPuzzle(_loft, "music-box", puzzle, MusicBoxClue, () => _level.Manager.HasFlag(Flags.FourthA), Key("ByMotor"),
            Key("music_box_completed"), _story.puzzle3completed);
        Router.puzzle3clickbtn = _loft.Piece("music-box");
        _loft.NearMiss("music-box", Bag(Crank), Key("MusicBox_Crank"));
    }
}
