namespace Zenu_Common;

/// <summary>One dialogue entry. Its arrays hold one element for each line; the pictures may be left out.</summary>
public sealed class DialogueTemplate
{
    public const string NoTrigger = "-1";

    /// <summary>The line now shown.</summary>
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
}

/// <summary>The story flags of a dialogue entry's start and end.</summary>
public sealed record SaveData(string startString, string endString);

/// <summary>The points in which the levels' dialogue players differ.</summary>
public sealed record DialogueOptions
{
    /// <summary>Each entry starts with the skip button, or with the close button if it has only one line.</summary>
    public bool SetsButtonsAtStart { get; init; }

    /// <summary>An entry holds its cut-scene's animator while it plays, instead of showing the cut-scene's object.</summary>
    public bool HoldsCutscene { get; init; }

    /// <summary>When an entry ends, the next one in the list becomes current.</summary>
    public bool PlaysInSequence { get; init; }
}
