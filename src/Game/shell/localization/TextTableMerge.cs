/*
 * Adds one language of a loaded table to the active table, keeping texts already there.
 */
namespace Korvel_Brackle;

public static class TextTableMerge
{
    /// <summary>False, with a report, when the table lacks the language.</summary>
    public static bool MergeIntoActiveTable(this LocalizationScriptableObject table, string languageCode)
    {
        if (table.GetLanguageData(languageCode) is not { } texts)
        {
            Log.Error($"No data found for language code: {languageCode}");
            return false;
        }

        LocalizationManager.MergeDictionaries(texts);
        // Counts the language's own texts, including those the merge skipped because their keys
        // were taken.
        Log.Info($"Localization data loaded. Dictionary count: {texts.Count}");
        return true;
    }
}
