namespace Korvel_Brackle;

/// <summary>One entry per level of each mini-game: 1 once it is completed.</summary>
public sealed class MiniGameLevelData
{
    /// <summary>The levels that the ten games really have; some arrays leave room for more.</summary>
    public const int ReleasedLevels = 4019;

    public int[] screwGameCount = new int[10000];
    public int[] fruitsGameCount = new int[30];
    public int[] hexaCount = new int[240];
    public int[] carCount = new int[200];
    public int[] eyesCount = new int[50];
    public int[] dotCount = new int[1550];
    public int[] bubbleShooterCount = new int[99];
    public int[] tileMatchNewData = new int[5000];
    public int[] tapToBlastCount = new int[600];
    public int[] busTrafficCount = new int[100];

    public int CompletedLevels => AllGames.Sum(levels => levels.AsSpan().Count(1));

    private int[][] AllGames =>
    [
        screwGameCount, fruitsGameCount, hexaCount, carCount, eyesCount,
        dotCount, bubbleShooterCount, tileMatchNewData, tapToBlastCount, busTrafficCount,
    ];
}
