/*
 * Turns each story event the scene raises into its lasting effects: a saved flag, an animation, a
 * changed hint, a task or a bag item. An event handler usually saves its flag and plays what
 * belongs to the live moment, such as closing the close-up, then calls a private method for the
 * state the step leaves. Replay calls many of those private methods again when a saved game loads,
 * so they must save nothing and must not depend on an open close-up. The box array and the task
 * flags carry progress between handlers.
 */
namespace Zenu_Common.Zenu_Level_275;

// The handlers, in the story's order.
public sealed partial class LevelManager_275
{
    /// <summary>
    /// Saves nothing itself: Resumed calls it on each return until taskshowfun has set
    /// isTaskShowned, so a player who leaves during the opening sees it again.
    /// </summary>
    public void cutseneee()
    {
        deercutsene?.SetActive(true);
        animationn?.SetTrigger(OpeningTrigger);
    }

    public void cutseneeefinal()
    {
        Save(Flags.FinalCutscene);
        PlayFinalCutscene();
    }

    public void taskshowfun()
    {
        Save(Flags.TaskShown);
        isTaskShowned = true;
        Tasks.JustShowTask();
    }

    public void Task1Completed() => TaskDone(Flags.Task1, 0);

    public void Task2Completed() => TaskDone(Flags.Task2, 1);

    public void Task3Completed() => TaskDone(Flags.Task3, 2);

    /// <summary>
    /// The way down to the cellar is announced as the player first comes into the stable, where its trapdoor is, while the fawn
    /// is still the task on show: the two can be done in either order, and a task is never ticked off unannounced.
    /// </summary>
    public void AnnounceCellarTask()
    {
        // A refused call saves nothing, so a later visit can still announce the task; once
        // announced, the saved flag keeps it from showing twice.
        if (HasFlag(Flags.CellarTaskShown) || HasFlag(Flags.Task2) || Tasks.CurrentTaskIndex != 0)
            return;
        Save(Flags.CellarTaskShown);
        // The index goes first because JustShowTask is not told which task to show.
        Tasks.SetCurrentTaskIndex(1);
        Tasks.JustShowTask();
    }

    /// <summary>The first task after this one that is not done yet, or none.</summary>
    private int NextOpenTask(int done) =>
        Enumerable.Range(0, TaskFlags.Length).Where(task => task != done && !HasFlag(TaskFlags[task])).DefaultIfEmpty(-1).First();

    /// <summary>
    /// The position is the task number used by TaskDone and NextOpenTask, so the order matters.
    /// With Task2 saved, finishing task 0 gives 2; with all three saved the result is -1.
    /// </summary>
    private static readonly string[] TaskFlags = [Flags.Task1, Flags.Task2, Flags.Task3];

    /// <summary>The end relay: the scene calls it when the final cut-scene is over.</summary>
    public void OnLevelCompleted() => BaseLevelManager.OnLevelCompleted?.Invoke();

    public void BG1_shutter() => PlayAndClose(Flags.Shutter, ShutterSequence);

    public void hiddenopen() => PlayAndClose(Flags.Compartment, CompartmentSequence);

    public void deertrips()
    {
        Save(Flags.DeerSteps);
        Animations.PlayAnimation(DeerSequence, DeerStep, true);
        BaseLevelManager.ZoomShotManager.OpenNewZoomShot(DeerZoom);
    }

    public void standtrips()
    {
        Save(Flags.StandSteps);
        Animations.SetCanDragDrop(StandSequence, 0, true);
    }

    /// <summary>
    /// The three reward handlers save no flag, since the games save their own. Replay repeats the
    /// same effects but adds the reward only if it is not already collected.
    /// </summary>
    public void hiddenobject() => Rewarded(HiddenGameReward, Hiddenbutton, HiddenGameClue);

    public void hiddenobjectone() => Rewarded(HiddenGameOneReward, Hiddenbuttonone, HiddenGameOneClue);

    public void hiddenobjecttwo() => Rewarded(HiddenGameTwoReward, Hiddenbuttontwo, HiddenGameTwoClue);

    public void nubersolvingclue()
    {
        Save(Flags.StonesClue);
        StonesClueSeen();
    }

    public void woodsolvingclue()
    {
        Save(Flags.LogsClue);
        LogsClueSeen();
    }

    public void nubersolving1()
    {
        Save(Flags.Stones);
        BaseLevelManager.ZoomShotManager.CloseCurrentZoomShot();
        StonesDone();
    }

    public void woodsolving1()
    {
        Save(Flags.Logs);
        BaseLevelManager.ZoomShotManager.CloseCurrentZoomShot();
        LogsDone();
    }

