/*
 * Composes the interactive widgets from pictures, panels and labels. The button builders end in
 * AsButton, which adds the click, its sound and the pointer's swell, while the other controls
 * attach a component that is given the child nodes it drives. Sizes of inner parts are mostly
 * derived from the width and height passed in, so a control keeps its proportions when resized.
 */
using Korvel_Brackle;

namespace Zenu.Scenes;

public static partial class Widgets
{
    /// <summary>Makes any node a button that clicks and answers to the pointer.</summary>
    public static Button AsButton(this Node node)
    {
        var button = node.Add<Button>();
        node.Add(new ButtonSound { button = button });
        node.Add(new PointerSwell(button));
        return button;
    }

    public static Button TextButton(this Node parent, string name, string key, Tone tone = Tone.Green, float width = 280, float height = 92, Icon? icon = null)
    {
        var node = parent.Picture(name, Theme.ButtonSprite(tone)).Sized(width, height).Node;
        if (icon is { } picture)
            node.Icon(picture, height * .6f).Anchored(Anchors.Left).At(height * .56f, 1);
        // The left margin grows to clear the icon. At height 92 the icon is 55.2 wide and centred
        // 51.52 from the left edge, so it ends near 79, and the caption starts at 82.8.
        node.Label("Caption", key, 0, 0, TextStyle.Button).Stretched(new Insets(icon is null ? 24 : height * .9f, 10, 24, 12));
        return node.AsButton();
    }

    public static Button IconButton(this Node parent, string name, Icon icon, float size = 96, Tone tone = Tone.Wood)
    {
        var disc = parent.Picture(name, Theme.RoundSprite(tone)).Sized(size, size);
        disc.Round = true;
        // The icon child keeps its default name, such as "Star Icon", by which
        // StoreParts.ShowPiggy finds it.
        disc.Node.Icon(icon, size * .62f);
        return disc.Node.AsButton();
    }

    /// <summary>A red cross on the top right corner of its parent.</summary>
    public static Button CloseButton(this Node parent, string name = "Close") =>
        parent.IconButton(name, Scenes.Icon.Cross, 80, Tone.Red).Anchored(Anchors.TopRight).At(-18, -18);

    public static Toggle Toggle(this Node parent, string name, float size = 64)
    {
        var box = parent.Panel(name, size, size, Skin.Inset).Node;
        return box.Add(new Toggle { Checkmark = box.Icon(Scenes.Icon.Tick, size * .9f).Node });
    }

    public static Slider Slider(this Node parent, string name, float width = 420)
    {
        var node = parent.AddChild(name).Sized(width, 64);
        var fill = node.ProgressBar("Track", Vector2.Zero, width - 32);
        // The knob is a child of the track, beside the fill, and not of the slider's outer node.
        // The track is 32 narrower than that node, 388 of 420 by default.
        return node.Add(new Slider { Fill = fill, Handle = fill.Node.Parent!.Panel("Knob", 58, 58, Skin.Knob).Node });
    }

    public static Dropdown Dropdown(this Node parent, string name, float width = 340, float height = 64)
    {
        var style = TextStyle.Body with { Size = 28 };
        var box = parent.Panel(name, width, height, Skin.Inset).Node;
        var caption = box.Value("Caption", "", 0, 0, style).Stretched(new Insets(16, 6, 56, 6));
        box.Icon(Scenes.Icon.Down, 32).Anchored(Anchors.Right).At(-32, 0);
        // Anchor and pivot differ so that the list's top edge hangs from the box's bottom edge. It
        // starts with height 0 because the layout below fits it to its rows.
        var list = box.Panel("List", width, 0, Skin.Inset).Anchored(Anchors.Bottom, Anchors.Top).Hidden().Node;
        list.Add(new StackLayout { Vertical = true, FitContent = true, Spacing = 6, Padding = new Insets(10) });
        var row = new Template<Button>("Option", node =>
        {
            // The 20 taken off matches the list's padding of 10 on both sides.
            node.Sized(width - 20, height).Add(new Image { Sprite = Theme.Sprite(Skin.Card) });
            node.Value("Caption", "", 0, 0, style).Stretched(new Insets(14, 6));
            return node.AsButton();
        });
        return box.Add(new Dropdown { Caption = caption, List = list, Row = row });
    }

    public static InputField InputField(this Node parent, string name, string placeholderKey, float width = 520, float height = 76)
    {
        var box = parent.Panel(name, width, height, Skin.Inset).Node;
        box.Add<Clip>();
        var margin = new Insets(20, 8);
        var typed = box.Value("Typed", "", 0, 0, TextStyle.Body.Left).Stretched(margin);
        // Keeps the text on one line; what runs past the box is cut off by the Clip.
        typed.Wraps = false;
        var selection = typed.Node.AddChild("Selection", active: false).Add(new Image { Color = Palette.Selection }).Node;
        // Puts the selection first among the text's children, ahead of the caret. Both are
        // children of the typed text, so they move with it.
        selection.SiblingIndex = 0;
        var caret = typed.Node.AddChild("Caret", active: false).Sized(3, height * .6f).Add(new Image { Color = Palette.Caret }).Node;
        return box.Add(new InputField
        {
            Placeholder = box.Label("Placeholder", placeholderKey, 0, 0, TextStyle.Small.Left).Stretched(margin).Node,
            Label = typed,
            Caret = caret,
            Selection = selection,
        });
    }
}
