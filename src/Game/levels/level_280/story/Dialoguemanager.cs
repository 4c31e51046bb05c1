namespace Zenu_Common.Zenu_Level_280;

/// <summary>
/// The level's dialogue player: an entry of one line starts with close, a longer one with skip; an entry shows its
/// cut-scene's object as it starts and fires its trigger when it ends (none when it names none). The scene may halve the
/// level's music while an entry plays (<see cref="Zenu_Common.Dialoguemanager.soundReduse"/>).
/// </summary>
public sealed class Dialoguemanager : Zenu_Common.Dialoguemanager
{
    public Dialoguemanager() => Options = new DialogueOptions { SetsButtonsAtStart = true };
}

/// <summary>Lets a cut-scene start an entry of the level's player, and passes on the cut-scene's end.</summary>
public sealed class CutsceneTrigger : Component
{
    public Dialoguemanager Dialoguemanager = null!;

    public readonly Signal onCutsceneEnd = new();

    public void PlayDialogue(int index) => Dialoguemanager.PlayDialogue(index);

    public void OnCutsceneFinish()
    {
        if (onCutsceneEnd.HasListeners)
            onCutsceneEnd.Invoke();
    }
}

/// <summary>Lets a story object start an entry of the level's player.</summary>
public sealed class Dialoguescript : Component
{
    public Dialoguemanager dialoguManager = null!;

    public void PlayDialogue(int id) => dialoguManager.PlayDialogue(id);
}
