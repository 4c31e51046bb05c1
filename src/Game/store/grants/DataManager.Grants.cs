using UTF;

namespace Korvel_Brackle;

// What a watched rewarded advert pays, by the code its offering control left in the record.
public sealed partial class DataManager
{
    private const int VideoAdvertsPerVideo = 4;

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

    /// <summary>One walkthrough video for every four adverts; the three before it only count down.</summary>
    public void OnVideoAdWatched()
    {
        gameData.VideoCountAdsWatchCount -= 1;
        if (gameData.VideoCountAdsWatchCount == 0)
        {
            gameData.VideoCountAdsWatchCount = VideoAdvertsPerVideo;
            gameData.VideoCount += 1;
            SaveGameData();
            OnVideoCollectEffect?.Invoke();
            return;
        }
        SaveGameData();
        InvokeUIUpdate();
    }

    public void OnKeyAdWatched()
    {
        gameData.KeyCount += 1;
        SaveGameData();
        OnKeyCollectEffect?.Invoke(1);
    }

    // The next three are paid by the collect button of the panel that their event opens. With no page listening the
    // advert was still watched, so the reward is credited here rather than lost.
    public void OnGoldCoinAdWatched()
    {
        Log.Info("Gold");
        PayThroughPanel(OnFreeGoldCoinWatchedAd, ref gameData.GoldCoinCount, UtilityData.GoldCoinAdValue);
    }

    public void OnSilverCoinAdWatched() => PayThroughPanel(OnFreeSilverCoinWatchedAd, ref gameData.SilverCoinCount, UtilityData.SilverCoinRewardAdValue);

    public void OnKeyDoubleAdWatched() => PayThroughPanel(OnFreeKeyDoubleWatchedAd, ref gameData.KeyCount, UtilityData.KeyRewardAdValue);

    /// <summary>Pays 5 gold coins for an advert watched in place of a skip; the kind is 0 puzzle, 1 mini-game, 2 solving, 3 hidden-object game.</summary>
    public void OnWatchAdNeedSkipCount(int index)
    {
        gameData.GoldCoinCount += 5;
        SaveGameData();
        InvokeUIUpdate();
        UtilityData.WatchAdTimesCount -= 1;
        OnNeedSkipAdWatched?.Invoke(index);
    }

    /// <summary>The free wheel's extra spin. The wheel hears of it before the save.</summary>
    public void GiveSpinWheelReward()
    {
        gameData.FreeSpinBought = true;
        WatchAdSpin?.Invoke();
        SaveGameData();
    }

    private void PayThroughPanel(Action? panel, ref int counter, int amount)
    {
        if (panel is not null)
        {
            panel.Invoke();
            return;
        }
        counter += amount;
        SaveGameData();
        InvokeUIUpdate();
    }
}
