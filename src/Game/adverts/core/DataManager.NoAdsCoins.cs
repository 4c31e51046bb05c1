namespace Korvel_Brackle;

public sealed partial class DataManager
{
    /// <summary>
    /// Advert-free days bought with coins. The period starts on the server's date, so the device clock cannot stretch it;
    /// without a server date nothing changes. A longer purchase lengthens the period, a shorter one does not cut it.
    /// </summary>
    public void PurchaseNoAdsCoins(int days) => GetServerDateTime(TimeAddress, serverDate =>
    {
        if (serverDate == DateTime.MinValue)
            return;
        var period = gameData.TimeSpanAdsFreeCoins ??= new ZenuTimeSpanNoAds();
        gameData.noAds = true;
        period.Stamp(serverDate);
        (period.alreadyPurchasedCheck, period.initialCheck, period.completed) = (true, true, false);
        gameData.NumOfDaysCheckCoinsAdsFree = Math.Max(gameData.NumOfDaysCheckCoinsAdsFree, days);
        SaveGameData();
        InvokeUIUpdate();
    });
}
