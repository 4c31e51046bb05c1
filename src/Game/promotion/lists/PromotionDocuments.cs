using System.Xml;
using System.Xml.Serialization;

namespace Korvel_Brackle;

[XmlRoot("apps")]
public sealed class AppList
{
    [XmlElement("app")]
    public List<AppEntry> apps = [];
}

public sealed class AppEntry
{
    [XmlElement("promotiongameid")]
    public string? PromotionGameId;
}

[XmlRoot("GameLists")]
public sealed class GameLists
{
    public GameCategory? LatestGames;
    public GameCategory? TrendingGames;
    public GameCategory? RecommendedGames;
    public GameCategory? NewReleaseGames;
}

public sealed class GameCategory
{
    [XmlElement("Game")]
    public List<GameEntry> Games = [];
}

public sealed class GameEntry
{
    public string Name = "";
    public string Link = "";
}

/// <summary>Reads downloaded documents with no document type and no outside entities, so a document can only be data.</summary>
public static class PromotionXml
{
    private static readonly XmlReaderSettings Safe = new() { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };

    /// <exception cref="InvalidOperationException">The text is not such a document.</exception>
    public static T Read<T>(string text)
    {
        using var reader = XmlReader.Create(new StringReader(text), Safe);
        return (T)(new XmlSerializer(typeof(T)).Deserialize(reader) ?? throw new InvalidOperationException("The document is empty."));
    }

    /// <exception cref="XmlException">The text is not a document.</exception>
    public static XmlDocument Document(string text)
    {
        var document = new XmlDocument { XmlResolver = null };
        using var reader = XmlReader.Create(new StringReader(text), Safe);
        document.Load(reader);
        return document;
    }
}
