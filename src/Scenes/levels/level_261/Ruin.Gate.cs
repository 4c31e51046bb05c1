using Zenu_Common.Zenu_Level_261;
using Zenu.Scenes.Kit;

namespace Zenu.Scenes.Levels.Level261;

// The main gate's mechanism: a gear on each axle, the lever in its slot, and the pull that opens the gate, or only shakes
// it while a gear is missing.
public sealed partial class Ruin
{
    public const string GateStuckText = "Zenu_L261_Alph_18";
    public const float StuckSeconds = 3;
    private const int LeverSequence = 74, MainGateSequence = 14;

    private Gate _gearsFitted = null!;

    private void BuildGate()
    {
        var housing = _court.CloseUp("zs12", id: 12, clue: 64, hotspot: "gear-housing");
        var gears = _gearsFitted = _level.Gate("gears-fitted", 2);
        string[] sides = ["left", "right"];
        foreach (var (index, side) in sides.Index())
        {
            var axle = housing.Inside($"zs0{8 + index}", id: 8 + index, clue: 60 + 2 * index, hotspot: $"axle-{side}");
            var fit = axle.Use(Bag(20), on: $"gear-drop-{side}", sequence: 72 + index, step: 0, clue: 61 + 2 * index)
                .Hides($"gear-drop-{side}").Shows($"gear-{side}-fitted").Sounding("gear").WrongItem(Wrong).NotYet("Zenu_L261_AxleBare").Then(gears.Mark(index))
                .Then(index == 0 ? _story.BG1_Gear1Fixed : _story.BG1_Gear2Fixed).Then(_story.CheckBothGearPlaced);
            // A gear let go on the axle in the housing, or on the housing in the court, goes on at once.
            fit.AlsoOn(housing, $"axle-{side}").AlsoOn(_court, "gear-housing");
            fit.Shows(housing, $"gear-{side}-fitted");
            fit.Shows(_court, $"gear-{side}-fitted");
            axle.Remark("props", "Zenu_L261_AxleProps");
        }
        // A gear or the lever let go on the housing's stonework belongs in one of the views inside it, as elsewhere.
        housing.Remark("props", "Zenu_L261_HousingProps").NearMiss("props", Bag(20), "Zenu_L261_GearWhere")
            .NearMiss("props", _leverHandle.Item, "Zenu_L261_LeverWhere");

        var slot = housing.Inside("zs10", id: 10, clue: 66, hotspot: "lever-slot");
        var fitted = slot.Use(_leverHandle, on: "lever-drop", sequence: LeverSequence, step: 0, clue: 65).Hides("lever-drop").Shows("lever")
            .Sounding("place").WrongItem(Wrong)
            .Then(_story.BG1_LeverFixed).Then(_story.CheckBothGearPlaced);
        fitted.AlsoOn(housing, "lever-slot").AlsoOn(_court, "door-slot").AlsoOn(_court, "gear-housing");
        fitted.Shows(housing, "lever-fitted");
        fitted.Shows(_court, "lever-fitted");
        // The court's slot speaks of the lever it lacked until the lever is in.
        _level.CheckText("Zenu_L261_DoorSlotFitted");
        void SlotFitted() => _court.Piece("door-slot").Get<OnClickShowText>()!.HintText = "Zenu_L261_DoorSlotFitted";
        fitted.Then(SlotFitted).Replays(SlotFitted);
        slot.Click("lever", sequence: LeverSequence, step: 1, clue: 68).Waits().NotYet("Zenu_L261_LeverGears").Swings("lever", -70, .5f).Sounding("lever")
            .Then(_story.OnClickLever).Then(() => HoldInput(LevelManager_261.LeverSeconds));
        _arming.When(gears, LeverSequence, 1);
        TurningLock.ButtonOf(slot, slot.Piece("lever")).OnClick.AddListener(() => PullTooSoon(slot));
        StoryGate(slot);

        // Drawn flat, the doors would turn like flaps: they give way to the opened leaves and the crypt's light behind them.
        _court.Auto("main-gate", sequence: MainGateSequence, step: 0, seconds: 1.5f).Waits().Sounding("gear")
            .Fades("main-gate").Fades("gate-passage", inward: true).Fades("gate-leaves-open", inward: true)
            .Hides("main-gate").Shows("gate-passage", "gate-leaves-open")
            .Then(_gateOpen.Mark(0)).AfterPlayed(() => _level.Manager.ShowAlphaText("Zenu_L261_GateGlints"));
        _level.CheckText("Zenu_L261_GateGlints");
        _eyes[1] = Take(_court, "item-eye-1", 9, clue: 33).Hidden();
        _gateOpen.Shows(_court, "item-eye-1");
    }

    /// <summary>With a gear missing the pull only jolts the lever and the doors; the story script holds input meanwhile.</summary>
    private void PullTooSoon(Place slot)
    {
        if (!_arming.IsDone(LeverSequence, 0) || _gearsFitted.IsOpen)
            return;
        Sounds.Play(_level, "gear");
        _story.OnClickLever();
    }

    /// <summary>The lever's jolt and the doors' shudder, which the story script plays by name when the gate will not open.</summary>
    private void StoryGate(Place slot)
    {
        var lever = slot.Piece("lever");
        _story.LeverAnimator = lever.Add<Animator>();
        _story.LeverAnimator.Add(new AnimationClip(JoltClip, .7f).Rotate(lever, 0, -35, 0, .3f).Rotate(lever, -35, 0, .3f, .7f));
        var doors = _court.Piece("main-gate");
        _story.MainDoorAnimator = doors.Add<Animator>();
        _story.MainDoorAnimator.Add(new AnimationClip(JoltClip, .6f).Rotate(doors, 0, 1.5f, 0, .15f).Rotate(doors, 1.5f, -1.5f, .15f, .4f)
            .Rotate(doors, -1.5f, 0, .4f, .6f));
    }

    private const string JoltClip = "1";
}
