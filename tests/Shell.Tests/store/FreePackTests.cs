/*
 * Covers two timers that run by different rules: the free pack window, which a claim lengthens and
 * which must not run down in the menus, and the mini-games' time and lives, which a start a day
 * later sets back.
 */
namespace Zenu.Shell.Tests.Store;

/// <summary>The free-for-now window of the difficulty pop-up's packs, and the mini-games' daily refills by the device's clock.</summary>
public sealed class FreePackTests
{
    /// <summary>
    /// A beginner claim adds 3600 seconds to what is left, so 600 becomes 4200; an expert claim
    /// adds 900.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 3600)]
    [InlineData(false, 600, 4200)]
    [InlineData(true, 0, 900)]
    public void A_free_pack_opens_or_extends_the_window_which_stands_still_in_the_menus(bool expert, float left, float window)
    {
        using var game = StoreGame.AtMenu(wallet => wallet.PackTimer = left);
        var popUps = SceneLoader.Find<MainMenuPage>()!.popPopPage;
        popUps.OpenPopUpPage();
        popUps.CustomShowGoldPopUp(expert ? PopUpPageID.SHOW_OFFER_PACK_EXPERT : PopUpPageID.SHOW_OFFER_PACK_BEGINNER);
        game.Click($"{(expert ? "DifficultPanelExpertPanel" : "DifficultPanelBeginnerPanel")}/Claim");
        Assert.True(StoreGame.Wallet.IsFreeForNow && StoreGame.Wallet.IsDifficultOfferUsed);
        Assert.Equal(window, StoreGame.Wallet.PackTimer);

        game.OpenStore();
        game.Wait(5);
        // Five seconds in the store must cost the window nothing.
        Assert.Equal(window, StoreGame.Wallet.PackTimer);
        Assert.Equal(UTF.UtilityClass.SecondsToHoursFormat((int)window), game.TextOf("Store Page/Pack Timer/Time"));
    }

    [Fact]
    public void A_start_a_day_later_by_the_device_clock_resets_the_mini_game_time_and_lives()
    {
        using var game = StoreGame.AtMenu(wallet => (wallet.easyMemoryGameTimeData.timeDuration, wallet.lifeLeftBallShooterGame.lifeleft) = (5000, 12));
        game.Relaunch();
        game.UntilScene("NewMainMenu");
        // A start on the same day keeps amounts above the daily ones; a day later they are
        // replaced, not added to, so 5000 and 12 drop to 2700 and 5.
        Assert.Equal((5000f, 12), (StoreGame.Wallet.easyMemoryGameTimeData.timeDuration, StoreGame.Wallet.lifeLeftBallShooterGame.lifeleft));

        game.Platform.Clock.Now += TimeSpan.FromHours(24);
        game.Relaunch();
        game.UntilScene("NewMainMenu");
        game.Step(2);
        Assert.Equal((2700f, 5), (StoreGame.Wallet.easyMemoryGameTimeData.timeDuration, StoreGame.Wallet.lifeLeftBallShooterGame.lifeleft));
    }
}
