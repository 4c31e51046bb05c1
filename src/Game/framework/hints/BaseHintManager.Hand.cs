namespace Zenu_Common;

// The hint for a bag item: the pointer on its slot, and a hand that shows where to drag it.
public partial class BaseHintManager
{
    private const float PauseBetweenGlides = .01f;

    public Node HandGameObject = null!;

    /// <summary>The bag's scroll position for the last item hint.</summary>
    public float NormalizedPosition { get; set; }

    /// <summary>Where the hand starts, in world units.</summary>
    public Vector2 InitialPosition { get; set; }

    public float HandGlideDuration { get; set; } = 1;

    public void DisplayHandHint(HintClueObjects currentHint) =>
        StartRoutine(GlideHandTwice(currentHint.Place is { } place ? place.ToWorld(place.Rect.Center) : Vector2.Zero));

    /// <summary>The hand glides twice from one world point to another, as it does from a bag slot to the item's target.</summary>
    public void GlideHand(Vector2 from, Vector2 to)
    {
        InitialPosition = from;
        StartRoutine(GlideHandTwice(to));
    }

    public void ShowHandGameObject() => HandGameObject.SetActive(true);

    public void HideHandGameObject() => HandGameObject.SetActive(false);

    private InventoryObjects? ItemOf(HintClueObjects clue) =>
        BaseLevelManager.InventoryObjectManager.FindInventoryObject(clue.InventoryObjectUniqueID);

    /// <returns>False when the clue's item is not in the bag.</returns>
    private bool PointAtBagSlot(HintClueObjects clue)
    {
        if (ItemOf(clue) is not { IsInBag: true, InventorySlot: var slot })
            return false;

        NormalizedPosition = BaseLevelManager.InventoryManager.ScrollTo(slot.CurrentSlotIndex);
        DisplayHintAt(InitialPosition = slot.Node.Position);
        return true;
    }

    private IEnumerable<Wait> GlideHandTwice(Vector2 target)
    {
        BaseLevelManager.SetInventoryCanvasState(true);
        ShowHandGameObject();
        yield return Wait.For(GlideHand(target));
        yield return Wait.Seconds(PauseBetweenGlides);
        yield return Wait.For(GlideHand(target));
        yield return Wait.Frame;
        HideHandGameObject();
        HideHintGameObject();
        BaseLevelManager.SetInventoryCanvasState(false);
    }

    private IEnumerable<Wait> GlideHand(Vector2 target)
    {
        for (var elapsed = 0f; elapsed < HandGlideDuration; elapsed += Time.Delta)
        {
            HandGameObject.Position = Vector2.Lerp(InitialPosition, target, elapsed / HandGlideDuration);
            yield return Wait.Frame;
        }
    }
}
