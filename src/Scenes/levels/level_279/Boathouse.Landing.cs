using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_279;

namespace Zenu.Scenes.Levels.Level279;

// The boat made ready, a cut-scene takes it out of the boathouse to the landing stage below the lighthouse: by lamplight
// and oars, or with its motor running. From the landing the river run takes it past the rocks to the lighthouse.
public sealed partial class Boathouse
{
    public const int LandingBg = 4, RiverGame = 1, RiverClue = 115;
    public const string RiverHost = "Action Game 1";
    public const float CutsceneSeconds = 4;

    private TimedText _landingSeen = null!;

    private void BuildLanding()
    {
        (_story.cutseenmanager3, _story.animator3) = Cutscene("Kerosene Cutscene", "1", "lamp-boat", "motor-boat");
        (_story.cutseenmanager, _story.animator) = Cutscene("Fuel Cutscene", "0", "motor-boat", "lamp-boat");
        _landingSeen = _level.TimedText(Key("Landing_Seen"), 8);
        var (frame, _) = Screens.River(_level, RiverGame, RiverClue);
        var opener = _landing.ButtonOn(_landing.Piece("boat-landing"));
        var clue = _level.Clues.Add(RiverClue, _landing, _landing, HintType.DirectCollect, opener.Node, completesOnAct: false);
        clue.IsReady = () => !_level.Manager.HasFlag(Flags.MiniGameEnd);
        _level.CountProgress();
        opener.OnClick.AddListener(() =>
        {
            if (!_level.Manager.HasFlag(Flags.MiniGameEnd))
                frame.Host.MiniGameOpen();
        });
        frame.Host.OnMiniGameCompleted.AddListener(() => frame.Host.MiniGameCanvas.SetActive(false));
        frame.Host.OnMiniGameCompleted.AddListener(_level.Frame.Progress.SetProgressPercent);
        BuildEnding(frame.Host);
        _landing.Remark("lighthouse", Key("Lighthouse")).Prop("landing-rope", Key("Landing_Rope"));
    }

    /// <summary>
    /// A cut-scene of the boat going out, shown by the script with its trigger. Seen to its end it leaves the boat at the
    /// landing; shown again on a later start (the script replays its flag), it goes at once.
    /// </summary>
    private (Node Host, Animator Animator) Cutscene(string name, string trigger, string shown, string other)
    {
        var host = _level.Manager.Node.Parent!.AddChild(name, active: false).Stretched().OnLayer(Layers.Hud - 1);
        host.AddChild("Shade").Stretched().Add(new Image { Color = Palette.Night, TakesHits = true });
        var art = Assets.TryArt($"{Setup.ArtFolder}/cutscene") ?? throw new LevelException(Name, ["there is no artwork \"cutscene\""]);
        var drawing = art.Place(host);
        drawing.Find(other)?.SetActive(false);
        var boat = drawing.Find(shown)!;
        var start = boat.LocalPosition;
        var seen = Key($"{name}_seen");
        var animator = host.AddChild("Player").Add<Animator>();
        var clip = new AnimationClip(name, CutsceneSeconds).Animate(t =>
        {
            drawing.Opacity = MathF.Min(1, t * CutsceneSeconds);
            boat.LocalPosition = start + new Vector2(500 * t, 40 * t);
        }, ease: Ease.Linear);
        clip.Event(CutsceneSeconds, () =>
        {
            _level.Manager.AddCustomStringToSaveData(seen);
            _level.Manager.SetCanShowHint(true);
            host.SetActive(false);
            _level.Manager.ChangeToBG(LandingBg);
            _landingSeen.Show();
        });
        animator.Add(clip, trigger: trigger);
        _level.HoldsClock(host);
        host.Add(new WhenShown
        {
            Shown = () =>
            {
                if (_level.Manager.HasFlag(seen))
                {
                    _arming.Later(0, () => host.SetActive(false));
                }
                else
                {
                    _level.Manager.SetCanShowHint(false);
                    Sounds.Play(_level, "water");
                }
            },
        });
        return (host, animator);
    }

    /// <summary>The boat is ready: nothing is left to hint at until the cut-scene has taken it to the landing.</summary>
    private void Ready() => _level.Manager.SetCanShowHint(false);
}
