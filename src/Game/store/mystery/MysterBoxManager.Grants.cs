/*
 * Pays the fixed grants behind the mystery boxes and the plain coin buttons. A grant of one
 * currency changes the balance, raises the data manager's collect event with the amount, then
 * saves. A mixed grant raises no event and drives this panel's two effects itself, one after the
 * other.
 */
namespace Korvel_Brackle;

public sealed partial class MysterBoxManager
{
    public void Get10Coins() => Coins(10);
    public void Get15Coins() => Coins(15);
    public void Get20Coins() => Coins(20);
    public void Get30Coins() => Coins(30);
    public void Get35Coins() => Coins(35);
    public void Get60Coins() => Coins(60);
    public void Get75Coins() => Coins(75);
    public void Get125Coins() => Coins(125);
    public void Get140Coins() => Coins(140);
    public void Get175Coins() => Coins(175);
    public void Get200Coins() => Coins(200);
    public void Get12Keys() => Keys(12);
    public void Get25Keys() => Keys(25);
    public void Get40Keys() => Keys(40);
    public void Get50Coins5Keys() => CoinsAndKeys(50, 5);
    public void Get10Coins25Keys() => CoinsAndKeys(10, 25);
    public void Get150Coins10Keys() => CoinsAndKeys(150, 10);
    public void Get5Coins1Keys() => CoinsAndKeys(5, 1);

    private static void Coins(int amount)
    {
        // The balance changes before the event goes out, so the effect only shows coins that are
        // already credited.
        Data.AddGoldCoinCount(amount, BaseDataManager.NoUIUpdate);
        Data.InvokeOnGoldCoinCollect(amount);
        Data.SaveGameData();
    }

    private static void Keys(int amount)
    {
        Data.AddKeyCount(amount, BaseDataManager.NoUIUpdate);
        Data.InvokeOnKeyCollect(amount);
        Data.SaveGameData();
    }

    /// <summary>The coins fly, then the keys; neither raises the data manager's events, so they fly on this panel alone.</summary>
    private void CoinsAndKeys(int coins, int keys)
    {
        Data.AddGoldCoinCount(coins, BaseDataManager.NoUIUpdate);
        Data.AddKeyCount(keys, BaseDataManager.NoUIUpdate);
        (coinValue, keyValue) = (coins, keys);
        // The parameterless OnKeyCollectEffect runs when the coins end and reads keyValue at that
        // moment. For Get50Coins5Keys the coin effect gets 50, then the key effect gets 5, then
        // the UI is refreshed.
        Play(GoldCoinCollectEffect, coinValue, OnKeyCollectEffect);
    }
}
