/*
 * Records finished mini-game levels in gameData by setting a level's entry to 1: each setter hands
 * MarkLevel a selector for its game's list, and some selectors first size an empty list through
 * Repaired.
 */
namespace Korvel_Brackle;

public sealed partial class DataManager
{
    public void CheckMiniGameData() => gameData.miniGames ??= [];

    public void SetLevelCompletedScrewMiniGame(int index) => MarkLevel(data => data.screwGameCount, index);
    public void SetLevelCompletedFruitMiniGame(int index) => MarkLevel(data => data.fruitsGameCount, index);
    public void SetLevelCompletedHexaMiniGame(int index) => MarkLevel(data => data.hexaCount, index);
    public void SetLevelCompletedCarMiniGame(int index) => MarkLevel(data => data.carCount, index);
    public void SetLevelCompletedEyesMiniGame(int index) => MarkLevel(data => data.eyesCount, index);
    /// <summary>
    /// An empty list becomes 1550 zeros here, so indexes 0 to 1549 can be marked and 1550 is
    /// refused.
    /// </summary>
    public void SetLevelCompletedDotGame(int index) => MarkLevel(data => Repaired(ref data.dotCount, 1550), index);
    public void SetLevelCompletedBubbleShooterGame(int index) => MarkLevel(data => Repaired(ref data.bubbleShooterCount, 99), index);
    public void SetLevelCompletedTileMatchMiniGame(int index) => MarkLevel(data => Repaired(ref data.tileMatchNewData, 5000), index);
    public void SetLevelCompletedTapToBlastGame(int index) => MarkLevel(data => Repaired(ref data.tapToBlastCount, 600), index);
    public void SetLevelCompletedBusTrafficGame(int index) => MarkLevel(data => Repaired(ref data.busTrafficCount, 100), index);

    /// <summary>
    /// The ref stores the new array in the data's own field; otherwise the mark would land in a
    /// temporary array and be lost. Only an empty list is replaced: a non-empty one keeps its
    /// length and marks, and null is not handled.
    /// </summary>
    private static int[] Repaired(ref int[] levels, int length) => levels.Length == 0 ? levels = new int[length] : levels;

    /// <summary>A level past the game's list has no flag to set: it is logged and left.</summary>
    private void MarkLevel(Func<MiniGameLevelData, int[]> levelsOf, int index)
    {
        // The selector runs before the range check, so an empty list may be sized even when the
        // index is then refused.
        var levels = levelsOf(gameData.miniLevelData ??= new MiniGameLevelData());
        if (index < 0 || index >= levels.Length)
        {
            Log.Warning($"A mini-game has no level {index}; its completion is not recorded.");
            return;
        }
        levels[index] = 1;
    }
}
