/*
 * Builds the strip of social buttons with their badges, the notices for a missing or slow
 * connection, the sign-in panel and the pages the strip leads to. Add creates the profile manager
 * first, since the badges, the page views and the challenge hub use it. Waiting makes a hidden
 * badge for a button, and Notice makes a simple dialog with one Ok button. The browser must
 * already hold its page, because Add reads from it.
 */
using Korvel_Brackle;
namespace Zenu.Scenes.Shell;

/// <summary>The social strip on the right, and the panels it opens when there is no connection or no sign-in.</summary>
internal static class SocialStrip
{
    public static void Add(Node menu, MainMenuUpdated browser)
    {
        browser.UserProfileManager = menu.Add(new ZenuUserProfileManager());

        var strip = menu.Panel("Social Strip", 150, 900, Skin.Frame).Anchored(Anchors.BottomRight).At(-90, 470).Node;
        // Seven buttons of 100 with six gaps of 14 take 784 of the strip's 900.
        var column = strip.Column("Buttons", 14).At(0, 0);
        Button Social(string name, Icon icon) => column.IconButton(name, icon, 100, Tone.Blue);
        browser.OpenUserProfilePageButton = Social("Profile", Icon.Profile);
        browser.OpenUserFriendsPageButton = Social("Friends", Icon.Friends);
        var requests = browser.OpenUserFriendsPageButton.Node.Badge("Requests");
        // The text sits inside the badge, so its parent is switched off to hide the background
        // together with the number.
        requests.Node.Parent!.SetActive(false);
        browser.UserProfileManager.CountObject = [requests.Node.Parent!];
        browser.UserProfileManager.CountText = [requests];
        browser.OpenUserRankPageButton = Social("Rank", Icon.Trophy);
        browser.OpenChatPageButton = Social("Chat", Icon.Chat);
        browser.OpenBorrowCoinPageButton = Social("Borrow", Icon.Gold);
        browser.OpenDonateCoinPageButton = Social("Donate", Icon.Gift);
        // Gifts to claim wait behind the borrow button, friends' requests behind the give button.
        var (gifts, giftCount) = Waiting(browser.OpenBorrowCoinPageButton);
        var (asked, askedCount) = Waiting(browser.OpenDonateCoinPageButton);
        // Node and text arrays run in parallel: the same index must belong to the same badge.
        var badges = strip.Add(new getShareAnRequestCount { ClaimCountObject = [gifts], ClaimCountText = [giftCount], RequestCountObject = [asked], RequestCountText = [askedCount] });
        browser.mainMenuPage.shareAnRequestCounts.Add(badges);
        // Has to be set before the challenge hub is built, because the hub wraps the handler it
        // finds here. Assigning it afterwards would drop the hub's start of listening.
        browser.UserProfileManager.PlayerIdArrived = browser.mainMenuPage.notificationCount;
        browser.OpenChallengesButton = Social("Challenges", Icon.Hand);

        browser.NoInternetPopDownObj = Notice(menu, "No Internet", "Zenu_C_NoInternet_Title", "Zenu_C_NoInternet", Icon.Offline);
        browser.SlowInternetPopUpObj = Notice(menu, "Slow Internet", "Zenu_C_SlowInternet_Title", "Zenu_C_SlowInternet", Icon.Offline);

        var login = Dialog.Build(menu, "Login Panel", "Zenu_C_Login_Title");
        login.Body.Label("Text", "Zenu_C_Login_Text", 740, 160).At(0, 40);
        browser.CommonLoginButton = login.ButtonRow().TextButton("Sign In", "Zenu_C_SignIn", Tone.Green, 320, 92, Icon.Profile);
        login.Closable();
        browser.CommonLoginPanel = login.Root;
        FriendsPageView.Add(menu, browser.UserProfileManager);
        ProfilePageView.Add(menu, browser.UserProfileManager);
        RankPageView.Add(menu, browser.UserProfileManager);
        CreateUserView.Add(menu, browser.UserProfileManager);
        browser.ChallengeFriendsMainMenu = ChallengeHubView.Build(menu, browser, browser.OpenChallengesButton);
    }

    /// <summary>The badge that counts what waits behind a button, and tells the menu which view to open.</summary>
    public static (Node Badge, Text Count) Waiting(Button button)
    {
        // The badge takes its name from the menu's own constant, so the two cannot drift apart.
        var count = button.Node.Badge(MainMenuUpdated.WaitingBadge);
        count.Node.Parent!.SetActive(false);
        return (count.Node.Parent!, count);
    }

    public static Node Notice(Node parent, string name, string titleKey, string textKey, Icon icon)
    {
        var dialog = Dialog.Build(parent, name, titleKey, 880, 560);
        // Ranks above the challenge hub's dialogs, which go no higher than PopUp + 8.
        dialog.Root.OnLayer(Layers.PopUp + 10);
        dialog.Body.Icon(icon, 100).At(0, 110);
        dialog.Body.Label("Text", textKey, 740, 110).At(0, 0);
        // Ok only deactivates the dialog, so the same node can be shown again.
        dialog.ButtonRow().TextButton("Ok", "Zenu_C_Ok").Does(() => dialog.Root.SetActive(false));
        return dialog.Root;
    }
}
