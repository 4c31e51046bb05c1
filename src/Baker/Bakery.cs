using System.Collections.Concurrent;

namespace Zenu.Baker;

/// <summary>Serves an assets folder as baked files, baking each on demand. Safe on any thread; share one per process.</summary>
public sealed class Bakery : IAssetSource
{
    private static readonly Lazy<Bakery> _shared = new(() => new Bakery(SourceFolder.Locate(), BakeCache.DefaultFolder));

    private readonly SourceFolder _sources;
    private readonly IRecipe[] _recipes;

    public Bakery(string assetsFolder, string cacheFolder)
    {
        _sources = new SourceFolder(assetsFolder);
        var cache = new BakeCache(cacheFolder);
        _recipes =
        [
            new ArtRecipe(_sources, cache),
            new SoundRecipe(_sources, cache),
            new TextRecipe(_sources),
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
