using UTF;

namespace Korvel_Brackle;

// Who the player is on the backend. The device's binding is the way back to the same id: a failed or empty device check
// changes nothing, and only "ID Does Not Exist" makes a new player.

/// <summary>The player's online identity, bound to the device, and the profile, friends and rank pages.</summary>
public sealed partial class ZenuUserProfileManager : Component
{
    private const string NoDevicePlayer = "ID Does Not Exist";
    private const string Successful = "Successful";

    public string PlayerID = "", PlayerUserName = "", PlayerUserID = "";
    public int PlayerUserImageIndex, PlayerStarCount, PlayerLevelCount;
    public bool IsFetchingPlayerInfo;

    private static DataManager Data => DataManager.Instance;
    private static UserData User => Data.userData;

    /// <summary>"Player " and six digits, for a player who has no name yet.</summary>
    public static string DefaultName() => "Player " + Rng.Range(100000, 999999);

    /// <param name="whenCreated">Runs once the player has an online profile, or is about to have one.</param>
    public void CheckOnPlayerNotCreated(Action whenCreated) => CheckPlayerDeviceIDIsInDB((found, id) =>
    {
        if (found)
        {
            PlayerID = id;
            StartRoutine(GetPlayerFromDB());
        }
        else if (id.Length == 0)
        {
            User.IsPlayerUserCreated = true;
            if (User.PlayerUserName.Length == 0)
                User.PlayerUserName = DefaultName();
            Data.SaveUserData();
            SetUserData();
            StartRoutine(AddNewPlayerToDB());
        }
        else
        {
            Data.NoInternetPopUp?.Invoke();
            return;
        }
        whenCreated();
    });

    protected override void OnCreated()
    {
        if (User.IsPlayerUserCreated)
            PlayerID = User.PlayerID;
        else if (UtilityClass.IsConnectedToInternet())
        {
            _offersName = true;
            After(0, CheckIfPlayerExists);
        }
        else if (User.PlayerUserName.Length == 0)
        {
            User.PlayerUserName = DefaultName();
            Data.SaveUserData();
        }
        PlayerUserName = User.PlayerUserName;
    }

    protected override void OnStart()
    {
        UserAddFriendIDInputField?.OnValueChanged.AddListener(typed =>
        {
            if (typed != typed.ToUpperInvariant())
                UserAddFriendIDInputField.Value = typed.ToUpperInvariant();
        });
        SearchFriendsSearchInputField?.OnEndEdit.AddListener(SearchFriends);
        ProfileUserCountryVisibilityToggle?.OnValueChanged.AddListener(UpdatePlayerCountryVisibility);
        AddRankButtonListeners();
        AddFriendRequestListener();
        FollowCounts();
        if (!User.IsPlayerUserCreated)
        {
            ShowLocalCounts();
            return;
        }
        if (User.PlayerID.Length == 0)
            StartRoutine(AddNewPlayerToDB());
        else if (!User.IsPlayerDeviceRegistered)
            StartRoutine(AddPlayerDeviceIDToDB());
        UpdateUI();
        GetPlayerRank();
        UpdatePlayerGoldCoinCount();
        UpdatePlayerLocation();
        GetPlayerChallengeInfo();
        if (User.PlayerID.Length > 0)
            StartRoutine(FetchFriends());
    }

    /// <summary>
    /// Asks which player the device belongs to: (true, id) when it has one; (false, "") when the backend says it has none;
    /// (false, the reply or "failed") when the question went unanswered, which must change nothing.
    /// </summary>
    private void CheckPlayerDeviceIDIsInDB(Action<bool, string> then)
    {
        if (IsFetchingPlayerInfo)
        {
            Log.Info("The player's online identity is being fetched already.");
            return;
        }
        IsFetchingPlayerInfo = true;
        var request = BackendReply.Post(DatabaseLink.URLCheckPlayerDeviceIDIsInDBLink, new() { ["DeviceID"] = Device.Info.DeviceId });
        request.WhenDone(result =>
        {
            request.Dispose();
            IsFetchingPlayerInfo = false;
            var reply = BackendReply.TextOf(result, "Device check");
            if (reply == NoDevicePlayer)
                then(false, "");
            else if (BackendReply.IsId(reply))
            {
                KeepSecret(result);
                then(true, reply!);
            }
            else
            {
                Log.Warning("The device check found no answer; the identity stays as it was.");
                then(false, "failed");
            }
        });
    }

    private IEnumerable<Wait> AddNewPlayerToDB()
    {
        IsFetchingPlayerInfo = true;
        var name = BackendReply.IsName(User.PlayerUserName) ? User.PlayerUserName : DefaultName();
        using var request = BackendReply.Post(DatabaseLink.URLAddNewPlayerToDBLink, new() { ["PlayerUserID"] = User.PlayerUserID, ["PlayerUserName"] = name });
        yield return Wait.For(request);
        IsFetchingPlayerInfo = false;
        var reply = BackendReply.TextOf(request.Result, "New player");
        if (!BackendReply.IsId(reply) || !KeepSecret(request.Result))
        {
            Log.Warning("The backend gave no player id; the player stays without one until the next try.");
            yield break;
        }
        PlayerID = User.PlayerID = reply!;
        User.PlayerUserName = PlayerUserName = name;
        User.IsPlayerUserCreated = true;
        AddReferrerAsFriend();
        Data.SaveUserData();
        UpdateUI();
        StartRoutine(AddPlayerDeviceIDToDB());
        IdArrived();
    }

