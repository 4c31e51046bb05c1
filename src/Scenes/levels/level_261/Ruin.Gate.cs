using Zenu.Scenes.Kit;

namespace Zenu.Scenes.Levels.Level261;

// The main gate's mechanism: a gear on each axle, the lever in its slot, and the pull that opens the gate, or only shakes
// it while a gear is missing.
public sealed partial class Ruin
{
    public const string GateStuckText = "Zenu_L261_Alph_18";
    public const float StuckSeconds = 3, LeverToGateSeconds = 1.5f;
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
                .Hides($"gear-drop-{side}").Shows($"gear-{side}-fitted").Sounding("gear").WrongItem(Wrong).Then(gears.Mark(index));
            AlsoShows(fit, 72 + index, 0, housing, $"gear-{side}-fitted");
            AlsoShows(fit, 72 + index, 0, _court, $"gear-{side}-fitted");
        }

        var slot = housing.Inside("zs10", id: 10, clue: 66, hotspot: "lever-slot");
        var fitted = slot.Use(_leverHandle, on: "lever-drop", sequence: LeverSequence, step: 0, clue: 65).Hides("lever-drop").Shows("lever")
            .Sounding("place").WrongItem(Wrong);
        AlsoShows(fitted, LeverSequence, 0, housing, "lever-fitted");
        AlsoShows(fitted, LeverSequence, 0, _court, "lever-fitted");
        var pull = slot.Click("lever", sequence: LeverSequence, step: 1, clue: 68).Waits().Swings("lever", -70, .5f).Sounding("lever");
        _arming.When(gears, LeverSequence, 1);
        TurningLock.ButtonOf(slot, slot.Piece("lever")).OnClick.AddListener(() => PullTooSoon(slot));

        _court.Auto("main-gate", sequence: MainGateSequence, step: 0, seconds: 1.5f).Waits().Sounding("gear")
            .Swings("main-gate-left", 70).Swings("main-gate-right", -70).Hides("main-gate").Shows("gate-passage")
            .Then(_gateOpen.Mark(0));
        _arming.After(LeverSequence, 1, LeverToGateSeconds, MainGateSequence, 0, pull);
        _eyes[1] = Take(_court, "item-eye-1", 9, clue: 33).Hidden();
        _gateOpen.Shows(_court, "item-eye-1");
    }

    /// <summary>With a gear missing the lever only jolts the gate: a remark, and input comes back after three seconds.</summary>
    private void PullTooSoon(Place slot)
    {
        var manager = _level.Manager;
        if (!_arming.IsDone(LeverSequence, 0) || _gearsFitted.IsOpen)
            return;
        manager.SetAnimationCanvasState(true);
        Sounds.Play(_level, "gear");
        var lever = slot.Piece("lever");
        lever.RotateTo(-35, .3f).OnComplete(() => lever.RotateTo(0, .4f));
        manager.ShowAlphaText(GateStuckText);
        _arming.Later(StuckSeconds, () => manager.SetAnimationCanvasState(false));
    }
}
