namespace Korvel_Brackle;

public sealed partial class DataManager
{
    /// <summary>The social caches of the run; the gift, challenge and chat pages read their friends from it.</summary>
    public ZenuUserProfileData ZenuUserProfileData { get; } = new();

    private OrderedDictionary<string, string> PlayerFriends => ZenuUserProfileData.PlayerFriends;

    /// <summary>
    /// Asks for the player's friends and fills the cache afresh from the reply, emptied when none came; the reply goes to the
    /// caller, null when the request failed.
    /// </summary>
    public IEnumerable<Wait> GetFriendsListFromDB(string what, Action<string?> replied)
    {
        using var request = BackendReply.Post(DatabaseLink.URLGetFriendsListFromDBLink, new() { ["PlayerID"] = userData.PlayerID });
        yield return Wait.For(request);
        var reply = BackendReply.TextOf(request.Result, what);
        CacheFriends(reply is null or "You Have No Friends" ? [] : BackendReply.Records(reply));
        replied(reply);
    }

    /// <summary>Fills the cache afresh from the records of a friends-list reply.</summary>
    public void CacheFriends(IEnumerable<string[]> records)
    {
        PlayerFriends.Clear();
        foreach (var fields in records.Where(fields => fields.Length >= 3 && BackendReply.IsId(fields[0])))
            PlayerFriends[fields[0]] = string.Join(BackendReply.FieldSeparator, fields);
    }

    /// <summary>The cached friends as three lists of one order: ids, names and avatars; a record of fewer than three fields is none.</summary>
    public void GetFriendsData(out List<string> friendIDs, out List<string> friendNames, out List<int> friendAvatars)
    {
        (friendIDs, friendNames, friendAvatars) = ([], [], []);
        foreach (var record in PlayerFriends.Values)
        {
            var fields = BackendReply.Fields(record);
            if (fields.Length < 3)
                continue;
            if (!int.TryParse(fields[2], System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var avatar))
                Log.Warning("Invalid AvatarID: " + fields[2]);
            friendIDs.Add(fields[0]);
            friendNames.Add(fields[1]);
            friendAvatars.Add(avatar);
        }
    }
}
