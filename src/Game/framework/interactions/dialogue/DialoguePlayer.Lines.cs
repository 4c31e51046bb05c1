namespace Zenu_Common;

public abstract partial class DialoguePlayer
{
    /// <summary>Shows the current entry's current line.</summary>
    public void ShowLine()
    {
        var entry = Entry;
        HidePictures();
        entry.Pictures.ElementAtOrDefault(entry.Line)?.SetActive(true);
        CharName.LocalizationKey = entry.Speakers[entry.Line];
        Dialog.LocalizationKey = entry.Lines[entry.Line];
    }

    /// <summary>Starts the clip of the current entry's current line.</summary>
    public void PlayLineClip() => audioManager.Play(Entry.Clips[Entry.Line]);

    /// <summary>The line routine: each line of the current entry lasts its clip, and the entry ends after the last.</summary>
    private IEnumerable<Wait> PlayAudioClipsWithDelay(int from = 0)
    {
        var entry = Entry;
        audioManager.Enabled = true;
        for (var line = from; line < entry.Lines.Count; line++)
        {
            entry.Line = line;
            if (line == entry.Lines.Count - 1 && !Options.CloseAtStart)
                OfferClose(true);
            nextDialogueBtn?.Node.SetActive(line < entry.Lines.Count - 1);
            ShowLine();
            PlayLineClip();
            yield return Wait.Seconds(entry.Clips[line].Length);
        }

        Skip();
    }

    /// <summary>
    /// The next button of a timed entry: the next line at once, timed from there. One click turns one line, however quickly
    /// clicks follow each other; only skip ends the entry.
    /// </summary>
    private void NextTimedLine()
    {
        if (!started || Entry.Line >= Entry.Lines.Count - 1)
            return;
        StopAllRoutines();
        audioManager.StopPlayingAudio();
        StartRoutine(PlayAudioClipsWithDelay(Entry.Line + 1));
    }

    private void TurnTo(int page)
    {
        var last = Entry.Lines.Count - 1;
        page = Math.Clamp(page, 0, last);
        Entry.Line = page;
        NodeSwitches.SetActive(page < last, skipBtn.Node, nextDialogueBtn?.Node);
        closeBtn?.Node.SetActive(page == last);
        previousDialogueBtn?.Node.SetActive(page > 0);
        ShowLine();
    }

    private void OfferClose(bool close)
    {
        if (closeBtn is null)
            return;
        skipBtn.Node.SetActive(!close);
        closeBtn.Node.SetActive(close);
    }
}
