namespace Zenu.Scenes.Kit;

internal sealed partial class Frame
{
    /// <summary>Switches the level's optional motion (the swaying pieces) on or off together.</summary>
    public GraphicsManager Graphics { get; private set; } = null!;

    /// <summary>The frame-rate readout at the top left, for the developer; hidden, and counting nothing, until shown.</summary>
    public DisplayFPS FrameRate { get; private set; } = null!;

    /// <summary>Keeps the main camera showing the canvas's full width on any screen shape; off until the developer turns it on.</summary>
    public ScaleCamera CameraScale { get; private set; } = null!;

    private void BuildDeveloperParts(Node root, Node managers)
    {
        Graphics = managers.Add(new GraphicsManager());

        var readout = root.AddChild("Frame Rate", active: false).Stretched().OnLayer(Layers.Hud);
        var text = readout.Value("Text", "", 220, 44, TextStyle.Number with { Size = 28 }).Anchored(Anchors.Top).At(0, -160);
        FrameRate = readout.Add(new DisplayFPS { FPSText = text });

        CameraScale = managers.Add(new ScaleCamera { SceneWidth = Screen.Size.X / Screen.UnitsPerWorldUnit, ScaleCam = Camera.Main });
        CameraScale.Enabled = false;
    }
}
