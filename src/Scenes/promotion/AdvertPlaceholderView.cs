using Korvel_Brackle;

namespace Zenu.Scenes.Promotion;

/// <summary>The full-screen advert of our own networks: a sponsor card over a dark screen, a countdown and a close-early button.</summary>
public static class AdvertPlaceholderView
{
    public static readonly Template<AdvertPlaceholder> Template = new("Advert", Build);

    private static AdvertPlaceholder Build(Node root)
    {
        root.Stretched().OnLayer(Layers.Advert);
        root.AddChild("Backdrop").Stretched().Add(new Image { Color = Palette.Night, TakesHits = true });
        var card = root.Panel("Card", 1240, 760).Node.At(0, 20);
        Dialog.TitleRibbon(card, "Zenu_C_Advert", 640);
        var poster = card.Panel("Poster", 1080, 430, Skin.Inset).Node.At(0, 40);
        poster.Label("Sponsor", "Zenu_C_AdvertSponsor", 960, 120, TextStyle.Title with { Size = 58 }).Node.At(0, 70);
        poster.Label("Pitch", "Zenu_C_AdvertPitch", 900, 150, TextStyle.Body).Node.At(0, -70);
        var fill = card.ProgressBar("Time Left", new Vector2(-120, -270), 780, 36);
        fill.FillAmount = 1;
        var caption = card.Value("Caption", "", 360, 60, TextStyle.Small with { Size = 30 });
        caption.Node.At(420, -232);
        var countdown = card.Value("Countdown", "", 120, 70, TextStyle.Number with { Size = 48 });
        countdown.Node.At(420, -282);
        var close = root.TextButton("Close Early", "Zenu_C_AdvertCloseEarly", Tone.Wood, 420, 84, Icon.Cross);
        close.Node.Anchored(Anchors.TopRight).At(-250, -70);
        return root.Add(new AdvertPlaceholder { countdownText = countdown, captionText = caption, closeEarlyBtn = close, closeCaption = close.Localized(), progressFill = fill });
    }
}
