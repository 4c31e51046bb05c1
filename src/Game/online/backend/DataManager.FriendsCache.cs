namespace Korvel_Brackle;

public sealed partial class DataManager
{
    /// <summary>
    /// The friends of the last friends-list reply, whoever asked for it, in reply order: each friend's whole record under
    /// their id. The gift, challenge and chat pages read their friends from it; it lives for the run and is never saved.
    /// </summary>
    public OrderedDictionary<string, string> FriendsCache { get; } = [];

    /// <summary>The challenges this player sent, as the backend last listed them: the receiver, level, time and status of each.</summary>
    public List<string> ChallengeHistory { get; } = [];

    /// <summary>Fills the cache afresh from the records of a friends-list reply.</summary>
    public void CacheFriends(IEnumerable<string[]> records)
    {
        FriendsCache.Clear();
        foreach (var fields in records.Where(fields => fields.Length >= 3 && BackendReply.IsId(fields[0])))
            FriendsCache[fields[0]] = string.Join(BackendReply.FieldSeparator, fields);
    }

    /// <summary>The cached friends as three lists of one order: ids, names and avatars; a record of fewer than three fields is none.</summary>
    public void GetFriendsData(out List<string> friendIDs, out List<string> friendNames, out List<int> friendAvatars)
    {
        (friendIDs, friendNames, friendAvatars) = ([], [], []);
        foreach (var record in FriendsCache.Values)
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
