using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_267;

namespace Zenu.Scenes.Levels.Level267;

// The story around the places: the level's own script, its eleven entries on the kit's dialogue panel, the opening in the
// back of the shop, the shop's tasks and the ending in the shop window.
public sealed partial class ToyShop
{
    public const float EndingSeconds = 5;

    /// <summary>A layer under the HUD, so that the settings stay within reach over a long picture.</summary>
    private const int UnderTheHud = Layers.Hud - 1;

    public const int Entries = 11, OpeningFirst = 0, OpeningSecond = 1, ChestEntry = 4, BoardEntry = 5, VanEntry = 7;

    /// <summary>The seconds into the ending at which its lines begin; the picture holds still while they are spoken.</summary>
    public const float EndingLinesAt = 1.2f;

    /// <summary>The speakers of each entry's lines, in order; each line's text is "Dialogue_entry_line".</summary>
    private static readonly string[][] Speakers =
    [
        ["Pell", "Me", "Pell"], ["Pell", "Me"], ["Pell"], ["Me"], ["Me"], ["Me"], ["Me", "Pell"], ["Me"], ["Pell"], ["Pell", "Me"],
        ["Pell", "Me", "Pell"],
    ];

    private LevelManager_267 _story = null!;
    private DialogueManager_267 _talk = null!;

    /// <summary>Made first, so that every place can wire its events to the script's handlers.</summary>
    private void BuildScript()
    {
        var node = _level.Manager.Node.Parent!.AddChild("Level Manager 267", active: false);
        _talk = _level.OwnDialoguePlayer<DialogueManager_267>();
        for (var entry = 0; entry < Entries; entry++)
        {
            var lines = Speakers[entry].Select((speaker, line) => (Key($"Speaker_{speaker}"), Key($"Dialogue_{entry}_{line}"))).ToArray();
            var spoken = _level.SpokenEntry($"entry {entry}", lines);
            // Timed as the entry starts, when the level's own texts are surely in: a downloaded level's come after its build.
            spoken.onTextStart.AddListener(() =>
                spoken.dilogueAudios = [.. lines.Select(static line => SoundClip.Silence($"{line.Item2} read", ReadingSeconds(line.Item2)))]);
            _talk.dialogueList.Add(spoken);
            _talk.saveData.Add(new SaveData(Flags.Started(entry), Flags.Ended(entry)));
            _talk.dialogueList[entry].onTextStart.AddListener(_talk.soundReduse);
            _talk.dialogueList[entry].onTextCompleted.AddListener(_talk.SoundReset);
        }

        _story = node.Add(new LevelManager_267
        {
            BaseLevelManager = _level.Manager,
            BaseHintManager = _level.Frame.Hints,
            CharText = _talk,
        });
        var art = Assets.TryArt($"{Setup.ArtFolder}/cutscene") ?? throw new LevelException(Name, ["there is no artwork \"cutscene\""]);
        _story.StartCut = Opening(art);
        (_story.EndScene, _story.EndCut) = Ending(art);
        _level.Restores(_story);
        _level.AfterBuild(() => node.SetActive(true));
    }

    /// <summary>
    /// How long a line stays before the next: long enough for an unhurried reader to finish it, so that no line slips by
    /// unread; the next button turns it sooner.
    /// </summary>
    private static float ReadingSeconds(string textKey) => MathF.Max(LongestPause, Korvel_Brackle.LocalizationManager.Localize(textKey).Length * SecondsPerLetter);

    private const float LongestPause = 4, SecondsPerLetter = .11f;

    /// <summary>A full-screen canvas under the HUD showing one picture of the cut-scene drawing.</summary>
    private Node CutsceneCanvas(Artwork art, string picture, out Node drawing)
    {
        var host = _level.Manager.Node.Parent!.AddChild($"{picture} cut-scene", active: false).Stretched().OnLayer(UnderTheHud);
        host.AddChild("Shade").Stretched().Add(new Image { Color = Palette.Night, TakesHits = true });
        drawing = art.Place(host);
        foreach (var other in (string[])["opening", "ending"])
            drawing.Find(other)?.SetActive(other == picture);
        return host;
    }

    /// <summary>Plays an entry once: not again once its end is saved.</summary>
    private void Once(int entry)
    {
        if (!Saved(Flags.Ended(entry)))
            _talk.PlayDialogue(entry);
    }

    private bool Saved(string flag) => _level.Manager.HasFlag(flag);

