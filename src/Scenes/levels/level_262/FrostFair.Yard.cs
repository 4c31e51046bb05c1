using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_262;

namespace Zenu.Scenes.Levels.Level262;

// The clockmaker's yard: the stove, the workbench, the bauble rack, the drain, the Frost Fortune machine and the tower door.
public sealed partial class FrostFair
{
    private Pickup _hotKettle = null!, _chisel = null!, _hook = null!, _towerKey = null!;

    public const int HookSequence = 14, KeySequence = 21;

    /// <summary>A drop whose next step the script plays: a start after a quit between the two has the script play it again.</summary>
    private static void ByScriptAfterAQuit(Step drop, Step played, Action play) => drop.Replays(() =>
    {
        if (!played.IsDone)
            play();
    });

    private void BuildYard()
    {
        var stove = _yard.CloseUp("zs24", id: 24, clue: 24, hotspot: "stove");
        stove.Later("kettle-on-hob", "item-hot-kettle");
        stove.Use(_tinKettle, on: "hob", sequence: 40, step: 0, clue: 25).Fades("item-hot-kettle", inward: true).Shows("item-hot-kettle")
            .Sounding("steam").WrongItem(Wrong);
        _hotKettle = Take(stove, "item-hot-kettle", 2, clue: 23);

        var bench = _yard.CloseUp("zs42", id: 42, clue: 42, hotspot: "workbench");
        bench.Later("item-ice-chisel");
        bench.Remark("toolbox", Key("Toolbox"));
        // Shut, the box's body takes the clicks of its lid: the first click there opens it.
        bench.Art?.TryPiece("box-reach")?.TakeHits(bench.Piece("box-reach"));
        bench.Click("toolbox-lid", sequence: 41, step: 0, clue: 34).Slides("toolbox-lid", 0, 120).Fades("toolbox-lid").Hides("toolbox-lid")
            .Shows("item-ice-chisel").Sounding("creak");
        _chisel = Take(bench, "item-ice-chisel", 7, clue: 27);

        var rack = _yard.CloseUp("zs40", id: 40, clue: 40, hotspot: "bauble-rack");
        rack.Later("drawer-open", "item-grate-hook");
        var baubles = BaubleRack(rack);
        rack.Click("rack-drawer", sequence: 5, step: 0, clue: 41).Waits().AllowedBy(baubles.Flag).NotYet(Key("Alpha_4")).Sounding("drawer").Slides("rack-drawer", 0, -40)
            .Hides("rack-drawer").Shows("drawer-open", "item-grate-hook");
        _hook = Take(rack, "item-grate-hook", 4, clue: 43);

        var door = _yard.CloseUp("zs31", id: 31, clue: 31, hotspot: "tower-door", locked: true);
        var drain = _yard.CloseUp("zs44", id: 44, clue: 44, hotspot: "drain");
        drain.Later("grate-lifted");
        // The hook goes in, and the script lifts the grate: the water runs away and the door can be reached.
        var hooked = drain.Use(_hook, on: "grate", sequence: HookSequence, step: 0, clue: 45).Sounding("water").NotYet(Key("Grate")).WrongItem(Wrong)
            .Then(_story.waterdrain2ndBG);
        // Until the water is gone the door cannot be reached; the flooded step says why, and the water where it comes from.
        _yard.Remark("flooded-step", Key("Alpha_5")).Remark("flood", Key("Flood")).Prop("yard-pump", Key("Pump"));
        var drained = drain.Auto("grate", sequence: LevelManager_262.DrainSequence, step: 0).Waits().Swaps("grate", with: "grate-lifted")
            .Hides("grate").Shows("grate-lifted").Hides(_yard, "flood", "flooded-step", "drain-weed").Unlocks(door);
        ByScriptAfterAQuit(hooked, drained, _story.waterdrain2ndBG);

        FortuneMachine();
        _yard.Later("tower-door-open", "tower-stairs");
        var unlocked = door.Use(_towerKey, on: "keyhole", sequence: KeySequence, step: 0, clue: 26).Sounding("unlock").WrongItem(Wrong)
            .Then(_story.bgdooropen2nd);
        var opened = door.Auto("keyhole", sequence: LevelManager_262.TowerDoorSequence, step: 0).Waits().Then(_story.Task1Completed)
            .Shows(_yard, "tower-door-open", "tower-stairs").Hides(_yard, "tower-door");
        ByScriptAfterAQuit(unlocked, opened, _story.bgdooropen2nd);
    }
}