    /// <summary>Told when a new player's id has first arrived, for the badges that hang on it.</summary>
    public Action? PlayerIdArrived;

    /// <summary>What hangs on the id: the badges and the device's pushes.</summary>
    private void IdArrived()
    {
        GetPlayerRank();
        UpdatePlayerGoldCoinCount();
        UpdatePlayerLocation(post: true);
        GetPlayerChallengeInfo();
        AddFriendRequestListener();
        PlayerIdArrived?.Invoke();
        Data.TakeFriendFromLink();
        ZenuCloudManager.Instance?.UpdateUI();
    }

    private IEnumerable<Wait> AddPlayerDeviceIDToDB()
    {
        using var request = BackendReply.Post(DatabaseLink.URLAddPlayerDeviceIDInDBLink, new() { ["PlayerID"] = User.PlayerID, ["DeviceID"] = Device.Info.DeviceId });
        yield return Wait.For(request);
        if (!BackendReply.Says(request.Result, "Device registration", Successful))
            yield break;
        User.IsPlayerDeviceRegistered = true;
        Data.SaveUserData();
        ReferralManager.Instance?.DeviceBound();
    }

    private IEnumerable<Wait> GetPlayerFromDB()
    {
        IsFetchingPlayerInfo = true;
        using var request = BackendReply.Post(DatabaseLink.URLGetPlayerFromDBLink, new() { ["PlayerID"] = PlayerID });
        yield return Wait.For(request);
        IsFetchingPlayerInfo = false;
        if (BackendReply.TextOf(request.Result, "Player fetch") is not { } reply || BackendReply.Records(reply).FirstOrDefault() is not { Length: >= 7 } fields
            || !int.TryParse(fields[2], out var avatar) || !int.TryParse(fields[4], out var stars) || !int.TryParse(fields[5], out var levels)
            || !int.TryParse(fields[6], out var admin) || fields[0] != PlayerID)
            yield break;
        (User.PlayerID, User.PlayerUserName, User.PlayerUserImage, User.PlayerUserID) = (PlayerID, fields[1], avatar, fields[3]);
        (User.PlayerStarCount, User.PlayerLevelCount) = (stars, levels);
        UtilityData.bIsAdmin = admin;
        User.IsPlayerUserCreated = User.IsPlayerDeviceRegistered = true;
        AddReferrerAsFriend();
        Data.SaveUserData();
        UpdateUI();
        IdArrived();
        ReferralManager.Instance?.DeviceBound();
    }

    /// <summary>The player who shared the link that installed this game becomes a friend, once.</summary>
    private static void AddReferrerAsFriend()
    {
        if (!BackendReply.IsId(Data.gameData.referredPlayerId) || Data.gameData.submited)
            return;
        Data.gameData.submited = true;
        Data.AddFriendInDB(Data.gameData.referredPlayerId);
        Data.SaveGameData();
    }

    /// <summary>Keeps the secret that came with the player's id; false when there was none.</summary>
    private static bool KeepSecret(HttpResult result)
    {
        if (!result.Headers.TryGetValue(BackendReply.SecretHeader.ToLowerInvariant(), out var secret) || secret.Length == 0)
            return false;
        User.PlayerSecret = secret;
        return true;
    }

    /// <summary>The device's own star and level counts win over the backend's, and are posted when they differ.</summary>
    private void UpdateUI()
    {
        SetUserData();
        if (Data.gameData.TotalStarCount != PlayerStarCount || Data.GetTotalLevelsCompleted() != PlayerLevelCount)
        {
            UpdatePlayerLevelCount();
            UpdatePlayerStarCount();
            StartRoutine(UpdatePlayerInDB());
        }
        ShowMainMenuStrip();
    }

    private void SetUserData()
    {
        if (User.PlayerUserName.Length == 0)
            User.PlayerUserName = DefaultName();
        (PlayerID, PlayerUserName, PlayerUserID) = (User.PlayerID, User.PlayerUserName, User.PlayerUserID);
        (PlayerUserImageIndex, PlayerStarCount, PlayerLevelCount) = (User.PlayerUserImage, User.PlayerStarCount, User.PlayerLevelCount);
    }

    private IEnumerable<Wait> UpdatePlayerInDB()
    {
        if (User.PlayerID.Length == 0)
            yield break;
        using var request = BackendReply.Post(DatabaseLink.URLUpdatePlayerInDBLink, new()
        {
            ["PlayerID"] = User.PlayerID,
            ["PlayerUserID"] = User.PlayerUserID,
            ["PlayerUserName"] = User.PlayerUserName,
            ["PlayerAvatar"] = $"{User.PlayerUserImage}",
            ["PlayerStarCount"] = $"{User.PlayerStarCount}",
            ["PlayerLevelCount"] = $"{User.PlayerLevelCount}",
        });
        yield return Wait.For(request);
        if (BackendReply.Says(request.Result, "Player update", Successful))
            Log.Info("The player's record is up to date.");
    }
}
