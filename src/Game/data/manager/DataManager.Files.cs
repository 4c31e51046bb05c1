using System.Globalization;

namespace Korvel_Brackle;

// Every change of a record is followed by a rewrite of its whole file. No failure of a save or a load gets out: a
// save's is answered by SaveTrouble.
public sealed partial class DataManager
{
    public const string saveFileName = "GameData.json";
    public const string saveLevelFileName = "ZenuLevelData.json";
    public const string saveVersionFileName = "VersionData.json";
    public const string saveUserFileName = "UserData.json";
    public const string saveChatFileName = "ChatData.json";

    public GameData gameData = new();
    public LevelData levelData = new();
    public VersionData versionData = new();
    public UserData userData = new();
    public ChatData chatData = new();

    /// <summary>
    /// Readies the serializers of the records and the text table that the start reads. Safe on any thread, before there is
    /// a world. The level record is left out: its converter of its own is quick, and needs the record built.
    /// </summary>
    public static void PrepareForStart()
    {
        LocalizationScriptableObject.Prepare();
        RecordFile.Prepare<GameData>();
        RecordFile.Prepare<VersionData>();
        RecordFile.Prepare<UserData>();
        RecordFile.Prepare<ChatData>();
    }

    public override void SaveGameData() => RecordFile.Save(saveFileName, gameData, "Zenu Game Data");

    public void SaveLevelData() => RecordFile.Save(saveLevelFileName, levelData, "Level Data");

    public void SaveVersionData() => RecordFile.Save(saveVersionFileName, versionData, "Version Data");

    public void SaveUserData() => RecordFile.Save(saveUserFileName, userData, "User Data");

    public void SaveChatData() => RecordFile.Save(saveChatFileName, chatData, "Chat Data");

    public override void LoadGameData() =>
        Load(saveFileName, ref gameData, InitializeGameData, "<color=#FF0000> Failed To Load Zenu Game Data : {0} </color>");

    public void LoadLevelData() =>
        Load(saveLevelFileName, ref levelData, InitializeLevelData, "<color=#FF0000> Failed To Load Level Data : {0} </color>");

    public void LoadVersionData() =>
        Load(saveVersionFileName, ref versionData, InitializeVersionData, "<color=#FF0000> Failed To Load Version Data : {0} </color>");

    public void LoadUserData() =>
        Load(saveUserFileName, ref userData, InitializeUserData, "<color=#FF0000> Failed To Load User Data : {0} </color>");

    public void LoadChatData() =>
        Load(saveChatFileName, ref chatData, InitializeChatData, "<color=#FF0000> Failed To Load Chat Data : {0} </color>");

    public void InitializeGameData()
    {
        gameData = new GameData
        {
            AlreadyPlayed = true,
            chapterNewPlayer = true,
            FirstTimeInstallRefferal = true,
            OneTimeRecommendedPopUp = true,
        };
        SaveGameData();
    }

    public void InitializeVersionData()
    {
        versionData = new VersionData();
        SaveVersionData();
    }

    public void InitializeUserData()
    {
        userData = new UserData();
        SaveUserData();
    }

    public void InitializeChatData()
    {
        chatData = new ChatData();
        SaveChatData();
    }

    /// <summary>Starts every record that has a file afresh, except the chat list.</summary>
    public void DeleteSaveData()
    {
        if (Delete(saveFileName))
        {
            InitializeGameData();
            InvokeUIUpdate();
            Log.Info("Save data deleted.");
        }
        if (Delete(saveLevelFileName))
            InitializeLevelData();
        if (Delete(saveVersionFileName))
            InitializeVersionData();
        if (Delete(saveUserFileName))
            InitializeUserData();
    }

    /// <summary>Forgets the online identity: an empty record replaces it in memory also when the file could not be removed.</summary>
    public void DeleteUserData()
    {
        Delete(saveUserFileName);
        userData = new UserData();
    }

    private static void Load<T>(string file, ref T record, Action initialize, string failureLine)
    {
        try
        {
            if (RecordFile.Exists(file))
                record = RecordFile.Load<T>(file);
            else
                initialize();
        }
        catch (Exception failure)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, failureLine, failure.Message));
        }
    }

    private static bool Delete(string file)
    {
        var existed = RecordFile.Exists(file);
        SaveQueue.Delete(file);
        return existed;
    }

    private void InitializeLevelData()
    {
        levelData = new LevelData();
        SetNewLevelData();
        SaveLevelData();
    }
}
