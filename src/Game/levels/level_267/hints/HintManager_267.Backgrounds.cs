/*
 * Redirects the hint button on a background before the base class gets a say. ShowBGHint builds
 * just the rule list for the current background and hands it to Rules; when no rule applies, or
 * the index has no list, the base picks the hint. Conditions are lambdas built from Done and Open,
 * so they are tested against the clues' state while the list runs.
 */
using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_267;

// The hint on each of the four backgrounds: the shop floor, the counter, the harbour and the road.
public sealed partial class HintManager_267
{
    public override void ShowBGHint()
    {
        Rules.NoteCurrentClue();
        // Order carries meaning here. On background 1 with 4 and 7 done and 28, 30 and 32 open, 30
        // comes before 28; once 32 is done, 28 comes first. On background 2 the last rule always
        // holds, so the base is reached there only through the two Do rules above it.
        HintRule[] rules = BaseLevelManager.CurrentBGIndex switch
        {
            0 =>
            [
                Show(7, () => Done(4) && Open(7)),
                Show(36, () => Done(28, 31) && Open(36)),
                Show(16, () => Done(4, 7) && !Done(41, 42, 23, 22, 27, 24)),
                Show(45, () => Done(23, 24, 42) && Open(45)),
            ],
            1 =>
            [
                Show(51, () => Done(4) && Open(7)),
                Show(51, () => Done(22) && Open(4)),
                Show(30, () => Done(4) && Open(32) && Open(30)),
                Show(28, () => Done(4) && Open(28)),
                Show(30, () => Done(4) && Open(30)),
                Show(31, () => Done(4) && Open(31)),
                Show(36, () => Done(4) && Open(36)),
                Show(51, () => Done(17, 20, 25) && !Done(4, 7)),
                Show(51, () => Done(17, 20, 25, 40, 43) && !Done(4, 7, 12)),
                Show(51, () => Done(12) && Open(14)),
            ],
            2 =>
            [
                Show(77, () => Done(57) && !Done(87, 90)),
                Show(99, () => Done(87, 90, 57) && Open(99)),
                HintRule.Do(base.ShowBGHint).When(() => Done(95, 84)),
                HintRule.Do(base.ShowBGHint).When(() => Open(57) || Open(73)),
                Show(77, static () => true),
            ],
            3 =>
            [
                Show(85, () => Open(73) && Open(85)),
                Show(88, () => Open(73) && Open(88)),
                Show(89, () => Open(73) && Open(89)),
                Show(96, () => Open(73)),
                Show(96, () => Done(78, 81, 83, 85, 89, 91)),
            ],
            _ => [],
        };
        if (!Rules.Run(rules))
            base.ShowBGHint();
    }

    private static HintRule Show(int clue, Func<bool> when) => HintRule.Show(clue).Anyway().When(when);

    /// <summary>
    /// Negated, this means at least one is still open: !Done(4, 7) holds with 4 done and 7 open.
    /// </summary>
    private bool Done(params int[] clues) => Rules.AllDone(clues);

    private bool Open(int clue) => !IsDone(clue);
}
