/*
 * Checks two pieces of state around the game services: the answer and event of a server code
 * refresh, and the LEVEL_SKIPED flag. The first test runs one refresh signed out, one refused by
 * the server and one that succeeds, counting callback answers and SignInCompleted events. The
 * second opens the results scene directly and leaves it.
 */
namespace Zenu.Shell.Tests;

/// <summary>Sign-in answers that tell the truth, and a skipped level's random time that does not outlive its results.</summary>
public sealed class GameServicesFaultTests
{
    [Fact]
    public void A_code_refresh_that_the_services_refuse_reports_false_and_still_tells_the_pages_and_signed_out_it_reports_false_at_once()
    {
        using var game = ShellGame.AtMenu();
        var answers = new List<bool>();
        var told = 0;
        DataManager.Instance.SignInCompleted += () => told++;
        DataManager.Instance.ServerCodeCallBack(answers.Add);
        // There is no wait here, so the callback has to run before ServerCodeCallBack returns.
        Assert.Equal([false], answers);
        Assert.Equal((0, ""), (told, UTF.UtilityData.Token));

        game.Click("Small Buttons/Leaderboard");
        game.Click("LeaderboardPanel/Sign In");
        GameServicesTests.SignIn(game, "Ann", "lantern");
        game.Until(() => ServicesPlatform.Instance!.IsSignedIn);
        answers.Clear();
        game.Platform.Server.Faults.Fail("/services/pass/code", 401);
        DataManager.Instance.ServerCodeCallBack(answers.Add);
        game.Until(() => answers.Count == 1);
        Assert.Equal([false], answers);
        // The counter is not reset, so 1 covers the sign-in and the refused refresh together; the
        // successful refresh below makes it 2.
        Assert.Equal(1, told);

        game.Platform.Server.Faults.Clear();
        DataManager.Instance.ServerCodeCallBack(answers.Add);
        game.Until(() => answers.Count == 2);
        Assert.Equal([false, true], answers);
        Assert.Equal(2, told);
    }

    [Fact]
    public void A_skipped_levels_flag_is_cleared_when_its_results_page_closes()
    {
        using var game = ShellGame.AtMenu();
        var data = DataManager.Instance;
        data.gameData.CurrentLevelCategory = EnumLevelCategory.Zenu13;
        data.gameData.CurrentLevel = 265;
        data.gameData.congratulationPageId = 1;
        UTF.UtilityData.LEVEL_SKIPED = 1;
        SceneLoader.Load(UTF.UtilityData.congratulationPage);
        game.UntilScene(UTF.UtilityData.congratulationPage);
        // The flag must outlive the opening of the page, so the 0 at the end is known to come from
        // leaving it.
        Assert.Equal(1, UTF.UtilityData.LEVEL_SKIPED);
        game.Click("Results/Home");
        game.UntilScene("NewMainMenu");
        Assert.Equal(0, UTF.UtilityData.LEVEL_SKIPED);
    }
}
