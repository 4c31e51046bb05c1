using Korvel_Brackle;

namespace Zenu.Scenes.Kit;

/// <summary>
/// The level's optional spot-the-difference game, opened from the phone's second page. Its clock counts down from 21 and turns red
/// below 5; time up shows the lose panel, whose button starts again. Once won it is recorded in the chapter's file and stays shut.
/// It pays nothing and counts no progress.
/// </summary>
public sealed class SpotTheDifference
{
    internal SpotTheDifference(Level level, string art, string[] differences)
    {
        var canvas = level.Frame.Root.AddChild($"{art} Game", active: false).Stretched().OnLayer(Layers.Host);
        var scene = new HiddenScene(level, art, canvas);
        var top = canvas.AddChild("Top").Anchored(Anchors.Top).At(0, -70).Sized(800, 110);
        var clock = top.Value("Clock", "21", 140, 80, TextStyle.Number with { Size = 60 }).At(-300, 0);
        var bar = top.ProgressBar("Found", new Vector2(80, 0), 420, 36);
        var back = canvas.IconButton("Back", Icon.Back, 100).Anchored(Anchors.TopLeft).At(70, -62);
        var reset = canvas.IconButton("Reset", Icon.Replay, 100).Anchored(Anchors.TopRight).At(-70, -62);
        var lose = Dialog.Build(canvas, "Time Up", "Zenu_Kit_TimeUp", 700, 380);
        lose.ButtonRow().TextButton("Again", "Zenu_Kit_Again", Tone.Green, 280, 86).Does(() => Record!.OnClickResetButton());
        level.CheckText("Zenu_Kit_TimeUp");
        level.CheckText("Zenu_Kit_Again");
        var timer = canvas.Add(new SpotDifferenceTimer { TimerText = clock.Node.Add(new TextManager { TextUI = clock }) });
        Record = canvas.Add(new SpotDifferenceManager
        {
            BaseLevelManager = level.Manager,
            SpotDifferenceGameObject = scene.Node,
            SpotDifferenceCanvas = canvas,
            SpotDifferenceLoseCanvas = lose.Root,
            BackButton = back,
            ResetButton = reset,
            SpotDifferenceBar = bar,
            SpotDifferenceTimer = timer,
            TotalCount = differences.Length,
            SpotButtons = [.. differences.Select(piece => scene.ButtonOn(scene.Piece(piece)))],
            AudioManager = canvas.Add(new AudioManager { AudioClips = [Assets.Sound("sounds/click"), Assets.Sound("sounds/collect")] }),
            CollectEffect = canvas.AddChild("Sparkles").Add(new Particles { PlayOnEnable = false, Rate = 0, Burst = 24, Sprite = Theme.Sprite(Skin.Sparkle), Additive = true }),
        });
        timer.SpotDifferenceManager = Record;
        level.Frame.Tasks.SpotDifferenceManager = Record;
        level.Frame.ShowSpotTab(scene.Art?.Backdrop);
    }

    internal SpotDifferenceManager Record { get; }
}

public sealed partial class Level
{
    /// <summary>A spot-the-difference game on an artwork whose differences are the named pieces.</summary>
    public SpotTheDifference SpotTheDifference(string art, params string[] differences) => new(this, art, differences);
}
