using Zenu.Scenes.Kit;
using Zenu.Scenes.Levels.Level261;

namespace Zenu.Scenes.Levels.Level262;

// The clockmaker's yard: the stove, the workbench, the bauble rack, the drain, the Frost Fortune machine and the tower door.
public sealed partial class FrostFair
{
    private Pickup _hotKettle = null!, _chisel = null!, _hook = null!, _towerKey = null!;

    private void BuildYard()
    {
        var stove = _yard.CloseUp("zs24", id: 24, clue: 24, hotspot: "stove");
        Later(stove, "kettle-on-hob", "item-hot-kettle");
        stove.Use(_tinKettle, on: "hob", sequence: 40, step: 0, clue: 25).Fades("item-hot-kettle", inward: true).Shows("item-hot-kettle")
            .Sounding("steam").WrongItem(Wrong);
        _hotKettle = Take(stove, "item-hot-kettle", 2, clue: 23);

        var bench = _yard.CloseUp("zs42", id: 42, clue: 42, hotspot: "workbench");
        Later(bench, "item-ice-chisel");
        bench.Click("toolbox-lid", sequence: 41, step: 0, clue: 34).Slides("toolbox-lid", 0, 120).Fades("toolbox-lid").Hides("toolbox-lid")
            .Shows("item-ice-chisel").Sounding("creak");
        _chisel = Take(bench, "item-ice-chisel", 7, clue: 27);

        var rack = _yard.CloseUp("zs40", id: 40, clue: 40, hotspot: "bauble-rack");
        Later(rack, "drawer-open", "item-grate-hook");
        BaubleRack(rack);
        rack.Click("rack-drawer", sequence: 5, step: 0, clue: 41).Waits().NotYet(Key("Alpha_4")).Sounding("drawer").Slides("rack-drawer", 0, -40)
            .Hides("rack-drawer").Shows("drawer-open", "item-grate-hook");
        _hook = Take(rack, "item-grate-hook", 4, clue: 43);

        var door = _yard.CloseUp("zs31", id: 31, clue: 31, hotspot: "tower-door", locked: true);
        var drain = _yard.CloseUp("zs44", id: 44, clue: 44, hotspot: "drain");
        Later(drain, "grate-lifted");
        var drained = drain.Use(_hook, on: "grate", sequence: 13, step: 0, clue: 45).Swaps("grate", with: "grate-lifted").Hides("grate")
            .Shows("grate-lifted").Sounding("water").WrongItem(Wrong).Unlocks(door);
        // Until the water is gone the door cannot be reached; the flooded step says why.
        _yard.Remark("flooded-step", Key("Alpha_5"));
        AlsoOn(drained, 13, 0, _yard, [], ["flood", "flooded-step"]);

        FortuneMachine();
        Later(_yard, "tower-door-open", "tower-stairs");
        var opened = door.Use(_towerKey, on: "keyhole", sequence: 20, step: 0, clue: 26).Sounding("unlock").WrongItem(Wrong)
            .Then(_story.Task1Completed);
        AlsoOn(opened, 20, 0, _yard, ["tower-door-open", "tower-stairs"], ["tower-door"]);
    }
}
