using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_266;
using Zenu_Common.Zenu_Level_266.DragSolving;

namespace Zenu.Scenes.Levels.Level266;

// The porch of the last dry house: its fuse board with the loose coloured plugs, the dark corner where the torch lies, the
// folding chair, the painted porch box, and the relief truck that pulls up once Pepper is down.
public sealed partial class AfterTheFlood
{
    public const int FuseView = 70, TailLiftView = Story.TruckView, NotePanel = 79, PorchBoxView = 78, DragSolvingId = HintManager_266.DragHint;
    public const int ChairSequence = 36, TorchSequence = 37, PorchTraySequence = 38, StarTray2Sequence = 39, NoteSequence = 40;
    public const int FirstBoxSequence = 60, BoardLampSequence = 51;

    private static readonly string ColoursWon = Key("colours_won");

    private void BuildPorch()
    {
        _level.Replay(replay => replay.On(Flags.ThirdTaskCount(Story.ThirdTaskSteps), ClearKerb));
        Fuses();
        _porch.Later("porch-light", "item-torch");
        _porch.Auto("porch-light", sequence: Story.DragSequence, step: 0, seconds: 1).Waits().Shows("porch-light", "item-torch").Hides("porch-dark")
            .Fades("porch-light", inward: true).Sounding("electric");
        _porch.Click("item-torch", sequence: TorchSequence, step: 0, clue: 73).Fades("item-torch").Hides("item-torch").Sounding("clink")
            .Then(() => Found(6));
        _porch.Click("item-chair", sequence: ChairSequence, step: 0, clue: 40).Fades("item-chair").Hides("item-chair").Sounding("creak")
            .Then(() => Found(Story.ChairObject));
        _story.tray2 = [_porch.Piece("trays-1")];
        _porch.Click("trays-1", sequence: PorchTraySequence, step: 0, clue: 50).Fades("trays-1").Hides("trays-1").Sounding("clink")
            .Then(_story.BG3_TrayColleted).Then(TraysSaid);
        _story.BG3_Treay = _porch.Piece("star-tray-2");
        _porch.Click("star-tray-2", sequence: StarTray2Sequence, step: 0, clue: 52).Fades("star-tray-2").Hides("star-tray-2").Sounding("clink")
            .Then(_story.Star_BG3Treay).Then(StrayTraySaid);
        Truck();
        PorchBox();
    }

