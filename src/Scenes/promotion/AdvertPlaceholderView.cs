/*
 * Lays out a full-screen advert when Template runs Build on a root node. Build makes the dimmer,
 * the card with its poster and time bar, and the close button, then hands the parts that change to
 * the AdvertPlaceholder it returns. The caption and countdown start empty and the button gets no
 * action here.
 */
using Korvel_Brackle;

namespace Zenu.Scenes.Promotion;

/// <summary>The full-screen advert of our own networks: a sponsor card over a dark screen, a countdown and a close-early button.</summary>
public static class AdvertPlaceholderView
{
    /// <summary>
    /// Static fields are set in textual order, so Sponsors is still null while this one is made;
    /// Build must not run before the class is initialised.
    /// </summary>
    public static readonly Template<AdvertPlaceholder> Template = new("Advert", Build);

    /// <summary>The games our adverts are for; each advert picks one.</summary>
    private static readonly string[] Sponsors = ["lanternvale", "emberwick", "saltmoor", "tinderbell", "stormcairn", "nightorchard"];

    private static AdvertPlaceholder Build(Node root)
    {
        root.Stretched().OnLayer(Layers.Advert);
        // The backdrop takes hits over the whole screen, so presses beside the card do not reach
        // what lies beneath.
        var dimmer = root.AddChild("Backdrop").Stretched().Add(new Image { Color = Palette.Night, TakesHits = true });
        var card = root.Panel("Card", 1240, 760).Node.At(0, 20);
        Dialog.TitleRibbon(card, "Zenu_C_Advert", 640);
        var frame = card.Panel("Poster", 700, 394, Skin.Inset).Node.At(0, 70);
        // The sponsor is drawn once per build, so a view keeps its poster.
        frame.AddChild("Picture").Stretched(new Insets(10)).Add(new Image { PreserveAspect = true, Sprite = Assets.TrySprite("promotion/games", Rng.Pick(Sponsors)) });
        card.Label("Pitch", "Zenu_C_AdvertPitch", 1000, 70, TextStyle.Body with { Size = 32 }).Node.At(0, -175);
        var fill = card.ProgressBar("Time Left", new Vector2(-120, -270), 780, 36);
        fill.FillAmount = 1;
        var caption = card.Value("Caption", "", 360, 60, TextStyle.Small with { Size = 30 });
        caption.Node.At(420, -232);
        var countdown = card.Value("Countdown", "", 120, 70, TextStyle.Number with { Size = 48 });
        countdown.Node.At(420, -282);
        var close = root.TextButton("Close Early", "Zenu_C_AdvertCloseEarly", Tone.Wood, 420, 84, Icon.Cross);
        close.Node.Anchored(Anchors.TopRight).At(-250, -70);
        return root.Add(new AdvertPlaceholder { countdownText = countdown, captionText = caption, closeEarlyBtn = close, closeCaption = close.Localized(), progressFill = fill, dimmer = dimmer });
    }
}
