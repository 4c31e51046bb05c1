using Korvel_Brackle;
namespace Zenu.Scenes.Shell;

/// <summary>
/// The shell's pieces that other scenes, such as a level's, build by path: the pop-up page and the loading page. Each copy comes in
/// a holder that fills its parent. The collect effects need their counter, so they are made with <see cref="CollectEffectBuilder"/>.
/// </summary>
public static class ShellTemplates
{
    public const string PopUpPagePath = "Shell/PopUpPage", LoadingPagePath = "Shell/LoadingPage";

    public static void Register()
    {
        Resources.Register(PopUpPagePath, new Template<PopUpPage>("Pop Up Page Holder", node => PopUpPageBuilder.Build(node.Stretched())));
        Resources.Register(LoadingPagePath, new Template<LoadingPage>("Loading Page Holder", node => LoadingPageBuilder.Build(node.Stretched())));
    }
}
