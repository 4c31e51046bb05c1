using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_276;

namespace Zenu.Scenes.Levels.Level276;

// The yard under the stopped tower clock: the wheelbarrow chocked with a wedge, the workshop key under it, the locked
// workshop door, and at the tower's foot the hatch over the clock's gear wheel, whose drawer holds the red stud.
public sealed partial class ClockYard
{
    /// <summary>
    /// The yard's clues: the barrow's close-up (1) with its sacks (2, 3) and its wedge (4), the key (8)
    /// and the door (9); the gear wheel's close-up (15), the crank in its hatch (10), the wheel (16, the router's rotate
    /// solving), its drawer (19 is the router's, so the drawer has none) and the red stud (18); the key and the oil in the
    /// tower clock (12, 13).
    /// </summary>
    public const int BarrowClue = 1, SackClue = 2, OtherSackClue = 3, WedgeClue = 4, KeyClue = 8, DoorClue = 9;
    public const int WheelViewClue = 15, HatchClue = 10, RedStudClue = 18, OilClue = 12, WindingClue = 13;

    public const int BarrowZoom = 2, WheelZoom = 1, GearSolving = 2;
    public const int SacksSequence = 1, DoorSequence = 4, HatchSequence = 5, ClockSequence = 30;

    private CloseUp _wheel = null!;

    private void BuildYard()
    {
        Barrow();
        GearWheel();
        _yard.Use(Bag(WorkshopKey), on: "workshop-door", sequence: DoorSequence, step: 0, clue: DoorClue).Fades("workshop-door")
            .Hides("workshop-door").Shows("exit-workshop").Sounding("unlock").WrongItem(Key("Door_Wrong")).Then(_story.FirstTaskCompleted);
        _yard.Remark("workshop-door", Key("Door_Locked"));
        _yard.Later("exit-workshop");
        _yard.Exit("exit-workshop", to: _workshop);
        TowerClock();
        _yard.Prop("barrel", Key("Prop_Barrel")).Prop("lamp", Key("Prop_Lamp"))
            .Prop("window", Key("Prop_Window")).Prop("yard-plant", Key("Prop_YardPlant")).Prop("tower-window", Key("Prop_TowerWindow"))
            .Prop("fence", Key("Prop_Fence")).Prop("yard-rock", Key("Prop_YardRock"));
    }

    /// <summary>The sacks lifted off and the wedge pulled from under the wheel, the barrow rolls aside from the key under it.</summary>
    private void Barrow()
    {
        var barrow = _yard.CloseUp("zs02", id: BarrowZoom, clue: BarrowClue, hotspot: "wheelbarrow").WhenEmptied(Key("Barrow_Empty"));
        // The sacks are set down on the ground beside the barrow, where the yard shows them from then on.
        void SetDown() => _level.Manager.AlphaTextManager.ShowAlphaText(Key("Sack_Down"));
        barrow.Click("sack-0", sequence: SacksSequence, step: 0, clue: SackClue).Slides("sack-0", -300, 470).Hides("sack-0")
            .Shows("sack-0-down").Hides(_yard, "barrow-sack-0").Shows(_yard, "yard-sack-0").Sounding("cloth").Then(SetDown);
        barrow.Click("sack-1", sequence: SacksSequence, step: 1, clue: OtherSackClue).Slides("sack-1", 480, 462).Hides("sack-1")
            .Shows("sack-1-down").Hides(_yard, "barrow-sack-1").Shows(_yard, "yard-sack-1").Sounding("cloth").NotYet(Key("Sack_NotYet"))
            .Then(SetDown);
        barrow.Later("sack-0-down", "sack-1-down", "barrow-aside", "key-under");
        barrow.Remark("sack-0-down", Key("Sack_Ground")).Remark("sack-1-down", Key("Sack_Ground"));
        // With the wedge out, the barrow rolls aside by itself, off the key it stood on.
        var roll = barrow.Auto("barrow", sequence: LevelManager_276.BarrowSequence, step: 0, seconds: .9f).Waits().AllowedBy(Flags.Barrow)
            .Slides("barrow", -700, 0).Hides("barrow").Shows("barrow-aside", "key-under").Hides(_yard, "wheelbarrow")
            .Shows(_yard, "barrow-aside", "item-workshop-key").Sounding("creak").Then(() => _level.Manager.AlphaTextManager.ShowAlphaText(Key("Barrow_Rolls")));
        barrow.Click("wedge", sequence: SacksSequence, step: 2, clue: WedgeClue).Slides("wedge", 160, 40).Fades("wedge")
            .Hides("wedge").Sounding("knock").NotYet(Key("Wedge_NotYet")).Then(_story.woodBerow).Then(roll.Arm);
        barrow.Prop("barrow", Key("Barrow_Chocked")).Prop("shovel", Key("Prop_Shovel")).Prop("bucket", Key("Prop_Bucket"));
        // The shovel and the bucket stand by the barrow in the yard too, and stay when it has rolled back to the wall.
        _yard.Later("yard-sack-0", "yard-sack-1");
        _yard.Prop("barrow-aside", Key("Barrow_Empty")).Remark("yard-sack-0", Key("Sack_Ground")).Remark("yard-sack-1", Key("Sack_Ground"))
            .Prop("shovel", Key("Prop_Shovel")).Prop("bucket", Key("Prop_Bucket"));
        Take(_yard, "item-workshop-key", WorkshopKey, clue: KeyClue);
    }

