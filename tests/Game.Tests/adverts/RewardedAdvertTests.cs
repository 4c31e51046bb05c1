/*
 * Drives rewarded adverts from request to payment over the general, store and regional routes. A
 * test sets Saved.RewardedAdID to choose the reward, sends the request through AdvertRequests,
 * plays the placeholder with Watch, and compares the saved coins, keys and counters. The code must
 * be set before the request, and UtilityData.storePageOpen decides whether a store advert may come
 * up by itself.
 */
using Korvel_Brackle;
using UTF;
using static Zenu.Game.Tests.Adverts.AdvertGame;

namespace Zenu.Game.Tests.Adverts;

public sealed class RewardedAdvertTests
{
    /// <summary>
    /// Code 5 pays 5 gold when the video is watched to the end; leaving early pays nothing.
    /// </summary>
    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 0)]
    public void TheGeneralRequestPaysOnceAndOnlyWhenWatchedToTheEnd(bool toTheEnd, int gold)
    {
        using var game = Start();
        game.Wait(2);
        var enabled = 0;
        Manager.enableAdsBtn += () => enabled++;
        (Saved.RewardedAdID, Saved.GoldCoinCount) = (5, 0);

        AdvertRequests.Rewarded();
        game.Until(() => Placeholder is not null);
        // The game is held still and silent while the advert is up, and both must be undone after
        // it whether or not it paid.
        Assert.Equal((0f, true), (Time.Scale, Mixer.Paused));
        game.Watch(toTheEnd);
        game.Wait(3);

        Assert.Equal(gold, Saved.GoldCoinCount);
        Assert.Equal((1f, false), (Time.Scale, Mixer.Paused));
        Assert.Equal(toTheEnd ? 1 : 0, Saved.adsWatchedCount);
        // An abandoned advert raises no enableAdsBtn, just as it adds nothing to the watched
        // count.
        Assert.Equal(toTheEnd ? 1 : 0, enabled);
    }

    [Fact]
    public void ARequestWhileTheNextVideoLoadsShowsItWhenItComesAndPaysOnce()
    {
        using var game = Start(new() { ["ZENU_ADSIM_MEDIATION_REWARDED"] = "load=2" });
        game.Until(() => MediationRewardedAdsManager.instance!.IsRewardedAvailable(), 10);
        (Saved.RewardedAdID, Saved.GoldCoinCount) = (5, 0);
        AdvertRequests.Rewarded();
        game.Watch();
        // Confirms that the next video is still on its way; otherwise the two requests below would
        // not meet a load in progress.
        Assert.True(MediationRewardedAdsManager.instance!.isAdLoading);

        AdvertRequests.Rewarded();
        // The second request during the same load must not queue a second payment. Gold ends at 5
        // + 5 = 10; a doubled one would make it 15.
        AdvertRequests.Rewarded();
        game.Watch();
        game.Wait(3);

        Assert.Equal(10, Saved.GoldCoinCount);
        Assert.Equal(2, Saved.adsWatchedCount);
    }

    [Fact]
    public void WithNoFillTheRequestGivesUpAfterTenSecondsAndTheButtonsWorkAgain()
    {
        using var game = Start(new() { ["ZENU_ADSIM_MEDIATION_REWARDED"] = "nofill" });
        var enabled = 0;
        Manager.enableAdsBtn += () => enabled++;
        // Lets the start-up load run out first, so the ten seconds measured below belong to the
        // request alone.
        game.Wait(11);
        var manager = MediationRewardedAdsManager.instance!;
        Assert.False(manager.isAdLoading);

        AdvertRequests.Rewarded();
        // The two waits bracket the limit: nothing at 9.5 seconds, exactly one event by 10.5.
        game.Wait(9.5f);
        Assert.Equal(0, enabled);
        game.Wait(1);

        Assert.Equal(1, enabled);
        Assert.Null(Placeholder);
        Assert.False(manager.isAdLoading);
    }

    [Fact]
    public void TheSilverTileLoadsAndShowsByItselfWhileTheStoreIsOpen()
    {
        using var game = Start();
        game.Wait(1);
        (Saved.RewardedAdID, Saved.SilverCoinCount) = (6, 0);
        // With the store open, the one request below both loads the advert and shows it, with no
        // second call.
        UtilityData.storePageOpen = true;

        AdvertRequests.Store();
        game.Watch();

        Assert.Equal(25, Saved.SilverCoinCount);
        Assert.Equal(1, game.Sent("REWARDED_INTERSTITIAL_AD_SUCCESS"));
        // After the show a new advert becomes available without another request.
        game.Until(() => RewardedIntertitialAds.instance!.IsRewardedInterstitialAdAvailable());
    }

    /// <summary>
    /// The reward follows the code on the regional route too: 7 gives one key and no gold, 5 gives
    /// 5 gold and no key.
    /// </summary>
    [Theory]
    [InlineData(7, 0, 1)]
    [InlineData(5, 5, 0)]
    public void WithTheRegionFlagTheRegionalAdvertServesTheStore(int code, int gold, int keys)
    {
        using var game = Start();
        (Saved.isInRussia, Saved.RewardedAdID, Saved.GoldCoinCount, Saved.KeyCount) = (true, code, 0, 0);
        UtilityData.storePageOpen = true;

        AdvertRequests.Store();
        game.Watch();

        Assert.Equal((gold, keys), (Saved.GoldCoinCount, Saved.KeyCount));
    }

    [Fact]
    public void ARegionalAdvertThatCameWithNoPageOpenIsShownAtTheNextRequest()
    {
        using var game = Start();
        (Saved.isInRussia, Saved.RewardedAdID, Saved.KeyCount) = (true, 4, 0);

        AdvertRequests.Store();
        // The advert has time to load, but with no page open it stays off the screen.
        game.Wait(3);
        Assert.Null(Placeholder);
        UtilityData.storePageOpen = true;
        AdvertRequests.Store();
        // Two steps are enough because the advert loaded earlier was kept and is shown directly.
        game.Step(2);
        Assert.NotNull(Placeholder);
        game.Watch();

        Assert.Equal(1, Saved.KeyCount);
    }

    [Fact]
    public void EveryHundredthPaidAdvertIsReportedOnce()
    {
        using var game = Start();
        // Three calls take the count through 99, 100 and 101. The event goes out at 100,
        // adsWatchedState becomes 1, and the call at 101 sends nothing more.
        Saved.adsWatchedCount = 98;
        Manager.AddWatchCount();
        Manager.AddWatchCount();
        Manager.AddWatchCount();

        Assert.Equal(1, game.Sent("ADS_WATCHED_COUNT_100"));
        Assert.Equal((101, 1), (Saved.adsWatchedCount, Saved.adsWatchedState));
    }
}
