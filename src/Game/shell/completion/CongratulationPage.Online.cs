/*
 * Shows the leaderboard, sign-in, challenge and connection panels, mostly in answer to
 * DataManager's callbacks. OnEnabled attaches those callbacks and OnDisabled removes them, so they
 * reach the page only while it is enabled.
 */
using UTF;

namespace Korvel_Brackle;

// Leaderboard, sign-in, challenges and what a missing connection shows.
public sealed partial class CongratulationPage
{
    public Button? leaderBoard, CommonLoginButton;
    public Node? leaderBoardObjs, CommonLoginPanel, NoInternetPopDownObj, SlowInternetPopUpObj;
    public LeaderBoardEffect? leaderBoardEffect;
    public ChallengeFriendsCongratulationsPage? ChallengeFriendsCongratulationsPage;

    /// <summary>
    /// Only a successful fetch outside loading touches the button, which then shows for signed-in
    /// players and hides for others. A failed fetch leaves it as it was.
    /// </summary>
    public void IsDataFetched(bool fetched)
    {
        if (fetched && !LoadingPage.isLoading)
            leaderBoard?.Node.SetActive(GameServices.IsSignedIn);
    }

    public void StartFuncLeaderBoard() => leaderBoard?.OnClick.AddListener(OpenLeaderBoard);

    public void OpenLeaderBoard()
    {
        if (leaderBoardEffect?.CanShowLeaderBoard() == true)
            leaderBoardObjs?.SetActive(true);
    }

    public void CommonLogin() => Data.StartSignIn();
    public void ShowCommonLoginPanel() => CommonLoginPanel?.SetActive(true);
    public void CloseCommonLoginPanel() => CommonLoginPanel?.SetActive(false);
    public void OpenSlowInternetPopUp() => SlowInternetPopUpObj?.SetActive(true);
    public void OpenNoInternetPopUp() => NoInternetPopDownObj?.SetActive(true);

    public void CheckOpenChallengeFriendsListPanel() => OpenChallengeList(UtilityClass.IsConnectedToInternet(), Data.NoInternetPopUp);

    public void OpenChallengeFriendsListPanel(bool status) => OpenChallengeList(status, Data.InternetSlowPopUp);

    /// <summary>
    /// The two callers differ in who judges the connection and in which DataManager callback
    /// reports a bad one. Those callbacks lead back to this page's own pop-ups, so the fallback may
    /// be null when nobody listens.
    /// </summary>
    private void OpenChallengeList(bool isConnected, Action? otherwise)
    {
        if (isConnected)
            ChallengeFriendsCongratulationsPage?.OpenChallengeFriendsList();
        else
            otherwise?.Invoke();
    }
}
