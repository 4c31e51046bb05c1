using Korvel_Brackle;
using UTF;
using static Korvel_Brackle.DeductGoldCoinCountID;

namespace Zenu_Common;

/// <summary>What an aid costs in gold coins now. The badges and the charge both ask here, so they cannot disagree.</summary>
public static class CoinPrices
{
    private static int LevelsCompleted => DataManager.Instance?.GetTotalChapterLevelsCompleted() ?? 0;

    /// <summary>2 for a veteran, otherwise 1.</summary>
    internal static int VeteranFactor => LevelsCompleted > UtilityData.QuadrupleTheCoinDeductAfterLevels ? UtilityData.TWO : 1;

    private static int Tier =>
        LevelsCompleted > UtilityData.QuadrupleTheCoinDeductAfterLevels ? UtilityData.FOUR
        : LevelsCompleted > UtilityData.DoubleTheCoinDeductAfterLevels ? UtilityData.TWO
        : 1;

    public static int Of(DeductGoldCoinCountID aid) => DataManager.CostOf(aid) * aid switch
    {
        LEVEL_VIDEO or PUZZLE_VIDEO or PUZZLE_SKIP or SOLVING_SKIP => Tier,
        PUZZLE_HINT => VeteranFactor,
        _ => 1,
    };
}
