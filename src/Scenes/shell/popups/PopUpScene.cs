namespace Zenu.Scenes.Shell;

/// <summary>"PopUpScene": loaded over any screen for the back key and the rate-us prompt; its page is visible from the start.</summary>
internal static class PopUpScene
{
    public static void Build(Node root)
    {
        var page = PopUpPageBuilder.Build(root);
        page.Node.SetActive(true);
    }
}
