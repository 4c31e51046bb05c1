namespace Zenu_Common.Zenu_Level_263;

/// <summary>
/// The level's dialogue player. An entry of one voiced line starts with the close button, a longer one with skip; the rest is
/// the common player's: close takes skip's place at the last line, and the cut-scene's object is shown.
/// </summary>
public sealed class Dialoguemanager : Zenu_Common.Dialoguemanager
{
    public Dialoguemanager() => Options = new DialogueOptions { SetsButtonsAtStart = true };
}
