/*
 * The timer, life, spin, gift and claim calls return without touching gameData or raising an
 * event, so callers see no change afterwards.
 */
namespace Korvel_Brackle;

public sealed partial class DataManager
{
    public void CheckPurchaseTimerEasyP1(MemoryGameTimeData memoryGameTimeData) { }
    public void CheckMoveGameLifeLeft(LifeLeft lifeLeft) { }
    public void CheckFreeSpinWheel(DateTime serverDate) { }
    public void FailedCheckFreeSpinWheel() { }
    public void CheckDailyGift(DateTime serverDate) { }
    public void OnClaimDifficultPackBeginner() { }
    public void OnClaimDifficultPanelExpert() { }
}
