/*
 * Runs the advert managers in a full game with scripted networks, from a request through the
 * advert on screen to the reward, the saved data and the events. Each test starts its own game,
 * choosing networks and faults by settings, and uses Placeholder to tell whether an advert is up.
 * Waits are set just before and just after a limit, so the numbers in them matter. Limits of
 * minutes or hours are crossed by moving the platform clock.
 */
using Korvel_Brackle;
using UTF;
using Zenu.Game.Tests.Data;
using Networks = Korvel_Brackle.Adverts;
using static Zenu.Game.Tests.Adverts.AdvertGame;

namespace Zenu.Game.Tests.Adverts;

public sealed class AdvertPathTests
{
    /// <summary>
    /// Shared between tests and only read, as Start copies it into a new dictionary.
    /// </summary>
    private static readonly Dictionary<string, string> FirstNetworkOnly = new() { ["ZENU_ADS_FIRST"] = "on", ["ZENU_ADS_MEDIATION"] = "off" };

    [Fact]
    public void TheFirstNetworksInterstitialRaisesTheBlockPanelAroundItsShowThenTheTaskRewardAndThePopUpExit()
    {
        using var game = Start(FirstNetworkOnly);
        game.Wait(1);
        var events = new List<string>();
        Manager.AdsBlockPanelInvoke += state => events.Add("block " + state);
        Manager.TaskAdsReward += () => events.Add("task");
        Manager.popUpExit += () => events.Add("exit");

        AdvertRequests.Interstitial();
        game.Wait(2.5f);
        // The first request brings no advert to the screen, and 2.5 seconds later there is still
        // no event. The second request is the one that shows.
        Assert.Empty(events);
        AdvertRequests.Interstitial();
        game.Watch();

        Assert.Equal(["block 0", "block 1", "task", "exit"], events);
        Assert.True(UtilityData.IsAdShown);
    }

    [Fact]
    public void ALevelInterstitialComesAgainOnlyAfterMoreThan480SecondsAndNeverWithNoAds()
    {
        using var game = Start();
        game.Wait(3);
        var shows = 0;
        // Asks for an advert and counts it if it is up within two frames, then watches it out, so
        // that the next request starts with a clear screen.
        void Request()
        {
            UtilityClass.PlayInterstitialAdInLevel();
            game.Step(2);
            if (Placeholder is null)
                return;
            shows++;
            game.Watch();
        }

        Request();
        Assert.Equal(1, shows);
        // 470 seconds is under the limit of 480, and the 12 added later make at least 482, which
        // is over it.
        game.Platform.Clock.Now += TimeSpan.FromSeconds(470);
        game.Wait(3);
        Request();
        Assert.Equal(1, shows);
        game.Platform.Clock.Now += TimeSpan.FromSeconds(12);
        Request();
        Assert.Equal(2, shows);
        Saved.noAds = true;
        // Far past the limit, so the no-ads flag is what holds the advert back.
        game.Platform.Clock.Now += TimeSpan.FromSeconds(600);
        game.Wait(3);
        Request();
        Assert.Equal(2, shows);
    }

