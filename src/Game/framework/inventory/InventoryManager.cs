namespace Zenu_Common;

/// <summary>The bag on screen: makes slots and item pictures, and moves items in and out.</summary>
public sealed partial class InventoryManager : Component
{
    private const Ease BagEase = Ease.InQuad;
    private const float PanelSlideSeconds = .5f;
    private static readonly Vector2 PanelOutOfSight = new(-200, 0);

    public readonly List<InventorySlot> InventorySlots = [];
    public readonly List<InventoryItem> InventoryItems = [];

    public BaseLevelManager BaseLevelManager = null!;

    /// <summary>Turns the pointer into world space; the camera of the bag's canvas when unset.</summary>
    public Camera? mainCamera;

    public Template<InventorySlot> InventorySlotPrefab = null!;
    public Template<InventoryItem> InventoryItemPrefab = null!;
    public ScrollView ScrollRect = null!;
    public Node InventoryPanel = null!;

    /// <summary>Holds whatever is not in the bag. New items fly from here, and dragged ones are drawn here.</summary>
    public Node initialPosition = null!;

    /// <summary>The seconds that an item takes to fly into its slot.</summary>
    public float InventoryMoveAnimationSpeed = .5f;

    public InventorySlot InstantiateInventorySlot(InventoryObjects item)
    {
        var slot = InventorySlotPrefab.Instantiate(initialPosition);
        (slot.InventoryObject, slot.Node.Name) = (item, item.Name);
        (slot.OnItemBeginDrag, slot.OnItemEndDrag, slot.OnItemDropped) = (ItemOnBeginDrag, ItemOnEndDrag, OnInventoryItemDropped);
        (slot.OnScrollBeginDrag, slot.OnScrollDrag, slot.OnScrollEndDrag) = (ScrollRectBeginDrag, ScrollRectDrag, ScrollRectEndDrag);
        slot.InventoryObjectImage.Sprite = item.Sprite;
        slot.Refresh();
        InventorySlots.Add(slot);
        return slot;
    }

    public InventoryItem InstantiateInventoryItem(InventoryObjectCollectable pickup, InventorySlot slot)
    {
        var item = InventoryItemPrefab.Instantiate(initialPosition);
        (item.InventoryObjectCollectable, item.InventorySlot, item.Node.Name, item.OnItemDragged) = (pickup, slot, pickup.Name, ItemOnDragged);
        item.InventoryImage ??= item.Node.Require<Image>();
        item.InventoryImage.Sprite = pickup.Sprite;
        item.InventoryImage.FitLongerSide(InventoryItem.FlyingSize);
        item.Node.Hidden().TakesHits = false;
        InventoryItems.Add(item);
        return item;
    }

    public void MoveInventoryItemToSlot(InventoryItem item)
    {
        item.Node.SetActive(true);
        Glide(item.Node, item.InventorySlot.Node, InventoryMoveAnimationSpeed).OnComplete(() =>
        {
            if (item.InventoryObjectCollectable is { HasEndText: true } pickup)
                BaseLevelManager.ShowAlphaText(pickup.OnendLocalizationText);
            AddInventoryItemToSlot(item);
        });
    }

    public void AddInventoryItemToSlot(InventoryItem item)
    {
        var slot = item.InventorySlot;
        if (slot.CurrentSlotIndex == -1)
            Enter(slot, animated: false);
        slot.Store(item);
        slot.Refresh();
        slot.InventoryObject.OnInventoryItemAddedToSlot?.Invoke();
    }

    public void OnInventoryItemRemoved(InventorySlot slot, InventoryItem item, bool CanMove)
    {
        // An item that is still on its way lands first, or it would come back after the removal; one taken away while it is
        // carried (a story that takes it as its last use is dropped) is carried no more, or the bag would stay held.
        item.Node.CompleteTweens();
        if (CurrentInventoryItem == item)
            (IsScrolling, CurrentInventoryItem) = (false, null);
        slot.Take(item)?.Spend();
        LeaveIfEmpty(slot, CanMove);
        BaseLevelManager.InventoryObjectManager.OnInventoryItemRemovedFromSlot();
    }

    public void HideInventoryUI() => SlidePanel(PanelOutOfSight);

    public void ShowInventoryUI() => SlidePanel(Vector2.Zero);

    protected override void OnCreated() => BaseLevelManager ??= SceneLoader.Find<BaseLevelManager>()!;

    protected override void OnDestroyed() => Tween.KillAll();

    /// <summary>Follows the target, which may scroll or slide meanwhile.</summary>
    private static Tween Glide(Node node, Node target, float seconds, Ease ease = BagEase)
    {
        var start = node.Position;
        return Tween.Value(node, 0, 1, seconds, share => node.Position = Vector2.Lerp(start, target.Position, share)).Eased(ease);
    }

    private void SlidePanel(Vector2 position)
    {
        BaseLevelManager.SetCanShowHint(false);
        InventoryPanel.MoveAnchoredTo(position, PanelSlideSeconds).Eased(BagEase).OnComplete(() => BaseLevelManager.SetCanShowHint(true));
    }
}
