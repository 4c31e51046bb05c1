/*
 * Checks adverts, promotion links and promotion bundles where something fails or unusual input
 * comes in. Each test starts its own game, some with simulator settings or a seeded storage file,
 * then drives it by steps or waits and reads the outcome from the game's state, its log or its
 * platform.
 */
using Korvel_Brackle;
using static Zenu.Game.Tests.Adverts.AdvertGame;

namespace Zenu.Game.Tests.Adverts;

/// <summary>Where the game does the sound thing rather than what it was once written to do.</summary>
public sealed class MendedFaultTests
{
    [Theory]
    [InlineData("MEDIATION", "on")]
    [InlineData("FIRST", "off")]
    public void ARewardedAdvertThatFailsToShowReleasesThePauseAndTheButtons(string network, string mediation)
    {
        // One network is set to fail on show. The FIRST row also turns mediation off, so the
        // request has no other network to land on, while the MEDIATION row leaves FIRST off.
        using var game = Start(new()
        {
            ["ZENU_ADS_FIRST"] = network == "FIRST" ? "on" : "off",
            ["ZENU_ADS_MEDIATION"] = mediation,
            [$"ZENU_ADSIM_{network}_REWARDED"] = "showfail",
        });
        game.Wait(3);
        var enabled = 0;
        Manager.enableAdsBtn += () => enabled++;
        // FIRST needs a request before it has an advert to hold. This one and the wait bring it to
        // available, so the request under test reaches the failing show and not a load.
        if (network == "FIRST")
        {
            AdvertRequests.Rewarded();
            game.Wait(4);
            Assert.True(RewardedAdManager.instance!.IsRewardedAdAvailable());
        }
        (Time.Scale, Mixer.Paused) = (0, true);

        // Time is stopped and the sound paused by hand just before, so the failed show must itself
        // put both back.
        AdvertRequests.Rewarded();
        game.Step(10);

        Assert.Null(Placeholder);
        Assert.Equal((1f, false), (Time.Scale, Mixer.Paused));
        // The counter has run since before the extra FIRST request, so the check asks for at least
        // one event, not an exact number.
        Assert.True(enabled > 0);
    }

    [Fact]
    public void TheAdvertsBarFillsAsItsCountGoesDown()
    {
        using var game = Start();
        game.Wait(3);
        AdvertRequests.Rewarded();
        game.Until(() => Placeholder is not null, 20);
        var shown = Placeholder!;
        var bar = shown.progressFill!;
        var count = shown.countdownText!;
        // Both starting values are read in the same step, so that the later bar can be compared
        // with the bar that belonged to the first count.
        var (first, firstBar) = (int.Parse(count.Value, System.Globalization.CultureInfo.InvariantCulture), bar.FillAmount);
        // Stopping on a vanished placeholder as well keeps the wait from running on if the advert
        // closes early; the next assert then tells the two endings apart.
        game.Until(() => Placeholder is null || count.Value == "1", 30);
        Assert.NotNull(Placeholder);
        // One second of the count left: the bar is within a second's share of full, and fuller than at the start.
        Assert.True(bar.FillAmount >= 1 - 1f / Math.Max(1, first - 1) && bar.FillAmount > firstBar, $"at 1 of {first} the bar was {bar.FillAmount:0.00} full, at the start {firstBar:0.00}");
    }

    [Fact]
    public void TheMediationNetworkIsReportedByNameAndNoAdvertiserIdIsSent()
    {
        using var game = Start();
        game.Wait(3);
        Saved.RewardedAdID = 5;
        AdvertRequests.Rewarded();
        game.Watch();

        // The identifier is searched for in the sent events and in the log, since either could
        // carry it out of the game.
        var id = Korvel_Brackle.Device.Info.DeviceId;
        Assert.Equal(1, game.Sent("ADNETWORK_MEDIATION"));
        Assert.DoesNotContain(game.Platform.Events, sent => sent.ToString().Contains(id, StringComparison.Ordinal));
        Assert.DoesNotContain(game.Log, entry => entry.Message.Contains(id, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("https://example.org/games/frostgate", true)]
    [InlineData("http://127.0.0.1/web/promotion/games/orrery", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("frostgate", false)]
    [InlineData(null, false)]
    public void APromotionOpensWebLinksOnly(string? link, bool opened)
    {
        using var game = Start();
        Assert.Equal(opened, PromotionLinks.Open(link));
        // A refused link must not reach the platform at all, so the count is checked along with
        // the returned value.
        Assert.Equal(opened ? 1 : 0, game.Platform.OpenedLinks.Count);
    }

    [Fact]
    public void ATileAskedForBeforeTheStartUpWaitFindsItsFoldersAndAKeptBundleThatWillNotOpenIsFetchedAgain()
    {
        // The broken bundle is written before the game starts, so the first load finds a kept file
        // that cannot be opened.
        using var game = Start(prepare: platform => platform.Storage.Write("AdvancedCustomSprites/fullpromotionImages", "not a bundle"u8));
        var tile = SceneLoader.Active.Root.AddChild("Tile").Add(new Image());
        var answers = new List<bool>();
        for (var attempt = 0; attempt < 2; attempt++)
        {
            // Taken before the call, so that an answer given at once, inside LoadGame, also ends
            // the wait.
            var count = answers.Count;
            AllPromotionManager.Instance!.LoadGame(tile, Saved.newAdvancedGamePromotion, answers.Add);
            game.Until(() => answers.Count > count, 20);
        }

        // The first load fails on the kept file and the second succeeds, which it can do only if
        // the bad file no longer stands in the way.
        Assert.Equal([false, true], answers);
        // Game time is still under 3 after both loads, so neither can have sat through a wait of
        // that length.
        Assert.True(Time.Now < 3);
    }
}
