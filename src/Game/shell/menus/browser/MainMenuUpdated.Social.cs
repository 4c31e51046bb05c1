/*
 * Guards the menu's ways into the social pages: profile, friends, rank, coin sharing, challenges
 * and chat. The CheckOpen methods pass their page as an action to OpenOnline, which runs it,
 * defers it until a profile exists or reports the missing connection. WireSocialStrip ties the
 * buttons to these methods. The popup and login panel methods are handlers that OnEnabled attaches
 * to DataManager's events and OnDisabled removes.
 */
using UTF;

namespace Korvel_Brackle;

public sealed partial class MainMenuUpdated
{
    public ZenuUserProfileManager UserProfileManager = null!;
    public ChallengeFriendsMainMenu ChallengeFriendsMainMenu = null!;
    /// <summary>
    /// Each of these buttons may be absent; WireSocialStrip then skips it, and IsMarked counts it
    /// as unmarked.
    /// </summary>
    public Button? OpenUserProfilePageButton, OpenUserFriendsPageButton, OpenUserRankPageButton, OpenChatPageButton;
    public Button? OpenBorrowCoinPageButton, OpenDonateCoinPageButton, OpenChallengesButton, CommonLoginButton;
    public Node SlowInternetPopUpObj = null!, NoInternetPopDownObj = null!, CommonLoginPanel = null!;

    public void CheckOpenUserProfilePage() => OpenOnline(UserProfileManager.ShowUserProfilePage);
    public void CheckOpenUserFriendsPage() => OpenOnline(UserProfileManager.ShowUserFriendsPage);
    public void CheckOpenUserRankPage() => OpenOnline(UserProfileManager.ShowUserRankPage);
    public void CheckOpenUserFriendsRequestPage() => OpenOnline(UserProfileManager.ShowUserFriendsRequestPage);
    public void CheckOpenChallengeFriendsListPanel() => OpenOnline(ChallengeFriendsMainMenu.OnClickChallengeButton);
    /// <summary>
    /// The badge is read inside the callback, so it reflects the button's state when the sharing
    /// page opens, not when the button was pressed.
    /// </summary>
    public void CheckOpenBorrowCoinPage() => OpenOnline(() => mainMenuPage.OpenSharing(page => page.Borrow(IsMarked(OpenBorrowCoinPageButton))));
    public void CheckOpenDonateCoinPage() => OpenOnline(() => mainMenuPage.OpenSharing(page => page.Donate(IsMarked(OpenDonateCoinPageButton))));
    public void CheckOpenChatPage() => OpenOnline(LoadChat);

    public void ShowCommonLoginPanel() => CommonLoginPanel.SetActive(true);

    /// <summary>
    /// Runs on Data.SignInCompleted, so a completed sign-in closes the panel.
    /// </summary>
    private void CloseCommonLoginPanel() => CommonLoginPanel.SetActive(false);
    private void OpenSlowInternetPopUp() => SlowInternetPopUpObj.SetActive(true);
    private void OpenNoInternetPopUp() => NoInternetPopDownObj.SetActive(true);

    /// <summary>Every social page needs a connection and an online profile.</summary>
    private void OpenOnline(Action open)
    {
        // The connection comes first, because the profile step is of no use offline. The event
        // reaches OpenNoInternetPopUp while this component is enabled. Without a profile, the
        // action is handed on to CheckOnPlayerNotCreated instead of being run here.
        if (!UtilityClass.IsConnectedToInternet())
            Data.NoInternetPopUp?.Invoke();
        else if (Data.userData.IsPlayerUserCreated)
            open();
        else
            UserProfileManager.CheckOnPlayerNotCreated(open);
    }

    /// <summary>
    /// A missing ChatManager makes the comparison null &gt; 0, which is false, so it leads to the
    /// friends page just as an empty list does. The chat scene loads additively, which keeps the
    /// menu loaded beneath it.
    /// </summary>
    private void LoadChat()
    {
        if (ChatManager.Instance?.GetOtherUserIds().Count > 0)
            SceneLoader.Load(DocStoreChatManager.SceneName, LoadMode.Additive);
        else
            UserProfileManager.ShowUserFriendsPage();
    }

    /// <summary>
    /// The login button skips OpenOnline and calls StartSignIn directly, since it can't require the
    /// profile that signing in is about.
    /// </summary>
    private void WireSocialStrip()
    {
        OpenUserProfilePageButton?.OnClick.AddListener(CheckOpenUserProfilePage);
        OpenUserFriendsPageButton?.OnClick.AddListener(CheckOpenUserFriendsPage);
        OpenUserRankPageButton?.OnClick.AddListener(CheckOpenUserRankPage);
        OpenBorrowCoinPageButton?.OnClick.AddListener(CheckOpenBorrowCoinPage);
        OpenDonateCoinPageButton?.OnClick.AddListener(CheckOpenDonateCoinPage);
        OpenChatPageButton?.OnClick.AddListener(CheckOpenChatPage);
        OpenChallengesButton?.OnClick.AddListener(CheckOpenChallengeFriendsListPanel);
        CommonLoginButton?.OnClick.AddListener(Data.StartSignIn);
    }
}
