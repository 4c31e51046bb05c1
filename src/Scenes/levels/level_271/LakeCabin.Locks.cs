using Zenu.Scenes.Kit;

namespace Zenu.Scenes.Levels.Level271;

// The paid hints of the two number locks: the router shows the lock's side hint and opens the solving-hint panel on a fixed card
// for each, so each lock's card of its answer must be made in its turn and land there.
public sealed partial class LakeCabin
{
    /// <summary>
    /// Makes the lock's clue the router's solving <paramref name="solving"/>, and draws the card of its answer, <paramref name="art"/>,
    /// as card <paramref name="card"/> of the solving-hint panel.
    /// </summary>
    private NumberLock Hinted(NumberLock code, int solving, string art, int card)
    {
        var clue = code.Clue.Record;
        var plain = clue.HintType;
        (clue.HintType, clue.SolvingHintID) = (HintType.Solving, solving);
        // Open, the lock is the router's solving; opened, its clue is a plain one again, which the router's chains pass over instead
        // of pointing at the button of a lock that is done.
        _level.Manager.Node.Add(new EachFrame(() => clue.HintType = code.Record.IsCompleted ? plain : HintType.Solving));
        if (HintPictures.Drawn(_level, art) is var index && index != card)
            throw new LevelException(Name, [$"the card of {art} is card {index}; the router shows card {card}"]);
        return code;
    }
}
