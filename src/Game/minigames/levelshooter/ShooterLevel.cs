using System.Globalization;

namespace Zenu_Common.Zenu_Extra_4;

/// <summary>
/// A level of the level ball shooter: its board row by row from the top ('.' empty, a digit a colour), its shots, the ball
/// in the holder and the spare at the start, the order in which the next balls come (it repeats), and a winning answer as
/// the aim of each shot in degrees.
/// </summary>
public sealed record ShooterLevel(int MaxBall, int Start, int Spare, int[] Sequence, string[] Rows, float[] Solution)
{
    public const int Colors = 8;

    public IEnumerable<(int Col, int Row, int Color)> Balls() =>
        Rows.SelectMany((line, row) => line.Select((mark, col) => (col, row, mark)))
            .Where(entry => entry.mark != '.').Select(entry => (entry.col, entry.row, entry.mark - '0'));

    /// <summary>One line: shots | start spare | sequence | rows | answer.</summary>
    public override string ToString() => string.Join(" | ",
        MaxBall.ToString(CultureInfo.InvariantCulture), $"{Start} {Spare}", string.Join(' ', Sequence), string.Join('/', Rows),
        string.Join(' ', Solution.Select(angle => angle.ToString("0.00", CultureInfo.InvariantCulture))));

    public static ShooterLevel Parse(string line)
    {
        var parts = line.Split('|', StringSplitOptions.TrimEntries);
        if (parts.Length != 5)
            throw new FormatException($"a level needs five parts: {line}");
        static int[] Numbers(string text) => [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)];
        var pair = Numbers(parts[1]);
        return new ShooterLevel(int.Parse(parts[0], CultureInfo.InvariantCulture), pair[0], pair[1], Numbers(parts[2]), parts[3].Split('/'),
            [.. parts[4].Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(angle => float.Parse(angle, CultureInfo.InvariantCulture))]);
    }
}
