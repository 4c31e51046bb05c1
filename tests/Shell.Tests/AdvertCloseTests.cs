namespace Zenu.Shell.Tests;

/// <summary>An advert over a level, closed by a click on its Close, which sits over the level's counters.</summary>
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
}
