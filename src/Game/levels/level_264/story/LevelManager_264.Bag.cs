using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_264;

// The special bag: five odd things found about the nursery and the study (a butterfly net, a fishing rod, a shepherd's
// crook, a feather duster, a toy bow), and the player's own hand, which is in it from the start. The bag opens for use once
// all five are found, until the crook has pulled down the ceiling hatch.
public sealed partial class LevelManager_264
{
    public const int SpecialObjects = 5, Hand = 5, SpecialObjectClue = 46;

    /// <summary>The special objects found so far, each counted once.</summary>
    public int bagOpenCount;

    public bool canStopBag;
    public InteractionState[] specialObjects = [.. Enumerable.Range(0, SpecialObjects).Select(static _ => new InteractionState())];
    public BaseHiddenObjectManager? hiddenObjectManager;
    public HiddenObjectBagManager? hiddenObjectBagManager;
    public InteractionState afterCorrectSpecialObjectDragged = new();
    public Node?[] allSpecialObjects = new Node?[SpecialObjects];
    public bool isHandUsed;

    /// <summary>
    /// A special object is found: it goes into the bag and its picture shows for a moment. A second call for the same object
    /// changes the scene again but does not count it twice, or the bag would open before the fifth.
    /// </summary>
    public void BG1_OnSpecialObjectCollect(int objectId)
    {
        var isNew = !BaseLevelManager.HasFlag(Flags.SpecialObject(objectId));
        Save(Flags.SpecialObject(objectId));
        hiddenObjectManager?.AddHiddenObjectToUI(objectId);
        PlayAnimationForSpecialObjectMove(objectId);
        if (isNew)
            bagOpenCount++;
        specialObjects[objectId].SetInteractionState();
    }

    public void PlayAnimationForSpecialObjectMove(int id) => StartRoutine(SpecialBag.ShowFor(allSpecialObjects[id]));

    /// <summary>Opens the bag for use once all five are found, unless the right one has reached its place.</summary>
    public void ShowBagBack()
    {
        if (bagOpenCount < SpecialObjects || canStopBag)
            return;
        SpecialBag.OpenForUse(this, BaseLevelManager, hiddenObjectBagManager);
    }

    public void HideFullScreenBlock() => BaseLevelManager.SetAnimationCanvasState(false);

    public void CloseBagBack() => hiddenObjectBagManager?.OnHiddenBagProcessCompleted();

    public void BG2_OnSpecialObjectUsed(int objectId) => Save(Flags.SpecialObjectUsed(objectId));

    /// <summary>The crook has pulled the ceiling hatch down: the bag is done with, and shuts for good.</summary>
    public void BG2_OnCorrectSpecialObjectDragged()
    {
        Save(Flags.CorrectSpecialObject);
        CompleteHint(SpecialObjectClue);
        Zooms.CloseCurrentZoomShot();
        CorrectSpecialObjectDragged();
        CloseBagBack();
    }

    private void CorrectSpecialObjectDragged()
    {
        canStopBag = true;
        DoorZS?.SetActive(true);
        SplObjZS?.SetActive(false);
        afterCorrectSpecialObjectDragged.SetInteractionState();
    }
}
