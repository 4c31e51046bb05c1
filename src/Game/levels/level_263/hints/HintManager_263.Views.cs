using static Zenu_Common.Families.HintRule;

namespace Zenu_Common.Zenu_Level_263;

// The hint button on a background, in a close-up and in an inner panel.
public sealed partial class HintManager_263
{
    public override void ShowBGHint()
    {
        var applied = BaseLevelManager.CurrentBGIndex switch
        {
            0 => Rules.Run([R1, R2, R3, R4, R5, R6]),
            1 => Rules.Run([R2, R3, R4, R5, R6]),
            2 => Rules.Run([R1, R5, R6]),
            3 => Rules.Run([R1, R2, R3, R4]),
            _ => false,
        };
        if (!applied)
            base.ShowBGHint();
    }

    public override void ShowZoomShotHint()
    {
        var applied = SelectedHint?.UniqueID switch
        {
            35 => Rules.Run([Redirect(40).After(36), Redirect(57).After(40, 36)]),
            37 => Rules.Run([Redirect(22).After(118), Redirect(83).After(22, 118)]),
            85 => Rules.Run([Redirect(26), .. ChainA]),
            100 => RingPanelHint(),
            99 => Rules.Run([.. HandCabinet]),
            _ => false,
        };
        if (!applied)
            base.ShowZoomShotHint();
    }

    public override void ShowInnerPanelHint()
    {
        var applied = SelectedHint?.UniqueID switch
        {
            89 => BallToyHint(),
            94 => Rules.Run([.. BlockBox]),
            _ => false,
        };
        if (!applied)
            base.ShowInnerPanelHint();
    }

    /// <summary>The tiles, the ring, then the way round the house; the toy cupboard again until two of its eyes are seen.</summary>
    private bool RingPanelHint()
    {
        if (Rules.Run([Show(101).WithItem(25), Show(102).WithItem(26), Show(103).After(102, 101), Redirect(26), .. ChainA]))
            return true;
        if (AllDone(86, 87))
            return false;
        RedirectTo(85);
        return true;
    }

    /// <summary>The two paper balls, the lever, the drawer; the dustbin again while a ball is still in it.</summary>
    private bool BallToyHint()
    {
        if (Rules.Run([Show(90).WithItem(29), Show(91).WithItem(30), Show(92).After(91, 90), Show(93).After(92)]))
            return true;
        if (AllDone(81, 82))
            return false;
        RedirectTo(78);
        return true;
    }
}
