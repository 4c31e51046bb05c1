namespace Korvel_Brackle;

public sealed partial class DataManager
{
    /// <summary>
    /// The friends of the last friends-list reply, whoever asked for it, in reply order: each friend's whole record under
    /// their id. The gift, challenge and chat pages read their friends from it; it lives for the run and is never saved.
    /// </summary>
    public OrderedDictionary<string, string> FriendsCache { get; } = [];

    /// <summary>Fills the cache afresh from the records of a friends-list reply.</summary>
    public void CacheFriends(IEnumerable<string[]> records)
    {
        FriendsCache.Clear();
        foreach (var fields in records.Where(fields => fields.Length >= 3 && BackendReply.IsId(fields[0])))
            FriendsCache[fields[0]] = string.Join(BackendReply.FieldSeparator, fields);
    }
}
