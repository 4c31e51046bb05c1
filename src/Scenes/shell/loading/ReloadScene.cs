using Korvel_Brackle;
namespace Zenu.Scenes.Shell;

/// <summary>"ReloadAssets": throws the current level's downloads away and opens it afresh behind a loading page.</summary>
internal static class ReloadScene
{
    public const string Name = LevelSettingsPage.ReloadSceneName;

    public static void Build(Node root)
    {
        Singletons.Ensure(root);
        Backdrop.Add(root, Backdrop.Harbour);
        var loading = LoadingPageBuilder.Build(root);
        loading.Node.SetActive(true);
        root.AddChild("Reload").Add(new ReloadAssets { loadingPage = loading });
    }
}
