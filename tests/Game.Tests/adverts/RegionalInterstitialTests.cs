/*
 * Follows the regional interstitial through loading, showing, closing and failing. Nothing loads
 * at start: asking isAdsAvailable() is what sets a load going, and the loaded field turns 1 when
 * one has come. Tests that must not trigger a load therefore read loaded and leave the method
 * alone.
 */
using Korvel_Brackle;
using static Zenu.Game.Tests.Adverts.AdvertGame;

namespace Zenu.Game.Tests.Adverts;

public sealed class RegionalInterstitialTests
{
    private static RegionalIntertitialAds Manager => RegionalIntertitialAds.instance!;

    [Fact]
    public void NothingLoadsByItselfAndAShowWithoutOneOnlySaysSo()
    {
        using var game = Start();
        game.Wait(3);

        Manager.ShowInterstitialRegional();
        game.Step(3);

        Assert.Null(Placeholder);
        Assert.Equal("Interstitial is not ready yet", Manager.message);
        Assert.Contains(game.Log, entry => entry.Message == "Interstitial is not ready yet");
    }

    [Fact]
    public void AShownInterstitialFetchesTheNextWhileOnScreenAndAnotherIsReadySoonAfterTheClose()
    {
        using var game = Start();
        // The false answer also starts the first load.
        Assert.False(Manager.isAdsAvailable());
        game.Until(() => Manager.isAdsAvailable(), 10);
        Assert.True(Korvel_Brackle.Adverts.Regional.IsAgeRestricted);

        Manager.ShowInterstitialRegional();
        // Showing uses up the loaded advert at once, before the placeholder is on screen.
        Assert.Equal(0, Manager.loaded);
        game.Until(() => Placeholder is not null, 10);
        game.Until(() => Manager.loaded == 1, 10);
        game.Watch();

        // The advert fetched during the show is not kept past the close, so the polling below has
        // to bring another.
        Assert.Equal(0, Manager.loaded);
        game.Until(() => Manager.isAdsAvailable(), 10);
        Manager.ShowInterstitialRegional();
        game.Watch();
    }

    [Fact]
    public void AFailedLoadAsksAgainUntilOneComes()
    {
        using var game = Start();
        game.Platform.Offline = true;
        Assert.False(Manager.isAdsAvailable());
        game.Wait(3);
        Assert.Equal(0, Manager.loaded);

        game.Platform.Offline = false;
        // Polls the field, because isAdsAvailable() would itself ask for a load and hide whether
        // the manager retries unprompted.
        game.Until(() => Manager.loaded == 1, 10);
    }
}
