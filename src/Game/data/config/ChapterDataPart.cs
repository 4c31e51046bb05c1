using Korvel_Brackle;

namespace UTF;

/// <summary>A chapter that continues the story before it, and the level numbers that it displays.</summary>
public sealed record ChapterDataPart(EnumLevelCategory levelCategory, int startLevel, int endLevel);

/// <summary>The difficulty label of a chapter.</summary>
public enum ChapterState { Beginner, Easy, Intermediate, Expert }
