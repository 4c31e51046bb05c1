using Korvel_Brackle;

namespace Zenu_Common;

/// <summary>A level's dialogue player: each line stays for the length of its voice clip, and either button ends the whole entry.</summary>
public class Dialoguemanager : Component
{
    public DialogueOptions Options = new();
    public Node? dialoguePanel;
    public Button skipBtn = null!;

    /// <summary>Takes the skip button's place at the last line. Without one, skip stays.</summary>
    public Button? closeBtn;

    public LocalizeText CharName = null!, Dialog = null!;

    /// <summary>The voice. Its level manager receives the story flags.</summary>
    public AudioManager audioManager = null!;

    public List<DialogueTemplate> dialogueList = [];

    /// <summary>Parallel to <see cref="dialogueList"/>; an entry without flags saves nothing.</summary>
    public List<SaveData?> saveData = [];

    public bool started { get; private set; }

    /// <summary>The entry that plays, or will. It cannot be changed while one is playing.</summary>
    public int currentCount
    {
        get;
        set => field = started ? field : value;
    }

    private DialogueTemplate Entry => dialogueList[currentCount];

    private SaveData? Flags => saveData.ElementAtOrDefault(currentCount);

    /// <summary>Ignored while an entry is playing.</summary>
    public void PlayDialogue(int value)
    {
        currentCount = value;
        EnableDialogue();
    }

    public void ActivatePanel() => EnableDialogue();

    public void EnableDialogue()
    {
        if (started)
            return;
        started = true;
        dialoguePanel?.SetActive(true);
        Entry.onTextStart.Invoke();
        Save(Flags?.startString);
        if (Options.SetsButtonsAtStart)
            OfferClose(Entry.texts.Length == 1);
        if (Entry.canUseAnimator && Options.HoldsCutscene)
            Entry.cutsceneAnimator?.Speed = 0;
        else if (Entry.canUseAnimator)
            Entry.cutsceneObject?.SetActive(true);
        PlayAudioAutomatically();
    }

    public void PlayAudioAutomatically() => StartRoutine(SpeakLines());

    public void Skip()
    {
        var entry = Entry;
        StopAllRoutines();
        started = false;
        Save(Flags?.endString);
        if (Options.PlaysInSequence)
            currentCount++;

        // The panel closes before the story goes on, as that may be with the next entry.
        DisableAllCharacterImage();
        DisableDialogue();
        entry.onTextCompleted.Invoke();
        if (entry.canUseAnimator)
            MoveCutsceneOn(entry);
    }

    public void DisableDialogue()
    {
        audioManager.StopPlayingAudio();
        dialoguePanel?.SetActive(false);
    }

    public void SetText()
    {
        Dialog.LocalizationKey = Entry.texts[Entry.CurrentCount];
        CharName.LocalizationKey = Entry.characterText[Entry.CurrentCount];
    }

    public void PlayAudio() => audioManager.Play(Entry.dilogueAudios[Entry.CurrentCount]);

    public void DisableAllCharacterImage() => dialogueList.ForEach(static entry => NodeSwitches.Hide(entry.characterObjects));

    public void soundReduse() => audioManager.BaseLevelManager?.ChangeBGAudioVolume(true);

    public void SoundReset() => audioManager.BaseLevelManager?.ChangeBGAudioVolume(false);

    protected override void OnStart()
    {
        foreach (var button in new[] { skipBtn, closeBtn })
        {
            button?.OnClick.RemoveAllListeners();
            button?.OnClick.AddListener(Skip);
        }
    }

    private IEnumerable<Wait> SpeakLines()
    {
        var entry = Entry;
        audioManager.Enabled = true;
        for (var line = 0; line < entry.texts.Length; line++)
        {
            entry.CurrentCount = line;
            DisableAllCharacterImage();
            entry.characterObjects.ElementAtOrDefault(line)?.SetActive(true);
            if (line == entry.texts.Length - 1)
                OfferClose(true);
            SetText();
            PlayAudio();
            yield return Wait.Seconds(entry.dilogueAudios[line].Length);
        }

        Skip();
    }

    private void MoveCutsceneOn(DialogueTemplate entry)
    {
        if (Options.HoldsCutscene)
            entry.cutsceneAnimator?.Speed = 1;
        if (entry.triggerName != DialogueTemplate.NoTrigger)
            entry.cutsceneAnimator?.SetTrigger(entry.triggerName);
    }

    private void OfferClose(bool close)
    {
        if (closeBtn is null)
            return;
        skipBtn.Node.SetActive(!close);
        closeBtn.Node.SetActive(close);
    }

    private void Save(string? flag)
    {
        if (flag is not null)
            audioManager.BaseLevelManager?.AddCustomStringToSaveData(flag);
    }
}
