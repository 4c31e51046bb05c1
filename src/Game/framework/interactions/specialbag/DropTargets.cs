namespace Zenu_Common;

/// <summary>An unsaved sequence that waits for a drop and tells on a click what it is waiting for.</summary>
public abstract class HiddenObjectTarget : UnsavedSequence, IClickHandler
{
    public void OnClick(PointerEvent pointer)
    {
        if (Animations.FirstOpen(static step => step.CanShowText) is { } step)
            step.OnShowText?.Invoke(step.LocalizationText);
    }
}

/// <summary>Takes items of the special bag.</summary>
public sealed class HiddenObjectItemPlayAnimation : HiddenObjectTarget, IDropHandler
{
    public void OnDrop(PointerEvent pointer)
    {
        // A bag that is out for a look only lets nothing be used: an object dragged out of it stays the bag's.
        if (pointer.Dragged?.Get<HiddenObjectItem>() is { } item && BaseLevelManager.BaseHiddenObjectManager?.HiddenObjectBagManager is not { IsLooking: true }
            && Animations.OfferDrop(step => step.InventoryUniqueID == item.HiddenObject.UniqueID) is { } taker)
            PlayAnimation(Animations, taker, new DroppedItem(item.OnHiddenObjectItemDropped));
    }
}

/// <summary>Takes one draggable object inside a hidden-object game.</summary>
public sealed class HiddenObjectItemDropArea : HiddenObjectTarget, IDropHandler
{
    public HiddenObjectItemDrag HiddenObjectItemDrag = null!;

    protected override bool ActsOnLevel => false;

    public void OnDrop(PointerEvent pointer)
    {
        if (pointer.Dragged?.Get<HiddenObjectItemDrag>() is not { } dropped || Animations.OfferDrop(_ => dropped == HiddenObjectItemDrag) is not { } taker)
            return;
        dropped.OnDropped();
        OnAnimationStarted(Animations, taker);
    }
}
