/*
 * Collects the special objects and decides when their bag opens. Collecting saves a find, shows it
 * in the bag and counts it; ShowBagBack then reads that count together with canStopBag, which
 * dragging the right object sets. The replay rebuilds the count, the interaction states and
 * canStopBag from the saved flags, so a change to what collecting sets needs the same change
 * there.
 */
using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_267;

// The special bag: seven things found about the shop; it opens by itself once six are in, until the right one is used.
public sealed partial class LevelManager_267
{
    public const int SpecialObjects = 7, BagOpensAt = 6;

    public int bagOpenCount;
    public bool canStopBag;
    public InteractionState[] specialObjects = [.. Enumerable.Range(0, SpecialObjects).Select(static _ => new InteractionState())];
    public BaseHiddenObjectManager? hiddenObjectManager;
    public HiddenObjectBagManager? hiddenObjectBagManager;
    public InteractionState afterCorrectSpecialObjectDragged = new();
    public Node?[] allSpecialObjects = new Node?[SpecialObjects];

    public void BG1_OnSpecialObjectCollect(int id)
    {
        Save(SpecialBag.Found(id));
        hiddenObjectManager?.AddHiddenObjectToUI(id);
        PlayAnimationForSpecialObjectMove(id);
        // Goes up once per call with no look at whether the id is in already, so each id must be
        // collected only once.
        bagOpenCount++;
        specialObjects[id].SetInteractionState();
    }

    public void OnBallObjectObject()
    {
        Save(Flags.BallObject);
        isBallObjectCollected = true;
    }

    public void PlayAnimationForSpecialObjectMove(int id) => StartRoutine(SpecialBag.ShowFor(allSpecialObjects[id]));

    public void ShowBagBack()
    {
        // Five finds leave the bag shut; six or seven open it, as long as canStopBag is still
        // false.
        if (bagOpenCount >= BagOpensAt && !canStopBag)
            SpecialBag.OpenForUse(this, BaseLevelManager, hiddenObjectBagManager);
    }

    public void HideFullScreenBlock() => BaseLevelManager.SetAnimationCanvasState(false);

    public void CloseBagBack() => hiddenObjectBagManager?.OnHiddenBagProcessCompleted();

    public void BG2_OnSpecialObjectUsed(int id) => Save(SpecialBag.Used(id));

    public void BG2_OnCorrectSpecialObjectDragged()
    {
        Save(SpecialBag.RightObjectDragged);
        canStopBag = true;
        Complete(BagClue);
        afterCorrectSpecialObjectDragged.SetInteractionState();
    }
}
