using System.Collections.Concurrent;
using SkiaSharp;
using Topten.RichTextKit;

namespace Zenu.Engine;

/// <summary>A face from assets/fonts. Letters that it lacks come from the fallback faces, so any font shows all of the game's scripts.</summary>
public sealed record Font(string File)
{
    public static readonly Font Serif = new("NotoSerif-Regular.ttf"), SerifBold = new("NotoSerif-Bold.ttf"), Sans = new("NotoSans-Regular.ttf");

    /// <summary>The font at a path such as "Fonts/NotoSans-Regular", or null when there is none.</summary>
    public static Font? Load(string path)
    {
        var font = new Font(Path.GetFileName(path) + ".ttf");
        return Typefaces.Find(font.File) is null ? null : font;
    }
}

/// <summary>The typefaces of the process. They never change, so all worlds share them.</summary>
internal sealed class Typefaces : FontMapper, ICharacterMatcher
{
    private static readonly ConcurrentDictionary<string, SKFont> Loaded = new();

    private static readonly string[] Fallbacks =
    [
        "NotoSans-Regular.ttf", "NotoSansArabic-Regular.ttf", "NotoSansHebrew-Regular.ttf", "NotoSansThai-Regular.ttf",
        "NotoSansDevanagari-Regular.ttf", "NotoSansCJK-Common.otf", "NotoSansSymbols2-Regular.ttf",
    ];

    private Typefaces() => FontFallback.CharacterMatcher = this;

    public static Typefaces Instance { get; } = new();

    public static SKTypeface? Find(string file) => Open(file)?.Typeface;

    public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) => Find(style.FontFamily) ?? SKTypeface.Default;

    public SKTypeface? MatchCharacter(string familyName, int weight, int width, SKFontStyleSlant slant, string[] bcp47, int character) =>
        Fallbacks.Select(Open).FirstOrDefault(font => font?.ContainsGlyph(character) == true)?.Typeface
        ?? SKFontManager.Default.MatchCharacter(character);

    private static SKFont? Open(string file)
    {
        if (Loaded.TryGetValue(file, out var font))
            return font;
        if (World.Current.Assets.TryBytes($"fonts/{file}") is not { } bytes)
            return null;
        using var data = SKData.CreateCopy(bytes);
        return SKTypeface.FromData(data) is { } typeface ? Loaded.GetOrAdd(file, new SKFont(typeface)) : null;
    }
}
