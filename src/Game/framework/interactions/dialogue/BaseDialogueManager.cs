using Korvel_Brackle;

namespace Zenu_Common;

/// <summary>Plays one of a list of dialogues, timed by its voice clips or paged by the player.</summary>
public sealed class BaseDialogueManager : Component
{
    public bool isAudioRequired;
    public Node dialoguePanel = null!;
    public Button skipBtn = null!, closeBtn = null!, previousDialogueBtn = null!, nextDialogueBtn = null!;
    public LocalizeText charNameText = null!, dialogueText = null!;
    public bool started;
    public int currentCount;
    public AudioManager audioManager = null!;
    public List<DialogueTemplate> dialogueList = [];
    public List<SaveData> saveData = [];
    public BaseLevelManager baseLevelManager = null!;

    private DialogueTemplate Entry => dialogueList[currentCount];

    /// <summary>Ignored while an entry is running.</summary>
    public void PlayDialogue(int index)
    {
        if (!started)
            currentCount = index;
        EnableDialogue();
    }

    public void ActivatePanel() => EnableDialogue();

    public void EnableDialogue()
    {
        if (started)
            return;
        started = true;
        dialoguePanel.SetActive(true);
        if (isAudioRequired)
            PlayDialogueWithAutoAudio();
        else
            PlayDialogueWithNextButton();
    }

    public void PlayDialogueWithAutoAudio()
    {
        closeBtn.Node.SetActive(true);
        BeginEntry();
        StartRoutine(PlayAudioClipsWithDelay());
    }

    public void PlayDialogueWithNextButton()
    {
        BeginEntry();
        TurnTo(0);
    }

    public void Skip()
    {
        var entry = Entry;
        SkipToEnd();
        if (entry.canUseEvent)
            entry.onTextCompleted.Invoke();
    }

    /// <summary>Ends the entry without its completion event.</summary>
    public void SkipToEnd()
    {
        StopAllRoutines();
        started = false;
        baseLevelManager.AddCustomStringToSaveData(saveData[currentCount].endString);
        SetCutsceneSpeed(1);
        DisableAllCharacterImages();
        DisableDialogue();
    }

    public void DisableDialogue()
    {
        audioManager.StopPlayingAudio();
        dialoguePanel.SetActive(false);
    }

    public void DisableAllCharacterImages() => dialogueList.ForEach(static entry => NodeSwitches.Hide([.. entry.characterImage]));

    protected override void OnStart()
    {
        skipBtn.OnClick.AddListener(Skip);
        closeBtn.OnClick.AddListener(Skip);
        nextDialogueBtn.OnClick.AddListener(() => TurnTo(Entry.CurrentCount + 1));
        previousDialogueBtn.OnClick.AddListener(() => TurnTo(Entry.CurrentCount - 1));
    }

    private void BeginEntry()
    {
        if (Entry.canUseEvent)
            Entry.onTextStart.Invoke();
        baseLevelManager.AddCustomStringToSaveData(saveData[currentCount].startString);
        SetCutsceneSpeed(0);
    }

    private IEnumerable<Wait> PlayAudioClipsWithDelay()
    {
        for (var line = 0; line < Entry.DialogueText.Count; line++)
        {
            DisplayCurrentDialogueSegment(line);
            audioManager.Play(Entry.dialogueAudios[line]);
            yield return Wait.Seconds(Entry.dialogueAudios[line].Length);
        }

        Skip();
    }

    private void TurnTo(int page)
    {
        var last = Entry.DialogueText.Count - 1;
        page = Math.Clamp(page, 0, last);
        NodeSwitches.SetActive(page < last, skipBtn.Node, nextDialogueBtn.Node);
        closeBtn.Node.SetActive(page == last);
        previousDialogueBtn.Node.SetActive(page > 0);
        DisplayCurrentDialogueSegment(page);
    }

    private void DisplayCurrentDialogueSegment(int line)
    {
        Entry.CurrentCount = line;
        DisableAllCharacterImages();
        Entry.characterImage.ElementAtOrDefault(line)?.SetActive(true);
        charNameText.LocalizationKey = Entry.characterNameText[line];
        dialogueText.LocalizationKey = Entry.DialogueText[line];
    }

    private void SetCutsceneSpeed(float speed)
    {
        if (Entry.canUseAnimator)
            Entry.cutsceneAnimator?.Speed = speed;
    }

    public sealed class DialogueTemplate
    {
        public int CurrentCount;
        public List<Node?> characterImage = [];
        public List<string> characterNameText = [], DialogueText = [];
        public List<SoundClip> dialogueAudios = [];
        public bool canUseAnimator, canUseEvent;
        public Animator? cutsceneAnimator;
        public readonly Signal onTextStart = new(), onTextCompleted = new();
    }
}
