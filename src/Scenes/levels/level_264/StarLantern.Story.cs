using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_264;
using Level264Player = Zenu_Common.Zenu_Level_264.Dialoguemanager;

namespace Zenu.Scenes.Levels.Level264;

// The story around the rooms: the level's own script, its dialogue player on the kit's dialogue panel, the three cut-scenes
// and the tasks. Hotspots, steps and the hosts' completions call the script's handlers; the script saves and restores the story.
public sealed partial class StarLantern
{
    public const int Entries = 13, OpeningDialogue = 7, EndingFirst = 9, EndingLast = 11;
    public const int StudyDoorDialogue = 1, FirstOddThingDialogue = 2, GlobeDialogue = 3, LighthouseDialogue = 4;
    public const int CupboardDialogue = 5, DomeDialogue = 6, DumbwaiterDialogue = 0;
    public const float CutsceneSeconds = 2;

    /// <summary>The speakers of each entry's lines, in order; each line's text is "Dialogue_entry_line".</summary>
    private static readonly string[][] Speakers =
    [
        ["Pip", "Me", "Pip"], ["Me"], ["Me"], ["Me"], ["Me"], ["Me"], ["Pip", "Me"], ["MrsWren", "Me", "Pip"], ["Pip", "Me"],
        ["Me", "Pip"], ["Me", "Pip"], ["MrsWren", "Pip"], ["Pip", "Me"],
    ];

    /// <summary>The piece of the level's portraits that shows each speaker.</summary>
    private static readonly Dictionary<string, string> Faces = new()
    {
        [Key("Speaker_Pip")] = "pip",
        [Key("Speaker_Me")] = "me",
        [Key("Speaker_MrsWren")] = "wren",
    };

    private LevelManager_264 _story = null!;
    private Level264Player _talk = null!;

    /// <summary>Made first, so that every room can wire its events to the script's handlers.</summary>
    private void BuildScript()
    {
        var node = _level.Manager.Node.Parent!.AddChild("Level Manager 264", active: false);
        _talk = _level.OwnDialoguePlayer<Level264Player>();
        for (var entry = 0; entry < Entries; entry++)
        {
            _talk.dialogueList.Add(Lines(entry));
            _talk.saveData.Add(new SaveData($"{entry}Started", $"{entry}Ended"));
            _talk.dialogueList[entry].onTextStart.AddListener(_talk.soundReduse);
            _talk.dialogueList[entry].onTextCompleted.AddListener(_talk.SoundReset);
        }

        _story = node.Add(new LevelManager_264
        {
            BaseLevelManager = _level.Manager,
            BaseHintManager = _level.Frame.Hints,
            dialoguemanager = _talk,
        });
        _level.Restores(_story);
        _level.AfterBuild(() => node.SetActive(true));
    }

    private DialogueTemplate Lines(int entry)
    {
        var lines = Speakers[entry].Select((speaker, line) => (Speaker: Key($"Speaker_{speaker}"), Text: Key($"Dialogue_{entry}_{line}"))).ToArray();
        return _level.SpokenEntry($"entry {entry}", lines, speaker => Faces.GetValueOrDefault(speaker));
    }

    /// <summary>Plays an entry once: not again after its end is saved.</summary>
    private void Once(int entry)
    {
        if (!_level.Manager.HasFlag($"{entry}Ended"))
            _talk.PlayDialogue(entry);
    }

    private void BuildStory()
    {
        // A missing drawing is one of the problems the kit lists when the builder returns.
        var art = _level.TryArt("cutscene");
        Opening(art);
        Middle(art);
        Ending(art);
        _level.Task(Key("Task_0"), Bag(12)).Task(Key("Task_1"), Bag(16)).Task(Key("Task_2"), Bag(33));
        // Not a restore: the router's clues are made when the builder returns, so their kinds are set as the level starts.
        _arming.OnEveryStart(RouteClues);
    }

