/*
 * Answers a hint request made on a background by trying rule lists from the specific to the
 * general. The four shared rules run first and end the request if one handles it; otherwise the
 * current background's own list runs. When that reports nothing handled, the base class gives its
 * hint. Conditions read which clues are done at the time of the request, so nothing is stored
 * here.
 */
using Zenu_Common.Families;
using static Zenu_Common.Families.HintRule;

namespace Zenu_Common.Zenu_Level_265;

// On a background: four rules that hold everywhere, then each place's own list. All shows here are plain.
public sealed partial class HintManager_265
{
    public const int Driveway = 0, Workshop = 1, Bay = 2, Yard = 3, BagItem = 0;

    public override void ShowBGHint()
    {
        var background = BaseLevelManager.CurrentBGIndex;
        // Leaving here for any index outside 0 to 3 also means the switch's last arm can only be
        // the yard.
        if (background is < Driveway or > Yard)
        {
            base.ShowBGHint();
            return;
        }

        if (Rules.Run(Show(96).IfOpen(98).After(83), Show(49).IfOpen(53).After(30, 55), Show(46).IfOpen(48).After(44, 45), Show(75).IfOpen(78).After(74)))
            return;
        var handled = background switch
        {
            Driveway => DrivewayHint(),
            Workshop => Rules.Run([.. WorkshopShows, .. WorkshopMarkers]),
            Bay => Rules.Run(
                Show(67).IfOpen(70).After(80),
                Show(62).IfOpen(65).After(31, 56),
                Show(71).IfOpen(73).After(12, 35, 78, 98, 85, 95)),
            _ => !IsDone(53) || Rules.AllDone(94, 95) ? false : Rules.Run(Show(92).Anyway()),
        };
        if (!handled)
            base.ShowBGHint();
    }

    private bool DrivewayHint()
    {
        // Clue 8 serves two steps: 9 once 48 is done, then 10 once 9 and 59 are. With 48 and 9
        // done but 59 open, it is not offered.
        if (Rules.Run(Show(0).IfOpen(1), Show(8).Anyway().When(() => (IsDone(48) && !IsDone(9)) || (Rules.AllDone(9, 59) && !IsDone(10)))))
            return true;
        // While the item is in the bag this branch always returns, so the van's steps are not
        // considered.
        if (Rules.IsInBag(BagItem))
            return Rules.Run(Nothing().When(() => Rules.AllDone(14, 15)), Show(13).Anyway());
        return Rules.Run(Show(16).Anyway().When(() => DrivewayLeadsToTheVan));
    }

    /// <summary>The van has work: one of its steps is open and what it needs is done.</summary>
    private bool DrivewayLeadsToTheVan =>
        (IsDone(87) && !IsDone(23)) || (Rules.AllDone(23, 90) && !IsDone(24)) || (Rules.AllDone(23, 24, 70) && !IsDone(25))
        || (Rules.AllDone(23, 73) && !IsDone(26)) || (Rules.AllDone(23, 26, 61) && !IsDone(27)) || (Rules.AllDone(23, 26, 27) && !IsDone(28))
        || (Rules.AllDone(22, 33) && !IsDone(20)) || (Rules.AllDone(22, 20, 33) && !IsDone(21));

    private HintRule[] WorkshopShows =>
    [
        Show(29).IfOpen(30), Show(31), Show(32).IfOpen(33), Show(34).IfOpen(35), Show(99),
        Show(37).IfOpen(39).After(65),
        Show(40).Anyway().When(() => (Rules.AllDone(94, 39) && !IsDone(44)) || (IsDone(44) && !IsDone(45))),
    ];

    /// <summary>
    /// Once 55 and 59 are done, the first marker's condition holds only while 80 is done and 70 is
    /// not.
    /// </summary>
    private HintRule[] WorkshopMarkers =>
    [
        Marker(0).When(() => !(Rules.AllDone(55, 59) && (!IsDone(80) || IsDone(70)))),
        Marker(2).When(() => Rules.AllDone(48, 59) && !IsDone(12)),
        Marker(0).When(() => Rules.AllDone(12, 85, 35, 78, 98, 95) && !IsDone(73)),
        Marker(0).When(() => !Rules.AllDone(56, 65, 59, 61)),
        Marker(1).When(() => !Rules.AllDone(80, 94, 95, 83, 85, 87, 90)),
        Marker(2).When(() => IsDone(73)),
    ];

    /// <summary>A free marker on one of the place's extra buttons.</summary>
    private HintRule Marker(int extra) => Do(() =>
    {
        // An index past the end of the extra buttons gives null, and nothing is pointed at.
        if (ExtraButtons.ElementAtOrDefault(extra) is { } button)
            PointAt(button.Node);
    });
}
