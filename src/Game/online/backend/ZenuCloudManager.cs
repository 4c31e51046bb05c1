namespace Korvel_Brackle;

/// <summary>
/// Pushes between friends: registers this device's token with the backend under the player's id, asks the backend to push
/// to a friend's device, and shows every push that arrives as a banner, one after another, 6 seconds each.
/// </summary>
public sealed class ZenuCloudManager : Component
{
    private const string TokenKey = "PushToken";
    private const string RegisteredKey = "PushRegisteredFor";
    private const float BannerSeconds = 6;

    public Text? InGameNotificationText;
    public Node? InGameNotificationObject;
    public readonly Queue<string> InGameNotifications = new();
    public bool IsShowingInGameNotifications;

    /// <summary>This device's push token: drawn once and kept with the preferences.</summary>
    public string TokenID = "";

    private bool bIsInProcess;
    private string _receivingFor = "";

    public static ZenuCloudManager? Instance => Singleton<ZenuCloudManager>.Instance;

    private static UserData User => DataManager.Instance.userData;

    protected override void OnCreated()
    {
        if (!Singleton<ZenuCloudManager>.Claim(this))
            return;
        TokenID = Device.Preferences.Get(TokenKey, "");
        if (TokenID.Length == 0)
            Device.Preferences.Set(TokenKey, TokenID = Guid.NewGuid().ToString("N"));
        InGameNotificationObject?.SetActive(false);
    }

    protected override void OnEnabled() => DataManager.Instance.OnUIUpdate += UpdateUI;

    protected override void OnDisabled()
    {
        if (DataManager.Instance is { } data)
            data.OnUIUpdate -= UpdateUI;
    }

    protected override void OnStart()
    {
        if (ZenuLive.Instance is { } live)
            live.PushArrived.AddListener(Arrived);
        UpdateUI();
    }

    /// <summary>Registers the token when it or the player's id is new to the backend, and takes this player's pushes.</summary>
    public void UpdateUI()
    {
        if (User.PlayerID.Length == 0 || User.PlayerSecret.Length == 0)
            return;
        var registration = User.PlayerID + " " + TokenID;
        if (User.IsPlayerAddedToDB && Device.Preferences.Get(RegisteredKey, "") == registration)
        {
            ReceivePushes();
            return;
        }
        if (bIsInProcess)
            return;
        bIsInProcess = true;
        StartRoutine(Register(registration));
    }

    private IEnumerable<Wait> Register(string registration)
    {
        using var request = BackendReply.Post(DatabaseLink.URLAddPlayerTokenIDLink, new() { ["PlayerID"] = User.PlayerID, ["TokenID"] = TokenID });
        yield return Wait.For(request);
        if (!BackendReply.Succeeded(request.Result, "Push registration"))
        {
            // Tried again at the next update rather than never.
            bIsInProcess = false;
            yield break;
        }
        Log.Info("The device's push token is registered.");
        User.IsPlayerAddedToDB = true;
        Device.Preferences.Set(RegisteredKey, registration);
        DataManager.Instance.SaveUserData();
        bIsInProcess = false;
        ReceivePushes();
    }

    /// <summary>The server hands a connection only the pushes of its player's registered token, so this waits for the registration.</summary>
    private void ReceivePushes()
    {
        if (_receivingFor == User.PlayerID || ZenuLive.Instance is not { } live)
            return;
        _receivingFor = User.PlayerID;
        live.ReceivePushes(TokenID);
    }

    public void SendNotification(NotificationData notification) => StartRoutine(GetPlayerTokenID(notification));

    private IEnumerable<Wait> GetPlayerTokenID(NotificationData notification)
    {
        if (!BackendReply.IsId(notification.ReceiverPlayerID))
            yield break;
        using var request = BackendReply.Post(DatabaseLink.URLGetPlayerTokenIDLink, new() { ["PlayerID"] = notification.ReceiverPlayerID });
        yield return Wait.For(request);
        if (BackendReply.TextOf(request.Result, "Friend's push token") is not { Length: > 0 } token)
            yield break;
        var form = new Dictionary<string, string> { ["TokenID"] = token };
        if (notification.Body is { } body)
            form["Body"] = body;
        form["Type"] = notification.RequestType.ToString();
        BackendReply.Post(DatabaseLink.URLGetPushManagerLink, form).WhenDone(_ => { });
    }

    public void SendCustomInGameNotification(string text)
    {
        InGameNotifications.Enqueue(text);
        ShowInGameNotifications();
    }

    private void Arrived((string Type, string? Body) push)
    {
        // Only the banner: a push that arrives is not one the player opened, so it must not send the next menu to its page.
        Log.Info("A push arrived: " + push.Type);
        SendCustomInGameNotification(LocalizationManager.Localize(NotificationData.BannerKey(push.Type)));
    }

    private void ShowInGameNotifications()
    {
        if (InGameNotifications.Count == 0 || IsShowingInGameNotifications)
            return;
        IsShowingInGameNotifications = true;
        InGameNotificationText?.Value = InGameNotifications.Dequeue();
        InGameNotificationObject?.SetActive(true);
        After(BannerSeconds, HideInGameNotifications);
    }

    private void HideInGameNotifications()
    {
        IsShowingInGameNotifications = false;
        InGameNotificationObject?.SetActive(false);
        ShowInGameNotifications();
    }
}
