using System.Collections.Concurrent;

namespace Zenu.Baker;

/// <summary>Serves an assets folder as baked files, baking each on demand. Safe on any thread; share one per process.</summary>
public sealed class Bakery : IAssetSource
{
    private static readonly Lazy<Bakery> _shared = new(() => new Bakery(SourceFolder.Locate(), BakeCache.DefaultFolder));

    /// <summary>Sources that every folder's baking reads besides its own.</summary>
    private static readonly string[] SharedSources = ["library", "fonts"];

    private readonly SourceFolder _sources;
    private readonly BakeCache _cache;
    private readonly IRecipe[] _recipes;

    public Bakery(string assetsFolder, string cacheFolder)
    {
        _sources = new SourceFolder(assetsFolder);
        var cache = _cache = new BakeCache(cacheFolder);
        _recipes =
        [
            new ArtRecipe(_sources, cache),
            new SoundRecipe(_sources, cache),
            new TextRecipe(_sources, cache),
        ];
    }

    /// <summary>The bakery of the game's own assets folder and the default cache.</summary>
    public static Bakery Shared => _shared.Value;

    public bool Contains(string path) => MakerOf(path) is not null || PassesThrough(path);

    public byte[]? Read(string path) => MakerOf(path)?.Bake(path) ?? (PassesThrough(path) ? _sources.ReadBytes(path) : null);

    /// <summary>The baked paths that come of a folder and all below it. Bakes layouts but no pixels.</summary>
    /// <param name="progress">Told the share of the sources listed, from 0 to 1, on any thread.</param>
    public IReadOnlyList<string> List(string folder, Action<float>? progress = null)
    {
        var sources = _sources.Files(folder).ToList();
        var done = 0;
        return
        [
            .. Unwrapped(() => sources.AsParallel().SelectMany(source =>
            {
                IEnumerable<string> outputs = [.. OwnerOf(source)?.Outputs(source) ?? [source]];
                progress?.Invoke(Interlocked.Increment(ref done) / (float)sources.Count);
                return outputs;
            }).ToList()).Distinct().Order(StringComparer.Ordinal),
        ];
    }

    /// <summary>Reads up front what the first read of each kind of file would wait for, so that a start can do it beside other work.</summary>
    public void Ready() => Array.ForEach(_recipes, recipe => recipe.Ready());

    /// <summary>
    /// Whether some folders are very likely baked: their sources' names, sizes and times, and this baker's build, are as they
    /// were when <see cref="RememberBaked"/> last noted them. A guess that only tells whether reading them will be quick:
    /// every read still bakes whatever is missing or out of date.
    /// </summary>
    public bool LooksBaked(IReadOnlyList<string> folders) => _cache.ReadNote(NoteName(folders)) == SourcesNow(folders);

    /// <summary>Notes that some folders have just been baked whole, for <see cref="LooksBaked"/>.</summary>
    public void RememberBaked(IReadOnlyList<string> folders) => _cache.WriteNote(NoteName(folders), SourcesNow(folders));

    private static string NoteName(IReadOnlyList<string> folders) => $"baked {string.Join(' ', folders).Replace('/', '_')}";

    private string SourcesNow(IReadOnlyList<string> folders)
    {
        var baker = typeof(Bakery).Assembly.ManifestModule.ModuleVersionId;
        var sources = folders.Concat(SharedSources).SelectMany(_sources.Files).Select(path => $"{path} {_sources.Stamp(path)}");
        return string.Join('\n', sources.Prepend($"baker {baker}"));
    }

    /// <summary>Bakes whatever the cache lacks of some folders, on all cores.</summary>
    /// <param name="progress">Told the finished share, from 0 to 1, on any thread.</param>
    public void BakeAll(IEnumerable<string> folders, Action<float>? progress = null, CancellationToken cancellation = default) =>
        Bake([.. folders.SelectMany(folder => List(folder))], progress, cancellation);

    /// <summary>
    /// Bakes whatever the cache lacks of some baked paths, on all cores. The costliest go first, so that no large picture is left
    /// to bake alone at the end while the other cores stand idle.
    /// </summary>
    /// <param name="progress">Told the finished share, from 0 to 1, on any thread.</param>
    public void Bake(IReadOnlyCollection<string> paths, Action<float>? progress = null, CancellationToken cancellation = default)
    {
        var costliestFirst = paths.OrderByDescending(path => MakerOf(path)?.Cost(path) ?? 0).ToList();
        var options = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount, CancellationToken = cancellation };
        var done = 0;
        Unwrapped(() => Parallel.ForEach(Partitioner.Create(costliestFirst, EnumerablePartitionerOptions.NoBuffering), options, path =>
        {
            MakerOf(path)?.Bake(path);
            progress?.Invoke(Interlocked.Increment(ref done) / (float)costliestFirst.Count);
        }));
    }

    private static T Unwrapped<T>(Func<T> parallelWork)
    {
        try
        {
            return parallelWork();
        }
        catch (AggregateException errors) when (errors.InnerExceptions.All(error => error is AssetException))
        {
            throw new AssetException(string.Join('\n', errors.InnerExceptions.Select(error => error.Message).Distinct()), errors);
        }
    }

    private IRecipe? MakerOf(string bakedPath) => Array.Find(_recipes, recipe => recipe.Makes(bakedPath));

    private IRecipe? OwnerOf(string sourcePath) => Array.Find(_recipes, recipe => recipe.Claims(sourcePath));

    private bool PassesThrough(string path) => OwnerOf(path) is null && _sources.Exists(path);
}
