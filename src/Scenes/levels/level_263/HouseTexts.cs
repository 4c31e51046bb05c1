using Korvel_Brackle;
using Zenu.Scenes.Kit;

namespace Zenu.Scenes.Levels.Level263;

/// <summary>
/// Makes sure that the level's own text table is in the active one before the scene checks its keys. The loading page merges
/// it from the level's language document; when that document cannot be read, the same table is taken from its asset form.
/// </summary>
internal static class HouseTexts
{
    private const string Probe = "Zenu_L263_Task_0";
    private const int English = 1;

    public static void Ensure(Level level)
    {
        var table = LocalizationManager.DictionaryList;
        if (table.Count == 0 || table.ContainsKey(Probe))
            return;
        var language = DataManager.Instance?.gameData.currentLanguage ?? English;
        var bytes = World.Current.Assets.TryBytes(LocalizationScriptableObject.PathOf($"Localization_Level_{level.Setup.Number}"));
        if (LocalizationScriptableObject.Read(bytes) is { } sheet && !sheet.MergeIntoActiveTable($"{language}"))
            sheet.MergeIntoActiveTable($"{English}");
    }
}
