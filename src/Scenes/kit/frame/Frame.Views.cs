namespace Zenu.Scenes.Kit;

// The shared frames of close-ups and inner panels: a shade that stops the scene, the views, the frame drawn over them and its close button.
internal sealed partial class Frame
{
    public static readonly Vector2 CloseUpSize = new(1000, 600), PanelSize = new(900, 640);

    /// <summary>What the close-up frame shows of a close-up: its whole drawing, which fills the canvas like any view, made smaller.</summary>
    public static readonly Vector2 CloseUpWindow = CloseUpSize - new Vector2(44);

    /// <summary>The canvas that every view is drawn on.</summary>
    public static readonly Vector2 ViewCanvas = new(1920, 1080);

    private void BuildCloseUpLayer(Node root)
    {
        var layer = root.AddChild("Close-ups").Stretched().OnLayer(Layers.CloseUp);
        var shade = Shade(layer);
        CloseUps = layer.AddChild("Views").Stretched();
        var frame = layer.Panel("Close-up Frame", CloseUpSize.X, CloseUpSize.Y, Skin.Frame).Node.Hidden();
        var close = frame.IconButton("Close", Icon.Cross, 92, Tone.Red);
        close.Node.LocalPosition = CloseButtonPlace;
        ZoomShots.ZoomShotFramePanel = new ZoomShotFramePanel { framePanel = frame, closeButton = close, backgroundBlurPanel = shade };
    }

    private void BuildPanelLayer(Node root)
    {
        var layer = root.AddChild("Panels").Stretched().OnLayer(Layers.CloseUp + 1);
        var frame = layer.AddChild("Panel Frame", active: false).Stretched();
        Shade(frame).SetActive(true);
        frame.Panel("Board", PanelSize.X, PanelSize.Y, Skin.Panel);
        PanelHolder = frame.AddChild("Views").Stretched();
        var close = frame.IconButton("Close", Icon.Cross, 92, Tone.Red).At(PanelSize.X / 2 - 40, PanelSize.Y / 2 - 40);
        Panels.InnerPanelFrame = new InnerPanelFrame { innerPanelFrame = frame, closeButton = close };
    }

    private static Node Shade(Node parent) =>
        parent.AddChild("Shade", active: false).Stretched().Add(new Image { Color = Palette.Dim, TakesHits = true }).Node;
}
