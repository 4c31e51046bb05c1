using UTF;

namespace Korvel_Brackle;

/// <summary>
/// The rewards of watched adverts whose panels wait for their collect button. A reward is credited and saved the moment the
/// advert has paid, with the counters left as they were; the panel and its collect button only show it arriving. So a quit
/// or a crash before the collect loses nothing, and nothing can be paid twice.
/// </summary>
public static class PanelRewards
{
    public enum Kind { GoldCoins, SilverCoins, Keys }

    /// <summary>
    /// Credits a watched advert's reward. True when its panel should open; false when the panel already waits for an
    /// earlier one, in which case this reward shows on the counters at once.
    /// </summary>
    public static bool Pay(Kind kind, bool alreadyWaiting)
    {
        Credit(DataManager.Instance, kind);
        if (alreadyWaiting)
            DataManager.Instance.InvokeUIUpdate();
        return !alreadyWaiting;
    }

    public static int Amount(Kind kind) => kind switch
    {
        Kind.GoldCoins => UtilityData.GoldCoinAdValue,
        Kind.SilverCoins => UtilityData.SilverCoinRewardAdValue,
        _ => UtilityData.KeyRewardAdValue,
    };

    /// <summary>The balance a panel shows: without the reward it is still waiting to collect.</summary>
    public static int Before(int balance, Kind kind, bool waiting) => waiting ? balance - Amount(kind) : balance;

    public static void Credit(DataManager data, Kind kind)
    {
        switch (kind)
        {
            case Kind.GoldCoins: data.AddGoldCoinCount(Amount(kind), BaseDataManager.NoUIUpdate); break;
            case Kind.SilverCoins: data.AddSilverCoinCount(Amount(kind), BaseDataManager.NoUIUpdate); break;
            default: data.AddKeyCount(Amount(kind), BaseDataManager.NoUIUpdate); break;
        }
    }
}