    /// <summary>The fuse board: four plugs, each to the socket under its colour's tag; two bare nails knock a plug back.</summary>
    private void Fuses()
    {
        var fuses = _porch.CloseUp("zs70", id: FuseView, clue: FuseView, hotspot: "fuse-board");
        var frame = new SolvingFrame(fuses, "fuses", DragSolvingId, clue: Story.DragClue, Key("Fuses_Rule"), Key("Fuses_Solution"));
        _story.DragSolving = Router.DragSolving = frame.Host;
        var board = frame.Host.Node.Add(new ColorManager
        {
            BaseLevelManager = _level.Manager,
            SolvingManager = frame.Host,
            SaveFlag = ColoursWon,
            HintClue = Story.DragClue,
            audioManager = frame.Host.Node.Add(new AudioManager { AudioClips = [Assets.Sound("sounds/switch")] }),
        });
        var sockets = Enumerable.Range(0, 4).Select(index => fuses.Piece($"socket-{index}")).ToArray();
        var nails = Enumerable.Range(0, 2).Select(index => fuses.Piece($"nail-{index}")).ToArray();
        var plugs = Enumerable.Range(0, 4).Select(index => fuses.Piece($"plug-{index}")).ToArray();
        var homes = new Vector2[plugs.Length];
        void Seat(int plug) => plugs[plug].LocalPosition = sockets[Boards.ColourSlots[plug]].LocalPosition;
        void AllHome()
        {
            for (var plug = 0; plug < plugs.Length; plug++)
                plugs[plug].LocalPosition = homes[plug];
        }

        _level.AfterBuild(() =>
        {
            for (var plug = 0; plug < plugs.Length; plug++)
                homes[plug] = plugs[plug].LocalPosition;
        });
        foreach (var (index, plug) in plugs.Index())
        {
            plug.Add(new HitArea());
            var each = index;
            var drag = plug.Add(new Dragged());
            _level.AfterBuild(() => drag.Home = plug.LocalPosition);
            drag.Begins = () =>
            {
                plug.BringToFront();
                return board.PickUp(each);
            };
            drag.Moved = () =>
            {
                if (!Array.Exists(nails, nail => Near(plug.LocalPosition, nail, PlugReach)))
                    return false;
                board.TouchedFinish(each);
                Sounds.Play(_level, "knock");
                return true;
            };
            drag.Released = pointer =>
            {
                var under = Array.FindIndex(sockets, socket => Near(pointer, socket, SocketReach));
                if (!board.Released(each, under < 0 ? null : under))
                {
                    Sounds.Play(_level, "knock");
                    return false;
                }

                Seat(each);
                return true;
            };
        }

        frame.Host.OnSolvingSideHint.AddListener(() => _story.Save(Flags.DragSideHint));
        frame.Host.OnSolvingSkipped.AddListener(() =>
        {
            for (var plug = 0; plug < plugs.Length; plug++)
                Seat(plug);
        });
        frame.Host.OnSolvingReset.AddListener(AllHome);
        _level.Replay(replay => replay.On(ColoursWon, () =>
        {
            board.Restore();
            for (var plug = 0; plug < plugs.Length; plug++)
                Seat(plug);
            frame.Close();
        }));
        var lit = Remark("Fuses_Won");
        // The board's own lamp comes on with the porch light.
        fuses.Later("board-lit");
        fuses.Auto("board-lamp", sequence: BoardLampSequence, step: 0).Waits().Shows("board-lit").Hides("board-lamp");
        _level.Board(frame.Host.OnSolvingCompleted, won: ColoursWon).Completes(Flags.ColourDrag).Then(_story.Bg3_ColorDragSolvingCompleted)
            .Then(() => _level.Manager.AnimationManager.PlayAnimation(BoardLampSequence, 0, true)).Then(() => _level.Manager.ShowAlphaText(lit));
    }

    /// <summary>How close, in canvas units, a plug's middle comes to a nail's before it brushes it, and to a socket's to go in.</summary>
    private static readonly Vector2 PlugReach = new(50, 56), SocketReach = new(80, 80);

    /// <summary>
    /// Whether a point of a drawing lies within so many canvas units of a piece's middle, across and up. The pieces' own boxes
    /// hold a margin round what is drawn, so the drawing's own measures decide.
    /// </summary>
    private static bool Near(Vector2 at, Node other, Vector2 reach)
    {
        var apart = other.LocalPosition - at;
        return MathF.Abs(apart.X) < reach.X && MathF.Abs(apart.Y) < reach.Y;
    }

