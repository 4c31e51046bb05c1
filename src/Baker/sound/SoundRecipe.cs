/*
 * Bakes two outputs for a clip: its length as text and its sound as a WAV file. The clips of all
 * score files are read together at first need and kept by path without extension. Makes and Bake
 * look them up there, whereas Outputs parses its one file afresh.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Zenu.Baker;

/// <summary>Each block of a ".sounds" file becomes a clip in that file's folder. docs/art.md describes the notation.</summary>
internal sealed class SoundRecipe(SourceFolder sources, BakeCache cache) : IRecipe
{
    /// <summary>
    /// Part of the sound's cache key; raise it when the same score would give other bytes.
    /// </summary>
    private const string Version = "sound 1";

    /// <summary>
    /// Two clips of the same path make ToDictionary throw, even when they come from different
    /// files.
    /// </summary>
    private readonly Lazy<Dictionary<string, Score>> _scores = new(() =>
        sources.Files("").Where(IsScoreFile).SelectMany(file => Score.ParseAll(file, sources.ReadText(file))).ToDictionary(score => score.Path));

    public bool Claims(string sourcePath) => IsScoreFile(sourcePath);

    /// <summary>Every question about a clip needs all the scores read first.</summary>
    public void Ready() => _ = _scores.Value;

    /// <summary>
    /// The extension is tested first, so other paths do not set off the reading of the scores.
    /// </summary>
    public bool Makes(string bakedPath) =>
        Path.GetExtension(bakedPath) is SoundClip.LengthExtension or SoundClip.WaveExtension && _scores.Value.ContainsKey(ClipOf(bakedPath));

    public IEnumerable<string> Outputs(string sourcePath) => Score.ParseAll(sourcePath, sources.ReadText(sourcePath))
        .SelectMany(score => new[] { score.Path + SoundClip.LengthExtension, score.Path + SoundClip.WaveExtension });

    public byte[] Bake(string bakedPath)
    {
        var score = _scores.Value[ClipOf(bakedPath)];
        return Path.GetExtension(bakedPath) == SoundClip.LengthExtension
            ? Encoding.ASCII.GetBytes(score.Seconds.ToString(CultureInfo.InvariantCulture))
            : cache.Get(BakeCache.Key(Version, score.Source), () => Wave(Synthesizer.Render(score)));
    }

    private static bool IsScoreFile(string path) => Path.GetExtension(path) == ".sounds";

    private static string ClipOf(string bakedPath) => Path.ChangeExtension(bakedPath, null);

    private static byte[] Wave(short[] samples)
    {
        // Two constants pack a pair of 16-bit fields each, the first field in the low half. The 36
        // bytes are 8 for "WAVEfmt ", 4 + 16 for the format, and 8 for "data" and its size.
        const int formatSize = 16, monoPcm = 0x0001_0001, twoBytesOfSixteenBits = 0x0010_0002, headerAfterSize = 36;
        var data = MemoryMarshal.AsBytes(samples.AsSpan());
        return
        [
            .. "RIFF"u8, .. Words(headerAfterSize + data.Length), .. "WAVEfmt "u8,
            .. Words(formatSize, monoPcm, SoundClip.SampleRate, SoundClip.SampleRate * sizeof(short), twoBytesOfSixteenBits),
            .. "data"u8, .. Words(data.Length), .. data,
        ];

        static byte[] Words(params int[] values) => MemoryMarshal.AsBytes(values.AsSpan()).ToArray();
    }
}
