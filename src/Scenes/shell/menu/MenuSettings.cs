using Korvel_Brackle;
namespace Zenu.Scenes.Shell;

/// <summary>The settings page of the menu.</summary>
internal static class MenuSettings
{
    public static void Add(Node root, MainMenuPage page) =>
        page.settingsPanel = SettingsPage.Build(root, page.popPopPage).settingsPanel;
}
