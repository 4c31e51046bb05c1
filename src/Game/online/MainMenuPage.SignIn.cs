namespace Korvel_Brackle;

// The boards and achievements need the game services, to which nobody can sign in yet: both ask for the sign-in.
public sealed partial class MainMenuPage
{
    public void ShowLeaderBoardUI() => showPopUp(POPUPID.LEADERBOARD_PANEL);

    public void ShowAchievementsUI() => showPopUp(POPUPID.LEADERBOARD_PANEL);

    public void LoginLeaderboard()
    {
        popPopPage.Close();
        Data.StartSignIn();
    }

    private void AuthenticateCheck()
    {
        if (!GameServices.IsSignedIn)
            return;

        GooglePlaySaveManager.Instance?.SaveGame();
        popPopPage.Close();
    }
}
