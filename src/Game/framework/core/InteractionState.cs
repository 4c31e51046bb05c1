namespace Zenu_Common;

/// <summary>A lasting change of the scene. Its owner saves that it happened and applies it again on restore.</summary>
public sealed class InteractionState
{
    public List<Node?> objectsToHide = [];
    public List<Node?> objectsToShow = [];

    public void SetInteractionState()
    {
        foreach (var node in objectsToHide)
            node?.SetActive(false);
        foreach (var node in objectsToShow)
            node?.SetActive(true);
    }
}
