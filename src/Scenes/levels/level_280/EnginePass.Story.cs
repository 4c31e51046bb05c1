using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_280;
using Level280Player = Zenu_Common.Zenu_Level_280.Dialoguemanager;

namespace Zenu.Scenes.Levels.Level280;

// The story around the places: the level's own script and its dialogue player on the kit's panel.
public sealed partial class EnginePass
{
    /// <summary>The speakers of the opening's lines, in order; each line's text is "Dialogue_0_line".</summary>
    private static readonly string[] OpeningSpeakers = ["Me", "Me", "Me"];

    /// <summary>The closing words over the end picture, "Dialogue_1_line"; the level is complete when they end.</summary>
    private static readonly string[] ClosingSpeakers = ["Me", "Me", "Me"];

    private const int ClosingDialogue = LevelManager_280.OpeningDialogue + 1;

    private const float EndingSeconds = 6, EndingPause = 1.2f, EndingRise = 300;

    private LevelManager_280 _story = null!;
    private InnerPanel _pictures = null!;
    private Level280Player _talk = null!;

    /// <summary>Made first, so that every place can wire its events to the script's handlers.</summary>
    private void BuildScript()
    {
        var node = _level.Manager.Node.Parent!.AddChild("Level Manager 280", active: false);
        _talk = _level.OwnDialoguePlayer<Level280Player>();
        _talk.dialogueList.Add(_level.SpokenEntry("the gate at dusk", Lines(LevelManager_280.OpeningDialogue, OpeningSpeakers)));
        _talk.saveData.Add(new SaveData(Flags.Started(LevelManager_280.OpeningDialogue), Flags.Ended(LevelManager_280.OpeningDialogue)));
        _talk.dialogueList.Add(_level.SpokenEntry("the keeper's box open", Lines(ClosingDialogue, ClosingSpeakers)));
        _talk.saveData.Add(new SaveData(Flags.Started(ClosingDialogue), Flags.Ended(ClosingDialogue)));
        _story = node.Add(new LevelManager_280
        {
            BaseLevelManager = _level.Manager,
            BaseHintManager = _level.Frame.Hints,
            dialoguemanager = _talk,
        });
        _story.EndCutScene = Ending();
        // The opening heard, the phone shows the first task.
        _talk.dialogueList[LevelManager_280.OpeningDialogue].onTextCompleted.AddListener(_story.taskshowfun);
        // The closing words heard (or skipped), the level is complete.
        _talk.dialogueList[ClosingDialogue].onTextCompleted.AddListener(_story.OnLevelCompleted);
        _level.Restores(_story);
        _level.AfterBuild(() => node.SetActive(true));
    }

    private static (string Speaker, string Text)[] Lines(int dialogue, string[] speakers) =>
        [.. speakers.Select((speaker, line) => (Key($"Speaker_{speaker}"), Key($"Dialogue_{dialogue}_{line}")))];

    private void BuildTasks() => _level.Task(Key("Task_0"), Bag(LevelManager_280.CutterItem)).Task(Key("Task_1"), Bag(EngineKey))
        .Task(Key("Task_2"), Bag(LevelManager_280.BG4SearchItem)).Task(Key("Task_3"), Bag(LevelManager_280.BG6SearchItem));

    /// <summary>
    /// The end: the pass at nightfall behind the keeper's open box, faded in over the keep after a breath; then the closing
    /// words, at whose end the level is complete. It plays each time it shows, so a game left during it shows it again.
    /// </summary>
    private Node Ending()
    {
        var host = _level.Manager.Node.Parent!.AddChild("Ending", active: false).Stretched().OnLayer(Layers.Hud - 1);
        var shade = host.AddChild("Shade").Stretched().Add(new Image { Color = Palette.Night, TakesHits = true });
        var art = Assets.TryArt($"{Setup.ArtFolder}/cutscene") ?? throw new LevelException(Name, ["there is no artwork \"cutscene\""]);
        var drawing = art.Place(host);
        var animator = host.AddChild("Ending Cutscene").Add(new Animator { DefaultState = "ending" });
        var clip = new AnimationClip("ending", EndingSeconds).Animate(t =>
        {
            var shown = Math.Clamp((t * EndingSeconds - EndingPause) / 1.5f, 0, 1);
            (drawing.Opacity, shade.Node.Opacity) = (shown, shown);
            drawing.Scale = new Vector2(1 + .03f * t);
        }, ease: Ease.Linear);
        // The words come over the lower part of the screen: the picture rises so that the open box stands above them.
        var home = drawing.Position;
        clip.Event(EndingSeconds, () =>
        {
            drawing.Position = home;
            drawing.MoveTo(home + new Vector2(0, EndingRise / Screen.UnitsPerWorldUnit), EndingPause);
            _talk.PlayDialogue(ClosingDialogue);
        });
        animator.Add(clip);
        host.Add(new EachFrame(() =>
        {
            if (host.IsActive)
                _level.Manager.SetCanShowHint(false);
        }));
        return host;
    }

    /// <summary>
    /// What the story itself puts into the bag: the bolt cutter from the signal box's locker, the winch handle from the
    /// store's search, the fifth token from the keep's. Their pictures lie in a panel that nothing opens.
    /// </summary>
    private void BuildBag()
    {
        var pictures = _pictures = _level.Panel("items", id: 99);
        Take(pictures, "bag-cutter", LevelManager_280.CutterItem);
        Take(pictures, "bag-winch-handle", LevelManager_280.BG4SearchItem);
        pictures.Later("bag-cutter", "bag-winch-handle");
        _level.CountsProgress(-2);
    }

    /// <summary>The fifth token, which the keep's shelves give: after the four that lie about, so that it is the item's fifth pickup.</summary>
    private void BuildLastToken()
    {
        Token(_pictures, "bag-token", LevelManager_280.BG6SearchPickup, clue: null);
        _pictures.Later("bag-token");
        _level.CountsProgress(-1);
    }
}
