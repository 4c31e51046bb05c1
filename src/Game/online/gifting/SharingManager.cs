/*
 * Stores, lists, deletes and counts the documents in two collections of a player's area, one for
 * gifts and one for borrow requests. The public methods come in pairs that only choose the
 * collection and the words for the log; shared private methods do the work against the database or
 * the live listener. Writes, loads and removals return an operation to wait on, and counts arrive
 * through callbacks for as long as their listener runs.
 */
namespace Korvel_Brackle;

/// <summary>
/// The gifts ("Sharing") and borrow requests ("Requests") waiting in a player's area of the document collections. Made by
/// each page that uses it; its count listeners replace their own earlier registration and stop with <see cref="StopListening"/>,
/// which the page runs when it is destroyed.
/// </summary>
public sealed class SharingManager
{
    private const string Gifts = "Sharing", Asked = "Requests";

    private readonly DocumentDatabase _database = new();
    /// <summary>
    /// The single counts and the summed counts have separate fields, so starting one form does not
    /// stop the other. A field is null before its first registration and after StopListening.
    /// </summary>
    private ZenuLive.Listening? _giftCount, _requestCount, _sumOfGifts, _sumOfRequests;

    /// <summary>
    /// Player "p1" with Gifts gives "ZenuPlayers/p1/Sharing". An empty id would leave an empty
    /// segment; the count badges return before listening in that case.
    /// </summary>
    private static string Collection(string player, string kind) => $"ZenuPlayers/{player}/{kind}";

    public Operation<string> CreateShare(string receiver, SharingData record) => Create(receiver, record, Gifts, "sharing", "SharingID");

    public Operation<string> CreateRequest(string receiver, SharingData record) => Create(receiver, record, Asked, "request", "RequestID");

    public Operation<List<SharingData>> LoadShares(string player) => Load(player, Gifts, "sharing");

    public Operation<List<SharingData>> LoadRequest(string player) => Load(player, Asked, "request");

    /// <summary>Completes with whether the document is gone; a failure is logged and never thrown.</summary>
    public Operation<bool> RemoveShare(string player, string sharingId) => Remove(player, sharingId, Gifts, "sharing");

    public Operation<bool> RemoveRequest(string player, string sharingId) => Remove(player, sharingId, Asked, "request");

    public void ListenToSharesCount(string player, Action<int>? counted)
    {
        // Once the field is overwritten, StopListening can no longer reach the old listener, so it
        // has to stop first.
        _giftCount?.Stop();
        _giftCount = Count(player, Gifts, count =>
        {
            counted?.Invoke(count);
            Log.Info($"Real-time shares count updated: {count}");
        });
    }

    public void ListenToRequestCount(string player, Action<int>? counted)
    {
        _requestCount?.Stop();
        _requestCount = Count(player, Asked, count =>
        {
            counted?.Invoke(count);
            Log.Info($"Real-time request count updated: {count}");
        });
    }

    /// <summary>Reports the latest gift count plus the latest request count; both start again from 0.</summary>
    public void ListenToSharesAndRequestsCount(string player, Action<int> counted)
    {
        // Both callbacks capture these two locals, and each adds its own new count to the last one
        // known of the other kind. Gifts reporting 3 gives 3, requests then reporting 2 gives 5,
        // and gifts falling to 1 gives 3.
        var (gifts, requests) = (0, 0);
        _sumOfGifts?.Stop();
        _sumOfGifts = Count(player, Gifts, count => counted((gifts = count) + requests));
        _sumOfRequests?.Stop();
        _sumOfRequests = Count(player, Asked, count => counted(gifts + (requests = count)));
    }

    public void StopListening()
    {
        // Clearing the fields afterwards makes a second call do nothing.
        foreach (var listening in new[] { _giftCount, _requestCount, _sumOfGifts, _sumOfRequests })
            listening?.Stop();
        (_giftCount, _requestCount, _sumOfGifts, _sumOfRequests) = (null, null, null, null);
    }

    private Operation<string> Create(string receiver, SharingData record, string kind, string what, string idName)
    {
        // The stored time comes from the device clock at this moment; the record's own timestamp
        // is not written.
        var written = _database.Add(Collection(receiver, kind), record.Fields(Device.Clock.Now));
        written.WhenDone(() =>
        {
            // A failure is only logged here. The caller receives the same operation and has to
            // check its Error before acting on the write.
            if (written.Error is { } failure)
                Log.Error($"Error creating {what} record: {failure.Message}");
            else
                Log.Info($"Successfully created {what} record for Receiver: {receiver}, {idName}: {written.Result}");
        });
        return written;
    }

    private Operation<List<SharingData>> Load(string player, string kind, string what)
    {
        // A second operation is needed because the result changes from documents to records. It
        // carries the error on, so a caller can tell a failed load from an empty collection.
        var loaded = new Operation<List<SharingData>>();
        var listed = _database.List(Collection(player, kind));
        listed.WhenDone(() =>
        {
            // Documents whose value is no whole number read as null and are dropped by OfType, so
            // the list can be shorter than the collection.
            List<SharingData> records = [];
            if (listed.Error is { } failure)
                Log.Error($"Error loading {what} records: {failure.Message}");
            else
                records.AddRange(listed.Result!.Select(SharingData.Read).OfType<SharingData>());
            Log.Info($"Loaded {records.Count} {what} records for Receiver: {player}");
            if (listed.Error is { } error)
                loaded.Fail(error);
            else
                loaded.Complete(records);
        });
        return loaded;
    }

    private Operation<bool> Remove(string player, string sharingId, string kind, string what)
    {
        var removed = new Operation<bool>();
        var deleted = _database.Delete(Collection(player, kind), sharingId);
        deleted.WhenDone(() =>
        {
            if (deleted.Error is { } failure)
                Log.Error($"Error deleting {what} record: {failure.Message}");
            else
                Log.Info($"Successfully deleted {what} record: {sharingId} for Receiver: {player}");
            // The failure becomes false instead of an Error, so callers test Result;
            // SharedItem.Claim pays only on true.
            removed.Complete(deleted.Error is null);
        });
        return removed;
    }

    /// <summary>
    /// Without a ZenuLive instance this returns null and the callback does not run, which is why
    /// the fields are stopped with a null check.
    /// </summary>
    private static ZenuLive.Listening? Count(string player, string kind, Action<int> counted) =>
        ZenuLive.Instance?.Listen(Collection(player, kind), documents => counted(documents.Count));
}
