/*
 * Decides whether a full-screen advert may play now. The checks only answer, while the two Play
 * methods also claim the turn: they mark an advert as shown and restart the interval, so that a
 * second call within it does nothing. The no-adverts flag closes all of these gates.
 */
using Korvel_Brackle;
using static UTF.UtilityData;

namespace UTF;

// The gates that keep full-screen adverts apart.
public static partial class UtilityClass
{
    /// <summary>
    /// Until the first advert the stored time is not consulted; after it, strictly more than the
    /// interval must pass.
    /// </summary>
    private static bool IsAdvertDue => !IsAdShown || (Device.Clock.Now - LastAdTime).TotalSeconds > AdIntervalTime;

    public static bool CheckCanPlayInterstitialAd() => PassesLoggedGate(IsAdvertDue);

    /// <summary>The gate before a level loads, which ignores the spacing.</summary>
    public static bool CheckCanPlayInterstitialAdLevelLoading() => !Game.noAds;

    /// <summary>Open only until the first full-screen advert of the run.</summary>
    public static bool CheckCanPlayLevelInterstitialAd() => PassesLoggedGate(!IsAdShown);

    public static void ResetLastAdSeenTime()
    {
        IsAdShown = true;
        LastAdTime = Device.Clock.Now;
    }

    public static void PlayInterstitialAdInLevel()
    {
        if (TakeAdvertTurn())
            PlayIntertitialAd();
    }

    public static void PlayRewardedInterstitialAdInLevel()
    {
        if (TakeAdvertTurn())
            ShowRewardedInterstitial();
    }

    private static bool PassesLoggedGate(bool isOpen)
    {
        if (Game.noAds)
            return false;
        Log.Info($"{IsAdShown}adddd");
        return isOpen;
    }

    private static bool TakeAdvertTurn()
    {
        if (Game.noAds || !IsAdvertDue)
            return false;
        if (!IsAdShown)
            Log.Info($"ShowAds{IsAdShown}");
        // The interval restarts before the advert is requested, whether or not one then appears.
        ResetLastAdSeenTime();
        return true;
    }
}
