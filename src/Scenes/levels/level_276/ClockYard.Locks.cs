using Zenu.Scenes.Kit;

namespace Zenu.Scenes.Levels.Level276;

// The paid hints of the two number locks: the router shows each lock's side hint and opens the solving-hint panel on the card
// of the lock's solving hint, so each lock's card of its answer is made in its turn, after the wheel's and the statue's.
public sealed partial class ClockYard
{
    private void LockHints()
    {
        Hinted(_doorLock, DoorLockHint, "hint-lock-1");
        Hinted(_cageLock, CageLockHint, "hint-lock-2");
    }

    private void Hinted(NumberLock code, int solving, string art)
    {
        code.PaidHint(solving, art);
        if (code.HintPicture != solving)
            throw new LevelException(Name, [$"the card of {art} is card {code.HintPicture}; the router shows card {solving}"]);
    }
}
