/*
 * Checks the number that Renderer.Look computes for a world and a window size. The constructor
 * builds a small scene of a picture, a text, a particle source and an undrawn blocker on the world
 * that Stage provides. One test steps that scene without touching it and expects the same number;
 * the other makes one named change, steps and expects a different one.
 */
namespace Zenu.Engine.Tests;

/// <summary>
/// The window draws a frame only when its look changed: whatever moves, shows, hides or changes what it draws must change
/// the look, and a world in which nothing happens must keep it, frame after frame.
/// </summary>
public sealed class FrameLookTests : Stage
{
    /// <summary>
    /// The size used for every look except the one taken after a resize.
    /// </summary>
    private static readonly Vector2 Window = new(1280, 720);

    private readonly Node _panel, _label, _spark;

    public FrameLookTests()
    {
        _panel = Root.AddChild("panel").Sized(400, 300);
        _panel.Add(new Image { Sprite = Sprite.Flat(new Vector2(4), Color.Red) });
        _label = _panel.AddChild("label").Sized(300, 60);
        _label.Add(new Text { Value = "Find the key" });
        _spark = Root.AddChild("spark").Sized(50, 50);
        // Kept from playing by itself, since flying particles would change the look in the test
        // where nothing may happen.
        _spark.Add(new Particles { PlayOnEnable = false, Lifetime = 2 });
        Root.AddChild("blocker").Sized(1920, 1080).Add<HitArea>();
        // Lets the new nodes settle for a frame before a test takes its first look.
        Step();
    }

    /// <summary>
    /// Each name needs a case in the switch below. A name without one would change nothing and fail
    /// at the final comparison.
    /// </summary>
    public static readonly TheoryData<string> Changes =
    [
        "a node moves", "a node turns", "a node hides", "a node shows", "a node fades", "a picture changes", "a tint changes",
        "a fill changes", "a text changes", "a text's size changes", "a text's outline changes", "a tween runs",
        "particles fly", "the screen dims", "the window is resized",
    ];

    [Fact]
    public void A_world_in_which_nothing_happens_keeps_its_look()
    {
        var look = Look();
        for (var frame = 0; frame < 30; frame++)
        {
            Step();
            Assert.Equal(look, Look());
        }

        // Things that take the pointer without being drawn do not count: here, a blocker that moves.
        Root.Find("blocker")!.LocalPosition = new Vector2(5, 5);
        Step();
        Assert.Equal(look, Look());
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void Whatever_changes_what_the_screen_shows_changes_the_look(string change)
    {
        var (before, window) = (Look(), Window);
        var image = _panel.Get<Image>()!;
        var text = _label.Get<Text>()!;
        switch (change)
        {
            case "a node moves":
                _label.LocalPosition += new Vector2(0, 1);
                break;
            case "a node turns":
                _panel.Rotation = 5;
                break;
            case "a node hides":
                _label.SetActive(false);
                break;
            // The look is taken again while the label is hidden; against the first one, with the
            // label visible, hiding and showing would cancel out.
            case "a node shows":
                _label.SetActive(false);
                Step();
                before = Look();
                _label.SetActive(true);
                break;
            case "a node fades":
                _panel.Opacity = .5f;
                break;
            // Same size and same colour, but another Sprite object: the look must tell sprites
            // apart even if their pixels are alike.
            case "a picture changes":
                image.Sprite = Sprite.Flat(new Vector2(4), Color.Red);
                break;
            case "a tint changes":
                image.Color = Color.Gray;
                break;
            case "a fill changes":
                image.FillAmount = .5f;
                break;
            case "a text changes":
                text.Value = "Find the keys";
                break;
            case "a text's size changes":
                text.FontSize = 30;
                break;
            case "a text's outline changes":
                text.Outline = (Color.Black, 2);
                break;
            // The look is taken with the tween already under way, so the difference must come from
            // the one frame that follows, in which nothing but the tween acts.
            case "a tween runs":
                _panel.MoveTo(new Vector2(2, 0), 1);
                Step();
                before = Look();
                break;
            // Taken after the particles have appeared, so it is their flight and not their number
            // that has to change the look. Their lifetime of 2 keeps them alive for the next
            // frame.
            case "particles fly":
                _spark.Get<Particles>()!.Emit(3);
                Step();
                before = Look();
                break;
            case "the screen dims":
                Screen.Brightness = .5f;
                break;
            // The world stays as it is; only the size handed to the last look differs.
            case "the window is resized":
                window = new Vector2(1920, 1080);
                break;
        }
        Step();
        Assert.NotEqual(before, Renderer.Look(World, window));
    }

    private int Look() => Renderer.Look(World, Window);
}
