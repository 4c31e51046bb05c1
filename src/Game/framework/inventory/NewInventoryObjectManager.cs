/*
 * Replaces the presentation step for pickups with FromBG set: the frame's picture flies from the
 * pickup's button to its usual place, then the base presentation runs and sends the pickup on to
 * its slot.
 */
namespace Zenu_Common;

/// <summary>Carries a pickup from its place on a background to the middle before presenting it.</summary>
public class NewInventoryObjectManager : InventoryObjectManager
{
    private const float MoveSeconds = .5f;

    protected override void Present(InventoryObjectCollectable pickup)
    {
        if (pickup.FromBG)
            MoveInventoryObjectToCenter(pickup);
        else
            ShowCollectedItemFrame(pickup);
    }

    private void MoveInventoryObjectToCenter(InventoryObjectCollectable pickup)
    {
        CollectableItemFrame.Show(pickup);
        var picture = CollectableItemFrame.collectedItemImage.Node;
        // Read before the picture is moved to the button, as the flight has to end here.
        var home = picture.LocalPosition;
        picture.Position = pickup.TriggerButton.Node.Position;
        picture.MoveLocalTo(home, MoveSeconds).Eased(Ease.Linear).OnComplete(() => ShowCollectedItemFrame(pickup));
    }
}