    /// <summary>
    /// The truck pulls up once Pepper is down and the talk after is over; a touch and its crew unloads three boxes at the kerb,
    /// with the delivery note that says which of them are for the porch box, and drives on.
    /// </summary>
    private void Truck()
    {
        _porch.Later("truck", "boxes");
        _story.Truck = _porch.Piece("truck");
        _story.Boxess = _porch.Piece("boxes");
        _porch.Auto("truck", sequence: Story.TruckSequence, step: 0, seconds: 1.5f).Waits().Shows("truck").Fades("truck", inward: true).Sounding("engine");
        // The crew unloads the three boxes at the kerb and the truck goes on to its next street.
        _porch.Auto("boxes", sequence: Story.BoxSequence, step: 0).Waits().Shows("boxes").Fades("boxes", inward: true).Sounding("thud");
        var lift = _porch.CloseUp("zs26", id: TailLiftView, clue: 45, hotspot: "boxes");
        _story.ThirdTaskZooms = [_porch.Piece("boxes")];
        Says(_porch, "truck", () =>
        {
            if (!Saved(Flags.TruckShow) || Saved(Flags.TruckBoxes))
                return null;
            _story.Truck!.SetActive(false);
            _level.Manager.AnimationManager.PlayAnimation(Story.BoxSequence, 0, true);
            _story.TruckBoxMovefun();
            _level.Frame.Hints.CompleteGivenHints(44);
            _level.Frame.Progress.SetProgressPercent();
            return null;
        });
        var truckClue = _level.Clues.Add(44, _porch, _porch, HintType.DirectCollect, _porch.Piece("truck"), completesOnAct: false);
        truckClue.IsReady = () => Saved(Flags.TruckShow) && !Saved(Flags.TruckBoxes);
        _level.CountProgress();
        int[] clues = [46, 48, 49];
        for (var box = 0; box < Story.ThirdTaskSteps; box++)
        {
            lift.Click($"box-{box}", sequence: FirstBoxSequence + box, step: 0, clue: clues[box]).Slides($"box-{box}", -300, -200).Fades($"box-{box}")
                .Hides($"box-{box}").Hides(_porch, $"kerb-box-{box}").Shows(_porch, $"carried-{box}").Sounding("thud").Then(BoxCarried);
        }

        _porch.Later("carried-0", "carried-1", "carried-2");
        for (var count = 1; count <= Story.ThirdTaskSteps; count++)
            _level.CheckText(Key($"Box_Carried_{count}"));

        var trolley = Remark("Trolley");
        Says(lift, "trolley", () => trolley);
        var note = _note = _level.Panel("ip79", id: NotePanel, from: lift, hotspot: "delivery-note", clue: NotePanel);
        _noteRead = note.Click("note-list", sequence: NoteSequence, step: 0, clue: 80).Sounding("paper");
    }

    private Step _noteRead = null!;
    private InnerPanel _note = null!;

    /// <summary>One box up the steps; with the third the kerb is clear once the delivery note has been read.</summary>
    private void BoxCarried()
    {
        _story.ThirdTaskCountfun();
        _level.Manager.ShowAlphaText(Key($"Box_Carried_{Math.Clamp(_story.thirdTaskCount, 1, Story.ThirdTaskSteps)}"));
        ClearKerb();
    }

    /// <summary>
    /// The pile at the kerb is also the way into the boxes' close-up, where the delivery note lies: each box carried leaves
    /// the pile, and the note left lying there goes only once it is read, so a player who leaves before reading it can
    /// still come back to it.
    /// </summary>
    private void ClearKerb()
    {
        if (_story.thirdTaskCount == Story.ThirdTaskSteps && Saved(Flags.LockThreeClue))
            _story.Boxess?.SetActive(false);
    }

    /// <summary>The porch box: its lock wants the ticked boxes' numbers in the note's order; inside, a blanket.</summary>
    private void PorchBox()
    {
        var chest = _porch.CloseUp("zs78", id: PorchBoxView, clue: PorchBoxView, hotspot: "porch-box");
        chest.Later("lid-open", "item-blanket");
        var code = chest.NumberLock("box-lock", Boards.PorchCode, clue: 81);
        // The ticks on the delivery note tell the code.
        void Read()
        {
            code.ClueViewed();
            _story.Bg3_Solving1ClueViewed();
            ClearKerb();
        }

        _noteRead.Then(Read);
        // Opening the note reads it: the code holds from the first look, also before its list is clicked.
        _note.ClueViewed(Read);
        _level.Replay(replay => replay.On(Flags.LockThreeClue, () => code.ClueViewed()));
        _story.Bg3_Solving1 = Router.bg3_numberSolving = code.Record;
        _level.Board(code).Completes(Flags.LockThree).Then(_story.Bg3_Solving1Completed);
        var blanket = Take(chest, "item-blanket", Blanket, clue: 83);
        chest.Auto("lid", sequence: Story.LockThreeSequence, step: 0, seconds: .8f).Waits().Swaps("lid", with: "lid-open").Hides("lid")
            .Hides("box-lock").Hides(_porch, "porch-padlock").Shows("lid-open").Shows(blanket).Shows(_porch, "box-open").Sounding("creak");
        _porch.Later("box-open");
    }
}
