/*
 * Builds mailto links to support and opens them on the device. Subject and body come from
 * localized text components through Translate, and a subclass supplies the body. OpenContactMail
 * uses LinkOf, which adds the copy addresses, and then reports to analytics; ShareMail writes a
 * link without copies.
 */
using System.Net;
using UTF;

namespace Korvel_Brackle;

/// <summary>A page from which the player can write to support.</summary>
public abstract class FeedbackMail : Component
{
    public const string BodyKey = "Zenu_C_Mail_Body", SubjectKey = "Zenu_C_Mail_Subject";

    private const string Regarding = "Regarding ";

    public LocalizeText MailBodyText = null!, MailSubjectText = null!;

    private static string SupportAddress => Device.Settings.Get("ZENU_SUPPORT_MAIL", "support@brackle.example");

    private static string CopyAddresses =>
        Device.Settings.Get("ZENU_SUPPORT_COPIES", "quality@brackle.example,stories@brackle.example,players@brackle.example");

    /// <summary>A mail to support and its copy addresses.</summary>
    public static string LinkOf(string subject, string body) =>
        $"mailto:{SupportAddress}?cc={CopyAddresses}&subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}";

    public string GetMailSubject() => Translate(MailSubjectText, SubjectKey);

    public abstract string GetMailBodyText();

    /// <summary>A mail to support alone.</summary>
    public void ShareMail()
    {
        var (subject, body) = (WebUtility.UrlEncode(Regarding + GetMailSubject()), WebUtility.UrlEncode(GetMailBodyText()));
        Device.Links.Open($"mailto:{SupportAddress}?subject={subject}&body={body}");
    }

    /// <summary>
    /// Changes the component itself: it shows the text of the new key afterwards. The result relies
    /// on the text being refreshed as soon as the key is set, and TextUI must be present.
    /// </summary>
    protected static string Translate(LocalizeText text, string key)
    {
        text.LocalizationKey = key;
        return text.TextUI!.Value;
    }

    protected void OpenContactMail()
    {
        // LinkOf escapes the subject but adds no prefix, so Regarding is put in front here.
        Device.Links.Open(LinkOf(Regarding + GetMailSubject(), GetMailBodyText()));
        UtilityClass.AnalyticsForMail();
    }
}
