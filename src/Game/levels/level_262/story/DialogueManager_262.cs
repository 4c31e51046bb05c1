namespace Zenu_Common.Zenu_Level_262;

/// <summary>
/// Level 262's dialogue player, with the player's usual options: each line lasts its clip, close takes skip's place at the
/// last line, entries are started by index and the music is left alone.
/// </summary>
public sealed class DialogueManager_262 : Dialoguemanager;

/// <summary>Turns the background sound down and up around the dialogues. The two events' names cross, as the scene wires them.</summary>
public sealed class BGsoundoff_262 : Component
{
    public readonly Signal onDialoguPanelEnable = new(), onDialoguePanelDisable = new();

    public void BGSoundOff() => onDialoguePanelDisable.Invoke();

    public void BGSoundOn() => onDialoguPanelEnable.Invoke();
}
