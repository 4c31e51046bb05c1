using Korvel_Brackle;

namespace Zenu.Scenes.Kit;

/// <summary>
/// The level's dialogues: entries of lines, each a speaker and a text, shown on the dialogue panel. Voiced entries play each line
/// for its clip (a spoken line's clip is silence of reading length) and then end; others are paged by the player. Entry n saves
/// "nStarted" when it begins and "nEnded" when it ends or is skipped.
/// </summary>
public sealed class Dialogues
{
    private const float SecondsPerCharacter = .06f, ShortestLine = 1.5f;

    internal Dialogues(Level level, bool voiced)
    {
        Level = level;
        var panel = DialoguePanel.Build(level, "Dialogue");
        Portraits = panel.Portraits;
        // A voiced entry runs by its clips, and its next button turns to the next line at once; only the paged ones turn back.
        panel.Previous.Node.SetActive(!voiced);
        Record = panel.Panel.Add(new BaseDialogueManager
        {
            isAudioRequired = voiced,
            dialoguePanel = panel.Panel,
            skipBtn = panel.Skip,
            closeBtn = panel.Close,
            previousDialogueBtn = panel.Previous,
            nextDialogueBtn = panel.Next,
            charNameText = panel.Speaker,
            dialogueText = panel.Words,
            audioManager = panel.Panel.Add(new AudioManager { IsVoiceOver = true }),
            baseLevelManager = level.Manager,
        });
    }

    internal Level Level { get; }

    internal BaseDialogueManager Record { get; }

    internal Node Portraits { get; }

    /// <summary>Adds an entry of lines; returns its number, the n of its flags.</summary>
    public int Entry(params (string Speaker, string Text)[] lines) => Entry(null, lines);

    /// <param name="portrait">A piece of the level's "portraits" art shown beside each line, or null for none.</param>
    /// <param name="lines">Text keys of the speaker and of the words, line by line.</param>
    public int Entry(string? portrait, params (string Speaker, string Text)[] lines)
    {
        var index = Record.dialogueList.Count;
        var picture = portrait is null ? null : Level.TryArt("portraits")?.TryPiece(portrait)?.Sprite;
        if (portrait is not null && picture is null)
            Level.Problem($"there is no portrait \"{portrait}\"");
        Portraits.SetActive(Portraits.ActiveSelf || picture is not null);
        var entry = new BaseDialogueManager.DialogueTemplate { canUseEvent = true };
        foreach (var (number, (speaker, text)) in lines.Index())
        {
            Level.CheckText(speaker);
            Level.CheckText(text);
            entry.characterNameText.Add(speaker);
            entry.DialogueText.Add(text);
            entry.dialogueAudios.Add(SoundClip.Silence($"{text} spoken", ReadingSeconds(text)));
            entry.characterImage.Add(picture is null ? null : Portraits.Picture($"{index}-{number}", picture).Sized(190, 190).Node.Hidden());
        }
        RetimedAtStart(entry.onTextStart, entry.dialogueAudios, entry.DialogueText);
        Record.dialogueList.Add(entry);
        Record.saveData.Add(new SaveData($"{index}Started", $"{index}Ended"));
        return index;
    }

    /// <summary>
    /// Times each line of an entry again as the entry starts, from its words as they read then: a downloaded level's own texts
    /// may come in after the level was built, when the lines were timed from their keys.
    /// </summary>
    internal static void RetimedAtStart(Signal started, IList<SoundClip> clips, IReadOnlyList<string> lines) => started.AddListener(() =>
    {
        for (var line = 0; line < lines.Count && line < clips.Count; line++)
            clips[line] = SoundClip.Silence($"{lines[line]} spoken", ReadingSeconds(lines[line]));
    });

    /// <summary>Plays an entry; ignored while another plays.</summary>
    public void Play(int entry) => Record.PlayDialogue(entry);

    /// <summary>Runs when the entry ends, by its last line or a skip; not on restore, where "nEnded" tells.</summary>
    public Dialogues OnEnded(int entry, Action handler)
    {
        Record.dialogueList[entry].onTextCompleted.AddListener(handler);
        return this;
    }

