using SkiaSharp;

namespace Zenu.Engine;

/// <summary>Shaped text in the node's rectangle. Give it in logical order: right-to-left scripts are turned here.</summary>
public class Text : Graphic
{
    private TextLayout? _layout;

    public string Value { get; set => field = value ?? ""; } = "";

    public Font Font { get; set; } = Font.Serif;

    public float FontSize { get; set; } = 36;

    /// <summary>When set, the text shrinks as far as this to fit its rectangle.</summary>
    public float? MinFontSize { get; set; }

    /// <summary>See <see cref="Anchors"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchors.Center;

    public bool Wraps { get; set; } = true;

    public float LineSpacing { get; set; } = 1;

    public (Color Color, float Width) Outline { get; set; }

    public (Color Color, Vector2 Offset) Shadow { get; set; }

    /// <summary>The room that the text takes as it is laid out now.</summary>
    public Vector2 MeasuredSize => Layout(Node.Size).Size;

    /// <summary>Whether it sticks out of its rectangle even at its smallest size.</summary>
    public bool Overflows => Layout(Node.Size).Overflows;

    public bool HasMissingGlyphs => Layout(Node.Size).HasMissingGlyphs;

    internal override bool StaysInRect => MinFontSize is not null;

    protected override void OnDestroyed()
    {
        _layout?.Dispose();
        _layout = null;
    }

    internal override void AddLook(ref HashCode look)
    {
        base.AddLook(ref look);
        look.Add(Value);
        look.Add(Font);
        look.Add(FontSize);
        look.Add(MinFontSize);
        look.Add(Alignment);
        look.Add(Wraps);
        look.Add(LineSpacing);
        look.Add(Outline);
        look.Add(Shadow);
    }

    internal override void Draw(Painter painter, SKRect rect, float opacity)
    {
        if (Value.Length == 0 || Layout(new Vector2(rect.Width, rect.Height)) is not { Glyphs: { } glyphs } layout)
            return;

        var (x, y) = (rect.Left, rect.Top + (rect.Height - layout.Size.Y) * (1 - Alignment.Y));
        var canvas = painter.Canvas;
        if (Shadow.Color.A > 0)
            canvas.DrawText(glyphs, x + Shadow.Offset.X, y - Shadow.Offset.Y, painter.Fill(Shadow.Color.ToSkia(opacity * Alpha)));
        if (Outline.Width > 0)
            canvas.DrawText(glyphs, x, y, painter.Stroke(Outline.Color.ToSkia(opacity * Alpha), Outline.Width * 2 * layout.FontSize / FontSize));
        canvas.DrawText(glyphs, x, y, painter.Fill(Color.ToSkia(opacity)));
    }

    /// <summary>How wide another value would be on one line, in this text's font and size.</summary>
    public float WidthOf(string value)
    {
        if (value.Length == 0)
            return 0;
        using var layout = new TextLayout(new TextRequest(value, Font, FontSize, FontSize, new Vector2(float.MaxValue / 4, Node.Size.Y), 0, false, LineSpacing));
        return layout.Size.X;
    }

    private TextLayout Layout(Vector2 box)
    {
        var request = new TextRequest(Value, Font, FontSize, MinFontSize ?? FontSize, Vector2.Round(box), Alignment.X, Wraps, LineSpacing);
        if (_layout?.Request == request)
            return _layout;
        _layout?.Dispose();
        return _layout = new TextLayout(request);
    }
}
