using SkiaSharp;
using Topten.RichTextKit;

namespace Zenu.Engine;

/// <summary>Everything that decides where a text's glyphs go.</summary>
internal readonly record struct TextRequest(string Value, Font Font, float Size, float MinSize, Vector2 Box, float AlignX, bool Wraps, float LineSpacing);

/// <summary>A shaped, wrapped text, ready to draw with its top left at the origin.</summary>
internal sealed class TextLayout : IDisposable
{
    private const float ShrinkStep = .93f;
    private const float LineHeight = 1.24f;

    /// <summary>From the top of a line to its baseline, which centres capitals in the line.</summary>
    private const float Baseline = .97f;

    // The shaping library keeps its buffers and caches in static fields.
    private static readonly Lock Shaping = new();

    public TextLayout(TextRequest request)
    {
        Request = request;
        lock (Shaping)
        {
            var block = Shape(FontSize = request.Size);
            while (FontSize > request.MinSize && !Fits(block))
                block = Shape(FontSize = Math.Max(request.MinSize, FontSize * ShrinkStep));

            Size = new Vector2(block.MeasuredWidth, HeightOf(block));
            Overflows = Size.X > request.Box.X + 1 || block.LineCount > 1 && Size.Y > request.Box.Y + 1;
            Glyphs = Collect(block, out var missing);
            HasMissingGlyphs = missing;
        }
    }

    public TextRequest Request { get; }
    public float FontSize { get; }
    public Vector2 Size { get; }
    public bool Overflows { get; }
    public bool HasMissingGlyphs { get; }
    public SKTextBlob? Glyphs { get; }

    private float LinePitch => FontSize * LineHeight * Request.LineSpacing;

    public void Dispose() => Glyphs?.Dispose();

    private float HeightOf(TextBlock block) => FontSize * LineHeight + LinePitch * Math.Max(0, block.LineCount - 1);

    private bool Fits(TextBlock block) =>
        block.MeasuredWidth <= Request.Box.X && (block.LineCount <= 1 ? FontSize : HeightOf(block)) <= Request.Box.Y && !SplitsAWord(block);

    /// <summary>
    /// Whether a line begins inside a word. Thai writes no spaces between words, and without a dictionary the lines break
    /// anywhere: a break between two Thai letters counts as splitting a word too, so that such a text shrinks onto fewer lines.
    /// Chinese and Japanese may break between any two characters, except inside a run of katakana, which spells one word
    /// ("プライバシー").
    /// </summary>
    private static bool SplitsAWord(TextBlock block)
    {
        const int firstScriptWithoutSpaces = 0x0E00;
        var text = block.CodePoints;
        return block.Lines.Any(line => line.Start > 0 && line.Start < text.Length && IsWordLetter(text[line.Start - 1]) && IsWordLetter(text[line.Start]));

        static bool IsWordLetter(int character) =>
            character < firstScriptWithoutSpaces ? char.IsLetterOrDigit((char)character) : character is >= 0x0E01 and <= 0x0E5B or >= 0x30A1 and <= 0x30FC;
    }

    private TextBlock Shape(float size)
    {
        var block = new TextBlock
        {
            FontMapper = Typefaces.Instance,
            MaxWidth = Request.Wraps && Request.Box.X > 0 ? Request.Box.X : null,
            Alignment = TextAlignment.Left,
            BaseDirection = TextDirection.Auto,
        };
        block.AddText(Request.Value, new Style { FontFamily = Request.Font.File, FontSize = size });
        return block;
    }

    private SKTextBlob? Collect(TextBlock block, out bool missing)
    {
        missing = false;
        using var builder = new SKTextBlobBuilder();
        foreach (var (index, line) in block.Lines.Index())
        {
            var runs = line.Runs.Where(run => run.RunKind != FontRunKind.TrailingWhitespace && run.Glyphs.Length > 0).ToList();
            if (runs.Count == 0)
                continue;

            var (left, right) = (runs.Min(run => run.XCoord), runs.Max(run => run.XCoord + run.Width));
            var shift = new SKPoint(
                (Request.Box.X - (right - left)) * Request.AlignX - left,
                index * LinePitch + FontSize * Baseline - (line.YCoord + line.BaseLine));
            foreach (var run in runs)
            {
                using var font = new SKFont(run.Typeface, FontSize) { Subpixel = true, Hinting = SKFontHinting.None, BaselineSnap = false };
                missing |= run.Glyphs.AsSpan().Contains((ushort)0);
                builder.AddPositionedRun(run.Glyphs.AsSpan(), font, [.. run.GlyphPositions.Select(position => position + shift)]);
            }
        }
        return builder.Build();
    }
}
