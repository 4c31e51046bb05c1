using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_271;

namespace Zenu.Scenes.Levels.Level271;

// The sluice gate at the jetty's end. Its face holds five carved boards, one still in place; the four from the boat go in, and
// all five, swapped two at a time, must stand in the order of their notches before its wheel will wind. The control box on the
// left tower hides Dad's keypad under a locked cover; the code on the boat's stern frees the lever, and the lever sends the
// gate up.
public sealed partial class LakeCabin
{
    public const int GateFace = 61, ControlPost = 60;
    public const int WheelSequence = 73, LeverSequence = 79, FirstSocketSequence = 74, GateBoards = 4, Boards5 = 5;
    public const int HandleClue = 122, CoverClue = 64, LeverClue = 65, KeypadClue = 119;
    public const int PiecesSolving = HintManager_271.PieceHint, KeypadSolving = HintManager_271.KeypadHint;

    /// <summary>The clues of the four boards' drops, in socket order, as the router names them.</summary>
    private static readonly int[] SocketClues = [62, 128, 129, 130];

    private Gate _gateReady = null!;

    private void Sluice()
    {
        var gate = _jetty.CloseUp("zs61", id: GateFace, clue: GateFace, hotspot: "sluice-gate");
        // The lever is let go once the boards stand right, the handle is on and the keypad has freed its catch.
        _gateReady = _level.Gate("gate-ready", 3).Then(_story.GateOpenBG3);
        Action[] placed = [_story.Piece1drag, _story.Piece2drag, _story.Piece3drag, _story.Piece4drag];
        for (var socket = 0; socket < GateBoards; socket++)
        {
            gate.Use(Bag(LevelManager_271.HiddenRewardB), on: $"slot-{socket}", sequence: FirstSocketSequence + socket, step: 0, clue: SocketClues[socket])
                .Shows($"placed-{socket}").Fades($"placed-{socket}", inward: true).Sounding("place").WrongItem(Key("Slot_Wrong")).Then(placed[socket]);
            gate.Later($"placed-{socket}");
            gate.Remark($"slot-{socket}", Key("Slot_Empty"));
        }

        var frame = new SolvingFrame(gate, "pieces-board", PiecesSolving + 1, LevelManager_271.PieceSwapClue, Key("Boards_Rule"), Key("Boards_Solution"));
        frame.Clue.Record.SolvingHintID = PiecesSolving;
        var boards = SwapFigures.On<PieceSolving_271>(frame, Boards5, LevelManager_271.PieceSwapClue);
        frame.SleepUntil(() => boards.bIsClueViewed, Key("Boards_NotYet"));
        (_story.PieceSwapSolving, _story.PiecesolvingManager, Router.PieceSolving) = (boards, frame.Host, frame.Host);
        (_story.dragsolfalse, _story.piecesolvisible) = (gate.Piece("sockets"), gate.Piece("pieces-board"));
        gate.Later("pieces-board");
        DrawnWhenWon(gate, frame.Host.Node, () => boards.IsWon, "boards-solved");
        gate.Auto("bolts", sequence: LevelManager_271.PieceSwapSequence, step: 0).Waits().Shows("bolts").Slides("bolts", -60, 0).Sounding("gear");
        gate.Later("bolts");
        frame.Finish(boards, Flags.SolPieceCompleteBG3).Then(_story.SolPieceCompleteBG3).Then(() => _arming.Arm(LevelManager_271.PieceSwapSequence, 0))
            .Then(_gateReady.Mark(0)).Then(Talk(BoardsDialogue));

        gate.Use(Bag(16), on: "wheel-hub", sequence: WheelSequence, step: 0, clue: HandleClue).Shows("handle-on").Swings("handle-on", -40, .4f)
            .Sounding("clink").WrongItem(Key("Wheel_Wrong")).Then(_gateReady.Mark(1));
        gate.Remark("wheel-hub", Key("Wheel_NoHandle"));
        gate.Later("handle-on");
    }

