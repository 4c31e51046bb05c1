using System.Buffers.Binary;

namespace Zenu.Engine;

/// <summary>Mono sound whose length is known without making its samples.</summary>
public sealed class SoundClip(string name, float length, Func<float[]> fetch)
{
    public const int SampleRate = 44100;

    /// <summary>A baked sound is two files: its length in seconds as text, and a plain 16-bit mono wave.</summary>
    public const string LengthExtension = ".clip", WaveExtension = ".wav";

    private const int WaveHeaderSize = 44;

    private readonly Lazy<float[]> _samples = new(fetch);

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>Fetched on first use, which may be slow: keep it off the main thread.</summary>
    public float[] Samples => _samples.Value;

    public static SoundClip Silence(string name, float seconds) => new(name, seconds, () => []);

    internal static SoundClip Load(string path, IAssetSource source) =>
        new(path[(path.LastIndexOf('/') + 1)..], float.Parse(source.Read(path + LengthExtension)), () => Decode(source.Read(path + WaveExtension)));

    private static float[] Decode(ReadOnlySpan<byte> wave)
    {
        var samples = new float[Math.Max(0, wave.Length - WaveHeaderSize) / sizeof(short)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = BinaryPrimitives.ReadInt16LittleEndian(wave[(WaveHeaderSize + i * sizeof(short))..]) / (float)short.MaxValue;
        return samples;
    }
}
