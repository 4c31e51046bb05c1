/*
 * Describes the coin-earning mini-games in three groups, so that the menu can count their progress
 * without a case for each game. An entry pairs a fixed level total with a selector into the saved
 * mini-game data, and CompletedLevels applies that selector.
 */
namespace Korvel_Brackle;

/// <summary>A coin-earning game as the main menu counts it.</summary>
/// <param name="Completion">Picks the game's list, in which a completed level is 1.</param>
public sealed record MenuMiniGame(string Name, int TotalLevels, Func<MiniGameLevelData, int[]> Completion)
{
    public static readonly IReadOnlyList<MenuMiniGame> BrainChallenge =
    [
        new("Screw", 150, data => data.screwGameCount), new("Car", 200, data => data.carCount),
        new("Hexa", 240, data => data.hexaCount), new("Eyes", 50, data => data.eyesCount),
    ];

    public static readonly IReadOnlyList<MenuMiniGame> Relax =
    [
        new("TapToBlast", 600, data => data.tapToBlastCount), new("BubbleShooter", 99, data => data.bubbleShooterCount),
        new("Dot", 1550, data => data.dotCount),
    ];

    public static readonly IReadOnlyList<MenuMiniGame> Casual =
    [
        new("BusTraffic", 100, data => data.busTrafficCount), new("TileMatch", 1000, data => data.tileMatchNewData),
        new("Fruit", 30, data => data.fruitsGameCount),
    ];

    /// <summary>
    /// Counted anew from the saved game on each read. Only entries equal to 1 count, so [1, 0, 1]
    /// gives 2; an empty or null list gives 0.
    /// </summary>
    public int CompletedLevels => Completion(DataManager.Instance.gameData.miniLevelData).AsSpan().Count(1);
}