    /// <summary>The router's own kinds of clue: the solvings by the router's ids, and the four it points at itself.</summary>
    private void RouteClues()
    {
        (int Clue, int Solving)[] solvings =
        [
            (141, HintManager_264.LockPinHint), (63, HintManager_264.CatHint), (78, HintManager_264.BookHint), (95, HintManager_264.NumberLockHint),
            (112, HintManager_264.OrderHint), (118, HintManager_264.AnimalHint),
        ];
        foreach (var (id, solving) in solvings)
        {
            if (Router.GetHintClueObject(id) is { } clue)
                (clue.HintType, clue.SolvingHintID) = (Zenu_Common.HintType.Solving, solving);
        }

        foreach (var id in (ReadOnlySpan<int>)[HintManager_264.SpecialObjectClue, HintManager_264.HiddenGameClue, HintManager_264.LaserClue, HintManager_264.ClockClue])
            Router.GetHintClueObject(id)?.HintType = Zenu_Common.HintType.Custom;
    }

    /// <summary>A full-screen cut-scene canvas showing one piece of the cut-scene drawing; the script shows and hides it.</summary>
    private Node CutsceneCanvas(Artwork? art, string piece, out Node drawing)
    {
        var host = _level.Manager.Node.Parent!.AddChild($"{piece} cut-scene", active: false).Stretched().OnLayer(Layers.Host);
        host.AddChild("Shade").Stretched().Add(new Image { Color = Palette.Night, TakesHits = true });
        drawing = art?.Place(host) ?? host.AddChild("Drawing");
        foreach (var other in (string[])["opening", "middle", "ending"])
            drawing.Find(other)?.SetActive(other == piece);
        return host;
    }

    /// <summary>Mrs Wren leaves, and Pip calls from above: shown on every start until entry 7 has ended; then the task list.</summary>
    private void Opening(Artwork? art)
    {
        var host = CutsceneCanvas(art, "opening", out _);
        host.Add(new WhenShown { Shown = () => _talk.PlayDialogue(OpeningDialogue) });
        _story.CutsceneEnable = host;
        _talk.dialogueList[OpeningDialogue].onTextCompleted.AddListener(() =>
        {
            host.SetActive(false);
            _story.taskshowfun();
        });
    }

    /// <summary>Pip on his beam, on the first arrival in the attic; its animator's clip starts entry 8.</summary>
    private void Middle(Artwork? art)
    {
        var host = CutsceneCanvas(art, "middle", out _);
        var animator = host.Add<Animator>();
        animator.Add(new AnimationClip("middle", CutsceneSeconds).Event(0, () => _talk.PlayDialogue(LevelManager_264.MiddleDialogue)), trigger: LevelManager_264.MiddleTrigger);
        (_story.MiddleCutsceneEnable, _story.cutsceneAnimator2) = (host, animator);
        _talk.dialogueList[LevelManager_264.MiddleDialogue].onTextCompleted.AddListener(() => host.SetActive(false));
        _attic.Node.Add(new WhenShown { Shown = _story.MiddleCutscene });
    }

    /// <summary>The lantern lit: the ending's three entries in turn; the last one's end ends the level.</summary>
    private void Ending(Artwork? art)
    {
        var host = CutsceneCanvas(art, "ending", out _);
        var animator = host.Add<Animator>();
        animator.Add(new AnimationClip("ending", CutsceneSeconds).Event(0, () => _talk.PlayDialogue(EndingFirst)), trigger: LevelManager_264.EndingTrigger);
        (_story.endingCutsceneEnable, _story.cutsceneAnimator1) = (host, animator);
        for (var entry = EndingFirst; entry < EndingLast; entry++)
        {
            var next = entry + 1;
            _talk.dialogueList[entry].onTextCompleted.AddListener(() => _talk.PlayDialogue(next));
        }

        var trigger = host.Add(new CutsceneTrigger());
        trigger.onCutsceneEnd.AddListener(_story.OnLevelCompleted);
        _talk.dialogueList[EndingLast].onTextCompleted.AddListener(trigger.OnCutsceneFinish);
    }
}
