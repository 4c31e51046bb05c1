using Korvel_Brackle;

namespace Zenu.Scenes.Promotion;

/// <summary>The banner: a slim wooden strip with one of our games on it, at the top or the bottom of the screen.</summary>
public static class BannerView
{
    public static readonly Template<BannerStrip> Template = new("Banner", Build);

    private static BannerStrip Build(Node root)
    {
        root.Stretched().OnLayer(Layers.Advert - 40);
        var strip = root.Panel("Strip", 1280, 150, Skin.Frame).Node.Anchored(Anchors.Top).Hidden();
        strip.AddChild("Poster").Sized(240, 135).At(-500, 0).Add(new Image { PreserveAspect = true, Sprite = Assets.TrySprite("promotion/games", "tinderbell") });
        strip.Label("Pitch", "Zenu_C_BannerPitch", 760, 110, TextStyle.Body with { Size = 34 }).Node.At(60, 0);
        strip.Label("Tag", "Zenu_C_Advert", 200, 36, TextStyle.Small with { Size = 22 }).Node.Anchored(Anchors.BottomRight).At(-150, 34);
        return root.Add(new BannerStrip { strip = strip });
    }
}
