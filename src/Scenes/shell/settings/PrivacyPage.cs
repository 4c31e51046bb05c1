/*
 * Builds the privacy dialog and connects it to two owners. The PrivacyPolicy component gets the
 * panel, the scroll list, the mail texts and its buttons, while the online link's button and the
 * handler for a link that did not open go to the SettingsManager, which must therefore exist
 * first. Open merely activates the finished panel.
 */
using Korvel_Brackle;
namespace Zenu.Scenes.Shell;

/// <summary>The privacy page: the policy to scroll through, the link to read it online, and a mail to support.</summary>
internal static class PrivacyPage
{
    private const string NotOpenedKey = "Zenu_C_LinkNotOpened";

    /// <summary>
    /// Range takes a start and a count, so this yields the keys Zenu_C_Privacy_Text1 to
    /// Zenu_C_Privacy_Text6. A seventh paragraph needs its key and a count of 7.
    /// </summary>
    private static readonly string[] Paragraphs = [.. Enumerable.Range(1, 6).Select(i => $"Zenu_C_Privacy_Text{i}")];

    public static PrivacyPolicy Build(Node parent, SettingsManager settings)
    {
        var dialog = Dialog.Build(parent, "Privacy Page", "Zenu_C_Privacy", 1300, 880);
        dialog.Root.OnLayer(Layers.Page + 20);
        var scroll = dialog.Body.ScrollList("Policy", 1120, 560, vertical: true, spacing: 24).At(0, 30);
        foreach (var (index, key) in Paragraphs.Index())
            scroll.Content.Label($"Paragraph {index + 1}", key, 1080, 150, TextStyle.Body with { Size = 30 });

        // This node stays inactive because its two labels are not for display: they only carry the
        // localized subject and body, hence the token size of 10 by 10.
        var mail = dialog.Body.AddChild("Mail", active: false);
        var page = dialog.Root.Add(new PrivacyPolicy
        {
            PrivacyPanel = dialog.Root,
            privacyScrollView = scroll,
            MailBodyText = mail.Label("Body", "", 10, 10).Localized(),
            MailSubjectText = mail.Label("Subject", "", 10, 10).Localized(),
        });
        var buttons = dialog.ButtonRow();
        page.contactUs = buttons.TextButton("Contact Us", "Zenu_C_ContactUs", Tone.Blue, 300, 90, Icon.Mail);
        settings.pribvacyPolicyBtn = buttons.TextButton("Read Online", "Zenu_C_ReadOnline", Tone.Wood, 300, 90, Icon.Book);
        page.cloase = dialog.Body.CloseButton();
        // Where no browser opens, the page says so and gives the address to type elsewhere.
        var unopened = dialog.Body.Value("Not Opened", "", 1120, 40, TextStyle.Body with { Size = 24 }).At(0, -272);
        unopened.Node.SetActive(false);
        settings.OnLinkNotOpened = address =>
        {
            // Without a translation the fallback "{0}" shows the bare address. A translation must
            // keep {0}, or the address is lost.
            unopened.Value = string.Format(System.Globalization.CultureInfo.CurrentCulture, LocalizationManager.DictionaryList.GetValueOrDefault(NotOpenedKey, "{0}"), address);
            unopened.Node.SetActive(true);
        };
        return page;
    }

    public static void Open(this PrivacyPolicy page) => page.PrivacyPanel.SetActive(true);
}
