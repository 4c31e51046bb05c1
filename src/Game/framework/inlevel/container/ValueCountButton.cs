namespace Zenu_Common;

/// <summary>The labels on a paid button: the balance that pays for it, and its price badge.</summary>
public sealed class ValueCountButton
{
    public Text? CountText;
    public Node? ReduceCountRectTransform;

    /// <summary>A host's badge is filled only when this is set.</summary>
    public Text? ReduceCountText;

    public Text? ReduceValueText;
}
