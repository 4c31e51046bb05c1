/*
 * Steps through the lines of the current set, either page by page from the buttons or as a routine
 * timed by the voice clips. Both ways end in ShowLine, which takes the text from CurrentCount, the
 * index across sets, and the name and picture from the speaker number of the line within the set.
 */
namespace Zenu_Common;

public partial class BaseCutsceneManager
{
    private const int LongestUnskippableSet = 3;

    /// <summary>The place within a paged set of the line now shown.</summary>
    public int LocalAllocate;

    private void NextandPreviousButton(bool next)
    {
        var step = next ? 1 : -1;
        if (LocalAllocate + step < 0 || LocalAllocate + step >= Speakers.Length)
            return;
        CurrentCount += step;
        ShowPage(LocalAllocate + step);
    }

    private void ShowPage(int page)
    {
        LocalAllocate = page;
        var isLast = page == Speakers.Length - 1;
        PreviousButton.Node.SetActive(page > 0);
        NextButton.Node.SetActive(!isLast);
        CloseButton.Node.SetActive(isLast);
        // Skip needs a set of at least four lines and goes on the last page, where close replaces
        // it.
        SkipButton?.Node.SetActive(!isLast && !IsPlayingCutscene && Speakers.Length > LongestUnskippableSet);
        ShowLine(Speakers[page]);
    }

    private IEnumerable<Wait> SpeakLines()
    {
        var speakers = Speakers;
        for (var line = 0; line < speakers.Length; line++, CurrentCount++)
        {
            if (line == speakers.Length - 1)
                CloseButton.Node.SetActive(true);
            ShowLine(speakers[line]);
            AudioManager.StartPlayingAudio(CurrentCount);
            yield return Wait.Seconds(AudioManager.AudioClips[CurrentCount].Length);
        }

        // This must come before EndSet, which clears IsPlayingCutscene.
        if (IsPlayingCutscene)
            CheckCurrentCutsceneActive(speed: 1);
        EndSet();
    }

    private void ShowLine(int speaker)
    {
        CharName.LocalizationKey = CharacterTexts[speaker];
        NodeSwitches.ShowOnly(CharactersImage, speaker);
        Dialog.LocalizationKey = Texts[CurrentCount];
    }
}
