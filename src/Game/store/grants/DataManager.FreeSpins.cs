using UTF;

namespace Korvel_Brackle;

// Free spins come back by the server's clock: once a day at start-up, and a day after they ran out.
public sealed partial class DataManager
{
    /// <summary>The daily refill at start-up, once the server's time has arrived.</summary>
    public void CheckFreeSpinWheel(DateTime serverDate)
    {
        UtilityData.FREE_SPIN_COUNT = gameData.DifficultyExpert ? 3 : 5;
        if (!GotServerTime)
            return;

        var stamp = gameData.FreeSpinWheelTimeSpan;
        if (!stamp.initialCheck)
        {
            stamp.Stamp(serverDate);
            (stamp.initialCheck, stamp.serverTimeChange) = (true, true);
            gameData.FreeSpinCount = UtilityData.FREE_SPIN_COUNT;
            SaveGameData();
        }
        else if (!stamp.serverTimeChange)
        {
            stamp.Stamp(serverDate);
            stamp.serverTimeChange = true;
        }
        else if (stamp.Moment is not { } last)
        {
            Log.Error("CHECK SPIN WHEEL ERROR : the refill stamp holds no date");
        }
        else if (last.AddSeconds(UtilityData.TwentyFourHour) <= serverDate)
        {
            stamp.Stamp(serverDate);
            if (gameData.FreeSpinCount <= UtilityData.FREE_SPIN_COUNT)
                gameData.FreeSpinCount = UtilityData.FREE_SPIN_COUNT + (gameData.FreeSpinBought ? 1 : 0);
            SaveGameData();
        }
    }

    /// <summary>Without a server time only a first start is filled; the stamp waits for a start that has one.</summary>
    public void FailedCheckFreeSpinWheel()
    {
        if (gameData.FreeSpinWheelTimeSpan.initialCheck)
            return;
        gameData.FreeSpinCount = UtilityData.FREE_SPIN_COUNT;
        gameData.FreeSpinWheelTimeSpan.initialCheck = true;
        SaveGameData();
    }

    /// <summary>Stamps the moment the last spin was used, by the server's clock.</summary>
    public void OnSpinCountOver() => GetServerDateTime(TimeAddress, serverDate =>
    {
        if (serverDate == DateTime.MinValue)
            return;
        Log.Info("onspincount");
        gameData.FreeSpinTimeSpan.Stamp(serverDate);
        SaveGameData();
    });

    /// <summary>Refills the spins when a day has passed since they ran out; the answer is true only for a refill.</summary>
    public void OnFreeSpinTimerOver(Action<bool> callback)
    {
        Log.Info("free spin request");
        GetServerDateTime(TimeAddress, serverDate =>
        {
            if (serverDate == DateTime.MinValue)
            {
                callback(false);
                return;
            }
            LogReceived(serverDate);
            if (StampIfEmpty(serverDate))
            {
                callback(false);
                return;
            }
            var due = gameData.FreeSpinTimeSpan.Moment!.Value.AddSeconds(UtilityData.TwentyFourHour);
            if (due > serverDate)
            {
                callback(false);
                return;
            }
            gameData.FreeSpinCount = UtilityData.FREE_SPIN_COUNT;
            gameData.FreeSpinTimeSpan = new ZenuTimeSpan();
            SaveGameData();
            InvokeUIUpdate();
            callback(true);
        });
    }

    /// <summary>The seconds until the run-out stamp is a day old, by the server's clock; 0 when the server does not answer.</summary>
    public void FreeSpinSecondsLeft(Action<int> onCompleted) => GetServerDateTime(TimeAddress, serverDate =>
    {
        if (serverDate == DateTime.MinValue)
        {
            onCompleted(0);
            return;
        }
        LogReceived(serverDate);
        onCompleted(StampIfEmpty(serverDate) ? UtilityData.TwentyFourHour : SecondsUntilDayAfter(gameData.FreeSpinTimeSpan, serverDate));
    });

    private static int SecondsUntilDayAfter(DateStamp stamp, DateTime now) =>
        Math.Max(0, (int)((stamp.Moment ?? now).AddSeconds(UtilityData.TwentyFourHour) - now).TotalSeconds);

    // Spins that ran out while the server could not be reached left no stamp; the day starts now instead of never.
    private bool StampIfEmpty(DateTime serverDate)
    {
        if (gameData.FreeSpinTimeSpan.Moment is not null)
            return false;
        gameData.FreeSpinTimeSpan.Stamp(serverDate);
        SaveGameData();
        return true;
    }
}
