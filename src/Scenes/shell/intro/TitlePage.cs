/*
 * Lays out the title page under the root and returns the AnimationManager that runs it. The texts
 * and buttons are made first, so the manager receives them as it is added, while the page is still
 * inactive. LogoReveal then either activates the manager's node to ask for Accept, or calls
 * CheckForLanguageOrMain and leaves the page hidden.
 */
using AnimationManager = Korvel_Brackle.AnimationManager;
namespace Zenu.Scenes.Shell;

/// <summary>The title step: the privacy terms with Accept and the two links.</summary>
internal static class TitlePage
{
    public static AnimationManager Build(Node root, Node languagePanel, Node menuLoading)
    {
        var page = root.AddChild("Title Page", active: false).Anchored(Anchors.Bottom).At(0, 250).Sized(1180, 360);
        page.Panel("Panel", 0, 0, Skin.Parchment).Stretched();
        page.Label("Welcome", "Zenu_C_Title_Welcome", 1000, 70, TextStyle.Ink with { Font = Font.SerifBold, Size = 44 }).At(0, 120);
        page.Label("Terms", "Zenu_C_Title_Terms", 1020, 110, TextStyle.Ink with { Size = 30 }).At(0, 35);

        var links = page.Row("Links", 60).At(0, -50);
        var policy = LinkButton(links, "Privacy Policy", "Zenu_C_PrivacyPolicy");
        var terms = LinkButton(links, "Terms", "Zenu_C_TermsOfUse");
        var accept = page.TextButton("Accept", "Zenu_C_Accept", Tone.Green, 320, 96).Anchored(Anchors.Bottom).At(0, 0);

        // This handler does no more than hide the page. The manager gets the same button as
        // AcceptBtn, so whatever else acceptance needs must hang on that.
        accept.Does(() => page.SetActive(false));
        return page.Add(new AnimationManager
        {
            languagePanel = languagePanel,
            titlePageAnimation = menuLoading,
            AcceptBtn = accept,
            PolicyBtn = policy,
            TermsAndConditionBtn = terms,
        });
    }

    private static Button LinkButton(Node parent, string name, string key)
    {
        var node = parent.AddChild(name).Sized(360, 56);
        node.Label("Caption", key, 0, 0, TextStyle.Ink with { Font = Font.SerifBold, Size = 30, Color = Color.Hex(0x1F4E8C) }).Stretched();
        return node.AsButton();
    }
}
