using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_277;

namespace Zenu.Scenes.Levels.Level277;

// The story around the places: the level's own script, the opening over the dark big top and the ending's film.
public sealed partial class TravellingCircus
{
    public const float OpeningSeconds = 5, EndingSeconds = 5;

    /// <summary>A layer under the HUD, so that the settings stay within reach over a long picture.</summary>
    private const int UnderTheHud = Layers.Hud - 1;

    private LevelManager_277 _story = null!;

    /// <summary>Made first, so that every place can wire its events to the script's handlers.</summary>
    private void BuildScript()
    {
        var node = _level.Manager.Node.Parent!.AddChild("Level Manager 277", active: false);
        _story = node.Add(new LevelManager_277 { BaseLevelManager = _level.Manager, BaseHintManager = _level.Frame.Hints });
        _story.StartingCutSceneObj = Opening();
        _story.EndingCutSceneObj = Ending();
        _level.Restores(_story);
        _level.AfterBuild(() => node.SetActive(true));
    }

    /// <summary>The opening: the dark big top under the moon, the cart arriving and the ringmaster's hat left in the sawdust.</summary>
    private Node Opening()
    {
        var (host, drawing) = Picture("Opening", "cutscene-opening", "Opening_0");
        var cart = drawing.Find("cart-arriving")!;
        var drawn = cart.LocalPosition;
        Playing(host, "Opening", OpeningSeconds, t =>
        {
            drawing.Opacity = MathF.Min(1, t * OpeningSeconds / 1.2f);
            cart.LocalPosition = drawn + new Vector2(260 * (1 - MathF.Min(1, t * 1.5f)), 0);
        });
        host.Add(new WhenShown { Shown = () => _arming.Later(OpeningSeconds, _story.OnFirstCutSceneComplete) });
        return host;
    }

    /// <summary>The ending: the film of the parade lights the screen; at its end the level is complete.</summary>
    private Node Ending()
    {
        var (host, drawing) = Picture("Ending", "cutscene-ending", "Ending_0");
        Playing(host, "Ending", EndingSeconds, t => drawing.Opacity = MathF.Min(1, t * EndingSeconds));
        host.Add(new WhenShown
        {
            Shown = () =>
            {
                // Nothing is left to hint at while the film plays.
                _level.Manager.SetCanShowHint(false);
                _arming.Later(EndingSeconds, _story.LevelComplete);
            },
        });
        return host;
    }

    private (Node Host, Node Drawing) Picture(string name, string art, string caption)
    {
        var host = _level.Manager.Node.Parent!.AddChild(name, active: false).Stretched().OnLayer(UnderTheHud);
        host.AddChild("Shade").Stretched().Add(new Image { Color = Palette.Night, TakesHits = true });
        var drawing = (Assets.TryArt($"{Setup.ArtFolder}/{art}") ?? throw new LevelException(Name, [$"there is no artwork \"{art}\""])).Place(host);
        _level.CheckText(Key(caption));
        // Left of centre, so that the task card that slides in at the right as a task ends leaves it in sight.
        host.Panel("Caption", 1100, 190, Skin.Parchment).Anchored(Anchors.Bottom).At(-190, 150).Node
            .Label("Text", Key(caption), 1000, 160, TextStyle.Ink);
        return (host, drawing);
    }

    /// <summary>A picture's own clip, played each time its node shows.</summary>
    private static void Playing(Node host, string name, float seconds, Action<float> apply)
    {
        var animator = host.AddChild($"{name} Cutscene").Add(new Animator { DefaultState = name });
        animator.Add(new AnimationClip(name, seconds).Animate(apply, ease: Ease.Linear));
    }

    private void BuildStory()
    {
        // The third task's picture is the caravan's last ball until the projector's own things are in the level.
        _level.Task(Key("Task_0"), _key.Item).Task(Key("Task_1"), _level.Item(BallItem)).Task(Key("Task_2"), _level.Item(RakeItem));
        // The third task's end moves the progress on by steps of its own.
        _level.CountsProgress(LevelManager_277.EndProgressSteps);
    }

    /// <summary>
    /// While a board's pieces move, the level's blocker holds the pointer, as it does while any step plays. Watched from the
    /// level, so that a board closed mid-move lets the pointer go.
    /// </summary>
    private void HoldWhile(Func<bool> moving)
    {
        var held = false;
        _level.Manager.Node.Add(new EachFrameWatch(() => moving() != held, () =>
        {
            held = !held;
            _level.Manager.SetAnimationCanvasState(held);
        }));
    }
}
