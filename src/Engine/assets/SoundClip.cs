namespace Zenu.Engine;

/// <summary>Mono sound whose length is known without making its samples.</summary>
public sealed class SoundClip(string name, float length, Func<float[]> fetch)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples = new(fetch);

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    public float[] Samples => _samples.Value;

    public static SoundClip Silence(string name, float seconds) => new(name, seconds, () => []);
}
