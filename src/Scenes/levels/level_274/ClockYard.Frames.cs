using Zenu.Scenes.Kit;

namespace Zenu.Scenes.Levels.Level274;

// The frame of each solving in a close-up's own drawing: rule, hint, skip and reset above the board, and its sounds.
public sealed partial class ClockYard
{
    /// <summary>The frame of a solving in the close-up's board area. Its host's id is the router's solving hint of it.</summary>
    private SolvingFrame Frame(CloseUp place, int id, int clue, string name, params string[] sounds)
    {
        var frame = new SolvingFrame(place, "board", id, clue, Key($"{name}_Rule"), Key($"{name}_Solution"));
        // The level's hint in the close-up ends in the router's solving hint: the solution's card, and a note of it by the board.
        frame.Clue.Record.HintType = HintType.Solving;
        var key = Key($"{name}_Solution");
        frame.Host.SolvingSideHint = frame.Host.Node.Panel("Side Hint", 1100, 150, Skin.Parchment).Anchored(Anchors.Bottom).At(0, -20).Node.Hidden();
        frame.Host.SolvingSideHint.Label("Text", key, 1020, 120, TextStyle.Ink);
        frame.Host.AudioManager!.AudioClips = [.. sounds.Select(static sound => Assets.Sound($"sounds/{sound}"))];
        return frame;
    }

    /// <summary>The cards of the two locks' answers on the solving-hint panel, where the router shows them.</summary>
    public const int FirstLockCard = 0, SecondLockCard = 1;

    /// <summary>
    /// Makes the lock's clue the router's solving <paramref name="solving"/>, with a paid hint whose card of the answer,
    /// <paramref name="art"/>, must land where the router shows it.
    /// </summary>
    private NumberLock Hinted(NumberLock code, int solving, string art, int card)
    {
        code.PaidHint(solving, art);
        var clue = code.Clue.Record;
        // Opened, its clue is a plain one again, which the router passes over instead of pointing at the button of a lock that is done.
        _level.Manager.Node.Add(new EachFrameWatch(() => code.Record.IsCompleted && clue.HintType == HintType.Solving, () => clue.HintType = HintType.DirectCollect));
        if (code.Host?.PaidHintPanelIndex != card)
            throw new LevelException(Name, [$"the card of {art} is card {code.Host?.PaidHintPanelIndex}; the router shows card {card}"]);
        return code;
    }

    /// <summary>The step a board's win opens in its view: armed as the host completes, and again on a start that finds it still to play.</summary>
    private void Opens(Completion completion, int sequence, int step)
    {
        completion.Then(() => _arming.Arm(sequence, step)).Replays(() =>
        {
            if (!_arming.IsDone(sequence, step))
                _arming.Arm(sequence, step);
        });
    }
}
