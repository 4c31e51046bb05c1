using Korvel_Brackle;
namespace Zenu.Scenes.Shell;

/// <summary>The settings page of the menu.</summary>
internal static class MenuSettings
{
    public static void Add(Node root, MainMenuPage page, MainMenuUpdated browser)
    {
        var settings = SettingsPage.Build(root, page.popPopPage);
        page.settingsPanel = settings.settingsPanel;
        settings.OpenGiftsButton?.Does(() => Leave(settings, browser.CheckOpenBorrowCoinPage));
        settings.OpenRequestsButton?.Does(() => Leave(settings, browser.CheckOpenDonateCoinPage));
    }

    /// <summary>The gifting views open over the menu, where the page would hide them.</summary>
    private static void Leave(SettingsManager settings, Action open)
    {
        settings.CloseBtn();
        open();
    }
}
