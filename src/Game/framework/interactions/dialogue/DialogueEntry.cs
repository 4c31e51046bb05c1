namespace Zenu_Common;

/// <summary>
/// What the dialogue player reads of one entry, whatever the entry's own record calls it. Its lists hold one element for each
/// line; the pictures may be left out.
/// </summary>
public interface IDialogueEntry
{
    /// <summary>The line now shown; set to 0 whenever the entry starts.</summary>
    int Line { get; set; }

    IReadOnlyList<Node?> Pictures { get; }

    IReadOnlyList<string> Speakers { get; }

    IReadOnlyList<string> Lines { get; }

    IReadOnlyList<SoundClip> Clips { get; }

    /// <summary>The entry drives a cut-scene: holds its animator, or shows its object and fires its trigger.</summary>
    bool DrivesCutscene { get; }

    Animator? Animator { get; }

    Node? CutsceneObject { get; }

    /// <summary>Fired on the animator at the entry's end; <see cref="DialogueTemplate.NoTrigger"/> for none.</summary>
    string Trigger { get; }

    /// <summary>The start and end events are raised.</summary>
    bool RaisesEvents { get; }

    Signal Started { get; }

    Signal Ended { get; }
}

/// <summary>The story flags of a dialogue entry's start and end.</summary>
public sealed record SaveData(string startString, string endString);

/// <summary>The points in which the game's dialogue players differ.</summary>
public sealed record DialogueOptions
{
    /// <summary>Lines are turned by the next and previous buttons instead of lasting their clips.</summary>
    public bool Paged { get; init; }

    /// <summary>A timed entry shows the close button from its first line; otherwise close takes skip's place at the last line.</summary>
    public bool CloseAtStart { get; init; }

    /// <summary>Each entry starts with the skip button, or with the close button if it has only one line.</summary>
    public bool SetsButtonsAtStart { get; init; }

    /// <summary>An entry holds its cut-scene's animator while it plays, instead of showing the cut-scene's object.</summary>
    public bool HoldsCutscene { get; init; }

    /// <summary>An entry's end fires no trigger on its cut-scene's animator, whatever the entry names: the cut-scene plays on.</summary>
    public bool FiresNoTrigger { get; init; }

    /// <summary>An entry's end fires its trigger whatever it names, the name of no trigger included.</summary>
    public bool FiresEveryTrigger { get; init; }

    /// <summary>When an entry ends, the next one in the list becomes current.</summary>
    public bool PlaysInSequence { get; init; }

    /// <summary>An entry that has played is not started again while the scene lives (a conversation heard once a visit).</summary>
    public bool PlaysOnce { get; init; }

    /// <summary>With <see cref="PlaysInSequence"/>: the level ends when this many entries are behind the player; 0 for never.</summary>
    public int EndsLevelAfter { get; init; }
}
