namespace Zenu_Common.Zenu_Extra_4;

/// <summary>The level shooter's ten stored levels as the generator wrote them, one a line, each with its winning aims.</summary>
public static class ShooterLevels
{
    public const string ResourceName = "levelshooter-levels.txt";

    public static string StoredText()
    {
        using var stream = typeof(ShooterLevels).Assembly.GetManifestResourceStream(ResourceName)
            ?? throw new InvalidDataException($"The game holds no {ResourceName}.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    public static List<ShooterLevel> Stored() => Read(StoredText());

    public static List<ShooterLevel> Read(string text) =>
        [.. text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(ShooterLevel.Parse)];

    public static string Write(IEnumerable<ShooterLevel> levels) => string.Concat(levels.Select(level => level + "\n"));
}
