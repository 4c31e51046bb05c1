using System.Text.Json.Serialization;

namespace Korvel_Brackle;

/// <summary>The player's progress in every chapter. In the file a chapter's fields carry its name, as in "Zenu13LevelState".</summary>
[JsonConverter(typeof(LevelDataConverter))]
public sealed class LevelData
{
    /// <summary>Whether this record has been committed to the cloud.</summary>
    public bool FirstTimeLogin;

    /// <summary>By global level - 1.</summary>
    public int[] GoldCoinsSpent = [];

    /// <summary>By chapter index.</summary>
    public IReadOnlyList<ChapterProgress> Chapters { get; } = [.. Chapter.All.Select(chapter => new ChapterProgress(chapter))];

    public int CompletedLevels => Chapters.Sum(chapter => chapter.CompletedLevels);

    public ChapterProgress this[EnumLevelCategory category] => Chapters[(int)category];

    /// <summary>Null for a value that names no chapter.</summary>
    public ChapterProgress? Find(EnumLevelCategory category) => Chapter.Find(category) is null ? null : this[category];
}
