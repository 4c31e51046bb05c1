namespace Zenu.Scenes.Levels.Level279;

// The opening: the sun going down behind the dark lighthouse, the boathouse on the river, and what has to be done before
// night. At its end the task is shown.
public sealed partial class Boathouse
{
    public const float OpeningSeconds = 6;

    private void BuildOpening()
    {
        var opening = _level.Cutscene("opening", seconds: OpeningSeconds).Fades("opening", inward: true, 0, 1)
            .Slides("sun", 0, 90, 0, OpeningSeconds);
        _level.CheckText(Key("Opening"));
        var caption = opening.Canvas.Panel("Caption", 1300, 170, Skin.Parchment).Anchored(Anchors.Bottom).At(0, 130).Node;
        caption.Label("Text", Key("Opening"), 1220, 150, TextStyle.Ink);
        _level.CheckText(Key("Skip"));
        opening.Canvas.TextButton("Skip", Key("Skip"), Tone.Amber, 220, 84, Icon.Skip).Anchored(Anchors.TopLeft).At(495, -68).Does(opening.Skip);
        _story.startingcutseen = opening.Canvas;
        opening.OnEnded(_story.taskshowfun);
        // Not a restore: the picture plays on every start that finds it unseen, as a quit in the middle left it.
        _arming.OnEveryStart(() =>
        {
            if (!_level.Manager.HasFlag(opening.Seen))
                opening.Play();
        });
    }
}
