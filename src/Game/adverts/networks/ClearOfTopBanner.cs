namespace Korvel_Brackle;

/// <summary>Keeps a control along the top edge in sight: while a banner shows at the top, it stands below it.</summary>
public sealed class ClearOfTopBanner : Component
{
    private BannerStrip? _banner;
    private Vector2 _rest;
    private float _shift;

    protected override void OnStart()
    {
        _banner = SceneLoader.Find<BannerStrip>(includeInactive: true);
        _rest = Node.AnchoredPosition;
    }

    protected override void OnLateUpdate()
    {
        var reach = _banner?.TopReach ?? 0;
        if (reach == _shift)
            return;
        _shift = reach;
        Node.AnchoredPosition = _rest - new Vector2(0, reach);
    }
}
