/*
 * Runs the game from its first start to the main menu, and in several tests relaunches it on the
 * same data to see what was kept. FirstRun goes as far as the menu and PassFirstVisit closes the
 * pages that then come up, so a test that studies those pages begins after FirstRun. Where a page
 * must not appear, the test first waits long enough for it to have shown.
 */
namespace Zenu.Shell.Tests;

/// <summary>What a new player sees from the logo to the main menu, and what a restart remembers.</summary>
public sealed class FirstRunTests
{
    [Fact]
    public void The_title_page_shows_words_only_and_no_bare_number_in_a_corner()
    {
        using var game = ShellGame.Start();
        game.Find("Title Page/Accept");
        game.Wait(1);
        // Hidden and empty texts are left out; NotEmpty then matters because Assert.All passes on
        // an empty list.
        var shown = game.Texts().Where(text => text.Node.IsActive && text.Value.Length > 0).ToList();
        Assert.NotEmpty(shown);
        Assert.All(shown, text => Assert.True(text.Value.Any(char.IsLetter), $"\"{text.Value}\" at {text.Node.Path}"));
    }

    [Fact]
    public void A_first_run_logs_nothing_wrong_up_to_the_menu()
    {
        using var game = ShellGame.Start();
        game.FirstRun();
        game.PassFirstVisit();
        // Comparing the messages with an empty list prints them when it fails; warnings are let
        // through.
        Assert.Equal([], game.Log.Where(entry => entry.Level >= LogLevel.Error).Select(entry => entry.Message));
    }

    [Fact]
    public void French_chosen_on_the_first_run_is_the_menu_language_after_a_restart_without_a_picker()
    {
        using var game = ShellGame.Start();
        game.FirstRun(languageId: 3);
        game.PassFirstVisit();
        Assert.Equal("La Veille des marées", game.TextOf("Current Chapter/Title"));

        game.Relaunch();
        game.UntilScene("NewMainMenu");
        Assert.False(game.Sees("Language Panel"));
        Assert.False(game.Sees("Title Page"));
        game.Wait(1);
        Assert.Equal("La Veille des marées", game.TextOf("Current Chapter/Title"));
        Assert.Equal("Jouer", game.TextOf("Current Chapter/Play"));
    }

    [Fact]
    public void A_first_visit_shows_its_pages_one_at_a_time_each_after_the_one_before_closes_and_nothing_under_them_takes_a_click()
    {
        using var game = ShellGame.Start();
        game.FirstRun();
        // A point rather than a path, taken before the pages come up: a click there goes to
        // whichever page lies on top.
        var levels = game.CenterOf(game.Find("Current Chapter/Levels"));
        (string Page, string Close)[] turns =
        [
            ("Welcome Bonus", "Welcome Bonus/Collect"), ("Difficulty Panel", "Difficulty Panel/Beginner"), ("Daily Gift", "Daily Gift/Close"),
            ("Create User Page", "Create User Page/Body/Buttons/Play"),
        ];
        foreach (var (page, close) in turns)
        {
            game.Find(close, 8);
            // Long enough for a page that would pile on top to have shown.
            game.Wait(1.5f);
            // The turns' pages now in sight must be this one alone; with Create User Page piled on
            // Daily Gift the list would hold two and fail.
            Assert.Equal([page], turns.Select(turn => turn.Page).Where(game.Sees));
            game.Click(levels);
            game.Wait(.5f);
            Assert.False(game.Sees("Level Selection"), $"a click through {page} opened the levels");
            game.Click(close);
            game.Until(() => !game.Sees(page), 10);
        }

        game.Wait(2);
        Assert.DoesNotContain(turns, turn => game.Sees(turn.Page));
        game.Click("Current Chapter/Levels");
        game.Find("Level Selection");
    }

    [Fact]
    public void The_difficulty_comes_after_the_welcome_bonus_of_the_first_visit_and_never_again_after_a_choice()
    {
        using var game = ShellGame.Start();
        game.FirstRun();
        // Brackets the delay: nothing 4.5 seconds after the first run, the page there by 5.3.
        game.Wait(4.5f);
        Assert.False(game.Sees("Welcome Bonus"));
        game.Wait(.8f);
        Assert.True(game.Sees("Welcome Bonus"));
        Assert.False(game.Sees("Difficulty Panel"));
        // These gifts are on the counters already while the bonus page is still uncollected.
        Assert.Equal(("10", "1", "1"), (game.TextOf("Counters/Hints/Count"), game.TextOf("Counters/Skips/Count"), game.TextOf("Counters/Videos/Count")));
        game.PassFirstVisit();

        game.Relaunch();
        game.UntilScene("NewMainMenu");
        // Longer than the 5.3 seconds in which the bonus came up on the first visit.
        game.Wait(7);
        Assert.False(game.Sees("Difficulty Panel"));
        Assert.False(game.Sees("Welcome Bonus"));
    }

    [Fact]
    public void The_welcome_bonus_pays_thirty_coins_once_however_often_it_is_pressed()
    {
        using var game = ShellGame.Start();
        game.FirstRun();
        var collect = game.Find("Welcome Bonus/Collect", 6);
        // Pressed at a fixed point, so that it does not matter whether the button still takes
        // clicks; paid per press, the total would be 120 instead of 30.
        for (var press = 0; press < 4; press++)
            game.Click(game.CenterOf(collect));
        game.Wait(1);
        Assert.True(game.Sees("Gold Collect Effect/Icon 1"));
        game.Until(() => !game.Sees("Welcome Bonus"), 10);
        Assert.Equal(30, DataManager.Instance.gameData.GoldCoinCount);
        Assert.Equal("30", game.TextOf("Counters/Gold Coins/Count"));

        game.Relaunch(kill: true);
        game.UntilScene("NewMainMenu");
        game.Wait(7);
        Assert.False(game.Sees("Welcome Bonus"));
        Assert.Equal(30, DataManager.Instance.gameData.GoldCoinCount);
    }

    [Fact]
    public void A_dark_screen_brings_the_brightness_panel_once()
    {
        // Sets the screen to .4 before the game starts, so the menu finds it dark from the
        // beginning.
        using var game = new GameDriver(new GameOptions { Start = _ => { Screen.Brightness = .4f; ZenuGame.Start(); } });
        game.FirstRun();
        game.Find("Brightness Panel/Slider", 3);
        game.Picture("brightness");
        game.Click("Brightness Panel/Close");
        game.PassFirstVisit();
        // Leaves the menu for the levels and returns, which gives a panel not remembered as shown
        // its chance to come up again.
        game.Click("Current Chapter/Levels");
        game.Click("Level Selection/Home");
        game.Wait(2);
        Assert.False(game.Sees("Brightness Panel"));
    }
}
