using UTF;

namespace Korvel_Brackle;

// The restore: the player chose the cloud's progress over the device's.
public partial class GooglePlaySaveManager
{
    public void LoadGame() => LoadGameCallBack(null);

    /// <summary>Replaces the device's progress by the cloud's and reports whether that worked; from an empty cloud nothing changes.</summary>
    public virtual void LoadGameCallBack(Action<bool>? done)
    {
        if (!GameServices.IsSignedIn)
        {
            done?.Invoke(false);
            return;
        }

        Read(UtilityData.onlineSaveFileName, Data.gameData, (status, cloud) =>
        {
            if (status != ReadStatus.Read || cloud is null)
            {
                if (status == ReadStatus.Empty)
                    Tell("Zenu_C_Cloud_Empty");
                done?.Invoke(false);
                return;
            }

            CloudMerge.Restore(cloud, Data.gameData);
            Data.SaveGameData();
            Data.InvokeUIUpdate();
            Log.Info("GameData loaded successfully!");
            RestoreLevelData();
            done?.Invoke(true);
        });
    }

    /// <summary>The level record is taken whole, but the device keeps its own note of whether it has reached the cloud.</summary>
    private void RestoreLevelData() => Read(UtilityData.onlineLevelDataSaveFileName, Data.levelData, (status, cloud) =>
    {
        if (status != ReadStatus.Read || cloud is null)
            return;
        cloud.FirstTimeLogin = Data.levelData.FirstTimeLogin;
        Data.levelData = cloud;
        Data.SetNewLevelData();
        Data.SaveLevelData();
        Data.InvokeUIUpdate();
    });
}
