namespace Korvel_Brackle;

/// <summary>The names that the baker writes the text tables under and the game reads them by.</summary>
public static class TextTables
{
    /// <summary>The table that the menus and every level share.</summary>
    public const string CommonName = "Zenu_Common";

    /// <summary>The ending of a table in the binary document form that a built-in level reads.</summary>
    public const string DocumentExtension = ".json";
}
