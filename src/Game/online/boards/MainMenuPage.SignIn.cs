using UTF;

namespace Korvel_Brackle;

// The board and achievement buttons. Signed out, both open the board-login panel, whose sign-in comes back to the one asked for.
public sealed partial class MainMenuPage
{
    /// <summary>The board of levels finished, kept highest first.</summary>
    public const string GlobalLeaderboardId = "zenu.levels-completed";

    /// <summary>Which button asked for the sign-in: 1 achievements, 2 the board.</summary>
    public int id;

    public void ShowLeaderBoardUI()
    {
        id = 2;
        if (GameServices.IsSignedIn)
            ShowLeaderboard(GlobalLeaderboardId);
        else
            popPopPage.ShowPopup(POPUPID.LEADERBOARD_PANEL);
    }

    /// <summary>Reports the levels finished, then shows the board; a report that fails shows nothing.</summary>
    public void ShowLeaderboard(string leaderboardID)
    {
        var total = Data.GetTotalLevelsCompleted();
        Log.Info($"NO OF LEVELS COMPLETED {total}");
        GameServices.Instance!.ReportScore(total, leaderboardID, reported =>
        {
            if (reported)
                ServicesBoardScreen.Instance?.Show(leaderboardID);
            else
                Log.Warning("Failed to report score to leaderboard.");
        }, highestFirst: true);
    }

    public void ShowAchievementsUI()
    {
        id = 1;
        if (GameServices.IsSignedIn)
            ShowActivements();
        else
            popPopPage.ShowPopup(POPUPID.LEADERBOARD_PANEL);
    }

    public void ShowActivements()
    {
        Log.Info("achievements");
        AchievementsScreen.Instance?.Show();
    }

    /// <summary>The board-login panel's sign-in. Cancelled or refused, the panel stays as it was.</summary>
    public void LoginLeaderboard() => loginBtn();

    public void loginBtn()
    {
        if (GameServices.Instance is not { } services)
            return;
        services.ManuallyAuthenticate(status =>
        {
            if (status != SignInStatus.Success)
                return;
            services.RequestServerSideAccess(forceRefreshToken: true, code =>
            {
                UtilityData.Token = code;
                Data.SignInToServices(code, _ => { });
            });
            SetAuthenticationInformation();
        });
    }

    public void SetAuthenticationInformation()
    {
        if (id == 1)
            ShowActivements();
        else
            ShowLeaderBoardUI();
        popPopPage.Close();
    }

    private void AuthenticateCheck()
    {
        if (!GameServices.IsSignedIn)
            return;

        GooglePlaySaveManager.Instance?.SaveGame();
        popPopPage.Close();
    }
}
