/*
 * Render mixes the notes into one buffer of floats, adds reverb, folds a loop's tail onto its
 * start and then scales to 16 bits. The order matters: echoes have to ring into the tail before it
 * is folded, and the loudest sample is known only after that. Play adds a note as a sum of sines
 * or as filtered noise.
 */
namespace Zenu.Baker;

/// <summary>Plays a score into 16-bit samples. What a looping clip sounds past its end wraps round to its start.</summary>
internal static class Synthesizer
{
    private const int Rate = SoundClip.SampleRate;
    /// <summary>
    /// Room past a loop's end for late notes and echoes; anything later is cut.
    /// </summary>
    private const float LoopTailSeconds = 6;

    private static readonly float[] EchoSeconds = [.0297f, .0371f, .0411f, .0437f, .0683f, .0893f];

    /// <summary>For each instrument: multiples of the pitch, their loudness, and how many times they fade to a third during the note.</summary>
    private static readonly Dictionary<Instrument, (float Ratio, float Gain, float Decay)[]> Partials = new()
    {
        [Instrument.Bell] = [(1, 1, 4), (2, .3f, 7), (3.01f, .12f, 10), (4.17f, .08f, 16)],
        [Instrument.Pluck] = [(1, 1, 4), (2, .5f, 6), (3, .25f, 9), (4, .12f, 13), (5, .06f, 18)],
        [Instrument.Pad] = [(1, 1, 0), (1.004f, .6f, 0), (1.997f, .25f, 0), (3.003f, .08f, 0)],
        [Instrument.Flute] = [(1, 1, .5f), (2, .18f, 1), (3, .07f, 1)],
        [Instrument.Knock] = [(1, 1, 6), (1.58f, .5f, 10), (2.71f, .35f, 16), (5.2f, .15f, 30)],
        [Instrument.Metal] = [(1, 1, 4), (1.47f, .7f, 5), (2.09f, .6f, 6), (2.76f, .4f, 8), (3.93f, .25f, 11), (5.4f, .12f, 15)],
        [Instrument.Rasp] = [(1, 1, 1), (2, .7f, 1), (3, .6f, 1), (4, .45f, 1), (5, .3f, 1.5f), (6, .2f, 2), (7, .12f, 2)],
        [Instrument.Noise] = [],
    };

    public static short[] Render(Score score)
    {
        var length = (int)(score.Seconds * Rate);
        var mix = new float[length + (score.Loops ? (int)(LoopTailSeconds * Rate) : 0)];
        // The fixed seed makes a score give the same samples at each run. Notes share the
        // generator, so a noise note alters the noise of later ones.
        var random = new Random(1);
        foreach (var note in score.Notes)
            Play(note, mix, random);
        AddReverb(mix, score.Reverb);

        // A tail longer than the clip wraps several times: a loop of 2 seconds folds its 6-second
        // tail in three rounds.
        for (var i = length; i < mix.Length; i++)
            mix[i % length] += mix[i];
        // Brings the loudest sample to Peak of full scale, so a Peak above 1 would not fit a
        // short. The floor keeps a silent clip from dividing by zero.
        var gain = score.Peak * short.MaxValue / Math.Max(mix.Take(length).Max(Math.Abs), 1e-6f);
        var samples = new short[length];
        for (var i = 0; i < length; i++)
            samples[i] = (short)(mix[i] * gain * (score.Loops ? 1 : Math.Min(1, (length - i) / (length * .15f))));
        return samples;
    }

    private static void Play(Note note, float[] mix, Random random)
    {
        var (first, count) = ((int)(note.Start * Rate), (int)(note.Seconds * Rate));
        var partials = Partials[note.Instrument];
        var (phase, low, band) = (0.0, 0f, 0f);
        for (var i = 0; i < count && first + i < mix.Length; i++)
        {
            var (seconds, share) = ((float)i / Rate, (float)i / count);
            var hertz = note.Hertz * float.Lerp(1, note.Glide, share);
            // Summed step by step because a glide changes the pitch on the way. It is not wrapped
            // at 1, as a partial with a ratio such as 2.71 would then jump.
            phase += hertz / Rate;
            var sample = 0f;
            foreach (var (ratio, gain, decay) in partials)
                sample += gain * MathF.Exp(-decay * share) * MathF.Sin(MathF.Tau * (float)(phase * ratio % 1));
            if (note.Instrument == Instrument.Noise)
            {
                // White noise through a band-pass filter at the note's pitch.
                var width = 2 * float.SinPi(Math.Min(hertz, Rate / 7f) / Rate);
                // The cap on the pitch holds width to 2 * sin(π / 7), about .87, where this
                // feedback stays stable.
                low += width * band;
                band += width * (random.NextSingle() * 2 - 1 - low - band);
                // A narrower band lets less noise through; dividing by the root of its width evens
                // out loudness between pitches.
                sample = band * (1 - share) / MathF.Sqrt(width);
            }

            // Rises over Attack seconds, and falls over the last third of the note, where (1 -
            // share) * 3 drops below 1.
            var envelope = Math.Min(1, seconds / note.Attack) * Math.Min(1, (1 - share) * 3);
            var flutter = note.Flutter > 0 ? .55f + .45f * float.CosPi(2 * note.Flutter * seconds) : 1;
            mix[first + i] += sample * envelope * flutter * note.Gain;
        }
    }

    private static void AddReverb(float[] mix, float amount)
    {
        const float feedback = .8f, damping = .35f;
        // The echo lines are fed from this copy, since mix soon holds the echoes of earlier lines.
        var dry = (float[])mix.Clone();
        foreach (var seconds in EchoSeconds)
        {
            var line = new float[(int)(seconds * Rate)];
            var softened = 0f;
            for (var i = 0; i < mix.Length; i++)
            {
                // The cell holds what was written line.Length samples ago, so it has to be read
                // before it is overwritten below.
                ref var echo = ref line[i % line.Length];
                mix[i] += echo * amount / EchoSeconds.Length;
                softened += (echo - softened) * damping;
                echo = dry[i] + softened * feedback;
            }
        }
    }
}
