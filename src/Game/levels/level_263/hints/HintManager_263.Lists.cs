using Zenu_Common.Families;
using static Zenu_Common.Families.HintRule;

namespace Zenu_Common.Zenu_Level_263;

// The rule lists that several hints share.
public sealed partial class HintManager_263
{
    /// <summary>From a room where they are not the next step: the study's drawer, the kitchen's bins and spices, the playroom's toys.</summary>
    private static readonly HintRule R1 = Show(30).After(26, 28), R2 = Show(51).After(44, 45), R3 = Show(54).After(48, 51);
    private static readonly HintRule R4 = Show(65).After(60, 64), R5 = Show(89).After(78), R6 = Show(94).After(74, 76, 88);

    /// <summary>The study and the kitchen, in the order they are played, up to the toy cupboard's lock.</summary>
    private static readonly HintRule[] ChainA =
    [
        Redirect(28).After(26), Show(30).After(28), Redirect(35).After(30), Redirect(40).After(35), Redirect(45).After(40), Redirect(44).After(45), Show(51).After(44),
        Redirect(48).After(51), Show(54).After(48), Redirect(57).After(54), Redirect(61).After(57), Show(65).After(61), Redirect(27).After(65), Redirect(37).After(27),
        Redirect(83).After(37),
    ];

    /// <summary>The hall's steps before its green door.</summary>
    private static readonly HintRule[] L20 =
    [
        Redirect(1).IfOpen(1), Redirect(0).IfOpen(0), Redirect(4).IfOpen(5), Redirect(6).IfOpen(7), Redirect(8).IfOpen(11), Redirect(2).IfOpen(3), Redirect(12).IfOpen(14), Redirect(15).IfOpen(18),
    ];

    /// <summary>The study's and the kitchen's views, each while the step in it is open.</summary>
    private static readonly HintRule[] StudyAndKitchen =
    [
        Redirect(26).IfOpen(26), Redirect(28).IfOpen(29), Show(30).IfOpen(34), Redirect(35).IfOpen(36), Redirect(40).IfOpen(41), Redirect(45).IfOpen(45), Redirect(44).IfOpen(44), Show(51).IfOpen(53),
        Redirect(48).IfOpen(50), Show(54).IfOpen(56), Redirect(57).IfOpen(60), Redirect(61).IfOpen(64), Show(65).IfOpen(70),
    ];

    private static readonly HintRule[] HandCabinet =
    [
        Show(100), Show(104).WithItem(21), Show(105).WithItem(32), Show(106).WithItem(31), Show(107).WithItem(12), Show(108).After(104, 105, 106, 107),
        Redirect(72), Redirect(78).After(72), Redirect(89).After(78), Redirect(40).After(89), Redirect(46).After(40), Redirect(74).After(41), Redirect(76).After(74),
        Redirect(26).After(76), Redirect(27).After(26), Redirect(28).After(27), Show(30).After(28), Redirect(35).After(30), Redirect(45).After(35), Redirect(44).After(45),
        Show(51).After(44), Redirect(48).After(51), Show(54).After(48), Redirect(57).After(54), Redirect(61).After(57), Show(65).After(61), Redirect(37).After(65),
        Redirect(83).After(37), Redirect(85).After(83), Redirect(94).After(85),
    ];

    private static readonly HintRule[] BlockBox =
    [
        Show(95).WithItem(23), Show(96).WithItem(27), Show(97).After(95, 96), Show(98).After(97), Redirect(76), Redirect(26).After(76), Redirect(28).After(26),
        Show(30).After(28), Redirect(35).After(30), Redirect(40).After(35), Redirect(45).After(40), Redirect(44).After(45), Redirect(51).After(44), Redirect(48).After(51),
        Redirect(54).After(48), Redirect(57).After(54), Redirect(61).After(57), Redirect(65).After(61), Redirect(27).After(65), Redirect(37).After(27), Redirect(83).After(37),
        Redirect(85).IfOpen(88).After(83),
    ];
}
