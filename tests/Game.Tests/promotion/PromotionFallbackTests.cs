/*
 * Checks how AllPromotionManager copes when its sources fail or its kept list is damaged. Faults
 * are set up before the game starts, then a load is requested and the game is driven until the
 * callback answers. The outcome is read from that answer, the tile and the storage.
 */
using Korvel_Brackle;
using static Zenu.Game.Tests.Adverts.AdvertGame;

namespace Zenu.Game.Tests.Promotion;

public sealed class PromotionFallbackTests
{
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AFailingPrimaryFallsBackAndWithBothFailingTheTileKeepsItsPicture(bool fallbackFails, bool shown)
    {
        using var game = Start(prepare: platform =>
        {
            // The primary path always fails here. With the bucket path working, the answer is true
            // and the list is kept; with both failing, the answer is false and no list is stored.
            platform.Server.Faults.Fail("/web/promotion");
            if (fallbackFails)
                platform.Server.Faults.Fail("/bucket/promotion");
        });
        // A sprite made by the test gives the tile a known picture to compare with afterwards.
        var before = Sprite.Flat(new Vector2(4, 4), Color.White);
        var tile = SceneLoader.Active.Root.AddChild("Tile").Add(new Image { Sprite = before });
        bool? answer = null;
        AllPromotionManager.Instance!.LoadGame(tile, Saved.newAdvancedGamePromotion, ok => answer = ok);
        game.Until(() => answer is not null);

        Assert.Equal(shown, answer);
        Assert.Equal(shown, tile.Sprite != before);
        Assert.Equal(!fallbackFails, game.Platform.Storage.Exists("AdvancedCustomSprites/game_lists.xml"));
    }

    [Fact]
    public void AKeptListThatNoLongerParsesIsFetchedAgain()
    {
        // The broken XML is in storage before the game starts, so it is found as a kept list; only
        // a fresh fetch can fill latestGames.
        using var game = Start(prepare: platform => platform.Storage.Write("AdvancedCustomSprites/game_lists.xml", "<GameLists><"u8));
        bool? answer = null;
        AllPromotionManager.Instance!.LoadGameLists(ok => answer = ok);
        game.Until(() => answer is not null);

        Assert.True(answer);
        Assert.NotEmpty(AllPromotionManager.Instance.latestGames);
    }
}
