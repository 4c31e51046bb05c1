namespace Zenu.Scenes.Kit;

// The level's frame of story: three tasks on the phone, the opening and closing lines, and the end.
public sealed partial class Level
{
    private LevelStory? _story;

    private LevelStory Story => _story ??= Frame.Root.AddChild("Story").Add(new LevelStory { Level = Manager, Tasks = Frame.Tasks });

    /// <summary>A task on the phone, with an item's picture. Tasks are done in order by <see cref="CompleteTask"/>.</summary>
    public Level Task(string textKey, Item picture)
    {
        CheckText(textKey);
        var tasks = Frame.Tasks;
        AfterBuild(() =>
        {
            tasks.TaskStartSprites.Add(picture.Record.Sprite!);
            tasks.TaskEndSprites.Add(picture.Record.Sprite!);
        });
        tasks.TaskTexts.Add(textKey);
        tasks.IsTaskShown.Add(false);
        return this;
    }

    /// <summary>Shows the task done on the phone, then the next one. Call it from a step's <see cref="Step.Then"/>.</summary>
    public void CompleteTask(int task)
    {
        var tasks = Frame.Tasks;
        tasks.ShowTaskCompleted(task, tasks.TaskTexts.Count > task + 1 ? task + 1 : -1);
    }

    /// <summary>The line spoken when the level first opens; once per play.</summary>
    public Level Opening(string speakerKey, string textKey)
    {
        CheckText(speakerKey);
        CheckText(textKey);
        var panel = Frame.Tasks.StartEndTextPanel;
        (panel.StartCharNameLocalizationText, panel.StartLocalizationText, Frame.Tasks.HasStartingText) = (speakerKey, textKey, true);
        return this;
    }

    /// <summary>The line spoken at the end; it stops the clock, and closing it completes the level.</summary>
    public Level Closing(string speakerKey, string textKey)
    {
        CheckText(speakerKey);
        CheckText(textKey);
        var panel = Frame.Tasks.StartEndTextPanel;
        (panel.EndCharNameLocalizationText, panel.EndLocalizationText) = (speakerKey, textKey);
        Story.HasClosing = true;
        return this;
    }

    /// <summary>Ends the level: the closing line if there is one, then the level's completion.</summary>
    public void End() => Story.End();

    /// <summary>The level ends when this step starts; a quit before the end is seen ends it again on the next visit.</summary>
    internal void EndsWith(Step step)
    {
        step.Then(End);
        if (Story.EndingSteps.Count == 0)
            Recovery.Add(() => Story.EndingSteps.Exists(ending => ending.IsDone), End);
        Story.EndingSteps.Add(step.Record);
    }
}

/// <summary>
/// Runs the end of a level. Completion waits a frame after the closing line, so that its flag is saved first, and on a
/// restore it waits until the level container listens for it.
/// </summary>
internal sealed class LevelStory : Component
{
    public BaseLevelManager Level = null!;
    public TaskManager Tasks = null!;
    public bool HasClosing;
    public List<AnimationType> EndingSteps = [];

    public void End()
    {
        if (!HasClosing)
        {
            Zenu_Common.Families.EndingResume.Complete(this, Level);
            return;
        }
        Tasks.OnEndTextShown.RemoveAllListeners();
        Tasks.OnEndTextShown.AddListener(() => After(0, () => Zenu_Common.Families.EndingResume.Complete(this, Level)));
        Tasks.ShowEndingText();
    }
}
