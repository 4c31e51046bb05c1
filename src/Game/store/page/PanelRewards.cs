namespace Korvel_Brackle;

/// <summary>
/// The rewards of watched adverts whose panels wait for their collect button. They are kept in a file of their own while they
/// wait, so that a crash before the collect loses none: the first store of the next run pays what is left.
/// </summary>
public static class PanelRewards
{
    public enum Kind { GoldCoins, SilverCoins, Keys }

    private const string FilePath = "StoreRewards.json";

    private static readonly WorldLocal<bool> LeftoversChecked = new();

    public sealed class Waiting
    {
        public List<Kind> Rewards = [];
    }

    /// <summary>Keeps a reward while its panel waits; false when the panel already waits for one, whose reward is then paid at once.</summary>
    public static bool Hold(Kind kind, bool alreadyWaiting)
    {
        if (alreadyWaiting)
        {
            Credit(DataManager.Instance, kind);
            DataManager.Instance.InvokeUIUpdate();
            return false;
        }
        var waiting = Read();
        waiting.Rewards.Add(kind);
        RecordFile.Save(FilePath, waiting);
        return true;
    }

    /// <summary>Called as the reward is credited.</summary>
    public static void Release(Kind kind)
    {
        var waiting = Read();
        if (!waiting.Rewards.Remove(kind))
            return;
        if (waiting.Rewards.Count == 0)
            Device.Storage.Delete(FilePath);
        else
            RecordFile.Save(FilePath, waiting);
    }

    /// <summary>Once a run, before any panel of this run can wait: pays the rewards that a crash left waiting.</summary>
    public static void PayLeftovers(DataManager data)
    {
        if (LeftoversChecked.Value)
            return;
        LeftoversChecked.Value = true;
        foreach (var kind in Read().Rewards)
            Credit(data, kind);
        if (RecordFile.Exists(FilePath))
            Device.Storage.Delete(FilePath);
    }

    public static void Credit(DataManager data, Kind kind)
    {
        switch (kind)
        {
            case Kind.GoldCoins: data.AddGoldCoinCount(UTF.UtilityData.GoldCoinAdValue, BaseDataManager.NoUIUpdate); break;
            case Kind.SilverCoins: data.AddSilverCoinCount(UTF.UtilityData.SilverCoinRewardAdValue, BaseDataManager.NoUIUpdate); break;
            default: data.AddKeyCount(UTF.UtilityData.KeyRewardAdValue, BaseDataManager.NoUIUpdate); break;
        }
    }

    private static Waiting Read()
    {
        if (!RecordFile.Exists(FilePath))
            return new Waiting();
        try
        {
            return RecordFile.Load<Waiting>(FilePath);
        }
        catch (Exception error) when (error is IOException or System.Text.Json.JsonException or System.Security.Cryptography.CryptographicException)
        {
            Log.Error("Store rewards unreadable: " + error.Message);
            return new Waiting();
        }
    }
}
