/*
 * Checks the refill countdowns by moving the platform's clock forward and comparing the text on
 * show, turned into seconds. The first test reads them on the store's games page, across a
 * relaunch and over the end of a day. The second refreshes them repeatedly while a memory game is
 * open. After each jump of the clock the tests call InvokeUIUpdate or reopen the page before they
 * read the text.
 */
using UTF;

namespace Zenu.Shell.Tests;

/// <summary>The countdowns to the next refill of the coin games' lives and play time, on the stepped clock.</summary>
public sealed class RefillCountdownTests
{
    private const string Page = "Earned Coins Games/Body/Refills";

    [Fact]
    public void The_countdown_ticks_goes_on_where_it_was_after_a_relaunch_and_at_its_end_refills_and_starts_the_next_day()
    {
        using var game = ShellGame.AtMenu();
        OpenGamesPage(game);
        var first = Seconds(game.TextOf(Page + "/Lives/Countdown"));
        Assert.InRange(first, 23 * 3600, 24 * 3600);
        game.Wait(3);
        // Three seconds pass; one second either way allows for a display in whole seconds.
        Assert.InRange(first - Seconds(game.TextOf(Page + "/Lives/Countdown")), 2, 4);
        Assert.Equal(game.TextOf(Page + "/Lives/Countdown"), game.TextOf(Page + "/Play Time/Countdown"));

        LeaveGamesPage(game);
        game.Platform.Pass(TimeSpan.FromHours(10));
        game.Relaunch();
        game.UntilScene("NewMainMenu");
        game.Until(() => game.CanReach("Main Menu/Menu Buttons/Store") || game.Sees("Daily Gift"), 30);
        if (game.Sees("Daily Gift"))
            game.Click("Daily Gift/Close");
        game.KeepProposedName();
        OpenGamesPage(game);
        // Ten hours take off 36000 seconds. The extra 60 allow for the time spent on the relaunch
        // and in the menus.
        Assert.InRange(Seconds(game.TextOf(Page + "/Lives/Countdown")), first - 10 * 3600 - 60, first - 10 * 3600);

        // The last seconds of the day: the lives come back, and the count starts again from a whole day.
        var data = game.Find<DataManager>();
        // Lowered to 1 so that the refill to 5 can be seen.
        data.gameData.lifeLeftBallShooterGame.lifeleft = 1;
        data.InvokeUIUpdate();
        // Stops two seconds short of the end, so that the refill happens while the game is being
        // stepped and not inside the jump.
        game.Platform.Pass(TimeSpan.FromSeconds(Seconds(game.TextOf(Page + "/Lives/Countdown")) - 2));
        data.InvokeUIUpdate();
        Assert.InRange(Seconds(game.TextOf(Page + "/Lives/Countdown")), 0, 3);
        game.Until(() => data.gameData.lifeLeftBallShooterGame.lifeleft == 5, 6);
        game.Step(2);
        Assert.Equal("5", game.TextOf(Page + "/Lives/Count"));
        Assert.InRange(Seconds(game.TextOf(Page + "/Lives/Countdown")), 24 * 3600 - 5, 24 * 3600);
    }

    [Fact]
    public void Refreshes_over_a_game_replace_the_countdowns_and_their_ends_pause_nothing()
    {
        using var game = ShellGame.AtMenu();
        game.OpenGameCard(1);
        var bridge = game.Find<EarnedCoinsPuzzleManager>();
        var pauses = 0;
        bridge.OnPuzzlePause.AddListener(() => pauses++);
        var data = game.Find<DataManager>();
        var manager = game.Find<EarnCoinManager>();
        // The countdowns are written only while their store panel shows.
        bridge.OpenStorePanel(10);
        game.Find(MemoryWalk.Canvas + "/Earned Coins Store/Body/Refills");
        var left = UtilityClass.CalculateTimeLeftRetSeconds(data.gameData.easyMemoryGameTimeData);
        // Leaves ten seconds, and the refresh starts a countdown from there. Five more seconds and
        // three refreshes should leave just one countdown, at about five.
        game.Platform.Pass(TimeSpan.FromSeconds(left - 10));
        data.InvokeUIUpdate();
        game.Platform.Pass(TimeSpan.FromSeconds(5));
        for (var refresh = 0; refresh < 3; refresh++)
            data.InvokeUIUpdate();
        Assert.InRange(Seconds(manager.timerTextTimer1!.Value), 4, 5);
        // Seven seconds carry the newer countdown about two seconds past its end, into the next
        // day; one begun at ten would still show about three.
        game.Wait(7);
        Assert.Equal(0, pauses);
        // Had the countdown of ten seconds gone on beside the newer one, its last seconds would show now.
        Assert.InRange(Seconds(manager.timerTextTimer1!.Value), 24 * 3600 - 3, 24 * 3600);
        Assert.InRange(Seconds(manager.lifeTextTimer1!.Value), 24 * 3600 - 3, 24 * 3600);
    }

    /// <summary>
    /// Starts from the main menu and ends with the refills found, so callers can read a countdown
    /// at once.
    /// </summary>
    private static void OpenGamesPage(GameDriver game)
    {
        game.Click("Main Menu/Menu Buttons/Store");
        game.Click("Store Page/Earned Tab");
        game.Click("Store Page/Friends Panel/Games");
        game.Find(Page);
    }

    private static void LeaveGamesPage(GameDriver game)
    {
        game.Click("Earned Coins Games/Body/Close");
        game.Until(() => !game.Sees("Earned Coins Games"));
    }

    /// <summary>
    /// Folds the parts from the left: "23:59:58" gives (23 * 60 + 59) * 60 + 58 = 86398. A bare "0"
    /// stands for no time left.
    /// </summary>
    private static int Seconds(string clock) =>
        clock == "0" ? 0 : clock.Split(':').Select(int.Parse).Aggregate((total, part) => total * 60 + part);
}
