using UTF;

namespace Korvel_Brackle;

// The extra spin: an advert watched to the end marks one spin bought, which the second spin button plays.
public sealed partial class FreeSpinWheel
{
    private const float ThrobberSeconds = 1;

    private bool _storeWasOpen;

    public Button? CountdownWatchButton;

    public void ShowAdsForSpinWheel()
    {
        if (!UtilityClass.IsConnectedToInternet())
        {
            Data.NoInternetPopUp?.Invoke();
            return;
        }
        Data.CheckInternetSpeedGood(LoadAd);
    }

    public void LoadAd(bool goodConnection)
    {
        if (!goodConnection)
        {
            Data.InternetSlowPopUp?.Invoke();
            return;
        }
        if (RewardedIntertitialAds.Instance is { } ads && StorePage.Busy(ref ads.showAdId, ads.IsLoadingAd, ads.IsShowingAd))
            return;
        Game.RewardedAdID = 18;
        UtilityClass.AnalyticsRewardedBtnFreeSpinWheelClicked();
        RewardedIntertitialAds.Instance?.ShowRewardedIntertitialAdsCorForStore();
    }

    public void EnableSpinBtn()
    {
        SpinBtn?.Node.SetActive(true);
        CheckEnableWatchAds();
    }

    public void SpinWatchunc()
    {
        SpinBtn?.Node.SetActive(false);
        RotateWheel1();
    }

    /// <summary>
    /// The page keeps its own advert button hidden; an advert is reached through the countdown's button, which rests while an
    /// extra spin waits to be played: a second advert then would buy nothing.
    /// </summary>
    public void CheckEnableWatchAds()
    {
        if (Game.FreeSpinBought)
            Log.Info("bought");
        watchAds?.Node.SetActive(false);
        CountdownWatchButton?.Interactable = !Game.FreeSpinBought;
    }

    // An advert that has to load first shows when it arrives only while a store page is open. The wheel opens from the menu
    // as well as over the store, so while it is up it counts as one, and on closing it gives back what it found.
    private void CountAsStorePage(bool open)
    {
        if (open)
            (_storeWasOpen, UtilityData.storePageOpen) = (UtilityData.storePageOpen, true);
        else
            UtilityData.storePageOpen = _storeWasOpen;
    }

    public void ShowLoadingThrobber()
    {
        LoadingThrobber?.SetActive(true);
        After(ThrobberSeconds, HideLoadingThrobber);
    }

    public void HideLoadingThrobber() => LoadingThrobber?.SetActive(false);
}
