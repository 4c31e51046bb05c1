/*
 * Handles what the player does in the level: finishing games, finding things, hearing dialogues
 * and completing tasks. A typical handler saves its flag, then plays an animation, gives a reward
 * or completes a clue; the small private helpers at the end hold the steps that several handlers
 * or the replay share. Medi, Cycle and firstTaskCount remember what has happened, and the replay
 * sets them again from the flags. A handler that gains a lasting effect therefore needs a matching
 * step in Replay.
 */
namespace Zenu_Common.Zenu_Level_267;

// The handlers, in the story's order.
public sealed partial class LevelManager_267
{
    public void OnHiddenGameCompletedCoin()
    {
        Complete(CoinGameClue);
        Bag.CollectInventoryObject(CoinReward, 0);
        // The ball game's node shows only if its opener, clue 39, is done and the game itself is
        // not. If clue 39 is still open, ShowTextHG may turn the text on instead.
        if (!IsDone(BallGameClue) && IsDone(BallOpenerClue))
            HGBallB?.SetActive(true);
        ShowTextHG();
    }

    public void HGAnimations() => After(HGAnimDelay, ShowHGAnim);

    /// <summary>The drop areas whose thing is in put their end pictures back.</summary>
    public void ShowHGAnim()
    {
        // The pairs are built on each call, so they hold the drops as they stand when the delay
        // has run out, not when HGAnimations was called.
        foreach (var (dropped, area) in new[] { (GearDropped, GearDra), (KeyDropped, KeyDra), (AxeDropped, AxeDra) })
        {
            if (dropped)
                area?.SetAnimationEndState(0);
        }
    }

    public void OnHiddenGameCompletedBall() => Complete(BallGameClue);

    public void HGWoodBoxBall()
    {
        WoodBox?.SetActive(false);
        Animations.PlayAnimation(BoxSequence, 0, true);
    }

    public void PuzzleCompleted()
    {
        Animations.PlayAnimation(PuzzleSequence, 0, true);
        Complete(PuzzleClue);
    }

    public void CoinrepeatAni()
    {
        Save(Flags.CoinRepeat);
        coinAnimator?.SetTrigger(CoinTrigger);
        Animations.SetCanDragDrop(CoinSequence, 1, true);
        Complete(CoinRepeatClue);
    }

    public void MonkeyBoatBG1() => Animations.PlayAnimation(BoatSequence, 0, true);

    public void ShopMiniGameCompleted()
    {
        Save(Flags.ShopGame);
        Bag.CollectInventoryObject(ShopReward, 0);
        Complete(ShopGameClue);
    }

    public void MinisolCompleted()
    {
        Animations.PlayAnimation(LockSequence, 0, true);
        Complete(LockClue);
    }

    public void MonkeeyMiniGameCompleted()
    {
        Save(Flags.MonkeyGame);
        BaseLevelManager.ZoomShotManager.OpenNewZoomShot(MonkeyZoom, true);
        Animations.SetCanPlay(MonkeySequence, 1, true);
        Complete(MonkeyClue);
    }

    public void MonkkeyRun() => Animations.PlayAnimation(RunSequence, 0, true);

    public void MiniGame2Completed() => Complete(RoadClue);

    public void restrictedAttabox() { }

    public void Startchartext() => After(ChartextDelay, Chartext);

    public void Chartext()
    {
        Save(Flags.CharText);
        CharText.PlayDialogue(CharEntry);
    }

    public void MedicineText()
    {
        Save(Flags.MedicineText);
        // The flag is saved on each call, but the dialogue plays only on the first. The replay
        // sets Medi from the flag, so a loaded game does not play it from here again.
        if (Medi)
            return;
        Medi = true;
        CharText.PlayDialogue(MedicineEntry);
    }

    public void cycleText()
    {
        Save(Flags.CycleText);
        if (Cycle)
            return;
        Cycle = true;
        CharText.PlayDialogue(CycleEntry);
    }

    public void End()
    {
        // Ended(10) is a separate flag: while only this one is saved, loading the level plays the
        // end scene again.
        Save(Flags.End);
        PlayEndScene();
    }

    public void Hintcomplete0() => BallClueFound(0);

    public void Hintcomplete1() => BallClueFound(1);

