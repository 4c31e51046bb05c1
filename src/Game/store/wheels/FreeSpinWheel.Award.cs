using UTF;

namespace Korvel_Brackle;

public sealed partial class FreeSpinWheel
{
    /// <summary>The rest angle of each slot and its prize in gold coins; any other rest pays nothing.</summary>
    private static readonly (int RestAngle, int Slot, int Coins)[] Slots =
    [
        (0, 1, UtilityData.silverCoinCountSlot1), (-315, 2, UtilityData.silverCoinCountSlot2), (-270, 3, UtilityData.silverCoinCountSlot3),
        (-225, 4, UtilityData.silverCoinCountSlot4), (-180, 5, UtilityData.silverCoinCountSlot5), (-135, 6, UtilityData.silverCoinCountSlot6),
        (-90, 7, UtilityData.silverCoinCountSlot7), (-45, 8, UtilityData.silverCoinCountSlot8),
    ];

    public void GiveAwardByAngle()
    {
        SpinWheelManager?.Stop();
        var rest = _turn.RestSlot;
        foreach (var (slotRest, slot, coins) in Slots)
        {
            if (slotRest != rest)
                continue;
            Log.Info("SLOT " + slot);
            OnSlot(coins);
        }
    }

    public void OnGoldCoinCollectEffect(int amount)
    {
        if (GoldCoinCollectEffect is null)
            InvokeUIUpdate();
        else
            GoldCoinCollectEffect.ScaleAndMove(InvokeUIUpdate, amount);

        if (Game.FreeSpinCount > 0 || Game.FreeSpinBought)
        {
            Game.FreeSpinBought = false;
            Data.SaveGameData();
        }
        else
        {
            Data.OnSpinCountOver();
        }
    }

    /// <summary>The prize and the spin change together in one save, so that a quit can neither pay twice nor keep the spin.</summary>
    private void OnSlot(int coins)
    {
        Game.GoldCoinCount += coins;
        Game.FreeSpinCount -= 1;
        Data.SaveGameData();
        OnGoldCoinCollectEffect(coins);
        UtilityClass.FreeSpinWheelSlot($"{coins}");
    }
}
