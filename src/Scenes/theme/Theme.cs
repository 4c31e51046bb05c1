/*
 * Holds the shared look: sprite lookup by enum, the colours and the canvas orders. The Sprite
 * methods turn an enum member into an element id and fetch that element from one of two picture
 * sheets.
 */
using System.Text.Json;

namespace Zenu.Scenes;

public enum Tone { Green, Blue, Red, Wood, Amber }

/// <summary>The stretchable pictures of assets/theme/widgets.svg.</summary>
public enum Skin { Panel, Frame, Parchment, Inset, Card, Ribbon, Pill, Track, Fill, Knob, Badge, Plain, Glow, Sparkle }

/// <summary>The wood-and-brass look that the menus and the HUD share.</summary>
public static class Theme
{
    public static Sprite Sprite(Icon icon) => Assets.Sprite("theme/icons", Id(icon));

    public static Sprite Sprite(Skin skin) => Widget(Id(skin));

    public static Sprite ButtonSprite(Tone tone) => Widget($"button-{Id(tone)}");

    public static Sprite RoundSprite(Tone tone) => Widget($"round-{Id(tone)}");

    private static Sprite Widget(string id) => Assets.Sprite("theme/widgets", id);

    /// <summary>
    /// The member's name is the key to the picture, so renaming a member changes the id that is
    /// looked up. SilverKey becomes "silver-key", and Tone.Green becomes "button-green" or
    /// "round-green" through the prefixes.
    /// </summary>
    private static string Id(Enum value) => JsonNamingPolicy.KebabCaseLower.ConvertName(value.ToString());
}

public static class Palette
{
    public static readonly Color Cream = Color.Hex(0xFFEFC6), Gold = Color.Hex(0xFFD264), Muted = Color.Hex(0xC9AE84);
    public static readonly Color Ink = Color.Hex(0x3A2210), Night = Color.Hex(0x0B0E1A), Dim = Color.Hex(0x05040A, .72f);
    public static readonly Color Good = Color.Hex(0xA6EC72), Bad = Color.Hex(0xFF6E5E);
    public static readonly Color Caret = Color.Hex(0xFFD264), Selection = Color.Hex(0x4A78B8, .55f);
}

/// <summary>Canvas sorting orders, back to front.</summary>
public static class Layers
{
    public const int Scene = 0, CloseUp = 2, Hud = 10, Host = 50, Dialogue = 110, Blocker = 150;
    /// <summary>
    /// The gaps leave room for offsets: the store wheel uses Store + 10 and Store + 20, which still
    /// lie below PopUp.
    /// </summary>
    public const int Page = 200, Store = 250, PopUp = 300, Effect = 400, Loading = 500, Advert = 600;
}
