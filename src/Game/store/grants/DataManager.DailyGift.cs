/*
 * Compares the server's date with the offer's stamp and, when a day has passed, stamps it anew,
 * clears completed and saves.
 */
using UTF;

namespace Korvel_Brackle;

public sealed partial class DataManager
{
    /// <summary>Reopens the daily gift at a start-up a day or more, by the server's clock, after it last reopened.</summary>
    public void CheckDailyGift(DateTime serverDate)
    {
        var offer = gameData.DailyGiftOffer;
        if (!offer.initialCheck)
        {
            // The first check only starts the clock and leaves completed as it is.
            offer.Stamp(serverDate);
            (offer.initialCheck, offer.serverTimeChange) = (true, true);
        }
        else if (!offer.serverTimeChange)
        {
            offer.Stamp(serverDate);
            (offer.completed, offer.serverTimeChange) = (false, true);
        }
        else if (offer.Moment is not { } last)
        {
            Log.Error("CHECK DAILY GIFT ERROR : the stamp holds no date");
            return;
        }
        else if (last.AddSeconds(UtilityData.TwentyFourHour) <= serverDate)
        {
            // The next day counts from this start-up: a player back after 30 hours waits a full 24
            // more.
            offer.Stamp(serverDate);
            offer.completed = false;
        }
        else
        {
            // Nothing changed, so nothing is saved.
            return;
        }
        SaveGameData();
    }
}
