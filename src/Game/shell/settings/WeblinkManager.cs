/*
 * Opens a social link and reports the click to analytics under the link's id, and picks the
 * feedback mail's text by the current category.
 */
using UTF;

namespace Korvel_Brackle;

/// <summary>Opens the game's social links and the feedback mail of the built-in chapter.</summary>
public sealed class WeblinkManager : FeedbackMail
{
    /// <summary>
    /// The key is the body key, an underscore and the current category, so each category needs an
    /// entry of its own.
    /// </summary>
    public override string GetMailBodyText() => Translate(MailBodyText, $"{BodyKey}_{UtilityData.CurrentCategory}");

    public void OnMailLinkClick() => OpenContactMail();

    public void OnLinkClick(WeblinkSO link)
    {
        Device.Links.Open(link.url);
        // An id outside the five constants still opens its link but is reported nowhere.
        Action? report = link.id switch
        {
            WeblinkSO.WhatsAppNumber => UtilityClass.AnalyticsForWhatsAppNumber,
            WeblinkSO.Instagram => UtilityClass.AnalyticsForInstagram,
            WeblinkSO.FaceBook => UtilityClass.AnalyticsForFaceBook,
            WeblinkSO.Twitter => UtilityClass.AnalyticsForTwitter,
            WeblinkSO.WhatsAppChannel => UtilityClass.AnalyticsForWhatsAppChannel,
            _ => null,
        };
        report?.Invoke();
    }
}

/// <summary>One social link.</summary>
public sealed record WeblinkSO(int id, string url)
{
    /// <summary>
    /// OnLinkClick matches a link's id against these numbers, so links must be created with them.
    /// </summary>
    public const int WhatsAppNumber = 1, Instagram = 2, FaceBook = 3, Twitter = 4, WhatsAppChannel = 5;
}
