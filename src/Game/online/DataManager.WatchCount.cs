/*
 * Keeps the saved count of watched adverts and reports its hundreds to analytics.
 */
using UTF;

namespace Korvel_Brackle;

public sealed partial class DataManager
{
    private const int WatchCountStep = 100;

    /// <summary>Counts one paid advert; every hundredth is reported once.</summary>
    public void AddWatchCount()
    {
        gameData.adsWatchedCount += 1;
        // With adsWatchedState at 1 the next report is due at 200; one call reports at most one
        // step.
        if (gameData.adsWatchedCount >= WatchCountStep * (gameData.adsWatchedState + 1))
        {
            gameData.adsWatchedState += 1;
            UtilityClass.AnalyticsAdsCount(WatchCountStep * gameData.adsWatchedState);
        }
        SaveGameData();
    }
}
