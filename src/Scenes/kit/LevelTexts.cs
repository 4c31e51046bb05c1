using Korvel_Brackle;

namespace Zenu.Scenes.Kit;

/// <summary>
/// Makes sure that the level's own text table is in the active one before the scene checks its keys. The loading page merges
/// it from the level's language document; when that document cannot be read, the same table is taken from its asset form.
/// </summary>
internal static class LevelTexts
{
    private const int English = 1;

    /// <summary>
    /// Merges the level's table now, again at every start of the level, and whenever the common table is loaded afresh while the
    /// level is open (a first start-up loads it once the level may already be built); the labels then read their keys again.
    /// </summary>
    public static void Keep(Level level, Arming arming)
    {
        Ensure(level);
        arming.OnEveryStart(() => Ensure(level));
        level.Manager.Node.Add(new Keeper { Level = level });
    }

    /// <summary>Merges the level's table unless the active one is empty or already holds the level's first task text.</summary>
    public static void Ensure(Level level)
    {
        var table = LocalizationManager.DictionaryList;
        if (table.Count == 0 || table.ContainsKey($"Zenu_L{level.Setup.Number}_Task_0"))
            return;
        var language = DataManager.Instance?.gameData.currentLanguage ?? English;
        var bytes = World.Current.Assets.TryBytes(LocalizationScriptableObject.PathOf($"Localization_Level_{level.Setup.Number}"));
        if (LocalizationScriptableObject.Read(bytes) is { } sheet && !sheet.MergeIntoActiveTable($"{language}"))
            sheet.MergeIntoActiveTable($"{English}");
    }

    /// <summary>Merges the level's table again after each fresh load of the common one, for as long as the level is open.</summary>
    private sealed class Keeper : Component
    {
        public Level Level = null!;

        protected override void OnCreated() => LocalizationManager.OnCommonTableLoaded += Merge;

        protected override void OnDestroyed() => LocalizationManager.OnCommonTableLoaded -= Merge;

        private void Merge()
        {
            Ensure(Level);
            LocalizationManager.Language = LocalizationManager.Language;
        }
    }
}
