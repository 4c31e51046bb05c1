/*
 * Holds a level's coins, aids, settings and progress in one ZenuGameData object and keeps it in a
 * file under the chapter's folder. On creation it picks the folder, loads the wallet and looks for
 * a shell BaseDataManager. When there is one, each of its OnUIUpdate events copies the shell's
 * values over the wallet's, saves them and tells this level's own listeners. Without a shell the
 * loaded wallet stands alone. The setters change one field and save the whole object at once.
 */
using Korvel_Brackle;
using UTF;

namespace Zenu_Common;

/// <summary>The wallet inside a level: a mirror of the shell's when there is a shell, otherwise the real thing.</summary>
public partial class ZenuDataManager : Component
{
    private const string FailureColour = "#FF0000";

    public ZenuGameData ZenuGameData = new();
    public BaseDataManager? BaseDataManager;
    public EnumLevelCategory SaveFolderName = EnumLevelCategory.Zenu13;

    public event Action? OnUIUpdate;

    /// <summary>
    /// Worked out at each use, so SaveFolderName must be settled before a load or save: Zenu13
    /// gives Zenu13/Zenu13_GameData.json.
    /// </summary>
    private string FilePath => $"{SaveFolderName}/{SaveFolderName}_GameData.json";

    public virtual void InitializeGameData()
    {
        ZenuGameData = new ZenuGameData();
        SaveGameData();
    }

    /// <summary>
    /// A missing folder means a first run, so defaults are set and written. With the folder there
    /// but no file, the wallet in memory stays and nothing is written; a failed read leaves it too,
    /// since the assignment is not reached.
    /// </summary>
    public void LoadGameData()
    {
        try
        {
            if (!Device.Storage.FolderExists($"{SaveFolderName}"))
                InitializeGameData();
            else if (RecordFile.Exists(FilePath))
                ZenuGameData = RecordFile.Load<ZenuGameData>(FilePath);
        }
        catch (Exception error)
        {
            BaseZenuCommonClass.ShowDebugText($"Failed To Load Level Data ERROR : {error.Message}", FailureColour);
        }
    }

    public void SaveGameData()
    {
        try
        {
            Device.Storage.CreateFolder($"{SaveFolderName}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The write below fails too, and says so.
        }
        RecordFile.Save(FilePath, ZenuGameData, "Zenu Game Data");
    }

    /// <summary>
    /// Fills only arrays that are null, with numTotalLevels entries; an empty or shorter array
    /// keeps its length.
    /// </summary>
    public void SetZenuGameData() => ZenuGameData.CreateMissingArrays();

    public void UpdateSaveData()
    {
        if (BaseDataManager is not { } shell)
            return;
        // Fields are assigned directly so that the whole copy costs one save, where the setters
        // would write once each. SilverKeyCount, CurrentLevel and the paid flags are not copied
        // and stay this wallet's own.
        var mirror = ZenuGameData;
        mirror.IsFreeForNow = shell.GetIsFreeForNow();
        mirror.GoldCoinCount = shell.GetGoldCoinCount();
        mirror.SilverCoinCount = shell.GetSilverCoinCount();
        mirror.HintCount = shell.GetHintCount();
        mirror.VideoCount = shell.GetVideoCount();
        mirror.SkipCount = shell.GetSkipCount();
        mirror.MusicVolume = shell.GetMusicVolume();
        mirror.SFXVolume = shell.GetSFXVolume();
        mirror.IsVoiceOverOn = shell.GetIsVoiceOverOn();
        mirror.NeedHintConfirmation = shell.GetNeedHintConfirmation();
        SaveGameData();
        UpdateUI();
    }

    public void UpdateUI() => OnUIUpdate?.Invoke();

    public float GetMusicVolume() => ZenuGameData.MusicVolume;
    public float GetSFXVolume() => ZenuGameData.SFXVolume;
    public bool GetIsVoiceOverOn() => ZenuGameData.IsVoiceOverOn;
    public bool GetIsFreeForNow() => ZenuGameData.IsFreeForNow;
    public bool GetNeedHintConfirmation() => ZenuGameData.NeedHintConfirmation;
    public int GetTotalLevels() => ZenuGameData.numTotalLevels;
    public int GetCurrentLevel() => ZenuGameData.CurrentLevel;

    public void SetIsVoiceOverOn(bool value) => Store(ref ZenuGameData.IsVoiceOverOn, value);
    public void SetNeedHintConfirmation(bool value) => Store(ref ZenuGameData.NeedHintConfirmation, value);
    public void SetCurrentLevel(int level) => Store(ref ZenuGameData.CurrentLevel, level);

    public void SetMusicAudioVolume(float volume)
    {
        UtilityClass.SetVolumeUsingAudioMixer(volume, BaseZenuCommonClass.AudioMixerMusicGroupName);
        Store(ref ZenuGameData.MusicVolume, volume);
    }

    public void SetSFXAudioVolume(float volume)
    {
        UtilityClass.SetVolumeUsingAudioMixer(volume, BaseZenuCommonClass.AudioMixerSFXGroupName);
        Store(ref ZenuGameData.SFXVolume, volume);
    }

    /// <summary>
    /// Pushes the stored volumes into the mixer, which loading alone does not do.
    /// </summary>
    public void SetZenuGameDataValues()
    {
        SetMusicAudioVolume(GetMusicVolume());
        SetSFXAudioVolume(GetSFXVolume());
    }

    protected override void OnCreated()
    {
        // The folder comes first because the load's path depends on it; without a DataManager the
        // field keeps its value.
        SaveFolderName = DataManager.Instance?.gameData.CurrentLevelCategory ?? SaveFolderName;
        LoadGameData();
        BaseDataManager = SceneLoader.Find<BaseDataManager>();
    }

    protected override void OnStart()
    {
        BaseDataManager?.OnUIUpdate += UpdateSaveData;
        BaseDataManager?.OnUIUpdate += UpdateUI;
    }

    protected override void OnDestroyed()
    {
        // A shell that outlives this component would otherwise keep calling its handlers.
        BaseDataManager?.OnUIUpdate -= UpdateSaveData;
        BaseDataManager?.OnUIUpdate -= UpdateUI;
    }

    /// <summary>
    /// Listeners of OnUIUpdate are not told of a change made this way.
    /// </summary>
    private void Store<T>(ref T setting, T value)
    {
        setting = value;
        SaveGameData();
    }
}
