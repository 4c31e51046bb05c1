using System.Xml.Linq;
using SkiaSharp;
using Svg.Model;
using Svg.Model.Services;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace Zenu.Baker;

/// <summary>The SVG library, set to letter with the game's own fonts.</summary>
internal sealed class SvgRenderer(SourceFolder sources, BakeCache cache) : ITypefaceProvider
{
    /// <summary>Part of every picture's cache key; raise it when the same SVG would give other pixels.</summary>
    public const string Version = "picture 2";

    private const int Quality = 90;

    private readonly Lazy<SKTypeface?> _serif = Face(sources, "NotoSerif-Regular.ttf");
    private readonly Lazy<SKTypeface?> _bold = Face(sources, "NotoSerif-Bold.ttf");
    private readonly Lazy<SKTypeface?> _sans = Face(sources, "NotoSans-Regular.ttf");

    public SkiaModel Model => new(new SKSvgSettings { TypefaceProviders = [this] });

    public SKTypeface? FromFamilyName(string family, SKFontStyleWeight weight, SKFontStyleWidth width, SKFontStyleSlant slant) =>
        (weight >= SKFontStyleWeight.SemiBold ? _bold : family.Contains("sans", StringComparison.OrdinalIgnoreCase) ? _sans : _serif).Value;

    public SvgSceneDocument Compile(XElement document) =>
        SvgSceneRuntime.TryCompile(SvgService.FromSvg(document.ToString(SaveOptions.DisableFormatting)), new SkiaSvgAssetLoader(Model),
            DrawAttributes.None, out var scene) && scene is not null ? scene : throw new InvalidDataException("The drawing cannot be read.");

    /// <summary>Pictures are lossy; tiles are lossless, in the form that the pictures using them decode fastest.</summary>
    private static readonly SKWebpEncoderOptions PictureEncoding = new(SKWebpEncoderCompression.Lossy, Quality),
        TileEncoding = new(SKWebpEncoderCompression.Lossless, 0);

    public byte[] Render(Cutout cutout) => Render(cutout, PictureEncoding);

    private byte[] Render(Cutout cutout, SKWebpEncoderOptions encoding)
    {
        var document = XElement.Parse(cutout.Svg);
        var defs = document.Elements().First();
        foreach (var pattern in defs.Elements().Where(IsTile).ToList())
            pattern.ReplaceNodes(Tile(pattern, document, cutout.Scale));
        SeparateFilters(document, defs);

        var model = Model;
        using var picture = model.ToSKPicture(Compile(document).CreateModel());
        var size = new SKSizeI((int)MathF.Ceiling(cutout.Size.Width * cutout.Scale), (int)MathF.Ceiling(cutout.Size.Height * cutout.Scale));
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(size.Width / cutout.Size.Width, size.Height / cutout.Size.Height);
        surface.Canvas.DrawPicture(picture);
        using var pixels = surface.PeekPixels();
        using var encoded = pixels.Encode(encoding) ?? throw new InvalidDataException("The picture is too large.");
        return encoded.ToArray();
    }

    /// <summary>A pattern's content as one picture, painted once for all the views that use it.</summary>
    private XElement Tile(XElement pattern, XElement document, float scale)
    {
        var size = new SKSize(pattern.Numbers("width", 1)[0], pattern.Numbers("height", 1)[0]);
        var file = new XElement(document.Name, new XAttribute("viewBox", $"0 0 {size.Width} {size.Height}"), pattern.Elements());
        var tile = new Drawing(file, new Definitions([document]));
        var svg = tile.Document(tile.Body, size).ToString(SaveOptions.DisableFormatting);
        var key = BakeCache.Key(Version, "lossless tile", svg, $"{scale}");
        Func<byte[]> paint = () => Render(new Cutout(svg, size, scale), TileEncoding);

        // A link to the stored file spares each picture that uses the tile the reading of a long text of data.
        var link = cache.GetFile(key, paint) is { } stored ? new Uri(stored).AbsoluteUri : $"data:image/webp;base64,{Convert.ToBase64String(cache.Get(key, paint))}";
        return new XElement(SvgXml.Namespace + "image", pattern.Attribute("width"), pattern.Attribute("height"), new XAttribute("href", link));
    }

    /// <summary>
    /// Patterns painted by a filter, such as the noise of a grain, are baked once as a tile at the picture's pixel size: the
    /// library would run the filter again for every shape that the pattern fills.
    /// </summary>
    private static bool IsTile(XElement definition) =>
        definition.Kind == "pattern" && (definition.Flag("data-tile")
            || (definition.Text("patternUnits") == "userSpaceOnUse" && definition.Text("viewBox") is null
                && definition.Numbers("width") is [> 0] && definition.Numbers("height") is [> 0]
                && !$"{definition.Text("width")}{definition.Text("height")}".Contains('%')
                && definition.Descendants().Any(element => element.Link("filter") is not null)));

    /// <summary>The library shares a filter's result between elements of equal bounds, so each element gets a filter of its own.</summary>
    private static void SeparateFilters(XElement document, XElement defs)
    {
        var filters = defs.Elements().Where(definition => definition.Kind == "filter").ToDictionary(filter => filter.Id!);
        foreach (var (index, user) in document.Descendants().Where(element => element.Link("filter") is not null).Index().ToList())
        {
            var own = new XElement(filters[user.Link("filter")!]);
            own.SetAttributeValue("id", $"{own.Id}--{index}");
            user.SetAttributeValue("filter", $"url(#{own.Id})");
            defs.Add(own);
        }
    }

    private static Lazy<SKTypeface?> Face(SourceFolder sources, string file) =>
        new(() => sources.Exists($"fonts/{file}") ? SKTypeface.FromData(SKData.CreateCopy(sources.ReadBytes($"fonts/{file}"))) : null);
}