    public void Baseclue()
    {
        Save(Flags.LockClue);
        baseNumberSolving1.IsAllCluesViewed = true;
    }

    public void BG4BaseNumberSolving1()
    {
        Save(Flags.Lock);
        BaseLevelManager.ZoomShotManager.CloseCurrentZoomShot();
        BaseLevelManager.InnerPanelManager.OpenNewInnerPanel(LockPanel);
        LockDone();
    }

    public void BG2swapSolving1()
    {
        Save(Flags.Statues);
        BaseLevelManager.ZoomShotManager.CloseCurrentZoomShot();
        BaseLevelManager.InnerPanelManager.OpenNewInnerPanel(StatuesPanel);
        StatuesDone();
    }

    public void cotton() => Dressing(0, Flags.Cotton);

    public void cottonwrap() => Dressing(1, Flags.CottonWrap);

    /// <summary>With the cotton and the wrap both on the deer's leg, the dressing is used up.</summary>
    public void boxxx()
    {
        Save(Flags.Box);
        DressingUsed();
    }

    public void BG4_puzzle1open()
    {
        Select(PipesSelect, PipesNext);
        Save(Flags.Pipes);
        PipesDone();
    }

    /// <summary>
    /// NextOpenTask leaves out the finished task by number as well as by flag, so the same call
    /// works here and in Replay.
    /// </summary>
    private void TaskDone(string flag, int task)
    {
        Save(flag);
        Tasks.ShowTaskCompleted(task, NextOpenTask(task));
    }

    /// <summary>
    /// Replay has no line for the two flags passed here, so any further effect added to this method
    /// would not come back on loading.
    /// </summary>
    private void PlayAndClose(string flag, int sequence)
    {
        Save(flag);
        Animations.PlayAnimation(sequence, 0, true);
        BaseLevelManager.ZoomShotManager.CloseCurrentZoomShot();
    }

    private void Rewarded(int item, Node? opener, int clue)
    {
        Bag.MoveInventoryObjectToSlot(item, 0);
        opener?.SetActive(false);
        BaseHintManager.CompleteGivenHints(clue);
    }

    private void Dressing(int part, string flag)
    {
        Save(flag);
        // Set before boxxx, which reads the array. The first part, in either order, leaves one
        // entry false and the dressing stays in the bag; the second removes it.
        box[part] = true;
        boxxx();
    }

    // What each step leaves, shared by the step and the replay.
    private void PlayFinalCutscene()
    {
        deercutsenefinalll?.SetActive(true);
        animationnnnn?.SetTrigger(FinalTrigger);
    }

    private void StonesClueSeen()
    {
        clueee.CanShowSolvingCanvas = true;
        clueeeBUTTON?.SetActive(false);
    }

    private void LogsClueSeen()
    {
        wood.CanShowSolvingCanvas = true;
        woodButton?.SetActive(false);
    }

    private void StonesDone()
    {
        Animations.SetCanPlay(StonesSequence, 0, true);
        solving3buttonn?.SetActive(false);
        BaseHintManager.CompleteGivenHints(StonesClue);
        Select(StonesSelect, StonesNext);
    }

    private void LogsDone()
    {
        Animations.SetCanPlay(LogsSequence, 0, true);
        solving4buttonn?.SetActive(false);
        BaseHintManager.CompleteGivenHints(LogsClue);
        Select(LogsSelect, LogsNext);
    }

    private void LockDone()
    {
        Animations.SetCanPlay(LockSequence, 0, true);
        BG1BaseNumberSolvingBtn?.SetActive(false);
        BaseHintManager.CompleteGivenHints(LockClue);
    }

    private void StatuesDone()
    {
        Animations.SetCanPlay(StatuesSequence, 0, true);
        BG2swapSolvingBtn?.SetActive(false);
        BaseHintManager.CompleteGivenHints(StatuesClue);
    }

    private void DressingUsed()
    {
        // Flags.Box is saved after the first part already, so on replay this check, not the flag,
        // decides whether the dressing goes. Replay fills both entries before it gets here.
        if (Array.TrueForAll(box, static on => on))
            Bag.RemoveInventoryObject(DeerDressing);
    }

    /// <summary>
    /// Used only by the live step: Replay lists these effects itself, with PlayUnlessDone for the
    /// animation, so a change here needs its match there.
    /// </summary>
    private void PipesDone()
    {
        Animations.PlayAnimation(PipesSequence, 0, true);
        puzz1?.SetActive(false);
        BaseHintManager.CompleteGivenHints(PipesClue);
    }
}
