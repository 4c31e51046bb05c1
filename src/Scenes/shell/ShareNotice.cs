using Korvel_Brackle;

namespace Zenu.Scenes.Shell;

/// <summary>
/// A desktop has no share sheet: what the player shares or copies goes to the clipboard, and a strip low on the screen says so for
/// a moment, so that a click on a share button is never left unanswered.
/// </summary>
internal static class ShareNotice
{
    public static void Add(Node root)
    {
        var node = root.AddChild("Share Notice").Stretched();
        var notice = node.AddChild("Copied", active: false).Stretched().OnLayer(Layers.Loading + 30);
        var strip = notice.Panel("Strip", 900, 110, Skin.Ribbon).Anchored(Anchors.Bottom).At(0, 150);
        strip.Node.Icon(Icon.Share, 60).At(-330, 6);
        strip.Node.Label("Text", "Zenu_C_Copied", 620, 80, TextStyle.Title with { Size = 34 }).At(50, 6);
        node.Add(new CopiedNotice { Notice = notice });
    }
}

internal sealed class CopiedNotice : Component
{
    private const float ShownSeconds = 2.5f;

    public Node Notice = null!;

    private DelayedCall? _hide;

    protected override void OnCreated() => Singleton<CopiedNotice>.Claim(this);

    protected override void OnEnabled() => DataManager.Instance?.OnShared += Show;

    protected override void OnDisabled()
    {
        DataManager.Instance?.OnShared -= Show;
        _hide?.Cancel();
        Notice.SetActive(false);
    }

    private void Show()
    {
        Notice.SetActive(true);
        _hide?.Cancel();
        _hide = After(ShownSeconds, () => Notice.SetActive(false));
    }
}
