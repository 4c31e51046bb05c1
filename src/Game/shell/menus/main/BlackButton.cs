namespace Korvel_Brackle;

/// <summary>A dimming layer that goes away when it is tapped.</summary>
public sealed class BlackButton : Component
{
    public Node layer = null!;

    protected override void OnStart() => Node.Require<Button>().OnClick.AddListener(() => layer.SetActive(false));
}
