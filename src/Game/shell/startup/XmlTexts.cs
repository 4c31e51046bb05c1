using System.Xml;
using System.Xml.Linq;

namespace Korvel_Brackle;

internal static class XmlTexts
{
    /// <summary>The texts of all elements of a name, in document order; none when the document cannot be read.</summary>
    public static List<string> Of(string xml, string element)
    {
        try
        {
            using var reader = XmlReader.Create(new StringReader(xml));
            return [.. XDocument.Load(reader).Descendants(element).Select(found => found.Value)];
        }
        catch (XmlException)
        {
            return [];
        }
    }
}
