using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using Korvel_Brackle;

namespace Zenu.Baker;

/// <summary>
/// Text sheets to tables. All of text/common makes the common table; levels/level_N/text.csv makes the level's table, both as the
/// asset for its text bundle and as the document that a built-in level reads. text/translations/LANGUAGE.csv overlays either.
/// </summary>
public sealed partial class TextRecipe(SourceFolder sources, BakeCache cache) : IRecipe
{
    private const string CommonFolder = "text/common", TranslationsFolder = "text/translations";

    private static readonly string CommonTable = LocalizationScriptableObject.PathOf(TextTables.CommonName);

    /// <summary>The build of the code that converts the sheets: a table written by another build may differ.</summary>
    private static readonly string Converter = typeof(SheetConverter).Assembly.ManifestModule.ModuleVersionId.ToString();

    private readonly ConcurrentDictionary<string, byte[]> _baked = [];

    public bool Claims(string sourcePath) => sourcePath.StartsWith("text/", StringComparison.Ordinal) || LevelSheet().IsMatch(sourcePath);

    public bool Makes(string bakedPath) => bakedPath == CommonTable || (SheetOfLevelTable(bakedPath) is { } sheet && sources.Exists(sheet));

    /// <summary>The menus read the common table first of all.</summary>
    public void Ready() => Bake(CommonTable);

    /// <summary>A level's tables are asked for by name: they travel apart from the bundle of its folder.</summary>
    public IEnumerable<string> Outputs(string sourcePath) => LevelSheet().IsMatch(sourcePath) ? [] : [CommonTable];

    /// <summary>
    /// Converting the common sheets takes a tenth of a second that each start would wait for, so tables are cached under the
    /// sheets' texts and the build of the code that reads and writes them.
    /// </summary>
    public byte[] Bake(string bakedPath) => _baked.GetOrAdd(bakedPath, path =>
    {
        List<string> sheets = SheetOfLevelTable(path) is { } sheet ? [sheet] : [.. sources.Files(CommonFolder)];
        List<string> translations = [.. sources.Files(TranslationsFolder)];
        string[] ingredients = [Converter, path, .. sources.PathsAndTexts(sheets.Concat(translations))];
        return cache.Get(BakeCache.Key(ingredients), () =>
        {
            var data = Convert(sheets, translations);
            return path.EndsWith(TextTables.DocumentExtension, StringComparison.Ordinal)
                ? LanguageDocument.Write(data)
                : LocalizationScriptableObject.From(data).ToBytes();
        });
    });

    private static string? SheetOfLevelTable(string bakedPath) =>
        LevelTable().Match(bakedPath) is { Success: true } match ? $"levels/level_{match.Groups["level"]}/text.csv" : null;

    [GeneratedRegex(@"^levels/level_\d+/text\.csv$")]
    private static partial Regex LevelSheet();

    [GeneratedRegex(@"^(localization_data(?<level>\d+)\.json|Localization/Localization_Level_(?<level>\d+)\.asset)$")]
    private static partial Regex LevelTable();

    private LanguageData Convert(List<string> sheetPaths, List<string> translationPaths)
    {
        var converter = new SheetConverter();
        var sheets = sheetPaths.Select(Read).ToList();
        sheets.ForEach(sheet => converter.Add(sheet));
        foreach (var path in translationPaths)
            converter.Add(Read(path), language: Path.GetFileNameWithoutExtension(path));
        return converter.Convert([.. sheets.SelectMany(sheet => sheet.GetKeys())]);
    }

    /// <summary>
    /// A row with more cells than the header has a comma that should have been quoted, and would put texts under the wrong
    /// language; a line of one cell is no text at all (a stray line, such as a merge's marker).
    /// </summary>
    private TextSheet Read(string path)
    {
        var sheet = new TextSheet(sources.ReadText(path));
        if (sheet.Rows.FirstOrDefault(row => row.Count > sheet.Header.Count) is { } row)
            throw new AssetException($"{path}, row \"{row[0]}\": {row.Count} cells where the header has {sheet.Header.Count}; quote a text that holds a comma.");
        if (sheet.Rows.FirstOrDefault(row => row.Count == 1 && row[0].Trim().Length > 0) is { } stray)
            throw new AssetException($"{path}: the line \"{stray[0]}\" holds no texts.");
        return sheet;
    }
}
