namespace Zenu_Common.Zenu_Level_263;

// The tasks, the cut-scenes, the housekeeper's dialogues and the end of the level.
public sealed partial class LevelManager_263
{
    public const int FinalProgressSteps = 10;

    private bool _completionRaised;

    public void StartingCutscene()
    {
        cutscene?.SetActive(true);
        cutsceneAnimator?.SetTrigger(OpeningTrigger);
    }

    public void taskshow()
    {
        Save(Flags.TaskShown);
        BaseLevelManager.TaskManager.JustShowTask();
    }

    public void FisrtTaskCompleted()
    {
        Save(Flags.FirstTask);
        BaseLevelManager.TaskManager.ShowTaskCompleted(0, 1);
    }

    public void secondTaskCompleted()
    {
        Save(Flags.SecondTask);
        BaseLevelManager.TaskManager.ShowTaskCompleted(1, 2);
    }

    /// <summary>The last task, and with it the ten progress steps that only the story can take.</summary>
    public void ThirdTaskCompleted()
    {
        Save(Flags.ThirdTask);
        BaseLevelManager.TaskManager.ShowTaskCompleted(2, -1);
        for (var step = 0; step < FinalProgressSteps; step++)
            BaseLevelManager.ProgressManager.SetProgressPercent();
    }

    /// <summary>The ending, a moment after the last task: long enough to see the bar full before the cut-scene covers it.</summary>
    public void EndingCutscene()
    {
        Save(Flags.Ending);
        After(EndingDelay, PlayEnding);
    }

    public void StartingCharacter() => Dialogue(HousekeeperDialogue);

    public void FinalCharacter()
    {
        if (isPlayedFinalDia)
            return;
        isPlayedFinalDia = true;
        Save(Flags.FinalDialogue);
        After(FarewellDelay, EndingCharacter);
    }

    public void EndingCharacter() => Dialogue(FarewellDialogue);

    /// <summary>Ends the level through whoever listens; at most once in a visit.</summary>
    public void OnLevelComplete()
    {
        if (_completionRaised || BaseLevelManager.OnLevelCompleted is not { } end)
            return;
        _completionRaised = true;
        end();
    }

    private void PlayEnding()
    {
        cutscene?.SetActive(true);
        cutsceneAnimator?.SetTrigger(EndingTrigger);
    }
}
