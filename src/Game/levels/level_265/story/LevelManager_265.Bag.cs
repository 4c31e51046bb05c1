/*
 * Runs the special bag from the first find to the use of the right object. Each find is saved, put
 * in the bag and counted; the sixth ends the collecting, and from then on ShowBagBack can open the
 * bag until the right object has been dragged. The two private methods at the end change the scene
 * without saving, so that the handlers and the replay of the save can share them.
 */
namespace Zenu_Common.Zenu_Level_265;

// The special bag: six things found about the garage, of which one is wanted at the van.
public sealed partial class LevelManager_265
{
    public const int SpecialObjects = 6;
    public const float CollectPictureSeconds = 1.05f, BagBlockSeconds = .5f;

    public Node? SpecialObjectAlphaObj;
    public OnClickShowMultipleTexts? SpecialObjectsText;
    /// <summary>
    /// Counts the objects found, not the times the bag was opened. The replay raises it once for
    /// each saved find.
    /// </summary>
    public int bagOpenCount;
    /// <summary>
    /// Set once the right object is used; from then on ShowBagBack returns at once.
    /// </summary>
    public bool canStopBag;
    public InteractionState[] specialObjects = [.. Enumerable.Range(0, SpecialObjects).Select(static _ => new InteractionState())];
    public BaseHiddenObjectManager? hiddenObjectManager;
    public HiddenObjectBagManager? hiddenObjectBagManager;
    public InteractionState afterCorrectSpecialObjectDragged = new();
    public Node?[] allSpecialObjects = new Node?[SpecialObjects];
    public Node? TubCollectingButton;

    /// <summary>
    /// The id must be 0 to 5, as it indexes both the pictures and the interaction states. The count
    /// goes up before the check, so the sixth find is seen as the last.
    /// </summary>
    public void BG1_OnSpecialObjectCollect(int objectId)
    {
        Save(Flags.SpecialObject(objectId));
        hiddenObjectManager?.AddHiddenObjectToUI(objectId);
        PlayAnimationForSpecialObjectMove(objectId);
        bagOpenCount++;
        specialObjects[objectId].SetInteractionState();
        CheckAllObjectsCollected();
    }

    public void PlayAnimationForSpecialObjectMove(int id) => StartRoutine(ShowFor(allSpecialObjects[id], CollectPictureSeconds));

    public void CheckAllObjectsCollected()
    {
        if (bagOpenCount < SpecialObjects)
            return;
        Save(Flags.AllSpecialObjects);
        AllSpecialObjectsCollected();
    }

    public void ShowBagBack()
    {
        // Five finds are not enough, and a bag that has served its purpose stays shut.
        if (bagOpenCount < SpecialObjects || canStopBag)
            return;
        SpecialObjectAlphaObj?.SetActive(false);
        hiddenObjectBagManager?.OnHiddenPageProcessStarted();
        // The animation canvas is switched on for half a second while the bag opens, then
        // HideFullScreenBlock switches it off.
        BaseLevelManager.SetAnimationCanvasState(true);
        After(BagBlockSeconds, HideFullScreenBlock);
    }

    public void HideFullScreenBlock() => BaseLevelManager.SetAnimationCanvasState(false);

    public void CloseBagBack() => hiddenObjectBagManager?.OnHiddenBagProcessCompleted();

    public void BG2_OnSpecialObjectUsed(int objectId) => Save(Flags.SpecialObjectUsed(objectId));

    /// <summary>
    /// The bag is closed here and not in the shared method, because a replay has no open bag to
    /// close.
    /// </summary>
    public void BG2_OnCorrectSpecialObjectDragged()
    {
        Save(Flags.CorrectSpecialObject);
        CorrectSpecialObjectDragged();
        CloseBagBack();
    }

    private void AllSpecialObjectsCollected()
    {
        SpecialObjectAlphaObj?.SetActive(false);
        SpecialObjectsText?.CanShowText = false;
    }

    private void CorrectSpecialObjectDragged()
    {
        canStopBag = true;
        SpecialObjectAlphaObj?.SetActive(false);
        BaseLevelManager.BaseHintManager?.CompleteGivenHints(SpecialObjectClue);
        TubCollectingButton?.SetActive(true);
        afterCorrectSpecialObjectDragged.SetInteractionState();
    }
}
