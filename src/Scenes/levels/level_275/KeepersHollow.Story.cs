using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_275;

namespace Zenu.Scenes.Levels.Level275;

// The story around the places: the level's own script and its router, the opening with the fawn caught in the fence and the
// ending with the fawn going back to the trees.
public sealed partial class KeepersHollow
{
    public const float OpeningSeconds = 5, EndingSeconds = 5;

    /// <summary>A layer under the HUD, so that the settings stay within reach over the cut-scenes.</summary>
    private const int UnderTheHud = Layers.Hud - 1;

    private LevelManager_275 _story = null!;

    /// <summary>Made first, so that every place can wire its events to the script's handlers.</summary>
    private void BuildScript()
    {
        var node = _level.Manager.Node.Parent!.AddChild("Level Manager 275", active: false);
        _story = node.Add(new LevelManager_275 { BaseLevelManager = _level.Manager, BaseHintManager = _level.Frame.Hints });
        (_story.deercutsene, _story.animationn) = CutScene("Opening", "opening", LevelManager_275.OpeningTrigger, OpeningSeconds, _story.taskshowfun);
        (_story.deercutsenefinalll, _story.animationnnnn) = CutScene("Ending", "ending", LevelManager_275.FinalTrigger, EndingSeconds, _story.OnLevelCompleted);
        _level.Restores(_story);
        _level.AfterBuild(() => node.SetActive(true));
    }

    /// <summary>
    /// A cut-scene of the level's drawing: its group fades in and the view draws slowly closer; at its end it goes and the story
    /// is told. The story shows it and sets its trigger; a quit before its end plays it again on the next start.
    /// </summary>
    private (Node Host, Animator Animator) CutScene(string name, string group, string trigger, float seconds, Action ended)
    {
        var host = _level.Manager.Node.Parent!.AddChild(name, active: false).Stretched().OnLayer(UnderTheHud);
        host.AddChild("Shade").Stretched().Add(new Image { Color = Palette.Night, TakesHits = true });
        var art = Assets.TryArt($"{Setup.ArtFolder}/cutscene") ?? throw new LevelException(Name, ["there is no artwork \"cutscene\""]);
        var drawing = art.Place(host);
        foreach (var other in (string[])["opening", "ending"])
            drawing.Find(other)?.SetActive(other == group);
        // The clip plays as its host shows; the story's trigger names it too.
        var animator = host.AddChild($"{name} Cutscene").Add(new Animator { DefaultState = name });
        var clip = new AnimationClip(name, seconds).Animate(t =>
        {
            drawing.Opacity = MathF.Min(1, t * seconds / 1.2f);
            drawing.Scale = new Vector2(1 + .05f * t);
        }, ease: Ease.Linear);
        animator.Add(clip, trigger: trigger);
        host.Add(new WhenShown
        {
            Shown = () =>
            {
                Sounds.Play(_level, "bird");
                if (group == "ending")
                    _level.Manager.SetCanShowHint(false);
                _arming.Later(seconds, () =>
                {
                    host.SetActive(false);
                    ended();
                });
            },
        });
        _level.HoldsClock(host);
        return (host, animator);
    }

    /// <summary>
    /// The three tasks: the fawn freed and its leg dressed, the way down to the cellar, the cellar's wheel door. The door's card
    /// shows the wheel's handle, which no bag item pictures; the cellar's task is announced in the stable, where its trapdoor is.
    /// </summary>
    private void BuildStory()
    {
        _level.Task(Key("Task_0"), Bag(Tin)).Task(Key("Task_1"), Bag(TrapRing)).Task(Key("Task_2"), Bag(LatchKey));
        _level.AfterBuild(() =>
        {
            var tasks = _level.Frame.Tasks;
            tasks.TaskStartSprites[DoorTask] = tasks.TaskEndSprites[DoorTask] = Pictures.Piece("sp-handle").Require<Image>().Sprite!;
        });
        var announced = false;
        _level.Manager.Node.Add(new EachFrameWatch(
            () => !announced && _level.Manager.CurrentBGIndex == _stable.Index && _level.Manager.HasFlag(Flags.TaskShown)
                && !_level.Frame.Tasks.LevelPhone.LevelPhoneCanvas.IsActive,
            () =>
            {
                announced = true;
                _story.AnnounceCellarTask();
            }));
    }

    private const int DoorTask = 2;

    /// <summary>What the story itself puts into the bag: the three searches' rewards. Their pictures lie in a panel that nothing opens.</summary>
    private void BuildBag()
    {
        var pictures = Pictures;
        Take(pictures, "bag-crowbar", Crowbar);
        Take(pictures, "bag-hay", Hay);
        Take(pictures, "bag-trap-ring", TrapRing);
        pictures.Later("bag-crowbar", "bag-hay", "bag-trap-ring");
        _level.CountsProgress(-3);
    }

    /// <summary>A search or a board opened over the background takes the hint's ring with it: it pointed at the way in, now taken.</summary>
    private void HintRingGoes() => _level.Frame.Hints.HideHintGameObject();

    public const int ItemPictures = 99;

    private InnerPanel? _pictures;

    /// <summary>The items' own pictures, for the things that come to the bag from a search rather than from a pickup in a view.</summary>
    private InnerPanel Pictures => _pictures ??= _level.Panel("items", id: ItemPictures);
}
