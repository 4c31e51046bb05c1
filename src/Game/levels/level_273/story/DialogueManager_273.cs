namespace Zenu_Common.Zenu_Level_273;

/// <summary>
/// The level's dialogue player: each entry holds its cut-scene still while it plays, skip stays as the panel shows it, and an
/// ended entry makes the next one current.
/// </summary>
public sealed class DialogueManager_273 : Dialoguemanager
{
    public DialogueManager_273() => Options = new DialogueOptions { HoldsCutscene = true, PlaysInSequence = true };
}

/// <summary>Lets the scene's cut-scenes and objects start an entry of the level's player, or the opening dialogue.</summary>
public sealed class DialogueTrigger_273 : Component
{
    public LevelManager_273 dialogueTrigger = null!;

    public void PlayCustomAudio(int id) => dialogueTrigger.dialogueManager.PlayCustomeAudio(id);

    public void PlayStartingDialogue() => dialogueTrigger.PlayStartingDialogue();
}
