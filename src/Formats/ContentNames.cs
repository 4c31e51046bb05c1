namespace Korvel_Brackle;

/// <summary>The names in the content's addresses that the game asks for and the server answers to.</summary>
public static class ContentNames
{
    /// <summary>The game's own folder on the maker's hosts.</summary>
    public const string GameName = "stillmarshing";

    /// <summary>A level's text bundle is this and the level's number.</summary>
    public const string LevelTextsPrefix = "localization_assetbundle_level_";

    /// <summary>The chapter's title run together in lower case; chapters 38, 39 and 43 share one folder.</summary>
    public static string FolderOf(int chapter)
    {
        var owner = chapter is 39 or 43 ? 38 : chapter;
        return Chapter.All[Math.Clamp(owner, 1, Chapter.All.Count) - 1].Title.ToLowerInvariant().Where(char.IsAsciiLetterOrDigit).Aggregate("", (text, letter) => text + letter);
    }
}
