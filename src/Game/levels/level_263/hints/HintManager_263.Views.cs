using static Zenu_Common.Zenu_Level_263.HintRules;

namespace Zenu_Common.Zenu_Level_263;

// The hint button on a background, in a close-up and in an inner panel.
public sealed partial class HintManager_263
{
    public override void ShowBGHint()
    {
        var applied = BaseLevelManager.CurrentBGIndex switch
        {
            0 => this.ShowFirst([R1, R2, R3, R4, R5, R6]),
            1 => this.ShowFirst([R2, R3, R4, R5, R6]),
            2 => this.ShowFirst([R1, R5, R6]),
            3 => this.ShowFirst([R1, R2, R3, R4]),
            _ => false,
        };
        if (!applied)
            base.ShowBGHint();
    }

    public override void ShowZoomShotHint()
    {
        var applied = SelectedHint?.UniqueID switch
        {
            35 => this.ShowFirst([R(40).After(36), R(57).After(40, 36)]),
            37 => this.ShowFirst([R(22).After(118), R(83).After(22, 118)]),
            85 => this.ShowFirst([R(26)], ChainA),
            100 => RingPanelHint(),
            99 => this.ShowFirst(HandCabinet),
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
            94 => this.ShowFirst(BlockBox),
            _ => false,
        };
        if (!applied)
            base.ShowInnerPanelHint();
    }

    /// <summary>The tiles, the ring, then the way round the house; the toy cupboard again until two of its eyes are seen.</summary>
    private bool RingPanelHint()
    {
        if (this.ShowFirst([P(101).WithBag(25), P(102).WithBag(26), P(103).After(102, 101), R(26)], ChainA))
            return true;
        if (AllDone(86, 87))
            return false;
        Redirect(85);
        return true;
    }

    /// <summary>The two paper balls, the lever, the drawer; the dustbin again while a ball is still in it.</summary>
    private bool BallToyHint()
    {
        if (this.ShowFirst([P(90).WithBag(29), P(91).WithBag(30), P(92).After(91, 90), P(93).After(92)]))
            return true;
        if (AllDone(81, 82))
            return false;
        Redirect(78);
        return true;
    }
}
