namespace Korvel_Brackle;

public sealed partial class LevelSelectionManager
{
    /// <summary>The store's free wheel, over the store's earned-coins tab; offline or on a slow link the wheel says so.</summary>
    public void OpenFreeSpinWheel() => StorePageScript?.FreeSpinWheelPage?.OpenFreeSpinWheelCallBack(opened =>
    {
        Log.Info(opened ? "Spin Wheel Opened Successfully" : "Failed to open Spin Wheel");
        if (opened)
            OpenStorePage(StorePageID.EarnedCoins);
    });
}
