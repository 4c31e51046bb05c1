/*
 * Describes how text looks and turns that description into Text widgets. The shared styles are
 * immutable records: callers derive variants using with, which copies the style and leaves the
 * shared one unchanged, and Create finally copies the values into a new Text.
 */
namespace Zenu.Scenes;

/// <summary>A look for text. Vary one with <c>with</c>.</summary>
public sealed record TextStyle(Font Font, float Size, Color Color, bool Shadowed = true)
{
    /// <summary>
    /// Lower limit for shrinking, as a share of the style's size: Title at 52 goes down to 23.4. It
    /// follows the size set by a variant, so a Title varied to 50 stops at 22.5.
    /// </summary>
    private const float SmallestShare = .45f;

    public static readonly TextStyle Title = new(Font.SerifBold, 52, Palette.Cream);
    public static readonly TextStyle Heading = new(Font.SerifBold, 40, Palette.Gold);
    public static readonly TextStyle Button = new(Font.SerifBold, 36, Palette.Cream);
    public static readonly TextStyle Number = new(Font.SerifBold, 34, Palette.Cream);
    public static readonly TextStyle Body = new(Font.Serif, 36, Palette.Cream);
    public static readonly TextStyle Small = new(Font.Serif, 26, Palette.Muted);

    /// <summary>For parchment.</summary>
    public static readonly TextStyle Ink = new(Font.Serif, 34, Palette.Ink, Shadowed: false);

    /// <summary>For text that stands directly on a painting.</summary>
    public static readonly TextStyle OnScene = new(Font.SerifBold, 38, Palette.Cream) { Outline = 3 };

    public Vector2 Alignment { get; init; } = Anchors.Center;

    /// <summary>
    /// Stays 0 unless a style sets it, as OnScene does with 3.
    /// </summary>
    public float Outline { get; init; }

    public TextStyle Left => this with { Alignment = Anchors.Left };

    public TextStyle Right => this with { Alignment = Anchors.Right };

    /// <summary>A text in this style that shrinks to fit its node.</summary>
    public Text Create(string value = "") => new()
    {
        Value = value,
        Font = Font,
        FontSize = Size,
        MinFontSize = Size * SmallestShare,
        Color = Color,
        Alignment = Alignment,
        Outline = (Color.Hex(0x1A0E05), Outline),
        Shadow = Shadowed ? (Color.Black.WithAlpha(.6f), new Vector2(1, -2.5f)) : default,
    };
}
