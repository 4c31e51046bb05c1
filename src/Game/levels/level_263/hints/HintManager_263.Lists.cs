using static Zenu_Common.Zenu_Level_263.HintRules;

namespace Zenu_Common.Zenu_Level_263;

// The rule lists that several hints share.
public sealed partial class HintManager_263
{
    /// <summary>From a room where they are not the next step: the study's drawer, the kitchen's bins and spices, the playroom's toys.</summary>
    private static readonly HintRule R1 = P(30).After(26, 28), R2 = P(51).After(44, 45), R3 = P(54).After(48, 51);
    private static readonly HintRule R4 = P(65).After(60, 64), R5 = P(89).After(78), R6 = P(94).After(74, 76, 88);

    /// <summary>The study and the kitchen, in the order they are played, up to the toy cupboard's lock.</summary>
    private static readonly HintRule[] ChainA =
    [
        R(28).After(26), P(30).After(28), R(35).After(30), R(40).After(35), R(45).After(40), R(44).After(45), P(51).After(44),
        R(48).After(51), P(54).After(48), R(57).After(54), R(61).After(57), P(65).After(61), R(27).After(65), R(37).After(27),
        R(83).After(37),
    ];

    /// <summary>The hall's steps before its green door.</summary>
    private static readonly HintRule[] L20 =
    [
        R(1).If(1), R(0).If(0), R(4).If(5), R(6).If(7), R(8).If(11), R(2).If(3), R(12).If(14), R(15).If(18),
    ];

    /// <summary>The study's and the kitchen's views, each while the step in it is open.</summary>
    private static readonly HintRule[] StudyAndKitchen =
    [
        R(26).If(26), R(28).If(29), P(30).If(34), R(35).If(36), R(40).If(41), R(45).If(45), R(44).If(44), P(51).If(53),
        R(48).If(50), P(54).If(56), R(57).If(60), R(61).If(64), P(65).If(70),
    ];

    private static readonly HintRule[] HandCabinet =
    [
        P(100), P(104).WithBag(21), P(105).WithBag(32), P(106).WithBag(31), P(107).WithBag(12), P(108).After(104, 105, 106, 107),
        R(72), R(78).After(72), R(89).After(78), R(40).After(89), R(46).After(40), R(74).After(41), R(76).After(74),
        R(26).After(76), R(27).After(26), R(28).After(27), P(30).After(28), R(35).After(30), R(45).After(35), R(44).After(45),
        P(51).After(44), R(48).After(51), P(54).After(48), R(57).After(54), R(61).After(57), P(65).After(61), R(37).After(65),
        R(83).After(37), R(85).After(83), R(94).After(85),
    ];

    private static readonly HintRule[] BlockBox =
    [
        P(95).WithBag(23), P(96).WithBag(27), P(97).After(95, 96), P(98).After(97), R(76), R(26).After(76), R(28).After(26),
        P(30).After(28), R(35).After(30), R(40).After(35), R(45).After(40), R(44).After(45), R(51).After(44), R(48).After(51),
        R(54).After(48), R(57).After(54), R(61).After(57), R(65).After(61), R(27).After(65), R(37).After(27), R(83).After(37),
        R(85).When(static hints => hints.IsOpen(88) && hints.IsDone(83)),
    ];
}
