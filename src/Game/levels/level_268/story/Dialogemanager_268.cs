namespace Zenu_Common.Zenu_Level_268;

/// <summary>
/// The level's dialogue player: the opening conversation (2), the talk after the first task (3), the one in the store room (4)
/// and the last one, once the four task notes are read (5). A request while one plays keeps the one playing.
/// </summary>
public sealed class Dialogemanager_268 : Dialoguemanager;
