using System.Globalization;

namespace Korvel_Brackle;

/// <summary>The active text table: the common texts of one language and those of every level opened since.</summary>
public static partial class LocalizationManager
{
    private static readonly WorldLocal<State> Current = new(() => new State());

    /// <summary>Raised by every write of <see cref="Language"/>; labels then read their keys again.</summary>
    public static event Action? OnLocalizationChanged
    {
        add => Current.Value.Changed += value;
        remove => Current.Value.Changed -= value;
    }

    /// <summary>
    /// Raised when the active table has been emptied and filled with the common texts of a language alone, so that an open
    /// level can merge its own texts again.
    /// </summary>
    public static event Action? OnCommonTableLoaded
    {
        add => Current.Value.CommonLoaded += value;
        remove => Current.Value.CommonLoaded -= value;
    }

    /// <summary>Tells whoever keeps texts of their own in the active table that it now holds the common texts alone.</summary>
    public static void CommonTableLoaded() => Current.Value.CommonLoaded?.Invoke();

    /// <summary>The active table.</summary>
    public static Dictionary<string, string> DictionaryList => Current.Value.Active;

    /// <summary>The language's name. It selects no text: the table that was loaded last does.</summary>
    public static string Language
    {
        get => Current.Value.Language;
        set
        {
            Current.Value.Language = value;
            Current.Value.Changed?.Invoke();
        }
    }

    /// <summary>The key's text, or the key itself when there is none.</summary>
    public static string Localize(string? localizationKey) =>
        localizationKey is null ? "" : DictionaryList.GetValueOrDefault(localizationKey, localizationKey);

    public static string Localize(string localizationKey, params object[] args) =>
        string.Format(CultureInfo.InvariantCulture, Localize(localizationKey), args);

    public static void AutoLanguage() => Language = nameof(Languages.ENGLISH);

    /// <summary>Adds the texts whose keys are new; a text in the active table is never replaced.</summary>
    public static void MergeDictionaries(IReadOnlyDictionary<string, string>? table)
    {
        if (table is null)
            return;

        var active = DictionaryList;
        foreach (var (key, text) in table)
            active.TryAdd(key, text);
    }

    /// <summary>The 26 names; a language's id is its place here, counted from 1.</summary>
    public static List<string> GetLanguageList() => [.. Enum.GetNames<Languages>()];

    private sealed class State
    {
        public readonly Dictionary<string, string> Active = [];
        public string Language = "English";
        public Action? Changed;
        public Action? CommonLoaded;
    }
}
