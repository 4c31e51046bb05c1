/*
 * Checks the promotion overlay shown after a pause, and the rotation through the promoted games,
 * in a driven game with its adverts and consent form in place. StartWithOverlays prepares the
 * scene for both tests. One test suspends and resumes the game to bring the overlay up and reads
 * the time scale and mixer around each close. The other drives the gift image directly, without
 * the overlay. Both steer the rotation through the records in Saved and the lists in Manager.
 */
using Korvel_Brackle;
using UTF;
using Zenu.Scenes.Promotion;
using static Zenu.Game.Tests.Adverts.AdvertGame;

namespace Zenu.Game.Tests.Promotion;

public sealed class PauseOverlayTests
{
    /// <summary>
    /// Consent is set to "notrequired" in the settings, and the overlay and advert views hang on
    /// the persistent root, which the tests count on when they call up an overlay or an advert.
    /// </summary>
    private static GameDriver StartWithOverlays() => new(new GameOptions
    {
        Settings = new Dictionary<string, string> { ["ZENU_CONSENT"] = "notrequired" },
        Start = _ =>
        {
            SceneLoader.PersistentRoot.AddChild("Data Manager").Add(PromotionOverlayView.Attach(SceneLoader.PersistentRoot, new DataManager()));
            AdvertLayerParts.AddTo(SceneLoader.PersistentRoot, AdvertPlaceholderView.Template, ConsentFormView.Template);
        },
    });

    [Fact]
    public void MinimisingALevelStopsTheGameUnderAPromotionThatSkipsThisGameAndAnyAdvertCloseReleasesIt()
    {
        using var game = StartWithOverlays();
        game.Step(3);
        Saved.isPlayerInLevel = 1;
        // The rotation starts at trending index 19 so that the fifth round lands on 21: index 20
        // has to be passed over, as the test's name says of this game's own entry.
        Saved.gamePromotion = new GamePromotion { currentType = FullPromotionType.TrendingGame, currentIndexTrendingGame = 19 };

        var names = new List<string>();
        // Five rounds take each of the four categories once and then come back to the trending
        // list, which shows whether its index moved on.
        foreach (var _ in Enumerable.Range(0, 5))
        {
            game.World.SetSuspended(true);
            game.World.SetSuspended(false);
            game.Until(() => Manager.canvasObj!.ActiveSelf);
            names.Add(UtilityData.currentGameName);
            // Read while the overlay is up: time must stand still and the sound must be paused,
            // and the close below must undo both.
            Assert.Equal((0f, true), (Time.Scale, Mixer.Paused));
            if (names.Count == 1)
                game.Screenshot("/tmp/promo-shots/pause-overlay.png");
            game.Click("Pause Promotion/Body/Close");
            Assert.Equal((1f, false), (Time.Scale, Mixer.Paused));
        }

        string[] trending = [.. Manager.trendingGameName];
        Assert.Equal([trending[19], Manager.latestGameName[0], Manager.newReleaseGameName[0], Manager.recommendedGameName[0], trending[21]], names);

        game.World.SetSuspended(true);
        game.World.SetSuspended(false);
        game.Until(() => Manager.canvasObj!.ActiveSelf);
        game.Step(60);
        // An advert is asked for while the overlay still holds the game; closing the advert has to
        // take the overlay down as well and set time and sound going again.
        AdvertRequests.Interstitial();
        game.Until(() => Placeholder is not null);
        game.Click("Close Early");
        game.Until(() => !Manager.canvasObj!.ActiveSelf, 5);
        Assert.Equal((1f, false), (Time.Scale, Mixer.Paused));
    }

    [Fact]
    public void TheGiftVariantsWalkTheirListsBackwards()
    {
        using var game = StartWithOverlays();
        game.Step(3);
        var image = SceneLoader.Active.Root.AddChild("Gift").Add(new Image());
        var shown = new List<string>();
        for (var i = 0; i < 3; i++)
        {
            bool? answer = null;
            // Read before the round advances the record, so that the name and the index below
            // belong to the same list even though the next round is on another category.
            var category = Saved.gamePromotionWithOutNewReleaseGift.currentType;
            Manager.UpdateDownloadedFullPromotionImageWithoutNewRelease(image, ok => answer = ok);
            game.Until(() => answer is not null);
            Manager.UpdateWithOutNewRelease(category);
            shown.Add($"{category}{PromotionRotation.GetCurrentIndex(category, Saved.gamePromotionWithOutNewReleaseGift)}");
        }
        Assert.Equal(["LatestGame15", "RecommendedGame22", "TrendingGame27"], shown);
    }
}
