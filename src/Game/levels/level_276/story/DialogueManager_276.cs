namespace Zenu_Common.Zenu_Level_276;

/// <summary>
/// The level's dialogue player: an entry of one line starts with close, a longer one with skip; an entry holds its
/// cut-scene still while it plays and fires its trigger when it ends, whatever the trigger is called.
/// </summary>
public sealed class DialogueManager_276 : Dialoguemanager
{
    public DialogueManager_276() => Options = new DialogueOptions { SetsButtonsAtStart = true, HoldsCutscene = true, FiresEveryTrigger = true };
}

/// <summary>Lets the cut-scenes start an entry of the level's player, and the end cut-scene end the level.</summary>
public sealed class DialogueTrigger_276 : Component
{
    public DialogueManager_276 dialogueManager = null!;

    public readonly Signal LevelComplete = new();

    public void PlayDialogue(int id) => dialogueManager.PlayDialogue(id);

    public void CompleteLevel()
    {
        if (LevelComplete.HasListeners)
            LevelComplete.Invoke();
    }
}
