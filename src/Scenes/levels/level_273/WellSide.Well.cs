using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_273;

namespace Zenu.Scenes.Levels.Level273;

// The old well: its lid of three carved rings, caked with dried mud, its winch wheel, which has lost its eight spokes, and the
// woodpile where Grandfather tucked the spare ones. The lid open and the wheel mended, the rope from Nan's chest lets the
// bucket down.
public sealed partial class WellSide
{
    /// <summary>
    /// The well's clues. The lid is the yard's first (49): asked there before the pantry is searched, the router points back
    /// along the way to the garden (10), which is never done, since going back is always allowed. The mud (5), the rust (62),
    /// the latch (61), the wheel turning (70) and the handle on the axle (93) carry the ids that the router's kitchen rules
    /// test.
    /// </summary>
    public const int LidClue = 49, WayBackClue = 10, MudClue = 5, RustClue = 62, LidHandleClue = 61, WheelClue = 37, WheelTurnClue = 70,
        AxleClue = 93, DrumClue = 39;

    /// <summary>The mud (step 0) and then the rust under it (step 1); the handle on the axle has a sequence of its own.</summary>
    public const int MudSequence = 10, RustStep = 1, DrumSequence = 12, AxleSequence = 13;

    /// <summary>The woodpile (14) is done once its eight spokes (17 to 24) are gathered; each has a sequence of its own.</summary>
    public const int WoodpileClue = 14, FirstSpokeClue = 17, WoodpileZoom = 14, FirstSpokeSequence = 30;

    private Step _drum = null!, _axle = null!;

    private void BuildWell()
    {
        Lid();
        Woodpile();
        Wheel();
        _yard.Remark("prop-trough", Key("Prop_Trough")).Remark("prop-fern", Key("Prop_Fern")).Remark("prop-rock", Key("Prop_Rock"))
            .Remark("prop-bucket", Key("Prop_Bucket"));
        // Last in the yard's order, so that the plain order reaches it only when the yard is done; the router names it.
        _yard.Exit("exit-garden", to: _garden, clue: WayBackClue, completes: false);
    }

    private void Lid()
    {
        var lid = _yard.CloseUp("zs15", id: LevelManager_273.CircleZoom, clue: LidClue, hotspot: "well-lid").WhenEmptied(Key("Lid_Open"));
        lid.Use(Bag(LevelManager_273.BowlItem), on: "mud", sequence: MudSequence, step: 0, clue: MudClue).WrongItem(Key("Mud_Wrong"))
            .NotYet(Key("Mud_Caked")).Fades("mud").Hides("mud").Sounding("pour");
        lid.Use(Bag(OilCan), on: "rust", sequence: MudSequence, step: RustStep, clue: RustClue).WrongItem(Key("Rust_Wrong"))
            .NotYet(Key("Rust_NotYet")).Fades("rust").Hides("rust").Sounding("pour");
        var frame = Frame(lid, RingsSolving, RingsClue, "Rings", "stone-slide");
        frame.Sleep(Key("Rings_Asleep"));
        var won = Key($"board_{RingsSolving}_won");
        _level.Manager.Node.Add(new EachFrameWatch(() => _arming.IsDone(MudSequence, RustStep) && !frame.Host.CanShowSolvingCanvas && !_level.Manager.HasFlag(won), frame.Wake));
        var rings = frame.Host.Node.Add(new CircleRotateSolving
        {
            SolvingManager = frame.Host,
            BaseLevelManager = _level.Manager,
            HintClue = RingsClue,
            audioManager = frame.Host.AudioManager,
            rings = [.. Enumerable.Range(0, Boards.Rings.Length).Select(ring => lid.Piece($"ring-{ring}"))],
            clickButtons = [.. Enumerable.Range(0, Boards.Rings.Length).Select(ring => lid.ButtonOn(lid.Piece($"button-{ring}")))],
            // Held by mud and then by rust, a ring stays put; the remark says which holds it.
            Stiff = () => _level.Manager.ShowAlphaText(Key(_arming.IsDone(MudSequence, 0) ? "Rust_NotYet" : "Mud_Caked")),
        });
        HoldWhile(() => rings.Node.IsActive && rings.isRotating);
        _story.CirclerSolving = Router.CirclerSolving = frame.Host;
        Finish(frame, rings, LevelManager_273.CircleSequence, _story.BG3_OnCircleSolvingCompleted);
        lid.Click("lid-handle", sequence: LevelManager_273.CircleSequence, step: 0, clue: LidHandleClue).Waits()
            .Hides("lid", "lid-handle", "ring-0", "ring-1", "ring-2").Shows("lid-open").Fades("lid-open", inward: true)
            .Shows(_yard, "lid-open").Sounding("creak").NotYet(Key("Lid_Locked"))
            .Then(_story.TaskOneHalfCompleted).Then(() => ArmDrum());
    }

