/*
 * Describes the consent form as a template whose Build lays out one copy: a dimmer, a panel with
 * its texts and a row of two buttons. Build returns the ConsentFormPage it adds to the root, and
 * the page gets nothing but the two buttons. No click handler is attached here.
 */
using Korvel_Brackle;

namespace Zenu.Scenes.Promotion;

/// <summary>The consent form: what the game's adverts may use, and two answers of equal weight.</summary>
public static class ConsentFormView
{
    public static readonly Template<ConsentFormPage> Template = new("Consent Form", Build);

    private static ConsentFormPage Build(Node root)
    {
        // Ten above the advert layer, while the promotion overlays sit twenty below it.
        root.Stretched().OnLayer(Layers.Advert + 10);
        root.Dimmer();
        var panel = root.Panel("Body", 1260, 820).Node;
        panel.Add<PopIn>();
        Dialog.TitleRibbon(panel, "Zenu_C_ConsentTitle", 720);
        panel.Icon(Icon.Eye, 120, "Emblem").Node.At(0, 230);
        panel.Label("Question", "Zenu_C_ConsentQuestion", 1080, 110, TextStyle.Heading with { Size = 40 }).Node.At(0, 110);
        panel.Label("Explanation", "Zenu_C_ConsentExplanation", 1080, 200, TextStyle.Body with { Size = 32 }).Node.At(0, -50);
        panel.Label("Later", "Zenu_C_ConsentLater", 1080, 60, TextStyle.Small with { Size = 26 }).Node.At(0, -185);
        var buttons = panel.Row("Buttons", 60).Anchored(Anchors.Bottom).At(0, 100);
        // Both answers keep the same 440 by 96 size and differ in tone.
        var decline = buttons.TextButton("Do Not Consent", "Zenu_C_ConsentDecline", Tone.Wood, 440, 96);
        var consent = buttons.TextButton("Consent", "Zenu_C_ConsentAccept", Tone.Green, 440, 96);
        return root.Add(new ConsentFormPage { consentBtn = consent, declineBtn = decline });
    }
}
