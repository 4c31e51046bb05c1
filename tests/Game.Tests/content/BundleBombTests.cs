using System.IO.Compression;
using System.Text;
using Korvel_Brackle;

namespace Zenu.Game.Tests.Content;

/// <summary>Bundles that unpack to far more than they weigh are refused without being unpacked.</summary>
public sealed class BundleBombTests
{
    private const int Huge = 300 * 1024 * 1024;

    public static TheoryData<string> Bombs => new() { "an entry longer than its manifest says", "a manifest that lists more than a bundle may hold" };

    [Theory]
    [MemberData(nameof(Bombs))]
    public void A_bomb_is_refused_having_read_little_of_it(string kind)
    {
        var bomb = Bomb(listed: kind == "an entry longer than its manifest says" ? 10 : Huge);
        Assert.True(bomb.Length < 2 * 1024 * 1024);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var taken = 0;
        Assert.Throws<InvalidDataException>(() => BundleArchive.Unpack(new MemoryStream(bomb), (_, _) => taken++));
        Assert.Null(BundleArchive.TryRead(bomb));

        Assert.Equal(0, taken);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 64 * 1024 * 1024);
    }

    /// <summary>One file of zeros that deflates to about a thousandth of its size, and a manifest that lists it as so many bytes.</summary>
    private static byte[] Bomb(long listed)
    {
        var stream = new MemoryStream();
        using (var zip = new ZipArchive(stream, ZipArchiveMode.Create, leaveOpen: true))
        {
            using (var body = zip.CreateEntry("levels/level_262/yard.art", CompressionLevel.Optimal).Open())
            {
                var zeros = new byte[1024 * 1024];
                for (var written = 0; written < Huge; written += zeros.Length)
                    body.Write(zeros);
            }
            using var manifest = zip.CreateEntry(BundleArchive.ManifestName).Open();
            manifest.Write(Encoding.UTF8.GetBytes($"levels/level_262/yard.art\t{listed}\t{new string('0', 64)}\n"));
        }
        return stream.ToArray();
    }
}