    [Fact]
    public void TheFirstRunShowsNoAppOpenAdvertTheSecondDoesAndARestoreWithinFourHoursShowsTheNext()
    {
        using var game = Start();
        game.Wait(4);
        Assert.Null(Placeholder);
        // The first run leaves this flag in the saved data, and the relaunch below shows the
        // advert.
        Assert.True(Saved.FirstTimeAdsShowAppOpen);

        game.Relaunch();
        game.Step(3);
        game.Watch();
        game.Wait(2);
        // Suspending and resuming stands for leaving the app and coming back to it.
        game.World.SetSuspended(true);
        game.World.SetSuspended(false);
        game.Watch();

        game.Wait(2);
        // The advert loaded since the last show is now older than four hours. The log line checked
        // below shows that the restore did ask for it and was turned down.
        game.Platform.Clock.Now += TimeSpan.FromHours(4.1);
        game.World.SetSuspended(true);
        game.World.SetSuspended(false);
        game.Step(3);
        Assert.Null(Placeholder);
        Assert.Equal(1, game.TimesLogged("App open ad is not ready yet."));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheStartUpBannerHidesAtOnceARequestedOneShowsHalfASecondAfterItLoadsAndGoingHomeHidesIt(bool goHomeDuringTheWait, bool shown)
    {
        using var game = Start();
        // Looks the strip up anew at each call, and fails the test if the advert layer is missing.
        bool strip() => SceneLoader.PersistentRoot.Find("Adverts")!.GetBelow<BannerStrip>()!.IsShown;
        game.Wait(4);
        Assert.True(Networks.Mediation.Banner.IsLoaded);
        Assert.False(strip());

        UtilityData.InMinigame = true;
        BannerAdsManager.Instance!.ShowBannerAd(MiniGameBannerPos.Bottom);
        // At 1.8 seconds the banner is loaded but still held back. The 0.4 seconds waited further
        // down bring it to 2.2, past the half second delay.
        game.Wait(0.5f + 1 + 0.3f);
        Assert.True(Networks.Mediation.Banner.IsLoaded);
        Assert.False(strip());
        if (goHomeDuringTheWait)
        {
            // Leaving inside the delay must cancel the show that is already under way, not just
            // hide a visible strip.
            UtilityData.InMinigame = false;
            BannerAdsManager.Instance.HideBannerAd();
        }
        game.Wait(0.4f);
        Assert.Equal(shown, strip());
        Assert.False(Networks.Mediation.Banner.Top);
        UtilityData.InMinigame = false;
        BannerAdsManager.Instance.HideBannerAd();
        game.Step(1);
        Assert.False(strip());
    }

    [Fact]
    public void TheSecondNetworkGivesUpAfterFiveSecondsAndStillRunsTheCompletionAction()
    {
        using var game = Start(new() { ["ZENU_ADS_VENDOR"] = "on", ["ZENU_ADS_MEDIATION"] = "off", ["ZENU_ADSIM_VENDOR"] = "silent" });
        var completed = 0;
        RewardedAdsVendor.Instance!.ShowAd(() => completed++);
        // Straddles the five second limit: nothing at 4.9, the action by 5.1. It must run once
        // even though no advert came, or whoever waits for it would hang.
        game.Wait(4.9f);
        Assert.Equal(0, completed);
        game.Wait(0.2f);
        Assert.Equal(1, completed);
        Assert.False(RewardedAdsVendor.Instance.isShowingAd);
    }

    [Fact]
    public void WithOnlyTheFirstNetworkTheCoinGameRewardComesAtTheCloseAndANeedSkipAdvertPaysFiveGold()
    {
        using var game = Start(FirstNetworkOnly);
        game.Wait(1);
        var earned = new List<float>();
        // Notes the time scale at the moment of the reward, so the check below proves both that it
        // came once and that the game was running at normal speed.
        Manager.GiveEarnedCoinsRewardWatchAds += () => earned.Add(Time.Scale);
        Saved.RewardedAdID = 16;
        UtilityData.storePageOpen = true;
        AdvertRequests.Rewarded();
        // Written out instead of using Watch, which steps three more frames after the close and
        // would hide that the reward comes after the advert has gone.
        game.Until(() => Placeholder is not null);
        game.Until(() => Placeholder is null);
        Assert.Empty(earned);
        game.Step(3);
        Assert.Equal([1f], earned);

        game.Wait(3);
        (Saved.RewardedAdID, Saved.GoldCoinCount) = (12, 0);
        // The saved id selects the reward: 12 pays gold here, where 16 above raised the coin
        // game's event.
        AdvertRequests.LevelRewarded();
        game.Watch();
        Assert.Equal(5, Saved.GoldCoinCount);
    }

    [Fact]
    public void ASkippedSecondNetworkAdvertPaysNothingAndAFreeKeyAdvertIsNotCounted()
    {
        using var game = Start(new() { ["ZENU_ADS_VENDOR"] = "on", ["ZENU_ADS_MEDIATION"] = "off", ["ZENU_ADSIM_VENDOR_REWARDED"] = "skip" });
        game.Wait(2);
        (Saved.RewardedAdID, Saved.GoldCoinCount) = (5, 0);
        var completed = 0;
        RewardedAdsVendor.Instance!.ShowAd(() => completed++);
        game.Until(() => Placeholder is not null, 10);
        game.Until(() => Placeholder is null, 10);
        game.Step(3);
        // The completion action runs even for a skipped advert, so it must not be taken as a sign
        // that the reward was earned.
        Assert.Equal((0, 1, 0), (Saved.GoldCoinCount, completed, Saved.adsWatchedCount));

        (Saved.RewardedAdID, Saved.KeyCount) = (4, 0);
        UtilityData.storePageOpen = true;
        RewardedAdManagerKeys.Instance!.ShowRewardedAdsCor();
        game.Watch();
        // The key is paid, yet the count of watched adverts stays at 0.
        Assert.Equal((1, 0), (Saved.KeyCount, Saved.adsWatchedCount));
    }
}
