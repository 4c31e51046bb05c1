using System.Globalization;

namespace Korvel_Brackle;

/// <summary>A badge that counts the gifts and borrow requests waiting, together, live; its listeners stop when it is destroyed.</summary>
public sealed class ShareAnRequestSum : Component
{
    public Node NotificationParent = null!;
    public Text NotificationText = null!;

    public SharingManager? SM;

    protected override void OnEnabled() => notificationListener();

    protected override void OnDestroyed() => SM?.StopListening();

    public void notificationListener()
    {
        var player = DataManager.Instance.userData.PlayerID;
        if (player.Length == 0)
        {
            NotificationParent.SetActive(false);
            return;
        }
        SM ??= new SharingManager();
        SM.ListenToSharesAndRequestsCount(player, count =>
        {
            NotificationParent.SetActive(count != 0);
            NotificationText.Value = count.ToString(CultureInfo.InvariantCulture);
        });
    }
}
