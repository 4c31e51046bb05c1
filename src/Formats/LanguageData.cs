namespace Korvel_Brackle;

/// <summary>A table in every language, by language id.</summary>
public sealed class LanguageData
{
    public Dictionary<int, Dictionary<string, string>> DictionaryDictionary { get; } = [];

    public void AddLanguageData(int id, Dictionary<string, string> table) => DictionaryDictionary[id] = table;

    public Dictionary<string, string>? GetLanguageData(int id) => DictionaryDictionary.GetValueOrDefault(id);
}
