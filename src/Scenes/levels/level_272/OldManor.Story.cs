using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_272;

namespace Zenu.Scenes.Levels.Level272;

// The story around the places: the level's own script and its router, and the opening on the lane below the manor.
public sealed partial class OldManor
{
    public const float OpeningSeconds = 4, EndingSeconds = 5;

    /// <summary>A layer under the HUD, so that the settings stay within reach over the opening.</summary>
    private const int UnderTheHud = Layers.Hud - 1;

    private LevelManager_272 _story = null!;

    /// <summary>Made first, so that every place can wire its events to the script's handlers.</summary>
    private void BuildScript()
    {
        var node = _level.Manager.Node.Parent!.AddChild("Level Manager 272", active: false);
        _story = node.Add(new LevelManager_272 { BaseLevelManager = _level.Manager, BaseHintManager = _level.Frame.Hints });
        var relay = node.Add(new CutSeneEnd { levelManager = _story });
        _story.CutSceneobj = Opening(relay);
        Router.levelManager = _story;
        _level.Restores(_story);
        _level.AfterBuild(() => node.SetActive(true));
    }

    /// <summary>
    /// The opening: the manor on its hill at dusk, seen from the lane through the open gate. At its end the relay tells the
    /// story, which saves it as seen and shows the first task; a quit before that shows it again.
    /// </summary>
    private Node Opening(CutSeneEnd relay)
    {
        var host = _level.Manager.Node.Parent!.AddChild("Opening", active: false).Stretched().OnLayer(UnderTheHud);
        host.AddChild("Shade").Stretched().Add(new Image { Color = Palette.Night, TakesHits = true });
        var art = Assets.TryArt($"{Setup.ArtFolder}/cutscene") ?? throw new LevelException(Name, ["there is no artwork \"cutscene\""]);
        var drawing = art.Place(host);
        var animator = host.AddChild("Opening Cutscene").Add(new Animator { DefaultState = "Opening" });
        animator.Add(new AnimationClip("Opening", OpeningSeconds).Animate(t =>
        {
            drawing.Opacity = MathF.Min(1, t * OpeningSeconds / 1.2f);
            drawing.Scale = new Vector2(1 + .06f * t);
        }, ease: Ease.Linear));
        // The ending: the manor seen once more from the lane, drawing away from it, every window lit.
        animator.Add(new AnimationClip("Ending", EndingSeconds).Animate(t =>
        {
            drawing.Opacity = MathF.Min(1, t * EndingSeconds / 1.2f);
            drawing.Scale = new Vector2(1.06f - .06f * t);
        }, ease: Ease.Linear), trigger: LevelManager_272.FinalCutsceneTrigger);
        _story.cutscne = animator;
        host.Add(new WhenShown
        {
            Shown = () =>
            {
                Sounds.Play(_level, "owl");
                if (_level.Manager.HasFlag(Flags.FinalCutscene))
                {
                    // Nothing is left to hint at while the manor is seen from the lane.
                    _level.Manager.SetCanShowHint(false);
                    _arming.Later(EndingSeconds, relay.LevelCompleted);
                }
                else
                {
                    _arming.Later(OpeningSeconds, relay.StartingCutSceneEnd);
                }
            },
        });
        _level.HoldsClock(host);
        return host;
    }

    /// <summary>One room's text: the player's own lines, on a panel of its own.</summary>
    private DialogScript RoomText(string name, params string[] lines)
    {
        var text = _level.OwnDialoguePlayer<DialogScript>(name);
        text.dialogueList.Add(_level.SpokenEntry(name, [.. lines.Select(static line => (Key("Speaker_Me"), Key(line)))]));
        return text;
    }

    /// <summary>The three tasks: into the manor, the children's secret in the nursery, the family's book.</summary>
    private void BuildStory() => _level.Task(Key("Task_0"), Bag(Axe)).Task(Key("Task_1"), Bag(StudyKey)).Task(Key("Task_2"), Bag(Book));

    /// <summary>What the story itself puts into the bag: the shelves' reward. Its picture lies in a panel that nothing opens.</summary>
    private void BuildBag()
    {
        var pictures = _level.Panel("items", id: 99);
        Take(pictures, "bag-nursery-key", NurseryKey);
        pictures.Later("bag-nursery-key");
        _level.CountsProgress(-1);
    }
}