    internal static float ReadingSeconds(string key) =>
        Math.Max(ShortestLine, LocalizationManager.Localize(key).Length * SecondsPerCharacter);
}

public sealed partial class Level
{
    private Dialogues? _dialogues;

    /// <summary>The level's dialogue player, made on first use.</summary>
    public Dialogues Dialogues(bool voiced = true) => _dialogues ??= new Dialogues(this, voiced);

    /// <summary>
    /// A level's own dialogue player in place of the kit's: the kit's player only lends it the level's dialogue panel, its
    /// buttons, texts and voice, and plays nothing itself.
    /// </summary>
    public T OwnDialoguePlayer<T>()
        where T : DialoguePlayer, new()
    {
        var kit = Dialogues().Record;
        kit.Enabled = false;
        return kit.dialoguePanel!.Add(new T
        {
            dialoguePanel = kit.dialoguePanel,
            skipBtn = kit.skipBtn,
            closeBtn = kit.closeBtn,
            nextDialogueBtn = kit.nextDialogueBtn,
            CharName = kit.CharName,
            Dialog = kit.Dialog,
            audioManager = kit.audioManager,
            baseLevelManager = Manager,
        });
    }

    /// <summary>
    /// A level's own dialogue player on a panel and voice of its own, named <paramref name="panelName"/>: for a level with several
    /// players whose entries are started apart (each room's text), so that the skip and close of one never reach another.
    /// The panel turns no pages: its lines go by their clips, and skip or close ends the entry.
    /// </summary>
    public T OwnDialoguePlayer<T>(string panelName)
        where T : DialoguePlayer, new()
    {
        var panel = DialoguePanel.Build(this, panelName);
        panel.Previous.Node.SetActive(false);
        panel.Next.Node.SetActive(false);
        return panel.Panel.Add(new T
        {
            dialoguePanel = panel.Panel,
            skipBtn = panel.Skip,
            closeBtn = panel.Close,
            CharName = panel.Speaker,
            Dialog = panel.Words,
            audioManager = panel.Panel.Add(new AudioManager { IsVoiceOver = true }),
            baseLevelManager = Manager,
        });
    }

    /// <summary>
    /// An entry for a level's own dialogue player: its lines, each a speaker and a text, each spoken for as long as it takes to
    /// read. The texts are checked with the level's other texts.
    /// </summary>
    /// <param name="portraitOf">The piece of the level's "portraits" art that shows a speaker (by the speaker's text key) beside
    /// each of their lines; null, or null for a speaker, shows none.</param>
    public Zenu_Common.DialogueTemplate SpokenEntry(string name, IReadOnlyList<(string Speaker, string Text)> lines,
        Func<string, string?>? portraitOf = null)
    {
        foreach (var (speaker, text) in lines)
        {
            CheckText(speaker);
            CheckText(text);
        }

        var entry = new Zenu_Common.DialogueTemplate
        {
            name = name,
            characterText = [.. lines.Select(line => line.Speaker)],
            texts = [.. lines.Select(line => line.Text)],
            dilogueAudios = [.. lines.Select(line => SoundClip.Silence($"{line.Text} spoken", Kit.Dialogues.ReadingSeconds(line.Text)))],
            characterObjects = [.. lines.Select((line, index) => Portrait(portraitOf?.Invoke(line.Speaker), $"{name}-{index}"))],
        };
        Kit.Dialogues.RetimedAtStart(entry.onTextStart, entry.dilogueAudios, entry.texts);
        return entry;
    }

    /// <summary>A speaker's face in the dialogue panel's frame, hidden until their line shows; null for none.</summary>
    private Node? Portrait(string? piece, string name)
    {
        if (piece is null)
            return null;
        var picture = TryArt("portraits")?.TryPiece(piece)?.Sprite;
        if (picture is null)
        {
            Problem($"there is no portrait \"{piece}\"");
            return null;
        }

        var frame = Dialogues().Portraits;
        frame.SetActive(true);
        return frame.Picture(name, picture).Sized(190, 190).Node.Hidden();
    }
}
