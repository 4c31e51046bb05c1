namespace Zenu_Common.Zenu_Level_271;

/// <summary>
/// The level's dialogue player: an entry of one voiced line starts with the close button, a longer one with skip; an entry
/// over a cut-scene holds it still while it plays and lets it run on at its end, firing nothing.
/// </summary>
public sealed class DialogueManager_271 : Dialoguemanager
{
    public DialogueManager_271() => Options = new DialogueOptions { SetsButtonsAtStart = true, HoldsCutscene = true, FiresNoTrigger = true };
}

/// <summary>Lets the scene's cut-scenes and objects ask the level's player for an entry.</summary>
public sealed class DialogueTrigger_271 : Component
{
    public DialogueManager_271 dialogueManager = null!;

    public void PlayDialogue(int id) => dialogueManager.PlayDialogue(id);
}

/// <summary>Passes on the dialogue panel's showing and hiding, round which the scene lowers the music.</summary>
public sealed class CutsceneBGSound : Component
{
    public readonly Signal onDialoguPanelEnable = new(), onDialoguePanelDisable = new();

    public void BGSoundOff() => onDialoguPanelEnable.Invoke();

    public void BGSoundOn() => onDialoguePanelDisable.Invoke();
}
