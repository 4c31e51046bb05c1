/*
 * Lets an object follow the pointer while CanDrag is set, and sends it back to its initial
 * position unless its drop area has called OnDropped before the drag ends.
 */
namespace Zenu_Common;

/// <summary>An object of a hidden-object game that is dragged onto its <see cref="HiddenObjectItemDropArea"/>.</summary>
public sealed class HiddenObjectItemDrag : Component, IDragHandler
{
    public Image? HiddenObjectItemImage;
    public Node HiddenObjectItemInitialPosition = null!;
    public bool CanDrag, IsDropped;

    public void OnDrag(PointerEvent pointer)
    {
        if (!CanDrag)
            return;
        SetImageRaycast(false);
        Carrying.Follow(Node);
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        SetImageRaycast(true);
        if (!IsDropped)
            Carrying.FlyBack(Node, HiddenObjectItemInitialPosition);
    }

    public void OnDropped()
    {
        IsDropped = true;
        Node.SetActive(false);
    }

    public void SetImageRaycast(bool takesHits) => HiddenObjectItemImage?.TakesHits = takesHits;
}

internal static class Carrying
{
    private const float ReturnSeconds = .25f;
    private static readonly Vector2 AboveFinger = new(0, 100);

    public static void Follow(Node carried)
    {
        carried.Position = Camera.Of(carried).ScreenToWorld(Input.PointerPosition);
        // The offset comes second because setting the world position would overwrite it; it is 100
        // in the parent's own units.
        carried.LocalPosition += AboveFinger;
    }

    /// <summary>
    /// Home is read once, at the start of the flight, so a home that moves meanwhile is not
    /// followed.
    /// </summary>
    public static Tween FlyBack(Node carried, Node home) => carried.MoveTo(home.Position, ReturnSeconds).Eased(Ease.InQuad);
}
