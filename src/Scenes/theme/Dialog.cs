namespace Zenu.Scenes;

/// <summary>A framed panel over a dimmed screen, hidden at first.</summary>
/// <param name="Root">Show and hide this.</param>
/// <param name="Body">The panel, which takes the content.</param>
public sealed record Dialog(Node Root, Node Body, Text? Title)
{
    public static Dialog Build(Node parent, string name, string? titleKey, float width = 900, float height = 560)
    {
        var root = parent.AddChild(name, active: false).Stretched();
        root.Dimmer();
        var body = root.Panel("Body", width, height).Node;
        body.Add<PopIn>();
        return new Dialog(root, body, titleKey is null ? null : TitleRibbon(body, titleKey, Math.Min(width - 140, 760)));
    }

    /// <summary>A title on a ribbon across the top edge of a panel.</summary>
    public static Text TitleRibbon(Node panel, string key, float width) =>
        panel.Panel("Ribbon", width, 112, Skin.Ribbon).Anchored(Anchors.Top).At(0, -14).Node
            .Label("Title", key, 0, 0, TextStyle.Title with { Size = 46 }).Stretched(new Insets(90, 12, 90, 30));

    /// <summary>Adds the close button; without an action it hides the dialog.</summary>
    public Button Closable(Action? close = null) => Body.CloseButton().Does(close ?? (() => Root.SetActive(false)));

    /// <summary>Adds a centred row for buttons along the bottom.</summary>
    public Node ButtonRow() => Body.Row("Buttons", 40).Anchored(Anchors.Bottom).At(0, 100);
}
