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

    protected override void Record(Animations sequence, AnimationType step)
    {
        BaseLevelManager.ProgressManager.SetProgressPercent();
        AddAnimationTypeToSaveData(sequence.UniqueID, step.UniqueID);
        if (sequence.HasStartedAll)
            AddAnimationCompletedToSaveData(sequence.UniqueID);
    }

    private static void Restore(Animations sequence, AnimationType step)
    {
        step.IsDone = true;
        step.SetCompletedState();
        sequence.CurrentIndex++;
        sequence.AnimationsControllerScript?.SetAnimationEndState(step);
        sequence.ArmStepAfter(step);
    }

    private void AddAnimationTypeToSaveData(int sequence, int step)
    {
        var entries = SaveManager.LevelData.JSONCompletedAnimationTypesID;
        if (entries.Find(saved => saved.key == sequence) is not { } entry)
            entries.Add(entry = new JSONIntKeyListValue { key = sequence });
        AddOnce(entry.values, step);
    }

    private void AddAnimationCompletedToSaveData(int sequence) => AddOnce(SaveManager.LevelData.completedAnimationsID, sequence);

    private void AddOnce(List<int> saved, int id)
    {
        if (saved.Contains(id))
            return;
        saved.Add(id);
        SaveManager.SaveLevelData(BaseLevelManager.GetFolderName(), BaseLevelManager.CurrentLevelName);
    }
}
