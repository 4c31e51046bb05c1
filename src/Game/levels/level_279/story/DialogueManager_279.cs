namespace Zenu_Common.Zenu_Level_279;

/// <summary>
/// The level's dialogue player: it has no close button, so skip keeps the state the scene gives it; an entry holds its
/// cut-scene still while it plays and lets it run on, without a trigger, when it ends.
/// </summary>
public sealed class DialogueManager_279 : Dialoguemanager
{
    public DialogueManager_279() => Options = new DialogueOptions { HoldsCutscene = true, FiresNoTrigger = true };
}

/// <summary>Lets a cut-scene start an entry of the level's player.</summary>
public sealed class Dialoguescript_279 : Component
{
    public DialogueManager_279 dialoguManager = null!;

    public void PlayDialogue(int id) => dialoguManager.PlayDialogue(id);
}

/// <summary>Passes on the end of a cut-scene.</summary>
public sealed class cutseenTrigger_279 : Component
{
    public readonly Signal onCutsceneEnd = new();

    public void OnCutscneEnded()
    {
        if (onCutsceneEnd.HasListeners)
            onCutsceneEnd.Invoke();
    }
}
