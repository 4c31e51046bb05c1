namespace Zenu.Scenes.Kit;

// The solving-hint panel: one hint picture at a time over the solving, closed by its own button. Each solving adds its two.
internal sealed partial class Frame
{
    public SolvingHintPanelManager SolvingHints { get; private set; } = null!;

    private Korvel_Brackle.LocalizeText _solvingTitle = null!;

    public const string HintTitle = "Zenu_Kit_SolvingHint", RulesTitle = "Zenu_Kit_SolvingRules";

    /// <summary>
    /// Adds a hint picture to the panel; returns its index and the card to draw it on. The panel's title is the card's own
    /// while it shows: the rules of a board are titled as its rules, not as a hint.
    /// </summary>
    public (int Index, Node Card) AddSolvingHint(string name, string titleKey = HintTitle)
    {
        var card = SolvingHints.SolvingHintCanvas.Find("Body")!.AddChild(name, active: false).Stretched(new Insets(60, 130, 60, 60));
        card.Add(new TitleWhileShown { Title = _solvingTitle, Key = titleKey });
        SolvingHints.SolvingHints = [.. SolvingHints.SolvingHints, card];
        return (SolvingHints.SolvingHints.Length - 1, card);
    }

    private void BuildSolvingHints(Node root)
    {
        var dialog = Dialog.Build(root, "Solving Hint", HintTitle, 980, 640);
        _solvingTitle = dialog.Title!.Node.Get<Korvel_Brackle.LocalizeText>()!;
        dialog.Root.OnLayer(Layers.PopUp - 20);
        var panel = dialog.Root.Add(new SolvingHintPanelManager { SolvingHintCanvas = dialog.Root });
        panel.CloseButton = dialog.Body.CloseButton();
        panel.AudioManager = dialog.Root.Add(new AudioManager { AudioClips = [Assets.Sound("sounds/close")] });
        Level.SolvingHintPanelManager = panel;
        SolvingHints = panel;
    }

    /// <summary>Puts its card's title on the panel each time the card is shown.</summary>
    private sealed class TitleWhileShown : Component
    {
        public Korvel_Brackle.LocalizeText Title = null!;
        public string Key = HintTitle;

        protected override void OnEnabled() => Title.LocalizationKey = Key;
    }
}
