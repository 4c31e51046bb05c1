namespace Korvel_Brackle;

/// <summary>
/// What stays of a closed advert for a moment: its dimmer, fading out, which takes the clicks still meant for the advert. The
/// second click of a double click on Close would otherwise land on whatever lies under the button, such as a level's counters.
/// </summary>
public sealed class ClosedAdvertGuard : Component
{
    /// <summary>About the longest gap between the two clicks of a double click.</summary>
    public const float Seconds = .5f;

    private Image _dimmer = null!;
    private Color _color;
    private float _elapsed;

    /// <summary>Clears the advert's root of all but its dimmer, which goes once the guard's time is over.</summary>
    public static void Leave(Node root, Image dimmer)
    {
        foreach (var child in root.Children.Where(child => child != dimmer.Node).ToList())
            child.Destroy();
        root.Add(new ClosedAdvertGuard { _dimmer = dimmer, _color = dimmer.Color });
    }

    protected override void OnUpdate()
    {
        _elapsed += Time.RealDelta;
        if (_elapsed >= Seconds)
        {
            Node.Destroy();
            return;
        }
        _dimmer.Color = _color with { A = _color.A * (1 - _elapsed / Seconds) };
    }
}
