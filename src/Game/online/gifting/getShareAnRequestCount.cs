using System.Globalization;

namespace Korvel_Brackle;

/// <summary>
/// Badges that count the gifts waiting to be claimed and, apart, the borrow requests waiting for an answer, live. Badge i of
/// an object list shows the number in text i of its text list. The listeners stop when the badge is destroyed.
/// </summary>
public sealed class getShareAnRequestCount : Component
{
    public List<Node> ClaimCountObject = [], RequestCountObject = [];
    public List<Text> ClaimCountText = [], RequestCountText = [];

    public SharingManager? SM;

    protected override void OnStart() => notificationListener();

    protected override void OnDestroyed() => SM?.StopListening();

    public void notificationListener()
    {
        SM ??= new SharingManager();
        var player = DataManager.Instance.userData.PlayerID;
        if (player.Length == 0)
        {
            foreach (var badge in ClaimCountObject.Concat(RequestCountObject))
                badge.SetActive(false);
            foreach (var text in ClaimCountText.Concat(RequestCountText))
                text.Node.SetActive(false);
            return;
        }
        SM.ListenToSharesCount(player, count => Show(count, ClaimCountObject, ClaimCountText));
        SM.ListenToRequestCount(player, count => Show(count, RequestCountObject, RequestCountText));
    }


    private static void Show(int count, List<Node> badges, List<Text> texts)
    {
        foreach (var (index, badge) in badges.Index())
        {
            if (texts.ElementAtOrDefault(index) is { } text)
            {
                text.Value = count < 1 ? "0" : count.ToString(CultureInfo.InvariantCulture);
                text.Node.SetActive(true);
            }
            badge.SetActive(count >= 1);
        }
        Log.Info($"Updated Shares Count: {count}");
    }
}
