namespace Korvel_Brackle;

/// <summary>Draws the mediation network's banner where it stands, top or bottom, whenever the network shows it.</summary>
public sealed class BannerStrip : Component
{
    public Node? strip;

    private static MediationBanner Banner => Adverts.Mediation.Banner;

    public bool IsShown => strip?.ActiveSelf == true;

    /// <summary>How far the banner reaches down from the top of the screen while it shows there; else 0.</summary>
    public float TopReach => IsShown && Banner.Top ? strip!.Size.Y : 0;

    protected override void OnLateUpdate()
    {
        if (strip is null)
            return;
        if (strip.ActiveSelf != Banner.IsDisplayed)
            strip.SetActive(Banner.IsDisplayed);
        var edge = Banner.Top ? Anchors.Top : Anchors.Bottom;
        strip.Anchored(edge, pivot: edge);
    }
}
