namespace Zenu_Common.Families;

/// <summary>A router's hint for the special bag's object that is wanted now.</summary>
public static class SpecialBagHint
{
    /// <summary>
    /// With the bag open: the pointer on the wanted object's slot, and the hand gliding from it to the clue's target. With the
    /// bag shut: the pointer on the bag's button.
    /// </summary>
    public static void PointIntoSpecialBag(this BaseHintManager hints, HintClueObjects clue, HiddenObjectBagManager? bag, BaseHiddenObjectManager? items, int slot)
    {
        if (bag is not { IsOpen: true } || items is null || slot >= items.BagSlotUI.Length)
        {
            hints.PointAt(bag?.OpenCloseBagButton.Node);
            return;
        }

        hints.InitialPosition = items.BagSlotUI[slot].Position;
        hints.DisplayHintAt(hints.InitialPosition);
        hints.DisplayHandHint(clue);
    }
}
