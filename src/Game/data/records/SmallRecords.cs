using Zenu_Common;

namespace Korvel_Brackle;

public sealed class EarnedCoinsLevelCompleteCheck
{
    public bool earnedCoinsPuzzle11;
}

/// <summary>A level's times in seconds; <see cref="initialCheck"/> tells whether there are any.</summary>
public sealed class BestTimeCompletion
{
    public bool initialCheck;
    public int bestTimeCompletion;
    public int lastTimeCompletion;

    public static BestTimeCompletion[] Blank(int count) => [.. Enumerable.Range(0, count).Select(_ => new BestTimeCompletion())];
}

public sealed class LevelCompletionData
{
    public int LevelNo;
    public int LevelTime;
}

public sealed class RatingData
{
    public int Chapter;
    public int StarCount;
}

/// <summary>One digit per chapter: its stars, or 0.</summary>
public sealed class RatingValues
{
    public string rating_1_50 = "";
    public string rating_51_100 = "";
    public string rating_101_150 = "";
}

public sealed class MiniGamesData
{
    public int LevelNumber;
    public int Timing;
    public int score;
    public int star;
    public MiniGameType.MiniGameName minigameName;
}

public enum FullPromotionType { LatestGame, NewReleaseGame, RecommendedGame, TrendingGame }

/// <summary>A position in the rotation through the lists of promoted games.</summary>
public sealed class GamePromotion
{
    public FullPromotionType currentType;
    public int currentIndexLatestGame;
    public int currentIndexNewReleaseGame;
    public int currentIndexRecommendedGame;
    public int currentIndexTrendingGame;
}

/// <summary>A downloaded level and the name of its folder in the content cache.</summary>
public sealed class LevelFolder(int level, string folder)
{
    public int Level = level;
    public string Folder = folder;
}

/// <summary>The challenge that a share token carries.</summary>
public sealed class ChallengeData
{
    public string? ChallengerName;
    public string? ChallengerID;
    public int LevelNumber;
    public int Timer;
}
