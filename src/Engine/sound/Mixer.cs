namespace Zenu.Engine;

public enum SoundGroup { None, Music, SFX }

/// <summary>The volumes of the current world's sound groups, and the sum of all that is playing.</summary>
public static class Mixer
{
    private const float SilentDecibels = -80;

    private static readonly WorldLocal<State> Local = new(() => new State());

    /// <summary>Holds every sound where it is.</summary>
    public static bool Paused { get => Local.Value.Paused; set => Local.Value.Paused = value; }

    internal static List<Voice> Voices => Local.Value.Voices;

    public static float GetDecibels(SoundGroup group) => Local.Value.Decibels[(int)group];

    public static void SetDecibels(SoundGroup group, float decibels) =>
        Local.Value.Decibels[(int)group] = decibels > SilentDecibels ? decibels : SilentDecibels;

    /// <summary>Fills a buffer with the next mono samples. Only a host with a sound device calls it; nothing waits for it.</summary>
    public static void Mix(Span<float> output)
    {
        output.Clear();
        if (Paused)
            return;
        foreach (var voice in Voices)
            voice.AddTo(output, Gain(voice.Source.Group));
        foreach (ref var sample in output)
            sample = MathF.Tanh(sample);
    }

    private static float Gain(SoundGroup group) => GetDecibels(group) <= SilentDecibels ? 0 : MathF.Pow(10, GetDecibels(group) / 20);

    private sealed class State
    {
        public readonly float[] Decibels = new float[Enum.GetValues<SoundGroup>().Length];
        public readonly List<Voice> Voices = [];
        public bool Paused;
    }
}
