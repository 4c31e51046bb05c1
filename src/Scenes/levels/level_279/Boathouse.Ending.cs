using Korvel_Brackle;
using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_279;

namespace Zenu.Scenes.Levels.Level279;

// The ending: past the rocks the boat comes in under the dark lighthouse and ties up at its steps; then the great lamp
// lights and throws its beams over the sea, and the level ends. The run is saved as won before it plays, so a quit
// during it plays it again on the next visit.
public sealed partial class Boathouse
{
    public const string EndingHost = "Ending";
    public const float ArrivalSeconds = 4, LitSeconds = 4.5f, LightingSeconds = 1.2f, BoatFrom = 1400;

    private void BuildEnding(MiniGameManager run)
    {
        var host = _level.Manager.Node.Parent!.AddChild(EndingHost, active: false).Stretched().OnLayer(Layers.Hud - 1);
        host.AddChild("Shade").Stretched().Add(new Image { Color = Palette.Night, TakesHits = true });
        var art = _level.TryArt("ending") ?? throw new LevelException(Name, ["there is no artwork \"ending\""]);
        var drawing = art.Place(host);
        Node Piece(string name) => drawing.Find(name) ?? throw new LevelException(Name, [$"\"ending\" has no piece \"{name}\""]);
        var (boat, lamp) = (Piece("boat"), Piece("lamp-lit"));
        var moored = boat.LocalPosition;
        var caption = host.Panel("Caption", 1300, 150, Skin.Parchment).Anchored(Anchors.Bottom).At(0, 100).Node;
        var line = caption.Value("Text", "", 1220, 120, TextStyle.Ink);
        string[] lines = [Key("Ending_1"), Key("Ending_2")];
        foreach (var key in lines)
            _level.CheckText(key);
        _level.HoldsClock(host);

        void Arrive()
        {
            _level.Manager.SetCanShowHint(false);
            host.SetActive(true);
            lamp.SetActive(false);
            line.Value = LocalizationManager.Localize(lines[0]);
            boat.LocalPosition = moored - new Vector2(BoatFrom, 0);
            boat.MoveLocalTo(moored, ArrivalSeconds);
            Sounds.Play(_level, "water");
        }

        void Light()
        {
            line.Value = LocalizationManager.Localize(lines[1]);
            lamp.Opacity = 0;
            lamp.SetActive(true);
            lamp.FadeTo(1, LightingSeconds);
            Sounds.Play(_level, "match");
        }

        void Play()
        {
            Arrive();
            _arming.Later(ArrivalSeconds, () =>
            {
                Light();
                _arming.Later(LitSeconds, () =>
                {
                    host.SetActive(false);
                    _story.OnLevelCompleted();
                });
            });
        }

        run.OnMiniGameCompleted.AddListener(() =>
        {
            _level.Manager.AddCustomStringToSaveData(Flags.MiniGameEnd);
            Play();
        });
        _story.EndingReplay = Play;
    }
}
