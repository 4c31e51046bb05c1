/*
 * Fits the framework's dialogue records to DialoguePlayer, which does the playing. Each
 * DialogueTemplate keeps its own field names and answers the player through IDialogueEntry, while
 * the name, text and audio properties pass straight to the player's own fields and options.
 * Entries are played at currentCount, either through EnableDialogue or straight through Begin.
 */
using Korvel_Brackle;

namespace Zenu_Common;

/// <summary>The framework's dialogue player: timed by the voice clips, or paged by the player; it holds an entry's cut-scene.</summary>
public sealed class BaseDialogueManager : DialoguePlayer
{
    public BaseDialogueManager() => Options = new DialogueOptions { CloseAtStart = true, HoldsCutscene = true };

    /// <summary>Each line lasts its clip; false turns the lines by the next and previous buttons.</summary>
    public bool isAudioRequired
    {
        get => !Options.Paged;
        // Copies the options with only Paged changed, so the choices made in the constructor stay.
        set => Options = Options with { Paged = !value };
    }

    public LocalizeText charNameText
    {
        get => CharName;
        set => CharName = value;
    }

    public LocalizeText dialogueText
    {
        get => Dialog;
        set => Dialog = value;
    }

    public List<DialogueTemplate> dialogueList = [];

    protected override IReadOnlyList<IDialogueEntry> Entries => dialogueList;

    /// <summary>
    /// Does more than show the panel: it also starts the current entry, and is ignored while one is
    /// playing.
    /// </summary>
    public void ActivatePanel() => EnableDialogue();

    /// <summary>
    /// Calls Begin directly, so the panel is not shown, started is not set, and currentCount must
    /// already name an existing entry.
    /// </summary>
    public void PlayDialogueWithAutoAudio() => Begin(paged: false);

    /// <summary>
    /// Set isAudioRequired to false as well, since the next button goes by Options.Paged and not by
    /// this argument.
    /// </summary>
    public void PlayDialogueWithNextButton() => Begin(paged: true);

    /// <summary>Ends the entry without its completion event.</summary>
    public void SkipToEnd() => End(raise: false);

    public void DisableAllCharacterImages() => HidePictures();

    /// <summary>
    /// Names, texts and clips are read by the same line index, so timed play needs them equally
    /// long. Pictures may be fewer.
    /// </summary>
    public sealed class DialogueTemplate : IDialogueEntry
    {
        public string name = "";
        public int CurrentCount;
        public List<Node?> characterImage = [];
        public List<string> characterNameText = [], DialogueText = [];
        public List<SoundClip> dialogueAudios = [];
        public bool canUseAnimator, canUseEvent;
        public Animator? cutsceneAnimator;
        public readonly Signal onTextStart = new(), onTextCompleted = new();

        int IDialogueEntry.Line { get => CurrentCount; set => CurrentCount = value; }
        IReadOnlyList<Node?> IDialogueEntry.Pictures => characterImage;
        IReadOnlyList<string> IDialogueEntry.Speakers => characterNameText;
        IReadOnlyList<string> IDialogueEntry.Lines => DialogueText;
        IReadOnlyList<SoundClip> IDialogueEntry.Clips => dialogueAudios;
        bool IDialogueEntry.DrivesCutscene => canUseAnimator;
        Animator? IDialogueEntry.Animator => cutsceneAnimator;
        Node? IDialogueEntry.CutsceneObject => null;
        /// <summary>
        /// The full name is needed because the nested class hides the outer DialogueTemplate. With
        /// this value an entry's end fires no trigger.
        /// </summary>
        string IDialogueEntry.Trigger => Zenu_Common.DialogueTemplate.NoTrigger;
        bool IDialogueEntry.RaisesEvents => canUseEvent;
        Signal IDialogueEntry.Started => onTextStart;
        Signal IDialogueEntry.Ended => onTextCompleted;
    }
}
