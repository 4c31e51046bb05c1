using UTF;

namespace Korvel_Brackle;

public sealed partial class DataManager
{
    private static readonly WorldLocal<Task<LocalizationScriptableObject?>?> CommonTextsAhead = new();

    /// <summary>
    /// Decodes the common table on another thread for the next <see cref="LoadLocalizationFromResources"/> to take, so that
    /// the start's first read overlaps the building of its first scene. Call it on the main thread, once the table is baked.
    /// </summary>
    public static void ReadCommonTextsAhead()
    {
        var bytes = CommonTextBytes();
        CommonTextsAhead.Value = Task.Run(() => LocalizationScriptableObject.Read(bytes));
    }

    /// <summary>Makes the common table of a language the whole active table, before its first wait.</summary>
    public IEnumerable<Wait> LoadLocalizationFromResources(string languageCode)
    {
        if (ReadCommonTexts() is { } common)
        {
            LocalizationManager.DictionaryList.Clear();
            common.MergeIntoActiveTable(languageCode);
            LocalizationManager.CommonTableLoaded();
        }
        else
        {
            Log.Error("Failed to load LocalizationScriptableObject from Resources.");
        }

        yield return Wait.Frame;
    }

    private static LocalizationScriptableObject? ReadCommonTexts()
    {
        var ahead = CommonTextsAhead.Value;
        CommonTextsAhead.Value = null;
        return ahead is null ? LocalizationScriptableObject.Read(CommonTextBytes()) : ahead.GetAwaiter().GetResult();
    }

    private static byte[]? CommonTextBytes() =>
        World.Current.Assets.TryBytes(LocalizationScriptableObject.PathOf(UtilityData.maincontainerCsv));
}
