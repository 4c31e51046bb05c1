/*
 * Builds the cutscene layer up front, inactive, and hangs its playback on the door's step.
 * BuildEnding passes the nodes through closures to PlayEnding, which hands the actions from Steps
 * to _arming. The callback given with them hides the layer and reports the level complete.
 */
using Korvel_Brackle;
using Zenu.Scenes.Kit;

namespace Zenu.Scenes.Levels.Level261;

// The ending: once the Quillock door has rolled aside, three pictures with their captions, each held a while with a slow
// pan, and then the level ends. A quit during it shows it again on the next visit.
public sealed partial class Ruin
{
    public const string EndingHost = "Ending";
    public const float FrameSeconds = 4, PanUnits = 60;
    private static readonly string[] Frames = ["cut-1", "cut-2", "cut-3"];

    private void BuildEnding(Step doorOpens)
    {
        var root = _level.Manager.Node.Parent!;
        var host = root.AddChild(EndingHost, active: false).Stretched().OnLayer(Layers.Host);
        host.AddChild("Shade").Stretched().Add(new Image { Color = Palette.Night, TakesHits = true });
        // Missing artwork stops the build here, not after the door has opened.
        var art = Assets.TryArt($"{Setup.ArtFolder}/cutscene") ?? throw new LevelException(Name, ["there is no artwork \"cutscene\""]);
        var drawing = art.Place(host);
        var caption = host.Panel("Caption", 1500, 130, Skin.Pill).Anchored(Anchors.Bottom).At(0, 110).Node
            .Value("Text", "", 0, 0, TextStyle.Body).Stretched(new Insets(60, 12));
        _story.cutscene = host;
        // A live opening waits one second first; a replayed one starts the pictures at once.
        doorOpens.Then(() => _arming.Later(1, () => PlayEnding(host, drawing, caption), block: true));
        doorOpens.Replays(() => PlayEnding(host, drawing, caption));
    }

    private bool _endingRuns;

    private void PlayEnding(Node host, Node drawing, Text caption)
    {
        // Both door callbacks lead here, so a second call must not start another run.
        if (_endingRuns)
            return;
        _endingRuns = true;
        _story.endingingCutscene();
        _arming.StartEnding(Steps(drawing, caption), FrameSeconds, () =>
        {
            host.SetActive(false);
            _story.LevelComplete();
        });
    }

    private static IEnumerable<Action> Steps(Node drawing, Text caption) => Frames.Select((frame, index) => (Action)(() =>
    {
        foreach (var other in Frames)
            drawing.Find(other)?.SetActive(other == frame);
        // The index counts from 0, so "cut-1" takes Zenu_L261_Cut_1.
        caption.Value = LocalizationManager.Localize($"Zenu_L261_Cut_{index + 1}");
        // The pan lasts as long as its frame: 60 units left in 4 seconds, averaging 15 a second.
        if (drawing.Find(frame) is { } shown)
            shown.MoveAnchoredTo(shown.AnchoredPosition + new Vector2(-PanUnits, 0), FrameSeconds);
    }));
}
