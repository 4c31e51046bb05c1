namespace Zenu.Scenes.Kit;

/// <summary>
/// A story choice between two options, on a panel with the question. It is answered once: the answer is saved as a flag
/// ("name_a" or "name_b") before its handler runs, and an answered choice never asks again.
/// </summary>
public sealed class Choice
{
    internal Choice(Level level, string name, string questionKey, string optionAKey, string optionBKey)
    {
        Level = level;
        (FlagA, FlagB) = (level.TextKey($"{name}_a"), level.TextKey($"{name}_b"));
        var dialog = Dialog.Build(level.Frame.Root, $"{name} Choice", titleKey: null, width: 1000, height: 460);
        dialog.Root.OnLayer(Layers.Dialogue);
        level.HoldsClock(dialog.Root);
        dialog.Body.Label("Question", questionKey, 860, 160, TextStyle.Body).At(0, 70);
        var row = dialog.ButtonRow();
        var a = row.TextButton("A", optionAKey, Tone.Green, 380, 96);
        var b = row.TextButton("B", optionBKey, Tone.Blue, 380, 96);
        foreach (var key in (string[])[questionKey, optionAKey, optionBKey])
            level.CheckText(key);
        Record = dialog.Root.Add(new DynamicGameplayManager
        {
            DynamicGameplayPopUp = dialog.Root,
            OptionAButton = a,
            OptionBButton = b,
            AudioManager = dialog.Root.Add(new AudioManager { AudioClips = [Assets.Sound("sounds/click")] }),
        });
        Record.OnOptionA.AddListener(() => level.Manager.AddCustomStringToSaveData(FlagA));
        Record.OnOptionB.AddListener(() => level.Manager.AddCustomStringToSaveData(FlagB));
        level.Choices.Add(this);
    }

    public string FlagA { get; }

    public string FlagB { get; }

    public bool IsAnswered => Level.Manager.HasFlag(FlagA) || Level.Manager.HasFlag(FlagB);

    internal Level Level { get; }

    internal DynamicGameplayManager Record { get; }

    /// <summary>Steps that ask it; once one has played, an unanswered choice is asked again on restore.</summary>
    internal List<AnimationType> AskedBy { get; } = [];

    internal void Restore()
    {
        if (AskedBy.Exists(step => step.IsDone))
            Ask();
    }

    /// <summary>Shows the question, unless it was answered before.</summary>
    public void Ask()
    {
        if (!IsAnswered)
            Record.ShowDynamicGameplayPopUp();
    }

    public Choice OnA(Action handler)
    {
        Record.OnOptionA.AddListener(handler);
        return this;
    }

    public Choice OnB(Action handler)
    {
        Record.OnOptionB.AddListener(handler);
        return this;
    }
}

public sealed partial class Level
{
    internal List<Choice> Choices { get; } = [];

    /// <summary>A two-option choice of the story.</summary>
    public Choice Choice(string name, string questionKey, string optionAKey, string optionBKey) => new(this, name, questionKey, optionAKey, optionBKey);
}
