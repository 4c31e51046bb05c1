using System.Text.Json.Nodes;
using UTF;

namespace Korvel_Brackle;

/// <summary>
/// The cloud save: the game record and the level record as saved games of the player's game-services account, in the
/// JSON of the local files. A sync merges them with the device's by <see cref="CloudMerge"/>; a restore takes the cloud's.
/// A cloud copy that cannot be read, or was written by a newer game, is never merged, restored or written over: the player
/// is told, and the device keeps its own.
/// </summary>
public partial class GooglePlaySaveManager : Component
{
    public const string Description = "Game Save Description";

    /// <summary>Tells the player that the cloud's copy was left alone, and why.</summary>
    public Node? RefusedNotice;
    public LocalizeText? RefusedReason;

    public static GooglePlaySaveManager? Instance => Singleton<GooglePlaySaveManager>.Instance;

    /// <summary>A sync is under way; another does nothing until it ends.</summary>
    public bool isSaving { get; private set; }

    private static DataManager Data => DataManager.Instance;

    /// <summary>The regular sync, which merges the cloud's progress into the device's the first time.</summary>
    public virtual void SaveGame()
    {
        if (!GameServices.IsSignedIn || isSaving)
            return;
        isSaving = true;
        LoadGameData(OnGameDataLoaded);
        LoadLevelData(OnLevelDataLoaded);
    }

    /// <summary>Writes the device's progress over the cloud's, also on a first sync.</summary>
    public virtual void SaveDeviceOverCloud()
    {
        if (!GameServices.IsSignedIn)
            return;
        Read(UtilityData.onlineSaveFileName, Data.gameData, (status, cloud) =>
        {
            if (status != ReadStatus.Unreadable)
                Upload(Data.gameData, firstSync: true, onWritten: () => Data.gameData.firstTimeLogin = true);
        });
        Read(UtilityData.onlineLevelDataSaveFileName, Data.levelData, (status, cloud) =>
        {
            if (status != ReadStatus.Unreadable)
                Upload(Data.levelData, firstSync: true, onWritten: () => Data.levelData.FirstTimeLogin = true);
        });
    }

    /// <summary>Calls back with the cloud's game record, the device's while the cloud has none, or null when there is none to be had.</summary>
    public virtual void LoadGameData(Action<GameData?> loaded)
    {
        if (!GameServices.IsSignedIn)
        {
            loaded(null);
            return;
        }

        Read(UtilityData.onlineSaveFileName, Data.gameData, (status, record) => loaded(status == ReadStatus.Read || status == ReadStatus.Empty ? record : null));
    }

    /// <inheritdoc cref="LoadGameData"/>
    public virtual void LoadLevelData(Action<LevelData?> loaded)
    {
        if (!GameServices.IsSignedIn)
            return;
        Read(UtilityData.onlineLevelDataSaveFileName, Data.levelData, (status, record) => loaded(status == ReadStatus.Read || status == ReadStatus.Empty ? record : null));
    }

    public void OnGameDataLoaded(GameData? cloud)
    {
        if (cloud is null)
        {
            isSaving = false;
            return;
        }

        var local = Data.gameData;
        if (!local.firstTimeLogin)
        {
            CloudMerge.FirstSync(cloud, local);
            Data.SaveGameData();
            Data.InvokeUIUpdate();
            Upload(cloud, firstSync: true, onWritten: () => local.firstTimeLogin = true, ended: () => isSaving = false);
        }
        else
        {
            CloudMerge.LaterSync(local, cloud);
            Upload(cloud, firstSync: false, ended: () => isSaving = false);
        }
    }

    public void OnLevelDataLoaded(LevelData? cloud)
    {
        if (cloud is null)
            return;
        var local = Data.levelData;
        if (!local.FirstTimeLogin)
        {
            CloudMerge.FirstSync(cloud, local);
            Data.SaveLevelData();
            Data.InvokeUIUpdate();
            Upload(cloud, firstSync: true, onWritten: () => local.FirstTimeLogin = true);
        }
        else
        {
            CloudMerge.LaterSync(local, cloud);
            Upload(cloud, firstSync: false);
        }
    }

    protected override void OnCreated() => Singleton<GooglePlaySaveManager>.Claim(this);

    protected enum ReadStatus
    {
        Read,
        Empty,
        Failed,
        Unreadable,
    }

    /// <summary>
    /// Reads a saved game as a record. A saved game never written gives the device's own record; one that is not the
    /// record's JSON, or holds fields this game does not know, is unreadable and shown to the player as such.
    /// </summary>
    protected void Read<T>(string name, T local, Action<ReadStatus, T?> read) where T : class
    {
        if (GameServices.Instance is not { } services)
        {
            read(ReadStatus.Failed, null);
            return;
        }

        services.ReadSavedGame(name, (status, bytes) =>
        {
            if (status != SavedGameStatus.Success)
            {
                Log.Error($"Failed to open saved game: {status}");
                read(ReadStatus.Failed, null);
            }
            else if (bytes.Length == 0)
                read(ReadStatus.Empty, local);
            else if (Parse<T>(bytes) is { } record)
                read(ReadStatus.Read, record);
            else
            {
                Log.Warning($"The cloud's \"{name}\" cannot be read by this game; the device keeps its own progress and the cloud's copy is left as it is.");
                Tell("Zenu_C_Cloud_Unreadable");
                read(ReadStatus.Unreadable, null);
            }
        });
    }

    /// <summary>The record, or null for text that is not its JSON or has fields that a newer game wrote.</summary>
    public static T? Parse<T>(byte[] bytes) where T : class
    {
        try
        {
            if (JsonNode.Parse(bytes) is not JsonObject fields)
                return null;
            var known = JsonNode.Parse(RecordFile.ToJson(RuntimeShape<T>()))!.AsObject();
            return fields.All(field => known.ContainsKey(field.Key)) ? RecordFile.FromJson<T>(bytes) : null;
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }

    protected void Upload<T>(T record, bool firstSync, Action? onWritten = null, Action? ended = null)
    {
        var name = record is GameData ? UtilityData.onlineSaveFileName : UtilityData.onlineLevelDataSaveFileName;
        if (GameServices.Instance is not { } services)
        {
            ended?.Invoke();
            return;
        }

        services.WriteSavedGame(name, RecordFile.ToJson(record), Description, status =>
        {
            if (record is GameData)
                Log.Info(status == SavedGameStatus.Success ? "Game saved successfully." : $"Failed to save game: {status}");
            if (status == SavedGameStatus.Success && firstSync && onWritten is not null)
            {
                onWritten();
                if (record is GameData)
                    Data.SaveGameData();
                else
                    Data.SaveLevelData();
            }
            ended?.Invoke();
        });
    }

    protected void Tell(string reasonKey)
    {
        if (RefusedNotice is null)
            return;
        RefusedReason?.LocalizationKey = reasonKey;
        RefusedNotice.SetActive(true);
    }

    private static T RuntimeShape<T>() where T : class => (T)(object)(typeof(T) == typeof(GameData) ? new GameData() : new LevelData());
}
