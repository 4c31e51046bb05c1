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

        var menuLoading = root.AddChild("Menu Loading", active: false).Anchored(Anchors.Bottom).At(0, 150).Sized(700, 80);
        menuLoading.Label("Caption", "Zenu_C_Loading", 0, 0, TextStyle.Heading).Stretched();

        var picker = LanguagePicker.Build(root, settings: false);
        var title = TitlePage.Build(root, picker.Node, menuLoading);
        // The version code is the store's build number, not a player's read: the intro shows no version label.
        root.AddChild("Intro").Add(new BrackleAnimation());
        root.AddChild("Update Check").Add(new PlayStoreUpdate());
        root.AddChild("Logo Animation").Add(new LogoReveal { Logo = logo, TitlePage = title });
    }
}
