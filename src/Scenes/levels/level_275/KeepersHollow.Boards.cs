using Zenu.Scenes.Kit;
using Zenu_Common.Families;

namespace Zenu.Scenes.Levels.Level275;

// The boards drawn in the yard's close-ups and the stable's beam: a frame over each, its win held until the story has closed
// the view, and the step the win lets play.
public sealed partial class KeepersHollow
{
    /// <summary>
    /// A row of parts clicked in order: the prefix of its texts, the parts clicked and the pieces that show each click, the
    /// order, its solving hint and clue, its click sound, its glow and the glow's sequence, the story flag of its win and
    /// the step that flag lets play.
    /// </summary>
    private sealed record OrderRow(string Name, string Part, string Marked, int[] Order, int Solving, int Clue, string Sound, string Glow,
        int GlowSequence, string Flag, int Sequence, bool Beside = false);

    /// <summary>A row's board in its close-up, wired to the story's handler for its end; returns its host.</summary>
    private SolvingManager Row(CloseUp place, OrderClickSolving row, OrderRow board, Action done)
    {
        var frame = new SolvingFrame(place, "board", board.Solving + 1, board.Clue, Key($"{board.Name}_Rule"), Key($"{board.Name}_Solution"), board.Beside);
        frame.Clue.Record.SolvingHintID = board.Solving;
        frame.SleepUntilAllowed(Key($"{board.Name}_NotYet"));
        frame.Host.AudioManager!.AudioClips = [Assets.Sound($"sounds/{board.Sound}")];
        (row.SolvingManager, row.BaseLevelManager, row.HintClue, row.AudioManager) = (frame.Host, _level.Manager, board.Clue, frame.Host.AudioManager);
        row.BodyParts = [.. board.Order.Select(part => (Node?)place.Piece($"{board.Marked}-{part}"))];
        frame.Host.Node.Add(row);
        OrderClicks(place, board.Part, board.Order, row.OnClickTile);
        Solved(place, frame, row, board.Flag, board.Glow, board.GlowSequence).Then(done);
        ArmsAfter(board.Flag, board.Sequence);
        return frame.Host;
    }

    /// <summary>
    /// A board won in its close-up: its pieces glow for a moment as the story closes the view, which is then done with. The
    /// glow comes back armed after a quit between the win and its play.
    /// </summary>
    private Completion Solved<TCore>(CloseUp place, SolvingFrame frame, SolvingLogic<TCore> logic, string flag, string glow, int sequence)
        where TCore : IPuzzleCore
    {
        place.Auto(glow, sequence: sequence, step: 0).Waits().Shows(glow).Fades(glow, inward: true).Sounding("magic");
        place.Later(glow);
        // From the win until the story has closed the view, the board shows itself won and nothing else is pressed.
        HoldWhile(() => logic.IsWon && frame.Host.Node.IsActive && !_arming.IsDone(sequence, 0));
        return frame.Finish(logic, flag).Then(() => _arming.Arm(sequence, 0)).Replays(() =>
        {
            if (!_arming.IsDone(sequence, 0))
                _arming.Arm(sequence, 0);
        });
    }

    /// <summary>
    /// A step that plays once the story has saved its flag: at once as the flag is saved, and on every start that finds the flag
    /// saved and the step not yet played.
    /// </summary>
    private void ArmsAfter(string flag, int sequence)
    {
        var armed = false;
        _level.Manager.Node.Add(new EachFrameWatch(() => !armed && _level.Manager.HasFlag(flag), () =>
        {
            armed = true;
            _arming.Arm(sequence, 0);
        }));
    }

    /// <summary>The level's blocker holds the pointer while the test holds; watched from the level, so a closed view lets it go.</summary>
    private void HoldWhile(Func<bool> holding)
    {
        var held = false;
        _level.Manager.Node.Add(new EachFrameWatch(() => holding() != held, () =>
        {
            held = !held;
            _level.Manager.SetAnimationCanvasState(held);
        }));
    }

    /// <summary>Each part of a row answers a click with its place in the row's order.</summary>
    private static void OrderClicks(CloseUp place, string name, int[] order, Action<int> click)
    {
        for (var part = 0; part < order.Length; part++)
        {
            var place_ = Array.IndexOf(order, part);
            place.ButtonOn(place.Piece($"{name}-{part}")).OnClick.AddListener(() => click(place_));
        }
    }
}
