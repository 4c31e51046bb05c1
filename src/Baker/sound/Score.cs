/*
 * Turns the text of a sound file into scores, line by line. A line without a leading space opens a
 * clip, and the indented lines after it add notes to that clip. Words with "=" are options, found
 * by name with a fallback. Helpers throw on words they cannot read, and ParseAll turns that into
 * an error naming the line.
 */
using System.Globalization;

namespace Zenu.Baker;

internal enum Instrument { Bell, Pluck, Pad, Flute, Knock, Metal, Noise, Rasp }

/// <param name="Glide">The pitch at the end of the note over that at its start.</param>
/// <param name="Flutter">Pulses of loudness a second.</param>
internal sealed record Note(Instrument Instrument, float Start, float Seconds, float Hertz, float Gain, float Glide, float Attack, float Flutter);

/// <summary>The recipe of one clip.</summary>
internal sealed record Score(string Path, string Source, float Seconds, float Peak, float Reverb, bool Loops, List<Note> Notes)
{
    public static IEnumerable<Score> ParseAll(string file, string text)
    {
        var folder = file[..(file.LastIndexOf('/') + 1)];
        var scores = new List<Score>();
        foreach (var (index, line) in text.Split('\n').Index())
        {
            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            if (words.Length == 0 || words[0].StartsWith('#'))
                continue;
            // AddRange runs the lazy query of ParseNotes inside this try, so its errors are caught
            // here. So is that of scores[^1] when an indented line comes before any clip.
            try
            {
                if (!line.StartsWith(' '))
                    scores.Add(new Score(folder + words[0], "", Number(words[1]), Option(words, "peak", .5f), Option(words, "reverb", .15f), words.Contains("loop"), []));
                else
                    scores[^1].Notes.AddRange(ParseNotes(words));
                // Leaves out blank lines and comments, so editing those keeps SoundRecipe's cache
                // key. The copied record shares its Notes list with the old one.
                scores[^1] = scores[^1] with { Source = $"{scores[^1].Source}\n{line}" };
            }
            catch (Exception exception) when (exception is FormatException or ArgumentException or IndexOutOfRangeException)
            {
                throw new AssetException($"{file}, line {index + 1}: \"{line.Trim()}\" is not understood");
            }
        }
        return scores;
    }

    /// <summary>
    /// Beats are numbered before rests are dropped, so a rest takes up a step: "pluck A4 - C4+E4
    /// at=1 step=.2" starts A4 at 1, then C4 and E4 together at 1.4.
    /// </summary>
    private static IEnumerable<Note> ParseNotes(string[] words) =>
        from beat in words.Skip(1).Where(word => !word.Contains('=')).Index()
        where beat.Item != "-"
        from pitch in beat.Item.Split('+')
        select new Note(
            Enum.Parse<Instrument>(words[0], ignoreCase: true),
            Option(words, "at", 0) + beat.Index * Option(words, "step", .1f),
            Option(words, "len", .5f),
            Hertz(pitch),
            Option(words, "gain", 1),
            Option(words, "glide", 1),
            Option(words, "attack", .004f),
            Option(words, "flutter", 0));

    /// <summary>A frequency, or a note such as "A4" or "F#3".</summary>
    private static float Hertz(string pitch)
    {
        if (char.IsDigit(pitch[0]))
            return Number(pitch);
        // The last character is the octave: F#3 gives 440 * 2^(3 - 4 + (6 - 9) / 12), about 185
        // Hz. Names are case-sensitive.
        var semitone = Array.IndexOf(["C", "C#", "D", "D#", "E", "F", "F#", "G", "G#", "A", "A#", "B"], pitch[..^1]);
        return semitone < 0 ? throw new FormatException() : 440 * MathF.Pow(2, Number(pitch[^1..]) - 4 + (semitone - 9) / 12f);
    }

    /// <summary>
    /// The "=" in the prefix keeps "at" from matching "attack=.01"; the first match wins.
    /// </summary>
    private static float Option(string[] words, string name, float fallback) =>
        Array.Find(words, word => word.StartsWith(name + '=', StringComparison.Ordinal)) is { } found ? Number(found[(name.Length + 1)..]) : fallback;

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
