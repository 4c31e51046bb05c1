using Korvel_Brackle;

namespace Zenu.Scenes.Shell;

/// <summary>The banner of a push from a friend: a brass-edged strip across the top, over menus and levels alike.</summary>
internal static class PushBannerView
{
    public static void Add(Node root)
    {
        var node = root.AddChild("Push Messages").Stretched();
        var banner = node.AddChild("Push Banner", active: false).Stretched().OnLayer(Layers.Loading + 40);
        var strip = banner.Panel("Strip", 1180, 132, Skin.Ribbon).Anchored(Anchors.Top).At(0, -96);
        strip.Node.Icon(Icon.Friends, 76).At(-500, 8);
        var text = strip.Node.Value("Text", "", 940, 90, TextStyle.Title with { Size = 36 }).At(50, 8);
        node.Add(new ZenuCloudManager { InGameNotificationObject = banner, InGameNotificationText = text });
    }
}
