namespace Zenu_Common;

public sealed partial class AnimationManager
{
    /// <summary>Puts every saved step into its end state. No event is raised again.</summary>
    public void LoadAnimationSaveData()
    {
        foreach (var entry in SaveManager.LevelData.JSONCompletedAnimationTypesID)
        {
            var sequence = FindAnimations(entry.key);
            foreach (var id in entry.values)
            {
                if (StepOf(sequence, id) is { } step)
                    Restore(sequence!, step);
            }
        }

        foreach (var id in SaveManager.LevelData.completedAnimationsID)
            FindAnimations(id)?.IsDone = true;
    }

    // The step goes into the record before the progress is counted, so that both reach the disk in one write: a crash between
    // two writes must not count the progress without the step, which the replayed step would count again.
    protected override void Record(Animations sequence, AnimationType step)
    {
        var noted = AddAnimationTypeToSaveData(sequence.UniqueID, step.UniqueID);
        if (sequence.HasStartedAll)
            noted |= SaveManager.LevelData.completedAnimationsID.AddOnce(sequence.UniqueID);
        BaseLevelManager.ProgressManager.SetProgressPercent();
        if (noted)
            SaveManager.SaveLevelData(BaseLevelManager.GetFolderName(), BaseLevelManager.CurrentLevelName);
    }

    private static void Restore(Animations sequence, AnimationType step)
    {
        step.IsDone = true;
        step.SetCompletedState();
        sequence.CurrentIndex++;
        sequence.AnimationsControllerScript?.SetAnimationEndState(step);
        sequence.ArmStepAfter(step);
    }

    private static bool AddAnimationTypeToSaveData(int sequence, int step)
    {
        var entries = SaveManager.LevelData.JSONCompletedAnimationTypesID;
        if (entries.Find(saved => saved.key == sequence) is not { } entry)
            entries.Add(entry = new JSONIntKeyListValue { key = sequence });
        return entry.values.AddOnce(step);
    }
}