    /// <summary>
    /// The opening: dawn in the back of the shop, the door open on the harbour and Pip off with the kite. Mrs Pell's two
    /// entries play over it; their end saves the opening as seen and shows the first task. Shown on every visit until then.
    /// </summary>
    private Node Opening(Artwork art)
    {
        var host = CutsceneCanvas(art, "opening", out var drawing);
        var pip = drawing.Find("pip");
        host.Add(new WhenShown { Shown = () => _talk.PlayDialogue(OpeningFirst) });
        // The picture drifts slowly while the lines are spoken, and Pip bobs in the doorway, ready to bolt.
        var drift = host.AddChild("Opening drift").Add(new Animator { DefaultState = "drift" });
        drift.Add(new AnimationClip("drift", 12).Animate(t =>
        {
            drawing.Scale = new Vector2(1 + .05f * t);
            pip?.Rotation = 5 * MathF.Sin(t * 40);
        }, ease: Ease.Linear));
        // The two entries are one talk: skip or close during the first ends the whole opening, not only its first half.
        var skipped = false;
        void Skipping()
        {
            if (_talk.started && _talk.currentCount == OpeningFirst)
                skipped = true;
        }

        _talk.skipBtn.OnClick.Wire(Skipping);
        _talk.closeBtn?.OnClick.Wire(Skipping);
        _talk.dialogueList[OpeningFirst].onTextCompleted.AddListener(() => _arming.Later(0, () =>
        {
            if (skipped)
                EndOpening(host);
            else
                _talk.PlayDialogue(OpeningSecond);
        }));
        _talk.dialogueList[OpeningSecond].onTextCompleted.AddListener(() => EndOpening(host));
        _level.Replay(replay => replay.When(static saved => !saved.Contains(Flags.StartingCut), () => host.SetActive(true)));
        return host;
    }

    /// <summary>The opening seen: saved, its picture gone, and the first task shown.</summary>
    private void EndOpening(Node host)
    {
        _story.Save(Flags.StartingCut);
        host.SetActive(false);
        _story.taskshowfun();
    }

    /// <summary>
    /// The ending: the shop window full of toys again and the sign turned to open. Mrs Pell's last entry holds it still;
    /// at its end the level is complete.
    /// </summary>
    private (Node Host, Animator Animator) Ending(Artwork art)
    {
        var host = CutsceneCanvas(art, "ending", out var drawing);
        var sign = drawing.Find("end-sign")!;
        var animator = host.AddChild("Ending Cutscene").Add<Animator>();
        var clip = new AnimationClip("Ending", EndingSeconds).Animate(t =>
        {
            drawing.Opacity = MathF.Min(1, t * EndingSeconds);
            drawing.Scale = new Vector2(1.06f - .06f * t);
            sign.Rotation = 12 * MathF.Sin(t * 9) * (1 - t);
        }, ease: Ease.Linear);
        var last = _talk.dialogueList[LevelManager_267.EndEntry];
        (last.canUseAnimator, last.cutsceneAnimator) = (true, animator);
        clip.Event(EndingLinesAt, () => Once(LevelManager_267.EndEntry));
        clip.Event(EndingSeconds, _story.OnLevelCompleted);
        animator.Add(clip, trigger: LevelManager_267.EndTrigger);
        host.Add(new WhenShown
        {
            Shown = () =>
            {
                // Nothing is left to hint at while the shop opens.
                _level.Manager.SetCanShowHint(false);
                Sounds.Play(_level, "bell");
            },
        });
        return (host, animator);
    }

    private void BuildStory()
    {
        _level.Task(Key("Task_0"), Bag(Robot)).Task(Key("Task_1"), Bag(Boat)).Task(Key("Task_2"), Bag(Tokens));
        // Each task's card shows its own thing rather than one bag item: the six toys, the full window, the sign turned to OPEN.
        string[] cards = ["task-toys", "task-window", "task-open"];
        _level.AfterBuild(() =>
        {
            var tasks = _level.Frame.Tasks;
            foreach (var (task, card) in cards.Index())
                tasks.TaskStartSprites[task] = tasks.TaskEndSprites[task] = _pictures.Piece(card).Require<Image>().Sprite
                    ?? throw new LevelException(Name, [$"the task card \"{card}\" has no picture"]);
        });
        // The last task moves the bar on by steps of its own.
        _level.CountsProgress(LevelManager_267.ThirdTaskProgress);
    }
}
