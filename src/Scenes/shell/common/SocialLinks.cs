using Korvel_Brackle;
namespace Zenu.Scenes.Shell;

/// <summary>The game's five social links and the buttons that open them through a <see cref="WeblinkManager"/>.</summary>
internal static class SocialLinks
{
    public static readonly (string Name, Icon Icon, WeblinkSO Link)[] All =
    [
        ("Message Us", Icon.Chat, new(WeblinkSO.WhatsAppNumber, "https://zenu.example/message")),
        ("Pictures", Icon.Eye, new(WeblinkSO.Instagram, "https://zenu.example/pictures")),
        ("Community", Icon.Friends, new(WeblinkSO.FaceBook, "https://zenu.example/community")),
        ("News", Icon.Book, new(WeblinkSO.Twitter, "https://zenu.example/news")),
        ("Channel", Icon.Share, new(WeblinkSO.WhatsAppChannel, "https://zenu.example/channel")),
    ];

    /// <summary>A row of the five; the mail's two texts, which the manager fills to read them, stay hidden.</summary>
    public static WeblinkManager Row(Node parent, float size = 96)
    {
        var holder = parent.AddChild("Social Links");
        var mail = holder.AddChild("Mail", active: false);
        var manager = holder.Add(new WeblinkManager
        {
            MailBodyText = mail.Label("Body", "", 10, 10).Localized(),
            MailSubjectText = mail.Label("Subject", "", 10, 10).Localized(),
        });
        var row = holder.Row("Buttons", 30);
        foreach (var (name, icon, link) in All)
            row.IconButton(name, icon, size, Tone.Blue).Does(() => manager.OnLinkClick(link));
        return manager;
    }
}
