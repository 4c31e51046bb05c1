using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_278;

namespace Zenu.Scenes.Levels.Level278;

// The three solvings in their close-ups' own drawings, each with the kit's frame above it: the box's sliders, the cupboard's
// wheels and the radio's painted tiles. Their hosts' skips reach the boards through the logic; their completions go to the
// story's handlers.
public sealed partial class LighthouseCliff
{
    /// <summary>The hosts' ids; the router knows each by its solving hint, one less.</summary>
    public const int SlidersSolving = 1, WheelsSolving = 2, TilesSolving = 3;

    /// <summary>The cupboard's latch, lifted by the set wheels: a sequence of the door's close-up.</summary>
    public const int LatchSequence = 34;

    /// <summary>The spare valve that the won shutter sets free.</summary>
    private Pickup _freedValve = null!;

    private SolvingManager BoxSliders(CloseUp box)
    {
        var frame = Frame(box, SlidersSolving, LevelManager_278.BoxClue, "Sliders", "slide");
        frame.SleepUntil(() => _level.Manager.HasFlag(Flags.BoxClue), Key("Sliders_Asleep"));
        InFrontWhileAsleep(frame);
        var logic = frame.Host.Node.Add(new BoxSolvingWin
        {
            SolvingManager = frame.Host,
            BaseLevelManager = _level.Manager,
            HintClue = LevelManager_278.BoxClue,
            objs = [.. Enumerable.Range(0, Boards.SliderStarts.Length).Select(slider => box.Piece($"slider-{slider}"))],
            places = [.. Enumerable.Range(0, Boards.SliderStarts.Length * Boards.Notches).Select(notch => box.Piece($"notch-{notch}"))],
        });
        foreach (var (index, slider) in logic.objs.Index())
        {
            box.ButtonOn(slider!);
            slider!.Add(new L104_JoysticGame { boxSolvingWins = logic, index = index, audioManager = frame.Host.AudioManager });
        }

        _level.HoldWhile(() => frame.Host.Node.IsActive && logic.ismoving, () => logic.IsWon);
        frame.Finish(logic, Flags.BoxSolved).Then(_story.BG2_BoxSolvingCompleted).Then(() => _arming.Arm(LevelManager_278.BoxSequence, 0));
        return frame.Host;
    }

    private SolvingManager CupboardWheels(CloseUp door)
    {
        var frame = Frame(door, WheelsSolving, LevelManager_278.CupboardClue, "Wheels", "slide");
        frame.SleepUntil(() => Done(LevelManager_278.CupboardSequence, 0), Key("Wheels_Asleep"));
        InFrontWhileAsleep(frame);
        var logic = frame.Host.Node.Add(new WhellManager
        {
            SolvingManager = frame.Host,
            BaseLevelManager = _level.Manager,
            HintClue = LevelManager_278.CupboardClue,
            audioManager = frame.Host.AudioManager,
            objs = [.. Enumerable.Range(0, Boards.WheelStarts.Length).Select(wheel => door.Piece($"wheel-{wheel}"))],
            places = [.. Enumerable.Range(0, Boards.Pegs).Select(peg => door.Piece($"peg-{peg}"))],
        });
        foreach (var (index, wheel) in logic.objs.Index())
        {
            door.ButtonOn(wheel!);
            wheel!.Add(new WhellMove { whellManager = logic, index = index, audioManager = frame.Host.AudioManager });
        }

        _level.HoldWhile(() => frame.Host.Node.IsActive && logic.ismoving, () => logic.IsWon);
        // The room's drawing of the door keeps each wheel on the peg the close-up has it on.
        var (roomWheels, roomPegs) = (Enumerable.Range(0, Boards.WheelStarts.Length).Select(wheel => _room.Piece($"door-wheel-{wheel}")).ToArray(),
            Enumerable.Range(0, Boards.Pegs).Select(peg => _room.Piece($"door-peg-{peg}")).ToArray());
        _level.Manager.Node.Add(new EachFrame(() =>
        {
            for (var wheel = 0; wheel < roomWheels.Length; wheel++)
                roomWheels[wheel].Position = roomPegs[logic.Core.NodeOf(wheel)].Position;
        }));
        // The wheels set, the latch lifts and the door swings open in the room on the fuse and the oil behind it.
        var latch = door.Auto("door-latch", sequence: LatchSequence, step: 0).WaitsForScript().AllowedBy(Flags.Cupboard)
            .Slides("door-latch", 0, 60).Shows(_room, "cupboard-open", "item-oil-can-2", "item-fuse").Sounding("creak");
        door.Prop("door-latch", Key("Cupboard_Latch"));
        frame.Finish(logic, Flags.Cupboard).Then(_story.BG3_CuboardSolvingCompleted).Then(latch.Arm);
        return frame.Host;
    }

