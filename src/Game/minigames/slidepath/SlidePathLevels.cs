namespace Zenu_Common.Earned_Coins.P11;

/// <summary>The stored slide-path levels as the generator wrote them, each with the moves that win it.</summary>
public static class SlidePathLevels
{
    public const string ResourceName = "slidepath-levels.txt";

    public static string StoredText()
    {
        using var stream = typeof(SlidePathLevels).Assembly.GetManifestResourceStream(ResourceName)
            ?? throw new InvalidDataException($"The game holds no {ResourceName}.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    public static List<SlidePathLevel> Stored() => SlidePathGenerator.Read(StoredText());
}
