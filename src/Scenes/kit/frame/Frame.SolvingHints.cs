namespace Zenu.Scenes.Kit;

// The solving-hint panel: one hint picture at a time over the solving, closed by its own button. Each solving adds its two.
internal sealed partial class Frame
{
    public SolvingHintPanelManager SolvingHints { get; private set; } = null!;

    /// <summary>Adds a hint picture to the panel; returns its index and the card to draw it on.</summary>
    public (int Index, Node Card) AddSolvingHint(string name)
    {
        var card = SolvingHints.SolvingHintCanvas.Find("Body")!.AddChild(name, active: false).Stretched(new Insets(60, 130, 60, 60));
        SolvingHints.SolvingHints = [.. SolvingHints.SolvingHints, card];
        return (SolvingHints.SolvingHints.Length - 1, card);
    }

    private void BuildSolvingHints(Node root)
    {
        var dialog = Dialog.Build(root, "Solving Hint", "Zenu_Kit_SolvingHint", 980, 640);
        dialog.Root.OnLayer(Layers.PopUp - 20);
        var panel = dialog.Root.Add(new SolvingHintPanelManager { SolvingHintCanvas = dialog.Root });
        panel.CloseButton = dialog.Body.CloseButton();
        panel.AudioManager = dialog.Root.Add(new AudioManager { AudioClips = [Assets.Sound("sounds/close")] });
        Level.SolvingHintPanelManager = panel;
        SolvingHints = panel;
    }
}
