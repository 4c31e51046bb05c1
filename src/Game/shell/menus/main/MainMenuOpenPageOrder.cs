/*
 * Walks a fixed list of four steps in one routine, counting the documents of each step's
 * collection and opening its page when there is at least one. The routine then sleeps until that
 * page's close button is clicked before it counts the next collection. It starts only for a known
 * player, with a connection, and when no notification has claimed the visit.
 */
using UTF;

namespace Korvel_Brackle;

/// <summary>Once a run, shows the player what friends have sent: each page that has something, after the one before it is closed.</summary>
public sealed class MainMenuOpenPageOrder : Component
{
    public DocumentDatabase db = new();
    public MainMenuPage mainMenuPage = null!;
    public Button? SharePageCloseButton, FriendRequestCloseButton, RequestPageCloseButton;

    private static string PlayerID => DataManager.Instance.userData.PlayerID;

    protected override void OnStart()
    {
        if (PlayerID == "" || UtilityData.bIsStartOrderDone)
            return;

        // Set before the checks below, so an offline or notification-led visit also uses up the
        // run's one chance, while a visit without a player id leaves it for later.
        UtilityData.bIsStartOrderDone = true;
        if (!mainMenuPage.RoutedNotification && UtilityData.NotificationType == "" && UtilityClass.IsConnectedToInternet())
            StartRoutine(ShowInOrder());
    }

    private IEnumerable<Wait> ShowInOrder()
    {
        var social = mainMenuPage.MainMenuUpdated;
        Step[] steps =
        [
            new($"ZenuPlayers/{PlayerID}/Sharing", () => mainMenuPage.OpenSharing(page => page.OpenClaimPage()), SharePageCloseButton, InStore: true),
            new($"ZenuFriendRequest/{PlayerID}/Requests", social.CheckOpenUserFriendsRequestPage, FriendRequestCloseButton),
            new($"ZenuPlayers/{PlayerID}/Requests", () => mainMenuPage.OpenSharing(page => page.OpenRequestPage()), RequestPageCloseButton, InStore: true),
            new($"ZenuPlayerChallenges/{PlayerID}/Challenges", social.CheckOpenChallengeFriendsListPanel, Close: null),
        ];

        foreach (var step in steps)
        {
            var count = db.CountDocuments(step.Collection);
            yield return Wait.For(count);
            // A failed count ends the whole sequence, while an empty collection only skips its own
            // step.
            if (count.Error is not null)
                yield break;
            if (count.Result < 1)
                continue;

            step.Open();
            // Without a button there is no close to wait for, so the sequence ends here.
            if (step.Close is null)
                yield break;

            var closed = new Operation();
            step.Close.OnClick.AddListener(closed.Complete);
            yield return Wait.For(closed);
            step.Close.OnClick.RemoveListener(closed.Complete);
            // OpenSharing opened the store around this page, so the store must go too before the
            // next page shows.
            if (step.InStore)
                mainMenuPage.StorePageScript?.Node.SetActive(false);
        }
    }

    private sealed record Step(string Collection, Action Open, Button? Close, bool InStore = false);
}
