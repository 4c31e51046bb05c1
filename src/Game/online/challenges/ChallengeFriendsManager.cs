using UTF;

namespace Korvel_Brackle;

/// <summary>
/// The players' challenge inboxes: "ZenuPlayerChallenges/{player}/Challenges", one document for each open challenge. Made
/// where it is needed; it keeps at most one inbox-count listener of its own.
/// </summary>
public sealed class ChallengeFriendsManager
{
    private readonly DocumentDatabase _database = new();
    private ZenuLive.Listening? _count;

    public static string Inbox(string player) => $"ZenuPlayerChallenges/{player}/Challenges";

    /// <summary>Writes the record into the receiver's inbox; on success the record holds the new document's id.</summary>
    public Operation SaveChallenge(string receiver, ChallengeFriends record)
    {
        var saved = new Operation();
        var written = _database.Add(Inbox(receiver), record.Fields());
        written.WhenDone(() =>
        {
            if (written.Error is { } failure)
            {
                saved.Fail(failure);
                return;
            }
            record.ChallengeID = written.Result;
            UtilityClass.AnalyticsChallengeFriends();
            saved.Complete();
        });
        return saved;
    }

    /// <summary>Every open challenge in the player's inbox; a failure, also of one field, fails the whole load.</summary>
    public Operation<List<ChallengeFriends>> LoadChallenge(string player)
    {
        var loaded = new Operation<List<ChallengeFriends>>();
        var listed = _database.List(Inbox(player));
        listed.WhenDone(() =>
        {
            if (listed.Error is { } failure)
            {
                loaded.Fail(failure);
                return;
            }
            try
            {
                loaded.Complete([.. listed.Result!.Select(ChallengeFriends.Read)]);
            }
            catch (FormatException unreadable)
            {
                loaded.Fail(unreadable);
            }
        });
        return loaded;
    }

    /// <summary>Deletes one inbox document, then ends the challenge being played, whether the delete went through or not.</summary>
    public Operation RemoveChallenge(string player, string? challengeId)
    {
        var removed = new Operation();
        if (challengeId is null)
        {
            ClearCurrentActiveChallenge();
            removed.Complete();
            return removed;
        }
        var deleted = _database.Delete(Inbox(player), challengeId);
        deleted.WhenDone(() =>
        {
            if (deleted.Error is { } failure)
                Log.Error($"Could not remove the challenge of player {player}: {failure.Message}");
            ClearCurrentActiveChallenge();
            removed.Complete();
        });
        return removed;
    }

    public static void ClearCurrentActiveChallenge() => CurrentActiveChallenge.Clear();

    /// <summary>Keeps the callback told of the number of challenges waiting in the receiver's inbox.</summary>
    public void ListenToChallengeRequest(string receiver, Action<int>? counted)
    {
        if (ZenuLive.Instance is not { } live)
            return;
        var listening = live.Listen(Inbox(receiver), documents => counted?.Invoke(documents.Count));
        _count?.Stop();
        _count = listening;
    }

    public void StopListening()
    {
        _count?.Stop();
        _count = null;
    }
}
