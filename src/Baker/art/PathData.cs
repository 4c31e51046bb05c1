/*
 * Walks the path data once with a single index, which the helpers take by reference and move past
 * what they read. Problem takes a command letter, reads its arguments up to the next letter or the
 * end, and stops at the first mistake, quoting the text there. Only grammar and argument counts
 * are checked; no value is kept.
 */
namespace Zenu.Baker;

/// <summary>Checks the "d" of a path, which a renderer would quietly draw only up to its first mistake.</summary>
internal static class PathData
{
    private const string Commands = "MmLlHhVvCcSsQqTtAaZz";

    /// <summary>The first mistake, or null when the data is sound.</summary>
    public static string? Problem(string data)
    {
        var at = 0;
        // Empty or blank data passes, as the scan then ends before any check.
        Skip(data, ref at);
        if (at < data.Length && data[at] is not ('M' or 'm'))
            return "it must begin with M";

        while (at < data.Length)
        {
            var command = data[at];
            if (!Commands.Contains(command))
                return $"\"{Near(data, at)}\" is no command";
            at++;
            var wanted = Arguments(command);
            for (var count = 0; ; count++)
            {
                Skip(data, ref at);
                // Arc flags are single digits that may touch what follows: "a1 1 0 01.5.5" holds
                // the flags 0 and 1, then .5 and .5. Read as a number, "01.5" would swallow both
                // flags.
                var isFlag = char.ToUpperInvariant(command) == 'A' && count % 7 is 3 or 4;
                if (at >= data.Length || Commands.Contains(data[at]))
                {
                    // Arguments may repeat in whole groups: "L1 2 3 4" is sound, "L1 2 3" is not,
                    // as 3 % 2 leaves 1. Max avoids dividing by zero for Z.
                    if (count % Math.Max(wanted, 1) != 0 || (wanted > 0 && count == 0))
                        return $"{command} needs {wanted} number(s) at a time, before \"{Near(data, at)}\"";
                    break;
                }
                if (!(isFlag ? ReadFlag(data, ref at) : ReadNumber(data, ref at)))
                    return $"\"{Near(data, at)}\" is neither a number nor a command";
                if (wanted == 0)
                    return $"{command} takes no numbers";
            }
        }
        return null;
    }

    private static int Arguments(char command) => char.ToUpperInvariant(command) switch
    {
        'H' or 'V' => 1,
        'M' or 'L' or 'T' => 2,
        'S' or 'Q' => 4,
        'C' => 6,
        'A' => 7,
        _ => 0,
    };

    private static void Skip(string data, ref int at)
    {
        while (at < data.Length && (char.IsWhiteSpace(data[at]) || data[at] == ','))
            at++;
    }

    private static bool ReadFlag(string data, ref int at) => data[at] is '0' or '1' && ++at > 0;

    private static bool ReadNumber(string data, ref int at)
    {
        var start = at;
        if (at < data.Length && data[at] is '+' or '-')
            at++;
        var digits = Digits(data, ref at);
        if (at < data.Length && data[at] == '.')
        {
            at++;
            digits += Digits(data, ref at);
        }
        if (digits == 0)
        {
            // The sign is given back too, so that the message quotes it.
            at = start;
            return false;
        }
        if (at < data.Length && data[at] is 'e' or 'E')
        {
            var mark = at++;
            if (at < data.Length && data[at] is '+' or '-')
                at++;
            // An "e" without digits is left for the next read, which refuses it.
            if (Digits(data, ref at) == 0)
                at = mark;
        }
        return true;
    }

    private static int Digits(string data, ref int at)
    {
        var start = at;
        while (at < data.Length && char.IsAsciiDigit(data[at]))
            at++;
        return at - start;
    }

    private static string Near(string data, int at) => data.Substring(at, Math.Min(12, data.Length - at));
}
