using Zenu_Common.Families;
using static Zenu_Common.Families.HintRule;

namespace Zenu_Common.Zenu_Level_264;

// The hint button on a background, in a close-up and in an inner panel, by the selected clue.
public sealed partial class HintManager_264
{
    /// <summary>The second background's clues that must be done before its last step is the bookcase's.</summary>
    public static readonly int[] SecondRoomDone = [52, 53, 58, 62, 64, 66, 71, 76, 83, 90];

    public const int SecondRoom = 1;

    /// <summary>
    /// The current clue in order is the one to draw, when there is one: with every clue of a background done there is none,
    /// and the rule still runs.
    /// </summary>
    public override void ShowBGHint()
    {
        Rules.NoteCurrentClue();
        if (!Rules.Run(Show(100).IfOpen(102).After(SecondRoomDone).On(SecondRoom)))
            base.ShowBGHint();
    }

    public override void ShowZoomShotHint()
    {
        switch (SelectedHint?.UniqueID)
        {
            case 45: OrElse(base.ShowZoomShotHint, Chain((2, 2), (10, 7), (12, 12), (15, 15), (19, 19), (23, 23), (28, 28), (35, 35), (38, 38), (32, 32))); break;
            case 85: OrElse(base.ShowInnerPanelHint, [FirstOpen(86, 87, 88).InBag(27), .. Chain((52, 52), (62, 62), (82, 82), (57, 53), (71, 71), (79, 76))]); break;
            case 142: OrElse(base.ShowInnerPanelHint, [.. M, .. Chain((122, 122), (129, 129)), .. Chain(Opening), .. R, .. S]); break;
            case 154:
                OrElse(base.ShowInnerPanelHint, [FirstOpen(155, 156, 157, 158).InBag(29), .. Chain((103, 101), (109, 109), (111, 111), (115, 113), (81, 76), (102, 101)), .. M, .. Chain((127, 122), (99, 93))]);
                break;
            case 159:
                OrElse(base.ShowInnerPanelHint, [
                    FirstOpen(160, 161, 162, 163).InBag(33), .. Chain((97, 93), (80, 76), (70, 66)), Show(90).IfOpen(92), .. OpeningToS,
                    .. Chain((107, 107), (128, 122), (129, 129), (142, 142), (143, 143), (116, 113), (148, 148))]);
                break;
            default: base.ShowZoomShotHint(); break;
        }
    }

    public override void ShowInnerPanelHint()
    {
        switch (SelectedHint?.UniqueID)
        {
            case 38: OrElse(base.ShowInnerPanelHint, FirstOpen(39, 40, 41).InBag(2), Redirect(2).IfOpen(5), Redirect(7).IfOpen(9, 10), Redirect(15).IfOpen(18)); break;
            case 122:
                OrElse(base.ShowInnerPanelHint, [FirstOpen(123, 124, 125, 126).InBag(22), .. M, Do(base.ShowInnerPanelHint).IfOpen(128), .. Chain((102, 101), (96, 93))]);
                break;
            case 148: OrElse(base.ShowInnerPanelHint, [FirstOpen(149, 150).InBag(41), .. OpeningToS, .. Chain((122, 122), (129, 129), (142, 142), (143, 143))]); break;
            default: base.ShowInnerPanelHint(); break;
        }
    }

    /// <summary>The rules, and the fallback when none applies.</summary>
    private void OrElse(Action fallback, params ReadOnlySpan<HintRule> rules)
    {
        if (!Rules.Run(rules))
            fallback();
    }
}
