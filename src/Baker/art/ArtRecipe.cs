using System.Collections.Concurrent;
using System.Xml.Linq;

namespace Zenu.Baker;

/// <summary>SVG to an artwork's layout, which needs geometry only, and to its pictures, each baked when first read.</summary>
internal sealed class ArtRecipe : IRecipe
{
    /// <summary>Part of every layout's cache key; raise it when the same SVG would be cut differently.</summary>
    private const string Version = "layout 2";

    private const string Source = ".svg", LibraryFolder = "library", FolderDefinitions = "_defs.svg";

    private readonly ConcurrentDictionary<string, Lazy<Definitions>> _scopes = new();
    private readonly ConcurrentDictionary<string, Lazy<byte[]>> _layouts = new();
    private readonly ConcurrentDictionary<string, Lazy<Dictionary<string, Cutout>>> _cutouts = new();
    private readonly ConcurrentDictionary<string, Lazy<Dictionary<string, float>>> _areas = new();
    private readonly ConcurrentDictionary<string, Lazy<string>> _scopeTexts = new();
    private readonly Lazy<Definitions> _library;
    private readonly Lazy<string> _libraryTexts;
    private readonly SourceFolder _sources;
    private readonly BakeCache _cache;
    private readonly SvgRenderer _renderer;

    public ArtRecipe(SourceFolder sources, BakeCache cache)
    {
        (_sources, _cache, _renderer) = (sources, cache, new SvgRenderer(sources, cache));
        _library = new(() => new Definitions(sources.Files(LibraryFolder).Where(Claims).Select(DefinitionsIn)));
        _libraryTexts = new(() => BakeCache.Key([.. sources.PathsAndTexts(sources.Files(LibraryFolder).Where(Claims))]));
    }

    public bool Claims(string sourcePath) => sourcePath.EndsWith(Source, StringComparison.Ordinal);

    /// <summary>Every layout's key needs the library's texts.</summary>
    public void Ready() => _ = _libraryTexts.Value;

    public bool Makes(string bakedPath) => bakedPath.EndsWith(ArtLayout.Extension, StringComparison.Ordinal)
        ? _sources.Exists(bakedPath[..^ArtLayout.Extension.Length] + Source)
        : bakedPath.Split('@') is [var name, _] && _sources.Exists(name + Source) && Outputs(name + Source).Contains(bakedPath);

    public IEnumerable<string> Outputs(string sourcePath)
    {
        var name = sourcePath[..^Source.Length];
        if (Path.GetFileName(sourcePath) == FolderDefinitions || sourcePath.StartsWith($"{LibraryFolder}/", StringComparison.Ordinal))
            return [];
        var pictures = ArtLayout.FromBytes(Layout(name)).Subtree().Where(piece => piece.Picture != "");
        return pictures.Select(piece => ArtLayout.PicturePath(name, piece.Picture)).Prepend(name + ArtLayout.Extension);
    }

    public byte[] Bake(string bakedPath)
    {
        if (Path.ChangeExtension(bakedPath, null).Split('@') is not [var name, var picture])
            return Layout(bakedPath[..^ArtLayout.Extension.Length]);
        return _cache.Get(picture, () => Blaming(name, () => _renderer.Render(Once(_cutouts, name, () => Cut(name, Open(name)).Cutouts)[picture])));
    }

    /// <summary>A picture's area on the canvas; its pixels also grow with its scale, which small pieces have larger.</summary>
    public float Cost(string bakedPath) => Path.ChangeExtension(bakedPath, null).Split('@') is [var name, var picture]
        ? Once(_areas, name, () => ArtLayout.FromBytes(Layout(name)).Subtree().Where(piece => piece.Picture != "")
            .DistinctBy(piece => piece.Picture).ToDictionary(piece => piece.Picture, piece => piece.Box.Width * piece.Box.Height)).GetValueOrDefault(picture)
        : 0;

    private static T Once<T>(ConcurrentDictionary<string, Lazy<T>> made, string key, Func<T> make) => made.GetOrAdd(key, new Lazy<T>(make)).Value;

    private static T Blaming<T>(string name, Func<T> work)
    {
        try
        {
            return work();
        }
        catch (Exception error) when (error is not AssetException)
        {
            throw new AssetException($"{name}{Source}: {error.Message}", error);
        }
    }

    /// <summary>
    /// A layout is cached under the texts it is read from, so that a cached one is found without parsing its drawing: at each start
    /// the menus wait for their layouts to be checked.
    /// </summary>
    private byte[] Layout(string name) => Once(_layouts, name, () => Blaming(name, () =>
        _cache.Get(BakeCache.Key(Version, SvgRenderer.Version, name, _sources.ReadText(name + Source), ScopeTextsOf(name)), () =>
        {
            var cutter = Cut(name, Open(name));
            Once(_cutouts, name, () => cutter.Cutouts);
            return cutter.Layout.ToBytes();
        })));

    /// <summary>A digest of every definitions file that <see cref="ScopeOf"/> reads for a path, as written.</summary>
    private string ScopeTextsOf(string path)
    {
        if (path.LastIndexOf('/') is not (>= 0 and var slash))
            return _libraryTexts.Value;
        var (folder, file) = (path[..slash], $"{path[..slash]}/{FolderDefinitions}");
        return Once(_scopeTexts, folder, () => _sources.Exists(file) ? BakeCache.Key(_sources.ReadText(file), ScopeTextsOf(folder)) : ScopeTextsOf(folder));
    }

    private Cutter Cut(string name, Drawing drawing) => new(drawing, _renderer, Framed.ScaleOf(name, drawing.Body));

    private Drawing Open(string name)
    {
        var file = SvgXml.Load(_sources, name + Source);
        return new Drawing(file, new Definitions([file], ScopeOf(name)));
    }

    /// <summary>The definitions of the folder that holds a path, then those of the folders above, then the library's.</summary>
    private Definitions ScopeOf(string path)
    {
        if (path.LastIndexOf('/') is not (>= 0 and var slash))
            return _library.Value;
        var (folder, file) = (path[..slash], $"{path[..slash]}/{FolderDefinitions}");
        return Once(_scopes, folder, () => _sources.Exists(file) ? new Definitions([DefinitionsIn(file)], ScopeOf(folder)) : ScopeOf(folder));
    }

    private XElement DefinitionsIn(string path)
    {
        var file = SvgXml.Load(_sources, path);
        file.Elements().Where(element => !element.IsDefinition).Remove();
        return file;
    }
}
