namespace Zenu_Common;

/// <summary>Lets a story object start a dialogue entry.</summary>
public sealed class Dialoguescript : Component
{
    public Dialoguemanager dialoguManager = null!;

    public void PlayDialogue(int id) => dialoguManager.PlayDialogue(id);
}

/// <summary>Passes on the event at the end of a cut-scene's clip; a level may keep it under a name of its own.</summary>
public class CutsceneTrigger : Component
{
    public readonly Signal onCutsceneEnd = new();

    public void OnCutsceneFinish() => onCutsceneEnd.Invoke();
}
