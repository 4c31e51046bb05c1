using UTF;

namespace Korvel_Brackle;

public sealed partial class DataManager
{
    /// <summary>Makes the common table of a language the whole active table, before its first wait.</summary>
    public IEnumerable<Wait> LoadLocalizationFromResources(string languageCode)
    {
        var bytes = World.Current.Assets.TryBytes(LocalizationScriptableObject.PathOf(UtilityData.maincontainerCsv));
        if (LocalizationScriptableObject.Read(bytes) is { } common)
        {
            LocalizationManager.DictionaryList.Clear();
            common.MergeIntoActiveTable(languageCode);
        }
        else
        {
            Log.Error("Failed to load LocalizationScriptableObject from Resources.");
        }

        yield return Wait.Frame;
    }
}
