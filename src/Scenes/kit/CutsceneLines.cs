namespace Zenu.Scenes.Kit;

/// <summary>
/// Lines spoken over the level's cut-scenes. When a cut-scene reaches the time of one of its sets of lines it holds still, the
/// set shows on the dialogue panel, each line for its clip (voiced) or until the player turns the page, and the cut-scene goes on
/// when the set ends or is skipped. The end of set n of cut-scene "art" saves "art_said_n".
/// </summary>
public sealed class CutsceneLines
{
    private readonly List<Cutscene> _cutscenes = [];
    private readonly DialoguePanel _panel;

    internal CutsceneLines(Level level, bool voiced)
    {
        Level = level;
        _panel = DialoguePanel.Build(level, "Cutscene Lines");
        _panel.Previous.Node.SetActive(!voiced);
        _panel.Next.Node.SetActive(!voiced);
        Record = _panel.Panel.Add(new BaseCutsceneManager
        {
            BaseLevelManager = level.Manager,
            CharName = _panel.Speaker,
            Dialog = _panel.Words,
            AudioManager = _panel.Panel.Add(new AudioManager { IsVoiceOver = true }),
            IsNoVoiceover = !voiced,
            NextButton = _panel.Next,
            PreviousButton = _panel.Previous,
            CloseButton = _panel.Close,
            SkipButton = _panel.Skip,
            DialoguePanel = _panel.Panel,
        });
    }

    internal Level Level { get; }

    internal BaseCutsceneManager Record { get; }

    internal bool IsShowing => _panel.Panel.ActiveSelf;

    /// <returns>The number of the set among all sets of the level.</returns>
    internal int Add(Cutscene cutscene, string flag, (string Speaker, string Text)[] lines)
    {
        if (lines.Length == 0)
            Level.Problem($"the cut-scene \"{cutscene.Art}\" has a set of lines without a line");
        if (!_cutscenes.Contains(cutscene))
        {
            _cutscenes.Add(cutscene);
            Record.CutsceneBlockCanvas = [.. Record.CutsceneBlockCanvas, cutscene.Canvas];
            Record.CutsceneAnimator = [.. Record.CutsceneAnimator, cutscene.Animator];
        }

        var speakers = new int[lines.Length];
        foreach (var (line, (speaker, text)) in lines.Index())
        {
            Level.CheckText(speaker);
            Level.CheckText(text);
            if (!Record.CharacterTexts.Contains(speaker))
                Record.CharacterTexts = [.. Record.CharacterTexts, speaker];
            speakers[line] = Array.IndexOf(Record.CharacterTexts, speaker);
            Record.Texts = [.. Record.Texts, text];
            Record.AudioManager.AudioClips.Add(SoundClip.Silence($"{text} spoken", Dialogues.ReadingSeconds(text)));
        }

        Record.OrderID.Add(new BaseCutsceneManager.OrderToPlay { OrderOfValueToPlay = speakers, EndingSave = flag });
        return Record.OrderID.Count - 1;
    }

    /// <summary>Holds the cut-scene and shows the set, from its own first line.</summary>
    internal void Play(int set) => Record.PlayDialogInTheCutsceneNew(set);

    /// <summary>Ends the set that shows, as its skip would.</summary>
    internal void EndShowing()
    {
        if (IsShowing)
            Record.SkipDialogIntheConversation();
    }
}

public sealed partial class Level
{
    private CutsceneLines? _cutsceneLines;

    internal CutsceneLines? LinesOverCutscenes => _cutsceneLines;

    /// <summary>The panel for lines over cut-scenes, made on first use; voiced lines last their clips, others are paged.</summary>
    public CutsceneLines CutsceneLines(bool voiced = true) => _cutsceneLines ??= new CutsceneLines(this, voiced);
}
