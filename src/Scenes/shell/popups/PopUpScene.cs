namespace Zenu.Scenes.Shell;

/// <summary>"PopUpScene": loaded over any screen for the back key and the rate-us prompt; its page is visible from the start.</summary>
internal static class PopUpScene
{
    public static void Build(Node root)
    {
        // Over every other pop-up, notices included: the question that the back key asks must never open out of reach beneath one.
        var page = PopUpPageBuilder.Build(root);
        page.Node.OnLayer(Layers.PopUp + 50).SetActive(true);
    }
}
