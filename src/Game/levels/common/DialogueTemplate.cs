namespace Zenu_Common;

/// <summary>One dialogue entry of a level. Its arrays hold one element for each line; the pictures may be left out.</summary>
public sealed class DialogueTemplate : IDialogueEntry
{
    public const string NoTrigger = "-1";

    public string name = "";

    /// <summary>The line now shown; 0 at every start.</summary>
    public int CurrentCount;

    public Node?[] characterObjects = [];
    public string[] characterText = [], texts = [];
    public SoundClip[] dilogueAudios = [];
    public bool canUseAnimator;
    public Animator? cutsceneAnimator;
    public Node? cutsceneObject;

    /// <summary>Fired on the cut-scene's animator when the entry ends.</summary>
    public string triggerName = NoTrigger;

    public readonly Signal onTextStart = new(), onTextCompleted = new();

    int IDialogueEntry.Line { get => CurrentCount; set => CurrentCount = value; }
    IReadOnlyList<Node?> IDialogueEntry.Pictures => characterObjects;
    IReadOnlyList<string> IDialogueEntry.Speakers => characterText;
    IReadOnlyList<string> IDialogueEntry.Lines => texts;
    IReadOnlyList<SoundClip> IDialogueEntry.Clips => dilogueAudios;
    bool IDialogueEntry.DrivesCutscene => canUseAnimator;
    Animator? IDialogueEntry.Animator => cutsceneAnimator;
    Node? IDialogueEntry.CutsceneObject => cutsceneObject;
    string IDialogueEntry.Trigger => triggerName;
    bool IDialogueEntry.RaisesEvents => true;
    Signal IDialogueEntry.Started => onTextStart;
    Signal IDialogueEntry.Ended => onTextCompleted;
}
