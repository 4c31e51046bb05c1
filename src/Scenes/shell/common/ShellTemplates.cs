using Korvel_Brackle;
namespace Zenu.Scenes.Shell;

/// <summary>The shell's pieces that other scenes build by path: the pop-up page, the loading page and the collect effects.</summary>
public static class ShellTemplates
{
    public const string PopUpPagePath = "Shell/PopUpPage", LoadingPagePath = "Shell/LoadingPage";

    public static void Register()
    {
        Resources.Register(PopUpPagePath, new Template<PopUpPage>("Pop Up Page", node => PopUpPageBuilder.Build(node)));
        Resources.Register(LoadingPagePath, new Template<LoadingPage>("Loading Page", node => LoadingPageBuilder.Build(node)));
    }
}
