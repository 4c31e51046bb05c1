namespace Zenu_Common.HexTile;

/// <summary>The stored levels of the hex tile puzzle, as <see cref="HexTileGenerator"/> wrote them: world, level, board, pieces.</summary>
public static class HexTileLevels
{
    public const string ResourceName = "hextile-levels.txt";

    public static string StoredText()
    {
        using var stream = typeof(HexTileLevels).Assembly.GetManifestResourceStream(ResourceName)
            ?? throw new InvalidDataException($"The game holds no {ResourceName}.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    public static List<(int World, int Level, HexTileLevel Board)> Stored() => HexTileGenerator.Read(StoredText());
}
