using System.Text.RegularExpressions;

namespace Korvel_Brackle;

/// <summary>A spreadsheet exported as comma-separated text: a header of language names, then a key and its texts on each row.</summary>
public sealed partial class TextSheet
{
    private const string Quote = "[_quote_]", Comma = "[_comma_]", NewLine = "[_newline_]";

    public TextSheet(string text)
    {
        var rows = GetLines(text).ConvertAll(GetColumns);
        Header = rows.FirstOrDefault() ?? [];
        Rows = [.. rows.Skip(1).Where(row => row[0] != "")];
    }

    public IReadOnlyList<string> Header { get; }

    /// <summary>The rows that have a key.</summary>
    public IReadOnlyList<List<string>> Rows { get; }

    public static List<string> GetLines(string text)
    {
        text = text.Replace("\r\n", "\n").Replace("\"\"", Quote);
        text = QuotedRun().Replace(text, run => run.Groups[1].Value.Replace(",", Comma).Replace("\n", NewLine));
        text = FullWidthStop().Replace(text, "$0 ").Replace("（", " （");
        return [.. text.Trim().Split('\n', StringSplitOptions.RemoveEmptyEntries)];
    }

    public static List<string> GetColumns(string line) =>
        [.. line.Split(',', StringSplitOptions.TrimEntries).Select(cell => cell.Replace(Quote, "\"").Replace(Comma, ",").Replace(NewLine, "\n"))];

    /// <summary>Each key once, in row order.</summary>
    public IEnumerable<string> GetKeys() => Rows.Select(row => row[0]).Distinct();

    [GeneratedRegex("\"(.+?)\"", RegexOptions.Singleline)]
    private static partial Regex QuotedRun();

    [GeneratedRegex("[。、：！）]")]
    private static partial Regex FullWidthStop();
}
