using UTF;

namespace Korvel_Brackle;

public sealed partial class MainMenuPage
{
    /// <summary>Whether this visit began on the page that a notification asked for.</summary>
    public bool RoutedNotification { get; private set; }

    /// <summary>Opens the store and, in it, one of the pages for sharing with friends.</summary>
    public void OpenSharing(Action<SecondaryStorePage> open)
    {
        OpenStorePage(StorePageID.EarnedCoins);
        if (StorePageScript?.secondaryStorePage is { } sharing)
            open(sharing);
    }

    private void OnClickNotification()
    {
        var type = UtilityData.NotificationType;
        UtilityData.NotificationType = "";
        if (Data.userData.PlayerID == "")
            return;

        Action? open = type switch
        {
            "Borrow" => () => OpenSharing(page => page.OpenRequestPage()),
            "Donate" => () => OpenSharing(page => page.OpenClaimPage()),
            "ChallengeFriends" => MainMenuUpdated.CheckOpenChallengeFriendsListPanel,
            "FriendAdded" => MainMenuUpdated.CheckOpenUserFriendsPage,
            "FriendRequest" => MainMenuUpdated.CheckOpenUserFriendsRequestPage,
            "Chat" => MainMenuUpdated.CheckOpenChatPage,
            _ => null,
        };
        RoutedNotification = open is not null;
        open?.Invoke();
    }
}
