namespace Zenu_Common.Zenu_Level_264;

/// <summary>
/// The level's dialogue player. An entry of one voiced line starts with the close button, a longer one with skip; close takes
/// skip's place at the last line, the cut-scene's object is shown, and the scene wires <c>soundReduse</c> and
/// <c>SoundReset</c> to the entries' start and end to lower the music while a character speaks.
/// </summary>
public sealed class Dialoguemanager : Zenu_Common.Dialoguemanager
{
    public Dialoguemanager() => Options = new DialogueOptions { SetsButtonsAtStart = true };
}
