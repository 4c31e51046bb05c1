/*
 * Matches the arguments by shape and runs one command against the shared bakery; an export is
 * written by Main itself. The exit code is 0 on success, 1 when an AssetException stopped the
 * work, with its message on the error stream, and 2 with the usage text when nothing matched.
 * Other exceptions are not caught.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Zenu.Baker;

internal static class Program
{
    private const string Usage = """
        bake [folder]
        preview <artwork> <out.png> [--all | --show id,id] [--ids]
        preview <folder> <out folder> [--all | --show id,id] [--ids]
        export <baked path> <out file>
        """;

    private static int Main(string[] args)
    {
        try
        {
            switch (args)
            {
                case ["bake", .. { Length: <= 1 } folder]:
                    Bake(folder.FirstOrDefault(""));
                    return 0;
                case ["preview", var subject, var target, .. var options]:
                    Show(subject.Replace(".svg", "").TrimEnd('/'), target, options);
                    return 0;
                case ["export", var path, var target]:
                    File.WriteAllBytes(target, Bakery.Shared.Read(path) ?? throw new AssetException($"There is no asset \"{path}\"."));
                    return 0;
                default:
                    Console.Error.WriteLine(Usage);
                    return 2;
            }
        }
        catch (Exception error) when ((error as AssetException ?? error.InnerException) is AssetException fault)
        {
            // A fault thrown inside Parallel.ForEach arrives wrapped in an AggregateException,
            // which is why the filter also looks at InnerException.
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }

    private static void Bake(string folder)
    {
        var clock = Stopwatch.StartNew();
        Bakery.Shared.BakeAll([folder], Console.IsOutputRedirected ? null : share => Console.Write($"\r{share:P0} "));
        Console.WriteLine($"{Bakery.Shared.List(folder).Count} files in {clock.Elapsed.TotalSeconds:0.0} s");
    }

    private static void Show(string subject, string target, string[] options)
    {
        // "--show key,door" gives key and door; without --show the list holds one empty string, so
        // no named piece is added.
        var named = options.SkipWhile(option => option != "--show").Skip(1).FirstOrDefault("").Split(',');
        var preview = new Preview(Bakery.Shared, id => options.Contains("--all") || named.Contains(id), options.Contains("--ids"));
        if (target.EndsWith(".png", StringComparison.Ordinal))
        {
            Save(subject, target);
            return;
        }

        var artworks = Bakery.Shared.List(subject).Where(path => Path.GetExtension(path) == ArtLayout.Extension).ToList();
        if (artworks.Count == 0)
            throw new AssetException($"There is no artwork in \"{subject}\".");
        // With the subject "rooms", the layout of "rooms/a/hall" becomes "a/hall.png" in the
        // target, so the folders below the subject are kept.
        Parallel.ForEach(artworks, path =>
            Save(Path.ChangeExtension(path, null), Path.Combine(target, Path.ChangeExtension(Path.GetRelativePath(subject, path), ".png"))));

        void Save(string artwork, string file)
        {
            using var image = preview.Draw(artwork);
            using var pixels = image.PeekPixels();
            using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1))!;
            // A bare "out.png" has an empty directory name, which CreateDirectory rejects; going
            // through the full path gives it the current folder.
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
            File.WriteAllBytes(file, png.ToArray());
        }
    }
}
