/*
 * Pays for watched adverts by changing counters in gameData, saving them and raising events for
 * the display. Hints, skips, keys and videos are counted directly, while coins and the doubled key
 * go through PaidThroughPanel.
 */
namespace Korvel_Brackle;

// Until the store's own grants arrive: what a watched advert pays, by code. The store's versions replace this file.
public sealed partial class DataManager
{
    public void OnHintAdWatched()
    {
        gameData.HintCount += 1;
        SaveGameData();
        OnHintCollectEffect?.Invoke();
    }

    public void OnSkipAdWatched()
    {
        gameData.SkipCount += 1;
        SaveGameData();
        OnSkipCollectEffect?.Invoke();
    }

    public void OnVideoAdWatched()
    {
        // Counts down to the next video: from 4, three adverts only lower the number, and the
        // fourth pays one video and sets it back to 4.
        gameData.VideoCountAdsWatchCount -= 1;
        if (gameData.VideoCountAdsWatchCount <= 0)
        {
            gameData.VideoCountAdsWatchCount = 4;
            gameData.VideoCount += 1;
            OnVideoCollectEffect?.Invoke();
        }
        SaveGameData();
    }

    public void OnKeyAdWatched()
    {
        gameData.KeyCount += 1;
        SaveGameData();
        OnKeyCollectEffect?.Invoke(1);
    }

    public void OnGoldCoinAdWatched() => PaidThroughPanel(OnFreeGoldCoinWatchedAd, ref gameData.GoldCoinCount, 5);

    public void OnSilverCoinAdWatched() => PaidThroughPanel(OnFreeSilverCoinWatchedAd, ref gameData.SilverCoinCount, 25);

    public void OnKeyDoubleAdWatched() => PaidThroughPanel(OnFreeKeyDoubleWatchedAd, ref gameData.KeyCount, 1);

    public void OnWatchAdNeedSkipCount(int index)
    {
        gameData.GoldCoinCount += 5;
        SaveGameData();
        InvokeUIUpdate();
        UTF.UtilityData.WatchAdTimesCount -= 1;
    }

    public void GiveSpinWheelReward()
    {
        // The handlers run before the save, so what they change in gameData is saved as well.
        gameData.FreeSpinBought = true;
        WatchAdSpin?.Invoke();
        SaveGameData();
    }

    private void PaidThroughPanel(Action? panel, ref int counter, int amount)
    {
        // With a panel subscribed, only the panel is called, and nothing is added or saved here.
        // Without one, the caller's own field is raised through the ref: 10 gold coins become 15.
        if (panel is not null)
        {
            panel();
            return;
        }
        counter += amount;
        SaveGameData();
        InvokeUIUpdate();
    }
}
