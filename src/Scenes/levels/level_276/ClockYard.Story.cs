using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_276;

namespace Zenu.Scenes.Levels.Level276;

// The story around the places: the level's own script and its dialogue player, the clock-maker's letter that opens the level,
// his words in the attic, and the tower clock striking at dusk at the end.
public sealed partial class ClockYard
{
    public const float EndingSeconds = 6;

    /// <summary>Each entry's lines: who speaks and the text's name.</summary>
    private static readonly (string Speaker, string Text)[][] Entries =
    [
        [("Letter", "Opening_0"), ("Letter", "Opening_1"), ("Me", "Opening_2")],
        [("Me", "CloseUp_0")],
        [("Me", "Attic_0"), ("Me", "Attic_1")],
    ];

    /// <summary>A layer under the HUD, so that the settings stay within reach over the ending.</summary>
    private const int UnderTheHud = Layers.Hud - 1;

    private LevelManager_276 _story = null!;
    private DialogueManager_276 _talk = null!;
    private DialogueTrigger_276 _relay = null!;

    /// <summary>Made first, so that every place can wire its events to the script's handlers.</summary>
    private void BuildScript()
    {
        var node = _level.Manager.Node.Parent!.AddChild("Level Manager 276", active: false);
        _talk = _level.OwnDialoguePlayer<DialogueManager_276>();
        foreach (var (entry, lines) in Entries.Index())
        {
            _talk.dialogueList.Add(_level.SpokenEntry($"entry {entry}", [.. lines.Select(static line => (Key(line.Speaker), Key(line.Text)))]));
            _talk.saveData.Add(new SaveData(Flags.Started(entry), Flags.Ended(entry)));
        }

        _story = node.Add(new LevelManager_276
        {
            BaseLevelManager = _level.Manager,
            BaseHintManager = _level.Frame.Hints,
            DialogueManager = _talk,
        });
        _relay = node.Add(new DialogueTrigger_276 { dialogueManager = _talk });
        _relay.LevelComplete.AddListener(_story.OnLevelCompleted);
        _story.Cut = Ending();
        _level.Restores(_story);
        _level.AfterBuild(() => node.SetActive(true));
    }

    /// <summary>The three tasks; the story's own steps (the last task's fifteen) move the progress on too.</summary>
    private void BuildStory() =>
        _level.Task(Key("Task_0"), Bag(WorkshopKey)).Task(Key("Task_1"), Bag(AtticKey)).Task(Key("Task_2"), Bag(WindingKey))
            .CountsProgress(LevelManager_276.EndProgressSteps);

    /// <summary>
    /// The ending: the tower clock at dusk, its hands turning on from twenty to twelve to noon, its bell ringing and the crows
    /// rising from the roof. Its last moment ends the level; a relaunch before that shows it again.
    /// </summary>
    private Node Ending()
    {
        var host = _level.Manager.Node.Parent!.AddChild("Ending", active: false).Stretched().OnLayer(UnderTheHud);
        host.AddChild("Shade").Stretched().Add(new Image { Color = Palette.Night, TakesHits = true });
        var drawing = (_level.TryArt("cutscene") ?? throw new LevelException(Name, ["there is no artwork \"cutscene\""])).Place(host);
        Node Find(string id) => drawing.Find(id) ?? throw new LevelException(Name, [$"\"cutscene\" has no piece \"{id}\""]);
        var (hour, minute, bell, birds) = (Find("hand-hour"), Find("hand-minute"), Find("bell-ring"), Find("birds"));
        var perch = birds.LocalPosition;
        var animator = host.AddChild("Ending Cutscene").Add(new Animator { DefaultState = "ending" });
        var clip = new AnimationClip("ending", EndingSeconds).Animate(t =>
        {
            var turn = MathF.Min(1, t * 2);
            drawing.Opacity = MathF.Min(1, t * 6);
            // The hands are drawn at six o'clock; they go on from twenty to twelve to noon (a negative turn is clockwise).
            minute.Rotation = -(240 + 120 * turn);
            hour.Rotation = -(170 + 10 * turn);
            bell.SetActive(t > .5f && (int)(t * 12) % 2 == 0);
            birds.LocalPosition = perch + new Vector2(260, 320) * MathF.Max(0, (t - .5f) * 2);
        }, ease: Ease.Linear);
        clip.Event(EndingSeconds * .5f, () => Sounds.Play(_level, "bell"));
        clip.Event(EndingSeconds, _relay.CompleteLevel);
        animator.Add(clip);
        _level.HoldsClock(host);
        return host;
    }

    /// <summary>The winding key turns in the tower clock: the last task is done and the ending plays.</summary>
    private void StartEnding()
    {
        _story.Save(Flags.Complete);
        _story.ThirdTaskCompleted();
        _level.Manager.ZoomShotManager.CloseAllZoomShots();
        _level.Manager.SetCanShowHint(false);
        _story.Cut?.SetActive(true);
    }
}
