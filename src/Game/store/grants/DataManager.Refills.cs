using UTF;

namespace Korvel_Brackle;

// The mini-games' play time and lives come back once a day by the device's clock: checked at start-up, and when the
// countdown to the refill ends.
public sealed partial class DataManager
{
    public bool CheckPurchaseTimerEasyP1(MemoryGameTimeData memoryGameTimeData) =>
        RefillDaily(memoryGameTimeData, () => memoryGameTimeData.timeDuration = UtilityData.timeDurationDefault_45min);

    public bool CheckMoveGameLifeLeft(LifeLeft lifeLeft) => RefillDaily(lifeLeft, () => lifeLeft.lifeleft = UtilityData.LifeleftDefault_5);

    /// <summary>A refill replaces what is left, also when more was left than the day's amount. Returns whether it was made.</summary>
    private bool RefillDaily(DailyStamp stamp, Action refill)
    {
        var now = Device.Clock.Now;
        if (stamp.initialCheck && !(stamp.Moment?.AddDays(1) <= now))
            return false;
        stamp.Stamp(now);
        stamp.initialCheck = true;
        refill();
        SaveGameData();
        return true;
    }
}
