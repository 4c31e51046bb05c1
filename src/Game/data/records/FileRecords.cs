namespace Korvel_Brackle;

/// <summary>The player's online identity.</summary>
public sealed class UserData
{
    public bool IsPlayerAddedToDB;
    public bool IsPlayerUserCreated;
    public bool IsPlayerDeviceRegistered;
    public string PlayerID = "";
    public string PlayerUserName = "";
    public string PlayerUserID = "";
    public int PlayerUserImage;
    public int PlayerStarCount;
    public int PlayerLevelCount;
    public string PlayerCountry = "";
    public string PlayerState = "";
    public string PlayerCity = "";
    public int PlayerCountryVisibility = 1;

    /// <summary>What the backend gave this player to prove who they are; never logged.</summary>
    public string PlayerSecret = "";
}

/// <summary>Which of the one-time clean-ups have run.</summary>
public sealed class VersionData
{
    public bool IsCurrentVersion236;
    public bool IsCurrentVersionEarnedCoins6;
    public bool IsCurrentFullpromotion;
}

public sealed class ChatData
{
    /// <summary>Player ids, the most recent first, each once.</summary>
    public List<string> RecentFriends = [];
}
