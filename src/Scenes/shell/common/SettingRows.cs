namespace Zenu.Scenes.Shell;

/// <summary>The rows both settings pages are made of: a volume slider with its icon and caption, and an on/off switch.</summary>
internal static class SettingRows
{
    private const float SwitchWidth = 150, Margin = 5;

    public static (Slider, Image) SliderRow(Node column, string name, Icon icon, string key)
    {
        var row = column.AddChild(name).Sized(560, 110);
        row.Icon(icon, 64).Anchored(Anchors.Left).At(36, 10);
        row.Label("Caption", key, 420, 44, TextStyle.Small.Left).Anchored(Anchors.TopLeft).At(290, -18);
        var slider = row.Slider("Slider", 440).Anchored(Anchors.Right).At(-230, -16);
        return (slider, slider.Fill!);
    }

    /// <summary>A caption filling the row up to the switch on its right, which shows "On" or "Off".</summary>
    public static (Button, Node, Node) Switch(Node column, string name, string key, float width, float height, float switchHeight)
    {
        var row = column.AddChild(name).Sized(width, height);
        var caption = width - SwitchWidth - 8 * Margin;
        row.Label("Caption", key, caption, 80, TextStyle.Body.Left).Anchored(Anchors.Left).At(Margin + caption / 2, 0);
        var button = row.Panel("Switch", SwitchWidth, switchHeight, Skin.Inset).Anchored(Anchors.Right).At(-80, 0).Node;
        var on = button.Label("On", "Zenu_C_On", 0, 0, TextStyle.Number with { Color = Palette.Good }).Stretched().Node;
        var off = button.Label("Off", "Zenu_C_Off", 0, 0, TextStyle.Number with { Color = Palette.Bad }).Stretched().Node;
        return (button.AsButton(), on, off);
    }
}
