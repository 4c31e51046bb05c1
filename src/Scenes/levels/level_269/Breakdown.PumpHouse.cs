using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_269;

namespace Zenu.Scenes.Levels.Level269;

// The forest pump house: its door nailed up with planks, and inside in the dark the old hand pump over its trough, the
// cover padlocked and the control box of its motor. Running again, the pump fills Mira's can through the funnel.
public sealed partial class Breakdown
{
    public const int DoorSequence = 13, LightSequence = 16, SignSequence = 24, PumpRoom = 10;

    private void BuildPumpHouse()
    {
        _pump.Use(Bag(11), on: "planks", sequence: DoorSequence, step: 0, clue: 51).Slides("planks", 0, 300).Fades("planks").Hides("planks")
            .Sounding("hammer").WrongItem(Key("Planks_Wrong"));
        _pump.Remark("planks", Key("Planks_Nailed"));
        _pump.Click("pump-door", sequence: DoorSequence, step: 1, clue: 53).NotYet(Key("Planks_Nailed")).Swaps("pump-door", with: "pump-door-open")
            .Hides("pump-door").Shows("pump-door-open", "pump-room").Sounding("creak");
        _pump.Click("pump-sign", sequence: SignSequence, step: 0, clue: 49).Sounding("paper").Then(() => _level.Manager.ShowAlphaText(Key("Pump_Sign")));
        _pump.Remark("pump-sign", Key("Pump_Sign"));

        var room = _pump.CloseUp("zs10", id: PumpRoom, clue: 55, hotspot: "pump-room");
        room.Remark("dark", Key("Pump_Dark")).NearMiss("dark", Bag(StormLantern), Key("Lantern_Unlit")).NearMiss("dark", Bag(Matches), Key("Pump_Match"));
        room.Prop("pump", Key("Pump_Body"));
        _pump.Prop("trough", Key("Trough")).Prop("watering-can", Key("Watering_Can"));
        Greenery(_pump);
        // Running, the pump fills the trough outside as well, and the trough says so.
        _level.CheckText(Key("Trough_Full"));
        void TroughFull() => _pump.Piece("trough").Get<OnClickShowText>()!.HintText = Key("Trough_Full");
        // Nothing in the room can be worked until the lantern hangs on its hook.
        var padlock = room.Use(Bag(6), on: "padlock", sequence: LevelManager_269.FillSequence, step: 0, clue: 58).Waits().NotYet(Key("Pump_Dark"))
            .Fades("padlock").Hides("padlock").Sounding("unlock").WrongItem(Wrong);
        var hook = room.Use(Bag(3), on: "hook", sequence: LightSequence, step: 0, clue: 48).Hides("dark").Shows("lantern-on-hook").Fades("lantern-on-hook", inward: true)
            .Sounding("clink").WrongItem(Key("Pump_Dark")).WrongItem(_lantern, Key("Lantern_Unlit")).WrongItem(_matches, Key("Pump_Match"))
            .Then(padlock.Arm).Replays(padlock.Arm);
        padlock.NotYet(Key("Padlock_Key"), after: hook);
        room.Click("pump-cover", sequence: LevelManager_269.FillSequence, step: 1, clue: 61).NotYet(Key("Cover_Locked")).Swaps("pump-cover", with: "cover-open")
            .Hides("pump-cover").Shows("cover-open").Sounding("creak");
        var leaves = room.Click("leaves", sequence: LevelManager_269.FillSequence, step: 2, clue: 66).NotYet(Key("Cover_Locked")).Fades("leaves").Hides("leaves")
            .Sounding("cloth");
        var can = room.Use(Bag(5), on: "spout", sequence: LevelManager_269.FillSequence, step: 3, clue: 62).NotYet(Key("Pump_Dry")).Shows("can-under")
            .Fades("can-under", inward: true).Sounding("place").WrongItem(Wrong);
        var funnel = room.Use(Bag(2), on: "can-under", sequence: LevelManager_269.FillSequence, step: 4, clue: 63).Shows("funnel-in")
            .Fades("funnel-in", inward: true).Sounding("place").WrongItem(Wrong);
        var handle = room.Click("pump-handle", sequence: LevelManager_269.FillSequence, step: 5, clue: 64).NotYet(Key("Pump_Can")).Swings("pump-handle", -25, .5f)
            .Shows("water-jet", "item-full-can").Hides("can-under", "funnel-in").Sounding("pour").Then(_story.Task2Completed);
        Take(room, "item-full-can", 7, clue: 65).Then(() => room.Piece("water-jet").SetActive(false)).Replays(() => room.Piece("water-jet").SetActive(false));
        var running = room.Auto("pump-running", sequence: LevelManager_269.Bg4PuzzleSequence, step: 0, seconds: 1).Waits().Shows("pump-running", "trough-water")
            .Shows(_pump, "trough-full").Fades("trough-water", inward: true).Sounding("water").Then(_story.CanFillCollect).Then(TroughFull).Replays(TroughFull);
        // What stands in the way of the can and the handle, said as it changes: the clogged spout, the dry pump, the funnel.
        can.NotYet(Key("Spout_Clogged"), after: running).NotYet(Key("Pump_Dry"), after: leaves);
        handle.NotYet(Key("Pump_Funnel"), after: can);
        // The can and the funnel go in only once the pump runs; the story allows them then, also after a quit.
        _level.AfterBuild(() =>
        {
            can.Record.CanDragDrop = false;
            funnel.Record.CanDragDrop = false;
            handle.Record.CanClick = false;
        });
        ControlBox(room);
    }
}
