namespace Zenu_Common.ZavuZived;

/// <summary>The stored box-blast levels as the generator wrote them, each with the swipes that win it.</summary>
public static class BoxBlastLevels
{
    public const string ResourceName = "boxblast-levels.txt";

    public static string StoredText()
    {
        using var stream = typeof(BoxBlastLevels).Assembly.GetManifestResourceStream(ResourceName)
            ?? throw new InvalidDataException($"The game holds no {ResourceName}.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    public static List<(BoxMatrixData Level, List<BoxBlastMove> Solution)> Stored() => BoxBlastGenerator.Read(StoredText());
}
