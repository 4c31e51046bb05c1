using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_274;

namespace Zenu.Scenes.Levels.Level274;

// The story around the places: the level's own script and its router, the opening in the yard at dusk and the ending, when
// the tower clock strikes again over the garden.
public sealed partial class ClockYard
{
    public const float OpeningSeconds = 5, EndingSeconds = 5;

    /// <summary>A layer under the HUD, so that the settings stay within reach over a long picture.</summary>
    private const int UnderTheHud = Layers.Hud - 1;

    private LevelManager_274 _story = null!;

    /// <summary>Made first, so that every place can wire its events to the script's handlers.</summary>
    private void BuildScript()
    {
        var node = _level.Manager.Node.Parent!.AddChild("Level Manager 274", active: false);
        _story = node.Add(new LevelManager_274 { BaseLevelManager = _level.Manager, BaseHintManager = _level.Frame.Hints });
        _story.StartingCutscene = Picture("Opening", "bg0", OpeningSeconds, "Opening_Text", () =>
        {
            _story.taskshowfun();
            _story.StartingCutscene!.SetActive(false);
        });
        // The garden as the player leaves it: both statues home and the butterfly gate open.
        _story.EndingCutscene = Picture("Ending", "bg4", EndingSeconds, "Ending_Text", _story.OnLevelCompleted,
            shown: ["statue-0", "statue-1", "gate-open"], hidden: ["butterfly-gate", "exit-yard"]);
        _level.Restores(_story);
        _level.AfterBuild(() => node.SetActive(true));
    }

    /// <summary>
    /// A picture over the level: one of the level's places drawn large, drifting slowly, with a line of text beneath it. Each time
    /// it shows it plays its clip and, at the end, its handler; a quit before that shows it again, as the story says.
    /// </summary>
    private Node Picture(string name, string art, float seconds, string textKey, Action ended, string[]? shown = null, string[]? hidden = null)
    {
        var host = _level.Manager.Node.Parent!.AddChild(name, active: false).Stretched().OnLayer(UnderTheHud);
        host.AddChild("Shade").Stretched().Add(new Image { Color = Palette.Night, TakesHits = true });
        var drawing = (Assets.TryArt($"{Setup.ArtFolder}/{art}") ?? throw new LevelException(Name, [$"there is no artwork \"{art}\""])).Place(host);
        foreach (var (pieces, active) in new[] { (shown ?? [], true), (hidden ?? [], false) })
        {
            foreach (var piece in pieces)
                (drawing.Find(piece) ?? throw new LevelException(Name, [$"\"{art}\" has no piece \"{piece}\""])).SetActive(active);
        }
        var caption = host.Panel("Caption", 1300, 170, Skin.Parchment).Anchored(Anchors.Bottom).At(0, 60).Node;
        caption.Label("Text", Key(textKey), 1220, 140, TextStyle.Ink);
        _level.CheckText(Key(textKey));
        var animator = host.AddChild($"{name} Cutscene").Add(new Animator { DefaultState = name });
        animator.Add(new AnimationClip(name, seconds).Animate(t =>
        {
            drawing.Opacity = MathF.Min(1, t * seconds / 1.2f);
            drawing.Scale = new Vector2(1 + .05f * t);
        }, ease: Ease.Linear));
        host.Add(new WhenShown
        {
            Shown = () =>
            {
                Sounds.Play(_level, name == "Ending" ? "bell" : "wind");
                // Nothing is left to hint at while the clock strikes.
                if (name == "Ending")
                    _level.Manager.SetCanShowHint(false);
                _arming.Later(seconds, ended);
            },
        });
        _level.HoldsClock(host);
        return host;
    }

    /// <summary>The three tasks: into the tower, the power back on, the clock going again.</summary>
    private void BuildStory()
    {
        _level.Task(Key("Task_0"), Bag(Hammer)).Task(Key("Task_1"), Bag(Fuse)).Task(Key("Task_2"), Bag(Gear));
        _level.CountsProgress(0);
    }

    /// <summary>What the story itself puts into the bag: the shed's reward, the white owl. Its picture lies in a panel that nothing opens.</summary>
    private void BuildBag()
    {
        var pictures = _level.Panel("items", id: 99);
        Take(pictures, "bag-owl", Owl, id: LevelManager_274.RewardPickup);
        pictures.Later("bag-owl");
        _level.CountsProgress(-1);
    }
}
