using UTF;

namespace Korvel_Brackle;

// The mini-games' play time and lives come back once a day by the device's clock, checked at start-up only.
public sealed partial class DataManager
{
    public void CheckPurchaseTimerEasyP1(MemoryGameTimeData memoryGameTimeData) =>
        RefillDaily(memoryGameTimeData, () => memoryGameTimeData.timeDuration = UtilityData.timeDurationDefault_45min);

    public void CheckMoveGameLifeLeft(LifeLeft lifeLeft) => RefillDaily(lifeLeft, () => lifeLeft.lifeleft = UtilityData.LifeleftDefault_5);

    /// <summary>A refill replaces what is left, also when more was left than the day's amount.</summary>
    private void RefillDaily(DailyStamp stamp, Action refill)
    {
        var now = Device.Clock.Now;
        if (stamp.initialCheck && !(stamp.Moment?.AddDays(1) <= now))
            return;
        stamp.Stamp(now);
        stamp.initialCheck = true;
        refill();
        SaveGameData();
    }
}
