namespace Zenu_Common;

internal static class NodeSwitches
{
    /// <summary>Shows nodes in order, passing over those that the scene left out.</summary>
    public static void Show(params ReadOnlySpan<Node?> nodes) => SetActive(true, nodes);

    public static void Hide(params ReadOnlySpan<Node?> nodes) => SetActive(false, nodes);

    public static void SetActive(bool active, params ReadOnlySpan<Node?> nodes)
    {
        foreach (var node in nodes)
            node?.SetActive(active);
    }

    /// <summary>Shows the node at the index, if there is one, and hides the others.</summary>
    public static void ShowOnly(IReadOnlyList<Node?> nodes, int index)
    {
        var shown = nodes.ElementAtOrDefault(index);
        foreach (var node in nodes)
            node?.SetActive(node == shown);
    }
}
