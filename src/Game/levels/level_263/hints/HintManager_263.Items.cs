using static Zenu_Common.Zenu_Level_263.HintRules;

namespace Zenu_Common.Zenu_Level_263;

// A bag item to use next: first the steps that must come before it, then the base, which leads to the item or its source.
public sealed partial class HintManager_263
{
    private static readonly HintRule[] KitchenFromTheDoor = [R(48).If(50), R(44).If(44), R(45).If(45), R(51).If(53), R(54).If(56)];

    public override void ZoomShotHintTypeInventory(HintClueObjects nextHintClue)
    {
        var applied = nextHintClue.UniqueID switch
        {
            20 => this.ShowFirst(L20),
            23 => this.ShowFirst(L20, [R(19).If(21)]),
            36 => this.ShowFirst([R(26).If(26), R(28).If(29), R(30).If(34)]),
            38 => this.ShowFirst([R(27).If(27)]),
            39 => this.ShowFirst([R(26).If(26), R(28).If(29), R(30).If(34), R(35).If(36), R(40).If(41), R(44).If(44), R(45).If(45),
                P(51).If(53), R(48).If(50), P(54).If(56), R(57).If(60), R(61).If(64), P(65).If(70)]),
            62 => this.ShowFirst(KitchenFromTheDoor),
            110 => this.ShowFirst([R(72).If(73), R(74).If(75), R(76).If(77), R(78).IfAny(80, 81, 82), R(89).If(93)], StudyAndKitchen,
                [R(37).If(39), R(83).If(84), R(85).IfAny(86, 87, 88), R(94).If(98), R(99).If(108)]),
            _ => false,
        };
        if (!applied)
            base.ZoomShotHintTypeInventory(nextHintClue);
    }

    public override void InnerPanelHintTypeInventory(HintClueObjects nextHintClue)
    {
        HintRule[]? list = nextHintClue.UniqueID switch
        {
            16 => [R(4).If(5), R(6).If(7), R(8).If(11), R(2).If(3), R(12).If(14)],
            17 => [R(1).If(1)],
            31 => [R(28).If(29)],
            52 => [R(44).If(44)],
            55 => [R(44).If(44), R(45).If(45), R(51).If(53)],
            68 => [R(44).If(44), R(45).If(45), R(51).If(53), R(48).If(50), R(54).If(56), R(61).If(64)],
            _ => null,
        };
        if (list is not null && !this.ShowFirst(list))
            base.InnerPanelHintTypeInventory(nextHintClue);
    }
}
