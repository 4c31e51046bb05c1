namespace Zenu_Common;

/// <summary>
/// A level's dialogue player: each line stays for the length of its voice clip, close takes skip's place at the last line, and
/// either button ends the whole entry. A level picks its other points in <see cref="DialoguePlayer.Options"/>.
/// </summary>
public class Dialoguemanager : DialoguePlayer
{
    public List<DialogueTemplate> dialogueList = [];

    protected override IReadOnlyList<IDialogueEntry> Entries => dialogueList;

    public void ActivatePanel() => EnableDialogue();

    /// <summary>For a player that goes through its entries in order: makes entry <paramref name="id"/> current and starts it.</summary>
    public void PlayCustomeAudio(int id) => PlayDialogue(id);

    public void PlayAudioAutomatically() => PlayLinesOnly();

    public void SetText() => ShowLine();

    public void PlayAudio() => PlayLineClip();

    public void DisableAllCharacterImage() => HidePictures();

    public void soundReduse() => DuckMusic(true);

    public void SoundReset() => DuckMusic(false);
}
