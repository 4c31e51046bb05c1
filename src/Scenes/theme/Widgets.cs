using Korvel_Brackle;

namespace Zenu.Scenes;

/// <summary>Themed widgets. Each call adds a named child, centred in its parent; place it with <see cref="Placing"/>.</summary>
public static partial class Widgets
{
    /// <summary>A picture at its own size.</summary>
    public static Image Picture(this Node parent, string name, Sprite sprite) => parent.AddChild(name).Sized(sprite.Size).Add(new Image { Sprite = sprite });

    public static Image Icon(this Node parent, Icon icon, float size = 72, string? name = null) =>
        parent.AddChild(name ?? $"{icon} Icon").Sized(size, size).Add(new Image { Sprite = Theme.Sprite(icon), PreserveAspect = true });

    public static Image Panel(this Node parent, string name, float width, float height, Skin skin = Skin.Panel) =>
        parent.Picture(name, Theme.Sprite(skin)).Sized(width, height);

    /// <summary>A caption that follows the language.</summary>
    public static Text Label(this Node parent, string name, string key, float width, float height, TextStyle? style = null)
    {
        var text = parent.Value(name, "", width, height, style ?? TextStyle.Body);
        text.Node.Add(new LocalizeText { localizationKey = key, TextUI = text });
        return text;
    }

    /// <summary>A text that code writes: a number, a time, a name.</summary>
    public static Text Value(this Node parent, string name, string value, float width, float height, TextStyle? style = null) =>
        parent.AddChild(name).Sized(width, height).Add((style ?? TextStyle.Number).Create(value));

    /// <summary>The <see cref="LocalizeText"/> of a label, or of a button's caption.</summary>
    public static LocalizeText Localized(this Component widget) =>
        widget.Node.GetBelow<LocalizeText>(includeInactive: true) ?? throw new InvalidOperationException($"{widget} has no caption.");

    /// <summary>A full-screen shade that stops the pointer.</summary>
    public static Node Dimmer(this Node parent, string name = "Dimmer") =>
        parent.AddChild(name).Stretched().Add(new Image { Color = Palette.Dim, TakesHits = true }).Node;

    /// <summary>An icon and a number in a pill. The pill is the text's parent.</summary>
    public static Text Counter(this Node parent, string name, Icon icon, Vector2 at, float width = 170)
    {
        var pill = parent.Panel(name, width, 58, Skin.Pill).Node.At(at);
        pill.Icon(icon, 76).Anchored(Anchors.Left).At(14, 0);
        return pill.Value("Count", "0", 0, 0).Stretched(new Insets(54, 6, 16, 6));
    }

    /// <summary>A price in gold coins on the lower edge of a round button: the coin beside the number, in a pill that is the text's parent.</summary>
    public static Text CoinPrice(this Node button, string name = "Price")
    {
        var price = button.Panel(name, 112, 44, Skin.Pill).Anchored(Anchors.Bottom).At(0, -10).Node;
        price.Icon(Scenes.Icon.Gold, 34, "Coin").Anchored(Anchors.Left).At(6, 0);
        return price.Value("Count", "", 0, 0, TextStyle.Number with { Size = 26 }).Stretched(new Insets(40, 2, 6, 2));
    }

    /// <summary>A small number on a red disc at the top right corner of its parent. The disc is the text's parent.</summary>
    public static Text Badge(this Node parent, string name, float size = 44) =>
        parent.Panel(name, size, size, Skin.Badge).Anchored(Anchors.TopRight).At(-size / 4, -size / 4).Node
            .Value("Count", "", 0, 0, TextStyle.Number with { Size = size * .55f }).Stretched(new Insets(4));

    /// <summary>Returns the filled picture; the track is its parent.</summary>
    public static Image ProgressBar(this Node parent, string name, Vector2 at, float width, float height = 32)
    {
        var fill = parent.Panel(name, width, height, Skin.Track).Node.At(at).Panel("Fill", 0, 0, Skin.Fill).Stretched(new Insets(6));
        fill.FillAmount = 0;
        return fill;
    }

    public static Node Row(this Node parent, string name, float spacing = 24) => parent.AddChild(name).Add(new StackLayout { Spacing = spacing }).Node;

    public static Node Column(this Node parent, string name, float spacing = 24) =>
        parent.AddChild(name).Add(new StackLayout { Vertical = true, Spacing = spacing }).Node;

    /// <summary>A clipped view whose content stacks its children and grows with them.</summary>
    public static ScrollView ScrollList(this Node parent, string name, float width, float height, bool vertical = true, float spacing = 16)
    {
        var view = parent.AddChild(name).Sized(width, height);
        view.Add<Clip>();
        var start = vertical ? Anchors.Top : Anchors.Left;
        var content = view.AddChild("Content").Anchored(start, start).Sized(width, height);
        content.Add(new StackLayout { Vertical = vertical, Spacing = spacing, FitContent = true, Padding = new Insets(8) });
        return view.Add(new ScrollView { Content = content, Vertical = vertical, Horizontal = !vertical });
    }
}
