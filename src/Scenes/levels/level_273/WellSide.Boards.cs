using Zenu.Scenes.Kit;
using Zenu_Common.Families;
using Zenu_Common.Zenu_Level_273;

namespace Zenu.Scenes.Levels.Level273;

// The four solvings, each a board in its close-up's own drawing with the kit's frame above it. Their hosts' skips reach the
// cores through the logic; their completions close the frame and go to the story's handlers.
public sealed partial class WellSide
{
    /// <summary>The hosts' ids; the router knows each by its solving hint, one less.</summary>
    public const int NumbersSolving = 1, ColoursSolving = 2, RingsSolving = 3, SticksSolving = 4;
    public const int NumbersClue = LevelManager_273.NumberClue, ColoursClue = LevelManager_273.ColourClue;
    public const int RingsClue = LevelManager_273.CircleClue, SticksClue = LevelManager_273.StickClue;

    private SolvingManager NumberSlots(CloseUp dresser)
    {
        var frame = Frame(dresser, NumbersSolving, NumbersClue, "Numbers", "click");
        var slots = Boards.Slots.Length;
        var logic = frame.Host.Node.Add(new MathSolving
        {
            SolvingManager = frame.Host,
            BaseLevelManager = _level.Manager,
            HintClue = NumbersClue,
            audioManager = frame.Host.AudioManager,
            clickButtons = [.. Enumerable.Range(0, slots).Select(slot => dresser.ButtonOn(dresser.Piece($"slot-{slot}")))],
            numbersList = [.. Enumerable.Range(0, slots).Select(slot => Enumerable.Range(0, Boards.Slots[slot].Numbers).Select(n => (Node?)dresser.Piece($"num-{slot}-{n}")).ToArray())],
        });
        Finish(frame, logic, LevelManager_273.NumberSequence, _story.BG1_OnNumberSolvingCompleted);
        return frame.Host;
    }

    private SolvingManager ColourPieces(CloseUp chest)
    {
        var frame = Frame(chest, ColoursSolving, ColoursClue, "Colours", "slide");
        frame.Sleep(Key("Colours_Asleep"));
        var logic = frame.Host.Node.Add(new ColorSolvingManager
        {
            SolvingManager = frame.Host,
            BaseLevelManager = _level.Manager,
            HintClue = ColoursClue,
            audioManager = frame.Host.AudioManager,
        });
        var pieces = Enumerable.Range(0, Boards.ColourFits.Length).Select(piece => chest.Piece($"piece-{piece}")).ToArray();
        var holes = Enumerable.Range(0, pieces.Length).Select(hole => chest.Piece($"hole-{hole}")).ToArray();
        logic.allPieces = [.. pieces];
        var homes = pieces.Select(static piece => piece.Position).ToArray();
        int? HoleUnder(Vector2 point) => Array.FindIndex(holes, hole => hole.WorldRect.Contains(point)) is var found and >= 0 ? found : null;
        foreach (var (index, piece) in pieces.Index())
        {
            chest.ButtonOn(piece);
            var drag = piece.Add(new PieceHandle { CanMove = () => logic.CanPlay && !logic.Core.IsPlaced(index) });
            drag.Tapped = () =>
            {
                var hole = HoleUnder(piece.Position);
                logic.Tapped(index, hole);
                // A turn that makes it fit where it lies seats it.
                _arming.Later(ColorSolvingManager.TurnSeconds + .05f, () =>
                {
                    if (logic.Core.IsPlaced(index))
                        piece.MoveTo(holes[index].Position, .15f);
                });
            };
            drag.Dropped = pointer =>
            {
                var hole = HoleUnder(pointer) ?? HoleUnder(piece.Position);
                if (logic.Dropped(index, hole))
                    piece.MoveTo(holes[index].Position, .15f);
                else if (hole != index)
                    piece.MoveTo(homes[index], logic.Core.ReturnSeconds);
            };
        }

        HoldWhile(() => logic.Node.IsActive && logic.isRotating);
        // The two bag pieces in the tray wake the board, also after a relaunch.
        _story.ColorSolvingPanel = new InteractionState { objectsToShow = [pieces[2], pieces[3]] };
        _level.Manager.Node.Add(new EachFrameWatch(() => _level.Manager.HasFlag(Flags.TwoPieces) && !frame.Host.CanShowSolvingCanvas && !logic.IsWon, frame.Wake));
        void Show()
        {
            foreach (var (index, piece) in pieces.Index())
            {
                piece.Rotation = logic.Core.TurnOf(index) * 90f;
                piece.Position = logic.Core.IsPlaced(index) ? holes[index].Position : homes[index];
            }
        }

        frame.Host.OnSolvingReset.AddListener(Show);
        frame.Host.OnSolvingSkipped.AddListener(() => _arming.Later(.05f, Show));
        Finish(frame, logic, LevelManager_273.ColourSequence, _story.BG1_OnColorSolvingCompleted, Show);
        return frame.Host;
    }

