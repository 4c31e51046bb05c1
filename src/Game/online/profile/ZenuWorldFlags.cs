namespace Korvel_Brackle;

/// <summary>Countries' flags by name, as the region look-up and players' records write them. Lives for the whole run.</summary>
public sealed class ZenuWorldFlags : Component
{
    public sealed record WorldFlag(string Name, Sprite Flag);

    public List<WorldFlag> WorldFlags = [];

    /// <summary>For an empty or unknown country.</summary>
    public Sprite? NoFlagSprite;

    public static ZenuWorldFlags? Instance => Singleton<ZenuWorldFlags>.Instance;

    /// <summary>Names the look-up gives that the list knows by another.</summary>
    private static readonly Dictionary<string, string> OtherNames = new()
    {
        ["The Netherlands"] = "Netherlands",
        ["Czechia"] = "Czech Republic",
        ["Türkiye"] = "Turkey",
        ["Capo Verde"] = "Cabo Verde",
        ["Congo Republic"] = "Congo",
        ["Republic of the Congo"] = "Congo",
        ["Palestinian Territory"] = "Palestine",
        ["DR Congo"] = "Democratic Republic of the Congo",
        ["Curaçao"] = "Curacao",
        ["Timor-Leste"] = "Timor Leste",
        ["Federated States of Micronesia"] = "Micronesia",
    };

    protected override void OnCreated() => Singleton<ZenuWorldFlags>.Claim(this);

    /// <summary>The country's flag; names match exactly, as written.</summary>
    public Sprite? GetWorldFlag(string country)
    {
        if (country.Length == 0)
            return NoFlagSprite;
        var name = OtherNames.GetValueOrDefault(country, country);
        return WorldFlags.FirstOrDefault(flag => flag.Name == name)?.Flag ?? NoFlagSprite;
    }

    /// <summary>A row's or page's flag: shown at its own size for a known country, hidden otherwise.</summary>
    public static void Show(Image image, string country)
    {
        var flag = country.Length > 0 && Instance is { } flags ? flags.GetWorldFlag(country) : null;
        image.Node.SetActive(flag is not null);
        if (flag is not null)
            image.Sprite = flag;
    }
}
