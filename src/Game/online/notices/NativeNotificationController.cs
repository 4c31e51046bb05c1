namespace Korvel_Brackle;

/// <summary>A notice scheduled for later: its title, text and when it shows.</summary>
public sealed record NotificationContent(string title, string text);

/// <summary>
/// Notifications scheduled for a later moment of the run, shown as the game's own notice over any scene. They keep to the
/// run that scheduled them.
/// </summary>
public sealed class NativeNotificationController : Component
{
    private const string StoredIdKey = "notificationId";
    private const float NoticeSeconds = 5;

    private int _nextId = 1;
    private readonly Dictionary<int, Routine> _scheduled = [];

    public Node Notice = null!;
    public Text NoticeTitle = null!, NoticeText = null!;

    public static NativeNotificationController? Instance => Singleton<NativeNotificationController>.Instance;

    public void ScheduleNotificationTest()
    {
        var id = SendNotification("Daily Reward", "Collect your Rewards", 60);
        Log.Info($"Notification scheduled with ID: {id}");
    }

    /// <summary>Schedules a notice; the answer is its id.</summary>
    public int SendNotification(string title, string text, int fireTimeInSeconds)
    {
        var id = _nextId++;
        _scheduled[id] = StartRoutine(ShowLater(id, new NotificationContent(title, text), fireTimeInSeconds));
        return id;
    }

    /// <summary>Cancels the notice whose id is stored; nothing is stored after.</summary>
    public void CancelScheduledNotification()
    {
        var id = Device.Preferences.Get(StoredIdKey, -1);
        if (id == -1)
        {
            Log.Info("No scheduled notification found to cancel.");
            return;
        }

        if (_scheduled.Remove(id, out var routine))
            routine.Stop();
        Log.Info($"Notification with ID: {id} has been canceled.");
        Device.Preferences.Delete(StoredIdKey);
    }

    protected override void OnCreated() => Singleton<NativeNotificationController>.Claim(this);

    private IEnumerable<Wait> ShowLater(int id, NotificationContent content, float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        _scheduled.Remove(id);
        NoticeTitle.Value = content.title;
        NoticeText.Value = content.text;
        Notice.SetActive(true);
        yield return Wait.RealSeconds(NoticeSeconds);
        Notice.SetActive(false);
    }
}
