namespace Korvel_Brackle;

/// <summary>Turns text sheets into the tables that the game reads. It runs when assets are baked, never during play.</summary>
public sealed class SheetConverter
{
    /// <summary>Every language's texts by its name.</summary>
    public Dictionary<string, Dictionary<string, string>> Dictionary { get; } = [];

    /// <summary>Takes in a sheet's texts. Across rows and sheets the first text of a key wins; an empty cell is no text.</summary>
    /// <param name="language">For a translator's sheet, whose one text column is not named after its language.</param>
    public void Add(TextSheet sheet, string? language = null)
    {
        for (var column = 1; column < sheet.Header.Count; column++)
        {
            var name = language ?? sheet.Header[column];
            if (!Dictionary.TryGetValue(name, out var texts))
                Dictionary[name] = texts = [];

            foreach (var row in sheet.Rows.Where(row => row.ElementAtOrDefault(column) is { Length: > 0 }))
                texts.TryAdd(row[0], row[column]);
        }
    }

    /// <summary>The keys' texts under the ids 1 to 26. What is untranslated is English, since a level cannot open without its language.</summary>
    public LanguageData Convert(IReadOnlyList<string> keys)
    {
        var data = new LanguageData();
        foreach (var (index, language) in Enum.GetNames<Languages>().Index())
            data.AddLanguageData(index + 1, keys.Distinct().ToDictionary(key => key, key => TextOf(key, language) ?? TextOf(key, nameof(Languages.ENGLISH)) ?? ""));
        return data;
    }

    private string? TextOf(string key, string language) => Dictionary.GetValueOrDefault(language)?.GetValueOrDefault(key);
}