    /// <summary>Eight spare spokes among the logs, gathered in any order; each goes to lie by the winch wheel.</summary>
    private void Woodpile()
    {
        var pile = _yard.CloseUp("zs14", id: WoodpileZoom, clue: WoodpileClue, hotspot: "woodpile").WhenEmptied(Key("Woodpile_Empty")).StaysOpen();
        for (var spoke = 0; spoke < Boards.Sticks; spoke++)
        {
            // A spoke is too long for the bag: it is carried to the wheel's rack, and the remark says so.
            pile.Click($"spoke-{spoke}", sequence: FirstSpokeSequence + spoke, step: 0, clue: FirstSpokeClue + spoke).Fades($"spoke-{spoke}")
                .Hides($"spoke-{spoke}").Sounding("clink").Then(() => _level.Manager.ShowAlphaText(Key(AllGathered() ? "Spokes_All" : "Spoke_Taken")));
        }

        _level.CheckText(Key("Spokes_All"));
        // The spokes that stick out of the yard's woodpile are gone once all eight are gathered.
        var ends = _yard.Piece("woodpile-spokes");
        _level.Manager.Node.Add(new EachFrameWatch(() => ends.ActiveSelf == AllGathered(), () => ends.SetActive(!AllGathered())));
    }

    private bool Gathered(int spoke) => _arming.IsDone(FirstSpokeSequence + spoke, 0);

    private bool AllGathered()
    {
        for (var spoke = 0; spoke < Boards.Sticks; spoke++)
        {
            if (!Gathered(spoke))
                return false;
        }

        return true;
    }

