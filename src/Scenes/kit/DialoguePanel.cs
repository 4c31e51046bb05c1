using Korvel_Brackle;

namespace Zenu.Scenes.Kit;

/// <summary>
/// The panel that lines are spoken on: a strip along the bottom with the speaker's ribbon, the words on parchment, a portrait
/// frame (hidden until a portrait is given) and the page, skip and close buttons. Hidden until a line plays.
/// </summary>
internal sealed record DialoguePanel(Node Panel, Node Portraits, LocalizeText Speaker, LocalizeText Words, Button Previous, Button Next, Button Skip, Button Close)
{
    public static DialoguePanel Build(Level level, string name)
    {
        var panel = level.Frame.Root.AddChild(name, active: false).Stretched().OnLayer(Layers.Dialogue);
        level.HoldsClock(panel);
        var strip = panel.Panel("Strip", 1500, 300, Skin.Panel).Anchored(Anchors.Bottom).At(0, 190).Node;
        // A click on the strip, also one that misses its buttons, never reaches the scene behind it.
        strip.Get<Image>()!.TakesHits = true;
        var page = strip.Panel("Page", 1160, 200, Skin.Parchment).At(40, -10).Node;
        var portraits = strip.Panel("Portrait", 220, 220, Skin.Frame).At(-600, 0).Node.Hidden();
        var speaker = strip.Panel("Speaker", 380, 76, Skin.Ribbon).Anchored(Anchors.Top).At(-280, 10).Node
            .Value("Name", "", 0, 0, TextStyle.Heading with { Size = 30 }).Stretched(new Insets(64, 6, 64, 18));
        var words = page.Value("Words", "", 0, 0, TextStyle.Ink).Stretched(new Insets(40, 20));
        var buttons = strip.Row("Buttons", 20).Anchored(Anchors.BottomRight).At(-200, 20);
        return new(
            panel,
            portraits,
            speaker.Node.Add(new LocalizeText { TextUI = speaker }),
            words.Node.Add(new LocalizeText { TextUI = words }),
            buttons.IconButton("Previous", Icon.Left, 80),
            buttons.IconButton("Next", Icon.Right, 80),
            buttons.IconButton("Skip", Icon.Skip, 80, Tone.Amber),
            buttons.IconButton("Close", Icon.Cross, 80, Tone.Red));
    }
}
