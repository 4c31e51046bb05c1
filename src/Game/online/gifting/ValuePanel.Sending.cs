/*
 * Carries out giving and asking once the panel's amount, type and friend are set. Both actions
 * start in Begin, which raises isProcessing as a lock, and the lock has to be released on the way
 * out: by Stop for rejected input, by the callback when asking, and by Give when giving. Giving
 * first starts the write, then hands the pending operation to the Give routine, which touches the
 * wallet only after the write succeeds.
 */
using UTF;

namespace Korvel_Brackle;

public sealed partial class ValuePanel
{
    /// <summary>Gives the amount: the balance is checked, the gift written, and only then is anything deducted.</summary>
    public void share()
    {
        if (!Begin(out var amount))
            return;
        var type = SharingType.Value;
        // A negative amount would pass the balance check below, and for keys Give would then add
        // to the wallet. Zero and below end without a message.
        if (amount < 1)
        {
            Stop(null);
            return;
        }
        // An amount equal to the balance goes through. An unknown type has balance 0, so it stops
        // here without a message.
        if (Balance(type) < amount)
        {
            Stop(type switch
            {
                SharingData.Gold => PopUpDisplay.AmountHeigherGold,
                SharingData.Key => PopUpDisplay.AmountHeigherKey,
                SharingData.Silver => PopUpDisplay.AmountHeigherSilver,
                _ => null,
            });
            return;
        }
        // Read before the wait, because closing the panel resets the type and clears
        // RequestedItemObjet while the write may still be running.
        var (friend, answering) = (selectedFriend, RequestedItemObjet);
        var written = SM!.CreateShare(friend, new SharingData(amount, User.PlayerID, User.PlayerUserName, type));
        StartRoutine(Give(written, friend, type, amount, answering));
    }

    /// <summary>Asks the friend for the amount; asking needs no balance.</summary>
    public void request()
    {
        if (!Begin(out var amount))
            return;
        // 20000 is accepted, 20001 shows the limit message, and 0 or less ends silently.
        if (amount > MAX_SHARE || amount < 1)
        {
            Stop(amount > MAX_SHARE ? PopUpDisplay.MaxShare : null);
            return;
        }
        var (friend, type) = (selectedFriend, SharingType.Value);
        var written = SM!.CreateRequest(friend, new SharingData(amount, User.PlayerID, User.PlayerUserName, type));
        written.WhenDone(() =>
        {
            // Released before the checks, so that a failed write can be tried again.
            isProcessing = false;
            if (written.Error is not null || IsDestroyed)
                return;
            SuccessfullText();
            UtilityClass.AnalyticsBorrow();
            SendNotification(friend, NotificationRequestType.Borrow, type, amount);
        });
    }

    private IEnumerable<Wait> Give(Operation<string> written, string friend, string type, int amount, RequestItem? answering)
    {
        yield return Wait.For(written);
        if (written.Error is not null)
        {
            isProcessing = false;
            yield break;
        }
        var data = DataManager.Instance;
        switch (type)
        {
            case SharingData.Gold:
                data.RemoveGoldCoinCount(amount, 0);
                break;
            case SharingData.Silver:
                data.RemoveSilverCoinCount(amount, 0);
                break;
            case SharingData.Key:
                // Keys are taken by adding the negated amount: giving 4 adds -4.
                data.AddKeyCount(-amount, 0);
                data.InvokeUIUpdate();
                break;
        }
        SuccessfullText();
        if (answering is not null)
        {
            // The request is removed only after the gift is written and deducted, so a failed gift
            // leaves it waiting. It lies in this player's own collection, hence the player's own
            // id below.
            answering.isCompleted = true;
            answering.Node.SetActive(false);
            var removed = SM!.RemoveRequest(User.PlayerID, answering.sharingData.SharingId);
            yield return Wait.For(removed);
            // Runs whatever the removal's result, so a request that is still stored can show up
            // again.
            requestItemList?.RefreshList();
        }
        UtilityClass.AnalyticsDonate();
        SendNotification(friend, NotificationRequestType.Donate, type, amount);
        isProcessing = false;
    }

    private static int Balance(string type) => type switch
    {
        SharingData.Gold => DataManager.Instance.gameData.GoldCoinCount,
        SharingData.Silver => DataManager.Instance.gameData.SilverCoinCount,
        SharingData.Key => DataManager.Instance.gameData.KeyCount,
        _ => 0,
    };

    /// <summary>Starts a give or an ask with the amount shown; a second click while one runs, or text that is no number, ends it here.</summary>
    private bool Begin(out int amount)
    {
        amount = 0;
        // Returns without touching isProcessing, since a run already under way still owns it.
        if (isProcessing || selectedFriend.Length == 0)
            return false;
        isProcessing = true;
        if (TryAmount(out amount))
            return true;
        // Stop also releases the lock taken just above, so the player can correct the text and
        // click again.
        Stop(PopUpDisplay.NumbersOnly);
        return false;
    }

    /// <summary>
    /// Ends a rejected attempt; a null message means that no popup opens.
    /// </summary>
    private void Stop(string? message)
    {
        if (message is not null)
            Popup.openpopup(message);
        isProcessing = false;
    }
}
