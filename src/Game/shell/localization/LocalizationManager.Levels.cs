/*
 * Reads a built-in text document by name and merges one language's texts into the active table.
 * Merging never replaces a key, so whatever was loaded first wins unless the table is cleared
 * beforehand.
 */
namespace Korvel_Brackle;

// The tables of the levels that are built into the game.
public static partial class LocalizationManager
{
    public const string DocumentPrefix = "localization_data";
    public const string DocumentExtension = TextTables.DocumentExtension;

    /// <summary>
    /// Level 12 reads the document "localization_data12" plus the extension. A missing document or
    /// language gives null, which the merge ignores, so the active table stays as it was.
    /// </summary>
    public static IEnumerable<Wait> LoadDictionaryCoroutine(int currentLanguage, int currentLevel)
    {
        MergeDictionaries(LoadLanguageData($"{currentLevel}")?.GetLanguageData(currentLanguage));
        yield return Wait.Frame;
    }

    public static IEnumerable<Wait> LoadDictionaryContainer(string file3, int currentLanguage)
    {
        MergeDictionaries(LoadLanguageData(file3)?.GetLanguageData(currentLanguage));
        Log.Info($"Texts in the active table: {DictionaryList.Count}");
        yield return Wait.Frame;
    }

    public static IEnumerable<Wait> LoadDictionaryContainerClearAndLoad(string file3, int currentLanguage)
    {
        // Emptied first, because the merge would otherwise keep the old text of a key found in
        // both.
        DictionaryList.Clear();
        yield return Wait.For(LoadDictionaryContainer(file3, currentLanguage));
    }

    /// <summary>Null when the document is missing or unreadable.</summary>
    public static LanguageData? LoadLanguageData(string fileName)
    {
        var name = DocumentPrefix + fileName;
        if (World.Current.Assets.TryBytes(name + DocumentExtension) is { } bytes)
            return LanguageDocument.Read(bytes);

        Log.Error($"Binary file not found in Resources folder: {name}");
        return null;
    }
}