    /// <summary>The lever has gone down: every view closes and the gate rises out of the channel.</summary>
    private void GateUp()
    {
        if (!_arming.IsDone(LevelManager_271.NoSolSequence, 0))
            _story.BG3NoSol();
    }

    private void ControlBox()
    {
        var box = _jetty.CloseUp("zs60", id: ControlPost, clue: ControlPost, hotspot: "control-box");
        box.Use(Bag(LevelManager_271.HiddenRewardA), on: "cover-lock", sequence: LevelManager_271.GateSequence, step: 0, clue: CoverClue)
            .Swings("cover", 100).Hides("cover", "cover-lock").Sounding("unlock").WrongItem(Key("Cover_Wrong")).Then(_story.PieceDragBool);
        box.Remark("cover-lock", Key("Cover_Locked")).Remark("cover", Key("Cover_Locked"));

        var frame = new SolvingFrame(box, "keypad-board", KeypadSolving + 1, KeypadClue, Key("Keypad_Rule"), Key("Keypad_Solution"));
        frame.Clue.Record.SolvingHintID = KeypadSolving;
        frame.SleepUntilAllowed(Key("Keypad_NotYet"));
        var pad = KeypadKeys.On<Zenu_Common.Zenu_Level_271.Solving>(frame, KeypadClue, fontSize: 110);
        (_story.Digital, _story.DigitalSolving, Router.DigitalSol) = (pad, frame.Host, frame.Host);
        _level.CheckText(Key("Keypad_Wrong"));
        pad.OnWrongCode.AddListener(() =>
        {
            Sounds.Play(_level, "wrong");
            _level.Manager.ShowAlphaText(Key("Keypad_Wrong"));
        });

        // The catch goes back only for the right code, and the gate only for the pulled lever: neither follows the step before it.
        box.Auto("catch", sequence: LevelManager_271.GateSequence, step: 1).WaitsForScript().Swings("catch", -90).Hides("catch").Shows("catch-open")
            .Sounding("unlock");
        box.Later("catch-open", "lever-down");
        frame.Finish(pad, Key("keypad_open")).Then(() => _arming.Arm(LevelManager_271.GateSequence, 1)).Then(_gateReady.Mark(2)).Then(Talk(KeypadDialogue));
        // The lever's arm goes in once the gate is set; pulled, it lets the gate go, and the gate rises as every view closes.
        box.Use(Bag(LeverItem), on: "lever", sequence: LeverSequence, step: 0, clue: LeverClue).Waits().NotYet(Key("Lever_NotYet"))
            .WrongItem(Key("Lever_Wrong")).Hides("lever").Shows("lever-up").Fades("lever-up", inward: true).Sounding("clink")
            .Then(() => _story.Save(Flags.Lever)).Then(_story.FirstTaskCompleted).Then(() => _arming.Arm(LevelManager_271.GateSequence, LevelManager_271.GateStep));
        _arming.When(_gateReady, LeverSequence, 0);
        box.Auto("lever-up", sequence: LevelManager_271.GateSequence, step: LevelManager_271.GateStep, seconds: 1.2f).WaitsForScript().Slides("lever-up", 0, -220)
            .Hides("lever-up").Shows("lever-down").Sounding("lever").AfterPlayed(GateUp).AfterPlayed(Talk(GateDialogue));
        box.Later("lever-up");
        box.Remark("lever", Key("Lever_NoArm")).Remark("catch", Key("Catch_Held"));
        // A quit between the lever and the gate's rise sends the gate up on the next start, or pulls the lever again first.
        _level.Replay(replay => replay.On(Flags.Lever, () =>
        {
            if (_arming.IsDone(LevelManager_271.GateSequence, LevelManager_271.GateStep))
                GateUp();
            else
                _arming.Arm(LevelManager_271.GateSequence, LevelManager_271.GateStep);
        }));
    }
}
