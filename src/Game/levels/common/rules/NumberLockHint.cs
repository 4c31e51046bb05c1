namespace Zenu_Common.Families;

/// <summary>
/// A number lock's hint, as the routers of several levels give it: with its clues seen, the lock's own clue while its wheels
/// are wrong, or the hand on its button once they are right; before that, the rules that lead to its clues.
/// </summary>
public static class NumberLockHint
{
    public static void Show(BaseHintManager hints, HintRules rules, BaseNumberSolving solving, HintClueObjects next, ReadOnlySpan<HintRule> way)
    {
        if (!solving.IsAllCluesViewed)
            rules.Run(way);
        else if (!solving.CheckShowLock())
            hints.ShowPopUpHint(next);
        else if (solving.LockButton is { } button)
            hints.DisplayHintAt(button.Node.Position);
    }
}
