using Korvel_Brackle;
namespace Zenu.Scenes.Shell;

/// <summary>"BrackleAnimation": the logo, then the title page on a first run, the language picker, and on to the menu.</summary>
internal static class IntroScene
{
    public static void Build(Node root)
    {
        Singletons.Add(root);
        Backdrop.Add(root, Backdrop.Harbour);

        var logo = root.AddChild("Logo").Sized(900, 520).At(0, 110);
        logo.Add(new Image { Sprite = Art.Logo, PreserveAspect = true });
        var version = root.Value("Version", "", 360, 44, TextStyle.Small.Right).Anchored(Anchors.BottomRight).At(-200, 40);

        var menuLoading = root.AddChild("Menu Loading", active: false).Anchored(Anchors.Bottom).At(0, 150).Sized(700, 80);
        menuLoading.Label("Caption", "Zenu_C_Loading", 0, 0, TextStyle.Heading).Stretched();

        var picker = LanguagePicker.Build(root, settings: false);
        var title = TitlePage.Build(root, picker.Node, menuLoading);
        root.AddChild("Intro").Add(new BrackleAnimation { versionText = version });
        root.AddChild("Update Check").Add(new PlayStoreUpdate());
        root.AddChild("Logo Animation").Add(new LogoReveal { Logo = logo, TitlePage = title });
    }
}
