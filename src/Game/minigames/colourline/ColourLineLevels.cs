namespace Zenu.ExtraPuzzle_2;

/// <summary>The stored colour-line levels as the generator wrote them, each with the turns that win it.</summary>
public static class ColourLineLevels
{
    public const string ResourceName = "colourline-levels.txt";

    public static string StoredText()
    {
        using var stream = typeof(ColourLineLevels).Assembly.GetManifestResourceStream(ResourceName)
            ?? throw new InvalidDataException($"The game holds no {ResourceName}.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    public static List<ColourLineLevel> Stored() => ColourLineGenerator.Read(StoredText());
}