    public void Hintcomplete2() => BallClueFound(2);

    public void Hintcomplete3() => BallClueFound(3);

    public void Hintcomplete4() => BallClueFound(4);

    public void Hintcomplete5() => BallClueFound(5);

    public void Hintcomplete6() => BallClueFound(6);

    public void Hintcomplete7() => BallClueFound(7);

    public void Hintcomplete8() => BallClueFound(8);

    public void Hintcomplete9() => BallClueFound(9);

    public void FishrodDragoff()
    {
        Save(Flags.FishrodOff);
        Animations.SetCanDragDrop(FishrodSequence, 0, false);
    }

    public void FishrodDragTrue()
    {
        Save(Flags.FishrodOn);
        Animations.SetCanDragDrop(FishrodSequence, 0, true);
    }

    /// <summary>
    /// Puts the tube straight into its slot and saves no story flag, unlike the handlers that give
    /// rewards.
    /// </summary>
    public void TubeCollect() => Bag.AddInventoryObjectToSlot(Tube, 0);

    public void attabox() => res?.SetActive(true);

    public void ObjectOne() => FirstTaskObject(0);

    public void ObjectTwo() => FirstTaskObject(1);

    public void Objectthree() => FirstTaskObject(2);

    public void Objectfour() => FirstTaskObject(3);

    public void Objectfive() => FirstTaskObject(4);

    public void ObjectSix() => FirstTaskObject(5);

    /// <summary>With all six things of the first task found, the task is done and the second one shows.</summary>
    public void CheckAllObject()
    {
        // Called after each find, so the order of finds does not matter: five true entries return
        // here, and the sixth goes on to complete the task.
        if (!Array.TrueForAll(firstTaskCount, static found => found))
            return;
        Save(Flags.FirstTask);
        Tasks.ShowTaskCompleted(0, 1);
    }

    /// <summary>
    /// The name must match exactly, case included. An unknown name finds null and does nothing, and
    /// of two groups with one name the first is taken.
    /// </summary>
    public void MultipleProcess(string name) => multipleDragCheck.Find(group => group.name == name)?.Next(BaseLevelManager);

    public void taskshowfun() => Tasks.JustShowTask();

    public void SecondTaskCompleted()
    {
        Save(Flags.SecondTask);
        Tasks.ShowTaskCompleted(1, 2);
    }

    public void ThirdTaskCompleted()
    {
        Save(Flags.ThirdTask);
        // Passes -1 where the first two tasks pass the index of the next one.
        Tasks.ShowTaskCompleted(2, -1);
        // Progress moves by fifteen calls here and only here; the replay's step for this task
        // leaves it alone.
        for (var step = 0; step < ThirdTaskProgress; step++)
            BaseLevelManager.ProgressManager.SetProgressPercent();
    }

    /// <summary>The end relay: the scene calls it when the end cut-scene is over.</summary>
    public void OnLevelCompleted() => BaseLevelManager.OnLevelCompleted?.Invoke();

    /// <summary>
    /// The clue is an index into BallClues, 0 to 9, and also into the ball game's hints:
    /// Hintcomplete3 saves "Teddy" and completes clue 3. The toys' nodes are not touched here,
    /// while the replay has to set them.
    /// </summary>
    private void BallClueFound(int clue)
    {
        Save(Flags.BallClues[clue]);
        CompleteBallClue(clue);
    }

    private void FirstTaskObject(int index)
    {
        Save(Flags.FirstTaskObjects[index]);
        firstTaskCount[index] = true;
        // Must follow the assignment, or the sixth find would still be read as missing.
        CheckAllObject();
    }

    /// <summary>
    /// Turns the text on while clue 4 is done and clue 39 is not. It does not turn it off in the
    /// other cases, so callers leave the text as it was.
    /// </summary>
    private void ShowTextHG()
    {
        if (IsDone(CoinOpenerClue) && !IsDone(BallOpenerClue))
            TextHG?.SetActive(true);
    }

    /// <summary>
    /// Kept apart from the saving in End, because the replay calls it when the flag is already
    /// there.
    /// </summary>
    private void PlayEndScene()
    {
        EndScene?.SetActive(true);
        EndCut?.SetTrigger(EndTrigger);
    }
}
