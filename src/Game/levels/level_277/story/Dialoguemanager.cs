namespace Zenu_Common.Zenu_Level_277;

/// <summary>
/// The level's dialogue player: an entry shows its cut-scene's object as it starts and fires its trigger when it ends
/// (none when it names none); close takes skip's place at the last line and is never switched back, so later entries
/// start with close.
/// </summary>
public sealed class Dialoguemanager : Zenu_Common.Dialoguemanager;
