namespace Zenu.Scenes.Kit;

// The shared frames of close-ups and inner panels: a shade that stops the scene, the views, the frame drawn over them and its close button.
internal sealed partial class Frame
{
    public static readonly Vector2 CloseUpSize = new(1000, 600), PanelSize = new(900, 540);

    /// <summary>What the frames show of a close-up or a panel: its whole drawing, which fills the canvas like any view, made smaller.</summary>
    public static readonly Vector2 CloseUpWindow = CloseUpSize - new Vector2(44), PanelWindow = PanelSize - new Vector2(44);

    /// <summary>The canvas that every view is drawn on.</summary>
    public static readonly Vector2 ViewCanvas = new(1920, 1080);

    private void BuildCloseUpLayer(Node root)
    {
        var layer = root.AddChild("Close-ups").Stretched().OnLayer(Layers.CloseUp);
        var shade = Shade(layer);
        var ground = shade.AddChild("Ground").Sized(CloseUpWindow).Add(new Image { Color = Palette.Night }).Node;
        CloseUps = layer.AddChild("Views").Stretched();
        var frame = layer.Panel("Close-up Frame", CloseUpSize.X, CloseUpSize.Y, Skin.Frame).Node.Hidden();
        var close = frame.IconButton("Close", Icon.Cross, 92, Tone.Red);
        close.Node.LocalPosition = CloseButtonPlace;
        ZoomShots.ZoomShotFramePanel = new ZoomShotFramePanel { framePanel = frame, closeButton = close, backgroundBlurPanel = shade, ground = ground };
    }

    private void BuildPanelLayer(Node root)
    {
        var layer = root.AddChild("Panels").Stretched().OnLayer(Layers.CloseUp + 1);
        var frame = layer.AddChild("Panel Frame", active: false).Stretched();
        Shade(frame).SetActive(true);
        frame.Panel("Board", PanelSize.X, PanelSize.Y, Skin.Panel);
        PanelHolder = Window(frame, "Views", PanelWindow);
        var close = frame.IconButton("Close", Icon.Cross, 92, Tone.Red).At(PanelSize.X / 2 - 40, PanelSize.Y / 2 - 40);
        Panels.InnerPanelFrame = new InnerPanelFrame { innerPanelFrame = frame, closeButton = close };
    }

    /// <summary>A clipped window holding a canvas made small enough to show whole in it.</summary>
    public static Node Window(Node parent, string name, Vector2 size)
    {
        var window = parent.AddChild(name).Sized(size);
        window.Add<Clip>();
        var canvas = window.AddChild("Canvas").Sized(ViewCanvas);
        canvas.Scale = new Vector2(MathF.Min(size.X / ViewCanvas.X, size.Y / ViewCanvas.Y));
        return canvas;
    }

    private static Node Shade(Node parent) =>
        parent.AddChild("Shade", active: false).Stretched().Add(new Image { Color = Palette.Dim, TakesHits = true }).Node;
}
