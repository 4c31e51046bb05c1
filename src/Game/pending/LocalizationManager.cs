/*
 * Keeps the language's name, ENGLISH until it is set, and tells subscribers when it is set;
 * Localize returns the key itself as the text.
 */
namespace Korvel_Brackle;

public static class LocalizationManager
{
    private static readonly WorldLocal<Action?> Changed = new();
    private static readonly WorldLocal<string> Name = new(() => "ENGLISH");

    public static event Action OnLocalizationChanged { add => Changed.Value += value; remove => Changed.Value -= value; }

    public static string Language
    {
        get => Name.Value;
        set
        {
            // Stored before the event, so handlers that read Language get the new name; setting
            // the same name again raises the event too.
            Name.Value = value;
            Changed.Value?.Invoke();
        }
    }

    public static void Read() { }

    public static string Localize(string key) => key;
}
