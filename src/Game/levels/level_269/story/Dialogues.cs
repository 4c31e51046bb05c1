namespace Zenu_Common.Zenu_Level_269;

/// <summary>The level's dialogue player: dialogue 2 after the opening, dialogue 3 on the third background.</summary>
public sealed class Dialoguemanager : Zenu_Common.Dialoguemanager;
