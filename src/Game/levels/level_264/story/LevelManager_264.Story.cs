using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_264;

// The tasks, the three cut-scenes, Pip's words through the speaking tube and the end of the level.
public sealed partial class LevelManager_264
{
    public const int MiddleDialogue = 8, TubeDialogue = 12;
    public const string MiddleTrigger = "8", EndingTrigger = "9";
    public const float MiddleDelay = .5f;

    public bool CutsceneOn;
    public Node? CutsceneEnable;

    /// <summary>The ending's animator, then the middle cut-scene's.</summary>
    public Animator? cutsceneAnimator1, cutsceneAnimator2;

    public Node? endingCutsceneEnable, MiddleCutsceneEnable;
    public bool MiddleTextCompleted;
    public Dialoguemanager? dialoguemanager;

    private bool _completionAsked;

    public void StartingCutscene() => CutsceneEnable?.SetActive(true);

    public void MiddleCutscene()
    {
        if (!MiddleTextCompleted)
            After(MiddleDelay, MiddleCutscene1);
    }

    /// <summary>The middle cut-scene, once: a second call, and a call after its end, do nothing.</summary>
    public void MiddleCutscene1()
    {
        if (MiddleTextCompleted)
            return;
        MiddleTextCompleted = true;
        PlayMiddle();
    }

    public void EndingCutscene()
    {
        Save(Flags.Ending);
        PlayEnding();
    }

    public void BG2_charactertext() => dialoguemanager?.PlayDialogue(TubeDialogue);

    public void taskshowfun()
    {
        if (isTaskShowned)
            return;
        Save(Flags.TaskShown);
        isTaskShowned = true;
        BaseLevelManager.TaskManager.JustShowTask();
    }

    public void Task1Completed() => CompleteTask(Flags.FirstTask, 0, 1);

    public void Task2Completed() => CompleteTask(Flags.SecondTask, 1, 2);

    public void Task3Completed() => CompleteTask(Flags.ThirdTask, 2, -1);

    /// <summary>
    /// Ends the level, once in a visit. The flag goes first, so that a quit before the container hears of it ends the level on
    /// the next visit; the completion waits until the container listens.
    /// </summary>
    public void OnLevelCompleted()
    {
        if (_completionAsked)
            return;
        _completionAsked = true;
        Save(Flags.LevelComplete);
        EndingResume.Complete(this, BaseLevelManager);
    }

    private void PlayMiddle()
    {
        MiddleCutsceneEnable?.SetActive(true);
        cutsceneAnimator2?.SetTrigger(MiddleTrigger);
    }

    private void PlayEnding()
    {
        endingCutsceneEnable?.SetActive(true);
        cutsceneAnimator1?.SetTrigger(EndingTrigger);
    }

    private void CompleteTask(string flag, int task, int next)
    {
        Save(flag);
        BaseLevelManager.TaskManager.ShowTaskCompleted(task, next);
    }
}
