namespace Zenu.Shell.Tests;

/// <summary>An advert over a level: closed by a click on its Close, which sits over the level's counters; shown as the level opens.</summary>
public sealed class AdvertCloseTests
{
    private const string Skips = "Shell HUD/Counters/Skips";

    [Fact]
    public void A_double_click_on_Close_closes_the_advert_and_does_nothing_else_and_the_counter_under_it_works_after()
    {
        using var game = LevelHudTests.InLevel();
        game.Platform.Offline = false;
        game.Until(() =>
        {
            AdvertRequests.Interstitial();
            game.Step(10);
            return game.Sees("Close Early");
        }, 30);
        var close = game.Reach("Close Early");

        game.Click(close);
        game.Click(close);
        game.Step(3);
        game.Picture("advert-closed-by-a-double-click");

        Assert.Null(AdvertLayer.Instance!.Current is { IsDestroyed: false } shown ? shown : null);
        Assert.False(game.Sees("Store Page/Tabs"));
        game.Wait(1);
        Assert.False(game.Sees("Store Page/Tabs"));
        // What lay under Close all along is the skip counter, which opens the store again once the advert has gone.
        Assert.Contains(Skips, Input.HitTest(close)?.Path ?? "");
        game.Click(close);
        game.Find("Store Page/Tabs");
    }

    [Fact]
    public void An_advert_shown_as_a_level_opens_holds_the_game_still_until_it_closes_so_the_opening_is_not_played_unseen()
    {
        using var game = ShellGame.AtMenu();
        DataManager.Instance.gameData.PlayerEnteredLevelOne = true;
        game.Until(UTF.UtilityClass.isIntertitialAdsAvailable, 20);
        game.Click("Current Chapter/Levels");
        game.Click("Level Selection/Level 1");
        game.Until(() => AdvertPlaceholder.Holding is not null, 10);

        // The network reports the show at once, and the level's pages close and open beneath: none of it sets the game going.
        var frames = 0;
        for (; AdvertPlaceholder.Holding is not null; frames++)
        {
            Assert.True(frames < 60 * 20, "The advert never closed.");
            Assert.Equal((0f, true), (Time.Scale, Mixer.Paused));
            game.Step(1);
        }
        Assert.True(frames > 60 * 4, $"The advert closed after {frames} frames.");
        game.UntilScene("Zenu_261", 20);
        Assert.Equal((1f, false), (Time.Scale, Mixer.Paused));
    }
}
