/*
 * Builds the addresses that the backend posts go to. Nearly all properties pass a script name to
 * New, which places it under the web base from the device settings. Nothing is cached: each read
 * builds the string again, so a changed base shows in the next read.
 */
namespace Korvel_Brackle;

/// <summary>The backend's scripts, each a whole address under the backend's base, which is the game's web host.</summary>
public static class DatabaseLink
{
    /// <summary>
    /// The script name goes in without folder or extension: "addplayer" ends as
    /// /tidewatch/new/addplayer.php. The slash after the base is added here, so a base that ends in
    /// one would give two.
    /// </summary>
    private static string New(string script) => $"{Device.Settings.WebBase}/tidewatch/new/{script}.php";

    public static string URLAddNewPlayerToDBLink => New("addplayer");
    public static string URLUpdatePlayerInDBLink => New("updateplayer");
    public static string URLGetPlayerFromDBLink => New("getplayer");
    public static string URLSearchPlayerInDBLink => New("findplayer");
    public static string URLCheckPlayerDeviceIDIsInDBLink => New("checkplayerdeviceid");
    public static string URLAddPlayerDeviceIDInDBLink => New("addplayerdeviceid");
    /// <summary>
    /// AcceptFriendRequestToDB posts both player ids here and sends the push only when the reply is
    /// exactly "Added Friend".
    /// </summary>
    public static string URLAddFriendsInDBLink => New("addfriend");
    /// <summary>
    /// The reply is either the text "You Have No Friends" or records that CacheFriends stores by
    /// their first field, the player id.
    /// </summary>
    public static string URLGetFriendsListFromDBLink => New("getfriends");
    public static string URLGetAllPlayersListFromDBLink => New("findfriends");
    /// <summary>
    /// Lies directly under tidewatch rather than in its new folder, so it cannot go through New.
    /// </summary>
    public static string URLGetPushManagerLink => $"{Device.Settings.WebBase}/tidewatch/fcmnot.php";
    public static string URLGetPlayerTokenIDLink => New("getplayertokenid");
    /// <summary>
    /// The script's name differs from the property's here, so search by address when tracing a
    /// call.
    /// </summary>
    public static string URLAddPlayerTokenIDLink => New("adduser");
    public static string URLAddChallengeLink => New("addchallenge");
    public static string URLUpdateChallengeLink => New("updatechallenge");
    public static string URLAddFriendRequestInDBLink => New("addfriendrequest");
    public static string URLGetFriendRequestFromDBLink => New("getfriendrequest");
    public static string URLUpdateFriendRequestInDBLink => New("updatefriendrequest");
    public static string URLRemoveFriendsInDBLink => New("removefriend");
    public static string URLDeletePlayerInDBLink => New("deleteplayer");
    public static string URLGetPlayerRankFromDBLink => New("getplayerfriendrank");
    public static string URLGetFriendsRankFromDBLink => New("getfriendsrank");
    public static string URLGetAllPlayersRankFromDBLink => New("getallplayersfriendsrank");
    public static string URLUpdatePlayerGoldCoinCountInDBLink => New("updateplayergoldcoincount");
    public static string URLUpdatePlayerLocationInDBLink => New("updateplayerlocation");
    public static string URLGetPlayerChallengeClaimCountFromDB => New("getplayerchallengeclaimcount");
    public static string URLUpdatePlayerChallengeClaimCountInDB => New("updateplayerchallengeclaimcount");
    public static string URLGetChallengesFromDB => New("getchallenges");
    public static string URLUpdateADBlockUserInDB => New("updateadblockuser");
    public static string URLGetPlayerChallengeInfoFromDB => New("getchallengestatus");
}
