/*
 * Decides where the hint goes when the next clue uses a bag item, in a close-up or in an inner
 * panel. Both overrides pick a rule list by the clue's UniqueID and hand it to Rules.Run, which
 * tries it from the top and reports whether a rule held. A rule that holds ends the search, so
 * earlier entries outrank later ones.
 */
using Zenu_Common.Families;
using static Zenu_Common.Families.HintRule;

namespace Zenu_Common.Zenu_Level_263;

// A bag item to use next: first the steps that must come before it, then the base, which leads to the item or its source.
public sealed partial class HintManager_263
{
    /// <summary>
    /// With 50 and 44 both open the hint goes to 48, because that rule stands first; moving entries
    /// changes which step is offered.
    /// </summary>
    private static readonly HintRule[] KitchenFromTheDoor = [Redirect(48).IfOpen(50), Redirect(44).IfOpen(44), Redirect(45).IfOpen(45), Redirect(51).IfOpen(53), Redirect(54).IfOpen(56)];

    public override void ZoomShotHintTypeInventory(HintClueObjects nextHintClue)
    {
        var applied = nextHintClue.UniqueID switch
        {
            20 => Rules.Run([.. L20]),
            23 => Rules.Run([.. L20, Redirect(19).IfOpen(21)]),
            36 => Rules.Run([Redirect(26).IfOpen(26), Redirect(28).IfOpen(29), Redirect(30).IfOpen(34)]),
            38 => Rules.Run([Redirect(27).IfOpen(27)]),
            39 => Rules.Run([Redirect(26).IfOpen(26), Redirect(28).IfOpen(29), Redirect(30).IfOpen(34), Redirect(35).IfOpen(36), Redirect(40).IfOpen(41), Redirect(44).IfOpen(44), Redirect(45).IfOpen(45),
                Show(51).IfOpen(53), Redirect(48).IfOpen(50), Show(54).IfOpen(56), Redirect(57).IfOpen(60), Redirect(61).IfOpen(64), Show(65).IfOpen(70)]),
            62 => Rules.Run([.. KitchenFromTheDoor]),
            110 => Rules.Run([Redirect(72).IfOpen(73), Redirect(74).IfOpen(75), Redirect(76).IfOpen(77), Redirect(78).IfOpen(80, 81, 82), Redirect(89).IfOpen(93), .. StudyAndKitchen, Redirect(37).IfOpen(39), Redirect(83).IfOpen(84), Redirect(85).IfOpen(86, 87, 88), Redirect(94).IfOpen(98), Redirect(99).IfOpen(108)]),
            _ => false,
        };
        // False covers two cases: an id without a list, and a list where no rule held. Clue 38,
        // for example, reaches the base once 27 is no longer open.
        if (!applied)
            base.ZoomShotHintTypeInventory(nextHintClue);
    }

    public override void InnerPanelHintTypeInventory(HintClueObjects nextHintClue)
    {
        // For clue 55, with 44 done and 45 and 53 open, the hint leads to 45 and the rule for 51
        // waits.
        HintRule[]? list = nextHintClue.UniqueID switch
        {
            16 => [Redirect(4).IfOpen(5), Redirect(6).IfOpen(7), Redirect(8).IfOpen(11), Redirect(2).IfOpen(3), Redirect(12).IfOpen(14)],
            17 => [Redirect(1).IfOpen(1)],
            31 => [Redirect(28).IfOpen(29)],
            52 => [Redirect(44).IfOpen(44)],
            55 => [Redirect(44).IfOpen(44), Redirect(45).IfOpen(45), Redirect(51).IfOpen(53)],
            68 => [Redirect(44).IfOpen(44), Redirect(45).IfOpen(45), Redirect(51).IfOpen(53), Redirect(48).IfOpen(50), Redirect(54).IfOpen(56), Redirect(61).IfOpen(64)],
            _ => null,
        };
        if (list is not null && !Rules.Run([.. list]))
            base.InnerPanelHintTypeInventory(nextHintClue);
    }
}
