using Korvel_Brackle;

namespace Zenu_Common;

/// <summary>
/// The game's one dialogue player: plays one entry of a list on the dialogue panel, line by line with the speaker's name and
/// picture, each line lasting its voice clip or turned by the player (<see cref="DialogueOptions"/>). The entry's start and end
/// flags go into the level's story save, and its events are raised. A request to start while an entry plays is ignored and
/// changes nothing, not even which entry is current. The named players of the levels and the framework are tables over it.
/// </summary>
public abstract partial class DialoguePlayer : Component
{
    public DialogueOptions Options = new();
    public Node? dialoguePanel;
    public Button skipBtn = null!;

    /// <summary>Ends the entry like skip. Without one, skip stays throughout.</summary>
    public Button? closeBtn;

    /// <summary>Turn the pages of a paged entry.</summary>
    public Button? previousDialogueBtn, nextDialogueBtn;

    public LocalizeText CharName = null!, Dialog = null!;

    /// <summary>The voice. Without <see cref="baseLevelManager"/> its level manager receives the story flags.</summary>
    public AudioManager audioManager = null!;

    public BaseLevelManager? baseLevelManager;

    /// <summary>Parallel to the entries; an entry without flags saves nothing.</summary>
    public List<SaveData?> saveData = [];

    public bool started { get; private set; }

    private readonly HashSet<int> _played = [];

    /// <summary>The entry that plays, or will. It cannot be changed while one is playing.</summary>
    public int currentCount
    {
        get;
        set => field = started ? field : value;
    }

    /// <summary>The entries, in the order of their numbers.</summary>
    protected abstract IReadOnlyList<IDialogueEntry> Entries { get; }

    private IDialogueEntry Entry => Entries[currentCount];

    private SaveData? Flags => saveData.ElementAtOrDefault(currentCount);

    private BaseLevelManager? LevelManager => baseLevelManager ?? audioManager.BaseLevelManager;

    /// <summary>Starts entry <paramref name="index"/>; ignored while an entry is playing.</summary>
    public void PlayDialogue(int index)
    {
        currentCount = index;
        EnableDialogue();
    }

    /// <summary>Starts the entry at <see cref="currentCount"/>; ignored while an entry is playing.</summary>
    public void EnableDialogue()
    {
        if (started || Options.PlaysOnce && _played.Contains(currentCount))
            return;
        if (currentCount < 0 || currentCount >= Entries.Count)
        {
            Log.Warning($"{this} has no dialogue entry {currentCount}.");
            return;
        }
        _played.Add(currentCount);
        started = true;
        dialoguePanel?.SetActive(true);
        Begin(Options.Paged);
    }

    /// <summary>Runs the timed lines of the current entry without its start steps (no panel, flag or event).</summary>
    public void PlayLinesOnly() => StartRoutine(PlayAudioClipsWithDelay());

    /// <summary>Ends the entry at once, with its end flag and its event; also run after the last timed line.</summary>
    public void Skip() => End(raise: true);

    /// <summary>Ends the entry with its end flag, without its event.</summary>
    public void End(bool raise)
    {
        if (Entries.Count == 0)
            return;
        var entry = Entry;
        StopAllRoutines();
        started = false;
        Save(Flags?.endString);
        if (Options.PlaysInSequence)
            currentCount++;

        // The panel closes before the story goes on, as that may be with the next entry.
        HidePictures();
        DisableDialogue();
        if (entry.DrivesCutscene && Options.HoldsCutscene)
            entry.Animator?.Speed = 1;
        if (raise && entry.RaisesEvents)
            entry.Ended.Invoke();
        if (entry.DrivesCutscene && !Options.FiresNoTrigger && (Options.FiresEveryTrigger || entry.Trigger != DialogueTemplate.NoTrigger))
            entry.Animator?.SetTrigger(entry.Trigger);
        if (Options is { PlaysInSequence: true, EndsLevelAfter: > 0 } && currentCount == Options.EndsLevelAfter)
            LevelManager?.OnLevelCompleted?.Invoke();
    }

    /// <summary>Silences the voice and hides the panel.</summary>
    public void DisableDialogue()
    {
        audioManager.StopPlayingAudio();
        dialoguePanel?.SetActive(false);
    }

    /// <summary>Hides the speaker pictures of every entry.</summary>
    public void HidePictures()
    {
        foreach (var entry in Entries)
            NodeSwitches.Hide([.. entry.Pictures]);
    }

    /// <summary>Halves the level's music, for a scene to wire to an entry's start.</summary>
    public void DuckMusic(bool duck) => LevelManager?.ChangeBGAudioVolume(duck);

    protected override void OnStart()
    {
        foreach (var button in new[] { skipBtn, closeBtn })
        {
            button?.OnClick.RemoveAllListeners();
            button?.OnClick.AddListener(Skip);
        }
        nextDialogueBtn?.OnClick.AddListener(() =>
        {
            if (Options.Paged)
                TurnTo(Entry.Line + 1);
            else
                NextTimedLine();
        });
        previousDialogueBtn?.OnClick.AddListener(() => TurnTo(Entry.Line - 1));
    }

    /// <summary>The start steps of the current entry (line 0, event, flag, buttons, cut-scene), then its first line.</summary>
    protected void Begin(bool paged)
    {
        var entry = Entry;
        entry.Line = 0;
        if (entry.RaisesEvents)
            entry.Started.Invoke();
        Save(Flags?.startString);
        if (Options.SetsButtonsAtStart && entry.Clips.Count > 0)
            OfferClose(entry.Clips.Count == 1);
        if (Options.CloseAtStart && !paged)
            closeBtn?.Node.SetActive(true);
        if (entry.DrivesCutscene && Options.HoldsCutscene)
            entry.Animator?.Speed = 0;
        else if (entry.DrivesCutscene)
            entry.CutsceneObject?.SetActive(true);
        if (paged)
            TurnTo(0);
        else
            StartRoutine(PlayAudioClipsWithDelay());
    }

    private void Save(string? flag)
    {
        if (flag is not null)
            LevelManager?.AddCustomStringToSaveData(flag);
    }
}