    private SolvingManager RadioTiles(CloseUp front)
    {
        var frame = Frame(front, TilesSolving, LevelManager_278.RadioClue, "Tiles", "click");
        var tiles = Boards.FlipWidth * Boards.FlipPicture.Length;
        var logic = frame.Host.Node.Add(new ObjectFlipManager
        {
            SolvingManager = frame.Host,
            BaseLevelManager = _level.Manager,
            HintClue = LevelManager_278.RadioClue,
            bareFaces = [.. Enumerable.Range(0, tiles).Select(tile => front.Piece($"tile-{tile}-bare"))],
            paintedFaces = [.. Enumerable.Range(0, tiles).Select(tile => front.Piece($"tile-{tile}-painted"))],
        });
        for (var tile = 0; tile < tiles; tile++)
        {
            foreach (var face in (Node[])[front.Piece($"tile-{tile}-bare"), front.Piece($"tile-{tile}-painted")])
            {
                front.ButtonOn(face);
                face.Add(new ObjectFlip { objectFlipManager = logic, index = tile, audioManager = frame.Host.AudioManager });
            }
        }

        var opened = () => Done(LevelManager_278.RadioSequence, 0);
        frame.SleepUntil(() => opened() && !logic.isLocked, () => (opened(), logic.isLocked) switch
        {
            (false, true) => Key("Tiles_Asleep"),
            (false, false) => Key("Tiles_Bolted"),
            _ => Key("Tiles_NoPicture"),
        });
        Array.ForEach(["Tiles_Asleep", "Tiles_Bolted", "Tiles_NoPicture"], name => _level.CheckText(Key(name)));
        InFrontWhileAsleep(frame);
        _story.objectFlipManager = Router.objectFlipManager = logic;
        _story.sidepanel = PostcardNote(frame.Host.Node);
        front.Later("radio-lamp-on");
        // Won, the shutter needs its picture no more: the note goes, and the valve it lets go lies in plain sight.
        void Alive()
        {
            _story.sidepanel.SetActive(false);
            front.Piece("radio-lamp-on").SetActive(true);
            front.Piece("item-valve-2").SetActive(!_freedValve.Record.IsCollected);
        }

        frame.Finish(logic, Flags.Radio).Then(Alive).Then(_story.BG3_RadioSolvingCompleted).Replays(Alive);
        return frame.Host;
    }

    /// <summary>
    /// Beside the shutter once the postcard has been seen: the postcard's boat as the player remembers it, square by square,
    /// so that the picture can be read at the size of the tiles.
    /// </summary>
    private Node PostcardNote(Node board)
    {
        const float Square = 36, Gap = 4, Pitch = Square + Gap;
        const int HullFrom = 4;
        var rows = Boards.FlipPicture.Length;
        var note = board.Panel("Postcard Note", 460, 440, Skin.Parchment).Anchored(Anchors.Right).At(320, 0).Node.Hidden();
        note.Label("Text", Key("Tiles_Postcard"), 420, 70, TextStyle.Ink).At(0, 160);
        _level.CheckText(Key("Tiles_Postcard"));
        var grid = note.AddChild("Boat").Sized(Boards.FlipWidth * Pitch, rows * Pitch).At(0, -40);
        Color sail = new(.16f, .35f, .54f, 1), hull = new(.54f, .23f, .16f, 1), bare = new(.85f, .8f, .69f, 1);
        foreach (var (row, line) in Boards.FlipPicture.Index())
        {
            foreach (var (column, face) in line.Index())
            {
                grid.AddChild($"Square {row}-{column}").Sized(Square, Square)
                    .At((column - (Boards.FlipWidth - 1) / 2f) * Pitch, ((rows - 1) / 2f - row) * Pitch)
                    .Add(new Image { Color = face != '#' ? bare : row < HullFrom ? sail : hull });
            }
        }

        return note;
    }

    /// <summary>
    /// The boards' pieces are drawn over their area, so a sleeping board's shade would lie under them and a press on a piece
    /// would go unanswered: while the board sleeps its area comes in front of the pieces, and goes back under them once awake.
    /// </summary>
    private void InFrontWhileAsleep(SolvingFrame frame)
    {
        var board = frame.Host.Node;
        var (drawnAt, shade) = (board.SiblingIndex, board.Find("Asleep")!);
        var inFront = false;
        _level.Manager.Node.Add(new EachFrame(() =>
        {
            if (inFront == shade.ActiveSelf)
                return;
            inFront = shade.ActiveSelf;
            board.SiblingIndex = inFront ? int.MaxValue : drawnAt;
        }));
    }

    /// <summary>The frame of a solving in the close-up's board area, with its sounds and the solution's note by the board.</summary>
    private SolvingFrame Frame(CloseUp place, int id, int clue, string name, params string[] sounds)
    {
        var frame = new SolvingFrame(place, "board", id, clue, Key($"{name}_Rule"), Key($"{name}_Solution"));
        (frame.Clue.Record.HintType, frame.Clue.Record.SolvingHintID) = (HintType.Solving, id - 1);
        var key = Key($"{name}_Solution");
        frame.Host.SolvingSideHint = frame.Host.Node.Panel("Side Hint", 1100, 150, Skin.Parchment).Anchored(Anchors.Top).At(0, 20).Node.Hidden();
        frame.Host.SolvingSideHint.Label("Text", key, 1020, 120, TextStyle.Ink);
        frame.Host.AudioManager!.AudioClips = [.. sounds.Select(static sound => Assets.Sound($"sounds/{sound}"))];
        return frame;
    }
}
