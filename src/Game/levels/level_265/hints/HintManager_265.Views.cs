using Zenu_Common.Families;
using static Zenu_Common.Families.HintRule;

namespace Zenu_Common.Zenu_Level_265;

// Inside a close-up: the rules by the selected clue, and by the next clue when it wants a bag item.
public sealed partial class HintManager_265
{
    /// <summary>From the garage's front, along the van: the ramps, the engine bay, the dog and the shelves.</summary>
    public static readonly (int Test, int Shown)[] ChainK = [(31, 31), (56, 56), (65, 62), (39, 37), (30, 29), (55, 54)];

    /// <summary>Under the van, once it stands on the ramps.</summary>
    public static readonly (int Test, int Shown)[] ChainL = [(84, 84), (35, 34), (74, 74)];

    public override void ShowZoomShotHint()
    {
        var handled = SelectedHint?.UniqueID switch
        {
            16 => Rules.Run(Show(22), Show(17), Show(18), Do(ShowZoomShotCloseButton)),
            18 => Rules.Run(Show(19), Auto(20), Auto(21)),
            22 => Rules.Run(Auto(23), Auto(24), Auto(25), Do(() => ZoomShotHintTypeInventory(GetHintClueObject(26)!)).IfOpen(26), Auto(27), Auto(28)),
            31 => Rules.Run(Chain((56, 56), (65, 62))),
            56 => Rules.Run(Chain((31, 31), (65, 62))),
            40 => Rules.Run(Show(45), Auto(42, whileOpen: 94), Show(41), Show(42), Auto(43, whileOpen: 39), Show(43), Show(44)),
            71 => Rules.Run(IsDone(12) ? [.. UnderTheVan, Do(base.ShowZoomShotHint).When(() => IsDone(95)), .. BackToTheShelves] : BeforeTheRamps),
            _ => false,
        };
        if (!handled)
            base.ShowZoomShotHint();
    }

    public override void ZoomShotHintTypeInventory(HintClueObjects nextHintClue)
    {
        var handled = nextHintClue.UniqueID switch
        {
            47 => Rules.Run([.. Chain(ChainK), Show(49).IfOpen(53), .. Chain((94, 92), (44, 40))]),
            9 => Rules.Run([.. Chain(ChainK), Show(49).IfOpen(53), .. Chain((94, 92)), Redirect(40).IfOpen(45, 44), Show(46).IfOpen(48)]),
            26 when IsDone(12) && IsDone(95) => Rules.Run([.. UnderTheVan, Redirect(71).IfOpen(73)]),
            26 when IsDone(12) => Rules.Run([.. UnderTheVan, .. BackToTheShelves]),
            26 => Rules.Run(BeforeTheRamps),
            _ => false,
        };
        if (!handled)
            base.ZoomShotHintTypeInventory(nextHintClue);
    }

    /// <summary>The van on its ramps: under it, then the drain, then the oil.</summary>
    private HintRule[] UnderTheVan => [.. Chain(ChainL), Show(75).IfOpen(78), .. Chain((83, 81)), Show(96).IfOpen(98)];

    private static HintRule[] BackToTheShelves => [.. Chain((30, 29), (55, 54)), Show(49).IfOpen(53), Redirect(92).Anyway()];

    private static HintRule[] BeforeTheRamps =>
    [
        .. Chain(ChainK), Show(49).IfOpen(53), .. Chain((94, 92)), Redirect(40).IfOpen(45, 44), Show(46).IfOpen(48),
        Redirect(57).IfOpen(59), Redirect(8).Anyway(),
    ];

    /// <summary>The clue's own redirect list while the clue is open: the first entry whose check is open, or the clue itself.</summary>
    private HintRule Auto(int clue) => Auto(clue, whileOpen: clue);

    /// <summary>The clue's own redirect list while another clue is open.</summary>
    private HintRule Auto(int clue, int whileOpen) => Do(() =>
    {
        if (GetHintClueObject(clue) is { } hint)
            ShowAutoCustomRedirectHint(hint);
    }).IfOpen(whileOpen);
}
