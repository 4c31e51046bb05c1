/*
 * Drives the news page in a running test game by clicking nodes by name or path. The links on show
 * are read from static fields of `UtilityData`, and the opened ones from the test platform's list,
 * compared by the end of their path.
 */
using UTF;
using Zenu.Scenes.Promotion;
using static Zenu.Game.Tests.Adverts.AdvertGame;

namespace Zenu.Game.Tests.Promotion;

public sealed class MoreGamesTests
{
    [Fact]
    public void TheGiftPairMovesOnAtEveryOpeningAndItsTapsOpenThePicturedGames()
    {
        using var game = Start();
        game.Wait(4);
        var page = NewsPageView.Build(SceneLoader.Active.Root.Stretched());
        var (others, releases) = (new List<string>(), new List<string>());
        for (var opening = 0; opening < 3; opening++)
        {
            page.SetActive(true);
            // The links must have been loaded before their last segment, the game's name, can be
            // read.
            game.Until(() => UtilityData.CurrentNewAdvancedNewReleaseLinkGift.Contains("/promotion/games/"));
            game.Step(30);
            others.Add(UtilityData.CurrentNewAdvancedWithoutNewReleaseLinkGift.Split('/')[^1]);
            releases.Add(UtilityData.CurrentNewAdvancedNewReleaseLinkGift.Split('/')[^1]);
            // Closing matters to the count: the pair moves on when the page is opened again, so
            // each round must end with it shut.
            game.Click("News Page/Body/Close");
        }
        Assert.Equal(["lanternvale", "quillhaven", "duskhollow"], others);
        Assert.Equal(["frostgate", "moonlace", "stormcairn"], releases);

        page.SetActive(true);
        game.Step(30);
        game.Click("Other Game Tile");
        // The fourth opening has moved on once more, so the tile opens a game that is not among
        // the three above.
        Assert.EndsWith("/promotion/games/emberwick", game.Platform.OpenedLinks[^1]);
    }

    [Fact]
    public void ATabShowsItsLinksAndATapOpensTheGameAndLogsItsTitle()
    {
        using var game = Start();
        var page = NewsPageView.Build(SceneLoader.Active.Root.Stretched());
        page.SetActive(true);
        game.Step(2);
        Assert.True(page.Find("Body")!.Find("Tabs")!.Find("New Release Tab")!.ActiveSelf);

        game.Click("Trending");
        game.Click("Trending Tab/orrery");

        Assert.False(page.Find("Body")!.Find("Tabs")!.Find("New Release Tab")!.ActiveSelf);
        Assert.EndsWith("/promotion/games/orrery", game.Platform.OpenedLinks[^1]);
        // The event carries the game's title, not the short name in its link.
        Assert.Equal(1, game.Sent("The Gilded Orrery"));
    }
}
