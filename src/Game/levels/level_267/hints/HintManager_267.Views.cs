/*
 * Steers hints asked for inside a close-up or panel towards the clue that must come first. The two
 * zoom methods choose a rule list by clue id, one from the selected hint and the other from the
 * next clue, and run it through Rules; an empty list or one without a match ends in the base
 * method. Panel items need only one test each, so they use a lookup table instead of rules.
 */
using Zenu_Common.Families;
using static Zenu_Common.Families.HintRule;

namespace Zenu_Common.Zenu_Level_267;

// Inside the close-ups and panels: which clue a view's hint leads to while what it needs lies elsewhere.
public sealed partial class HintManager_267
{
    /// <summary>The long road of the first task, from the counter's drawer to the last toy.</summary>
    private static readonly HintRule[] ShopRoad =
        [.. Chain((2, 0), (4, 3), (7, 7), (98, 30)), Redirect(31).IfOpen(34, 35), .. Chain((29, 28), (39, 36)), Redirect(40).IfOpen(41, 42),
         .. Chain((44, 43)), Redirect(20).IfOpen(23, 24), .. Chain((50, 45), (6, 3), (22, 20), (11, 9), (8, 8))];

    /// <summary>
    /// Built on each read because its rules call the base method and IsDone on this instance, which
    /// a static list such as ShopRoad cannot do. The last two rules work as a pair: with 39 done
    /// the base decides, otherwise the hint goes to 36.
    /// </summary>
    private HintRule[] ChainB =>
        [.. Chain((7, 7), (98, 30)), Redirect(31).IfOpen(34, 35), .. Chain((29, 28)), Do(base.ShowZoomShotHint).When(() => IsDone(39)), Redirect(36).Anyway()];

    private HintRule[] ChainC => [.. Chain((2, 0), (4, 3)), Do(base.ShowZoomShotHint)];

    public override void ShowZoomShotHint()
    {
        var four = IsDone(4);
        // Clue 4 splits the road: 40 takes ChainB once it is done and ChainC before. For 20 with 4
        // still open, ChainC applies only if 22 is done. No selected hint gives an empty list.
        HintRule[] rules = SelectedHint?.UniqueID switch
        {
            9 when !four => [],
            9 => [.. Chain((7, 7), (98, 30)), Redirect(31).IfOpen(34, 35), Do(base.ShowZoomShotHint).When(() => IsDone(39)), Redirect(36).Anyway()],
            12 => [.. ShopRoad, Redirect(17).IfOpen(18, 19), Redirect(25).IfOpen(27)],
            40 => four ? ChainB : ChainC,
            25 or 17 when four => ChainB,
            20 when four => ChainB,
            20 when IsDone(22) => ChainC,
            28 when !four => ChainC,
            _ => [],
        };
        if (!Rules.Run(rules))
            base.ShowZoomShotHint();
    }

    public override void ZoomShotHintTypeInventory(HintClueObjects nextHintClue)
    {
        // The list for 5 repeats the stretch of ShopRoad from (7, 7) to (50, 45) as its own copy,
        // so an edit to one does not reach the other.
        HintRule[] rules = nextHintClue.UniqueID switch
        {
            4 => Chain((2, 0)),
            5 => [.. Chain((7, 7), (98, 30)), Redirect(31).IfOpen(34, 35), .. Chain((29, 28), (39, 36)), Redirect(40).IfOpen(41, 42),
                  .. Chain((44, 43)), Redirect(20).IfOpen(23, 24), .. Chain((50, 45))],
            10 => Chain((22, 20)),
            33 => Chain((7, 7), (98, 30)),
            53 => Chain((15, 14)),
            64 => Chain((59, 58)),
            65 => [Redirect(78).IfOpen(79, 80), .. Chain((82, 81), (95, 91))],
            66 or 94 => Chain((80, 78)),
            68 => Chain((84, 83)),
            74 => Chain((57, 56), (87, 85), (105, 88), (90, 89), (102, 99)),
            92 => Chain((82, 81)),
            93 => Chain((79, 78)),
            97 => Chain((7, 7)),
            _ => [],
        };
        if (!Rules.Run(rules))
            base.ZoomShotHintTypeInventory(nextHintClue);
    }

    /// <summary>A panel's item whose use waits on another clue leads there first: next clue, tested clue, redirect.</summary>
    private static readonly (int Next, int Tested, int Shown)[] PanelItems =
        [(38, 29, 28), (39, 35, 31), (46, 24, 20), (47, 23, 20), (48, 42, 40), (49, 44, 43), (54, 2, 0), (71, 106, 103), (72, 61, 60), (100, 87, 85), (101, 57, 56)];

    public override void InnerPanelHintTypeInventory(HintClueObjects nextHintClue)
    {
        // Find returns an all-zero tuple when no row matches, and the Next > 0 test rejects it.
        // For next clue 38, the hint goes to 28 while 29 is open; once 29 is done, the base
        // handles 38 itself.
        if (Array.Find(PanelItems, item => item.Next == nextHintClue.UniqueID) is { Next: > 0 } item && !IsDone(item.Tested))
            Rules.Show(item.Shown, true);
        else
            base.InnerPanelHintTypeInventory(nextHintClue);
    }
}