    /// <summary>
    /// The hatch at the tower's foot opens with the crank on its square; behind it the clock-maker's wheel of three pieces,
    /// which sleeps until then. Set right, its drawer slides open on the red stud.
    /// </summary>
    private void GearWheel()
    {
        _wheel = _yard.CloseUp("zs01", id: WheelZoom, clue: WheelViewClue, hotspot: "gear-wheel").WhenEmptied(Key("Wheel_Done"));
        var hatch = _wheel.Use(Bag(Crank), on: "hatch", sequence: HatchSequence, step: 0, clue: HatchClue, seconds: 1)
            .Slides("hatch", 0, -900).Hides("hatch").Sounding("gear").WrongItem(Bag(WindingKey), Key("Hatch_WindingKey"))
            .WrongItem(Key("Hatch_Wrong"));
        _wheel.Remark("hatch", Key("Hatch_Stuck"));
        var frame = new SolvingFrame(_wheel, "board", GearSolving, LevelManager_276.RotateClue, Key("Gears_Rule"), Key("Gears_Solution"));
        frame.Clue.Record.HintType = HintType.Solving;
        frame.SleepUntil(() => hatch.IsDone, Key("Gears_Asleep"));
        Unshaded(frame);
        var gears = frame.Host.Node.Add(new L16_GearSolvingManager
        {
            SolvingManager = frame.Host,
            BaseLevelManager = _level.Manager,
            HintClue = LevelManager_276.RotateClue,
            AudioManager = frame.Host.AudioManager,
            PointsObj = [.. Enumerable.Range(0, Boards.GearTrack.Length).Select(stud => (Node?)_wheel.Piece($"stud-{stud}"))],
            GearObj = [_wheel.Piece("gear-centre"), _wheel.Piece("gear-small")],
        });
        gears.GearPiece = [.. Enumerable.Range(0, Boards.GearPieces.Length).Select(piece =>
            Pressable(_wheel, $"piece-{piece}").Add(new L16_GearPiece { Manager = gears, Index = piece }))];
        _level.HoldWhile(() => gears.Node.IsActive && !gears.canClick, () => gears.IsWon);
        (_story.RotateSolvingManager, Router.RotateBG1) = (frame.Host, frame.Host);
        frame.Finish(gears, Key("Gears_Done")).Then(_story.SolvingGB1).Replays(() => _arming.Arm(LevelManager_276.RotateSequence, 0));
        _wheel.Later("drawer-open", "item-stud-red");
        _wheel.Auto("drawer", sequence: LevelManager_276.RotateSequence, step: 0).WaitsForScript().Slides("drawer", 0, 40)
            .Hides("drawer").Shows("drawer-open", "item-stud-red").Sounding("drawer").Then(Says("Wheel_Opens"));
        Take(_wheel, "item-stud-red", RedStud, clue: RedStudClue);
        _wheel.Prop("legend", Key("Gears_Legend")).Remark("drawer", Key("Wheel_Drawer"));
        foreach (var gear in Enumerable.Range(0, 3))
            _wheel.Prop($"spare-gear-{gear}", Key("Prop_SpareGear"));
    }

    /// <summary>The tower clock: its works oiled from the workshop's can, then the winding key from the inner box starts it.</summary>
    private void TowerClock()
    {
        _yard.Use(Bag(OilCan), on: "tower-clock", sequence: ClockSequence, step: 0, clue: OilClue).Sounding("pour")
            .Then(Says("Clock_Oiled"))
            .WrongItem(Bag(Crank), Key("Clock_Crank")).WrongItem(Key("Clock_Wrong"));
        _yard.Use(Bag(WindingKey), on: "tower-clock", sequence: ClockSequence, step: 1, clue: WindingClue, seconds: 1)
            .Swings("tower-clock", 2).Sounding("gear").NotYet(Key("Clock_NotYet")).WrongItem(Bag(Crank), Key("Clock_Crank")).WrongItem(Key("Clock_Wrong"))
            .Then(StartEnding);
        _yard.Remark("tower-clock", Key("Prop_TowerClock"));
    }

    /// <summary>
    /// A sleeping board that shows no grey shade: the shade still takes its clicks and says what the board lacks, but drawn, it
    /// read as a dark box behind the statue and behind the hatch.
    /// </summary>
    private static void Unshaded(SolvingFrame frame) => frame.Host.Node.Find("Asleep")!.Get<Image>()!.Color = Color.Clear;

    /// <summary>A piece of a view that takes presses in its own outline, for a board's handler on it.</summary>
    private static Node Pressable(Place place, string piece)
    {
        var node = place.Piece(piece);
        place.Art?.TryPiece(piece)?.TakeHits(node);
        return node;
    }
}
