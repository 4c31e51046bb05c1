using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_275;

// The special bag: five things found about the hollow, and the hand that sits in it from the start until it is used.
public sealed partial class LevelManager_275
{
    public const int SpecialObjects = 5, Hand = 5, BagThreshold = 5, BagClue = 141;

    public int bagOpenCount;
    public bool canStopBag, isHandUsed;
    public InteractionState[] specialObjects = [.. Enumerable.Range(0, SpecialObjects).Select(static _ => new InteractionState())];
    public BaseHiddenObjectManager? hiddenObjectManager;
    public HiddenObjectBagManager? hiddenObjectBagManager;
    public InteractionState afterCorrectSpecialObjectDragged = new();

    /// <summary>The pictures shown for a moment as each thing goes into the bag.</summary>
    public Node?[] allSpecialObjects = new Node?[SpecialObjects];

    public void BG1_OnSpecialObjectCollect(int objectId)
    {
        Save(SpecialBag.Found(objectId));
        hiddenObjectManager?.AddHiddenObjectToUI(objectId);
        PlayAnimationForSpecialObjectMove(objectId);
        bagOpenCount++;
        specialObjects.ElementAtOrDefault(objectId)?.SetInteractionState();
    }

    public void PlayAnimationForSpecialObjectMove(int id) => StartRoutine(SpecialBag.ShowFor(allSpecialObjects.ElementAtOrDefault(id)));

    public void BG2_OnSpecialObjectUsed(int objectId) => Save(SpecialBag.Used(objectId));

    public void BG2_OnCorrectSpecialObjectDragged()
    {
        Save(SpecialBag.RightObjectDragged);
        hiddenObjectBagManager?.OnHiddenBagProcessCompleted();
        BaseHintManager.CompleteGivenHints(BagClue);
        DoorOpened();
    }

    /// <summary>The scene saves the hand's use itself; this keeps it from coming back into the bag on this visit's end.</summary>
    public void HandUsed()
    {
        Save(Flags.HandUsed);
        isHandUsed = true;
    }

    /// <summary>With all five things in the bag and the right one not yet at the door, the bag opens for use.</summary>
    public void ShowBagBack()
    {
        if (bagOpenCount >= BagThreshold && !canStopBag)
            SpecialBag.OpenForUse(this, BaseLevelManager, hiddenObjectBagManager);
    }

    public void HideFullScreenBlock() => BaseLevelManager.SetAnimationCanvasState(false);

    public void CloseBagBack() => hiddenObjectBagManager?.OnHiddenBagProcessCompleted();

    /// <summary>The right thing is at the door: the wheel goes, the door opens, and the bag is shut for good.</summary>
    private void DoorOpened()
    {
        canStopBag = true;
        DoorZS?.SetActive(true);
        NodeSwitches.Hide(doorimage, doorimageBtn, bgwheel);
        bgBtn?.SetActive(true);
        afterCorrectSpecialObjectDragged.SetInteractionState();
    }
}