    private void Wheel()
    {
        var wheel = _yard.CloseUp("zs17", id: LevelManager_273.StickZoom, clue: WheelClue, hotspot: "winch");
        var frame = Frame(wheel, SticksSolving, SticksClue, "Sticks", "knock");
        frame.Sleep(Key("Sticks_Asleep"));
        var mended = Key($"board_{SticksSolving}_won");
        _level.Manager.Node.Add(new EachFrameWatch(
            () => AllGathered() && !frame.Host.CanShowSolvingCanvas && !_level.Manager.HasFlag(mended), frame.Wake));
        var sticks = frame.Host.Node.Add(new WoodSolvingManager
        {
            SolvingManager = frame.Host,
            BaseLevelManager = _level.Manager,
            HintClue = SticksClue,
            audioManager = frame.Host.AudioManager,
        });
        var pieces = Enumerable.Range(0, Boards.Sticks).Select(stick => wheel.Piece($"stick-{stick}")).ToArray();
        var marks = Enumerable.Range(0, Boards.Sticks).Select(mark => wheel.Piece($"mark-{mark}")).ToArray();
        var homes = pieces.Select(static piece => piece.Position).ToArray();
        // A spoke lies by the wheel once it is gathered from the woodpile; a mended wheel keeps all eight.
        bool Shown(int stick) => Gathered(stick) || _level.Manager.HasFlag(mended);
        bool Stale()
        {
            for (var stick = 0; stick < pieces.Length; stick++)
            {
                if (pieces[stick].ActiveSelf != Shown(stick))
                    return true;
            }

            return false;
        }

        _level.Manager.Node.Add(new EachFrameWatch(Stale, () =>
        {
            for (var stick = 0; stick < pieces.Length; stick++)
                pieces[stick].SetActive(Shown(stick));
        }));
        // The nearest socket, when the spoke is let go well inside it.
        int? MarkUnder(Vector2 point)
        {
            var nearest = Enumerable.Range(0, marks.Length).MinBy(mark => Vector2.Distance(marks[mark].Position, point));
            return Vector2.Distance(marks[nearest].Position, point) < marks[nearest].WorldRect.Width / 2 ? nearest : null;
        }
        void Seat(int stick)
        {
            pieces[stick].Position = marks[stick].Position;
            pieces[stick].Rotation = -45f * stick;
        }

        foreach (var (index, piece) in pieces.Index())
        {
            wheel.ButtonOn(piece);
            var drag = piece.Add(new PieceHandle { CanMove = () => sticks.CanPlay });
            drag.Lifted = () =>
            {
                sticks.Lifted(index);
                piece.Rotation = 0;
            };
            drag.Dropped = pointer =>
            {
                if (sticks.Dropped(index, MarkUnder(pointer) ?? MarkUnder(piece.Position)))
                    Seat(index);
                else
                    piece.MoveTo(homes[index], sticks.Core.ReturnSeconds);
            };
        }

        void Show()
        {
            foreach (var (index, piece) in pieces.Index())
            {
                if (sticks.Core.IsPlaced(index))
                    Seat(index);
                else
                    (piece.Position, piece.Rotation) = (homes[index], 0);
            }
        }

        frame.Host.OnSolvingReset.AddListener(Show);
        frame.Host.OnSolvingSkipped.AddListener(() => _arming.Later(.05f, Show));
        _story.StickSolving = Router.StickSolving = frame.Host;
        Finish(frame, sticks, LevelManager_273.StickSequence, _story.BG3_OnStickSolvingCompleted, Show);
        wheel.Click("wheel", sequence: LevelManager_273.StickSequence, step: 0, clue: WheelTurnClue).Waits()
            .Swings("wheel", 45).Shows(_yard, "wheel-spokes").Sounding("gear").NotYet(Key("Wheel_Broken"))
            .Then(_story.TaskTwoHalfCompleted).Then(() => ArmDrum());
        _axle = wheel.Use(Bag(Crank), on: "axle", sequence: AxleSequence, step: 0, clue: AxleClue).WrongItem(Key("Axle_Wrong"))
            .NotYet(Key("Axle_Empty")).Shows("crank").Shows(_yard, "winch-crank").Sounding("clink")
            .Then(() => ArmDrum(handleOn: true)).Replays(() => ArmDrum());
        _drum = wheel.Use(Bag(Rope), on: "drum", sequence: DrumSequence, step: 0, clue: DrumClue).Waits()
            .WrongItem(Wrong).NotYet(Key("Drum_NotYet")).Shows("drum-rope").Shows(_yard, "bucket-up").Sounding("chain")
            .Then(_story.TaskTwoCompleted).Then(_story.EndCutsceneStarted);
        // A rope dropped on the wheel, its hub or the handle says where it winds; the board lies over the wheel and answers for it.
        foreach (var near in new[] { "wheel", "axle", "crank" })
            wheel.NearMiss(near, Bag(Rope), Key("Drum_Here"));
        wheel.Remark("crank", Key("Crank_On"));
        wheel.Piece("board").Add(new RopeAnswer(_level, Rope, Key("Drum_Here")));
    }

    /// <summary>The rope let go over the wheel's board: not the drum, but says that the drum is where it goes.</summary>
    private sealed class RopeAnswer(Level level, int rope, string remark) : Component, IDropHandler
    {
        public void OnDrop(PointerEvent pointer)
        {
            if (pointer.Dragged?.Get<InventorySlot>() is { InventoryObject.UniqueID: var item } && item == rope)
                level.Drops.Refused(remark);
        }
    }

    /// <summary>With the lid open and the wheel mended the first task is done; with the handle on too, the rope can go on the drum.</summary>
    /// <param name="handleOn">The handle is going on now, before its step counts as played.</param>
    private void ArmDrum(bool handleOn = false)
    {
        if (_level.Manager.HasFlag(Flags.TaskOne) && (handleOn || _axle.IsDone))
            _drum.Arm();
    }
}
