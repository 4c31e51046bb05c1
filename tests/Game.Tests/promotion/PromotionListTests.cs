/*
 * Checks the promotion tiles and the data behind them across relaunches of the game. Show asks
 * AllPromotionManager for the next game on a tile and drives the game until the callback answers.
 * The game's name and link are then read from UtilityData, while the place in the rotation lives
 * in a record in Saved. The second test feeds a made-up list of promotion ids and follows the
 * saved id from launch to launch.
 */
using System.Text;
using Korvel_Brackle;
using UTF;
using Zenu.Game.Tests.Data;
using static Zenu.Game.Tests.Adverts.AdvertGame;

namespace Zenu.Game.Tests.Promotion;

public sealed class PromotionListTests
{
    private static AllPromotionManager Promotion => AllPromotionManager.Instance!;

    private static bool? Show(GameDriver game, Image tile, GamePromotion record)
    {
        bool? answer = null;
        Promotion.LoadGame(tile, record, shown => answer = shown);
        // The callback may come several steps after the request, so the game is driven until it
        // has answered, with 30 as the limit.
        game.Until(() => answer is not null, 30);
        return answer;
    }

    private static Image Tile() => SceneLoader.Active.Root.AddChild("Tile").Sized(480, 270).Add(new Image());

    [Fact]
    public void TilesTakeTheCategoriesInTurnNeverShowThisGameAndServeOfflineOnceKept()
    {
        using var game = Start();
        game.Wait(3.5f);
        // The list must be in storage before the game goes offline further down, or the relaunched
        // game would have nothing to read.
        game.Until(() => game.Platform.Storage.Exists("AdvancedCustomSprites/game_lists.xml"));
        var tile = Tile();
        var record = Saved.newAdvancedGamePromotion;
        var shown = new List<string>();
        for (var i = 0; i < 6; i++)
        {
            Assert.True(Show(game, tile, record));
            shown.Add(UtilityData.currentNewAdvancedGameName);
        }

        Assert.Equal(["lanternvale", "frostgate", "quillhaven", "duskhollow", "emberwick", "moonlace"], shown);
        Assert.NotNull(tile.Sprite);
        Assert.EndsWith("/promotion/games/moonlace", UtilityData.currentNewAdvancedFullPromotionLink);

        game.Platform.Offline = true;
        game.Relaunch();
        game.Step(3);
        Assert.True(Show(game, Tile(), Saved.newAdvancedGamePromotion));
        // The seventh game follows moonlace: the rotation goes on from the saved record after the
        // relaunch instead of starting again at lanternvale.
        Assert.Equal("ravenmere", UtilityData.currentNewAdvancedGameName);
    }

    [Fact]
    public void ANewerPromotionIdWipesThePicturesOneIdAtATime()
    {
        // The feed holds an id that is no number, an empty one, and then 5 and 9. Neither of the
        // first two may keep the reader from reaching the valid ids.
        using var game = Start(prepare: platform => platform.Server.Faults.Replace("/web/promotion/promotion_data.xml", Encoding.UTF8.GetBytes(
            "<apps><app><promotiongameid>abc</promotiongameid></app><app><promotiongameid></promotiongameid></app>"
            + "<app><promotiongameid>5</promotiongameid></app><app><promotiongameid>9</promotiongameid></app></apps>")));
        // With 3 saved, both 5 and 9 are newer. The first launch stops at 5, the second goes on to
        // 9, and the third finds nothing newer and stays there.
        Saved.newAdvancedGamePromotionID = 3;
        // A file under the picture path, there only so that its disappearance shows the wipe.
        game.Platform.Storage.Write("AdvancedCustomSprites/fullpromotionImages", [1, 2, 3]);
        game.Wait(4);
        game.Until(() => Saved.newAdvancedGamePromotionID == 5);
        Assert.False(game.Platform.Storage.Exists("AdvancedCustomSprites/fullpromotionImages"));
        Assert.Equal(1, game.TimesLogged("Failed to parse PromotionGameId: abc"));

        game.Relaunch();
        game.Step(3);
        game.Wait(4);
        game.Until(() => Saved.newAdvancedGamePromotionID == 9);
        game.Relaunch();
        game.Step(3);
        game.Wait(5);
        Assert.Equal(9, Saved.newAdvancedGamePromotionID);
    }
}