    /// <summary>The frame of a solving in the close-up's board area, with its sounds.</summary>
    private SolvingFrame Frame(CloseUp place, int id, int clue, string name, params string[] sounds)
    {
        var frame = new SolvingFrame(place, "board", id, clue, Key($"{name}_Rule"), Key($"{name}_Solution"));
        // The level's hint in the close-up ends in the router's solving hint: the solution's card, and a note of it by the board.
        (frame.Clue.Record.HintType, frame.Clue.Record.SolvingHintID) = (HintType.Solving, id - 1);
        var key = Key($"{name}_Solution");
        frame.Host.SolvingSideHint = frame.Host.Node.Panel("Side Hint", 1100, 150, Skin.Parchment).Anchored(Anchors.Bottom).At(0, -20).Node.Hidden();
        frame.Host.SolvingSideHint.Label("Text", key, 1020, 120, TextStyle.Ink);
        frame.Host.AudioManager!.AudioClips = [.. sounds.Select(static sound => Assets.Sound($"sounds/{sound}"))];
        return frame;
    }

    /// <summary>
    /// The win is saved at once under the board's own flag, and its completion as the host completes. A board won and quit
    /// before it completed comes back solved and completes then; one completed comes back solved, its frame closed, and the
    /// step it opens armed again.
    /// </summary>
    private void Finish<TCore>(SolvingFrame frame, SolvingLogic<TCore> logic, int sequence, Action story, Action? show = null) where TCore : IPuzzleCore
    {
        logic.SaveFlag = Key($"board_{frame.Host.SolvingUniqueID}_won");
        _level.Replay(replay => replay.OnWithout(logic.SaveFlag, logic.SaveFlag + "_completed", () => logic.Restore()));
        // From the win until the close-up has played what the win opens, the board shows itself solved and nothing else is pressed.
        HoldWhile(() => logic.IsWon && frame.Host.Node.IsActive && !_arming.IsDone(sequence, 0));
        _level.Board(frame.Host.OnSolvingCompleted, won: logic.SaveFlag).Then(story).Replays(() =>
        {
            logic.Restore(logic.SaveFlag);
            frame.Close();
            show?.Invoke();
            if (!_arming.IsDone(sequence, 0))
                _arming.Arm(sequence, 0);
        });
    }

    /// <summary>
    /// While a board's pieces move, the level's blocker holds the pointer, as it does while any step plays. Watched from the
    /// level, so that a board closed mid-move lets the pointer go.
    /// </summary>
    private void HoldWhile(Func<bool> moving)
    {
        var held = false;
        _level.Manager.Node.Add(new EachFrameWatch(() => moving() != held, () =>
        {
            held = !held;
            _level.Manager.SetAnimationCanvasState(held);
        }));
    }

    /// <summary>
    /// A loose piece of a board: a press and release where it lies is a tap; a drag carries it under the pointer and lets it go
    /// where the pointer is.
    /// </summary>
    private sealed class PieceHandle : Component, IPressHandler, IDragHandler, IReleaseHandler
    {
        public Func<bool> CanMove = () => true;
        public Action Tapped = () => { }, Lifted = () => { };

        /// <summary>Let go, with the pointer's world point.</summary>
        public Action<Vector2> Dropped = _ => { };
        private bool _dragging, _pressed;
        private Vector2 _offset;

        public void OnPress(PointerEvent pointer)
        {
            _pressed = CanMove();
            _dragging = false;
            _offset = Node.Position - pointer.WorldPosition;
        }

        public void OnDragBegin(PointerEvent pointer)
        {
            if (!_pressed || !CanMove())
                return;
            _dragging = true;
            Lifted();
        }

        public void OnDrag(PointerEvent pointer)
        {
            if (_dragging)
                Node.Position = pointer.WorldPosition + _offset;
        }

        public void OnDragEnd(PointerEvent pointer)
        {
            if (!_dragging)
                return;
            _dragging = _pressed = false;
            Dropped(pointer.WorldPosition);
        }

        public void OnRelease(PointerEvent pointer)
        {
            if (_dragging || !_pressed)
                return;
            _pressed = false;
            Tapped();
        }
    }
}
